using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Qorvel.Engine.Devices;
using Qorvel.Engine.Storage;

namespace Qorvel.Engine;

/// <summary>What a <see cref="World"/> takes from outside.</summary>
public sealed record WorldOptions
{
    public ILogger Logger { get; init; } = NullLogger.Instance;

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>Makes a run repeatable; without one every run differs.</summary>
    public int? Seed { get; init; }

    /// <summary>The world lets go of it when disposed. Without one it makes a temporary folder when first asked.</summary>
    public PrivateFolder? Folder { get; init; }

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public IDevice Device { get; init; } = new VirtualDevice();

    public IProtectedStorage ProtectedStorage { get; init; } = new MemoryProtectedStorage();

    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();
}
