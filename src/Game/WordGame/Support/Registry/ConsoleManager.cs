namespace Qorvel.WordGame.Support.Registry;

/// <summary>The developer's switches.</summary>
public sealed class ConsoleManager : Component
{
    private static readonly SceneLookup<ConsoleManager> Lookup = new();

    public static ConsoleManager? _instacne => Lookup.Value;

    public bool UseTestURL { get; set; }

    /// <summary>Makes every board cell show its letter from the start.</summary>
    public bool ShowAssistAnswer { get; set; }

    public bool AppIsRelease { get; set; } = true;

    /// <summary>Switches the timed activities on.</summary>
    public bool OpenActivity { get; set; }

    public void Init() => UseTestURL = !AppIsRelease;
}
