/*
 * Shows a card with the picture, name and description of the selected hint. A selection event runs
 * SetStatement, which fills the card and calls Show; using or cancelling the hint calls Hide.
 * _isShow guards both, so repeated calls do not restart a clip. The object stays active while the
 * closing clip plays and is switched off by a delayed task, whose id is kept so that Show can
 * remove it.
 */
namespace Qorvel.Profile;

/// <summary>Names and describes the hint that is selected in the footer.</summary>
public sealed class PowerUpStatement : Component
{
    private const string STATEMENT_IN_ANIMATION_KEY = "StatementPowerUpIn";
    private const string STATEMENT_OUT_ANIMATION_KEY = "StatementPowerUpOut";

    /// <summary>
    /// Indexed by the value of EPowerUpType, so the order here must follow the enum.
    /// </summary>
    private static readonly (string Name, string Description)[] Statements =
    [
        ("چکش", "بزن یکیشو له کن"),
        ("پیتزا بر", "یه ردیف کارش تمومه"),
        ("اجاق گاز", "یه ستون کارش تمومه"),
        ("مخلوط کن", "با یه حرکت همشو جمع کن"),
        ("سس", "رنگشو عوض کن"),
    ];

    private readonly Image _powerUpImage = new();
    private readonly Label _powerUpTitleText = Heading();
    private readonly Label _powerUpDescriptionText = BodyText();
    /// <summary>
    /// Assigned in Compose, which therefore has to run before Show or Hide plays a clip.
    /// </summary>
    private ClipPlayer _animation = null!;
    private SpriteCollection? _powerupSprites;
    private ITaskManager _taskManager = null!;
    private uint _deactivation;
    private bool _isShow;

    public void Initialization(IEventManager eventManager, IInputManager inputManager)
    {
        _powerupSprites = CServiceLocator.Require<ISpriteDataBase>().PowerUpSpriteCollection;
        _taskManager = CServiceLocator.Require<ITaskManager>();
        eventManager.ListenToEvent<EPowerUpType>(ETypeEvent.OnPowerUpSelected, SetStatement);
        eventManager.ListenToEvent<EPowerUpType>(ETypeEvent.OnPowerUpExecute, ResetPowerUp);
        inputManager.ListenToInput<EPowerUpType>(EInputEvent.PowerUpCancelClick, ResetPowerUp);
        Owner.IsActive = false;
    }

    public void SetStatement(EPowerUpType powerUpType)
    {
        var (name, description) = Statements[(int)powerUpType];
        _powerUpImage.Sprite = _powerupSprites?[(int)powerUpType] ?? PowerUpBound.IconOf(powerUpType);
        _powerUpTitleText.Text = CPersianConverter.ToPersian(name);
        _powerUpDescriptionText.Text = CPersianConverter.ToPersian(description);
        // If the card is already open, Show returns at once and the new text simply replaces the
        // old.
        Show();
    }

    public void Show()
    {
        if (_isShow)
            return;

        // Without this, a hint selected within 0.2 seconds of a Hide would have its card switched
        // off by the earlier task.
        _taskManager.RemoveTask(_deactivation);
        _isShow = Owner.IsActive = true;
        _animation.Play(STATEMENT_IN_ANIMATION_KEY);
    }

    public void Hide()
    {
        if (!_isShow)
            return;

        _animation.Play(STATEMENT_OUT_ANIMATION_KEY);
        // Waits for the length of the closing clip, 0.2 seconds, since switching the object off at
        // once would cut the clip short.
        _deactivation = _taskManager.StartDelayTask(
            () => Owner.IsActive = false, _animation.LengthOf(STATEMENT_OUT_ANIMATION_KEY));
        _isShow = false;
    }

    protected override SceneObject Compose()
    {
        var card = Shape(Shapes.Card, 900, 220).Holding(
            _powerUpImage.Sized(150).At(330, 0),
            _powerUpTitleText.At(-90, 44),
            _powerUpDescriptionText.At(-90, -46));
        // Both clips scale the card and not the owner. Each pair is a time and a scale: the first
        // grows from 0 to 1 in 0.3 seconds, the second shrinks back to 0 in 0.2.
        _animation = Owner.AddClips(
            new Clip(STATEMENT_IN_ANIMATION_KEY, 0.3f, Ease.OutBack).Scale(card, (0, 0), (0.3f, 1)),
            new Clip(STATEMENT_OUT_ANIMATION_KEY, 0.2f, Ease.InBack).Scale(card, (0, 1), (0.2f, 0)));
        return Owner.At(Anchor.Top, 0, -320).Holding(card);
    }

    private void ResetPowerUp(EPowerUpType powerUpType) => Hide();
}
