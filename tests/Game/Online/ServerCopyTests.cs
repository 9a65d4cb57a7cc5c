/*
 * Decides which copies of the progress sent by the server may replace the progress held here.
 * Deliver brings a copy into a running game by an authentication, an upload's answer or a login,
 * and the tests then compare the player, the saved file, the warnings and the next upload. Other
 * tests call ServerCopies.Flaw directly for the exact bounds, with Told turning its result into
 * text. Two more walk the protocol and service types by reflection, so that a new answer carrying
 * progress makes them fail until it is listed here.
 */
using System.Reflection;
using Qorvel.Protocol;

namespace Qorvel.Game.Tests.Online;

public sealed class ServerCopyTests : ScriptedScenario
{
    private const string Login = "/Authenticate/Login";
    private const string Refused = "The server's copy of the progress held";

    /// <summary>Each answer that carries a copy of the progress, and how the server's copy reaches the game in it.</summary>
    public enum From
    {
        Authentication,
        Upload,
        Login,
    }

    /// <summary>Copies of player 7, who is at level 23 with 500 coins here, that must leave the progress as it is.</summary>
    public static TheoryData<From, string> Untaken
    {
        get
        {
            // Three ways of delivery times four kinds give twelve cases. A new member of From
            // joins by itself, but Deliver would treat it as a login until it has a case there.
            var cases = new TheoryData<From, string>();
            foreach (var from in Enum.GetValues<From>())
            {
                foreach (var kind in (string[])["behind", "past the last with no league", "at the top league", "league before the last"])
                    cases.Add(from, kind);
            }

            return cases;
        }
    }

    /// <summary>
    /// The last level is 850 here, and a league belongs to level 851, one past it. The final arm
    /// serves "league before the last" and would also take a misspelt kind, so the names have to
    /// match those in Untaken.
    /// </summary>
    private static PlayerServerData Copy(string kind) => kind switch
    {
        "behind" => EqualCopy with { LevelIndex = 2, CoinCount = 3 },
        "past the last with no league" => EqualCopy with { LevelIndex = 851, LeagueLevel = 0 },
        "at the top league" => EqualCopy with { LevelIndex = 851, LeagueLevel = 0x7FFF },
        _ => EqualCopy with { LevelIndex = 850, LeagueLevel = 4 },
    };

    [Fact]
    public void EveryAnswerThatHoldsACopyOfTheProgressIsTried()
    {
        // Finds the copy itself and any type with a property that is a copy, an array of copies, a
        // nullable copy or a generic type whose first argument is a copy. A further name in this
        // list means another answer that Deliver and From should cover.
        var holders = typeof(PlayerServerData).Assembly.GetTypes()
            .Where(type => type == typeof(PlayerServerData) || type.GetProperties().Any(property => Holds(property.PropertyType)))
            .Select(type => type.Name).Order();

        // An authentication and a login answer alike; an upload is answered with the bare copy.
        Assert.Equal([nameof(AuthenticationResult), nameof(PlayerServerData)], holders);

        static bool Holds(Type type) => type == typeof(PlayerServerData) || type.GetElementType() == typeof(PlayerServerData)
            || (Nullable.GetUnderlyingType(type) ?? type.GenericTypeArguments.FirstOrDefault()) == typeof(PlayerServerData);
    }

    /// <summary>
    /// Answers that come as bare numbers or texts, and those of them that become progress, each of which is held to the same
    /// bounds as a copy: a new one has to be placed in one list or the other.
    /// </summary>
    [Fact]
    public void EveryAnswerOfABareNumberOrTextIsKnownForWhetherItBecomesProgress()
    {
        string[] progress = [nameof(IOnlineService.SendCompleteLeague), nameof(IOnlineService.TryClaimTournamentReward)];
        string[] others =
        [
            nameof(IOnlineService.ApplyNikeName), nameof(IOnlineService.CheckTeamState), nameof(IOnlineService.PromotePlayer),
            nameof(IOnlineService.SyncUsedLives), nameof(IOnlineService.TryPlayLeague), nameof(IOnlineService.TryToSigninPlayer),
        ];
        // A method counts when its first delegate parameter carries at least one value and all of
        // them are primitives or strings. Callbacks without arguments are left out, and so are
        // those with an enum or an object among their values. Names are not made distinct, so two
        // matching overloads would appear twice.
        var bare = typeof(IOnlineService).GetMethods().Where(YieldsBareValues).Select(method => method.Name).Order();

        Assert.Equal(progress.Concat(others).Order(), bare);

        // The first callback is the one for success.
        static bool YieldsBareValues(MethodInfo method) =>
            method.GetParameters().FirstOrDefault(parameter => parameter.ParameterType.IsSubclassOf(typeof(Delegate))) is { } success
            && success.ParameterType.GenericTypeArguments is { Length: > 0 } carried
            && carried.All(type => type.IsPrimitive || type == typeof(string));
    }

    [Theory]
    [InlineData("250", 250)]
    [InlineData("0", 0)]
    [InlineData("10000000", 10_000_000)]
    [InlineData("10000001", null)]
    [InlineData("-5", null)]
    public void ATournamentRewardIsHeldToTheCeilingOfTheCoins(string amount, int? given)
    {
        StartOnline();
        Server.Answer("TournamentReward", amount);
        int? yielded = null;
        var failed = 0;
        Game.Run(() => Backend.TryClaimTournamentReward(ETournamentType.Star, (_, coins) => yielded = coins, status => failed = status));
        Game.Wait(5);

        // The ceiling itself is still given, while one coin more or a negative amount runs the
        // failure callback and leaves the yielded amount null. A failed value of 0 means that
        // callback never ran.
        Assert.Equal((given, given is null ? HttpStatus.ExpectationFailed : 0), (yielded, failed));
    }

    [Theory]
    [MemberData(nameof(Untaken))]
    public void NoAnswerReplacesTheProgressWithACopyThatIsBehindOrThatNoPlayLeaves(From from, string kind)
    {
        var copy = Copy(kind);
        Deliver(from, copy);

        Assert.Equal((23, 0, 500u), (Player.GetCurrentLevel, Player.PlayerLeagueLevel, Player.CoinCount));
        Assert.Equal((23, 0), (Game.SavedProgress.LevelIndex, Game.SavedProgress.LeagueLevel));
        // A copy that is merely behind is passed over in silence, whereas one with impossible
        // values is reported exactly once.
        Assert.Equal(kind == "behind" ? 0 : 1, Game.Warnings.Count(line => line.StartsWith(Refused, StringComparison.Ordinal)));
        Assert.Empty(Game.Errors);

        // The progress here is what the server is then sent, and no later answer changes that.
        Player.AddCoin(1);
        // A coin is added so that there is a change to send. The upload has to carry 501, which is
        // the local 500 plus one and not a number from the copy.
        Game.UploadNow();
        Assert.Equal((23, 501u), Uploaded());
        Assert.Equal(23, Player.GetCurrentLevel);
    }

    [Theory]
    [InlineData(From.Authentication)]
    [InlineData(From.Upload)]
    [InlineData(From.Login)]
    public void ACopyFurtherThanTheProgressIsTakenFromEveryAnswer(From from)
    {
        // The copy has fewer coins than the 500 held here, and 77 still has to be saved: the level
        // decides, and then the copy's coins come with it.
        Deliver(from, EqualCopy with { LevelIndex = 40, CoinCount = 77 });
        Assert.Equal((40, 77u), (Game.SavedProgress.LevelIndex, Game.SavedProgress.CoinCount));
        Assert.DoesNotContain(Game.Warnings, line => line.StartsWith(Refused, StringComparison.Ordinal));
    }

    [Fact]
    public void AnUploadAnsweredWithAnotherPlayersCopySignsOutKeepingTheProgressAndTheFilesAside()
    {
        Server.Answer(Upload, WireJson.Write(EqualCopy with { PlayerId = 8, LevelIndex = 2, CoinCount = 3 }));
        StartOnline();
        var guest = EqualCopy with { PlayerId = 9, LevelIndex = 1, CoinCount = 100, IsPowerUpLock = null };
        // Set only after StartOnline has used its own authentication answer, so the guest, player
        // 9, is what the game receives when it authenticates again after signing out.
        Server.Answer(Authentication, Authenticated(guest));
        // Without this the guest's uploads would also be answered with the copy of player 8, again
        // a different player.
        Server.Answer(Upload, "");
        Game.Wait(10);

        Assert.Equal((9, 9), (Player.PlayerId, Player.NormalizedGameData().PlayerId));
        // The guest's copy is at level 1 with 100 coins, yet the progress stays at 23 and 500 and
        // only its player id changes to 9.
        Assert.Equal((23, 500u), (Game.SavedProgress.LevelIndex, Game.SavedProgress.CoinCount));
        var told = Assert.Single(Game.Warnings, line => line.StartsWith("The player is signed out", StringComparison.Ordinal));
        Assert.Contains("with the progress of player 8", told, StringComparison.Ordinal);
        Assert.Contains("PGD.bin.signed-out", told, StringComparison.Ordinal);
        Assert.Equal(23, WireJson.Read<PlayerGameData>(SignedOutProgress()).LevelIndex);
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void ALoginToAnotherAccountTakesItsCopyWhateverItsLevelKeepingTheFilesAside()
    {
        StartOnline();
        // Level 5 is behind the 23 held here, which would rule the copy out for the same player;
        // the different player id is what lets it in. The game is already online, so Deliver is
        // told not to start it again.
        Deliver(From.Login, EqualCopy with { PlayerId = 12, LevelIndex = 5, CoinCount = 3 }, started: true);

        Assert.Equal((12, 5, 3u), (Game.SavedProgress.PlayerId, Game.SavedProgress.LevelIndex, Game.SavedProgress.CoinCount));
        Assert.Contains(Game.Warnings, line => line.StartsWith("The player is signed out because it logs in", StringComparison.Ordinal));
        Assert.Equal(23, WireJson.Read<PlayerGameData>(SignedOutProgress()).LevelIndex);
    }

    [Theory]
    [InlineData(851, 0, "leagueLevel 0 past the last level")]
    [InlineData(851, 0x7FFF, "leagueLevel 32767 past the last level")]
    [InlineData(852, 1, "levelIndex 852")]
    [InlineData(0, 0, "levelIndex 0")]
    [InlineData(851, 0x8000, "leagueLevel 32768")]
    [InlineData(850, 4, "leagueLevel 4 at level 850, before the league begins")]
    [InlineData(851, 1, null)]
    [InlineData(850, 0, null)]
    [InlineData(850, 3, null)]
    public void ACopyIsHeldToTheServersBoundsOnLevelsAndTheGamesOwnLeague(int level, int league, string? flaw)
    {
        // The held league of 3 is what separates the two cases at level 850: a copy with league 3
        // passes there and one with league 4 does not. At level 851 a league of 1 passes, while 0
        // and 32767 are refused.
        var held = new PlayerGameData { LevelIndex = 41, LeagueLevel = 3 };
        Assert.Equal(flaw, Told(ServerCopies.Flaw(EqualCopy with { LevelIndex = level, LeagueLevel = league }, held, 850)));
    }

    /// <summary>
    /// The cases sit on both sides of each bound. A power-up count of -1 passes and -2 does not,
    /// four entries pass and five do not, and lists that are null are not checked. A refused count
    /// is reported with its whole list, as in "powerUpCounts 0 100000".
    /// </summary>
    [Fact]
    public void ACopyIsHeldToTheCeilingsOfEachCountButStarsWhichTheServerCapsAsTheGameDoes()
    {
        (PlayerServerData Copy, string? Flaw)[] cases =
        [
            (EqualCopy with { CoinCount = ProgressCeilings.MaxCoins }, null),
            (EqualCopy with { CoinCount = ProgressCeilings.MaxCoins + 1 }, "coinCount 10000001"),
            (EqualCopy with { EarnedStars = 40 }, null),
            (EqualCopy with { PowerUpCounts = [-1, 0, ProgressCeilings.MaxHints, 2] }, null),
            (EqualCopy with { PowerUpCounts = [-2, 0, 0, 0] }, "powerUpCounts -2 0 0 0"),
            (EqualCopy with { PowerUpCounts = [0, 100_000] }, "powerUpCounts 0 100000"),
            (EqualCopy with { PowerUpCounts = [1, 1, 1, 1, 1] }, "powerUpCounts 1 1 1 1 1"),
            (EqualCopy with { IsPowerUpLock = new bool[5] }, "isPowerUpLock 5 entries"),
            (EqualCopy with { PowerUpCounts = null, IsPowerUpLock = null }, null),
        ];
        Assert.All(cases, each => Assert.Equal(each.Flaw, Told(ServerCopies.Flaw(each.Copy, new PlayerGameData(), 850))));
    }

    /// <summary>
    /// Why follows the value with no space between them, so a reason has to bring its own leading
    /// space, as in "leagueLevel 0 past the last level". No flaw gives null.
    /// </summary>
    private static string? Told(ServerCopies.Flawed? flaw) => flaw is { } found ? $"{found.Field} {found.Value}{found.Why}" : null;

    /// <summary>
    /// Returns once the copy has had ten seconds to be applied. Each way starts the game itself, so
    /// a test that is already online has to use the login and pass started as true; the other two
    /// ways ignore that flag.
    /// </summary>
    private void Deliver(From from, PlayerServerData copy, bool started = false)
    {
        switch (from)
        {
            case From.Authentication:
                StartOnline(copy);
                Game.Wait(10);
                break;
            case From.Upload:
                // Set before the start, because the first upload goes out while the game comes
                // online.
                Server.Answer(Upload, WireJson.Write(copy));
                StartOnline();
                Game.Wait(10);
                // Later uploads made by the test get this answer, so the copy comes only with
                // those sent up to here.
                Server.Answer(Upload, "");
                break;
            default:
                if (!started)
                    StartOnline();
                var cookie = new PlayerCookie { PlayerId = copy.PlayerId, SessionToken = "tok2" };
                // The cookie carries the copy's player id, so whether this is a login to another
                // account depends on the copy alone.
                Server.Answer(Login, WireJson.Write(new AuthenticationResult(cookie, copy, GroupId: 6)));
                Game.Ask((done, failed) => Backend.TryToLoginPlayer("a@x.ir", "pw", done, failed));
                Game.Wait(10);
                break;
        }
    }

    private (int Level, uint Coins) Uploaded()
    {
        // Takes the body of the latest upload and throws when none was sent.
        var last = WireJson.Read<PlayerServerData>(Server.Requests(Upload).Last().Body);
        return (last.LevelIndex, last.CoinCount);
    }

    private string SignedOutProgress()
    {
        // The file holds one length-prefixed string, as PGD.bin does. A missing file throws, which
        // fails a test whose sign-out set nothing aside.
        using var reader = new BinaryReader(File.OpenRead(Path.Combine(Game.DataFolder, "PGD.bin.signed-out")));
        return reader.ReadString();
    }
}
