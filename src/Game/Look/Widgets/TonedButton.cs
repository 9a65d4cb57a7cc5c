namespace Qorvel.Look;

/// <summary>A silent button on a lit shape, which darkens under the finger and turns grey while it does not answer.</summary>
public abstract class TonedButton : Button
{
    // Screens lock their buttons for a moment against a second tap, which should not make them flash grey.
    private const float SecondsBeforeGrey = 0.35f;

    private static readonly Color PressedShade = new(0.86f, 0.86f, 0.86f);

    private float _lockedSeconds;

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            if (HasOwner)
                Restyle();
        }
    } = Tone.Primary;

    public bool LooksDisabled { get; private set; }

    protected Image Body { get; } = new();

    /// <summary>Whatever stands on the body.</summary>
    protected abstract SceneObject[] ComposeFace();

    protected abstract void Wear(Tone tone);

    protected sealed override SceneObject Compose()
    {
        Face = Body.Named("Face").Stretched().Holding(ComposeFace());
        Restyle();
        return Face;
    }

    protected override void OnEnable() => _lockedSeconds = SecondsBeforeGrey;

    protected override void OnAnimate()
    {
        base.OnAnimate();
        Body.Color = IsPressed ? PressedShade : Color.White;
        _lockedSeconds = Interactable ? 0 : _lockedSeconds + World.Clock.RealDelta;
        if (LooksDisabled == _lockedSeconds >= SecondsBeforeGrey)
            return;

        LooksDisabled = !LooksDisabled;
        Restyle();
    }

    protected void Restyle() => Wear(LooksDisabled ? Tone.Disabled : Tone);
}
