/*
 * Feeds the game malformed, misplaced or out-of-range answers from a scripted server and checks
 * that the login, level and coins stay as they were. StartOnline first brings up player 7 with
 * token "tok", level 23 and 500 coins, the values the assertions compare with. A test then scripts
 * an answer, provokes an authentication or upload, and lets time pass with Game.Wait. Where the
 * upload's answer is under test, it is scripted before StartOnline. The tests also bound how often
 * the game retries and how many warnings it writes.
 */
using Qorvel.Protocol;

namespace Qorvel.Game.Tests.Online;

/// <summary>A server whose answers are of another shape costs no login and no progress, and is asked no more often.</summary>
public sealed class AnswerShapeTests : ScriptedScenario
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AServerThatAnswersEveryRequestWithAnEmptyObjectSignsNoOneOut(bool registered)
    {
        StartOnline();
        // The event makes the player a registered one, whose next authentications go to
        // /LoginAuthentication instead of /AutheticateDevice. Attempts below chooses its path by
        // the same flag.
        if (registered)
            Game.Events.BroadcastEvent(ETypeEvent.OnPlayerSignin, "sara@example.org", "credential");
        var login = (Player.PlayerId, Player.SessionToken, Player.Email);
        Server.Answer("/", "{}");
        Game.Restart();
        // Taken after the restart, so requests made up to here do not count towards the retries.
        var asked = Attempts();
        Game.Wait(120);

        Assert.Equal(login, (Player.PlayerId, Player.SessionToken, Player.Email));
        Assert.Equal((23, 500u, false), (Player.GetCurrentLevel, Player.CoinCount, Backend.IsPlayerAuthenticted));
        // Six or seven tries in a wait of 120 put them roughly 17 to 20 apart. More would mean
        // that a useless answer makes the game ask faster.
        Assert.InRange(Attempts() - asked, 6, 7);
        // One warning for all the failed tries: the repeats are not reported again.
        Assert.Single(Game.Warnings, line => line.Contains("AuthenticationResult", StringComparison.Ordinal));
        Assert.Empty(Game.Errors);

        // Counts the requests since the server started, which is why the caller subtracts an
        // earlier count.
        int Attempts() => Server.Requests(registered ? "/LoginAuthentication" : "/AutheticateDevice").Length;
    }

    [Fact]
    public void NoAnswerOfAnotherShapeToAnAuthenticationTouchesTheLoginOrTheProgress()
    {
        StartOnline();
        // StartOnline has authenticated already. The loop expects IsPlayerAuthenticted to be false
        // after each answer, so it needs a new session.
        Game.Restart();
        // Each entry breaks one thing. Some are not the right JSON at all, or stop halfway; others
        // nest the record one level too deep or put it in a list. 1e40 does not fit a long and
        // 99999999999 does not fit an int. Near the end the two player ids differ (7 and 8), a
        // part is missing, the token contains a space, or the id is 0.
        string[] answers =
        [
            "[]",
            "null",
            "\"tok\"",
            "<html><body>{}</body></html>",
            """{"playerCookie":{"playerId":7,"sessionToken":"tok"},"playerServerData":""",
            """{"result":{"playerCookie":{"playerId":7,"sessionToken":"tok"},"playerServerData":{"playerId":7,"levelIndex":23,"coinCount":500}}}""",
            """{"playerCookie":{"playerCookie":{"playerId":7,"sessionToken":"tok"}},"playerServerData":{"playerId":7,"levelIndex":23,"coinCount":500}}""",
            """{"playerCookie":[{"playerId":7,"sessionToken":"tok"}],"playerServerData":{"playerId":7,"levelIndex":23,"coinCount":500}}""",
            """{"playerCookie":null,"playerServerData":{"playerId":7,"levelIndex":23,"coinCount":500}}""",
            """{"playerCookie":{"playerId":"7","sessionToken":"tok"},"playerServerData":{"playerId":7,"levelIndex":23,"coinCount":500}}""",
            """{"playerCookie":{"playerId":1e40,"sessionToken":"tok"},"playerServerData":{"playerId":7,"levelIndex":23,"coinCount":500}}""",
            """{"playerCookie":{"playerId":7,"sessionToken":"tok"},"playerServerData":{"playerId":7,"levelIndex":99999999999}}""",
            """{"playerCookie":{"playerId":7,"sessionToken":"tok"},"playerServerData":{"playerId":7,"powerUpCounts":{"0":2}}}""",
            """{"playerCookie":{"playerId":7,"sessionToken":"tok"},"playerServerData":{"playerId":7,"levelsMeta":[{"x":1}]}}""",
            """{"playerCookie":{"playerId":7,"sessionToken":"tok"},"playerServerData":{"playerId":8,"levelIndex":30}}""",
            """{"playerCookie":{"playerId":7,"sessionToken":"tok"}}""",
            """{"playerCookie":{"playerId":7},"playerServerData":{"playerId":7,"levelIndex":23,"coinCount":500}}""",
            """{"playerCookie":{"playerId":7,"sessionToken":"t k"},"playerServerData":{"playerId":7,"levelIndex":23,"coinCount":500}}""",
            """{"playerCookie":{"playerId":0,"sessionToken":"tok"},"playerServerData":{"playerId":0}}""",
        ];
        // The answers run in one session, so a value wrongly taken from one of them would also
        // fail the rounds after it.
        Assert.All(answers, answer =>
        {
            Server.Answer(Authentication, answer);
            Game.Sync.ForceRefreshProgress();
            Game.Wait(1);
            Assert.Equal((7, "tok", false), (Player.PlayerId, Player.SessionToken, Backend.IsPlayerAuthenticted));
            Assert.Equal((23, 500u), (Player.GetCurrentLevel, Player.CoinCount));
        });
        // Nineteen bad answers give a single notice that further ones go unreported, which keeps
        // the log short.
        Assert.Single(Game.Warnings, line => line.Contains("no more of them are told of", StringComparison.Ordinal));
        Assert.Empty(Game.Errors);

        // A good answer must still work afterwards: refusing the others may not leave the game
        // unable to authenticate.
        Server.Answer(Authentication, Authenticated(EqualCopy));
        Game.Sync.ForceRefreshProgress();
        Game.WaitUntilOnline();
    }

    /// <summary>
    /// A copy that no play leaves is not taken, as the server takes no such upload; stars over their ceiling are kept as the
    /// ceiling, as the server keeps them.
    /// </summary>
    [Theory]
    [InlineData(900, 0, 9, 23)]
    [InlineData(2000, 0, 9, 23)]
    [InlineData(int.MaxValue, 0, 9, 23)]
    [InlineData(23, 40_000, 9, 23)]
    [InlineData(40, -5, 9, 23)]
    [InlineData(40, 0, 55, 40)]
    public void ACopyThatNoPlayLeavesIsNotTakenButStarsAreCapped(int level, int league, int stars, int standing)
    {
        // The copy carries 400 coins against the player's own 500, so the coin count tells which
        // side was kept. Level 40 with 55 stars is taken and gives 40 and 400; level 40 with
        // league -5 is refused and leaves 23 and 500.
        StartOnline(EqualCopy with { LevelIndex = level, LeagueLevel = league, EarnedStars = stars, CoinCount = 400 });
        Game.Wait(40);

        Assert.Equal((7, standing, 0), (Player.PlayerId, Player.GetCurrentLevel, Player.PlayerLeagueLevel));
        Assert.Equal(standing == 23 ? 500u : 400u, Player.CoinCount);
        // A refused copy is answered with one upload of the player's own level 23. A copy that was
        // taken needs no upload.
        Assert.Equal(standing == 23 ? [23] : [], Server.Requests(Upload).Select(sent => WireJson.Read<PlayerServerData>(sent.Body).LevelIndex));
        Assert.Single(Game.Warnings, line => line.Contains("no play reaches", StringComparison.Ordinal));
    }

    [Fact]
    public void AHintListLongerThanTheKindsIsNotTakenAndToldOfOnce()
    {
        // Five hint counts and five locks, where the player has four locks. The copy's level 40 is
        // not taken either, so one bad list refuses the whole copy.
        StartOnline(EqualCopy with { LevelIndex = 40, PowerUpCounts = [5, 6, 7, 8, 9], IsPowerUpLock = [false, false, false, false, true] });

        Assert.Equal((23, 4), (Player.GetCurrentLevel, Player.NormalizedGameData().IsPowerUpLock.Length));
        Assert.Single(Game.Warnings, line => line.Contains("5 6 7 8 9 in \"powerUpCounts\"", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("<html>Bad gateway</html>")]
    [InlineData("""{"copy":{"playerId":7,"levelIndex":1}}""")]
    [InlineData("""{"playerId":-7,"levelIndex":1}""")]
    public void AnUploadAnsweredWithAnotherShapeFailsAndIsTriedAgain(string answer)
    {
        Server.Answer(Upload, answer);
        StartOnline();
        // The extra coin gives the player something to upload, and 501 shows below that no answer
        // overwrote it.
        Player.AddCoin(1);
        Game.Wait(250);

        Assert.Equal((7, "tok", 23, 501u), (Player.PlayerId, Player.SessionToken, Player.GetCurrentLevel, Player.CoinCount));
        // One gap of 210 means two uploads within the wait of 250; a third would come only at 420.
        Assert.Equal([210], Gaps(Upload));
        Assert.Single(Game.Warnings, line => line.Contains("no more of them are told of", StringComparison.Ordinal));
    }

    [Fact]
    public void AMendedCopyInTheAnswerToAnUploadIsNotTakenEither()
    {
        // The answer is well formed and belongs to the right player; only level 900 is out of
        // reach. An upload's answer must pass the same check as a copy received at login.
        Server.Answer(Upload, WireJson.Write(EqualCopy with { LevelIndex = 900 }));
        StartOnline();
        Game.Wait(5);

        Assert.Equal((7, 23, 500u), (Player.PlayerId, Player.GetCurrentLevel, Player.CoinCount));
        Assert.Single(Game.Warnings, line => line.Contains("no play reaches", StringComparison.Ordinal));
    }
}
