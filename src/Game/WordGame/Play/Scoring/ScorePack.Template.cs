/*
 * Composes the score flower and holds the pool and places for the flowers that fly at a level's
 * end. The places are local to the highest UI group, so they must be turned into world points
 * before a flight.
 */
namespace Qorvel.WordGame.Play.Scoring;

public sealed partial class ScorePack
{
    private static readonly IReadOnlyList<Vector2> FlightPath = [Vector2.Zero, new(-330, 260), new(260, 520), new(0, 860)];

    private readonly FlyFlowerPool _flyFlowerPool = new();
    private SceneObject _flower = null!;
    private ClipPlayer _flowerAni = null!;

    private static SceneObject Stage => LevelMaster.instance.HighestUIGroup;

    protected override SceneObject Compose()
    {
        _flower = Icon("flower", 136);
        // Show loops one full turn every 1.5 seconds; Stop has no length and sets the rotation
        // back to zero.
        _flowerAni = _flower.AddClips(
            new Clip("Stop", 0).Rotate(_flower, (0, 0)),
            new Clip("Show", 1.5f).Rotate(_flower, (0, 0), (1.5f, -360)).Looping());
        return _flower;
    }

    private static Vector2 TotalPlace(LevelData.GameMode mode) => mode switch
    {
        LevelData.GameMode.Classic => new Vector2(0, 860),
        LevelData.GameMode.Daily => new Vector2(0, 500),
        _ => new Vector2(0, 300),
    };
}
