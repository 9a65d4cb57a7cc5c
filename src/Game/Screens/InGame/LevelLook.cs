namespace Qorvel.Screens.InGame;

/// <summary>Pieces that the popups round a level have in common.</summary>
internal static class LevelLook
{
    private const string Alphabet = "ابپتثجچحخدذرزژسشصضطظعغفقکگلمنوهیآ";

    /// <summary>Three empty stars, the largest in the middle. Its children are the stars, from left to right.</summary>
    public static SceneObject StarArc() => Box(Spacing.ContentWidth, 300,
        Icon("star-empty", 220).At(-238, -34).Turned(14),
        Icon("star-empty", 286).At(0, 14),
        Icon("star-empty", 220).At(238, -34).Turned(-14));

    /// <summary>A Persian word as it stands on the board once found.</summary>
    public static SceneObject Tiles(string word, float size = 120) =>
        Row(size * 0.1f, [.. word.Reverse().Select(letter => Tile(letter, size))]).Unmirrored();

    /// <summary>Hangs a strip below the sheet, with which it moves.</summary>
    public static PopupFrame WithFooter(this PopupFrame popup, SceneObject strip)
    {
        popup.Panel.Holding(strip.Floating().At(Anchor.Bottom, 0, -130));
        return popup;
    }

    /// <summary>Dresses a popup in the league's purple, or in its everyday colours.</summary>
    public static void Dress(this PopupFrame popup, bool isLeague) => popup.WithRibbon(isLeague ? Tone.Royal : Tone.Danger);

    private static SceneObject Tile(char letter, float size) =>
        Shape(Shapes.Lit(Tone.Secondary, size * 0.18f, size * 0.07f), size, size * 1.07f).Holding(
            Picture(FormattableString.Invariant($"letters/letter{Alphabet.IndexOf(letter):00}"), size * 0.9f)
                .At(0, size * 0.04f));
}
