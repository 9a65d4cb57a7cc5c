namespace Qorvel.WordGame.Support.Common;

public static class Timer
{
    private static readonly WorldLocal<Component?> Last = new();

    /// <summary>The component on which the last delay was asked for.</summary>
    public static Component? behaviour => Last.Value;

    /// <summary>Runs the task after a delay in game time, unless the component is destroyed or deactivated first.</summary>
    public static void Schedule(Component? behaviour, float delay, Action? task)
    {
        Last.Value = behaviour;
        if (behaviour is { IsDestroyed: false, Owner.IsActiveInScene: true } && task is not null)
            behaviour.After(delay, task);
    }
}
