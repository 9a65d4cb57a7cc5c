/*
 * Shows the four hint buttons and keeps them in step with the profile and with the one current
 * selection. A selection event stores the kind, lifts its button onto the black panel and moves
 * the glow to it; using or cancelling the hint undoes this through ResetPowerUp. Counts are read
 * back from the profile after a change and are not tracked here. SetBackPanel has to be called
 * before a hint is selected or the back button is pressed, since both need that panel.
 */
namespace Qorvel.Profile;

/// <summary>The footer's hint buttons, one for each kind that the profile counts.</summary>
public sealed class PowerUpPanel : Component
{
    private const int HintsInAPurchase = 3;

    /// <summary>
    /// The index of a button equals the value of its kind, which the casts to int below rely on: 0
    /// is Powerup1 and 3 is Powerup4. PowerUp1_30Min and PowerUp2_40Min, 4 and 5, have no button.
    /// </summary>
    private readonly PowerUpBound[] _powerUpBound =
        [.. Enumerable.Range(0, 4).Select(kind => new PowerUpBound((EPowerUpType)kind))];
    private readonly Image _highLight = Picture("effects/glow", 280).Colored(Palette.Sunlight);
    private SpriteCollection? _powerupSprites;
    /// <summary>
    /// Null while no hint is selected; this also decides what the back button does.
    /// </summary>
    private EPowerUpType? _selectedPower;
    private BlackPanel _blackPanel = null!;
    private IEventManager _eventManager = null!;
    private IInputManager _inputManager = null!;
    private IPlayerProfile _playerProfile = null!;

    public int BoundsCount => _powerUpBound.Length;

    public PowerUpBound this[int index] => _powerUpBound[index];

    public void Initialization()
    {
        _eventManager = CServiceLocator.Require<IEventManager>();
        _inputManager = CServiceLocator.Require<IInputManager>();
        _playerProfile = CServiceLocator.Require<IPlayerProfile>();
        _powerupSprites = CServiceLocator.Require<ISpriteDataBase>().PowerUpSpriteCollection;

        _inputManager.ListenToInput<EPowerUpType>(EInputEvent.PowerUpCancelClick, ResetPowerUp);
        _inputManager.ListenToInput(EInputEvent.OnBackButtonClick, OnCancle);
        _eventManager.ListenToEvent(ETypeEvent.OnStartLoadingGamePlay, InitialPowerUpPanel);
        _eventManager.ListenToEvent(ETypeEvent.OnQuitGamePlay, () => Owner.IsActive = false);
        // The lambda reads _blackPanel when the event arrives, so SetBackPanel may be called after
        // this method.
        _eventManager.ListenToEvent<EPowerUpType>(ETypeEvent.OnPowerUpSelected, type => HilightPowerUp(type, _blackPanel));
        _eventManager.ListenToEvent<EPowerUpType>(ETypeEvent.OnPowerUpExecute, OnPowerUpExecute);
        _eventManager.ListenToEvent<EPowerUpType>(ETypeEvent.AddPowerUp, IncreasePowerUp);
        _eventManager.ListenToEvent<EPowerUpType>(ETypeEvent.RefreshPowerUp, RefreshPowerUp);

        foreach (var bound in _powerUpBound)
            bound.Initialization(_inputManager);
        Owner.IsActive = false;
    }

    public void SetBackPanel(BlackPanel backgroundBlack) => _blackPanel = backgroundBlack;

    public void SetPowerUpHilightActive(bool state) => _highLight.Owner.IsActive = state;

    /// <summary>Changes nothing: a selection ends when its hint is used or cancelled.</summary>
    public void DisableActivePowerUp() { }

    /// <summary>Selects a hint and lifts its button under <paramref name="parent"/>.</summary>
    public void HilightPowerUp(EPowerUpType powerUpType, SceneObject parent)
    {
        _selectedPower = powerUpType;
        var bound = this[(int)powerUpType];
        bound.Activate(parent);
        _highLight.Owner.Position = bound.Position;
        SetPowerUpHilightActive(true);
    }

    /// <summary>
    /// Centres the row with 190 between neighbours: -285, -95, 95 and 285.
    /// </summary>
    protected override SceneObject Compose() => Owner
        .Holding(_highLight.Named("Highlight").Hidden())
        .Holding(_powerUpBound.Select((bound, index) => bound.At(190 * index - 285, 0).Owner));

    private void InitialPowerUpPanel()
    {
        Owner.IsActive = true;
        foreach (var (index, bound) in _powerUpBound.Index())
        {
            if (_playerProfile.PowerUpLockState(index))
                bound.SetLockState(IconArt("lock"));
            else
                bound.SetUnlockState(
                    _powerupSprites?[index] ?? PowerUpBound.IconOf(bound.TypePowerup), CountOf(bound.TypePowerup));
        }
    }

    /// <summary>
    /// Ignores its argument and puts back whichever hint is selected, so a cancel that names
    /// another kind works too. Without a selection it does nothing.
    /// </summary>
    private void ResetPowerUp(EPowerUpType powerUpType)
    {
        if (_selectedPower is not { } selected)
            return;

        this[(int)selected].Normal(Owner);
        SetPowerUpHilightActive(false);
        _selectedPower = null;
    }

    private void OnPowerUpExecute(EPowerUpType powerUpType)
    {
        // The profile must change first, because RefreshPowerUp reads the new count back from it.
        _playerProfile.DeacreasePowerUpCount(powerUpType);
        RefreshPowerUp(powerUpType);
        ResetPowerUp(powerUpType);
    }

    private void IncreasePowerUp(EPowerUpType powerUpType)
    {
        _playerProfile.AddPowerUpCount(HintsInAPurchase, powerUpType);
        RefreshPowerUp(powerUpType);
        _eventManager.BroadcastEvent(ETypeEvent.OnGameDataChange);
    }

    private void RefreshPowerUp(EPowerUpType powerUpType) => this[(int)powerUpType].Count = CountOf(powerUpType);

    private int CountOf(EPowerUpType powerUpType) => _playerProfile.GetPowerUpCount(powerUpType);

    private void OnCancle()
    {
        // The cancel is broadcast instead of calling ResetPowerUp directly, so that the statement
        // card and the HUD's dimming hear it as well. With no selection, the quit prompt opens
        // only while the black panel is inactive.
        if (_selectedPower is { } selected)
            _inputManager.BroadcastInput(EInputEvent.PowerUpCancelClick, selected);
        else if (!_blackPanel.IsActive)
            QuitPrompt.ShowAsync().Forget();
    }
}
