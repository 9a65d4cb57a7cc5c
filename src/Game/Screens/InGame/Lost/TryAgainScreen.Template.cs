/*
 * Builds the popup for a lost level with four reusable goal slots, each a picture with a round
 * mark in its corner. They start with placeholder art, which SetObjectiveValue replaces.
 */
namespace Qorvel.Screens.InGame;

public sealed partial class TryAgainScreen
{
    private (Image Goal, Image Mark)[] _goals = [];
    private PopupFrame _popup = null!;
    private Label _levelTitle = null!;
    private SceneObject _goalRow = null!;
    private Button _tryAgainButton = null!;
    private Button _backButton = null!;

    protected override SceneObject Compose()
    {
        _goals = [GoalSlot(), GoalSlot(), GoalSlot(), GoalSlot()];
        return _popup = Popup(
            _levelTitle = Title(),
            _backButton = CloseButton(),
            Showcase(Icon("heart-broken", 240)),
            Paragraph("LevelLost"),
            _goalRow = Well(Row(gap: 60, [.. _goals.Select(slot => slot.Goal.Owner)])),
            _tryAgainButton = TextButton("TryAgainButton", "PlayAgain", size: ButtonSize.Large)).Widened();
    }

    private static (Image Goal, Image Mark) GoalSlot()
    {
        // The icon has to stay the first child of the disc, because SetObjectiveValue finds it as
        // Children[0] to switch between cross and check.
        var mark = Shape(Shapes.Disc(Tone.Danger, 4), 60, 64).At(Anchor.BottomRight, -10, 16).Holding(Icon("close", 38).At(0, 2));
        return (Icon("flower", 140).Holding(mark), mark);
    }
}
