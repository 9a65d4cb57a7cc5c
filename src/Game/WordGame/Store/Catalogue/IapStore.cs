/*
 * Answers queries on the catalogue: which offers are open, which one stands for a kind or an id,
 * and which gift package is active. The queries filter the list anew on each call, so they follow
 * a change of a purchase flag at once. Some give the listed offer, others the one attached to it
 * in its place. ConvertIapType changes the offers themselves, and with them what later queries by
 * kind find.
 */
using System.Globalization;

namespace Qorvel.WordGame.Store.Catalogue;

public sealed partial class IapStore
{
    /// <summary>
    /// Without a list this is a new empty one on each read, so queries need no null check, but
    /// anything added to it is lost.
    /// </summary>
    private List<IapItem> Items => listStore?.listItems ?? [];

    private List<IapItem> GiftPackages => Items.FindAll(item => item.Kind == IapType.e_GiftPackageActivities);

    /// <summary>
    /// An owner comes just before its attached offer, so a lookup meets the owner first. OfType
    /// drops the nulls of offers with nothing attached.
    /// </summary>
    private IEnumerable<IapItem> WithAttached => Items.SelectMany(item => new[] { item, item.attacthItem }).OfType<IapItem>();

    /// <summary>
    /// Hands out the catalogue's own list where there is one, not a copy, so a change by the caller
    /// changes the catalogue.
    /// </summary>
    public List<IapItem> GetIapItems() => Items;

    /// <summary>A catalogue has one list, whatever the index.</summary>
    public IapItemList? GetIapItemListByIndex(int index) => listStore;

    /// <summary>
    /// Finds attached offers too, and compares productId, while the GetPromote lookups compare id
    /// and see only listed offers.
    /// </summary>
    public IapItem? GetIapItemById(string? itemId) => WithAttached.FirstOrDefault(item => item.productId == itemId);

    /// <returns>Null for any kind but the gift packages.</returns>
    public List<IapItem>? GetIapItemsForDifferentType(IapType type) =>
        type == IapType.e_GiftPackageActivities ? GiftPackages : null;

    /// <summary>Whether the first unbought gift package is on sale now. Later ones do not count.</summary>
    public bool HasPackageUnpurchased()
    {
        var now = World.Current.WallClock.GetUtcNow().UtcDateTime;
        // A missing or unreadable date is null, and a comparison with null is false, so such a
        // package is not on sale. Both ends are exclusive.
        return GiftPackages.Find(IsUnbought) is { } package && Date(package.startTime) < now && now < Date(package.endTime);

        // A date with an offset is turned into UTC: 10:00+02:00 becomes 08:00. One without an
        // offset keeps its clock time and so is compared as if it were UTC.
        static DateTime? Date(string? text) =>
            DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var date) ? date : null;
    }

    /// <summary>
    /// Only the first package marked "1" is considered as marked. If it is bought, or none is
    /// marked, the first unbought package is given, whatever its dates.
    /// </summary>
    public IapItem? GetActivePackage() =>
        GiftPackages.Find(item => item.isActivePackage == "1") is { isPurchaserSucceed: false } marked
            ? marked
            : GiftPackages.Find(IsUnbought);

    /// <summary>All that is still offered.</summary>
    public List<IapItem> GetNoAttatchItems() => Items.FindAll(item => !(item.IsPromotion && item.IsSpent));

    /// <summary>All that is still offered, each attached offer in the place of its owner.</summary>
    public List<IapItem> GetAttacthItems() => GetNoAttatchItems().ConvertAll(item => item.attacthItem ?? item);

    public int GetSaleItemsCount() => Items.Count(IsOpenSale);

    /// <summary>
    /// An IsFirstShown that is missing or no number counts as 0, which leaves the sale out.
    /// </summary>
    public int GetFoldSaleItemsCount() => Items.Count(item => IsOpenSale(item) && (Numbers.Whole(item.IsFirstShown) ?? 0) != 0);

    /// <summary>A limited sale is found by its kind's very text, bought or not.</summary>
    public IapItem? GetPromoteNoAttatchItemsByIapType(IapType promotionType) => promotionType == IapType.e_LimitSale
        ? Items.Find(item => item.iapType == CUtils.Text((int)IapType.e_LimitSale))
        : Items.Find(item => item.Kind == promotionType && IsUnbought(item));

    /// <summary>
    /// The attached offer takes its owner's place before the test, so its own kind and purchase
    /// flag decide, and the owner's do not matter.
    /// </summary>
    public IapItem? GetPromoteAttatchItemsByIapType(IapType promotionType) => promotionType == IapType.e_LimitSale
        ? GetPromoteNoAttatchItemsByIapType(promotionType)
        : Items.Select(item => item.attacthItem ?? item).FirstOrDefault(item => item.Kind == promotionType && IsUnbought(item));

    public IapItem? GetPromoteNoAttatchItems(string itemId) => Items.Find(item => item.id == itemId && IsAvailable(item));

    /// <summary>
    /// A spent offer turns into null and is passed over, so a later one with the same id can still
    /// be found. A limited sale is given itself, even when bought or when it has an offer attached.
    /// </summary>
    public IapItem? GetPromoteItems(string itemId) => Items
        .Where(item => item.id == itemId)
        .Select(item => item.Kind == IapType.e_LimitSale ? item : item.IsSpent ? null : item.attacthItem ?? item)
        .FirstOrDefault(offer => offer is not null);

    public IapItem? GetIapItemContainsPurchasedItem(string productId) =>
        Items.Find(item => item.preBuyId?.Contains(productId) == true);

    public IapItem? GetDefaultLimitedOfferIapItem() => GetIapItemById(DefaultLimitedOffer);

    /// <summary>
    /// An offer whose piggyround is no number matches no level.
    /// </summary>
    public List<IapItem> GetPiggyBankIapItem(int level) =>
        Items.FindAll(item => item.Kind == IapType.e_PiggyBank && Numbers.Whole(item.piggyround) == level);

    /// <inheritdoc cref="IapItem.ConvertIapType"/>
    public void ConvertIapType(int index)
    {
        // Attached offers are converted too, each by its own lines. Only the items change, not the
        // list, so the enumeration stays valid.
        foreach (var item in WithAttached)
            item.ConvertIapType(index);
    }

    private static bool IsUnbought(IapItem item) => !item.isPurchaserSucceed;

    /// <summary>A limited sale can be bought again.</summary>
    private static bool IsAvailable(IapItem item) => item.Kind == IapType.e_LimitSale || IsUnbought(item);

    private static bool IsOpenSale(IapItem item) => item is { IsPromotion: true, IsSpent: false };
}
