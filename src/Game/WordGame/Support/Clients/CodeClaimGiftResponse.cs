namespace Qorvel.WordGame.Support.Clients;

/// <param name="code">200 for a success.</param>
/// <param name="message">Why it failed.</param>
public sealed record CodeClaimGiftResponse(int code, string? message, CodeClaimGiftResponseData? data);
