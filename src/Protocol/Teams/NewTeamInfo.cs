namespace Qorvel.Protocol;

/// <summary>What a leader may change about a team.</summary>
/// <param name="TeamType">0 for an open team, 1 for a closed one.</param>
public record struct NewTeamInfo(string Description, int TeamType, int RequireLevel);
