namespace Qorvel.WordGame.Store.Catalogue;

/// <summary>The offers of a popup that lets the player choose.</summary>
public sealed class IapPopOrder
{
    public string? id { get; set; }
    public List<string>? chooseoffer { get; set; }
}
