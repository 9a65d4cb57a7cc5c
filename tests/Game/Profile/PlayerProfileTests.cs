/*
 * Tests the player's profile: the limits on its values, the events it raises, and what is in
 * storage after a save, pause or restart. Most tests change the Player, often restart the game,
 * and then read the profile again or the stored record itself. Record names such as PGD, PGM and
 * PLAYER, and the JSON compared with them, are the format in which players' progress is kept, so a
 * change there touches existing saves.
 */
using Qorvel.Playtest.Driving;
using Qorvel.Protocol;

namespace Qorvel.Game.Tests.Profile;

public sealed class PlayerProfileTests : ProfileScenario
{
    /// <summary>
    /// Starts from 100 coins. Taking 500 from 120 gives 0, announced as counted from 0 and not from
    /// 120. The last addition makes 5 + 4294967295 = 4294967300, more than a uint holds, so the sum
    /// must be formed in a wider type before it is cut to 10000000. Every change of coins is
    /// followed by one change of game data.
    /// </summary>
    [Fact]
    public void CoinsStayInRangeAndTellTheCounterWhereToCountFrom()
    {
        var heard = new List<string>();
        Events.ListenToEvent<uint, uint>(ETypeEvent.OnCoinCountChange, (now, from) => heard.Add($"{from}>{now}"));
        Events.ListenToEvent(ETypeEvent.OnGameDataChange, () => heard.Add("changed"));

        Player.AddCoin(20);
        Player.RemoveCoin(500);
        Player.AddCoin(5);
        Player.AddCoin(uint.MaxValue);

        Assert.Equal(["100>120", "changed", "0>0", "changed", "0>5", "changed", "5>10000000", "changed"], heard);
        Assert.Contains("The player would hold 4294967300 coins, over the most that is kept; 10000000 are kept.", Game.Warnings);
    }

    [Fact]
    public void StarsAndHintsStayInRange()
    {
        // 45 is cut to 39, and taking 60 from that stops at 0 instead of going negative.
        Player.AddStars(45);
        Assert.Equal(39, Player.TotalStars);
        Player.AddStars(-60);
        Assert.Equal(0, Player.TotalStars);

        for (var use = 0; use < 3; use++)
            Player.DeacreasePowerUpCount(EPowerUpType.Powerup4);
        Assert.Equal(0, Player.GetPowerUpCount(EPowerUpType.Powerup4));

        // The largest int must be cut to the maximum without overflowing, with a single warning.
        // The warning counts kinds from 0, so Powerup4 is kind 3.
        Player.AddPowerUpCount(int.MaxValue, EPowerUpType.Powerup4);
        Assert.Equal(PlayerGameData.MaxHints, Player.GetPowerUpCount(EPowerUpType.Powerup4));
        Assert.Single(Game.Warnings, line => line.Contains("hints of kind 3", StringComparison.Ordinal));
    }

    /// <summary>
    /// Level 23 is the plain case. Going from 49 to 50 also brings four hints of Powerup3, the
    /// level at which the table of locks below shows that hint open. Going from 850 to 851 raises
    /// the league to 1.
    /// </summary>
    [Theory]
    [InlineData(23, 0, 0)]
    [InlineData(49, 0, 4)]
    [InlineData(850, 1, 0)]
    public void AWinMovesOnAndIsAnnouncedOnceItsResultIsStored(int level, int league, int giftedHints)
    {
        // Starts the game anew at the wanted level, so the listener must be added afterwards.
        Start(level);
        int MultiHints() => Player.NormalizedGameData().PowerUpCounts[(int)EPowerUpType.Powerup3];
        var hints = MultiHints();
        string? storedWhenAnnounced = null;
        // Reads storage inside the event: the result has to be written before the change is
        // announced, or an upload begun by the event would miss it. Without an announcement the
        // value stays null and the test fails.
        Events.ListenToEvent(ETypeEvent.OnGameDataChange, () => storedWhenAnnounced = Stored("PGM"));

        Player.AddLevelIndex(new LevelMetaData { LevelId = level, LevelScore = 6 });
        Game.Frames(3);

        Assert.Equal((level + 1, league, hints + giftedHints), (Player.GetCurrentLevel, Player.PlayerLeagueLevel, MultiHints()));
        Assert.StartsWith(
            $$"""{"_metaCounter":1,"_levelMetaList":[{"data":{{level}},"_levelScore":6,"startValue":0,"endValue":0},""",
            storedWhenAnnounced);
    }

    /// <summary>
    /// The rows stand on both sides of the limits: Powerup1 is locked at 2 and open at 5, Powerup2
    /// locked at 14 and open at 15, and Powerup3 open at 50. Powerup4 is open throughout.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { true, true, true, false })]
    [InlineData(5, new[] { false, true, true, false })]
    [InlineData(6, new[] { false, true, true, false })]
    [InlineData(14, new[] { false, true, true, false })]
    [InlineData(15, new[] { false, false, true, false })]
    [InlineData(50, new[] { false, false, false, false })]
    public void HintLocksFollowTheLevel(int level, bool[] locks)
    {
        // Set beforehand so that the last line can tell whether it was removed: it is gone at
        // levels 2 and 5 and kept from 6 on.
        Game.World.Preferences.SetInt("StarChestTutorial", 1);
        Player.SetRemoteGameData(new PlayerServerData { PlayerId = 1, LevelIndex = level, PowerUpCounts = [-1, 3] });

        Assert.Equal(locks, Player.NormalizedGameData().IsPowerUpLock);
        // The server sends -1 for the first hint. That stays while the hint is locked and becomes
        // 0 once the level opens it.
        Assert.Equal(locks[0] ? -1 : 0, Player.GetPowerUpCount(EPowerUpType.Powerup1));
        Assert.Equal(!locks[2], AppFacade.Data.SkillData.MultiHintUnlock);
        Assert.Equal(level > 5, Game.World.Preferences.HasKey("StarChestTutorial"));
    }

    [Fact]
    public void AServerCopyWithShortArraysIsCompletedAndKept()
    {
        // Saved before the server's copy arrives and not after it, so what the restart finds must
        // have been stored by SetRemoteGameData itself.
        Player.SaveGameData();
        Player.SetRemoteGameData(new PlayerServerData
        {
            PlayerId = 812,
            CoinCount = 70,
            LevelIndex = 851,
            EarnedStars = 55,
            PowerUpCounts = [9],
            TeamId = 4,
        });
        Game.Restart();

        // Level 851 puts the player in league 1, 55 stars are cut to 39, and the three missing
        // hint counts are filled with 2.
        Assert.Equal((851, 1, 70u, 39), (Player.GetCurrentLevel, Player.PlayerLeagueLevel, Player.CoinCount, Player.TotalStars));
        Assert.Equal([9, 2, 2, 2], Player.NormalizedGameData().PowerUpCounts);
    }

    [Fact]
    public void TeamAndUnlockChangesWaitForTheNextChangeOfProgressToBeSaved()
    {
        // Stays in force to the end, so an announcement by any of the steps counts as a failure.
        Events.ListenToEvent(ETypeEvent.OnGameDataChange, () => Assert.Fail("No upload is due."));
        Player.SaveGameData();
        var stored = Stored("PGD");
        // SetTeamId comes last because ClearTeamData would undo it; the closing save must contain
        // team 7. Pausing and resuming after each change gives the game its chance to write, which
        // it must not take.
        foreach (var change in new Action[] { Player.ClearTeamData, () => Player.UnLockPowerUps(1), () => Player.SetTeamId(7) })
        {
            change();
            Game.World.SetPaused(true);
            Game.World.SetPaused(false);
            Assert.False(Player.IsGameDataChanged);
        }

        Assert.Equal(stored, Stored("PGD"));
        // A change of level is progress, and so the save that follows writes the team along with
        // it.
        Player.SetCurrentLevel(4);
        Player.SaveGameData();
        Assert.Contains("\"_lTeamId\":7}", Stored("PGD"));
    }

    [Fact]
    public void TheBonusWordCounterMovesToItsOwnerAndSurvivesARestart()
    {
        // The counter begins under a key without a player id. Per-player keys end in the id, so
        // after the login as 812 neither the bare key nor the one for player 0 may be left, or a
        // later player could inherit the count.
        Start(prepare: world => world.EncryptedPreferences.SetInt("extra_progress", 3));
        Game.Restart();
        Assert.Equal((3, 5), (Player.ExtraProgress, Player.ExtraTarget));

        Player.SetRemoteGameData(new PlayerServerData { PlayerId = 812, LevelIndex = 23 });
        Player.SetPlayerAuthentication(812, "Sara", "token");
        Game.Restart();

        Assert.Equal((3, 5), (Player.ExtraProgress, Player.ExtraTarget));
        Assert.DoesNotContain(["extra_progress", "extra_progress0"], Game.World.EncryptedPreferences.HasKey);
    }

    /// <summary>
    /// The event carries the group's tag rather than its number: 2 becomes "Group2" and -1
    /// "NoGroup".
    /// </summary>
    [Fact]
    public void TheTestGroupIsAnnouncedByItsTag()
    {
        var heard = new List<string>();
        Events.ListenToEvent<string>(ETypeEvent.OnPlayerTagChanged, heard.Add);

        Player.SetABTestTag(2);
        Player.SetABTestTag(-1);

        Assert.Equal(["Group2", "NoGroup"], heard);
    }

    [Fact]
    public void ThePasswordNeverStaysInTheRecord()
    {
        // An older record with the password in it. The game must still offer that password, while
        // the record is rewritten with an empty one.
        Start(prepare: world =>
            ReturningPlayer.WriteRecord(world, "PLAYER", """{"playerUserName":"a@b.ir","playerPassword":"old"}"""));
        Assert.Equal(("old", true), (Player.Password, Player.HasLoginInfo));
        Assert.Equal(
            """{"playerId":0,"avatarName":"","playerUserName":"a@b.ir","playerPassword":"","sessionToken":""}""",
            Stored("PLAYER"));

        // The new password outlasts the restart though the PLAYER record does not contain it, so
        // it is kept elsewhere.
        Events.BroadcastEvent(ETypeEvent.OnPlayerSignin, "c@d.ir", "secret");
        Game.Restart();

        Assert.Equal(("c@d.ir", "secret"), (Player.Email, Player.Password));
        Assert.DoesNotContain("secret", Stored("PLAYER"));
    }

    [Fact]
    public void UsedLivesWaitUntilTheServerHasHeard()
    {
        // The lives are a, b, c after the addition. Using index 1 takes b, then index 0 takes a,
        // so c is left and the used ids are b, a in order of use. Dropping one reported id removes
        // the oldest, b, and a still waits.
        Player.SetAllExtraLives([new("a", 1, "Ali"), new("b", 2, "Sara")]);
        Player.AddNewExtraLives([new("c", 3, "Nima")]);
        Player.RemoveExtraLive(1);
        Player.RemoveExtraLive(0);
        Player.RemoveUsedLiveIds(1);
        Game.Restart();

        // The array is cut to LiveCounts, which says how many of its entries count.
        Assert.Equal([new ExtraLiveData("c", 3, "Nima")], Player.LiveItems[..Player.LiveCounts]);
        Assert.Equal(["a"], Player.UsedLiveIds());
    }

    [Fact]
    public void AResetLeavesNothingToTheNextPlayer()
    {
        // Touches every part that the reset must clear: identity, password, lives held and used,
        // coins and level results.
        Player.SetPlayerAuthentication(812, "Sara", "token");
        Events.BroadcastEvent(ETypeEvent.OnPlayerSignin, "a@b.ir", "secret");
        Player.SetAllExtraLives([new("a", 1, "Ali"), new("b", 2, "Nima")]);
        Player.RemoveExtraLive(0);
        Player.AddCoin(50);
        Player.AddLevelIndex(new LevelMetaData { LevelId = 23 });

        // Fetched here so that the background task works on this object and does not look the
        // service up itself.
        var player = Player;
        Game.Await(() => Game.World.Background.Run(player.ResetData));
        // The restart makes the values below come from storage, so a record that the reset had
        // left behind would show.
        Game.Restart();

        Assert.Equal(
            (1, 100u, 4u, 0L, ""),
            (Player.GetCurrentLevel, Player.CoinCount, Player.HeartCount, Player.PlayerId, Player.Password));
        Assert.Equal((0, 0, null), (Player.LiveCounts, Player.UsedExtraLiveCount, Player.PlayerGameMetaData));
    }

    [Fact]
    public void ALoginBringsThatPlayersIdentityAndBonusWords()
    {
        // Two counters compete: 2 for the present player and 4 already stored for player 812. The
        // login must bring 4, neither keeping the 2 nor adding them up.
        Player.AddExtraWordProgress(2);
        Game.World.EncryptedPreferences.SetInt("extra_progress812", 4);
        var cookie = new PlayerCookie { PlayerId = 812, AvatarName = "Sara", PlayerPassword = "secret", SessionToken = "token" };

        Events.BroadcastEvent(ETypeEvent.OnPlayerLogin, new PlayerServerData { PlayerId = 812, LevelIndex = 23 }, cookie, 0);

        Assert.Equal(("Sara", "secret", 4), (Player.PlayerNikeName, Player.Password, Player.ExtraProgress));
        Assert.DoesNotContain("secret", Stored("PLAYER"));
    }

    [Fact]
    public void CrownRushChangesAreWrittenOnPause()
    {
        Player.ResetUnlimitedHeart(2);
        Player.ResetCrownRushLevel();
        Player.AddCrownRushLevel();
        Player.SetCrownRushResetFlag();
        // None of the calls above is followed by a save, so the pause has to write the record. Its
        // text is compared whole, which makes the spelling and order of the names part of the
        // stored format.
        Game.Pause();

        Assert.Equal("""{"_crowRushLevel":0,"_crownRushStartedInGamePlay":true,"_heartDataHolder":37}""", Stored("Inside"));
    }
}
