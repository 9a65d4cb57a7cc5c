namespace Qorvel.Server.Accounts;

/// <param name="Hash">The stored form of a mailed password that is still good.</param>
internal sealed record ResetCode(long Id, string Hash);
