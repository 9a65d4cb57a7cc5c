using System.Text.Json.Serialization;

namespace Qorvel.Protocol;

/// <summary>A member of a team. Sorting puts the highest total first.</summary>
/// <param name="PlayerHelps">The lives the member has donated this week.</param>
public record struct PlayerTeamMemeber(
    long PlayerId,
    [property: JsonPropertyName("name")] string PlayerName,
    [property: JsonPropertyName("levelIndex")] int PlayerLevelIndex,
    [property: JsonPropertyName("leagueIndex")] int PlayerLeagueIndex,
    [property: JsonPropertyName("helps")] int PlayerHelps) : IComparable<PlayerTeamMemeber>
{
    public readonly int TotalScore => PlayerLevelIndex + PlayerLeagueIndex;

    public readonly int CompareTo(PlayerTeamMemeber other) => other.TotalScore.CompareTo(TotalScore);

    public void UpdateScore(int levelScore, int leagueScore) => (PlayerLevelIndex, PlayerLeagueIndex) = (levelScore, leagueScore);

    public void AddPlayerHelp(int count) => PlayerHelps += count;

    /// <summary>Serves the weekly reset only: the count becomes 0 whatever the value.</summary>
    public void SetPlayerHelp(int value) => PlayerHelps = 0;

    public void ResetLeagueScore() => PlayerLeagueIndex = 0;
}
