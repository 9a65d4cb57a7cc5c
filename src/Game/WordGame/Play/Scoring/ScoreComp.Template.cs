namespace Qorvel.WordGame.Play.Scoring;

public sealed partial class ScoreComp
{
    // Near enough to the edge for the slide to take the flower out of sight.
    protected override SceneObject Compose() => Owner.At(PlayPlaces.ScorePanel.X + 10, PlayPlaces.ScorePanel.Y).Holding(
        _panel = new SceneObject("Panel").At(OutX, 0).Holding(Pack, _scoreText = NumberText(size: 56).Outlined()));
}
