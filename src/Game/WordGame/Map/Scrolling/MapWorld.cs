namespace Qorvel.WordGame.Map.Scrolling;

public sealed class MapWorld : Component
{
    private static readonly SceneLookup<MapWorld> Lookup = new();

    public static MapWorld? main => Lookup.Value;

    public void ResetOldPostion(float duration) => Owner.Get<ScrollView>()?.StopMovement();
}
