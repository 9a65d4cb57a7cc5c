using System.Security.Cryptography;
using Qorvel.Server.Limits;

namespace Qorvel.Server.Accounts;

/// <summary>
/// Where passwords are hashed and compared: a few at a time, and not for an address or device that has guessed wrong too
/// often. An address without an account is hashed against a decoy and locked out alike, so neither the time taken nor a
/// lock-out tells a stranger whether it has one.
/// </summary>
internal sealed class PasswordChecks(HashGate gate, Lockouts lockouts)
{
    private static readonly string Decoy = $"{Secrets.PasswordIterations}:{Secret()}:{Secret()}";

    /// <param name="email">Null where only the device counts.</param>
    public bool IsLocked(string? email, string device) =>
        (email is not null && lockouts.IsLocked(AddressKey(email))) || lockouts.IsLocked(DeviceKey(device));

    /// <param name="sameSaltAs">A stored hash whose iterations and salt to take, or null for new ones.</param>
    public Task<string> HashAsync(string password, string? sameSaltAs = null) => gate.RunAsync(() =>
        sameSaltAs is null ? Secrets.HashPassword(password) : Secrets.HashPassword(password, sameSaltAs));

    /// <param name="stored">Empty for an address without an account.</param>
    /// <returns>
    /// The index of the stored hash that matches, or -1; null when the address or the device was locked out while the check
    /// waited for its turn.
    /// </returns>
    public Task<int?> MatchAsync(string password, IReadOnlyList<string> stored, string? email, string device) =>
        gate.RunAsync<int?>(() =>
        {
            if (IsLocked(email, device))
                return null;

            var match = Secrets.Match(password, stored.Count == 0 ? [Decoy] : stored);
            return stored.Count == 0 ? -1 : match;
        });

    /// <summary>Counts a wrong guess against the device, and against the address when there is one.</summary>
    public void Fail(string? email, string device)
    {
        if (email is not null)
            lockouts.Fail(AddressKey(email));
        lockouts.Fail(DeviceKey(device));
    }

    /// <summary>
    /// Forgets the failures of the address. Those of the device stay until they grow old, or a device could guess at other
    /// addresses without end by logging in to its own between guesses.
    /// </summary>
    public void Succeed(string email) => lockouts.Forget(AddressKey(email));

    private static string AddressKey(string email) => "address " + email.Trim().ToUpperInvariant();

    private static string DeviceKey(string device) => "device " + device;

    private static string Secret() => Convert.ToBase64String(RandomNumberGenerator.GetBytes(32));
}
