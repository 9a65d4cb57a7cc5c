/*
 * Composes a page from a tilework wall, the given content inside a stretched body, and a header
 * bar. Only the body slides; the base class fades the whole.
 */
namespace Qorvel.Look;

public sealed class PageFrame(TextGraphic title, Button? close, SceneObject[] content) : ScreenFrame
{
    /// <summary>The room below the header.</summary>
    public SceneObject Body { get; } = new SceneObject("Body").Stretched(new Insets(Top: Spacing.HeaderHeight));

    protected override SceneObject ComposeFrame(Clip enter, Clip exit)
    {
        var header = HeaderBar(title);
        if (close is not null)
            header.Holding(close.At(Locale.IsRTL ? Anchor.Right : Anchor.Left, 92 * ReadingSign));

        // Read after stretching, since the header inset shifts the body; both clips must meet at
        // this resting height.
        var rest = Body.AnchoredPosition.Y;
        enter.MoveY(Body, (0, rest - 90), (EnterSeconds, rest, Ease.OutCubic));
        exit.MoveY(Body, (0, rest), (ExitSeconds, rest - 60, Ease.InQuad));
        return Owner.Holding(Tilework(), Body.Holding(content), header);
    }
}
