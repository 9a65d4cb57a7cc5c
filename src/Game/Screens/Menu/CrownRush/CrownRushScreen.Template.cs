/*
 * Lays out the crown rush popup, with three steps above a progress bar. Steps and bar both use
 * StepValues, which keeps them aligned.
 */
namespace Qorvel.Screens.Menu;

public sealed partial class CrownRushScreen
{
    private const float BarWidth = 740;
    private const float BarHeight = 56;
    /// <summary>
    /// Leaves out half a bar height at each rounded end: 740 - 56 = 684.
    /// </summary>
    private const float TrackWidth = BarWidth - BarHeight;

    private readonly Button _continueButton = TextButton("ContinueButton", "Continue", size: ButtonSize.Large);
    private readonly Label _remainingTimeText = NumberText(size: TypeScale.Body).Colored(Color.White);
    private readonly Meter _slider = ProgressBar(BarWidth, BarHeight, Tone.Gold);
    private readonly Image _endFill = new(Shapes.Pill(Tone.Gold));
    private readonly CrownRushStep[] _steps = [new(1), new(2), new(3)];

    protected override SceneObject Compose()
    {
        var track = _slider.Bar!.Parent!;
        // A separate piece for the bar's right end, since the last step value, 0.859, stops short
        // of it.
        track.Holding(_endFill.Sized(150, BarHeight - 12).Docked(Anchor.Right, BarHeight / 2 - 6));
        _slider.Handle = track.AddChild(Icon("star", 84));
        // Steps are placed from the middle of the box: 0.458 gives (0.458 - 0.5) * 684, about -29,
        // and 0.859 gives about 246.
        return Popup(
            Title("CrownRushTitle"),
            close: null,
            new Image(Shapes.Pill(Tone.Night)).With(new RowLayout { Gap = Spacing.Tight }).Wide(400).Tall(80)
                .Holding(Icon("clock", 56), _remainingTimeText),
            Box(BarWidth, 470, [.. _steps.Select((step, index) => step.At((StepValues[index] - 0.5f) * TrackWidth, 40).Owner)])
                .Holding(_slider.At(0, -200)),
            Paragraph("CrownRushRules"),
            _continueButton).WithRibbon(Tone.Royal);
    }
}
