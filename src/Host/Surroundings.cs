using Qorvel.Engine;
using Qorvel.Engine.Storage;
using Qorvel.Host.Devices;
using Qorvel.Host.Files;

namespace Qorvel.Host;

/// <summary>What the program around a <see cref="GameHost"/> brings: a window its shell, a test its clock and its seed.</summary>
public sealed record Surroundings
{
    public IShell Shell { get; init; } = new HeadlessShell();

    /// <summary>By default the system's.</summary>
    public TimeProvider? WallClock { get; init; }

    public int? Seed { get; init; }

    public IDisk? Disk { get; init; }

    /// <summary>Hears every line of the log, on the thread that wrote it.</summary>
    public Action<LogLine>? OnLog { get; init; }

    /// <summary>These hold over the settings file and the environment.</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    /// <summary>Runs inside the new world, after the host has provided its services and before the game starts.</summary>
    public Action<World>? Prepare { get; init; }

    /// <summary>False leaves the world empty, for trying a piece of the game on its own.</summary>
    public bool StartsGame { get; init; } = true;
}
