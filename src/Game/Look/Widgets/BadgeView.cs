namespace Qorvel.Look;

/// <summary>A pill that hugs a number or a word, and is a disc around a single digit.</summary>
public sealed class BadgeView(Tone tone) : Component
{
    private const float Height = 56;

    public Label Label { get; } = NumberText(size: TypeScale.Small).Colored(tone.Ink);

    /// <summary>Writes the count in Persian digits in every language.</summary>
    public bool PersianDigits { get; set; }

    /// <summary>Setting it shows the badge, or at zero hides it.</summary>
    public int Count
    {
        get;
        set
        {
            field = value;
            if (PersianDigits)
                Label.SetPersianNumber(value);
            else
                Label.SetNumber(value);
            Owner.IsActive = value > 0;
        }
    }

    protected override SceneObject Compose()
    {
        Owner.Add(new Image(new Slab(tone.Top, tone.Bottom, Slab.Round) { Rim = (Palette.Cream, 4) }));
        Owner.With(new RowLayout { Padding = Insets.Symmetric(18, 0) }).Tall(Height);
        return Label;
    }
}
