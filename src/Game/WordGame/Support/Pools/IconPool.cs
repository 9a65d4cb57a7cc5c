/*
 * Offers a sprite list, empty unless set at construction, through an instance that may be null.
 */
namespace Qorvel.WordGame.Support.Pools;

public sealed class IconPool : Component
{
    private static readonly SceneLookup<IconPool> Lookup = new();

    public static IconPool? instance => Lookup.Value;

    public IReadOnlyList<Sprite> IconList { get; init; } = [];
}
