namespace Qorvel.Look;

/// <summary>An icon on a disc, which can carry a count at its shoulder and a price at its foot.</summary>
public sealed class RoundButton(string icon, float size) : TonedButton
{
    private readonly float _lip = MathF.Round(size * 0.065f);

    public Image Icon { get; } = Ui.Icon(icon, size * 0.6f);

    /// <summary>Hidden until it is given a count.</summary>
    public BadgeView Badge { get; } = Ui.Badge().Hidden();

    /// <summary>Hidden until it is given an amount.</summary>
    public PriceTag Price { get; } = new PriceTag().Hidden();

    protected override SceneObject[] ComposeFace()
    {
        Owner.Size = new Vector2(size, size + _lip);
        return [Icon.At(0, _lip / 2), Price.At(Anchor.Bottom, 0, -4), Badge.At(size * 0.36f, size * 0.38f)];
    }

    protected override void Wear(Tone tone)
    {
        Body.Sprite = Shapes.Disc(tone, _lip);
        Icon.Alpha = LooksDisabled ? 0.6f : 1;
    }
}
