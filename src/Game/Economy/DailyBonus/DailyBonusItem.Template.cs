/*
 * Builds one daily card: rays, glow, back and front inside a turning node, itself inside an idling
 * node. The idle clips move the outer node while the flip turns and scales the inner one, so
 * neither overwrites the other.
 */
using Qorvel.Economy;

namespace Qorvel.Quenlo;

public sealed partial class DailyBonusItem
{
    private const string SwayClip = "DailyItem";
    private const string BobClip = "DailyItem1";
    private const float Shrink = 0.84f;

    private readonly SceneObject _cardAnimator = new("Turning");
    private readonly PrizeFace _front = new();
    private readonly Image _back = Picture("cards/back", PrizeFace.Width, PrizeFace.Height);
    private readonly Image _glowCard = Shape(Art("effects/glow"), 460, 600).Colored(Palette.Sunlight.WithAlpha(0.4f));
    private readonly Image _glowTexture = Picture("effects/rays", 820).Colored(Palette.Sunlight).Spinning(14);
    private ClipPlayer _animatorCard = null!;

    protected override SceneObject Compose()
    {
        var idling = new SceneObject("Idling").Scaled(Shrink).Holding(
            _cardAnimator.Holding(_glowTexture, _glowCard, _back, _front));
        _animatorCard = idling.AddClips(
            new Clip(SwayClip, 3, Ease.InOutSine).Rotate(idling, (0, -1.5f), (1.5f, 1.5f), (3, -1.5f)).Looping(),
            new Clip(BobClip, 2.4f, Ease.InOutSine).MoveY(idling, (0, -5), (1.2f, 5), (2.4f, -5)).Looping());
        // The owner is not scaled itself, so its size is multiplied by the same factor to keep the
        // button as large as the card looks.
        return Owner.Sized(PrizeFace.Width * Shrink, PrizeFace.Height * Shrink).With(ButtonItem).Holding(idling);
    }
}
