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
        Assert.All(
            cases, each => Assert.Equal(each.Decision, FRefreshProgress.FindoutWhichGameDataIsNewer(each.Local, each.Remote)));
    }

    [Fact]
    public void ANewerCopyOnTheServerIsAdoptedAndSavedAndEndsTheLevel()
    {
        Server.Answer(Authentication, Authenticated(EqualCopy with { LevelIndex = 40, CoinCount = 77, TeamId = 9 }));
        Start();
        Game.Run(() => CServiceLocator.Require<IInputManager>().BroadcastInput(EInputEvent.StartLoadGameClick));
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
        StartOnline(EqualCopy with { LevelIndex = 5, CoinCount = 9000 });
        Game.Quit();

        Assert.Equal((7, 23, 500u, -1), Saved());
        Assert.Equal(23, WireJson.Read<PlayerServerData>(Server.Requests(Upload).Single().Body).LevelIndex);
    }

    [Fact]
    public void ACopyInTheAnswerToAnUploadIsAdopted()
    {
        Server.Answer(Upload, WireJson.Write(EqualCopy with { CoinCount = 1 }));
        StartOnline();
        Game.WaitUntilOnline();
        Assert.Equal((7, 23, 1u, -1), Saved());

        Player.AddCoin(1);
        Game.WaitUntil(() => Server.Requests(Upload).Length == 2, seconds: 7.2);
    }

    [Theory]
    [InlineData(200, 1)]
    [InlineData(204, 2)]
    public void AnotherPlayerOrNoPlayerStartsTheGameOver(int status, int resets)
    {
        StartOnline();
        Player.SetReferralCodeState(true);
        Player.AddExtraWordProgress(3);
        Game.Quit();
        var stranger = Authenticated(EqualCopy with { PlayerId = 8, LevelIndex = 1, CoinCount = 100, IsPowerUpLock = null });
        Server.Answer(Authentication, status == 200 ? stranger : "", status);
        Game.Restart();
        var refreshes = Game.Count(ETypeEvent.OnRefreshProgress);
        Game.WaitUntil(() => refreshes.Count == resets);
        Server.Answer(Authentication, stranger);
        Game.Wait(5);

        Assert.Equal((resets, true, 8), (refreshes.Count, Backend.IsPlayerAuthenticted, Player.PlayerId));
        Assert.Equal((1, 100u, 0, 6), (Player.GetCurrentLevel, Player.CoinCount, Player.ExtraProgress, Player.PlayerTestIndex));
        Assert.False(Player.IsUseReferralCode);
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void ReplacementsTakeTurnsAndLeaveOneTick()
    {
        StartOnline();
        List<int> levels = [];
        Game.Events.ListenToEvent(ETypeEvent.OnRefreshProgress, () => levels.Add(Player.GetCurrentLevel));
        Server.Refuse(Authentication, 500);
        Game.Events.BroadcastEvent(ETypeEvent.OnPlayerLogout);
        Game.Events.BroadcastEvent(ETypeEvent.OnPlayerLogin, EqualCopy with { LevelIndex = 60 }, new PlayerCookie(), -1);
        Game.WaitUntil(() => Server.Requests(Authentication).Length == 5, seconds: 30);

        Assert.Equal([1, 60], levels);
        Assert.Equal(60, Game.SavedProgress.LevelIndex);
        Assert.Equal([1, 2, 4], Gaps(Authentication)[1..]);
    }

    [Fact]
    public void AVersionThatIsTooOldGetsOneDialogWhichLeadsToTheStore()
    {
        Server.Refuse(Authentication, 205);
        Start();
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
