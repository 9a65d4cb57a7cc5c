/*
 * Holds the recipes of the map and butterfly sounds, many of them a Flutter with notes laid over
 * it. Layers start at 0 unless given a time, so the order of calls in a recipe does not set the
 * order in which they are heard; the "at" values do.
 */
using static Qorvel.SoundGen.Effects.Level;

namespace Qorvel.SoundGen.Effects;

/// <summary>The world map and its butterfly.</summary>
internal static class MapEffects
{
    /// <summary>
    /// Flutter puffs start 0.065 s apart, each at nine tenths of the gain before it: the four in
    /// "intobook" start at 0, 0.065, 0.13 and 0.195 s, and the strings enter at 0.2 s as the last
    /// one sounds. The two map slides differ only in the direction of their air. In
    /// "butterfly-lose" the low A3 at 0.6 s falls together with the fourth note of the run, 3 * 0.2
    /// s in.
    /// </summary>
    public static Effect[] All() =>
    [
        new Effect("intobook").Flutter(4).Santur("C5 D5 G5", at: 0.2, step: 0.1),
        new Effect("unlock-world", Grand).Wood("G4 D5", step: 0.07, ring: 0.08).Santur("C4 G4 C5 E5 G5", at: 0.2).Sparkle(0.5),
        new Effect("pass-friend").Air(500, 1800, 0.3).Wood("E5 G5 C6", at: 0.1, step: 0.09),

        new Effect("butterfly-fall", Soft).Flutter(4).Bell("A5 G5 E5", step: 0.1, gain: 0.2),
        new Effect("butterfly-catch").Flutter(2).Bell("G5 D6", at: 0.12),
        new Effect("butterfly-automove", Soft).Flutter(6).Glide("E5", "A5", 0.35, gain: 0.1),
        new Effect("butterfly-hint").Flutter(3).Bell("A5 C6 E6", at: 0.1).Sparkle(0.25, gain: 0.08),
        new Effect("butterfly-map-idle", Soft).Flutter(3).Bell("E6", at: 0.1, ring: 0.4, gain: 0.06),
        new Effect("butterfly-map-slide1", Soft).Flutter(3).Air(500, 1500, 0.35),
        new Effect("butterfly-map-slide2", Soft).Flutter(3).Air(1500, 500, 0.35),
        new Effect("butterfly-map-fall", Soft).Glide("A5", "A4", 0.35, gain: 0.3).Wood("A4", at: 0.3),
        new Effect("butterfly-target-splash").Glide("D4", "D5", 0.08).Glide("A4", "A5", 0.07, at: 0.07).Sparkle(0.12, gain: 0.08),
        new Effect("butterfly-level-catching", Soft).Flutter(8).Wood("C5 D5 E5 G5", step: 0.13, gain: 0.25),
        new Effect("butterfly-flower-catch").Glide("E5", "A5", 0.08).Bell("C6 A5 E6", at: 0.06),
        new Effect("butterfly-success", Grand).Flutter(4).Santur("E5 G5 A5 C6", at: 0.1, step: 0.1).Sparkle(0.4),
        new Effect("butterfly-fail").Wood("E5 D5 A4", step: 0.14, ring: 0.4),
        new Effect("butterfly-level-select", Soft).Flutter(2).Wood("A5", ring: 0.2, gain: 0.5),
        new Effect("butterfly-map-gift").Santur("A4 C5 E5 A5").Coin("E6 A6", at: 0.3, gain: 0.3),
        new Effect("butterfly-lose").Santur("E5 D5 C5 A4", step: 0.2).Santur("A3", at: 0.6, ring: 2, gain: 0.6),
    ];
}
