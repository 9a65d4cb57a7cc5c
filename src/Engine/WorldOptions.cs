using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Qorvel.Engine;

/// <summary>What a <see cref="World"/> takes from outside.</summary>
public sealed record WorldOptions
{
    public ILogger Logger { get; init; } = NullLogger.Instance;

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>Makes a run repeatable; without one every run differs.</summary>
    public int? Seed { get; init; }
}
