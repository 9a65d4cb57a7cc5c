namespace Qorvel.Profile;

/// <param name="Score">The points for one item.</param>
public sealed record ClassScoreDataBase(int Score)
{
    public int GetScore(int count) => count * Score;
}
