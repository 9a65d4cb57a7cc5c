namespace Qorvel.WordGame.Store.Business;

public sealed class BusinessData
{
    public string PlayerTag { get; set; } = Const.DefaultTag;
    public string? CountryCode { get; set; }
    public UserConfigData? ConfigData { get; set; }
    public float PlayerCostAllMoneyNums => UPlayerPrefs.GetFloat("PlayerCostMoney");
    public Dictionary<string, int> PlayerClickItems { get; set; } = [];

    public void SavePlayerClickItems() =>
        CUtils.Encrypted.SetString(PrefKeys.PlayerClickAllItems, LenientJson.Write(PlayerClickItems));

    public void TaggingPlayer() { }

    public void ReTaggingPlayerOwingtoPay() { }
}
