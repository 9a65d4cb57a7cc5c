/*
 * Builds the dialog's pop-up with its demonstration board, and fills the fields that the other
 * half of the class animates. Crossword decides both where each square lies and whether it joins
 * the squares that are revealed and blanked in a loop. Both headings about the unlock start
 * hidden, and CheckTextShow then shows just one of them.
 */
namespace Qorvel.Tutorial.Guides;

public sealed partial class MultiHintGuideDialog
{
    private const float CellSize = 92;
    private const float CellPitch = 100;

    /// <summary>Row and column from the top left, and whether the hint reveals the letter.</summary>
    private static readonly (string Letter, int Row, int Column, bool IsRevealed)[] Crossword =
    [
        ("ب", 0, 3, true), ("ه", 0, 2, false), ("ا", 0, 1, true), ("ر", 0, 0, true),
        ("ا", 1, 3, true), ("ب", 1, 1, true),
        ("ر", 2, 3, false), ("ر", 2, 1, true),
    ];

    private readonly List<GuideCell> _allCells = [];
    /// <summary>
    /// A subset of _allCells: the five squares marked as revealed in Crossword. The others only
    /// take part in the opening animation.
    /// </summary>
    private readonly List<GuideCell> _animateCellList = [];
    private SceneObject _hintIcon = null!;
    private SceneObject _hintClickEffect = null!;
    private SceneObject _lockText = null!;
    private SceneObject _unlockText = null!;
    private ClipPlayer _ani = null!;
    private ClipPlayer _hand = null!;

    protected override SceneObject Compose()
    {
        var (close, gotIt) = (Ui.CloseButton(), TextButton("GotItButton", "GotIt"));
        close.Clicked += ClickClose;
        gotIt.Clicked += ClickClose;
        var locked = Heading();
        locked.SetTerm("GuideMultiLocked", SkillManager.MultiHintLevel);
        return PopUp(Popup(
            Title("GuideMultiTitle"),
            close,
            Shape(Shapes.Lit(Tone.Night, radius: 40, lip: 0), Spacing.ContentWidth, 400).Holding(DemoBoard(), DemoButton()),
            Paragraph("GuideMulti"),
            _unlockText = Heading("GuideMultiUnlocked").Colored(Palette.Teal).AtMost(Spacing.ContentWidth).Hidden(),
            _lockText = locked.Colored(Palette.Pomegranate).AtMost(Spacing.ContentWidth).Hidden(),
            gotIt));
    }

    private SceneObject DemoBoard()
    {
        var board = new SceneObject("DemoBoard").At(110, 0);
        foreach (var (letter, row, column, isRevealed) in Crossword)
        {
            var cell = new GuideCell { letter = letter, row = row, col = column };
            // Centres four columns and three rows on the board's origin, with row 0 on top. Row 0,
            // column 3 gives (1.5, 1) times 100, so (150, 100). The pitch of 100 leaves a gap of 8
            // between squares of 92.
            cell.PlaceOn(board, new Vector2(column - 1.5f, 1 - row) * CellPitch, CellSize);
            _allCells.Add(cell);
            if (isRevealed)
                _animateCellList.Add(cell);
        }

        return board;
    }

    private SceneObject DemoButton()
    {
        var hand = GuideParts.Hand().Scaled(0.7f).At(50, -70);
        _hintIcon = GuideParts.ButtonCopy("hint-multi");
        _ani = _hintIcon.AddClips(new Clip("show", 0.4f).Scale(_hintIcon, (0, 1), (0.1f, 0.85f), (0.4f, 1, Ease.OutBack)));
        // The fingertip arrives at 0.55 s, which is how long Demonstration waits before it plays
        // the button's click. The way back ends at 1.5 s, just as the letters take off, so a
        // change here has to be made there too.
        _hand = hand.AddClips(new Clip("Tap", 1.5f, Ease.InOutSine)
            .Move(hand, (0, new Vector2(50, -70)), (0.55f, new Vector2(10, -16)), (1.5f, new Vector2(50, -70))));
        return new SceneObject("DemoButton").At(-250, 30).Holding(_hintClickEffect = Glow(300).Hidden(), _hintIcon, hand);
    }
}
