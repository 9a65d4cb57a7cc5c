namespace Qorvel.Host.Options;

/// <summary>What the player chose on the command line.</summary>
public sealed record GameOptions
{
    /// <summary>The private folder.</summary>
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Wendrel");

    public ServerChoice Server { get; init; } = ServerChoice.Embedded;

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Local;

    /// <summary>The size of the window or picture in pixels; null leaves it to the program.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>Runs the word game's own world-map flow in place of the main menu.</summary>
    public bool MapFlow { get; init; }
}
