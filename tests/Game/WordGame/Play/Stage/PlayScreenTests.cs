/*
 * Checks the movements and switches of the play screen: panel slides, shakes, the video marker,
 * map indices, end particles and the mesh of a line. Most tests start a level, trigger one
 * movement and sample it at chosen moments, once while it is under way and once after it should
 * have ended. Swipes.canControl is the shared lock that slides take and give back, so it is read
 * alongside positions. The mesh test enters a bare world instead, because it needs no board.
 */
namespace Qorvel.Game.Tests.WordGame.Play.Stage;

public sealed class PlayScreenTests
{
    [Fact]
    public void ThePanelSlideHoldsSwipesUntilTheWheelHasArrived()
    {
        using var game = Puzzle.Playing(5);
        var wheel = game.Board.pan.Owner;
        // The place is noted before the slide begins, because GameStartOpt moves the wheel out of
        // view at once and must bring it back to exactly this point.
        var rest = wheel.Position;

        game.Board.gameAniComp.GameStartOpt();
        Assert.False(game.Board.pan.deskImage.Owner.WorldRect.Overlaps(Viewport.WorldRect));
        // The lock is sampled on both sides of the arrival: still held at 0.4 seconds, released by
        // 0.6.
        game.Wait(0.4);
        Assert.False(game.Swipes.canControl);

        game.Wait(0.2);
        Assert.True(game.Swipes.canControl);
        Assert.Equal(rest, wheel.Position);
    }

    [Fact]
    public void TheScorePanelStaysInItsPlaceAndOnlyHoldsSwipesWhileItSlides()
    {
        using var game = Puzzle.Playing(5);
        game.Wait(2);
        var panels = game.Board.gameAniComp;

        panels.HandleScoreSlide(show: true);
        Assert.False(game.Swipes.canControl);
        game.Wait(0.6);
        Assert.True(game.Swipes.canControl);

        // Putting the panel out at once and then sliding it out again must neither shift its owner
        // from the origin nor leave the swipe lock held.
        panels.ScoreSlideAtOnce(isIn: false);
        panels.HandleScoreSlide(show: false);
        game.Wait(0.6);
        Assert.Equal((true, Vector2.Zero), (game.Swipes.canControl, panels.scoreAnimation.Owner.LocalPosition));
    }

    [Fact]
    public void PunchesAndThePassingShakeLeaveEverythingInItsPlace()
    {
        using var game = Puzzle.Playing(5);
        game.Swipe("راه");
        game.Wait(1);
        var items = game.World.Scenes.FindAll<ShakingItem>();
        // Rest places are taken a second after the first word, when its own motion is over. The
        // same word again, a second word and the shake event then start together, so that
        // overlapping movements have a chance to add up to a lasting offset.
        var rest = items.Select(item => item.Owner.LocalPosition).ToList();

        game.Swipe("راه");
        game.Swipe("بهار");
        EventDispatcher.TriggerEvent(GlobalEvents.PassLevelItemShake);
        game.Wait(0.1);
        Assert.All(items, item => Assert.NotEqual(0, item.Owner.Angle));

        game.Wait(3);
        // The angle must return to exactly zero, while positions may differ by less than 0.01 from
        // rounding in the motion.
        Assert.All(items, item => Assert.Equal(0, item.Owner.Angle));
        Assert.All(items.Zip(rest), each => Assert.True(Vector2.Distance(each.First.Owner.LocalPosition, each.Second) < 0.01f));
    }

    [Fact]
    public void TheMapIndicesAreStoredButTheProfileDecidesTheLevel()
    {
        using var game = Puzzle.AtHome(7);
        var levels = AppFacade.Data.LevelData;
        Assert.False(levels.HasMapPosition);

        LevelMaster.instance.CheckLevelIndex();
        // Setting the unlocked world to the number of worlds puts the player past the last one.
        // This must survive the restart without changing the level, which still follows the
        // profile.
        levels.UnlockedWorld = AppFacade.Data.WordData.wordLib.GetWorldCount();
        game.Restart();
        game.Frames(2);

        // The data is fetched again so that the assertions look at what the restarted game loaded
        // and not at the object held from before.
        levels = AppFacade.Data.LevelData;
        Assert.True(levels.HasMapPosition && levels.HasPassAllLevel());
        // The profile's level 7 is reported as it is, while the world and the unlocked map level
        // count from zero and so read 6.
        Assert.Equal((7, 6, 6), (levels.CurrentLevel, levels.CurrentWorld, levels.UnlockedMapLevel));
    }

    [Fact]
    public void TheVideoMarkerAddsItsSecondEffectAfterAPause()
    {
        using var game = Puzzle.Playing(5);
        var tv = LevelMaster.instance.gameTV;
        tv.Owner.IsActive = true;

        tv.SetNormalEffect();
        // The two samples bracket the pause: the second effect is absent at 2.4 seconds and
        // present at 2.6, beside the first. SetAppearEffect then leaves the second one alone on
        // screen.
        game.Wait(2.4);
        Assert.False(tv.AppearEffect.IsActive);
        game.Wait(0.2);
        Assert.True(tv.AppearEffect.IsActive && tv.NormalEffect.IsActive);
        tv.SetAppearEffect();
        Assert.Equal((true, false), (tv.AppearEffect.IsActive, tv.NormalEffect.IsActive));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMapsOwnSetUpHidesTheVideoAndMarksALimitedSale(bool onSale)
    {
        using var game = Puzzle.Playing(5);
        var root = LevelMaster.instance;
        // The video is switched on beforehand, otherwise its being off afterwards would prove
        // nothing.
        root.gameTV.Owner.IsActive = true;
        AppFacade.Data.ShopData.LimitSaleIsActive = onSale;

        root.OtherStatusInit();
        Assert.Equal((false, onSale), (root.gameTV.Owner.IsActive, root.shopButtonLimitSale.IsActive));

        root.TestLevelFunc();
        var levels = AppFacade.Data.LevelData;
        Assert.True(levels.HasMapPosition);
        // The stored level and the level in play differ after this call: the encrypted store holds
        // 6 while CurrentLevel still follows the profile's 5.
        Assert.Equal((6, 0, 5), (CUtils.Encrypted.GetInt(PrefKeys.CurrentLevel), levels.CurrentSubWorld, levels.CurrentLevel));
    }

    [Fact]
    public void AnEndParticleSwitchesItselfOff()
    {
        using var game = Puzzle.Playing(5);
        var particle = new EndGameParticle();
        game.World.Scenes.Add(new Canvas().Holding(particle.Owner));
        particle.DeActive();
        Assert.False(particle.Owner.IsActive);
    }

    [Fact]
    public void ALineBecomesAStripOfTwoTrianglesForEachPiece()
    {
        using var world = new World(new WorldOptions());
        using var _ = world.Enter();
        var line = new Polyline { Width = 2 };
        line.SetPoints(new Vector2(0, 0), new Vector2(0, 5), new Vector2(4, 5));
        var mesh = new LineDrawerMesh(new ParticleEmitter());

        mesh.Begin(line);

        // With width 2, every point gives a pair one unit to its left and right along X: (4, 5)
        // becomes (3, 5) and (5, 5). Neighbouring pieces share a pair, so three points need six
        // vertices and not eight.
        Assert.Equal([new(-1, 0), new(1, 0), new(-1, 5), new(1, 5), new(3, 5), new Vector2(5, 5)], mesh.points);
        // A piece takes six indices, and the next piece repeats the pattern shifted by two: 0, 3,
        // 1 becomes 2, 5, 3, and 0, 2, 3 becomes 2, 4, 5.
        Assert.Equal([0, 3, 1, 0, 2, 3, 2, 5, 3, 2, 4, 5], mesh.triangles);
    }
}
