namespace Qorvel.WordGame.Support.Clients;

/// <param name="number">The coins granted.</param>
public sealed record CodeClaimGiftResponseData(string? type, string? bonusCode, int number);
