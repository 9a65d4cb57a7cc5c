namespace Qorvel.WordGame.Map.Activities;

/// <summary>The items that the player has gathered.</summary>
public sealed class GatherData
{
    public BigItem bigItem { get; set; } = new([]);
    public LittleItem littleItem { get; set; } = new([]);
    public Dictionary<string, int> SelfItemDictionary { get; set; } = [];

    /// <summary>Sets nothing up: the items start empty, and nothing gathers any yet.</summary>
    public void Init() { }

    public sealed record BigItem(Dictionary<string, BigItemInfo> BigItems);

    public sealed record LittleItem(Dictionary<string, LittleItemInfo> LittleItems);

    public sealed record BigItemInfo(
        string name = "", string combo1 = "", string combo2 = "", string itemPath = "", string rewardNumber = "");

    public sealed record LittleItemInfo(string name = "", int Coin = 9999, string imgPath = "");
}
