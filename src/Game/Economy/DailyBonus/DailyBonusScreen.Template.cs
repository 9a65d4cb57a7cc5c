/*
 * Builds the daily screen: backdrop, title ribbon, description, claim button, cards and sparkles.
 * Compose also makes the clip that brings in the claim button, which other parts of the class pose
 * and trigger.
 */
namespace Qorvel.Quenlo.UI;

public sealed partial class DailyBonusScreen
{
    private const string RunClip = "Run";

    private static readonly Color BackdropColor = Palette.Midnight.WithAlpha(0.8f);

    private readonly Image _blackPanel = new() { BlocksPointer = true, Color = BackdropColor };
    private readonly SceneObject _rootItems = new("Cards");
    /// <summary>
    /// One card per prize. PlaceOf sets them in rows of three, from (-310, 490) for index 0 to
    /// (310, -310) for index 8.
    /// </summary>
    private readonly DailyBonusItem[] _dailyBonusItems =
        [.. Enumerable.Range(1, Prizes.Length).Select(number => new DailyBonusItem().Named($"Card{number}"))];
    private readonly Label _textDescription = Heading().Outlined();
    private readonly Button _buttonClaim = TextButton("ClaimButton", "GetAward", size: ButtonSize.Large);
    private readonly ParticleEmitter _particleSystemItem = Flourish.SparkleBurst(380);
    private ClipPlayer _animatorButton = null!;

    /// <summary>The grid shares the screen's origin, so a card picked on its way still finds its place.</summary>
    private static Vector2 PlaceOf(int index) => new((index % 3 - 1) * 310, 90 - (index / 3 - 1) * 400);

    protected override SceneObject Compose()
    {
        // Posed at 0 the clip keeps the button inactive; once triggered, it shows it at 0.6 s and
        // grows it to full size by 0.9 s.
        _animatorButton = Owner.AddClips(new Clip(RunClip, 0.9f)
            .Active(_buttonClaim, (0, false), (0.6f, true))
            .Scale(_buttonClaim, (0.6f, 0), (0.9f, 1, Ease.OutBack)));
        return Owner.Holding(
            _blackPanel.Stretched(),
            Ribbon(Title("DailyBonusTitle"), tone: Tone.Royal).At(Anchor.Top, 0, -150),
            _textDescription.At(0, -610),
            _buttonClaim.At(0, -800),
            _rootItems.Holding(_dailyBonusItems.Select(card => card.Owner)),
            _particleSystemItem);
    }
}
