namespace Qorvel.WordGame.Flow.Timers;

/// <summary>A component to schedule delays on, for code that has none of its own.</summary>
public sealed class TimerController : Component
{
    private static readonly SceneLookup<TimerController> Lookup = new();

    public static TimerController? Instance => Lookup.Value;
}
