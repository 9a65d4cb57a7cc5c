namespace Qorvel.Look;

public static partial class Ui
{
    /// <summary>A framed sheet in the middle of the screen, as tall as the column of its content.</summary>
    /// <param name="title">Goes on the ribbon; without one there is no ribbon.</param>
    public static PopupFrame Popup(TextGraphic? title, Button? close, params SceneObject[] content) => new(title, close, content);

    /// <summary>Fills the screen with tilework under a header. The content is placed by hand in the room below that.</summary>
    public static PageFrame Page(TextGraphic title, Button? close, params SceneObject[] content) => new(title, close, content);

    /// <summary>Lapis tilework that fills its parent.</summary>
    public static Image Tilework() =>
        new Image(new TileworkSprite(Art("ornaments/tile-pattern"), Color.Rgb(0x24509E), Color.Rgb(0x12275A)))
            .Named("Tilework").Stretched();

    /// <summary>A bar along the top of its parent.</summary>
    public static Image HeaderBar(TextGraphic title) =>
        new Image(Shapes.Bar) { BlocksPointer = true }.Named("Header").Docked(Anchor.Top).FullWidth().Holding(
            new Image { Color = Color.Black.WithAlpha(0.22f) }.Tall(14).Docked(Anchor.Bottom, 0, -14).FullWidth(),
            new Image(new Slab(Tone.Gold.Top, Tone.Gold.Bottom, 0)).Tall(6).Docked(Anchor.Bottom).FullWidth(),
            title.Stretched(Insets.Symmetric(170, 20))).Tall(Spacing.HeaderHeight);

    /// <param name="tone">Pomegranate unless given.</param>
    public static Image Ribbon(TextGraphic title, float width = 700, Tone? tone = null) =>
        new Image(new RibbonSprite(tone ??= Tone.Danger)).Named("Ribbon").Wide(width).Holding(
            title.WrittenOn(tone)
                .Stretched(new Insets(RibbonSprite.Tail + 30, 10, RibbonSprite.Tail + 30, RibbonSprite.Drop + 12)));

    /// <summary>A sunken column on cream.</summary>
    public static Image Well(params SceneObject[] content) => Surface(Shapes.Well, content);

    /// <summary>A raised cream column.</summary>
    public static Image Card(params SceneObject[] content) => Surface(Shapes.Card, content).Padded(new Insets(28, 28, 28, 36));

    /// <summary>A column on any shape, as tall as its content.</summary>
    public static Image Surface(Sprite shape, params SceneObject[] content) =>
        new Image(shape).With(new ColumnLayout { Gap = Spacing.Tight, Padding = 28, RightToLeft = Locale.IsRTL })
            .Wide(Spacing.ContentWidth).Holding(content);

    /// <summary>A card whose cells run in reading order. Make one of them flexible, to push the rest to the far end.</summary>
    public static Image ListRow(params SceneObject[] cells) =>
        new Image(Shapes.Card).Named("ListRow").Sized(Spacing.ContentWidth, 140).Holding(cells).With(new RowLayout
        {
            Gap = 20,
            Padding = new Insets(28, 0, 28, 8),
            Alignment = Anchor.Left,
            Fit = Axes.None,
            RightToLeft = Locale.IsRTL,
        });

    /// <summary>A column that scrolls. Rows, also those added to its content later, are given its width.</summary>
    public static ScrollView ScrollList(float gap, params SceneObject[] rows)
    {
        var column = new ColumnLayout { Gap = gap, StretchChildren = true, Padding = Insets.Symmetric(0, Spacing.Tight) };
        return new ScrollView(column.Named("Content").Docked(Anchor.Top).FullWidth().Holding(rows))
            .Sized(Spacing.ContentWidth, 800);
    }

    public static Image Divider(float width = 560) => Picture("ornaments/divider", width, width * 0.075f);
}
