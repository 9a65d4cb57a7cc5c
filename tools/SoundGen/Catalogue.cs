using Qorvel.SoundGen.Effects;
using Qorvel.SoundGen.Music;

namespace Qorvel.SoundGen;

/// <summary>
/// Every sound of the game, each named after the enumeration member that plays it. The effects keep to C, D, E, G and A,
/// the notes that the modes of all four tunes share, so that any effect fits over any music.
/// </summary>
public static class Catalogue
{
    public static IReadOnlyList<Effect> Effects { get; } =
    [
        .. InterfaceEffects.All(), .. PlayEffects.All(), .. RewardEffects.All(), .. WinEffects.All(), .. MapEffects.All(),
    ];

    public static IReadOnlyList<Tune> Tunes { get; } = [Songbook.Mahur, Songbook.Shur, Songbook.Nava, Songbook.BayatTork];

    public static IReadOnlyList<ISound> All { get; } = [.. Tunes, .. Effects];
}
