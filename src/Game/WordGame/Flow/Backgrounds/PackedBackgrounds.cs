/*
 * Builds the lists that BackgroundChanger searches, giving each sub-world of the library one
 * picture url under two or more names, and two of the backgrounds an effect.
 */
using static System.FormattableString;

namespace Qorvel.WordGame.Flow.Backgrounds;

/// <summary>The background lists for the game's own art, whose pictures the sub-worlds take in turn.</summary>
public static class PackedBackgrounds
{
    private const int PictureCount = 24;

    public static OnlineBackgroundList Pictures(ClassicWordLib library)
    {
        var list = new OnlineBackgroundList { code = 200 };
        var subWorlds = library.worldlist.SelectMany((world, w) => world.subworldlist.Select((subWorld, s) => (w, s, subWorld)));
        foreach (var (index, (w, s, subWorld)) in subWorlds.Index())
        {
            var name = Invariant($"{w + 1}_{s + 1}");
            // The index runs on across worlds and wraps: 0 gives episode01, 23 gives episode24 and
            // 24 gives episode01 again.
            var url = Invariant($"{XUtils.PackedArtScheme}backgrounds/episode{index % PictureCount + 1:00}");
            // Only the very first sub-world has a name for each level, such as "1_1_3", which
            // BackgroundChanger.FirstName asks for.
            var levels = Enumerable.Range(1, index == 0 ? subWorld.GetLevelCount() : 0);
            string[] names = [name, $"{name}_b", .. levels.Select(level => Invariant($"{name}_{level}"))];
            foreach (var each in names)
                list.data.Add(new OnlineBackgroundData(list.data.Count + 1, each, url));
        }

        return list;
    }

    public static LocalBackgroundEffectList Effects() => new() { ListEffect = [new("1_2", "Snow"), new("1_5", "Petals")] };
}
