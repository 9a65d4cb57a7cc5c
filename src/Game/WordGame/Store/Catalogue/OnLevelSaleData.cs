namespace Qorvel.WordGame.Store.Catalogue;

/// <summary>A sale that is tied to a sub-world. Its duration is in hours.</summary>
public sealed class OnLevelSaleData
{
    public string ActionName { get; set; } = "Level_On_Sale";
    public string WorldId { get; set; } = "1";
    public string SubWorldId { get; set; } = "1";
    public string Duration { get; set; } = "24";
}
