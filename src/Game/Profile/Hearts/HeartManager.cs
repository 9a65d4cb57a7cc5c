/*
 * Times the refill of hearts and the periods of unlimited hearts, and broadcasts the time left
 * once a second. The time manager counts the seconds passed under two keys, while the profile
 * holds the length of the unlimited period. Initialization subscribes to the events and starts the
 * countdown; each tick then goes to TickUnlimited or TickRefill, depending on the profile. All
 * four services must be registered before an instance is created.
 */
namespace Qorvel.Profile;

/// <inheritdoc cref="IHeartManager"/>
public sealed class HeartManager : IHeartManager
{
    private const int HEART_MAX_COUNT = 5;
    /// <summary>
    /// In seconds, so a refill cycle lasts 30 minutes.
    /// </summary>
    private const int HEART_RESTOR_CYCLE_COUNT = 1800;
    private const string TIME_OBJECT_KEY = "HeartTimeKey";
    private const string HEART_LIMIT_KEY = "UnHeartKey";
    private const uint RefillPrice = 20;

    private readonly IPlayerProfile _playerProfile = CServiceLocator.Require<IPlayerProfile>();
    private readonly ITaskManager _taskManager = CServiceLocator.Require<ITaskManager>();
    private readonly IEventManager _eventManager = CServiceLocator.Require<IEventManager>();
    private readonly ITimeManager _timeManager = CServiceLocator.Require<ITimeManager>();
    /// <summary>
    /// Silences the ticks' broadcasts only; the countdown itself goes on.
    /// </summary>
    private bool _showsTimer = true;

    // A task that repeats at an interval cannot be removed, so each one ends itself once a later one has started.
    private int _countdown;

    public HeartManager() => CServiceLocator.Register<IHeartManager>(this);

    public int GetRemainHeartTime => _timeManager.UpdateTimeCycle(TIME_OBJECT_KEY);
    public int MaxHeartCount => HEART_MAX_COUNT;

    private bool IsUnlimited => _playerProfile.UnlimitedHeartCycle > 0;

    /// <summary>
    /// The time passed can exceed the period, as when 700 seconds have gone of 600. Max turns that
    /// into 0, which TickUnlimited takes as the end.
    /// </summary>
    private int UnlimitedSecondsLeft => IsUnlimited
        ? Math.Max(0, _playerProfile.UnlimitedHeartCycle - _timeManager.UpdateTimeCycle(HEART_LIMIT_KEY))
        : 0;

    public void Initialization()
    {
        _eventManager.ListenToEvent(ETypeEvent.OnStartLoadingGamePlay, () => _showsTimer = false);
        _eventManager.ListenToEvent(ETypeEvent.StopTimerInGame, () => _showsTimer = false);
        _eventManager.ListenToEvent(ETypeEvent.OnQuitGamePlay, () => _showsTimer = true);
        _eventManager.ListenToEvent(ETypeEvent.StartTimerInGame, () => _showsTimer = true);
        _eventManager.ListenToEvent(ETypeEvent.OnRefreshProgress, StartCountdown);
        CServiceLocator.Require<IInputManager>()
            .ListenToInput(EInputEvent.BuyHeartClick, () => _playerProfile.RemoveCoin(RefillPrice));
        _timeManager.MentionTimeObject(TIME_OBJECT_KEY);
        _timeManager.MentionTimeObject(HEART_LIMIT_KEY);
        StartCountdown();
    }

    public void OnHeartConsumed(int count)
    {
        // Expects the heart to be already taken off, so a count of 4 means that the hearts were
        // full until now. At lower counts a cycle is already running, and restarting it would lose
        // the time passed.
        if (_playerProfile.HeartCount != HEART_MAX_COUNT - 1)
            return;

        _timeManager.StartTimeCycle(TIME_OBJECT_KEY);
        StartCountdown();
    }

    public void StartUnlimitedHeart(int hourCount, int minuteCount)
    {
        // Must be read before the cycle restarts, which sets the time passed back. With 600
        // seconds left, adding 1 hour 30 minutes gives 6000.
        var seconds = UnlimitedSecondsLeft + hourCount * 3600 + minuteCount * 60;
        _timeManager.StartTimeCycle(HEART_LIMIT_KEY);
        _playerProfile.ResetUnlimitedHeart(seconds);
        StartCountdown();
    }

    public void StopUnlimitedHeart()
    {
        if (!IsUnlimited)
            return;

        _playerProfile.ResetUnlimitedHeart(0);
        // Sent whatever _showsTimer says, unlike the ticks.
        _eventManager.BroadcastEvent(ETypeEvent.UpdateUnlimitHeartTimer, 0, 0, 0);
    }

    private void StartCountdown()
    {
        var own = ++_countdown;
        // Returning true ends the task. The own check comes first, so a countdown that has been
        // replaced neither ticks nor broadcasts again.
        _taskManager.RepeadTaskByIntervalUntil(1, () => own != _countdown || (IsUnlimited ? TickUnlimited() : TickRefill()));
    }

    /// <returns>Whether the period is over.</returns>
    private bool TickUnlimited()
    {
        // Sent as hours, minutes and seconds: 3725 becomes 1, 2 and 5.
        var left = UnlimitedSecondsLeft;
        if (left == 0)
            StopUnlimitedHeart();
        else if (_showsTimer)
            _eventManager.BroadcastEvent(ETypeEvent.UpdateUnlimitHeartTimer, left / 3600, left / 60 % 60, left % 60);
        return left == 0;
    }

    /// <returns>Whether the hearts are full.</returns>
    private bool TickRefill()
    {
        if (_playerProfile.HeartCount >= HEART_MAX_COUNT)
            return true;

        // Restarting a finished cycle first keeps the time left from reaching zero or below.
        // GetRemainHeartTime counts upwards, hence the subtraction: 100 seconds passed leave 1700,
        // sent as 28 and 20.
        if (GetRemainHeartTime >= HEART_RESTOR_CYCLE_COUNT)
            _timeManager.StartTimeCycle(TIME_OBJECT_KEY);
        var left = HEART_RESTOR_CYCLE_COUNT - GetRemainHeartTime;
        if (_showsTimer)
            _eventManager.BroadcastEvent(ETypeEvent.UpdateHeartTimer, left / 60, left % 60);
        return false;
    }
}
