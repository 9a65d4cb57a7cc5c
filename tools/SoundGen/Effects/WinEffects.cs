/*
 * Holds the recipes for the end of a level or an episode, from short pops and fireworks to the
 * longest phrases. The long ones are built from several Santur layers, each with its own start and
 * step, which together make melody, bass and closing chord. A chord is written as a run with a
 * very small step, such as 0.02 s, so its notes sound almost at once.
 */
using static Qorvel.SoundGen.Effects.Level;

namespace Qorvel.SoundGen.Effects;

/// <summary>The end of a level or an episode. Several of these overlap, so they all come to rest on a chord of C.</summary>
internal static class WinEffects
{
    /// <summary>
    /// The closing chords depend on sums worth redoing when a step changes. In "level-win" the
    /// third drum stroke falls at 2 * 0.44 = 0.88 s, where the chord starts. In
    /// "episode-unlock-music" the second phrase starts at 9 * 0.17 = 1.53 s, keeping the pulse of
    /// the first, and the bass moves every 3 * 0.17 = 0.51 s, so that its sixth note, at 0.05 + 5 *
    /// 0.51 = 2.6 s, meets the final chord.
    /// </summary>
    public static Effect[] All() =>
    [
        new Effect("win", Grand).Santur("G4 C5 E5 G5 A5 G5", step: 0.1).Santur("C4 E5 C6", at: 0.65, step: 0.02, ring: 2.2),
        new Effect("celebration").Drum("C3 G3 G3 C3", step: 0.2)
            .Sparkle(0.3, gain: 0.25).Sparkle(0.8, gain: 0.2).Sparkle(1.3, gain: 0.1),
        new Effect("win-popup").Air(400, 1800, 0.3).Bell("C5 G5 C6 E6", at: 0.12, step: 0.04, ring: 1.3),
        new Effect("level-win", Grand).Santur("C5 D5 E5 G5 E5 G5 A5", step: 0.11).Drum("C3 G3 C3", step: 0.44, gain: 0.7)
            .Santur("C4 G4 E5 C6", at: 0.88, step: 0.02, ring: 2.6, gain: 0.8).Sparkle(1),
        new Effect("end-level-logo").Drum("C3").Santur("C4 G4 C5 E5", step: 0.025, ring: 2).Sparkle(0.15),
        new Effect("win-shake-screen").Drum("G2 C3 G2", step: 0.085),
        new Effect("win-add-score", Soft).Wood("C5 E5 G5 C6 E6", step: 0.05, ring: 0.15),
        new Effect("win-score-flower-sound", Soft).Glide("C5", "G5", 0.08).Bell("E6", at: 0.05, ring: 0.5, gain: 0.3),

        new Effect("fire-work-whistle1", Soft).Glide("G5", "G6", 0.7, gain: 0.2).Air(700, 2400, 0.7),
        new Effect("fire-work-whistle2", Soft).Glide("E5", "E6", 0.55, gain: 0.2).Air(600, 2000, 0.55),
        new Effect("fire-work-explosion1").Drum("G2", ring: 0.7).Air(1400, 300, 0.3).Sparkle(0.18, gain: 0.08),
        new Effect("fire-work-explosion2").Drum("C3", ring: 0.6).Air(1800, 400, 0.25).Sparkle(0.12, gain: 0.08),

        new Effect("episode-unlock-effect").Drum("C3", gain: 0.5).Air(500, 2600, 0.6).Bell("C6 E6 G6", at: 0.05).Sparkle(0.25),
        new Effect("episode-unlock-music", Grand).Santur("G4 C5 D5 E5 D5 C5 G5", step: 0.17, ring: 1.8)
            .Santur("A5 G5 E5 D5 E5 G5", at: 1.53, step: 0.17, ring: 1.8).Santur("C5 E5 G5 C6", at: 2.6, step: 0.03, ring: 3)
            .Santur("C3 G3 C4 A3 G3 C3", at: 0.05, step: 0.51, ring: 2.5, gain: 0.6).Sparkle(2.75),
    ];
}
