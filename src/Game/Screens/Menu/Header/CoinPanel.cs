namespace Qorvel.Screens.Menu;

/// <summary>The player's coins. A gain shows only when its giver announces it, and is then counted up in five steps.</summary>
public abstract class CoinPanel : Component
{
    /// <summary>Both the share of the difference that a step adds and the seconds between steps.</summary>
    private readonly float _updateRate = 0.2f;

    private ITaskManager _tasks = null!;
    private int _currentDisplayedCoin;
    private int _currentPlayerCoin;
    private int _coinUpdateSteps;
    private bool _hasStarted;

    protected CounterPill Pill { get; } = Counter("coin", "CoinsButton");

    protected IAudioManager Audio { get; private set; } = null!;

    /// <summary>Whether a gain shows without waiting for its count-up.</summary>
    protected virtual bool ShowsGainAtOnce => false;

    protected abstract void OnTapped();

    /// <summary>What is seen and heard before the counting begins.</summary>
    protected abstract Task AnnounceGain();

    protected override SceneObject Compose() => Owner.Sized(Pill.Owner.Width, Pill.Owner.Height).Holding(Pill);

    // The frame that first shows a counter is drawn before the counter starts: it must not show its blank 0 then.
    protected override void OnEnable()
    {
        if (!_hasStarted && CServiceLocator.Find<IPlayerProfile>() is { } profile)
            Show((int)profile.CoinCount);
    }

    protected override void OnStart()
    {
        _hasStarted = true;
        (_tasks, Audio) = (CServiceLocator.Require<ITaskManager>(), CServiceLocator.Require<IAudioManager>());
        var events = CServiceLocator.Require<IEventManager>();
        events.ListenToEvent<uint, uint>(ETypeEvent.OnCoinCountChange, OnCoinCountChange);
        events.ListenToEvent(ETypeEvent.UpdateCoinCountInHeader, () => CountUp().Forget());
        events.ListenToEvent(ETypeEvent.OnRefreshProgress, Reset);

        // A counter that stands in the scene starts before the profile has been read.
        events.ListenToEvent(ETypeEvent.OnGameStart, Reset);
        Reset();
        Pill.Button.Clicked += OnTapped;
    }

    private void Reset() =>
        Show(_currentDisplayedCoin = _currentPlayerCoin = (int)CServiceLocator.Require<IPlayerProfile>().CoinCount);

    private void OnCoinCountChange(uint balance, uint previous)
    {
        (_currentPlayerCoin, _currentDisplayedCoin) = ((int)balance, (int)previous);
        Show(balance < previous || ShowsGainAtOnce ? _currentPlayerCoin : _currentDisplayedCoin);
    }

    private async Task CountUp()
    {
        await Wait.Seconds(0.15f);
        await AnnounceGain();

        // At least 1, or a gain that arrives before the first step would be counted for ever.
        _coinUpdateSteps = Math.Max(1, (int)MathF.Ceiling(_updateRate * (_currentPlayerCoin - _currentDisplayedCoin)));
        _tasks.StartDelayTask(Step, _updateRate);
        _tasks.StartDelayTask(Pill.Pulse, _updateRate);
    }

    private void Step()
    {
        Audio.PlayOnShotClip(EClipName.AddCoin);
        Show(_currentDisplayedCoin = Math.Min(_currentDisplayedCoin + _coinUpdateSteps, _currentPlayerCoin));
        if (_currentDisplayedCoin < _currentPlayerCoin)
            _tasks.StartDelayTask(Step, _updateRate);
    }

    private void Show(int coins) => Pill.Label.Text = MenuTexts.Number(coins);
}
