namespace Qorvel.WordGame.Play.Scoring;

/// <summary>The score of the running level. A new one is made for every level, and sets that level's star limits.</summary>
public sealed class ScoreData : IData
{
    /// <summary>The most points that one step of a combo is worth.</summary>
    public const int MaxComboBonus = 6;

    private IScoreManager _scoreManager = null!;
    private int _butterflyScore;
    private int _lastAllScore;

    /// <summary>In the butterfly mode only the last level has a score: before it, this reads 0 and ignores writes.</summary>
    public int PlayerScore
    {
        get => Key is { } key ? CUtils.Encrypted.GetInt(key) : IsLastButterflyLevel ? _butterflyScore : 0;
        set
        {
            if (Key is { } key)
                CUtils.Encrypted.SetInt(key, value);
            else if (IsLastButterflyLevel)
                _butterflyScore = value;
            else
                return;

            EventDispatcher.TriggerEvent(GlobalEvents.PlayerScoreChanged);
            _scoreManager.ScoreUpdate(value);
        }
    }

    public int LastAllScore
    {
        get => _lastAllScore;
        set => CUtils.Encrypted.SetInt(PrefKeys.PlayerLastAllScore, _lastAllScore = value);
    }

    /// <summary>No total is kept across levels; the sync record still carries the field.</summary>
    public int All_PlayerScore { get => 0; set { } }

    private static string? Key => AppFacade.Data.LevelData.gameMode switch
    {
        LevelData.GameMode.Classic => PrefKeys.Playerscore,
        LevelData.GameMode.Daily => PrefKeys.PlayerscoreDaily,
        _ => null,
    };

    private static bool IsLastButterflyLevel => AppFacade.Data.LevelData.IsLastButterflyLevel();

    public static int FMinScore(int wordsCount) => wordsCount - 1;

    public static int F1Score(int wordsCount) => 2 * wordsCount - 2;

    public static int F2Score(int wordsCount) => wordsCount < 4 ? 5 : wordsCount * (wordsCount - 1) / 2 + 2;

    public static int FMaxScore(int wordsCount) => wordsCount < 3 ? 3 : wordsCount * (wordsCount + 1) / 2;

    /// <summary>The scores of the three stars, then the one that fills the bar.</summary>
    public static int[] StarLimits(int answers) =>
        answers > 2 ? [FMinScore(answers), F1Score(answers), F2Score(answers), FMaxScore(answers)] : [0, 1, 2, 3];

    public void Initilize()
    {
        _lastAllScore = 0;
        _scoreManager = CServiceLocator.Require<IScoreManager>();
        _scoreManager.SetScorePhaseLimit(StarLimits(AppFacade.Data.LevelData.gameLevelData.answerList.Count));
    }

    public void ClearScore() => PlayerScore = 0;

    public void GetExtraScores(int score) => PlayerScore += score;

    public void comboword(int combo) => PlayerScore += Math.Min(combo, MaxComboBonus);

    public void GetOneWord() => PlayerScore += 1;

    public void DailyGetAStar() => PlayerScore += 3;

    public void DailyAddStarScore() => PlayerScore += 3;

    public void ExtraWord(string word)
    {
        if (word.Length < 8)
            PlayerScore += Math.Max(word.Length - 2, 1);
    }
}
