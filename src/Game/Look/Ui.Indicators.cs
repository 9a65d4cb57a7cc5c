namespace Qorvel.Look;

public static partial class Ui
{
    /// <param name="plusButton">The name of the plus at its end; without one there is no plus.</param>
    public static CounterPill Counter(string icon, string? plusButton = null, float width = 330) =>
        new CounterPill(icon, plusButton).Wide(width);

    public static Meter ProgressBar(float width = 600, float height = 52, Tone? tone = null) =>
        new Meter(height, tone ?? Tone.Secondary).Wide(width);

    public static Image Spinner(float size = 120) =>
        new Image(new SpinnerSprite()) { Color = Palette.Turquoise }.Named("Spinner").Sized(size).Spinning(260);

    /// <summary>A small pill with a number or a word; red unless a tone is given.</summary>
    public static BadgeView Badge(string? term = null, Tone? tone = null) =>
        new(tone ?? Tone.Danger) { Label = { Text = Translated(term) } };

    /// <summary>An icon and a number side by side.</summary>
    public static RowLayout IconValue(string icon, TextGraphic value) =>
        Row(Spacing.Tight, Icon(icon, value.FontSize * 1.3f), value);

    /// <param name="path">Within the art folder, such as "icons/coin".</param>
    public static RewardView Reward(string path, long amount, float size = 150) => new(path, size) { Amount = amount };

    /// <summary>A message that stays in place, such as that of an empty list. It reads on any ground.</summary>
    public static Image Notice(string icon, TextGraphic message) => Surface(
        Shapes.DarkWell with { Top = Palette.Lapis, Bottom = Palette.Navy },
        Icon(icon, 110),
        message.Colored(Palette.Cream).Wide(680));

    /// <summary>A passing message, unseen until it is shown.</summary>
    public static ToastView Toast() => new();

    /// <summary>Light to put behind a prize. While its rays turn, the area is redrawn in every frame.</summary>
    public static SceneObject Glow(float size = 600, Color? color = null, bool turning = true)
    {
        var light = color ?? Palette.Sunlight;
        var rays = Picture("effects/rays", size).Colored(light.WithAlpha(0.8f));
        return Box(size, size, turning ? rays.Spinning(14) : rays, Picture("effects/glow", size * 0.8f).Colored(light))
            .Named("Glow");
    }

    /// <summary>A picture in front of a glow that takes no room of its own.</summary>
    public static SceneObject Showcase(SceneObject picture) =>
        Box(picture.Width, picture.Height, Glow(picture.Height * 1.7f, Palette.Saffron.WithAlpha(0.6f)), picture);
}
