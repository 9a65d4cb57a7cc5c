/*
 * Builds the button, its prompt and the confirm box, along with the dimmer that covers the screen
 * during a selection. The button's parts sit in one pack, so that StatusHighLight can lift them
 * over the dimmer in a single move. The tap blocker is the dimmer's child and travels with it.
 */
namespace Qorvel.WordGame.Play.Hints;

public sealed partial class SpecificHint
{
    private const float HeaderHeight = 170;

    public Button confirmYesButton { get; private set; } = null!;

    public Button confirmCancelButton { get; private set; } = null!;

    protected override SceneObject Compose()
    {
        (confirmYesButton, confirmCancelButton) =
            (IconButton("ConfirmButton", "check", tone: Tone.Primary), IconButton("CancelButton", "close", tone: Tone.Danger));
        confirmYesButton.Clicked += YesButtonClick;
        confirmCancelButton.Clicked += NoButtonClick;

        // The header stays within reach: opening the settings is one of the ways out.
        _tapBlocker = new Image { Color = Color.Clear, BlocksPointer = true }.Stretched(new Insets(Top: HeaderHeight));
        _dimmer = new Image { Color = Palette.Midnight.WithAlpha(0) }.Named("HintDimmer").Hidden().Holding(_tapBlocker);

        // The prompt is placed relative to this button, so the button's own place is subtracted.
        // With the preview at (0, 300) and the button at (400, -500), the offset would be (-400,
        // 800), which lands on the preview.
        var prompt = PlayPlaces.Preview - PlayPlaces.SpecificHint;
        return Owner.Holding(
            _dimmer,
            _specificHintPack = new SceneObject("SpecificHintPack").Holding(
                _specificHintEffect = Glow(340).Hidden(),
                ComposeButton("SpecificHintButton", "hint-specific", SpecificHintClick),
                _chooseALetter = Shape(Shapes.Lit(Tone.Gold, radius: 56, lip: 8), 860, 116).At(prompt.X, prompt.Y).Hidden()
                    .Holding(BodyText().Localized("ChooseALetter").Sized(800, 80).At(0, 4)),
                _confirmBox = Row(gap: 32, confirmCancelButton, confirmYesButton).At(-260, 0).Hidden()));
    }
}
