namespace Qorvel.Screens.InGame;

/// <summary>One boost of the league's start popup. Word levels have no use for boosts, so a tap never lights it.</summary>
public sealed class PlayScreenBoostSelection(EBoostType boostType) : Component
{
    private readonly BoostFace _face = new(boostType);

    // The profile counts no boosts, so the count is never written and stays out of sight.
    private readonly Label _boostCount = NumberText(size: 40);
    private Button _selectButton = null!;
    private IAudioManager _audioManager = null!;
    private ILevelManager _levelManager = null!;
    private bool _isSelected;

    public void Initialization(Action<EBoostType> onTryToBuy, IPlayerProfile playerProfile, IAudioManager audioManager)
    {
        _audioManager = audioManager;
        _levelManager = CServiceLocator.Require<ILevelManager>();
        _selectButton.Clicked += OnBoostButtonClick;
        CServiceLocator.Require<IEventManager>().ListenToEvent(ETypeEvent.OnBoostCountChange, UpdateBoostCountText);
    }

    public void OnBoostButtonClick()
    {
        _audioManager.PlayOnShotClip(EClipName.ButtonClick);
        if (_isSelected)
            SetDeselectState();
        _isSelected = !_isSelected;
    }

    public void SetSelectState() => SetState(isSelected: true);

    public void SetDeselectState() => SetState(isSelected: false);

    public void SetLockBoostState() => _face.Show(isSelected: false, isLocked: true);

    /// <summary>Does nothing: the profile counts no boosts.</summary>
    public void UpdateBoostCountText() { }

    /// <inheritdoc cref="UpdateBoostCountText"/>
    public Task OnSelect() => Task.CompletedTask;

    protected override SceneObject Compose() =>
        Owner.Named($"{boostType}Boost").Sized(_face.Owner.Width).With(_selectButton = new Button { Face = _face })
            .Holding(_face, _boostCount.At(Anchor.BottomRight, -16, 16).Hidden());

    private void SetState(bool isSelected)
    {
        _face.Show(isSelected);
        _levelManager.SetBoost(boostType, isSelected);
    }
}
