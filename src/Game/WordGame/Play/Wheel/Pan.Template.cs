namespace Qorvel.WordGame.Play.Wheel;

public sealed partial class Pan
{
    /// <summary>Blocks the play screen's buttons until the letters have appeared, and again once the level is solved.</summary>
    public required Image forbidenCtrlCover { get; init; }

    public Image deskImage { get; private set; } = null!;

    /// <summary>The parent of the letters.</summary>
    public SceneObject centerPoint { get; private set; } = null!;

    public LineDrawer lineDrawer { get; private set; } = null!;

    protected override SceneObject Compose()
    {
        var preview = new TextPreview().At(0, PlayPlaces.Preview.Y - PlayPlaces.Wheel.Y);
        return Owner.At(PlayPlaces.Wheel.X, PlayPlaces.Wheel.Y).Holding(
            deskImage = new Image(PlayArt.Desk).Named("Desk"),
            lineDrawer = new LineDrawer(this, preview).Hidden(),
            centerPoint = new SceneObject("Letters").Scaled(1.28f),
            preview);
    }
}
