/*
 * Draws one hint button of the footer and reports its clicks as PowerUpClick input; it neither
 * selects nor spends the hint itself. Its holder calls Initialization once, then SetLockState or
 * SetUnlockState to set the whole look, and Count when just the number changes. Activate and
 * Normal move the button onto the dimming panel and back, both through MoveTo.
 */
namespace Qorvel.Profile;

/// <summary>One hint button of the footer.</summary>
public sealed class PowerUpBound(EPowerUpType powerUpType) : Component
{
    private readonly Button _powerUpButton = new();
    private readonly Image _backgroundSprite = Shape(Shapes.Disc(Tone.Night), 140, 148);
    private readonly Image _iconSprite = new(IconOf(powerUpType));
    private readonly Label _countLabel = HudParts.Count(44);

    public EPowerUpType TypePowerup => powerUpType;
    public Vector2 Position => Owner.Position;
    public Sprite? Icon { get => _iconSprite.Sprite; set => _iconSprite.Sprite = value; }
    public bool ButtonEnable { get => _powerUpButton.Interactable; set => _powerUpButton.Interactable = value; }

    /// <summary>0 shows as an offer to buy more.</summary>
    public int Count { set => _countLabel.Text = value == 0 ? "+" : value.ToCachedString(); }

    /// <summary>The picture of a hint for when the sprite database has none.</summary>
    public static Sprite IconOf(EPowerUpType type) => IconArt(type switch
    {
        EPowerUpType.Powerup1 or EPowerUpType.PowerUp1_30Min => "hint-normal",
        EPowerUpType.Powerup2 or EPowerUpType.PowerUp2_40Min => "hint-specific",
        EPowerUpType.Powerup3 => "hint-multi",
        _ => "hint-wand",
    });

    /// <summary>
    /// Call it once: each call adds another click handler, so a second one would double both the
    /// sound and the broadcast.
    /// </summary>
    public void Initialization(IInputManager inputManager)
    {
        var audioManager = CServiceLocator.Require<IAudioManager>();
        _powerUpButton.Clicked += () =>
        {
            audioManager.PlayOnShotClip(EClipName.ButtonClick);
            inputManager.BroadcastInput(EInputEvent.PowerUpClick, powerUpType);
        };
    }

    /// <summary>
    /// Empties the count and hides the disc, so that the lock picture is left alone, and stops the
    /// button from taking clicks.
    /// </summary>
    public void SetLockState(Sprite lockSprite) =>
        (_countLabel.Text, _backgroundSprite.Enabled, Icon, ButtonEnable) = ("", false, lockSprite, false);

    /// <summary>
    /// A count of 0 still leaves the button enabled, so that the "+" can be clicked.
    /// </summary>
    public void SetUnlockState(Sprite powerUpSprite, int count) =>
        (Count, _backgroundSprite.Enabled, Icon, ButtonEnable) = (count, true, powerUpSprite, true);

    /// <summary>Lifts the button over the dimming, without its count.</summary>
    public void Activate(SceneObject blackPanel) => MoveTo(blackPanel, showCount: false);

    public void Normal(SceneObject powerUpPanel) => MoveTo(powerUpPanel, showCount: true);

    protected override SceneObject Compose() => Owner.Named($"{powerUpType}Button").Sized(140).With(_powerUpButton)
        .Holding(_backgroundSprite.At(0, -4), _iconSprite.Sized(96), _countLabel.At(50, -50));

    private void MoveTo(SceneObject parent, bool showCount)
    {
        // Keeping the world placement leaves the button where it stood on the screen although its
        // parent changes.
        Owner.SetParent(parent, keepWorldPlacement: true);
        _countLabel.Owner.IsActive = showCount;
    }
}
