/*
 * Holds the recipes heard while a puzzle is played. Single sounds are written out, while the
 * letters and the combos come from helpers, so that a change there reaches the whole family. Combo
 * yields two effects per name, timed against each other, so its results are spread into the list.
 * The names become file names: "excellent" is a different sound from "excellent-music" and
 * "excellent-sound".
 */
using static Qorvel.SoundGen.Effects.Level;

namespace Qorvel.SoundGen.Effects;

/// <summary>The wheel, the answers, the hints and the combos.</summary>
internal static class PlayEffects
{
    /// <summary>
    /// The six letters climb the shared five-note scale from G4 to G5, so a longer selection sounds
    /// higher. Several layers are timed to meet: in "match" the last string note falls at 3 * 0.055
    /// = 0.165 s and the bell follows at 0.17 s, and in "wrong" the drum at 0.12 s lands on the
    /// second wood note. A new step therefore calls for a new "at".
    /// </summary>
    public static Effect[] All() =>
    [
        Letter(1, "G4"), Letter(2, "A4"), Letter(3, "C5"), Letter(4, "D5"), Letter(5, "E5"), Letter(6, "G5"),
        new Effect("click-letter", Soft).Wood("E5", ring: 0.15),
        new Effect("shuffle", Soft).Air(500, 1600, 0.4, gain: 0.7).Wood("E5 C5 G5 D5 A5 E5", step: 0.05, ring: 0.12, gain: 0.5),

        // A right word rises and rings, a wrong one sinks and is damped, and a repeated one stays on its note.
        new Effect("match", Grand).Santur("C5 E5 G5 C6", step: 0.055).Wood("C4", ring: 0.5, gain: 0.5)
            .Bell("E6", at: 0.17, gain: 0.2),
        new Effect("wrong").Wood("D4 A3", step: 0.12, ring: 0.32).Drum("A2", at: 0.12, ring: 0.25, gain: 0.3),
        new Effect("repeat").Bell("D5 D5", step: 0.13, ring: 0.35).Wood("D5 D5", step: 0.13, ring: 0.15, gain: 0.3),
        new Effect("extra-collect").Glide("G4", "G5", 0.1).Bell("A5 E6", at: 0.07, ring: 0.6),
        new Effect("last-word").Air(400, 2000, 0.6, gain: 0.3).Santur("G4 A4 C5 D5 E5 G5", step: 0.06).Sparkle(0.35),
        new Effect("encourage").Santur("E5 D5 G5", step: 0.11),
        new Effect("add-score", Soft).Wood("G5 C6", step: 0.06, ring: 0.25),

        new Effect("usehint").Bell("E5 A5 E6", step: 0.05).Sparkle(0.12, gain: 0.1),
        new Effect("specific-hint").Glide("A4", "A5", 0.16).Bell("D6 A5", at: 0.1, step: 0.09),
        new Effect("specific-change-cell", Soft).Wood("A5", ring: 0.14).Bell("A5", ring: 0.3, gain: 0.3),
        new Effect("multi-hint").Air(500, 2400, 0.6, gain: 0.25).Bell("C5 E5 G5 A5 C6 D6 E6", step: 0.055).Sparkle(0.4),

        .. Combo("good", "E5 G5", "C6"),
        .. Combo("great", "E5 G5 A5", "C6 E6"),
        .. Combo("excellent", "D5 E5 G5 C6", "E6 G6"),
        .. Combo("amazing", "C5 E5 G5 A5 D6", "D6 G6 A6"),
        .. Combo("unbelievable", "G4 C5 E5 G5 A5 C6 E6", "C6 E6 G6 A6"),
        .. Combo("outstanding", "C4 G4 C5 E5 G5 A5 C6 E6 G6", "C6 E6 G6 A6 C7"),

        new Effect("excellent").Santur("C5 G5", step: 0.1).Bell("C6 E6", at: 0.2),
        new Effect("amazing").Santur("D5 A5", step: 0.1).Bell("D6 G6", at: 0.2),
        new Effect("unbelieveable").Santur("E5 A5 C6", step: 0.1).Bell("E6 A6", at: 0.3),
        new Effect("outstanding").Santur("G5 C6 E6", step: 0.1).Sparkle(0.3, gain: 0.25),
    ];

    /// <summary>
    /// Wood and string strike the same note at once. The number only goes into the file name; the
    /// pitch comes from the note alone.
    /// </summary>
    private static Effect Letter(int number, string note) =>
        new Effect($"select-letter{number}", Soft).Wood(note, ring: 0.45).Santur(note, ring: 0.6, gain: 0.55);

    /// <summary>Two halves that are played together, just after "match": a run on the strings, and bells above its end.</summary>
    private static Effect[] Combo(string name, string run, string bells)
    {
        // Strings and bells of both halves are placed from this one start and step, which keeps
        // them in time. Only the air is heard before 0.2 s.
        const double start = 0.2, step = 0.065;
        // The blanks count the steps, so this is when the last note of the run starts: "E5 G5 A5"
        // has two, giving 0.2 + 2 * 0.065 = 0.33 s. The first bell falls on that note, and the air
        // stops 0.1 s later.
        var end = start + step * run.Count(char.IsWhiteSpace);
        return
        [
            new Effect($"{name}-music").Santur(run, start, step, ring: 1.6),
            new Effect($"{name}-sound", Soft).Air(600, 2200, end + 0.1, gain: 0.15).Bell(bells, end),
        ];
    }
}
