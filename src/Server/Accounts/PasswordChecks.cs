using System.Security.Cryptography;
using Qorvel.Server.Http;
using Qorvel.Server.Limits;

namespace Qorvel.Server.Accounts;

/// <summary>
/// Where passwords are hashed and compared: a few at a time, each network address in turn, only so often for one device and
/// address and for one network address, and not for a device, or an address from where it has been guessed at, that has
/// guessed wrong too often. An address without an account is not hashed, but answered after as long as a hashing takes,
/// counted and locked out alike, so neither the time taken nor a lock-out tells a stranger whether it has one.
/// </summary>
/// <param name="bySource">Failures of a device, and of an address from one device or one network address.</param>
/// <param name="byAddress">
/// Failures of an address from anywhere, which bound the guesses of many sources. They lock out all but the owner's own
/// devices and the network addresses from which the account has lately logged in, so that strangers cannot shut the owner
/// out.
/// </param>
/// <param name="hashings">Hashings by device and address.</param>
/// <param name="networkHashings">Hashings by network address, whatever the devices and addresses.</param>
internal sealed class PasswordChecks(
    HashGate gate, Lockouts bySource, Lockouts byAddress, RateLimit hashings, RateLimit networkHashings)
{
    private static readonly string Decoy = $"{Secrets.PasswordIterations}:{Secret()}:{Secret()}";

    /// <summary>Whether the device, or the address from this device or network address, is locked out.</summary>
    /// <param name="email">Null where only the device counts.</param>
    public bool IsLocked(string? email, Asker asker) =>
        bySource.IsLocked(DeviceKey(asker.Device))
        || (email is not null
            && Counters(email, asker).Any(counter => counter.Lockouts == bySource && counter.Lockouts.IsLocked(counter.Key)));

    /// <summary>
    /// Whether strangers have guessed at the address too often of late. Their attempts are then tried against its mailed
    /// passwords only, which no guess finds, so that its owner on a new network keeps a way in that they cannot close.
    /// </summary>
    public bool IsLockedToStrangers(string email, Asker asker) => asker.IsStranger && byAddress.IsLocked(AddressKey(email));

    /// <summary>Whether a password may be hashed now for the device and network address. One that may not is refused cheaply.</summary>
    /// <param name="email">Null where only the network address counts.</param>
    /// <param name="device">The fingerprint of the device's id.</param>
    public bool HasHashingLeft(string? email, string device, string network) =>
        networkHashings.CanTake(network) && (email is null || hashings.CanTake(SourceKey(email, "device", device)));

    /// <summary>Counts one more hashing for them, unless one has had as many as it may within the hour.</summary>
    /// <returns>Whether the hashing may go ahead.</returns>
    /// <inheritdoc cref="HasHashingLeft"/>
    public bool TryTakeHashing(string? email, string device, string network) => email is null
        ? networkHashings.TryTake(network)
        : RateLimit.TryTakeAll((networkHashings, network), (hashings, SourceKey(email, "device", device)));

    /// <summary>Hashes a new account's password.</summary>
    /// <param name="network">Whose turn the hashing takes.</param>
    public Task<string> HashAsync(string password, string network) =>
        gate.RunAsync(new HashTurn(network), () => (Secrets.HashPassword(password), true));

    /// <summary>Hashes a password to be mailed, with the iterations and salt of the account's own.</summary>
    public Task<string> HashMailedAsync(string password, string sameSaltAs, string email, Asker asker) =>
        gate.RunAsync(Turn(email, asker, isLogin: false, isGuess: false), () =>
            (Secrets.HashPassword(password, sameSaltAs), true));

    /// <summary>Takes as long as <see cref="HashMailedAsync"/> for a hash that nobody will see, without hashing.</summary>
    public Task ImitateHashAsync(string email, Asker asker) =>
        gate.ImitateAsync(Turn(email, asker, isLogin: false, isGuess: false), () => (true, true), () => Secrets.HashPassword(""));

    /// <param name="stored">Empty for an address without an account, or without mailed passwords when only they are tried.</param>
    /// <param name="mailedOnly">Only mailed passwords are tried, as <see cref="IsLockedToStrangers"/> asks.</param>
    /// <returns>
    /// The index of the stored hash that matches, or -1; null when the address or the device was locked out while the check
    /// waited for its turn.
    /// </returns>
    public Task<int?> MatchAsync(string password, IReadOnlyList<string> stored, string? email, Asker asker, bool mailedOnly = false)
    {
        var isLocked = () => IsLocked(email, asker) || (!mailedOnly && email is not null && IsLockedToStrangers(email, asker));
        return stored.Count == 0
            ? gate.ImitateAsync<int?>(Turn(email, asker, isLogin: true, isGuess: !mailedOnly),
                () => isLocked() ? (null, false) : (-1, true), () => Secrets.Match(password, [Decoy]))
            : gate.RunAsync<int?>(Turn(email, asker, isLogin: true, isGuess: !mailedOnly), () =>
                isLocked() ? (null, false) : (Secrets.Match(password, stored), true));
    }

    /// <summary>
    /// Counts a wrong guess against the device, against the address from that source when there is one, and against the
    /// network address's turns for a hashing.
    /// </summary>
    /// <param name="mailedOnly">
    /// Only mailed passwords were tried, the address being locked to strangers. The attempt then counts against the lock-outs
    /// of its own device and network alone, and not against its turns: the lock-out is the strangers' doing, and an owner on
    /// a new network who tries its password meanwhile must neither hold itself out the longer nor wait the longer for its
    /// mailed password. What it hashed still counts against its turns.
    /// </param>
    public void Fail(string? email, Asker asker, bool mailedOnly = false)
    {
        if (!mailedOnly)
            gate.Fail(asker.Network, email is not null && asker.IsStranger ? AddressKey(email) : null);
        bySource.Fail(DeviceKey(asker.Device));
        if (email is not null)
        {
            Counters(email, asker.Stranger).FindAll(counter => !mailedOnly || counter.Lockouts == bySource)
                .ForEach(counter => counter.Lockouts.Fail(counter.Key));
        }
    }

    /// <summary>
    /// A request refused for being over a limit, or locked out, counts as nobody's failure: many limits are shared, and the
    /// one that others spent or locked must not put the refused further back.
    /// </summary>
    /// <returns>429, with which the request is answered.</returns>
    public static IResult Refuse() => Answer.Status(Status429TooManyRequests);

    /// <summary>
    /// Forgets the failures of the address from this device and network address. Those of the device stay until they grow
    /// old, or a device could guess at other addresses without end by logging in to its own between guesses, and so do those
    /// of the address from anywhere, or strangers could guess on whenever the owner logs in.
    /// </summary>
    public void Succeed(string email, Asker asker) =>
        Counters(email, asker.Stranger).FindAll(counter => counter.Lockouts == bySource)
            .ForEach(counter => counter.Lockouts.Forget(counter.Key));

    /// <summary>Those that an attempt at the address counts against, and of which a lock-out holds it up.</summary>
    private List<(Lockouts Lockouts, string Key)> Counters(string email, Asker asker)
    {
        List<(Lockouts, string)> counters = [(bySource, SourceKey(email, "device", asker.Device))];
        if (!asker.IsOwner)
            counters.Add((bySource, SourceKey(email, "network", asker.Network)));
        if (!asker.IsOwner && !asker.IsOnOwnersNetwork)
            counters.Add((byAddress, AddressKey(email)));
        return counters;
    }

    /// <summary>A turn at the account, which counts as a stranger's unless the asker is the owner or on its network.</summary>
    /// <param name="isGuess">
    /// It tries the account's own password. One that mails a password, or tries only mailed ones, is not a guess at it, so
    /// what strangers got wrong there does not hold it up: that is how an owner on a new network gets in while they guess.
    /// </param>
    private static HashTurn Turn(string? email, Asker asker, bool isLogin, bool isGuess) => new(
        asker.Network, email is null ? null : AddressKey(email), email is not null && asker.IsStranger && isGuess, isLogin,
        asker.Trust);

    private static string AddressKey(string email) => "address " + email.Trim().ToUpperInvariant();

    private static string SourceKey(string email, string kind, string source) => $"{AddressKey(email)} {kind} {source}";

    private static string DeviceKey(string device) => "device " + device;

    private static string Secret() => Convert.ToBase64String(RandomNumberGenerator.GetBytes(32));
}
