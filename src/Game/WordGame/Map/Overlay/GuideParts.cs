/*
 * Builds a guide's mask, speech bubble and tapping hand, new at each call, for the caller to
 * place.
 */
namespace Qorvel.WordGame.Map.Overlay;

/// <summary>What the map's guides are made of.</summary>
public static class GuideParts
{
    public static Image Mask() => new Image { Color = Palette.Midnight.WithAlpha(0.65f), BlocksPointer = true }.Stretched();

    public static Image Speech(string term) => Surface(Shapes.Message, Paragraph(term, 680).Colored(Palette.Cream));

    /// <summary>Its fingertip is its position.</summary>
    public static SceneObject Hand()
    {
        // The tap scales the picture about its pivot, while the outer object lets a caller place
        // the hand without losing this offset.
        var hand = Picture("guide/hand", 200).Pivoted(new Vector2(0.25f, 0.92f)).At(20, -30);
        hand.AddClips(new Clip("Tap", 1, Ease.InOutSine).Scale(hand, (0, 1), (0.5f, 0.85f), (1, 1)).Looping()).StartingWith("Tap");
        return new SceneObject("Hand").Holding(hand);
    }
}
