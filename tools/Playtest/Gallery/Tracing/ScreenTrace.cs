using Qorvel.Playtest.Driving;

namespace Qorvel.Playtest.Gallery;

/// <summary>What one gallery picture showed, and what its game played up to then.</summary>
public sealed record ScreenTrace(string Section, string Screen, Language Language, IReadOnlyList<TraceItem> Items);
