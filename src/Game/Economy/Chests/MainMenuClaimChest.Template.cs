/*
 * Lays out the claim screen: a backdrop that blocks the page below, then the glow, chest, sparkles
 * and two buttons. Both buttons share one place because one shrinks away before the other grows.
 */
namespace Qorvel.Quenlo.UI;

public sealed partial class MainMenuClaimChest
{
    private const float CardPitch = 420;

    private static readonly Vector2 ChestMouth = new(0, -200);

    private readonly CanvasGroup _canvasGroup = new();
    private readonly SceneObject _circle = Glow(1000, Palette.Saffron.WithAlpha(0.7f)).Named("Circle");
    private readonly ChestFigure _chest = new(600);
    private readonly ParticleEmitter _starsParticle = Flourish.SparkleBurst(380);
    private readonly Button _openButton = TextButton("OpenButton", "ChestOpen", Tone.Gold, ButtonSize.Large);
    private readonly Button _claimButton = TextButton("ClaimButton", "GetAward", size: ButtonSize.Large);

    protected override SceneObject Compose() => Owner.With(_canvasGroup).Holding(
        new Image { Color = Palette.Midnight.WithAlpha(0.8f), BlocksPointer = true }.Stretched(),
        _circle.At(ChestMouth.X, ChestMouth.Y),
        _chest.At(0, -170),
        _starsParticle.At(ChestMouth.X, ChestMouth.Y),
        _openButton.At(0, -660),
        _claimButton.At(0, -660));

    /// <summary>
    /// Centres the row on the screen: three rewards stand at -420, 0 and 420, two at -210 and 210,
    /// mirrored by ReadingSign. Dividing by 2f keeps the half steps.
    /// </summary>
    private Vector2 RestingPlace(int index) => new((index - (_rewards.Count - 1) / 2f) * CardPitch * ReadingSign, 420);
}
