namespace Qorvel.WordGame.Support.Common;

public static class Timer
{
    /// <summary>Runs the task after a delay in game time, unless the component is destroyed or deactivated first.</summary>
    public static void Schedule(Component? behaviour, float delay, Action? task)
    {
        if (behaviour is { IsDestroyed: false, Owner.IsActiveInScene: true } && task is not null)
            behaviour.After(delay, task);
    }
}
