using Qorvel.WordGame.Store.Offers;

namespace Qorvel.WordGame.Map.Announcements;

/// <summary>The store's row for the gift package of an activity. It is bought like any other offer.</summary>
public sealed class GiftPackageActivityItem : ShopBaseItem;
