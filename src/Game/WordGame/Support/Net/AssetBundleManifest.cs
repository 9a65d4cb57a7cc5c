namespace Qorvel.WordGame.Support.Net;

/// <summary>What bundles there are, by their names with the extension.</summary>
public sealed class AssetBundleManifest
{
    /// <summary>Every bundle, with those that it needs directly.</summary>
    public Dictionary<string, string[]> Bundles { get; init; } = [];

    /// <summary>The bundles that are one of several forms of the same content, named "base.variant".</summary>
    public string[] WithVariant { get; init; } = [];

    /// <summary>Direct and indirect ones, each once and never the bundle itself.</summary>
    public IReadOnlyList<string> GetAllDependencies(string name)
    {
        List<string> reached = [name];
        for (var i = 0; i < reached.Count; i++)
            reached.AddRange((Bundles.GetValueOrDefault(reached[i]) ?? []).Except(reached).ToArray());

        return reached[1..];
    }
}
