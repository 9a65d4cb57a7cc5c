/*
 * Builds the card of one combo tier and the clip that celebrates its reward. Compose creates the
 * widgets that the other half of the class fills and animates, so nothing there can touch them
 * before it has run. When the clip ends, GoOn hands control back to the owning panel, which either
 * moves on or closes.
 */
using Qorvel.WordGame.Support.Elements;

namespace Qorvel.WordGame.Map.Panels;

public sealed partial class CombPanelContent
{
    private const string RewardClip = "Reward";
    private const float BarLength = 400;

    private Image _iconImage = null!;
    private Label _name = null!;
    private ProgressBar _progressBar = null!;
    private Label _progressNumnText = null!;
    private SceneObject _rewardContent = null!;
    private Button _getButton = null!;
    private ClipPlayer _clips = null!;

    public RewardedMark RewardedMark { get; } = new();

    protected override SceneObject Compose()
    {
        // The sign multiplies the horizontal offsets, so a reading direction of -1 mirrors the
        // card: the icon goes from -280 to 280.
        var side = ReadingSign;
        Owner.Sized(Spacing.ContentWidth, 286).With(new Image(Shapes.Card)).Holding(
            _iconImage = Icon("fire", 130).At(-280 * side, 58),
            _name = Heading().Leading().Sized(520, 72).At(80 * side, 88),
            Bar().At(20 * side, 24),
            _progressNumnText = NumberText(size: TypeScale.Caption).Sized(100, 48).At(290 * side, 24),
            _rewardContent = Row(18).Aligned(Anchor.Left).Wide(420).At(-130 * side, -68),
            _getButton = TextButton("GoButton", "MapPlay", size: ButtonSize.Small).At(228 * side, -68),
            RewardedMark.At(290 * side, -68).Scaled(1.25f));
        _getButton.Clicked += Play;
        // The reward row grows from nothing to 1.12 at 0.2 seconds and settles at 1 by 0.5; the
        // rest of the 1.4 seconds leaves the sparkles on view before GoOn.
        _clips = this.AddClips(new Clip(RewardClip, 1.4f)
            .Scale(_rewardContent, (0, 1), (0.2f, 1.12f), (0.5f, 1))
            .At(0, Celebrate)
            .At(1.4f, GoOn));
        return Owner;
    }

    private SceneObject Bar()
    {
        _progressBar = new ProgressBar(new Image(Shapes.Pill(Tone.Gold)), BarLength);
        return new SceneObject("ProgressBar").Sized(BarLength, 24).With(new Image(Shapes.DarkPill)).With(_progressBar);
    }

    private void Celebrate() => Flourish.Sparkles(_combPanel?.Owner ?? Owner, _rewardContent.Position);

    private void GoOn()
    {
        if (_combPanel is { ClosesItself: true })
            IncressNestSelf();
        else
            _combPanel?.IncreaseAndGiveGifts();
    }
}
