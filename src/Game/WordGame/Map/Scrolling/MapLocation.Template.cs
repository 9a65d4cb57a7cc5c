/*
 * Lays out one segment of the map from its layout: the path, the gate button, an anchor for each
 * level and the two joints by which its position is judged. The anchors keep the order of the
 * levels, so an index in the list is a level within the segment.
 */
using Qorvel.WordGame.Map.Levels;

namespace Qorvel.WordGame.Map.Scrolling;

public sealed partial class MapLocation
{
    private List<SceneObject> _anchors = [];
    private Polyline _path = null!;
    private SceneObject _figures = null!;

    public SceneObject nextLocationConnector { get; } = new("TopJoint");
    public SceneObject previousLocationConnector { get; } = new("BottomJoint");
    public MapSubWorldButton subWorldButton { get; private set; } = null!;

    protected override SceneObject Compose()
    {
        subWordInfo.index = number % MapWorld.SubWorldsPerWorld;
        _path = new Polyline { Width = 24, Spacing = 38, Color = CUtils.ConvertColor(subWordInfo.gameinfo.mapColor) };
        _path.SetPoints([.. layout.Path]);
        _anchors = [.. layout.Anchors.Select(place => new SceneObject("Anchor").At(place.X, place.Y))];
        subWorldButton = new MapSubWorldButton(subWordInfo, FirstLevel, MapArt.EmblemOf(number), _path);

        // Making room for a banner places the bottom joint in world units, with -1 as its resting place.
        const float unit = Viewport.UnitsPerWorldUnit;
        // The foot stands one unit up and is scaled by that unit, so the joint at -1 lands at
        // height 0, the segment's lower edge.
        return Owner.Holding(
            _path,
            _figures = new SceneObject("Figures").Holding([subWorldButton.At(0, MapLayout.GateHeight), .. _anchors]),
            nextLocationConnector.At(0, layout.Height),
            new SceneObject("Foot").At(0, unit).Scaled(unit).Holding(previousLocationConnector.At(0, -1)));
    }
}
