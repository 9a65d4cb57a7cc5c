using Ad.Core;

namespace Ad;

/// <summary>Holds the configuration of a network that takes no part in the ranking.</summary>
public sealed class TaplighHandler(string name, AdConfig config) : Component
{
    public string Name => name;

    public AdConfig Config => config;

    public int Priority { get; init; }

    public bool IsForceShow => config.ForceShow;
}
