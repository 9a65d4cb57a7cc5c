/*
 * Holds the started routines and resumes them in starting order, in separate passes for due waits,
 * fixed steps and the end of the frame. Stopping only marks a routine; the next ResumeDue drops it
 * from the list.
 */
using Qorvel.Engine.Scenes;

namespace Qorvel.Engine.Timing;

internal sealed class RoutineRunner(World world)
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        _routines.Add(routine);
        routine.Resume(world);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void ResumeDue()
    {
        _routines.RemoveAll(static routine => !routine.IsRunning);
        // The count is taken beforehand because a step may start another routine, which Start has
        // already run up to its first wait.
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].ResumeIfDue(world);
    }

    public void ResumeAfterFixedStep() => ResumeWaitingFor(WaitKind.FixedStep);

    public void ResumeAtEndOfFrame() => ResumeWaitingFor(WaitKind.EndOfFrame);

    private void ResumeWaitingFor(WaitKind kind)
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].WaitsFor == kind)
                _routines[i].Resume(world);
        }
    }
}
