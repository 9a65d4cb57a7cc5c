/*
 * Tests the task manager's phases, delays, removal and failures, and the awaited waits. The
 * constructor adds a manager to a fresh world and runs one frame. A test then registers its work,
 * mostly calls Tick to enable ticking and run frames, and compares what was traced or the frames
 * in which it ran.
 */
namespace Qorvel.Game.Tests.Framework;

public sealed class TaskManagerTests : IDisposable
{
    private readonly Bench _bench = new();
    private readonly FTaskManager _tasks;
    private string _trace = "";

    public TaskManagerTests()
    {
        _tasks = _bench.World.Scenes.Add(new FTaskManager());
        _bench.Frames(1);
    }

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void NothingRunsUntilTicksAreEnabledAndThenEachPhaseInItsTurn()
    {
        _tasks.LatedUpdateRegister(Note("late"));
        _tasks.DoNextFrame(Note("next"));
        _tasks.StartAsyncTask(() => { }, Note("done"));
        // The condition holds at its first call, since the trace is then not empty, so this task
        // runs just once.
        _tasks.RepeadTaskUntil(() => (_trace += "task ") != "");
        var update = Note("update");
        _tasks.UpdateRegister(update);
        // Registering the same delegate twice must still give one call a frame.
        _tasks.UpdateRegister(update);

        _bench.Frames(3);
        Assert.Equal("", _trace);
        Tick(2);
        Assert.Equal("update task done next late update late ", _trace);
    }

    [Fact]
    public void DelaysAndChainsFallDueByGameTime()
    {
        var start = _bench.World.Clock.Frame;
        List<long> frames = [];
        void Stamp() => frames.Add(_bench.World.Clock.Frame - start);
        _tasks.RepeatTask(0.11, 2, Stamp);
        // A count of 0 still gives one run, and the final action follows in the same frame, hence
        // 20 twice.
        _tasks.RepeatTask(0.31, 0, Stamp, Stamp);
        // A chain adds up its delays: 0.41 + 0.1 = 0.51 s is 30.7 frames, rounded up to 31 and one
        // more, so the second stamp falls on frame 32.
        _tasks.ScheduleTasks(new CTimerTask(Stamp, 0.41), new CTimerTask(Stamp, 0.1));
        _tasks.StartDelayTask(Stamp, 1);
        _tasks.RemoveTask(_tasks.StartDelayTask(Stamp, 0.7));

        Tick(120);

        // A frame counts as 68/4096 s, and every task is due one frame after its delay.
        Assert.Equal([8, 15, 20, 20, 26, 32, 62], frames);
    }

    [Fact]
    public void AnIdFromBeforeAFlushRemovesNothing()
    {
        var stale = _tasks.StartDelayTask(Note("old"), 0);
        _tasks.UpdateRegister(Note("hook"));
        _tasks.LatedUpdateRegister(Note("hook"));
        _tasks.FlushAllTasks();
        _tasks.StartDelayTask(Note("new"), 0);

        // If an id could be given out again after a flush, this call might hit the new task.
        _tasks.RemoveTask(stale);
        Tick(5);

        Assert.Equal("new ", _trace);
    }

    [Fact]
    public void AFailingTaskIsDroppedAndAFlushingOneEndsTheRest()
    {
        _tasks.StartDelayTask(() => throw new InvalidOperationException("broken"), 0);
        // The two actions join into one delegate: it writes its word, then flushes the queue it is
        // being run from.
        _tasks.StartDelayTask(Note("survivor") + _tasks.FlushAllTasks, 0);
        _tasks.StartDelayTask(Note("flushed"), 0);

        Tick(5);

        Assert.Equal("survivor ", _trace);
        Assert.Contains("broken", Assert.Single(_bench.Complaints));
    }

    [Fact]
    public void ANextFrameActionCannotQueueAnotherButIsToldSo()
    {
        _tasks.DoNextFrame(() => _tasks.DoNextFrame(Note("nested")));

        Tick(3);

        Assert.Equal("", _trace);
        Assert.Single(_bench.Complaints);
    }

    [Fact]
    public void AnAwaitedWaitCountsGameTime()
    {
        using var resumesInTheFrame = _bench.World.Enter();
        Assert.Equal(0, _bench.Finish(Wait.Until(() => true).AsTask()));

        _bench.World.Clock.Scale = 0;
        var waiting = Waiting();
        // At scale 0 these 60 frames add nothing to the wait, so it still needs 18 frames of
        // 68/4096 s, about 0.3 s.
        _bench.Frames(60);
        _bench.World.Clock.Scale = 1;

        Assert.Equal(18, _bench.Finish(waiting));
        Assert.Single(_bench.World.Scenes.TopObjects, each => each.Name == "ddd");

        var failing = Task.FromException(new InvalidOperationException());
        Assert.Equal(0, _bench.Finish(Wait.For(FCoroutineAgent.TaskToCoroutineAsync(failing)).AsTask()));
        var gate = new TaskCompletionSource<int>();
        var bridged = Wait.For(FCoroutineAgent.TaskToCoroutineAsync(gate.Task)).AsTask();
        _bench.Frames(5);
        Assert.False(bridged.IsCompleted);
        gate.SetResult(1);
        // The result is noticed in the next frame, hence 1.
        Assert.Equal(1, _bench.Finish(bridged));

        static async Task Waiting() => await Wait.Seconds(0.3f);
    }

    private Action Note(string word) => () => _trace += $"{word} ";

    private void Tick(int frames)
    {
        _tasks.EnableTicks();
        _bench.Frames(frames);
    }
}
