using System.Text.Json;

namespace Qorvel.WordGame.Play.Levels;

/// <summary>The level being played, parsed. One instance serves every level: each load overwrites it.</summary>
public sealed class GameLevelData
{
    private static readonly JsonSerializerOptions LayoutJson = new() { RespectNullableAnnotations = true };

    public string word { get; private set; } = "";

    public List<string> answerList { get; private set; } = [];

    public AnswerLayout answerLayout { get; private set; } = new();

    /// <summary>Null for a level without bonus words.</summary>
    public List<string>? extraWordList { get; private set; }

    public int starTag { get; private set; }

    public int cellType { get; private set; }

    // The rest describes butterfly levels; a classic level leaves it at its defaults.
    public int ButterflyRate { get; set; }

    public int moves { get; }

    public int target { get; }

    public int ButterflyInitCount { get; }

    public int ButterflyMaxCount { get; }

    public ItemLayout? itemLayout { get; }

    /// <exception cref="InvalidDataException">The record is damaged; the level loaded before stays as it was.</exception>
    public void LoadClassicGameLevel(ClassicGameLevel gameLevel) => LoadData(gameLevel);

    /// <summary>Loads a level of the word library.</summary>
    /// <exception cref="InvalidDataException">The level is missing or damaged.</exception>
    public void LoadClassicGameLevel(int world, int subWorld, int level) => LoadData(
        AppFacade.Data.GetGameLevel(world, subWorld, level)
        ?? throw new InvalidDataException($"The word library has no level {world}/{subWorld}/{level}."));

    public void LoadDailyGameLevel(int dailyLevel) => Log.Error($"Daily level {dailyLevel} cannot be loaded: there are none.");

    private void LoadData(ClassicGameLevel gameLevel)
    {
        if (gameLevel is not { word: { } wheel, answers: { } answers, answerLayout: { } layout, bonusWords: { } bonusWords })
            throw Damaged(gameLevel, "one of its texts is missing");

        try
        {
            answerLayout = JsonSerializer.Deserialize<AnswerLayout>(layout, LayoutJson) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            throw Damaged(gameLevel, "its layout cannot be read");
        }

        word = wheel;
        answerList = Split(answers);
        extraWordList = bonusWords.Length > 0 ? Split(bonusWords) : null;
        cellType = gameLevel.cellType;
        starTag = gameLevel.starTag;
    }

    private static List<string> Split(string list) => XUtils.BuildListFromString<string>(list.ToUpperInvariant());

    private static InvalidDataException Damaged(GameLevel level, string reason) =>
        new($"Level record {level.index} is damaged: {reason}.");
}
