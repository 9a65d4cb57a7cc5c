namespace Qorvel.Protocol;

/// <param name="ItemName">The advert network's name.</param>
public readonly record struct AdsItemData(string ItemName, int Priority, bool ForceShow);
