/*
 * Builds the popup that offers to continue a lost level. The pictures share one box and the two
 * offer texts follow it, and BeforeEnter leaves at most one picture and exactly one text active
 * for each showing. The crown warning and its clip are made before the popup that takes the
 * warning in.
 */
namespace Qorvel.Screens.InGame;

public sealed partial class OutOfMoveScreen
{
    private Button _coinButton = null!;
    private Button _endGameButton = null!;
    private Label _lableTitle = null!;
    private Label _lableCoin = null!;
    private SceneObject[] _items = [];
    private SceneObject _usualOffer = null!;
    private SceneObject _largerOffer = null!;
    private SceneObject _crownRushMessage = null!;
    private ClipPlayer _animationCrownRush = null!;

    protected override SceneObject Compose()
    {
        // The order counts: BeforeEnter uses indexes 0 to 3 for retries 1 to 4, and the last entry
        // for a loss by a bomb.
        _items =
        [
            Picture("shop/pack-1", 260), Picture("shop/pack-2", 260), Picture("shop/pack-3", 260), Picture("shop/pack-4", 260),
            Picture("power-ups/bomb", 240),
        ];
        _crownRushMessage = Notice("crown", Paragraph("CrownRushWarning"));
        _animationCrownRush = Owner.AddClips(
            new Clip("OutOfMoveCrownCrush", 0.3f).Scale(_crownRushMessage, (0, 0.5f), (0.3f, 1, Ease.OutBack)));

        return Popup(
            _lableTitle = Title(),
            _endGameButton = CloseButton(),
            Showcase(Box(260, 260, _items)),
            _usualOffer = Paragraph("OutOfMovesOffer"),
            _largerOffer = Paragraph("OutOfMovesLargerOffer"),
            IconValue("coin", _lableCoin = NumberText(size: 64)),
            _crownRushMessage,
            _coinButton = TextButton("ContinueButton", "Continue", size: ButtonSize.Large));
    }
}
