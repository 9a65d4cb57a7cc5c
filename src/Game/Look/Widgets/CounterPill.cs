namespace Qorvel.Look;

/// <summary>What the player owns of something. It runs from left to right in every language.</summary>
public sealed class CounterPill(string icon, string? plusButton) : Component
{
    public Image Icon { get; } = Ui.Icon(icon, 100);

    public Label Label { get; } = NumberText(0, TypeScale.Body).Colored(Color.White);

    /// <summary>The whole pill answers as the plus does; without a plus it is disabled and lets taps through.</summary>
    public Button Button { get; } = new() { Enabled = plusButton is not null };

    public Image Plus { get; } = Shape(Shapes.Lit(Tone.Primary, Slab.Round, 4), 60, 64).Holding(Ui.Icon("plus", 40).At(0, 2));

    /// <summary>Swells the icon for a moment, as when a coin lands on it.</summary>
    public void Pulse()
    {
        Icon.KillTweens();
        Icon.ScaleTo(1, 0.2f).From(1.25f);
    }

    protected override SceneObject Compose()
    {
        Label.Wrap = false;
        Plus.Owner.IsActive = Button.Enabled;
        Button.Face = Plus;
        return Owner.Tall(84).With(new Image(Shapes.DarkPill)).Holding(
            Label.Stretched(new Insets(Left: 92, Right: Button.Enabled ? 80 : 24)),
            Icon.At(Anchor.Left, 38),
            Button.Named(plusButton ?? "Button").Stretched().Holding(Plus.At(Anchor.Right, -42)));
    }
}
