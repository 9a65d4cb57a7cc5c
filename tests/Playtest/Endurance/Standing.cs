namespace Qorvel.Playtest.Tests.Endurance;

/// <summary>What a player sees of their progress and login, and what an honest tool must never cost them.</summary>
public sealed record Standing(long Level, long Coins, string Hints, int Stars, long PlayerId, bool HasSession, string Email, string? Password);
