/*
 * Builds the ladder: a score line above a scroll view that holds the bar in its track and the
 * column of rows. Subclasses call Ladder from their Compose, and the climbing code then sizes the
 * bar and track through ShowBar and FitTrack. The reward clip closes the loop by calling Step when
 * it ends.
 */
namespace Qorvel.WordGame.Map.Panels;

public abstract partial class LadderPanel
{
    private const string RewardClip = "Reward";
    private const float BarWidth = 28;
    private const float BarFoot = 24;

    private Image _track = null!;
    private Image progressBar = null!;
    private SceneObject ActivityItmes_content = null!;
    private ScrollView _ladder = null!;
    private ClipPlayer _clips = null!;

    protected Label currentProgressText { get; } = Heading().Colored(Palette.Teal);

    /// <param name="describes">Stands beside the progress, bound to <see cref="ActivityPanel.ClickDes"/>.</param>
    protected SceneObject Ladder(string icon, CaptionButton? go, Button? describes = null)
    {
        go?.Clicked += Go;
        describes?.Clicked += ClickDes;
        progressBar = Shape(Shapes.Pill(Tone.Gold), BarWidth, 0).Docked(Anchor.Bottom, 0, 6);
        // The track starts 6 below BarFoot and the bar sits 6 above the track's foot, so the bar
        // begins at exactly 24.
        _track = Shape(Shapes.DarkPill, BarWidth + 12, 0).Docked(Anchor.Bottom, -340 * ReadingSign, BarFoot - 6);
        // The gap is 140 - 128 = 12, which sets the rows 140 apart, the same pace as the rungs of
        // the scale.
        ActivityItmes_content = Column(LadderScale.Rung - LadderRow.Height).Docked(Anchor.Bottom, 36 * ReadingSign);
        var rungs = Box(Spacing.ContentWidth, 0, _track.Holding(progressBar), ActivityItmes_content).Docked(Anchor.Bottom);
        _ladder = new ScrollView(rungs)
            .Sized(Spacing.ContentWidth, 790);

        var score = describes is null
            ? Row(Spacing.Tight, Icon(icon, 76), currentProgressText)
            : Row(Spacing.Tight, Icon(icon, 76), currentProgressText, describes);
        _clips = this.AddClips(new Clip(RewardClip, 0.6f)
            .Scale(score, (0, 1), (0.15f, 1.25f), (0.4f, 1))
            .At(0, () => Flourish.Sparkles(Owner, progressBar.Owner.LocalToWorld(new Vector2(0, currentHight))))
            .At(0.6f, () => Step(ClosesItself)));
        return go is null ? Frame(score, _ladder) : Frame(score, _ladder, go);
    }

    private void FitTrack(float height)
    {
        _track.Tall(height + 12);
        // A height of 740 needs 788 with both margins, less than the view's 790, so the content
        // takes the view's height; a longer ladder scrolls.
        _ladder.Content.Height = Math.Max(height + 2 * BarFoot, _ladder.Owner.Height);
    }

    private void ShowBar(float height) => progressBar.Sized(BarWidth, height);
}
