namespace Qorvel.WordGame.Store.Business;

/// <summary>
/// The player's tag, spending and clicks, and the configuration that goes with the tag. Each value is stored when it is set, but
/// every start of the game begins from the defaults.
/// </summary>
public sealed partial class BusinessData
{
    private const string CostKey = "PlayerCostMoney";

    public UserConfigData ConfigData { get; init; } = new();
    public RequestState RequestTextState { get; set; }
    public RequestState RequestUrlState { get; set; }

    /// <summary>The address of each tag's configuration.</summary>
    public Dictionary<string, string> ListBusinessUrl { get; } = [];

    public string FirstTag { get; set => Store.SetString(PrefKeys.PlayerFirstTag, field = value); } = "";

    /// <summary>Which of an offer's hint products counts, from 1; 0 for none.</summary>
    public int HintDouble { get; set => Store.SetInt(PrefKeys.PlayerHintDouble, field = value); }

    public float PayMoneyCount { get; set => Store.SetFloat(PrefKeys.PlayerPayMoneyCount, field = value); }
    public string theLastPayProductID { get; set => Store.SetString(PrefKeys.PlayerTheLastPayProductID, field = value); } = "";
    public DateTime PreviousPayMoneyTime { get; set => Store.SetDate(PrefKeys.PlayerTheLastPayTime, field = value); }

    /// <summary>In whole days.</summary>
    public int PlayerDistanceInTwoPay { get; set => Store.SetInt(PrefKeys.PlayerDistanceInTwoPay, field = value); }

    public int VersionId { get; set => Store.SetInt(PrefKeys.BusinessConfigVersion, field = value); }

    public string? CountryCode
    {
        get;
        set => Store.SetString(nameof(CountryCode), field = string.IsNullOrEmpty(value) ? "unknown" : value);
    }

    /// <summary>How often each product's offer was tapped.</summary>
    public Dictionary<string, int> PlayerClickItems
    {
        get;
        set => Store.SetString(PrefKeys.PlayerClickAllItems, LenientJson.Write(field = value ?? []));
    } = [];

    public int PlayerClickItemTimes => PlayerClickItems.Values.Sum();

    /// <summary>The price of all purchases, or the stored total where that is higher: it never falls.</summary>
    public float PlayerCostMoney
    {
        get
        {
            var stored = UPlayerPrefs.GetFloat(CostKey);
            var computed = AppFacade.Data.ShopData.PurchasedItems.Sum(bought => GetPrice(bought.Key) * bought.Value);
            return stored >= computed ? stored : PlayerCostMoney = computed;
        }
        set => UPlayerPrefs.SetFloat(CostKey, value);
    }

    public float PlayerCostAllMoneyNums => PlayerCostMoney;

    private static Engine.Storage.EncryptedPreferences Store => CUtils.Encrypted;

    /// <summary>In dollars; 0 for a product that the server has not priced.</summary>
    public static float GetPrice(string id) => Numbers.Real(AppFacade.Data.ShopData.GetIapProduct(id)?.productDollarPrice) ?? 0;

    public string GetBussinessUrl(string userLevel) =>
        ListBusinessUrl.GetValueOrDefault(userLevel) ?? UPlayerPrefs.GetString(UrlKey(userLevel));

    public void SetBussinessUrl(string userLevel, string url) =>
        UPlayerPrefs.SetString(UrlKey(userLevel), ListBusinessUrl[userLevel] = url);

    public void SavePlayerClickItems()
    {
        Store.SetString(PrefKeys.PlayerClickAllItems, LenientJson.Write(PlayerClickItems));
        TaggingPlayer();
    }

    /// <summary>Notes that a payment is made now.</summary>
    public void SubPlayerPayDistance()
    {
        PlayerDistanceInTwoPay = (CUtils.Now - PreviousPayMoneyTime).Days;
        PreviousPayMoneyTime = CUtils.Now;
    }

    private static string UrlKey(string tag) => $"{PrefKeys.SuperNetUrl}_{tag}";
}
