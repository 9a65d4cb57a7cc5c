namespace Qorvel.WordGame.Store.Catalogue;

public sealed class IapItem
{
    public string productId { get; set; } = "";
    public string RefreshEnable { get; set; } = "";
}
