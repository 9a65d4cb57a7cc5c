/*
 * Checks single tweens: when they read their start, how they end or are stopped, which clock they
 * follow, and what they do to positions, angles and alphas. Each test starts tweens on the actor
 * of a fresh stage, waits a span of game time, and compares the state with a value worked out by
 * hand. Callbacks leave their names in the stage's call list, and the world's tween count and
 * error log show whether anything was left running or failed.
 */
using Qorvel.Engine.Animation;
using Qorvel.Engine.Scenes;
using Qorvel.Engine.Widgets;

namespace Qorvel.Engine.Tests.Animation;

public sealed class TweenTests
{
    [Fact]
    public void ReadsItsStartAfterTheDelayAndEndsOnTheExactFrame()
    {
        using var stage = new ActorStage();
        var tween = stage.Actor.MoveLocalXTo(200, 1).Delay(0.5f).OnComplete(stage.Note("done"));
        stage.Wait(0.25);
        // Moved during the delay, the actor must start from x = 100. Halfway through, the default
        // ease has covered three quarters of the way, which gives 175; a start read at creation
        // would give 150. The y of 7 must stay, as only x is tweened.
        stage.Actor.LocalPosition = new Vector2(100, 7);

        stage.Wait(0.75);
        ActorStage.Near(new Vector2(175, 7), stage.Actor.LocalPosition);
        // Stops one frame short of 1.5 s, the delay and the duration together, so that the single
        // step after it has to be the one that completes the tween.
        stage.Wait(0.5 - 1 / 60.0);
        Assert.True(tween.IsPlaying);
        stage.Step();

        Assert.Equal(new Vector2(200, 7), stage.Actor.LocalPosition);
        Assert.Equal(["done"], stage.Calls);
        Assert.Equal(0, stage.World.Tweens.PlayingCount);
    }

    [Theory]
    [InlineData("kill")]
    [InlineData("kill all of the object")]
    [InlineData("destroy")]
    public void StopsWhereItStandsWithoutCompleting(string how)
    {
        using var stage = new ActorStage();
        var tween = stage.Actor.RotateTo(90, 1).Ease(Ease.Linear).OnComplete(stage.Note("done"));
        stage.Wait(0.5);

        // Every case leaves the linear turn at 0.5 * 90 = 45 degrees; the further second of
        // waiting would show a tween that still ran.
        Action stop = how switch { "kill" => tween.Kill, "destroy" => stage.Actor.DestroyNow, _ => stage.Actor.KillTweens };
        stop();
        stage.Wait(1);

        Assert.Equal(45, stage.Actor.Angle, 0.01f);
        Assert.Empty(stage.Calls);
        Assert.Equal((0, 0), (stage.World.Tweens.PlayingCount, stage.World.Log.Errors));
    }

    [Fact]
    public void LoopsThereAndBackInRealTimeWhileTheGameIsFrozen()
    {
        using var stage = new ActorStage();
        // A scale of zero stops game time, so the move stays at its start while the tween in real
        // time goes on.
        stage.World.Clock.Scale = 0;
        stage.Actor.MoveLocalXTo(50, 1);
        stage.Actor.ScaleTo(3, 1).From(2).Ease(Ease.Linear).PingPong(2).InRealTime().OnLoop(stage.Note("lap"));

        stage.Wait(1.25);
        // At 1.25 s the second pass has come back a quarter of the way from 3 to 2. The count of 2
        // means single passes, so the tween ends at 2 s on its first value, with one lap noted for
        // each pass.
        ActorStage.Near(new Vector2(2.75f), stage.Actor.Scale);
        stage.Wait(1);

        Assert.Equal((new Vector2(2), Vector2.Zero), (stage.Actor.Scale, stage.Actor.LocalPosition));
        Assert.Equal(["lap", "lap"], stage.Calls);
    }

    [Fact]
    public void AFaultyTweenIsLoggedOnceAndSparesTheOthers()
    {
        using var stage = new ActorStage();
        List<int> counted = [];
        // This callback would throw on every frame if its tween went on after the first failure.
        // Together with the one below, it must add just two errors.
        Tween.Number(0, 1, 1, _ => throw new InvalidOperationException());
        Tween.After(0, () => throw new InvalidOperationException());
        Tween.Count(2, 5, 1, counted.Add);

        stage.Wait(1);

        Assert.Equal(2, stage.World.Log.Errors);
        // The counter reports a number when it is reached and not on each frame, so 60 frames give
        // four calls.
        Assert.Equal([2, 3, 4, 5], counted);
    }

    [Fact]
    public void AGraphicFadesAloneAndAnObjectAsAGroup()
    {
        using var stage = new ActorStage();
        var image = stage.Actor.Add(new Image());
        image.FadeTo(0.25f, 0.1f);
        stage.Actor.FadeTo(0.5f, 0.1f);

        stage.Wait(0.1);

        // Fading the object works through a CanvasGroup, which the test itself never adds, and
        // leaves the image's own alpha alone.
        Assert.Equal((0.25f, 0.5f), (image.Alpha, stage.Actor.Get<CanvasGroup>()!.Alpha));
    }

    [Fact]
    public void APathIsTravelledAtEvenSpeedFacingForward()
    {
        using var stage = new ActorStage();
        // The way from the origin is 100 + 0 + 300 = 400 long, so half the time covers 200 and
        // ends 100 up the last leg. The repeated point makes a leg of no length, which must upset
        // neither speed nor direction.
        stage.Actor.MoveLocalAlong([new(100, 0), new(100, 0), new(100, 300)], 1).FacingForward().Ease(Ease.Linear);

        stage.Wait(0.5);

        ActorStage.Near(new Vector2(100, 100), stage.Actor.LocalPosition);
        Assert.Equal(90, stage.Actor.Angle, 0.01f);
    }

    [Fact]
    public void ACurvedPathBowsOutAndPassesItsWaypoints()
    {
        using var stage = new ActorStage();
        stage.Actor.MoveAlong([new(2, 2), new(4, 0)], 1).Curved().Ease(Ease.Linear);

        stage.Wait(0.35);
        // A straight first leg would keep x and y equal; the curve has to run above it.
        Assert.True(stage.Actor.Position.Y > stage.Actor.Position.X + 0.1f);
        stage.Wait(0.15);
        ActorStage.Near(new Vector2(2, 2), stage.Actor.Position);
        stage.Wait(0.5);
        ActorStage.Near(new Vector2(4, 0), stage.Actor.Position);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, -12)]
    public void APunchSwingsBackAsFarAsItIsElastic(float elasticity, float lowest)
    {
        using var stage = new ActorStage();
        List<float> angles = [];
        stage.Actor.PunchRotation(15, 1, vibrato: 6, elasticity).OnUpdate(() => angles.Add(stage.Actor.Angle));

        stage.Wait(1);

        // The lowest and highest angles are packed into one vector so that a single tolerance
        // covers both.
        ActorStage.Near(new Vector2(lowest, 15), new Vector2(angles.Min(), angles.Max()));
        Assert.Equal(0, angles[^1]);
    }

    [Fact]
    public void OverlappingPunchesAndShakesLeaveTheObjectAtRest()
    {
        using var stage = new ActorStage();
        stage.Actor.LocalPosition = new Vector2(10, 20);
        stage.Actor.PunchPosition(new Vector2(50, 0), 1, snap: true);
        stage.Wait(0.1);
        // The shake starts while the punch holds the actor off its place. If it took that position
        // for its rest and restored it at the end, the actor would stay displaced.
        stage.Actor.Shake(30, 1);

        stage.Wait(1);

        Assert.Equal(new Vector2(10, 20), stage.Actor.LocalPosition);
    }

    [Fact]
    public void NothingThatPlaysAllocatesFrameByFrame()
    {
        using var stage = new ActorStage();
        var actor = stage.Actor;
        Tween.Sequence().Append(actor.MoveAlong([Vector2.One], 0.2f)).Join(actor.PunchScale(1, 0.2f)).Loop();
        actor.FadeTo(0, 0.1f).PingPong();
        actor.AddClips(new Clip("Spin", 0.2f).Rotate(actor, (0, 0), (0.2f, 360)).At(0.1f, () => { }).Looping()).Play();
        actor.Add(new ParticleEmitter { Sprites = [new Block()], Rate = 60, Lifetime = 0.2f, Loops = true }).Play();
        // The first second lets buffers grow and one-time work finish. All of these repeat without
        // end, so the measured second includes their restarts as well as plain frames.
        stage.Wait(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        stage.Wait(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
