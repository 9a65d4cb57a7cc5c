namespace Qorvel.WordGame.Store.Catalogue;

public sealed class IapStore
{
    public List<IapItem> Items { get; set; } = [];

    /// <summary>The sale badge shows at every level that is a multiple of this number.</summary>
    public string SaleSloganShowLevel { get; set; } = "";

    public IapItem? GetIapItemById(string itemId) => Items.Find(item => item.productId == itemId);
}
