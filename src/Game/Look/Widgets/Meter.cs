namespace Qorvel.Look;

/// <summary>A progress bar: set its value, from 0 to 1 unless it is given another range.</summary>
public sealed class Meter(float height, Tone tone) : Slider
{
    private const float Margin = 6;

    /// <summary>Written over the middle of the bar.</summary>
    public Label Label { get; } = NumberText(size: height * 0.64f).Outlined();

    /// <summary>Writes the count in Persian digits in every language.</summary>
    public bool PersianDigits { get; set; }

    /// <summary>Fills the bar and writes "3/10" on it.</summary>
    public void Show(long done, long total)
    {
        Fraction = total > 0 ? (float)done / total : 0;
        Label.Text = PersianDigits
            ? CPersianConverter.ToPersianNumber(FormattableString.Invariant($"{done}/{total}"))
            : $"{Locale.Number(done)}/{Locale.Number(total)}";
    }

    protected override SceneObject Compose()
    {
        // The fill overhangs its track by its own round ends, so that the least progress shows as a disc.
        var end = height / 2 - Margin;
        var fill = new Image(Shapes.Pill(tone)).Stretched(Insets.Symmetric(-end, 0));
        (Bar, Interactable) = (fill, false);
        return Owner.Tall(height).With(new Image(Shapes.DarkPill with { Top = Palette.Navy, Bottom = Palette.Lapis })).Holding(
            new SceneObject("Track").Stretched(Insets.Symmetric(height / 2, Margin)).Holding(fill),
            Label.Stretched());
    }
}
