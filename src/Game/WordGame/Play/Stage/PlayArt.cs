/*
 * Keeps the art paths of board and wheel in one place, so that a picture is changed here and not
 * at its users. Each property asks for its sprite at every read, and Preview is a drawn shape
 * instead of a path.
 */
namespace Qorvel.WordGame.Play.Stage;

/// <summary>The pictures of board and wheel.</summary>
public static class PlayArt
{
    public static Sprite LightCell => Art("play/cell-light");

    public static Sprite DarkCell => Art("play/cell-dark");

    public static Sprite FoundCell => Art("play/cell-found");

    public static Sprite CellFlash => Art("play/cell-flash");

    public static Sprite CellOutline => Art("play/cell-outline");

    public static Sprite Desk => Art("play/wheel");

    public static Sprite LetterDisc => Art("play/letter-disc");

    public static Sprite Preview => Shapes.Lit(Tone.Gold, radius: 56, lip: 8);

    public static Sprite Coin => Art("icons/coin");

    public static Sprite Sparkle => Art("effects/sparkle");
}
