/*
 * Checks what becomes of the player's progress when the device and the server disagree, or when
 * the server names another player or none. The tests script the answers to login and upload, start
 * or restart the game, and compare what was saved and sent. Standing sums up what the player has
 * won, and Kept with AssertKeptAside compares the files byte for byte across a sign-out. Kept must
 * be called after quitting and before the restart, because signing out happens in the next run.
 */
using Qorvel.Protocol;

namespace Qorvel.Game.Tests.Online;

public sealed class ReconciliationTests : ScriptedScenario
{
    [Fact]
    public void TheFirstRuleThatAppliesDecidesWhichCopyIsNewer()
    {
        var local = new PlayerGameData
        {
            LevelIndex = 23,
            LeagueLevel = 2,
            CoinCount = 500,
            BoostLock = true,
            IsPowerUpLock = [false, false, true, false],
        };
        var same = EqualCopy with { LeagueLevel = 2 };
        // Open locks make a copy newer when no earlier rule has decided, so a case built on this
        // one that still gives -1 shows an earlier rule at work.
        var unlocked = same with { IsBoostLock = false, IsPowerUpLock = [false, false, false, false] };
        (PlayerGameData Local, PlayerServerData Remote, int Decision)[] cases =
        [
            (local, same, -1),
            (local, unlocked with { LevelIndex = 22, LeagueLevel = 9 }, -1),
            (local, same with { LevelIndex = 24, CoinCount = 0 }, 1),
            (local, same with { LeagueLevel = 3, CoinCount = 0 }, 1),
            (local, unlocked with { LeagueLevel = 1 }, 1),
            (local, unlocked with { CoinCount = 900 }, -1),
            (local, unlocked with { EarnedStars = 5 }, -1),
            (local with { EarnedStars = 45 }, unlocked with { EarnedStars = 39 }, 1),
            (local, same with { IsBoostLock = false }, 1),
            (local with { BoostLock = false }, unlocked with { IsBoostLock = true }, -1),
            (local, unlocked with { IsBoostLock = true }, 1),
            (local, same with { IsPowerUpLock = null }, -1),
        ];
        // The result is 1 when the server's copy is newer and -1 when the local one stays, also
        // for equal copies. The level comes first: 22 against 23 gives -1 in spite of league 9 and
        // open locks. At equal levels a higher league wins, 3 against 2, but a lower one settles
        // nothing, so league 1 with open locks still gives 1. A null list of locks unlocks
        // nothing.
        Assert.All(
            cases, each => Assert.Equal(each.Decision, FRefreshProgress.FindoutWhichGameDataIsNewer(each.Local, each.Remote)));
    }

    [Fact]
    public void ANewerCopyOnTheServerIsAdoptedAndSavedAndEndsTheLevel()
    {
        Server.Answer(Authentication, Authenticated(EqualCopy with { LevelIndex = 40, CoinCount = 77, TeamId = 9 }));
        Start();
        // A level is being loaded when the server's copy arrives, so the state Home further down
        // shows that adopting the copy ended it.
        Game.Run(() => CServiceLocator.Require<IInputManager>().BroadcastInput(EInputEvent.StartLoadGameClick));
        // Counting has to begin before the copy arrives, and the five seconds after it would
        // reveal a second refresh.
        var refreshes = Game.Count(ETypeEvent.OnRefreshProgress);
        Game.WaitUntil(() => Player.GetCurrentLevel == 40);
        Assert.Equal((7, 40, 77u, 9), Saved());

        Game.Wait(5);
        Assert.Single(refreshes);
        Assert.Equal(EGameState.Home, CServiceLocator.Require<IGameManager>().GameState);
        Assert.True(Game.Await(Game.Sync.IsNotRefreshInProgress));
        Assert.Empty(Server.Requests(Upload));
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void AnOlderCopyOnTheServerIsOverwritten()
    {
        // The level decides and not the coins: 5 is below 23, so the server's 9000 coins are
        // dropped and the local copy is uploaded.
        StartOnline(EqualCopy with { LevelIndex = 5, CoinCount = 9000 });
        Game.Quit();

        Assert.Equal((7, 23, 500u, -1), Saved());
        Assert.Equal(23, WireJson.Read<PlayerServerData>(Server.Requests(Upload).Single().Body).LevelIndex);
    }

    [Fact]
    public void AFurtherCopyInTheAnswerToAnUploadIsAdopted()
    {
        Server.Answer(Upload, WireJson.Write(EqualCopy with { LevelIndex = 40, CoinCount = 1 }));
        StartOnline();
        Game.WaitUntilOnline();
        Assert.Equal((7, 40, 1u, -1), Saved());

        // Adopting the copy must not stop later uploads, so one more coin has to bring the second.
        Player.AddCoin(1);
        Game.WaitUntil(() => Server.Requests(Upload).Length == 2, seconds: 7.2);
    }

    [Theory]
    [InlineData(1, 100u, 23, 500u)]
    [InlineData(40, 9000u, 40, 9000u)]
    public void AnotherPlayerTakesTheProgressOverUnlessTheServerHoldsMoreOfThem(
        int theirLevel, uint theirCoins, int level, uint coins)
    {
        StartOnline();
        Player.SetReferralCodeState(true);
        Player.AddExtraWordProgress(3);
        Game.Quit();
        var before = Kept();
        var stranger = EqualCopy with { PlayerId = 8, LevelIndex = theirLevel, CoinCount = theirCoins, IsPowerUpLock = null };
        Server.Answer(Authentication, Authenticated(stranger));
        Game.Restart();
        Game.WaitUntilOnline();
        Game.Wait(10);

        Assert.Equal((8, 8), (Player.PlayerId, Player.NormalizedGameData().PlayerId));
        Assert.Equal((level, coins), (Player.GetCurrentLevel, Player.CoinCount));
        // Level 1 is below 23, so the progress passes to player 8 and a second upload sends it; at
        // level 40 the server's copy is taken instead and the count must not be 2.
        Assert.Equal((theirLevel < level, 6), (Server.Requests(Upload).Length == 2, Player.PlayerTestIndex));
        // The referral belongs to the old player and does not pass on with the progress.
        Assert.False(Player.IsUseReferralCode);
        var told = Assert.Single(Game.Warnings, line => line.StartsWith("The player is signed out", StringComparison.Ordinal));
        Assert.All(before.Keys, name => Assert.Contains(name + ".signed-out", told));
        AssertKeptAside(before);
        Assert.Empty(Game.Errors);
    }

    [Theory]
    [InlineData(204)]
    [InlineData(401)]
    public void AServerThatKnowsNoSuchPlayerOrRefusesTheDeviceSignsOutOnceARunKeepingTheProgressAndTheFilesAsideBounded(int status)
    {
        StartOnline();
        Game.Run(() => Player.AddStars(7));
        Player.SetReferralCodeState(true);
        var standing = Standing();
        Game.Quit();
        var before = Kept();
        // Five runs are more than the three copies that are kept of a file, so the limit is
        // reached.
        for (var run = 0; run < 5; run++)
        {
            Server.Answer(Authentication, "", status);
            // Requests and warnings pile up over the runs, so these marks limit the checks to the
            // current one.
            var (asked, told) = (Server.Requests(Authentication).Length, Game.Warnings.Count);
            Game.Restart();
            var refreshes = Game.Count(ETypeEvent.OnRefreshProgress);
            Game.Wait(120);

            Assert.Empty(refreshes);
            var attempts = Server.Requests(Authentication)[asked..];
            Assert.InRange(attempts.Length, 3, 10);
            // The two ids are the stored one and the one used after the sign-out; a third would
            // mean that the same run had signed out again.
            Assert.Equal(2, attempts.Select(DeviceId).Distinct().Count());
            Assert.Equal(standing, Standing());
            // A refused device keeps its test group and referral; a lost player's go with the player.
            Assert.Equal((0, 0, status == 204 ? -1 : 6), (Player.PlayerId, Player.NormalizedGameData().PlayerId, Player.PlayerTestIndex));
            Assert.Equal(status != 204, Player.IsUseReferralCode);
            var warnings = Game.Warnings.Skip(told).ToList();
            Assert.Contains("PGD.bin.signed-out", Assert.Single(
                warnings, line => line.StartsWith("The player is signed out", StringComparison.Ordinal)));
            Assert.Single(warnings, line => line.StartsWith("The server again", StringComparison.Ordinal));
            Game.Quit();
        }

        // The first copies hold the player as they were, and later runs take turns in the last place.
        AssertKeptAside(before);
        var copies = Directory.GetFiles(Game.DataFolder, "*.signed-out*").Select(Path.GetFileName).ToList();
        Assert.Equal(["PGD.bin.signed-out", "PGD.bin.signed-out2", "PGD.bin.signed-out3"], copies.Where(
            name => name!.StartsWith("PGD.", StringComparison.Ordinal)).Order());
        // Cutting the name at the suffix groups the copies by file: PGD.bin.signed-out2 counts for
        // PGD.bin.
        Assert.All(
            copies.GroupBy(name => name![..name!.IndexOf(".signed-out", StringComparison.Ordinal)]),
            copiesOfOne => Assert.InRange(copiesOfOne.Count(), 1, 3));

        // Once the server answers again, the new guest takes the progress over.
        var guest = EqualCopy with { PlayerId = 9, LevelIndex = 0, CoinCount = 100, EarnedStars = 0, IsPowerUpLock = null };
        // The guest is behind, level 0 against 23, so the local progress wins and is uploaded
        // under the id 9.
        Server.Answer(Authentication, Authenticated(guest));
        var uploads = Server.Requests(Upload).Length;
        Game.Restart();
        Game.WaitUntilOnline();
        Game.Wait(10);

        Assert.Equal((9, 9), (Player.PlayerId, Player.NormalizedGameData().PlayerId));
        Assert.Equal(standing, Standing());
        var uploaded = WireJson.Read<PlayerServerData>(Server.Requests(Upload)[uploads..].Last().Body);
        Assert.Equal((9, 23, 500u), (uploaded.PlayerId, uploaded.LevelIndex, uploaded.CoinCount));
        Assert.Equal(Player.TotalStars, uploaded.EarnedStars);
        Assert.Empty(Game.Errors);

        // Splitting GET /Authenticate/AutheticateDevice/1.0/d/Iran at the slashes puts the verb at
        // index 0 and the device id d at index 4.
        static string DeviceId(ScriptedServer.Seen request) => request.Line.Split('/')[4];
    }

    /// <summary>What the player has won.</summary>
    private string Standing()
    {
        var state = Game.State();
        var hints = state["hints"]!.ToJsonString();
        return $"level {state["level"]}, {state["coins"]} coins, hints {hints}, {Player.TotalStars} stars";
    }

    /// <summary>The files that hold the player.</summary>
    private Dictionary<string, byte[]> Kept() =>
        ((string[])["device-id", "PGD.bin", "Inside.bin", "LivesCash.bin", "prefs.json"])
            .ToDictionary(name => name, name => File.ReadAllBytes(Path.Combine(Game.DataFolder, name)));

    /// <summary>Signing out ends the login, so none of it is among the copies.</summary>
    private void AssertKeptAside(Dictionary<string, byte[]> files)
    {
        Assert.All(files, file => Assert.Equal(file.Value, File.ReadAllBytes(Path.Combine(Game.DataFolder, file.Key + ".signed-out"))));
        Assert.DoesNotContain(Directory.GetFiles(Game.DataFolder, "*.signed-out*").Select(Path.GetFileName), name =>
            name!.StartsWith("PLAYER.bin", StringComparison.Ordinal) || name.StartsWith("login.", StringComparison.Ordinal));
    }

    [Fact]
    public void ReplacementsTakeTurnsAndLeaveOneTick()
    {
        StartOnline();
        List<int> levels = [];
        Game.Events.ListenToEvent(ETypeEvent.OnRefreshProgress, () => levels.Add(Player.GetCurrentLevel));
        // With the login refused, the retries go on and their gaps can be measured.
        Server.Refuse(Authentication, 500);
        Game.Events.BroadcastEvent(ETypeEvent.OnPlayerLogout);
        Game.Events.BroadcastEvent(ETypeEvent.OnPlayerLogin, EqualCopy with { LevelIndex = 60 }, new PlayerCookie(), -1);
        Game.WaitUntil(() => Server.Requests(Authentication).Length == 5, seconds: 30);

        // The logout comes first and brings level 1, then the login brings 60, though the two
        // events are sent without a wait between them.
        Assert.Equal([1, 60], levels);
        Assert.Equal(60, Game.SavedProgress.LevelIndex);
        // Five requests have four gaps. The first is left out, and the others double as 1, 2 and
        // 4; a second tick running alongside would break that row.
        Assert.Equal([1, 2, 4], Gaps(Authentication)[1..]);
    }

    [Fact]
    public void AVersionThatIsTooOldGetsOneDialogWhichLeadsToTheStore()
    {
        Server.Refuse(Authentication, 205);
        Start();
        // Eight seconds leave room for further attempts, which must not stack up more dialogs.
        Game.Wait(8);
        Assert.Equal([DialogScreen.ScreenName], FUIElement.UIManagement.OpenScreens);

        Game.Tap("DialogScreen/ContinueButton");
        Game.Wait(0.3);
        Assert.True(Game.Host.IsQuitRequested);
        Assert.Contains(
            "com.Qorvel.Wendrel", File.ReadAllText(Path.Combine(Game.DataFolder, "device.jsonl")), StringComparison.Ordinal);
    }

    private (long Id, int Level, uint Coins, long Team) Saved() =>
        (Game.SavedProgress.PlayerId, Game.SavedProgress.LevelIndex, Game.SavedProgress.CoinCount, Game.SavedProgress.TeamId);
}
