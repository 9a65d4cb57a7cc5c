namespace Qorvel.Server.Accounts;

/// <param name="Name">Empty until the player chooses a nickname.</param>
/// <param name="ProgressAt">
/// From when the levels that the server may take next are counted: when it last took the player's progress, or later while
/// levels came faster than they can be played; null until it first takes any.
/// </param>
internal sealed record Player(
    long Id, string Name, uint Coins, int[] Hints, int Level, int League, int Stars, long? TeamId, DateTime? ProgressAt);
