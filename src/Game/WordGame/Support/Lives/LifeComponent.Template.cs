/*
 * Builds the counter's widgets and keeps references to those that the refresh methods write to.
 * Compose must run before any refresh, because the fields hold null until then.
 */
namespace Qorvel.WordGame.Support.Lives;

public sealed partial class LifeComponent
{
    private Label _lifeCountText = null!;
    private Label _timeDisplay = null!;
    private Button _buyLifeButton = null!;
    private Image _addIconImage = null!;

    protected override SceneObject Compose()
    {
        var counter = Counter("heart", "BuyLifeButton", 360);
        Owner.Size = counter.Owner.Size;
        _timeDisplay = counter.Label;
        // The number of lives sits on the heart, as the counter's own label is taken by the time.
        _lifeCountText = counter.Icon.Owner.AddChild(NumberText(size: 44).Outlined().At(0, 4));
        _buyLifeButton = counter.Button;
        _addIconImage = counter.Plus;
        _buyLifeButton.Clicked += OpenBuyLifeDialog;
        return counter;
    }

    private static Sprite AddIcon(bool on) => Shapes.Lit(on ? Tone.Primary : Tone.Disabled, Slab.Round, 4);
}
