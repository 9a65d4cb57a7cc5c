namespace Qorvel.WordGame.Play.Scoring;

/// <summary>A running total across levels, apart from the level's own score.</summary>
public sealed class ScoreController : Component
{
    public const string KEY = "EN_Score";
    public const int NormalScore = 5;

    private static readonly WorldLocal<ScoreController?> Latest = new();
    private static readonly WorldLocal<Action?> ScoreChanged = new();

    public static ScoreController? Instance => Latest.Value;

    public static Action? onScoreChanged { get => ScoreChanged.Value; set => ScoreChanged.Value = value; }

    /// <summary>Gives a player who has no total yet the points of the levels already passed.</summary>
    public void CountLastScore() => AddScore(GetScore() == 0 ? GetNormalLevelScore() : 0);

    public void AddScore(int score)
    {
        World.EncryptedPreferences.SetInt(KEY, GetScore() + score);
        onScoreChanged?.Invoke();
    }

    public int GetScore() => World.EncryptedPreferences.GetInt(KEY);

    public int GetNormalLevelScore() => (AppFacade.Data.LevelData.CurrentAbsUnlockLevel - 1) * NormalScore;

    protected override void OnWake() => Latest.Value = this;
}
