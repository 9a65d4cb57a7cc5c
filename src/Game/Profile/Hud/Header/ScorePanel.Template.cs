namespace Qorvel.Profile;

public sealed partial class ScorePanel
{
    private Image _scoreProgressBar = null!;

    private float DrawnFill { get => _scoreProgressBar.Fill; set => _scoreProgressBar.Fill = value; }

    protected override SceneObject Compose() => Owner.Sized(390, 40).Holding(
        new Image { Color = Color.Black }.Stretched(),
        (_scoreProgressBar = new Image { Fill = 0 }).Stretched(),
        _leftAnchor.At(Anchor.Left, 6),
        _rightAncher.At(Anchor.Right, -6),
        _starElement[0].At(-90, 0),
        _starElement[1].At(30, 0),
        _starElement[2].At(120, 0));
}
