namespace Qorvel.WordGame.Store.Catalogue;

public sealed class IapStore
{
    public List<IapItem> Items { get; set; } = [];

    public IapItem? GetIapItemById(string itemId) => Items.Find(item => item.productId == itemId);
}
