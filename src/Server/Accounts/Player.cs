namespace Qorvel.Server.Accounts;

/// <param name="Name">Empty until the player chooses a nickname.</param>
internal sealed record Player(long Id, string Name, uint Coins, int[] Hints, int Level, int League, int Stars, long? TeamId);
