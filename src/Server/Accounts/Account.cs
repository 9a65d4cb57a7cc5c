namespace Qorvel.Server.Accounts;

/// <param name="OneTimeHash">The hash of a mailed password that is still good.</param>
internal sealed record Account(long PlayerId, string Email, string PasswordHash, string? OneTimeHash);
