namespace Qorvel.WordGame.Play.Hints;

public sealed partial class HintHalfComp
{
    /// <summary>Lifted above the shoulder, where the count stands.</summary>
    private const float CountdownClearOfCount = 30;

    // The red tag lies over the button's own price tag.
    protected override SceneObject Compose() => _hintHalfObject = new SceneObject("SaleBadge").Stretched().Hidden().Holding(
        Shape(Shapes.Pill(Tone.Danger), 140, 56).At(Anchor.Bottom, 0, -4).Holding(
            Icon("coin", 42).At(-42, 0),
            _coinCost = NumberText(size: 34).Colored(Color.White).At(20, 0)),
        Shape(Shapes.Pill(Tone.Danger), 160, 44).At(Anchor.Top, 0, countsBesideSale ? CountdownClearOfCount : 4).Holding(
            _hintHalfTime = NumberText(size: 28).Colored(Color.White)));
}
