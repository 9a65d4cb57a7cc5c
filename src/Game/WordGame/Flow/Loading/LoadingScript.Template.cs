/*
 * Builds the curtain's objects and fills the fields that the rest of LoadingScript animates.
 * Compose sets up three rings of flowers, a tiled mask, a label, a burst of sparkles and an input
 * shield; Ring spaces its flowers evenly on an ellipse. Flowers, mask and label begin transparent.
 */
namespace Qorvel.WordGame.Flow.Loading;

public sealed partial class LoadingScript
{
    private const int AboveScreens = 5000;

    protected override SceneObject Compose()
    {
        // EachFlower walks the rings in this order, from the innermost outwards. Six flowers stand
        // 60 degrees apart, so the half turn sets the middle ring 30 degrees off, between its
        // neighbours' flowers.
        _allFlower =
        [
            Ring(count: 6, radius: new(330, 330), side: 190, "icons/flower", turn: 0),
            Ring(count: 6, radius: new(440, 600), side: 170, "ornaments/corner-star", turn: 0.5f),
            Ring(count: 6, radius: new(480, 820), side: 230, "icons/flower", turn: 0),
        ];
        _mask = new Image(Tilework().Sprite) { Alpha = 0 }.Named("Curtain").Sized(2 * HalfWidth, Viewport.Height);
        // The mask starts with no width; StartAni stretches it to 1 from the edge that HangMask
        // picks.
        _mask.Owner.Scale = new Vector2(0, 1);
        _loadingText = new Label { FontSize = 60, Color = Palette.Cream, Alpha = 0 }.Localized("FlowLoading").Sized(420, 120);
        _petals = new ParticleEmitter
        {
            Sprites = [Art("effects/sparkle")],
            Colors = [Palette.Sunlight, Palette.Cream],
            Bursts = [(0, 24)],
            Lifetime = (0.7f, 1.2f),
            Speed = (300, 900),
            Drag = 2,
            Size = (30, 70),
        };
        // It is invisible but takes the pointer, and stays off until StartAni calls
        // SetRayCastEnable.
        _graphRay = new Image { Color = Color.Clear, BlocksPointer = true, Enabled = false }.Named("InputShield").Stretched();
        return Owner.With(new Canvas { Layer = Dialog.SortingLayer, Order = AboveScreens })
            .Holding(_mask)
            .Holding(_allFlower.SelectMany(group => group.flowers).Select(flower => flower.Owner))
            .Holding(_loadingText, _petals, _graphRay);
    }

    /// <param name="turn">How far the first flower stands from the top, in steps between two flowers.</param>
    private static LoadingFlowerObjectList Ring(int count, Vector2 radius, float side, string art, float turn) => new(
    [
        .. Enumerable.Range(0, count)
            .Select(index => MathF.SinCos(MathF.Tau * (index + turn) / count))
            .Select(way => new LoadingFlowerObject(art, side).At(way.Sin * radius.X, way.Cos * radius.Y)),
    ]);
}
