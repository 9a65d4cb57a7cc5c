/*
 * Turns level sources of three shapes into finished levels, each entry going through LayOut under
 * its position in the list. Seasons take two passes: GenerateWorldData lays out the library, then
 * SeprateLevels adds the bonus words by position alone. Both flatten the seasons through Join, so
 * they must be given the same seasons in the same order. The remaining methods gather finished
 * levels into a LevelsData.
 */
using Qorvel.LevelGen;
using Qorvel.LevelGen.Records;

namespace CrosswordCreator;

public sealed partial class CrosswordCreator
{
    /// <summary>
    /// The source's own answer text replaces the rebuilt one, so "ab|cd" gains no closing bar. It
    /// cannot be null here, because LayOut has already refused a missing list.
    /// </summary>
    public List<ClassicGameLevel> GenerateSorra(List<Sorra.GameLevel> sorraData) =>
    [
        .. sorraData.WithoutHoles("Level").Select((entry, i) =>
            LayOut(i, entry.Word, entry.Answers?.Split('|'), entry.ValidWords?.Split('|')) with { Answers = entry.Answers! }),
    ];

    public List<ClassicGameLevel> GenerateFromRawLevels(List<LevelRaw> rawData) =>
        [.. rawData.WithoutHoles("Level").Select((entry, i) => LayOut(i, entry.MainWordText, entry.Words, entry.HiddenWord))];

    /// <summary>Lays out the seasons' levels as a world library, as yet without bonus words.</summary>
    public ClassicWordLib GenerateWorldData(List<Season> seasons) => ClassicWordLib.Of(
        Join(seasons, ClassicWordLib.LevelCount).Select((level, i) => LayOut(i, level.FirstShuffle, level.Words, null)),
        _ => ("subword Name", "AAFFAA"));

    /// <summary>Gives every level of the library the bonus words of the season that it came from.</summary>
    /// <returns>The library's levels, in order.</returns>
    public static List<ClassicGameLevel> SeprateLevels(List<Season> seasons, ClassicWordLib wordLibrary)
    {
        var sources = Join(seasons, wordLibrary.Levels().Count);
        var position = 0;
        foreach (var levels in wordLibrary.SubWorlds().Select(subWorld => subWorld.Gamelevellist))
        {
            // The position runs on across sub-worlds while i restarts: after a first sub-world of
            // 12 levels, the next one begins at source 12. The lists are changed in place.
            for (var i = 0; i < levels.Count; i++)
                levels[i] = levels[i] with { BonusWords = getAnswersString(sources[position++].ExtraWords) };
        }

        return wordLibrary.Levels();
    }

    public static LevelsData newlevelData(ClassicWordLib wordLibrary) => new() { Gamelevellist = wordLibrary.Levels() };

    public static LevelsData TextTonewlevelData(IEnumerable<string> levelFiles) =>
        new() { Gamelevellist = [.. levelFiles.Select(Json.ReadFile<ClassicGameLevel>)] };

    /// <summary>Gives the levels without bonus words an empty list of them.</summary>
    public static LevelsData FillExtrawords(LevelsData levelsData) => new()
    {
        Gamelevellist =
        [
            .. levelsData.Gamelevellist.WithoutHoles("Level")
                .Select(level => level.BonusWords.Length == 0 ? level with { BonusWords = "|" } : level),
        ],
    };

    private static List<Level> Join(List<Season> seasons, int needed)
    {
        // The season's bonus words overwrite any that a level carries itself.
        var levels = seasons.WithoutHoles("Season")
            .SelectMany(season => (season.Levels ?? []).WithoutHoles($"Season {season.SeasonId}, level")
                .Select(level => level with { ExtraWords = season.ExtraWords }))
            .ToList();

        // Levels count from 0, so the count is also the number of the first missing one: with 400
        // levels, level 400 is reported.
        return levels.Count >= needed
            ? levels
            : throw BadInputException.ForLevel(levels.Count, $"it is missing, for the library needs {needed} levels");
    }
}
