namespace Qorvel.Look;

/// <summary>A value between two arrows. What they do, and the text, are the screen's.</summary>
public sealed class StepperView : Component
{
    /// <summary>On the left in every language.</summary>
    public RoundButton Previous { get; } = IconButton("PreviousButton", "chevron", 84, Tone.Secondary);

    public RoundButton Next { get; } = IconButton("NextButton", "chevron", 84, Tone.Secondary);

    public Label Label { get; } = BodyText();

    protected override SceneObject Compose()
    {
        Previous.Icon.Turned(180);
        return Owner.Tall(92).With(new Image(Shapes.Well with { Radius = Slab.Round }))
            .Holding(Label.Stretched(Insets.Symmetric(96, 0)), Previous.Docked(Anchor.Left), Next.Docked(Anchor.Right));
    }
}
