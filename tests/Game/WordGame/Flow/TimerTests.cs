/*
 * Checks the timers and the task queue in a bare world where no game is started, so that only the
 * steps made here move time. Timers are set through static methods and found again by their
 * callback, here Fire, which counts its calls. They advance only because the constructor adds a
 * TimersManager to the scenes.
 */
using Qorvel.Playtest.Driving;
using Qorvel.WordGame.Flow.Tasks;
using Qorvel.WordGame.Flow.Timers;

namespace Qorvel.Game.Tests.WordGame.Flow;

public sealed class TimerTests : IDisposable
{
    private readonly Driver _game = Driver.Start(new() { StartsGame = false });
    private int _fired;

    public TimerTests() => _game.World.Scenes.Add(new TimersManager());

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0.5, 1u)]
    [InlineData(0.25, 3u)]
    [InlineData(10, 3u)]
    public void EveryLoopFiresWhetherAFrameLandsOnTheIntervalOrFarBeyondIt(double frameSeconds, uint loops)
    {
        // The second call replaces this timer, as both use the same callback. Were it still alive,
        // its firings would push the count above the number of loops.
        TimersManager.SetTimer(this, 0.1f, Fire);
        TimersManager.SetTimer(this, 0.5f, loops, Fire);

        // Ten frames cover the frame that equals the interval, the one of half its length and the
        // one twenty times as long. In each case the timer fires exactly its number of loops and
        // then is gone.
        for (var frame = 0; frame < 10; frame++)
            _game.World.Step(frameSeconds);

        Assert.Equal(((int)loops, false), (_fired, TimersManager.IsTimerActive(Fire)));
    }

    [Fact]
    public void ATimerFiresInTheFirstFrameThatTakesItPastItsInterval()
    {
        TimersManager.SetTimer(this, 5, Fire);
        for (var frame = 0; frame < 5; frame++)
            _game.World.Step(1);

        // Five steps of one second reach the interval of 5 exactly, which is not yet past it, so
        // the timer fires in the sixth.
        Assert.Equal((0, true), (_fired, TimersManager.IsTimerActive(Fire)));
        _game.World.Step(1);
        Assert.Equal((1, false), (_fired, TimersManager.IsTimerActive(Fire)));
    }

    [Fact]
    public void ATimerRestsWhilePausedAndEndsWithItsOwner()
    {
        var owner = _game.World.Scenes.Add(new SceneObject());
        TimersManager.SetLoopableTimer(owner, 1, Fire);
        // In 2.5 seconds it fires at about 1 and 2, leaving half a second of the third cycle. The
        // pause must keep that remainder unchanged.
        _game.Wait(2.5f);
        TimersManager.SetPaused(Fire, true);
        _game.Wait(2);
        Assert.Equal(0.5, TimersManager.CurrentCycleRemainingTime(Fire), 0.05);

        TimersManager.SetPaused(Fire, false);
        owner.Destroy();
        _game.Wait(2);

        // Destroying the owner removes the timer, so the count stays at 2 and the remaining time
        // is -1, the answer for a callback without a timer.
        Assert.Equal((2, -1), (_fired, TimersManager.RemainingTime(Fire)));
    }

    [Fact]
    public void AQueueRunsItsTasksInTheOrderOfTheirSlots()
    {
        var (manager, ran) = (new AsyncTaskManager(), new List<int>());
        manager.InitOneQueue("q", 3);
        bool Add(int order) => manager.AddAsyncTask("q", new AsyncTask(order, task => ran.Add(task.Order)));

        // A queue of three has slots 0 to 2, so order 3 is refused. Slot 2 is filled before slot 0
        // and yet must run after it.
        Assert.Equal((true, true, false), (Add(2), Add(0), Add(3)));
        manager.OnAsyncTaskDone("q", 0);
        Assert.Equal([0], ran);
        // Slot 1 was never filled and holds back slot 2. Reporting it as failed lets the queue
        // move on, just as a finished task does.
        manager.OnAsyncTaskFail("q", 1);

        Assert.Equal([0, 2], ran);
    }

    private void Fire() => _fired++;
}
