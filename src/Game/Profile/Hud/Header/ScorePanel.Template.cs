/*
 * Holds the drawn side of the score bar. The anchors sit half the bar's height, 21, inside its
 * ends, and the stars keep provisional places until SetPositionStar moves them.
 */
namespace Qorvel.Profile;

public sealed partial class ScorePanel
{
    private const float BarHeight = 42;

    private readonly Meter _scoreProgressBar = ProgressBar(400, BarHeight, Tone.Gold);

    private float DrawnFill { get => _scoreProgressBar.Fraction; set => _scoreProgressBar.Fraction = value; }

    protected override SceneObject Compose() => _scoreProgressBar.Holding(
        _leftAnchor.At(Anchor.Left, BarHeight / 2),
        _rightAncher.At(Anchor.Right, -BarHeight / 2),
        _starElement[0].At(-90, 0),
        _starElement[1].At(30, 0),
        _starElement[2].At(120, 0));
}
