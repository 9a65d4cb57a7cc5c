/*
 * Builds the bubble and the hand. The outer hand object is moved from letter to letter while the
 * figure inside it is scaled and faded, so the motions do not disturb each other.
 */
using static Qorvel.Tutorial.Guides.GuideParts;

namespace Qorvel.Tutorial.Guides;

public sealed partial class WordSliceGuide
{
    private readonly DrawLines _drawLines = new();
    private readonly Label _answerText = Heading().Font(52).Sized(860, 84);
    private readonly Image _handFigure = Hand().At(14, -22);
    private ClipPlayer _handSkeleton = null!;
    private SceneObject _hand = null!;

    protected override SceneObject Compose()
    {
        _hand = new SceneObject("Hand").Holding(_handFigure);
        // Keeps time with OneTurn: pressed by 0.55 s (0.05 delay and 0.5 fade), held for the 3 s
        // of movement, lifted by 4.05 s as the figure fades out.
        _handSkeleton = _hand.AddClips(new Clip("forward", 4.05f, Ease.InOutSine)
            .Scale(_handFigure, (0, 1.25f), (0.55f, 0.92f), (3.55f, 0.92f), (4.05f, 1.2f)));
        Owner.Add(_drawLines);
        return Step(Bubble(_answerText).Wide(940).At(0, -110), _hand);
    }
}
