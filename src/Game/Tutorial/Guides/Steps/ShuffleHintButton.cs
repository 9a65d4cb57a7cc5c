/*
 * Lays haloed copies over the real shuffle and hint buttons and explains both in a bubble.
 * Enabling the step moves it to the foreground canvas; SetnecessaryElement then fills in the
 * price, the text and the places. Its ShowSkills(false) is matched by ShowSkills(true) in
 * OnDisable.
 */
using static Qorvel.Tutorial.Guides.GuideParts;

namespace Qorvel.Tutorial.Guides;

/// <summary>Introduces the shuffle and hint buttons.</summary>
public sealed class ShuffleHintButton : NoviceGuide
{
    /// <summary>
    /// Lies over the real button and shows the price; the copy in the bubble's row is a separate
    /// one.
    /// </summary>
    private readonly RoundButton _hintCopy = ButtonCopy("hint-normal");
    private readonly Label _hintText = Paragraph(width: 620).Leading();
    private SceneObject _imageContent = null!;
    private SceneObject _fakeshuffle = null!;
    private SceneObject _fakehint = null!;

    /// <param name="hintAndShuff">The real shuffle and hint buttons.</param>
    public void SetnecessaryElement(IReadOnlyList<SceneObject> hintAndShuff)
    {
        ShowNormalHintPrice(_hintCopy);
        _hintText.SetTerm("Guide_Shuffle_Des");
        // Both places are taken together or not at all, and only once: unlike in HalfHint, the
        // copies do not follow buttons that move later.
        if (hintAndShuff is [var shuffle, var hint, ..])
            (_fakeshuffle.Position, _fakehint.Position) = (shuffle.Position, hint.Position);
        ShowSkills(false);
    }

    public void ChangeContentPosition(float yDistance) => Shift(_imageContent, yDistance);

    /// <summary>Does nothing: the bubble's own button dismisses the step.</summary>
    public void GetIt() { }

    protected override SceneObject Compose() => Step(
        _fakeshuffle = Haloed(ButtonCopy("shuffle")),
        _fakehint = Haloed(_hintCopy),
        _imageContent = Bubble(
            Heading("GuideHelpersTitle"),
            Row(gap: 28, ButtonCopy("shuffle"), _hintText),
            Row(gap: 28, ButtonCopy("hint-normal"), Paragraph("GuideHint", width: 620).Leading()),
            GotIt()).At(0, 230));

    /// <summary>
    /// Needs a MainCanvasManagement in the scene each time the step is enabled.
    /// </summary>
    protected override void OnEnable() => Owner.SetParent(World.Scenes.Find<MainCanvasManagement>()!.ForegroundCanvas);

    protected override void OnDisable() => ShowSkills(true);
}
