/*
 * Keeps one countdown per activity kind and decides which activity icons the map shows. OnStart
 * subscribes to the global events, flushes the icon flags, starts the timer routine and then binds
 * the controls. Once a second the routine shortens each countdown, passes its text to listeners
 * and text graphics, and clears the flags of a kind whose time is up. The flags live in the shared
 * activity and process data, not in this component, and RefreshLook turns them into visible icons.
 */
using Qorvel.WordGame.Map.Activities;
using Qorvel.WordGame.Map.Panels;

namespace Qorvel.WordGame.Map.Countdown;

/// <summary>The map's entry to the timed activities: it keeps their time, their icons, their rewards and their dialogs.</summary>
public sealed partial class MapSlideButton(MapActivityCanvas mapActivityCanvas) : Component
{
    private const string TimeIsUp = "00:00:00";

    /// <summary>
    /// The keys are fixed here from the list of looks, so a kind without a look has no countdown,
    /// and AddAction ignores it.
    /// </summary>
    private readonly Dictionary<ActivityEnum, Clockwork> _countdowns =
        ActivityLook.All.ToDictionary(look => look.Kind, _ => new Clockwork());
    private Routine? _timeRoutine;

    public bool HasActivitysInMap { get; private set; }

    private static CurrentActivityData Current => AppFacade.Data.CurrentActivityData;
    private static ProcessData Process => AppFacade.Data.ProcessData;
    private static IEnumerable<ActivityItemData> Activities => Current.ActivityData.activitys.Values;

    public static bool IsIconShown(ActivityEnum kind) => kind switch
    {
        ActivityEnum.Combo => Process.ComboIconShow,
        ActivityEnum.Coin => Process.CoinIconShow,
        ActivityEnum.Level => Process.LevelIconShow,
        ActivityEnum.ButterFlyGame => Process.ButterflyIconShow,
        _ => false,
    };

    /// <summary>Adds a listener to a kind's countdown and calls it at once, or removes it.</summary>
    public void AddAction(ActivityEnum kind, Action<string> timeAction, bool addOrDelete)
    {
        if (!_countdowns.TryGetValue(kind, out var countdown))
            return;

        if (addOrDelete)
        {
            // The immediate call hands over the latest text, which is empty until the first tick,
            // so a new listener need not wait a second for its first value.
            countdown.Listeners += timeAction;
            timeAction(countdown.Text);
        }
        else
        {
            countdown.Listeners -= timeAction;
        }
    }

    public void FlushActivityButton()
    {
        // Until the server's time is known nothing changes: flags and count keep their values and
        // no flushed event is sent.
        if (!Current.ServerTimeSynchroed)
            return;

        // The count is rebuilt from zero on each flush, so repeated flushes do not add up.
        Current.ActivitysNum = 0;
        foreach (var activity in Activities)
        {
            var isRunning = activity.GetActivitysProgress().showIcon;
            // A kind counts if its activity is running or its icon is already shown, so a flush
            // does not drop an icon whose activity has stopped reporting itself as running. The
            // butterfly game needs ButterflyShow as well for its icon, but is counted without it.
            foreach (var kind in _countdowns.Keys.Where(kind => activity.Is(kind) && (isRunning || IsIconShown(kind))))
            {
                ShowIcon(kind, kind != ActivityEnum.ButterFlyGame || Current.ButterflyShow());
                HasActivitysInMap = true;
                Current.ActivitysNum++;
            }
        }

        RefreshLook();
        EventDispatcher.TriggerEvent(GlobalEvents.MapSliderButtonFlushedButtons);
    }

    /// <summary>
    /// Clears the flags only; the icon itself goes at the next RefreshLook.
    /// </summary>
    public void SetActivityButtonDisable(ActivityEnum kind) => ShowIcon(kind, false);

    /// <returns>The end of the kind's first activity, as text; the epoch when there is none.</returns>
    public string GetActivityItemData(ActivityEnum kind) =>
        Activities.FirstOrDefault(activity => activity.Is(kind))?.endTime ?? CUtils.DateText(CUtils.Epoch);

    public void SliderNormal(int type, bool GoOrBack)
    {
        // Coming back restores the scale before fading in, because leaving ended at scale zero.
        // Leaving acts only for type 1, and shrinks the owner after the fade has finished so that
        // the fade can be seen.
        if (!GoOrBack)
        {
            Owner.Scale = Vector2.One;
            Owner.FadeTo(1, 0.5f).Delay(0.1f).Ease(Ease.Linear);
        }
        else if (type == 1)
        {
            Owner.FadeTo(0, 0.5f).Ease(Ease.Linear).OnComplete(() => Owner.Scale = Vector2.Zero);
        }
    }

    /// <summary>Does nothing: the icons are refreshed when the server's time arrives.</summary>
    public void ActivityJsonLoadFinish() { }

    /// <summary>Does nothing: the button acts on the answer to its own request.</summary>
    public void ServerTimeGetFinished() { }

    protected override void OnStart()
    {
        // A missing console manager counts as switched off too. Nothing is then subscribed, timed
        // or bound, so the entry does not react to taps.
        if (ConsoleManager._instacne is not { OpenActivity: true })
            return;

        this.Subscribe(GlobalEvents.ActivityConfigLoadFinish, ActivityJsonLoadFinish);
        this.Subscribe(GlobalEvents.ServerTimeGetFinished, ServerTimeGetFinished);
        this.Subscribe(GlobalEvents.ClaimCoinDialogClose, ShowMapslideRewardPanel);
        this.Subscribe(GlobalEvents.ActivitysRewardDialogClose, FlushAutoDialog);
        this.Subscribe(GlobalEvents.SliderEventState, SliderNormal);
        FlushActivityButton();
        RestartCountdown();
        BindControls();
    }

    /// <summary>
    /// Each arm writes the same value to the current data and to the process data, which keeps the
    /// two flags equal. IsIconShown reads the process one. Other kinds change nothing.
    /// </summary>
    private static void ShowIcon(ActivityEnum kind, bool shown) => _ = kind switch
    {
        ActivityEnum.Combo => Current.ShowCombItem = Process.ComboIconShow = shown,
        ActivityEnum.Coin => Current.ShowCoinItem = Process.CoinIconShow = shown,
        ActivityEnum.Level => Current.ShowLevelItem = Process.LevelIconShow = shown,
        ActivityEnum.ButterFlyGame => Current.ShowButterflyItem = Process.ButterflyIconShow = shown,
        _ => false,
    };

    private static TextGraphic? TextOf(ActivityEnum kind) => kind switch
    {
        ActivityEnum.Combo => Current.CombText,
        ActivityEnum.Coin => Current.CoinText,
        ActivityEnum.Level => Current.LevelText,
        _ => Current.ButterflyText,
    };

    private void RestartCountdown()
    {
        // The old routine must end first, or two of them would each take a second off the same
        // countdowns.
        _timeRoutine?.Stop();
        _timeRoutine = Run(ShowTime());
    }

    private IEnumerable<Wait> ShowTime()
    {
        // End times and server time are read once, at the start of the routine; after that it only
        // subtracts, so a changed end time takes effect through RestartCountdown. With 90 seconds
        // left, the first text appears a second later and stands for 89.
        foreach (var (kind, countdown) in _countdowns)
            countdown.Remaining = CUtils.ConvertTime(GetActivityItemData(kind), CUtils.Epoch) - Current.ServerTime;

        while (true)
        {
            yield return Wait.Seconds(1);
            foreach (var (kind, countdown) in _countdowns)
            {
                countdown.Remaining -= TimeSpan.FromSeconds(1);
                countdown.Text = CUtils.GetFormatTime(countdown.Remaining);
                countdown.Listeners?.Invoke(countdown.Text);
                // Only the graphic gets the converted digits. Listeners and the comparison with
                // TimeIsUp use the plain text, which must stay unconverted for that comparison to
                // match.
                TextOf(kind)?.Text = ArabicIndic(countdown.Text);
                if (countdown.Text == TimeIsUp)
                    SetActivityButtonDisable(kind);
            }

            // One refresh after the loop applies whatever flags the tick has cleared, and updates
            // the entry's badge too.
            RefreshLook();
        }
    }

    /// <summary>
    /// A class rather than a struct, so the routine can change it in place while it walks the
    /// dictionary, without writing entries back.
    /// </summary>
    private sealed class Clockwork
    {
        public TimeSpan Remaining { get; set; }
        public string Text { get; set; } = "";
        public Action<string>? Listeners { get; set; }
    }
}
