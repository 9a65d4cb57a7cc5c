/*
 * Holds the recipes of the reward sounds: coins, stars, daily cards, the wheel and chests. The
 * numbered star sounds come from two helpers, which put the number into the file name; the others
 * are written out. Each call of All builds new effects, and their strokes are only turned into
 * samples by Render.
 */
using static Qorvel.SoundGen.Effects.Level;

namespace Qorvel.SoundGen.Effects;

/// <summary>Coins, stars, cards and chests.</summary>
internal static class RewardEffects
{
    /// <summary>
    /// Later layers are placed by the steps of earlier ones. In "coin-reward" the eight coins end
    /// at 7 * 0.07 = 0.49 s, while the fainter second layer runs from 0.39 to 0.72 s and so trails
    /// off behind them. The sparkle of "gain-daily-bonus" starts at 0.45 s with the sixth string
    /// note, and the coins of "getmedal" at 0.24 s with the third. In "chest-fall" drum and wood
    /// hit at 0.3 s, just before the falling air ends, and a lighter drum follows at 0.48 s.
    /// </summary>
    public static Effect[] All() =>
    [
        new Effect("add-coin", Soft).Coin("A6", ring: 0.25).Wood("A5", ring: 0.08, gain: 0.2),
        new Effect("get-coin", Soft).Coin("E6 A6", ring: 0.3),
        new Effect("coin-word", Soft).Coin("G6", ring: 0.5).Bell("G5", ring: 0.4, gain: 0.3),
        new Effect("coin-reward").Coin("E6 G6 D6 A6 E6 C7 G6 A6", step: 0.07)
            .Coin("C6 G6 E6 C7", at: 0.39, step: 0.11, gain: 0.3),
        new Effect("extra-get").Santur("G4 C5 E5 A5").Coin("E6 A6 G6 C7", at: 0.25, step: 0.08, gain: 0.3),
        new Effect("score-get", Soft).Glide("G5", "C6", 0.06).Bell("C6", at: 0.03, ring: 0.3),

        StarEarned(1, "G5 C6"), StarEarned(2, "A5 E6"), StarEarned(3, "C6 G6"),
        StarLanding(0, "C6"), StarLanding(1, "E6"), StarLanding(2, "G6"),
        new Effect("stars-start-main-menu").Air(500, 2500, 0.55).Bell("G5 A5 C6 D6", at: 0.08, step: 0.08, gain: 0.3),

        new Effect("daily-card-spread", Soft).Air(900, 2000, 0.1).Wood("D5", at: 0.06, ring: 0.05, gain: 0.15),
        new Effect("daily-card-trun", Soft).Air(700, 2200, 0.16).Wood("G5", at: 0.12, ring: 0.1, gain: 0.3),
        new Effect("gain-daily-bonus", Grand).Santur("G4 C5 E5 G5 E5 C6", step: 0.09).Sparkle(0.45),
        new Effect("sign-claim").Drum("G3", ring: 0.2).Bell("E5 G5 C6", at: 0.08),
        new Effect("wheel-spin", Soft).Wood("A5 G5 A5 G5 A5 G5 A5 G5 A5 G5 A5 G5", step: 0.075, ring: 0.05),
        new Effect("wheel-stop").Wood("A5 G5", step: 0.16, ring: 0.06).Bell("C6 E6", at: 0.38, step: 0.02),

        new Effect("chest-fall", Grand).Air(1500, 300, 0.35).Drum("A2", at: 0.3).Wood("A3", at: 0.3, ring: 0.2, gain: 0.7)
            .Drum("C3", at: 0.48, ring: 0.25, gain: 0.35).Coin("E6 A6 G6", at: 0.33, gain: 0.1),
        new Effect("chest-card-dop").Glide("C4", "C5", 0.14).Air(500, 1800, 0.25).Bell("G5 D6", at: 0.1, gain: 0.35),
        new Effect("chest-card-flip", Soft).Air(800, 2400, 0.14).Bell("E6", at: 0.1, ring: 0.4, gain: 0.15),
        new Effect("chest-card-placement", Soft).Air(1400, 600, 0.07).Wood("G4", at: 0.03, ring: 0.14),

        new Effect("new-power-up", Grand).Santur("C4 G4 D5 E5 A5", step: 0.11, ring: 2).Bell("C6 E6 G6", at: 0.55).Sparkle(0.75),
        new Effect("getmedal").Santur("G4 G4 C5", step: 0.12).Coin("C6 G6", at: 0.24, ring: 1),
        new Effect("missionconpleted").Santur("C5 G5 E5 C6", step: 0.1).Bell("G6", at: 0.3, gain: 0.2),
        new Effect("big-hat").Drum("G2").Glide("G3", "G4", 0.25).Bell("G5 D6", at: 0.2),
    ];

    /// <summary>
    /// The sparkle grows with the number: gains of 0.04, 0.08 and 0.12 for stars 1 to 3. Numbers
    /// start at 1 here, as 0 would silence that layer.
    /// </summary>
    private static Effect StarEarned(int number, string notes) =>
        new Effect($"stars-in-game{number}").Bell(notes, step: 0.08, ring: 1.2).Sparkle(0.16, gain: 0.04 * number);

    /// <summary>
    /// Numbers start at 0 here, unlike those of StarEarned, and serve only the file name. Drum and
    /// bell strike together.
    /// </summary>
    private static Effect StarLanding(int number, string note) =>
        new Effect($"stars-move-to-box{number}").Drum("G3", ring: 0.15, gain: 0.4).Bell(note, ring: 0.8, gain: 0.8);
}
