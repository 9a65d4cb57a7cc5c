namespace Qorvel.Look;

public sealed class PopupFrame(TextGraphic? title, Button? close, SceneObject[] content) : ScreenFrame
{
    private readonly Image? _ribbon = title is null ? null : Ribbon(title);

    /// <summary>The sheet, which lays out its children in a column; an ornament on it must be floating.</summary>
    public Image Panel { get; } = new(Shapes.Panel);

    /// <summary>For content wider than <see cref="Spacing.ContentWidth"/>.</summary>
    public PopupFrame Widened(float width = 1000)
    {
        Panel.Wide(width);
        return this;
    }

    public PopupFrame WithRibbon(Tone tone)
    {
        _ribbon?.Sprite = new RibbonSprite(tone);
        title?.WrittenOn(tone);
        return this;
    }

    protected override SceneObject ComposeFrame(Clip enter, Clip exit)
    {
        var column = new ColumnLayout
        {
            Gap = Spacing.Loose,
            Padding = new Insets(Top: title is null ? 84 : 128, Bottom: 104),
            Fit = Axes.Vertical,
        };
        Panel.Named("Panel").Holding(content).With(column);
        if (_ribbon is not null)
            Panel.Holding(_ribbon.Floating().At(Anchor.Top, 0, -2));
        if (close is not null)
            Panel.Holding(close.Floating().At(Anchor.TopRight, -32, -34));

        enter.Scale(Panel, (0, 0.72f), (EnterSeconds, 1, Ease.OutBack));
        exit.Scale(Panel, (0, 1), (ExitSeconds, 0.75f, Ease.InBack));

        // The stack dims only what is behind all screens; this veil sets a popup off from the one below it.
        return Owner.With(new Image { Color = Palette.Midnight.WithAlpha(0.3f) }).Holding(Panel);
    }
}
