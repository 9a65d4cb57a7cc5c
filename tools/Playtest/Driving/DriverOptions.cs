using Qorvel.Engine;
using Qorvel.Engine.Storage;
using Qorvel.Host.Options;

namespace Qorvel.Playtest.Driving;

public sealed record DriverOptions
{
    /// <summary>Without one the game gets a temporary folder, which lasts through restarts and goes with the driver.</summary>
    public string? DataFolder { get; init; }

    public ServerChoice Server { get; init; } = ServerChoice.None;

    public Language Language { get; init; }

    /// <summary>Holds over the zone that <see cref="Language"/> stands for.</summary>
    public TimeZoneInfo? TimeZone { get; init; }

    public DateTimeOffset StartTime { get; init; } = new(2027, 1, 4, 9, 0, 0, TimeSpan.Zero);

    /// <summary>A clock to share with a server or another driver, in place of a new one at <see cref="StartTime"/>.</summary>
    public ManualClock? Clock { get; init; }

    public int Seed { get; init; } = 1;

    public bool MapFlow { get; init; }

    public (int Width, int Height) Size { get; init; } = (540, 960);

    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    public IDisk? Disk { get; init; }

    /// <summary>Runs inside the world before the game's first start, and not at a restart: the place to write a save.</summary>
    public Action<World>? Prepare { get; init; }

    /// <summary>Runs inside the world before every start: the place to provide a service in place of the host's.</summary>
    public Action<World>? Provide { get; init; }

    /// <summary>False leaves the world empty, for trying a piece of the game on its own.</summary>
    public bool StartsGame { get; init; } = true;

    /// <summary>False hands the game over before its first frame, and not once its loading screen is gone.</summary>
    public bool WaitsForLoading { get; init; } = true;

    /// <summary>
    /// Draws every frame from the first, loading screen too, as the window does; otherwise frames are drawn from the first
    /// <see cref="Driver.Stats"/> on.
    /// </summary>
    public bool DrawsFromStart { get; init; }

    /// <summary>Gets the log as it is written.</summary>
    public TextWriter? Echo { get; init; }

    internal TimeZoneInfo Zone =>
        TimeZone ?? (Language == Language.Persian ? TimeZoneInfo.FindSystemTimeZoneById("Asia/Tehran") : TimeZoneInfo.Utc);

    internal static DriverOptions From(GameOptions game) => new()
    {
        DataFolder = game.DataFolder is "" ? null : game.DataFolder,
        Server = game.Server,
        TimeZone = game.TimeZone,
        MapFlow = game.MapFlow,
        Size = game.Size ?? new DriverOptions().Size,
    };
}
