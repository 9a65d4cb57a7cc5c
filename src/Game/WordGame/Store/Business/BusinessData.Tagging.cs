using Qorvel.WordGame.Store.Tagging;

namespace Qorvel.WordGame.Store.Business;

public sealed partial class BusinessData
{
    private const string UserFree = nameof(PlayerTagEnum.user_free);
    private const string Campaign = nameof(PlayerTagEnum.campaign);
    private const string LowCampaign = nameof(PlayerTagEnum.lowcampaign);

    /// <summary>No bracket is set up, so a paying player keeps his tag.</summary>
    private const string PayBrackets = "";

    /// <summary>In the order of their test: one name can be part of another.</summary>
    private static readonly IReadOnlyList<string> ChannelTags =
        [nameof(PlayerTagEnum.superhighiap), nameof(PlayerTagEnum.highiap), LowCampaign];

    private static readonly WorldLocal<Action<string>?> TagChanged = new();
    private static readonly WorldLocal<Action<string>?> TagChangedHook = new();

    private string _playTag = Campaign;

    /// <summary>Raised by every change of tag, with the new one.</summary>
    public static event Action<string>? _PlayerTagChanged
    {
        add => TagChanged.Value += value;
        remove => TagChanged.Value -= value;
    }

    /// <summary>A second hook for a change of tag, which the tagging itself leaves to its listeners to raise.</summary>
    public static Action<string>? PlayerTagChangedEvent { get => TagChangedHook.Value; set => TagChangedHook.Value = value; }

    /// <summary>Conditions by name, for rules that are worked out when asked; none is set up.</summary>
    public Dictionary<string, GetConditionHandler> conditionMap { get; } = [];

    /// <inheritdoc cref="conditionMap"/>
    public Dictionary<string, GetConditionHandler> xiapToCampaign { get; } = [];

    /// <summary>The first read with a configuration installed works the tag out. It is empty for one who never paid.</summary>
    public string PlayerTag
    {
        get
        {
            if (!Process.PlayerHasTag)
            {
                Process.PlayerHasTag = true;
                TaggingPlayer();
            }

            return _playTag;
        }
        set
        {
            Store.SetString(PrefKeys.PlayerPlayerTag, _playTag = value);
            Store.Save();
            TagChanged.Value?.Invoke(value);
        }
    }

    private static ProcessData Process => AppFacade.Data.ProcessData;

    public static bool CheckPlayerFrom(string channel, string campaign) => channel.Contains(campaign, StringComparison.Ordinal);

    /// <summary>Whether the player meets any condition of a text such as "level:70;installDays:3;openShopTimes:20;".</summary>
    public static bool CheckUserIsUserFreeTag(string? conditions) => AppFacade.Instance.GetDataManager() is { } hub
        && (conditions ?? "").Split(';').Any(condition => condition.Split(':') is [var key, var least, ..] && key switch
        {
            "level" => hub.LevelData.CurrentAbsUnlockLevel,
            "installDays" => (CUtils.Now - hub.PlayerData.InstallAppTime).TotalDays,
            "openShopTimes" => hub.PlayerData.OpenShopTimes,
            _ => double.NegativeInfinity,
        } >= (Numbers.Real(least) ?? 0));

    public void TaggingPlayer()
    {
        if (!Retag())
            return;

        if (Process.ActivityData is { } fetched)
            AppFacade.Data.CurrentActivityData.ChangeActivityData(fetched);

        EventDispatcher.TriggerEvent(GlobalEvents.PlayTagChange);
    }

    public void ReTaggingPlayerOwingtoPay()
    {
        if (Retag())
            EventDispatcher.TriggerEvent(GlobalEvents.PlayTagChange);
    }

    public void Tagging_PayUser(float costNum)
    {
        foreach (var tag in TagDecider.BracketsOf(costNum, PayBrackets))
            SetPlayerTag(tag);
    }

    public void Tagging_NotPayUser() => SetPlayerTag("");

    /// <summary>The default tag never replaces one of the two below it.</summary>
    public void SetPlayerTag(string tag)
    {
        if (tag != _playTag && !(tag == Campaign && _playTag is UserFree or LowCampaign))
            PlayerTag = tag;
    }

    /// <summary>The tag that an install channel suggests, the first time that one is offered. It is not stored.</summary>
    public string CheckAppsflyerInfoTag(string channel)
    {
        var current = PlayerTag;
        if (UPlayerPrefs.GetBool(PrefKeys.PlayerTaggingTagByAppsflyer))
            return current;

        UPlayerPrefs.SetBool(PrefKeys.PlayerTaggingTagByAppsflyer, true);
        var isOnlyFree = CheckPlayerFrom(channel, UserFree) && !CheckPlayerFrom(channel, Campaign);
        return ChannelTags.FirstOrDefault(tag => CheckPlayerFrom(channel, tag))
            ?? (isOnlyFree || current == UserFree ? current : Campaign);
    }

    // No channel and no condition moves a player to another tag.
    public bool CheckUserChannelIdIsHighIap() => false;

    public bool CheckUserChannelIdIsSuperHighIap() => false;

    public bool CheckUserChannelIdIsLowCampaignIap() => false;

    public string GetLowcampaignCondition() => "";

    public string GetCampaignCondition() => "";

    public string GetHighiapCondition() => "";

    public string GetSuperHightiapCondition() => "";

    public void TagForTest() { }

    /// <returns>Whether the tag changed. Without a configuration it cannot, and the next read tries again.</returns>
    private bool Retag()
    {
        if (ConfigData.GetCurrentUserConfig() is null)
            return Process.PlayerHasTag = false;

        var before = PlayerTag;
        if (PlayerCostMoney is not 0 and var spend)
            Tagging_PayUser(spend);
        else
            Tagging_NotPayUser();

        return _playTag != before;
    }
}
