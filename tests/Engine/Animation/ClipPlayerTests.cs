/*
 * Checks how a ClipPlayer poses objects over time, fires events and moves from clip to clip. The
 * tests build clips on the actor of an ActorStage, let time pass and compare poses or the recorded
 * calls. Stage.Wait advances in steps of a sixtieth of a second, while World.Step takes the whole
 * span as one long frame, which matters where several events fall into it.
 */
using Qorvel.Engine.Animation;
using Qorvel.Engine.Scenes;

namespace Qorvel.Engine.Tests.Animation;

public sealed class ClipPlayerTests
{
    [Fact]
    public void PosesAtOnceFollowsItsKeysAndLetsGoAtTheEnd()
    {
        using var stage = new ActorStage();
        var (actor, glow) = (stage.Actor, stage.Actor.AddChild(new SceneObject()));
        var player = actor.AddClips(new Clip("Show", 1)
            .Scale(actor, (0, 0), (0.5f, 2), (1, 1, Ease.InQuad))
            .Move(glow, (0, new(0, 0)), (1, new(40, 80)))
            .Active(glow, (0, false), (0.5f, true)));

        player.Play("Show", stage.Note("done"));
        // No time has passed yet: Play itself must apply the keys at 0.
        Assert.Equal((Vector2.Zero, false), (actor.Scale, glow.IsActive));
        stage.Wait(0.75);
        // At 0.75 the scale is halfway from 2 to 1; InQuad turns 0.5 into 0.25, which gives 2 -
        // 0.25 = 1.75. The move is linear, so three quarters of (40, 80) is (30, 60).
        ActorStage.Near(new Vector2(1.75f), actor.Scale);
        ActorStage.Near(new Vector2(30, 60), glow.AnchoredPosition);
        Assert.True(glow.IsActive);
        stage.Wait(0.25);
        Assert.Equal(["done"], stage.Calls);

        // A player that still held the finished clip's pose would write the scale back to 1.
        actor.Scale = new Vector2(5);
        stage.Wait(0.1);
        Assert.Equal(new Vector2(5), actor.Scale);
    }

    [Fact]
    public void EventsFireOncePerLapEvenInOneLongFrame()
    {
        using var stage = new ActorStage();
        // The event at 1 is added before the one at 0, so the order of calls must come from their
        // times.
        var player = stage.Actor.AddClips(new Clip("Idle", 1).At(1, stage.Note("b")).At(0, stage.Note("a")).Looping());
        player.Speed = 2;
        player.Play();

        // At double speed 1.1 seconds make 2.2 seconds of clip: two full laps with "a" and "b",
        // then the "a" that opens the third.
        stage.World.Step(1.1);

        Assert.Equal(["a", "b", "a", "b", "a"], stage.Calls);
    }

    [Fact]
    public void AnEventThatPlaysAnotherClipCutsTheRestShort()
    {
        using var stage = new ActorStage();
        var player = stage.Actor.Add<ClipPlayer>();
        player.With(new Clip("A", 1).At(0.2f, () => player.Play("B")).At(0.4f, stage.Note("late")), new Clip("B", 1));
        player.Play("A", stage.Note("done"));

        stage.World.Step(2);

        // Neither the later event of A nor its completion callback may run once B has taken over.
        Assert.Empty(stage.Calls);
        // B lasts 1 second and is still playing after a frame of 2, so the time left over from A
        // is not run through it.
        Assert.Equal(("B", true), (player.Current?.Name, player.IsPlaying));
    }

    [Fact]
    public void AClipThatHidesItsOwnObjectStillCompletes()
    {
        using var stage = new ActorStage();
        // The object is hidden at the very moment of the event and the clip's end, and both calls
        // must still come, in that order.
        var hide = new Clip("Hide", 0.5f).Active(stage.Actor, (0, true), (0.5f, false)).At(0.5f, stage.Note("event"));
        stage.Actor.AddClips(hide).Play("Hide", stage.Note("done"));

        stage.Wait(1);

        Assert.Equal(["event", "done"], stage.Calls);
    }

    [Fact]
    public void TheQueueWaitsForTheLapAndGoesBeforeAClipsOwnFollower()
    {
        using var stage = new ActorStage();
        var player = stage.Actor.AddClips(new Clip("Idle", 1).Looping(), new Clip("Hop", 1).Then("Idle"), new Clip("Bow", 1));
        // Wait makes 60 frames of a second, so the division gives the second in which the clip
        // began.
        player.Started += clip => stage.Calls.Add($"{clip.Name} {stage.World.Clock.Frame / 60}");
        player.Play();
        stage.Wait(1.5);
        // Queued at 1.5, the first Hop waits for the lap of Idle to end at 2. Bow follows at 3,
        // ahead of the Idle that Hop names as its follower; that Idle comes at 5, when the queue
        // is empty.
        foreach (var name in (string[])["Hop", "Bow", "Hop"])
            player.Queue(name);

        stage.Wait(6);

        Assert.Equal(["Idle 0", "Hop 2", "Bow 3", "Hop 4", "Idle 5"], stage.Calls);
    }

    [Fact]
    public void ACrossFadeStartsFromWhereThingsStand()
    {
        using var stage = new ActorStage();
        stage.Actor.Angle = 100;
        stage.Actor.AddClips(new Clip("Rest", 2).Rotate(stage.Actor, (0, 20))).CrossFade("Rest", 1);

        stage.Wait(0.25);

        // The clip holds 20 and the fade lasts 1 second, so a quarter of it covers 20 of the 80
        // degrees from 100.
        Assert.Equal(80, stage.Actor.Angle, 0.01f);
    }

    [Fact]
    public void DisablingPausesAndDeactivatingReturnsToTheDefaultUnlessATriggerWaits()
    {
        using var stage = new ActorStage();
        var actor = stage.Actor;
        var player = actor.AddClips(new Clip("Idle", 1), new Clip("Turn", 1).Rotate(actor, (0, 0), (1, 60)).OnTrigger("go"))
            .StartingWith("Idle");
        player.SetTrigger("go");
        stage.Wait(0.5);
        player.Enabled = false;
        stage.Wait(1);
        // Turn had reached half of its 60 degrees when the player was disabled, and the second
        // that passed since adds nothing.
        Assert.Equal(30, actor.Angle, 0.01f);

        player.Enabled = true;
        // Reactivating falls back to the clip named in StartingWith. A trigger set or a clip
        // played while the object is inactive takes precedence, and a trigger that was reset again
        // does not.
        Assert.Equal("Idle", AfterReactivating(() => { }));
        Assert.Equal("Turn", AfterReactivating(() => player.SetTrigger("go")));
        Assert.Equal("Turn", AfterReactivating(() => player.Play("Turn")));
        Assert.Equal("Idle", AfterReactivating(() =>
        {
            player.SetTrigger("go");
            player.ResetTrigger("go");
        }));

        // Runs the action while the object is inactive and gives the name of the clip that is
        // current straight after it returns.
        string? AfterReactivating(Action meanwhile)
        {
            actor.IsActive = false;
            meanwhile();
            actor.IsActive = true;
            return player.Current?.Name;
        }
    }

    [Fact]
    public void AnUnknownNameWarnsAndLeavesTheClipPlaying()
    {
        using var stage = new ActorStage();
        var player = stage.Actor.AddClips(new Clip("Idle", 1)).StartingWith("Idle");

        player.Play("Typo");

        Assert.Equal((1, true), (stage.World.Log.Warnings, player.IsPlaying));
    }
}
