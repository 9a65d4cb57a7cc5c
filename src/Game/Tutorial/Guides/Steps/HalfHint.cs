/*
 * Shows a priced copy of the normal hint button over its own veil, with a countdown beside the
 * sale's text. SetnecessaryElement prepares the step and sends ShowSkills(false), which OnDisable
 * answers with ShowSkills(true). OnUpdate counts frames and rewrites the time only now and then.
 */
using static Qorvel.Tutorial.Guides.GuideParts;

namespace Qorvel.Tutorial.Guides;

/// <summary>Announces that hints are on sale, and counts down to the sale's end.</summary>
public sealed class HalfHint : NoviceGuide
{
    private const int FramesPerRefresh = 30;

    private readonly RoundButton _hintCopy = ButtonCopy("hint-normal");
    private readonly Label _timeText = NumberText().Colored(Palette.Pomegranate);
    private readonly Veil _veil = new();
    private SceneObject _fakehint = null!;
    /// <summary>
    /// Starts full, so that the first update fills in the time. That update leaves the count at 1,
    /// and the 31st finds 30 again and refreshes.
    /// </summary>
    private int _framecount = FramesPerRefresh;

    /// <param name="hintAndShuff">The real shuffle and hint buttons.</param>
    public void SetnecessaryElement(IReadOnlyList<SceneObject> hintAndShuff)
    {
        _veil.IsShown = true;
        ShowNormalHintPrice(_hintCopy);
        // The hint is the second entry; with a shorter list the copy is not moved.
        if (hintAndShuff is [_, var hint, ..])
            Follow(_fakehint, hint);
        ShowSkills(false);
    }

    public void SetHintTime() => _timeText.Text = HintHalfComp.Countdown(CheckHintHalf());

    /// <summary>
    /// Turns negative once the sale's end has passed.
    /// </summary>
    public TimeSpan CheckHintHalf() => AppFacade.Data.SkillData.GetNormalHintSaleEndTime() - World.WallClock.GetUtcNow();

    /// <summary>Does nothing: the bubble's own button dismisses the step.</summary>
    public void GetIt() { }

    protected override SceneObject Compose() => Step(
        _veil,
        _fakehint = Haloed(_hintCopy),
        Bubble(
            Row(gap: 20, Icon("sale-tag", 96), Heading("GuideSaleTitle")),
            Paragraph("GuideSale"),
            Row(gap: 16, Icon("clock", 64).Colored(Palette.Pomegranate), _timeText),
            GotIt()).At(0, 190));

    protected override void OnUpdate()
    {
        if (_framecount >= FramesPerRefresh)
        {
            _framecount = 0;
            SetHintTime();
        }

        _framecount++;
    }

    protected override void OnDisable() => ShowSkills(true);
}
