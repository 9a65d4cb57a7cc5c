namespace Qorvel.Screens.Menu;

/// <summary>The look of the round entries at the sides of the home page.</summary>
internal static class HomeShortcut
{
    public static Button Create(string name, string picture, string term) => Create(name, picture, Caption(term));

    public static Button Create(string name, string picture, Label caption) => Tappable(name, Box(
        200, 200,
        Shape(Shapes.Disc(Tone.Night), 152, 160).At(0, 14),
        Picture(picture, 116).At(0, 24),
        new Image(Shapes.CreamPill).With(new RowLayout { Padding = new Insets(18, 2, 18, 6) }).At(0, -66)
            .Holding(caption.Font(30).Colored(Palette.Ink).AtMost(176))));
}
