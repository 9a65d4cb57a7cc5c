/*
 * Checks in which frame a routine or an awaited task goes on. Routines are started on a Probe
 * shown on a Stage, and the tests step whole frames and compare the frame numbers or names that
 * were recorded. A second of game time is 60 frames here.
 */
using Qorvel.Engine.Tests.Scenes;
using Qorvel.Engine.Timing;

namespace Qorvel.Engine.Tests.Timing;

public sealed class RoutineTests
{
    [Fact]
    public void EachKindOfWaitEndsInItsFrame()
    {
        using var stage = new Stage();
        var clock = stage.World.Clock;
        var frames = new List<long>();
        stage.Show(new Probe("", [])).Run(Steps());
        stage.Step(200);

        // Starting in frame 0, Frame leads to 1, EndOfFrame stays in 1, and one second leads to
        // 61. A condition that is already true costs no frame. Half a real second takes 71 to 101
        // although the scale is 0, while the scaled wait never ends, so -1 is missing.
        Assert.Equal([0, 1, 1, 61, 61, 70, 71, 101], frames);

        IEnumerable<Wait> Steps()
        {
            Wait[] waits =
            [
                Wait.Frame, Wait.EndOfFrame, Wait.Seconds(1),
                Wait.Until(() => true), Wait.Until(() => clock.Frame == 70), Wait.For([Wait.Frame]),
            ];
            foreach (var wait in waits)
            {
                frames.Add(clock.Frame);
                yield return wait;
            }

            frames.Add(clock.Frame);
            clock.Scale = 0;
            yield return Wait.RealSeconds(0.5f);
            frames.Add(clock.Frame);
            yield return Wait.Seconds(0.1f);
            frames.Add(-1);
        }
    }

    [Fact]
    public void ARoutineOutlivesDisablingButNotDeactivation()
    {
        using var stage = new Stage();
        var (disabled, hidden) = (stage.Show(new Probe("", [])), stage.Show(new Probe("", [])));
        var ended = new List<string>();
        disabled.After(0.1f, () => ended.Add("disabled"));
        hidden.After(0.1f, () => ended.Add("hidden"));

        disabled.Enabled = false;
        hidden.Owner.IsActive = false;
        // Activating the object again must not bring its routine back. Ten frames are more than
        // the six that 0.1 seconds take.
        hidden.Owner.IsActive = true;
        stage.Step(10);

        Assert.Equal(["disabled"], ended);
    }

    [Fact]
    public void AwaitedWorkResumesInTheNextFrameAndAForgottenFailureIsCounted()
    {
        using var stage = new Stage();
        using var gate = new SemaphoreSlim(0);
        (World World, int Thread)? resumed = null;
        Work().Forget();
        gate.Release();

        Assert.True(stage.World.Background.WaitUntilIdle(TimeSpan.FromMinutes(1)));
        Assert.Null(resumed);
        stage.Step();
        Assert.Equal((stage.World, Environment.CurrentManagedThreadId), resumed);
        Assert.Equal(1, stage.World.Log.Errors);

        async Task Work()
        {
            await stage.World.Background.Run(() => gate.Wait());
            resumed = (World.Current, Environment.CurrentManagedThreadId);
            // Thrown after the result is recorded, so one run shows both the resumption and the
            // logged error.
            throw new InvalidOperationException();
        }
    }
}
