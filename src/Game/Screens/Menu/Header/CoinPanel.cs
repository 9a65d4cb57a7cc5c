namespace Qorvel.Screens.Menu;

/// <summary>The player's coins. A gain shows only when its giver announces it, and is then counted up in five steps.</summary>
public abstract class CoinPanel : Component
{
    /// <summary>Both the share of the difference that a step adds and the seconds between steps.</summary>
    private const float UpdateRate = 0.2f;

    private ITaskManager _tasks = null!;
    private int _displayed;
    private int _owned;
    private int _step;

    protected CounterPill Pill { get; } = Counter("coin", "CoinsButton");

    protected IAudioManager Audio { get; private set; } = null!;

    /// <summary>Whether a gain shows without waiting for its count-up.</summary>
    protected virtual bool ShowsGainAtOnce => false;

    protected abstract void OnTapped();

    /// <summary>What is seen and heard before the counting begins.</summary>
    protected abstract Task AnnounceGain();

    protected override SceneObject Compose() => Owner.Sized(Pill.Owner.Width, Pill.Owner.Height).Holding(Pill);

    protected override void OnStart()
    {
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

    private void Reset() => Show(_displayed = _owned = (int)CServiceLocator.Require<IPlayerProfile>().CoinCount);

    private void OnCoinCountChange(uint balance, uint previous)
    {
        (_owned, _displayed) = ((int)balance, (int)previous);
        Show(balance < previous || ShowsGainAtOnce ? _owned : _displayed);
    }

    private async Task CountUp()
    {
        await Wait.Seconds(0.15f);
        await AnnounceGain();

        // At least 1, or a gain that arrives before the first step would be counted for ever.
        _step = Math.Max(1, (int)MathF.Ceiling(UpdateRate * (_owned - _displayed)));
        _tasks.StartDelayTask(Step, UpdateRate);
        _tasks.StartDelayTask(Pill.Pulse, UpdateRate);
    }

    private void Step()
    {
        Audio.PlayOnShotClip(EClipName.AddCoin);
        Show(_displayed = Math.Min(_displayed + _step, _owned));
        if (_displayed < _owned)
            _tasks.StartDelayTask(Step, UpdateRate);
    }

    private void Show(int coins) => Pill.Label.Text = MenuTexts.Number(coins);
}
