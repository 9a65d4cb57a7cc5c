namespace Qorvel.WordGame.Store.Tagging;

/// <summary>Sorts a player by what he has paid, apart from the business data.</summary>
public sealed class TagDecider
{
    private const string PayBrackets = "pay_low:0,15;pay_mid:15,40;pay_high:40,99999;";

    private static readonly WorldLocal<string?> Default = new();

    public string PlayerTag { get; private set; } = "";
    public float PayMoneyCount { get; set; }

    /// <summary>Nothing sets it: an untagged player reads as <see cref="Const.DefaultTag"/>.</summary>
    public static string? DefaultTag { get => Default.Value; set => Default.Value = value; }

    // For each tag, the conditions under which a player of another tag moves to it.
    public Dictionary<Tags, string> campaignTransformCondition { get; } = [];
    public Dictionary<Tags, string> highiapTransformCondition { get; } = [];
    public Dictionary<Tags, string> superhighiapTransformCondition { get; } = [];
    public Dictionary<Tags, string> lowcampaignTransformCondition { get; } = [];

    public void Init()
    {
        const Tags free = Tags.user_free;
        campaignTransformCondition[free] = lowcampaignTransformCondition[free] = "level:70;installDays:3;openShopTimes:20;";
        highiapTransformCondition[free] = "level:150;installDays:7;openShopTimes:40;";
        superhighiapTransformCondition[free] = "level:610;installDays:30;openShopTimes:150;";
    }

    public void SetPlayerTag(string tag) => PlayerTag = tag;

    public string GetPlayerTag() => PlayerTag.Length > 0 ? PlayerTag : Const.DefaultTag;

    public void TaggingPlayer()
    {
        if (PayMoneyCount != 0)
            Tagging_PayUser(PayMoneyCount);
        else
            Tagging_NotPayUser();
    }

    /// <summary>One who has paid nothing keeps his tag.</summary>
    public void Tagging_NotPayUser() { }

    public void Tagging_PayUser(float money) => PlayerTag = BracketsOf(money, PayBrackets).LastOrDefault(PlayerTag);

    /// <param name="brackets">A run of "name:low,high;", where the high bound lies outside.</param>
    internal static IEnumerable<string> BracketsOf(float money, string brackets) => brackets.Split(';')
        .Select(entry => entry.Split(':', ','))
        .Where(parts => parts is [_, var low, var high] && (Numbers.Real(low) ?? 0) <= money && money < (Numbers.Real(high) ?? 0))
        .Select(parts => parts[0]);
}
