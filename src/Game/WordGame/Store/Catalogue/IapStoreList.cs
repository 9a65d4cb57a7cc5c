namespace Qorvel.WordGame.Store.Catalogue;

/// <summary>A catalogue for each campaign.</summary>
public sealed class IapStoreList
{
    public string? defaultStoreId { get; set; }
    public List<IapStore> listStore { get; set; } = [];

    /// <summary>The first store whose campaign name is part of the text, or else the default one.</summary>
    /// <returns>Null only when there are no stores.</returns>
    public IapStore? GetIapStoreByCampaign(string? campaign) =>
        listStore.Find(store => campaign is { Length: > 0 } && store.iapCampaign is { } name
            && campaign.Contains(name, StringComparison.OrdinalIgnoreCase))
        ?? listStore.ElementAtOrDefault(Math.Min(Math.Max(Numbers.Whole(defaultStoreId) ?? 0, 0), listStore.Count - 1));
}
