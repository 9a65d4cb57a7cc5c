namespace Qorvel.Server.Limits;

/// <summary>What a hashing is for, by which the gate orders it among those that wait.</summary>
/// <param name="Source">Whose turn it takes: a network address, as <see cref="NetworkSource"/> counts it.</param>
/// <param name="Account">
/// The account that a stranger's attempt is at, or null for one of its owner's or for a new account. Many sources at one
/// account, or failures there of late, make every stranger's attempt at it wait behind the others'.
/// </param>
/// <param name="IsLogin">It checks a password of an account, where the others make an account or mail a password.</param>
internal readonly record struct HashTurn(string Source, string? Account = null, bool IsLogin = false);
