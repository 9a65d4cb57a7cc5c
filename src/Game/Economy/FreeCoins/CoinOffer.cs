namespace Qorvel.Quenlo.UI.Screens;

/// <summary>A row to tap: something to do, and the coins that it brings.</summary>
internal sealed class CoinOffer(string name, string icon, Tone tone, string term, int coins) : Component
{
    private readonly CanvasGroup _group = new();

    public Button Button { get; } = new();

    public SceneObject CoinBadge { get; } = IconValue("coin", ArabicIndicText(coins, 50));

    /// <summary>Otherwise the row is dimmed and deaf.</summary>
    public bool IsOffered
    {
        get => Button.Interactable;
        set => (Button.Interactable, _group.Alpha) = (value, value ? 1 : 0.6f);
    }

    protected override SceneObject Compose()
    {
        Button.Face = ListRow(
            Shape(Shapes.Disc(tone), 96, 102).Holding(Icon(icon, 58).At(0, 4)),
            BodyText(term).Font(42).Leading().Flexible(),
            CoinBadge);
        return Owner.Named(name).Sized(Button.Face.Width, Button.Face.Height).With(_group).With(Button).Holding(Button.Face);
    }
}
