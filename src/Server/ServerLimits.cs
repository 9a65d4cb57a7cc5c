using System.Globalization;
using Microsoft.Extensions.Configuration;
using Qorvel.Server.Limits;

namespace Qorvel.Server;

/// <summary>What the server allows a game, a device or an address. Each value may be set under <c>Limits</c>.</summary>
public sealed record ServerLimits
{
    /// <summary>The last ordinary level. Past it, the game counts league levels.</summary>
    public int LastLevel { get; init; } = 850;

    /// <summary>The shortest time in which anyone finishes a level, which bounds how far one upload may move.</summary>
    public int SecondsPerLevel { get; init; } = 10;

    /// <summary>Levels that one upload may move beyond what the time since the last allows.</summary>
    public int LevelSlack { get; init; } = 10;

    /// <summary>A game keeps no more than its own ceiling, and a player over this one would find every upload refused.</summary>
    public uint MaxCoins { get; init; } = ProgressCeilings.MaxCoins;

    /// <summary>
    /// Wrong passwords from one device, or for one address from one device or one network address, of which the last locks
    /// that source out.
    /// </summary>
    public int FailuresToLockout { get; init; } = 5;

    /// <summary>Wrong passwords for one address from anywhere, of which the last locks out all but the owner's devices.</summary>
    public int AddressFailuresToLockout { get; init; } = 20;

    /// <summary>The first lock-out, which doubles with each further failure up to the longest.</summary>
    public int LockoutSeconds { get; init; } = 30;

    public int MaxLockoutSeconds { get; init; } = 3600;

    /// <summary>
    /// The age from which an account's own devices and networks have their hashings first, since an attacker cannot make an
    /// account of that age for the attack at hand.
    /// </summary>
    public int SettledAccountHours { get; init; } = 24;

    /// <summary>Keys that one table of counts holds at most; when full, those that have counted least make room.</summary>
    public int KeptKeysPerLimit { get; init; } = KeyCeiling.Default;

    /// <summary>How many password hashings run at once. The others wait without holding a thread.</summary>
    public int ConcurrentHashings { get; init; } = 2;

    /// <summary>Passwords, right or wrong, that one device may have hashed for one address an hour.</summary>
    public int HashingsPerDeviceAndAddress { get; init; } = 10;

    /// <summary>
    /// Passwords, right or wrong and whatever the addresses and devices, that one network address may have hashed an hour. A
    /// wrong one for an address without an account counts alike, although it is not hashed.
    /// </summary>
    public int HashingsPerNetwork { get; init; } = 30;

    /// <summary>
    /// New accounts an hour from all network addresses together, since each is hashed: many addresses, each within its own
    /// allowance, would otherwise keep the hashings busy.
    /// </summary>
    public int RegistrationsPerHour { get; init; } = 120;

    /// <summary>Mailed passwords for one address a day that one device, or one network address, may ask for.</summary>
    public int ResetMailsPerDay { get; init; } = 3;

    /// <summary>Mailed passwords for one address a day, asked from anywhere but the owner's devices.</summary>
    public int AddressResetMailsPerDay { get; init; } = 10;

    /// <summary>Mailed passwords that one device may ask for a day, whatever the addresses, since each is hashed.</summary>
    public int DeviceResetMailsPerDay { get; init; } = 5;

    /// <summary>Mailed passwords an hour, for any addresses, asked from anywhere but their owners' devices and networks.</summary>
    public int ResetMailsPerHour { get; init; } = 60;

    /// <summary>Support messages that one player may send a day.</summary>
    public int FeedbackPerDay { get; init; } = 5;

    /// <summary>Support messages that one network address may send a day, whatever its players and devices.</summary>
    public int FeedbackPerNetworkPerDay { get; init; } = 20;

    /// <summary>Support messages that all players and networks together may send an hour.</summary>
    public int FeedbackPerHour { get; init; } = 100;

    /// <summary>All that the outbox's files may hold together; past it, mail is refused until some is taken away.</summary>
    public int OutboxMegabytes { get; init; } = 100;

    /// <summary>The last of the outbox's room, which only mailed passwords may fill; less than the whole.</summary>
    public int PasswordMailMegabytes { get; init; } = 10;

    /// <summary>Invited friends for whom one player is paid a day.</summary>
    public int PaidReferralsPerDay { get; init; } = 10;

    /// <summary>Within this many days, one player is paid for only one invited friend from each network address.</summary>
    public int ReferralNetworkDays { get; init; } = 30;

    /// <summary>Payments that one player may have requested and not yet consumed; a further request is refused.</summary>
    public int OpenPaymentsPerPlayer { get; init; } = 20;

    /// <summary>Refused uploads of one player that the log tells an hour; the rest are answered alike but not told.</summary>
    public int ToldRefusalsPerHour { get; init; } = 10;

    /// <summary>Team channels that one player may hold open; a further one closes the oldest.</summary>
    public int ChannelsPerPlayer { get; init; } = 3;

    /// <summary>Messages that one player may send over the team channels a minute; the others are answered with an error.</summary>
    public int ChannelMessagesPerMinute { get; init; } = 30;

    /// <summary>The longest that the leaderboards are answered from one copy before another is made.</summary>
    public int BoardSeconds { get; init; } = 5;

    /// <summary>Leaderboards, and apart from them lists of teams, that one player may ask for a minute.</summary>
    public int BoardsPerPlayerPerMinute { get; init; } = 30;

    /// <summary>Leaderboards, and apart from them lists of teams, that one network address may ask for a minute.</summary>
    public int BoardsPerNetworkPerMinute { get; init; } = 600;

    /// <summary>New guests that one network address may create within <see cref="GuestPeriodMinutes"/>.</summary>
    public int GuestsPerAddress { get; init; } = 30;

    public int GuestPeriodMinutes { get; init; } = 60;

    /// <exception cref="FormatException">A value is not a positive whole number, or one leaves no room for another.</exception>
    public static ServerLimits From(IConfiguration section)
    {
        var defaults = new ServerLimits();
        var limits = new ServerLimits
        {
            LastLevel = Read(nameof(LastLevel), defaults.LastLevel),
            SecondsPerLevel = Read(nameof(SecondsPerLevel), defaults.SecondsPerLevel),
            LevelSlack = Read(nameof(LevelSlack), defaults.LevelSlack),
            MaxCoins = (uint)Read(nameof(MaxCoins), defaults.MaxCoins),
            FailuresToLockout = Read(nameof(FailuresToLockout), defaults.FailuresToLockout),
            AddressFailuresToLockout = Read(nameof(AddressFailuresToLockout), defaults.AddressFailuresToLockout),
            LockoutSeconds = Read(nameof(LockoutSeconds), defaults.LockoutSeconds),
            MaxLockoutSeconds = Read(nameof(MaxLockoutSeconds), defaults.MaxLockoutSeconds),
            SettledAccountHours = Read(nameof(SettledAccountHours), defaults.SettledAccountHours),
            KeptKeysPerLimit = Read(nameof(KeptKeysPerLimit), defaults.KeptKeysPerLimit),
            ConcurrentHashings = Read(nameof(ConcurrentHashings), defaults.ConcurrentHashings),
            HashingsPerDeviceAndAddress = Read(nameof(HashingsPerDeviceAndAddress), defaults.HashingsPerDeviceAndAddress),
            HashingsPerNetwork = Read(nameof(HashingsPerNetwork), defaults.HashingsPerNetwork),
            RegistrationsPerHour = Read(nameof(RegistrationsPerHour), defaults.RegistrationsPerHour),
            ResetMailsPerDay = Read(nameof(ResetMailsPerDay), defaults.ResetMailsPerDay),
            AddressResetMailsPerDay = Read(nameof(AddressResetMailsPerDay), defaults.AddressResetMailsPerDay),
            DeviceResetMailsPerDay = Read(nameof(DeviceResetMailsPerDay), defaults.DeviceResetMailsPerDay),
            ResetMailsPerHour = Read(nameof(ResetMailsPerHour), defaults.ResetMailsPerHour),
            FeedbackPerDay = Read(nameof(FeedbackPerDay), defaults.FeedbackPerDay),
            FeedbackPerNetworkPerDay = Read(nameof(FeedbackPerNetworkPerDay), defaults.FeedbackPerNetworkPerDay),
            FeedbackPerHour = Read(nameof(FeedbackPerHour), defaults.FeedbackPerHour),
            OutboxMegabytes = Read(nameof(OutboxMegabytes), defaults.OutboxMegabytes),
            PasswordMailMegabytes = Read(nameof(PasswordMailMegabytes), defaults.PasswordMailMegabytes),
            PaidReferralsPerDay = Read(nameof(PaidReferralsPerDay), defaults.PaidReferralsPerDay),
            ReferralNetworkDays = Read(nameof(ReferralNetworkDays), defaults.ReferralNetworkDays),
            OpenPaymentsPerPlayer = Read(nameof(OpenPaymentsPerPlayer), defaults.OpenPaymentsPerPlayer),
            ToldRefusalsPerHour = Read(nameof(ToldRefusalsPerHour), defaults.ToldRefusalsPerHour),
            ChannelsPerPlayer = Read(nameof(ChannelsPerPlayer), defaults.ChannelsPerPlayer),
            ChannelMessagesPerMinute = Read(nameof(ChannelMessagesPerMinute), defaults.ChannelMessagesPerMinute),
            BoardSeconds = Read(nameof(BoardSeconds), defaults.BoardSeconds),
            BoardsPerPlayerPerMinute = Read(nameof(BoardsPerPlayerPerMinute), defaults.BoardsPerPlayerPerMinute),
            BoardsPerNetworkPerMinute = Read(nameof(BoardsPerNetworkPerMinute), defaults.BoardsPerNetworkPerMinute),
            GuestsPerAddress = Read(nameof(GuestsPerAddress), defaults.GuestsPerAddress),
            GuestPeriodMinutes = Read(nameof(GuestPeriodMinutes), defaults.GuestPeriodMinutes),
        };
        return limits.PasswordMailMegabytes < limits.OutboxMegabytes
            ? limits
            : throw new FormatException(
                "The setting Limits:PasswordMailMegabytes must be less than Limits:OutboxMegabytes, or no support message fits.");

        int Read(string name, long fallback)
        {
            if (section[name] is not { } text)
                return (int)fallback;
            return int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value > 0
                ? value
                : throw new FormatException($"The setting Limits:{name} must be a positive whole number, not '{text}'.");
        }
    }
}
