/*
 * Fetches the server's time for the map, passes it to CurrentActivityData and opens the panels of
 * activities that owe a reward. ShowMapslideRewardPanel asks with rewards; MapslideGetTime and the
 * return of focus ask without. Every answer ends in TakeTime, which hides the waiting panel,
 * stores the time or clears the synchronised flag, and refreshes the button. NeedRewardItemDatas
 * holds the owing activities between their collection and the opening of their panels.
 */
using Qorvel.WordGame.Map.Activities;
using Qorvel.WordGame.Map.Sidebar;
using Qorvel.WordGame.Support.Clients;
using Qorvel.WordGame.Support.Net;

namespace Qorvel.WordGame.Map.Countdown;

public sealed partial class MapSlideButton
{
    private const float TimeOutSeconds = 3;

    public List<ActivityItemData> NeedRewardItemDatas { get; } = [];

    /// <summary>Asks for the time, and with it opens the panels that have a reward to give.</summary>
    public void ShowMapslideRewardPanel()
    {
        // The panel is only ever switched on here, so a wait already showing is kept; TakeTime
        // switches it off.
        _waitingPanel.IsActive |= GetNeedShowRewardPanel();
        AskForTime(ServerTimeGet);
    }

    public void MapslideGetTime() => AskForTime(ServerTimeGet_NoReward);

    public void ServerTimeGet(bool okOrNot, string text) => OnAskedTime(okOrNot, text, withRewards: true);

    public void ServerTimeGet_NoReward(bool okOrNot, string text) => OnAskedTime(okOrNot, text, withRewards: false);

    public void BackHomeServerTimeGet(bool okOrNot, string text)
    {
        // The map is not checked for activities here, because OnFocus did so before sending the
        // request.
        if (!TakeTime(okOrNot, text, withRewards: false))
            MapSidebar.ReportNoConnection();
    }

    public void ServerTimeReachAble(bool reach)
    {
        World.Scenes.Find<MapSidebar>()?.ServerTimeReachable(reach);
        Process.TimeServerReachAble = reach;
    }

    public bool GetNeedShowRewardPanel() => Activities.Any(OwesReward);

    /// <summary>
    /// Activities already collected are left out. The inner list is completed before AddRange runs,
    /// since the query reads the same list that is being extended.
    /// </summary>
    public void CheckActivitysNeedRewardGifts() =>
        NeedRewardItemDatas.AddRange([.. Activities.Where(OwesReward).Except(NeedRewardItemDatas)]);

    public void DoGiftRewardAnim()
    {
        if (NeedRewardItemDatas.Count == 0)
            return;

        ActivityEnum[] withPanels = [ActivityEnum.Combo, ActivityEnum.Coin, ActivityEnum.Level];
        // An activity matches at most one kind, so one of type "Coin" opens just the coin panel.
        // Kinds outside the array open none.
        foreach (var kind in NeedRewardItemDatas.SelectMany(activity => withPanels.Where(activity.Is)))
            mapActivityCanvas.ShowPanel(kind, banClick: true);

        Process.ActivityGifts++;
        NeedRewardItemDatas.Clear();
    }

    protected override void OnFocus(bool focused)
    {
        if (focused && HasActivitysInMap)
            new ConfigLoadUtils(Owner).GetServerConfig(WordGameSettings.ServerTimeUrl, BackHomeServerTimeGet, Owner);
    }

    /// <summary>
    /// A tier owes its reward from the moment it is finished until SetActivityRewarded marks it.
    /// GetActivitysProgress may first create and save entries for missing tiers; these are
    /// unfinished and owe nothing.
    /// </summary>
    private static bool OwesReward(ActivityItemData activity) =>
        activity.GetActivitysProgress().GearDictionary.Values.Any(tier => tier is { Finish: true, rewarded: false });

    private void AskForTime(Action<bool, string> callback) =>
        new ConfigLoadUtils(Owner).GetServerConfigWithTimeOut(WordGameSettings.ServerTimeUrl, callback, TimeOutSeconds);

    private void OnAskedTime(bool ok, string text, bool withRewards)
    {
        // TakeTime stands first so that the answer is handled even on a map without activities;
        // only the report of a lost connection depends on them.
        if (!TakeTime(ok, text, withRewards) && HasActivitysInMap)
            MapSidebar.ReportNoConnection();

        Timer.Schedule(this, 0.1f, FlushActivityButton);
    }

    /// <returns>Whether the answer told the time.</returns>
    private bool TakeTime(bool ok, string text, bool withRewards)
    {
        _waitingPanel.IsActive = false;
        // An answer that failed, is too short, cannot be parsed or has no data counts as not
        // knowing the time.
        if (ok && text.Length >= ActivitysManager.ShortestAnswer
            && LenientJson.TryRead(text, out ServerTimeData? answer, out _) && answer?.data is { } now)
        {
            // The order matters: setting the flag checks each activity's window against
            // ServerTime, which must already be the new one.
            Current.ServerTime = CUtils.UnixToDateTime(now.time);
            Current.ServerTimeSynchroed = true;
            if (withRewards)
            {
                CheckActivitysNeedRewardGifts();
                DoGiftRewardAnim();
            }

            RestartCountdown();
        }
        else
        {
            // Clearing the flag makes its setter hide every activity and stop its progress from
            // counting until the time is known again.
            Current.ServerTimeSynchroed = false;
        }

        ServerTimeReachAble(Current.ServerTimeSynchroed);
        FlushActivityButton();
        return Current.ServerTimeSynchroed;
    }
}
