namespace Qorvel.Server.Accounts;

/// <param name="Name">Empty until the player chooses a nickname.</param>
/// <param name="ProgressAt">When the server last took the player's progress; null until it first does.</param>
internal sealed record Player(
    long Id, string Name, uint Coins, int[] Hints, int Level, int League, int Stars, long? TeamId, DateTime? ProgressAt);
