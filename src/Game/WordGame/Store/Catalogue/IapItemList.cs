namespace Qorvel.WordGame.Store.Catalogue;

/// <summary>The offers in their order; a lookup gives the first match.</summary>
public sealed class IapItemList
{
    public List<IapItem> listItems { get; set; } = [];
}
