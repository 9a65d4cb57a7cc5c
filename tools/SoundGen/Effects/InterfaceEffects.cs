/*
 * Holds the recipes of the interface sounds. Each entry names a file and stacks layers on an
 * Effect; these calls only store strokes, and nothing is synthesised until Render. Render brings
 * the finished mix to the effect's Level, so a gain here sets the balance between layers, not the
 * loudness of the file.
 */
using static Qorvel.SoundGen.Effects.Level;

namespace Qorvel.SoundGen.Effects;

/// <summary>Buttons, panels and progress bars.</summary>
internal static class InterfaceEffects
{
    /// <summary>
    /// "panel-show" and "panel-close" mirror each other: air and glide rise in the first and fall
    /// in the second. In "progressbar-up" the bell enters at 0.3 s, before the 0.45 s glide reaches
    /// the same C6.
    /// </summary>
    public static Effect[] All() =>
    [
        new Effect("button-click", Soft).Wood("G5", ring: 0.09).Glide("C4", "G4", 0.05),
        new Effect("main-button", Soft).Wood("C5 G5", step: 0.045, ring: 0.14),
        new Effect("panel-show", Soft).Air(400, 1400, 0.2).Glide("G4", "D5", 0.13, at: 0.06, gain: 0.3),
        new Effect("panel-close", Soft).Air(1200, 350, 0.18).Glide("D5", "G4", 0.12, at: 0.03, gain: 0.3),
        new Effect("page-turn", Soft).Air(900, 2000, 0.16).Air(1500, 700, 0.14, at: 0.11, gain: 0.25),
        new Effect("invalid-move", Soft).Wood("A3 A3", step: 0.1, ring: 0.18),
        new Effect("hanoi-hit", Soft).Wood("D4", ring: 0.16).Drum("D3", ring: 0.2, gain: 0.5),
        new Effect("progress-increase", Soft).Wood("C5 D5 E5 G5 A5", step: 0.055, ring: 0.2),
        new Effect("progressbar-up", Soft).Glide("C5", "C6", 0.45).Bell("C6", at: 0.3, ring: 0.5, gain: 0.3),
        new Effect("mission-panel-pop", Soft).Glide("E4", "E5", 0.09).Bell("A5", at: 0.06, ring: 0.4, gain: 0.3),
        new Effect("goal-complete-check").Wood("G5").Bell("C6 G6", at: 0.07, step: 0.03),
        new Effect("game-start").Drum("C3").Santur("C4 G4 C5 D5 G5", step: 0.08),
        new Effect("enter-game").Air(300, 1500, 0.4).Santur("G4 C5 E5", at: 0.15),
    ];
}
