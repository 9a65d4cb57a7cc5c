namespace Qorvel.WordGame.Store.Business;

/// <param name="initUrl">The address of the store's configuration.</param>
public record struct NetConfigIapData(string? groupId, string? initUrl);
