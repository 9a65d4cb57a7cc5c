/*
 * Checks how a sequence places its steps on one timeline, repeats them and ends. Each test builds
 * a sequence on a fresh stage, then steps the world's time. Afterwards it reads the actor's angle
 * or the names that callbacks noted in the stage's call list.
 */
using Qorvel.Engine.Animation;
using Qorvel.Engine.Scenes;

namespace Qorvel.Engine.Tests.Animation;

public sealed class SequenceTests
{
    [Theory]
    [InlineData(1 / 60.0)]
    [InlineData(5)]
    public void StepsRunInOrderOfTimeAndBuildOnEachOtherWhateverTheFrameLength(double frame)
    {
        using var stage = new ActorStage();
        // Times count from the end of the 0.3 s delay, which the duration leaves out: first ends
        // at 0.3, joined starts beside it and ends at 0.4, the interval lasts until 0.5, and the
        // last turn waits 0.1 and ends at 0.8.
        var sequence = Tween.Sequence().Delay(0.3f).OnStart(stage.Note("start"))
            .Append(stage.Actor.RotateBy(10, 0.3f).OnComplete(stage.Note("first")))
            .Join(Tween.After(0.4f, stage.Note("joined")))
            .AppendInterval(0.1f)
            .AppendCallback(stage.Note("call"))
            .Append(stage.Actor.RotateBy(10, 0.2f).Delay(0.1f))
            .InsertCallback(0.45f, stage.Note("inserted"))
            .OnComplete(stage.Note("end"));

        while (sequence.IsPlaying)
            stage.World.Step(frame);

        Assert.Equal(["start", "first", "joined", "inserted", "call", "end"], stage.Calls);
        Assert.Equal(0.8f, sequence.Duration, 1e-5f);
        Assert.Equal(20, stage.Actor.Angle);
    }

    [Theory]
    [InlineData(false, 25, 2)]
    [InlineData(true, 250, 1)]
    public void ALoopReplaysFromTheFirstValuesAndAPingPongRunsBackSilently(bool pingPong, float angle, int calls)
    {
        using var stage = new ActorStage();
        var sequence = Tween.Sequence()
            .AppendCallback(stage.Note("call"))
            .Append(stage.Actor.RotateBy(100, 1).Ease(Ease.Linear))
            .Append(stage.Actor.RotateBy(200, 1).Ease(Ease.Linear));
        // One pass takes 2 s. At 2.25 s the loop is 0.25 s into its second pass, at 25; the
        // ping-pong has run back to 1.75 s, at 100 + 0.75 * 200 = 250.
        _ = pingPong ? sequence.PingPong() : sequence.Loop();

        stage.Wait(2.25);

        Assert.Equal(angle, stage.Actor.Angle, 0.05f);
        Assert.Equal(calls, stage.Calls.Count);
    }

    [Fact]
    public void OutlivesOneOfItsObjectsButNotAllOfThem()
    {
        using var stage = new ActorStage();
        var other = stage.World.Scenes.Add(new SceneObject());
        var sequence = Tween.Sequence()
            .Append(other.ScaleTo(2, 1)).AppendCallback(stage.Note("middle"))
            .Append(stage.Actor.ScaleTo(2, 1)).AppendCallback(stage.Note("end"));

        // The destroyed object's step still takes its second, so "middle" is noted at 1 s.
        other.Destroy();
        stage.Wait(1.5);
        stage.Actor.Destroy();
        stage.Wait(1);

        Assert.Equal(["middle"], stage.Calls);
        Assert.False(sequence.IsPlaying);
    }

    [Fact]
    public void GoesOnWhenItsObjectIsDestroyedAfterItsLastMove()
    {
        using var stage = new ActorStage();
        // The actor goes at 0.1 s, but no later step moves it, so the interval and the completion
        // still follow.
        Tween.Sequence().Append(stage.Actor.ScaleTo(0, 0.1f)).AppendCallback(stage.Actor.Destroy)
            .AppendInterval(0.5f).OnComplete(stage.Note("credited"));

        stage.Wait(1);

        Assert.Equal(["credited"], stage.Calls);
    }

    [Fact]
    public void RefusesAnEndlessStep()
    {
        using var stage = new ActorStage();

        // A step without an end would leave no time at which the next could start, so the refusal
        // comes while building.
        Assert.Throws<ArgumentException>(() => Tween.Sequence().Append(stage.Actor.ScaleTo(2, 1).Loop()));
    }
}
