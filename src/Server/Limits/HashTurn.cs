namespace Qorvel.Server.Limits;

/// <summary>What a hashing is for, by which the gate orders it among those that wait.</summary>
/// <param name="Source">Whose turn it takes: a network address, as <see cref="NetworkSource"/> counts it.</param>
/// <param name="Account">The account that the hashing is at, which it is counted against; null for a new account.</param>
/// <param name="IsStranger">
/// A guess at the account's password by one who is neither on its devices nor on its networks. Many sources at one account,
/// or failures there of late, make every such guess wait behind the others'.
/// </param>
/// <param name="IsLogin">It checks a password of an account, where the others make an account or mail a password.</param>
/// <param name="Trust">What the asker holds that a stranger cannot make cheaply.</param>
internal readonly record struct HashTurn(
    string Source, string? Account = null, bool IsStranger = false, bool IsLogin = false, HashTrust Trust = HashTrust.None);
