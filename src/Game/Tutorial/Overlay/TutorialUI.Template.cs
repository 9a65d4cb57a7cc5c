/*
 * Builds the overlay's veil and its two arrows. The message panel is missing from Compose because
 * Initialization puts it on the screen canvas instead.
 */
namespace Qorvel.Tutorial;

public sealed partial class TutorialUI
{
    private const string ForegroundLayer = Scenes.GameScenes.ForegroundLayer;
    private const int ArrowOrder = 10;

    private static readonly Vector2 DownSide = new(0, -520);
    /// <summary>
    /// The elements are nullable so that an index out of range gives null, not the valid place (0,
    /// 0).
    /// </summary>
    private static readonly Vector2?[] MessagePlaces = [new Vector2(0, 480), DownSide, new Vector2(0, -130)];

    private readonly Veil _blackPanel = new();
    private readonly SortingGroup _blackPanelOrder = new() { Layer = ForegroundLayer, Order = -1 };
    private readonly MessagePanel _tutorialMessage = new();
    private readonly SceneObject _horizontalArrow = Arrow("HorizontalArrow", angle: -90);
    private readonly SceneObject _verticalArrow = Arrow("VerticalArrow", angle: 0);

    protected override SceneObject Compose() => Owner.With(new SortingGroup { Layer = ForegroundLayer })
        .Holding(_blackPanel.With(_blackPanelOrder), _horizontalArrow, _verticalArrow);

    /// <summary>Its place is that of its tip. The picture points down before it is turned by the angle.</summary>
    private static SceneObject Arrow(string name, float angle)
    {
        // The pivot is near the lower edge, where the tip is, so turning the arrow swings it round
        // the tip.
        var picture = Picture("guide/arrow", 136, 170).Pivoted(new Vector2(0.5f, 0.05f));
        picture.AddClips(new Clip("Bob", 0.9f, Ease.InOutSine).MoveY(picture, (0, 0), (0.45f, 44), (0.9f, 0)).Looping())
            .StartingWith("Bob");
        // Point overwrites the outer object's angle, so the base turn has a child of its own. At
        // angle 0 the horizontal arrow points left and the vertical one down.
        return new SceneObject(name).With(new SortingGroup { Layer = ForegroundLayer, Order = ArrowOrder }).Hidden()
            .Holding(new SceneObject("Turn").Turned(angle).Holding(picture));
    }
}
