namespace Qorvel.Profile;

/// <summary>The running level's score and stars; between levels, the last one's.</summary>
public interface IScoreManager
{
    uint ScoreValue { get; }

    /// <summary>0 to 3.</summary>
    int StarCount { get; }

    /// <summary>Scores a group of collected items.</summary>
    void AddScore(int count, Vector2 position, EColor color);
    void AddInvulnerableScore(Vector2 position, EColor color);

    /// <summary>
    /// Starts a new score. The stars lie at the first three limits, and the last of at most four fills the bar.
    /// </summary>
    void SetScorePhaseLimit(IReadOnlyList<int>? scorePhases);
    void AddPlantingItemScore(Vector2 position, EColor color);

    /// <summary>Sets the score and grants at most one star.</summary>
    void ScoreUpdate(int value);

    /// <summary>Adds points without any event.</summary>
    void AddScore(int count);
}
