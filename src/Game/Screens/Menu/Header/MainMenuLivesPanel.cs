/*
 * Combines a heart count, a text for the remaining time and an infinity icon, driven by events
 * from the heart system. Compose gives a usable default, and OnStart widens the panel and enables
 * the button once the services are found. Two timers write the same text: the refill timer gives
 * way while unlimited hearts run. The infinity icon's active state also decides whether the count
 * is visible.
 */
using Qorvel.Screens.InGame;

namespace Qorvel.Screens.Menu;

/// <summary>The hearts and their timer. Without an <see cref="IHeartManager"/> it shows five hearts and ignores taps.</summary>
public sealed class MainMenuLivesPanel : Component
{
    private const int FullCount = 5;
    private const string FULL_LIFVES = MenuTexts.Full;
    private const string OUTOFLIVESCREEN = OutOfLivesScreen.MainMenuScreenName;

    private readonly CounterPill _pill = Counter("heart", width: 230);
    private readonly Label _remainingTimeText = NumberText().Colored(Color.White);
    private readonly Image _unlimitSprite = Icon("heart-infinite", 100);
    /// <summary>
    /// Disabled until OnStart has set the services, because OnTapped reads both.
    /// </summary>
    private readonly Button _button = new() { Enabled = false };
    private IPlayerProfile _profile = null!;
    private IHeartManager _hearts = null!;

    /// <summary>
    /// A count above the maximum also counts as full.
    /// </summary>
    private bool IsFull => _profile.HeartCount >= _hearts.MaxHeartCount;

    private bool IsUnlimited => _profile.UnlimitedHeartCycle > 0;

    protected override SceneObject Compose()
    {
        _pill.Label.Text = MenuTexts.Number(FullCount);
        return Owner.Sized(_pill.Owner.Width, _pill.Owner.Height).Holding(
            _pill.Stretched(),
            _remainingTimeText.Stretched(new Insets(Left: 160, Right: 24)),
            _unlimitSprite.At(Anchor.Left, 38).Hidden(),
            _button.Named("HeartsButton").Stretched());
    }

    protected override void OnStart()
    {
        if (CServiceLocator.Resolve<IHeartManager>() is not { } hearts)
        {
            Log.Warning("Heart Manager is null.");
            return;
        }

        (_hearts, _profile) = (hearts, CServiceLocator.Require<IPlayerProfile>());
        var events = CServiceLocator.Require<IEventManager>();
        events.ListenToEvent<int, int>(ETypeEvent.UpdateHeartTimer, OnRefillTimer);
        events.ListenToEvent<int, int, int>(ETypeEvent.UpdateUnlimitHeartTimer, OnUnlimitedTimer);
        events.ListenToEvent<int, int>(ETypeEvent.OnHeartCountChange, (count, _) => ShowCount(count));

        // Make room for the timer.
        Owner.Width = 440;
        // Of the new width of 440, the insets leave 440 - 92 - 280 = 68 for the count; the time
        // begins at 160, to the right of it.
        _pill.Label.Stretched(new Insets(Left: 92, Right: 280));
        // Must come before ShowCount, which reads this icon's state to decide whether the number
        // shows.
        _unlimitSprite.Owner.IsActive = IsUnlimited;
        ShowCount((int)_profile.HeartCount);
        // When hearts are missing, the time stays blank until the next refill event supplies it.
        if (IsFull)
            ShowFull();

        _button.Enabled = true;
        _button.Clicked += OnTapped;
    }

    private void OnRefillTimer(int minutes, int seconds)
    {
        if (IsUnlimited)
            return;

        if (IsFull)
            ShowFull();
        else
            ShowTime(MenuTexts.Countdown(minutes, seconds), 50);
    }

    /// <summary>
    /// At 0, 0, 0 the icon goes and the count returns. If the hearts are not full then, the text
    /// keeps its last value until the refill timer writes the next one.
    /// </summary>
    private void OnUnlimitedTimer(int hours, int minutes, int seconds)
    {
        var isRunning = hours + minutes + seconds > 0;
        _unlimitSprite.Owner.IsActive = isRunning;
        _pill.Label.Owner.IsActive = !isRunning;
        if (isRunning)
            ShowTime(MenuTexts.Countdown(hours, minutes, seconds), 33);
        else if (IsFull)
            ShowFull();
    }

    private void ShowCount(int count)
    {
        _pill.Label.Text = FormattableString.Invariant($"{count}");
        _pill.Label.Owner.IsActive = !_unlimitSprite.Owner.IsActive;
    }

    /// <summary>
    /// Writes the constant 5 rather than the profile's count, then replaces the countdown with the
    /// word for full.
    /// </summary>
    private void ShowFull()
    {
        ShowCount(FullCount);
        ShowTime(FULL_LIFVES, 61);
    }

    private void ShowTime(string text, float fontSize) => _remainingTimeText.Font(fontSize).Text = text;

    private void OnTapped()
    {
        CServiceLocator.Require<IAudioManager>().PlayOnShotClip(EClipName.ButtonClick);
        // Unlimited hearts are treated as full here, so the player gets a notice instead of the
        // screen for running out of lives.
        if (IsFull || IsUnlimited)
            CServiceLocator.Require<IMainMenuManagement>().PopUpNotification(MenuTexts.HeartsAreFull, MessagePopUpPlace.Up);
        else
            FUIElement.UIManagement.ShowAsync(OUTOFLIVESCREEN).Forget();
    }
}
