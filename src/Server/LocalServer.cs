/*
 * Puts the whole backend together and owns its lifetime. StartAsync runs the constructor on the
 * thread pool, which opens the database, builds the limiters and maps the endpoints, and
 * ListenAsync then opens the addresses. The endpoints share one database, one team hub and one
 * store of limits, so these must outlast the web application. DisposeAsync takes it all down once,
 * in the order that StopAsync sets, and also runs when listening fails.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Logging;
using Qorvel.Server.Accounts;
using Qorvel.Server.Activities;
using Qorvel.Server.Chat;
using Qorvel.Server.Hosting;
using Qorvel.Server.Http;
using Qorvel.Server.League;
using Qorvel.Server.Limits;
using Qorvel.Server.Lives;
using Qorvel.Server.Payments;
using Qorvel.Server.Progress;
using Qorvel.Server.Referrals;
using Qorvel.Server.Storage;
using Qorvel.Server.Teams;

namespace Qorvel.Server;

/// <summary>The game's backend, running in this process until it is disposed. It leaves the console and signals alone.</summary>
public sealed class LocalServer : IAsyncDisposable
{
    /// <summary>
    /// A long, so that the products below are computed in 64 bits: 2048 megabytes is already
    /// 2,147,483,648 bytes, one more than an int holds.
    /// </summary>
    private const long Megabyte = 1024 * 1024;

    private readonly WebApplication _app;
    private readonly Database _database;
    private readonly HelpWeekWatch _helpWeek;
    private readonly LimitStore _limits;
    private readonly TeamHub _hub;
    private readonly LinkCensus _census = new();
    /// <summary>
    /// Zero until the first DisposeAsync swaps in 1.
    /// </summary>
    private int _disposed;

    /// <summary>
    /// Builds and maps everything but accepts no connection yet; ListenAsync does that once the
    /// routes are in place.
    /// </summary>
    private LocalServer(ServerOptions options)
    {
        var logger = options.Logging.CreateLogger<LocalServer>();
        // Keys passed in the options win; the settings are loaded only when there are none.
        var keys = options.SigningKeys ?? ServerSettings.Load().GetSigningKeys();
        var folder = DataFolder.Create(options.DataFolder);
        _app = WebServer.Build(options);
        _database = Database.Open(folder, options.Time, logger, options.Limits);
        // Lets SQL call Count by name, so it is defined before any request can run a query that
        // uses it.
        _database.Define(CountedScore.Function, new CountedScore(options.Limits).Count);

        var (limits, time) = (options.Limits, options.Time);
        var api = new Api(_app, _database, keys, logger);
        // With the default limits the files may hold 100 MB together, the last 10 of which are for
        // mailed passwords, so other mail stops at 90.
        var outbox = new Outbox(folder, maxTotalBytes: limits.OutboxMegabytes * Megabyte,
            passwordRoom: limits.PasswordMailMegabytes * Megabyte);
        // Writes at the pace of the wall, which no test's clock stands for.
        var kept = _limits = new LimitStore(_database, logger, TimeProvider.System);
        // Makes a limit that runs on the server's clock and holds a bounded number of keys, and
        // hands it to the store under its name. The names given in this constructor all differ;
        // keep it so when adding one.
        RateLimit Kept(string name, int allowance, TimeSpan period) =>
            kept.Keep(name, new RateLimit(time, allowance, period, limits.KeptKeysPerLimit));
        // Registers two limits over the same period: "registrations", for one, also brings
        // "registrations reserves", whose allowance is SharedTotal.Reserve.
        SharedTotal Shared(string name, int allowance, TimeSpan period) => new(Kept(name, allowance, period),
            Kept(name + " reserves", SharedTotal.Reserve, period));

        // The gate times what the processor takes, which no other clock stands for.
        var passwords = new PasswordChecks(kept.Keep("hash turns", new HashGate(limits.ConcurrentHashings, TimeProvider.System, limits.KeptKeysPerLimit)),
            kept.Keep("lockouts", new Lockouts(time, limits, limits.FailuresToLockout)),
            kept.Keep("address lockouts", new Lockouts(time, limits, limits.AddressFailuresToLockout)),
            Kept("hashings", limits.HashingsPerDeviceAndAddress, TimeSpan.FromHours(1)),
            Kept("network hashings", limits.HashingsPerNetwork, TimeSpan.FromHours(1)));
        var resetMails = new ResetMailLimits(
            Kept("device reset mails", limits.DeviceResetMailsPerDay, TimeSpan.FromDays(1)),
            Kept("reset mails", limits.ResetMailsPerDay, TimeSpan.FromDays(1)),
            Shared("address reset mails", limits.AddressResetMailsPerDay, TimeSpan.FromDays(1)),
            Shared("all reset mails", limits.ResetMailsPerHour, TimeSpan.FromHours(1)));
        var owners = kept.Keep("owners networks", new OwnersNetworks(time, limits.KeptKeysPerLimit));
        var feedback = new FeedbackLimits(Kept("feedback", limits.FeedbackPerDay, TimeSpan.FromDays(1)),
            Kept("network feedback", limits.FeedbackPerNetworkPerDay, TimeSpan.FromDays(1)),
            Shared("all feedback", limits.FeedbackPerHour, TimeSpan.FromHours(1)));
        var newGuests = Kept("guests", limits.GuestsPerAddress, TimeSpan.FromMinutes(limits.GuestPeriodMinutes));
        var registrations = Shared("registrations", limits.RegistrationsPerHour, TimeSpan.FromHours(1));
        var hub = _hub = new TeamHub(limits.ChannelsPerPlayer, time);
        // One limit goes to both the team and the channel endpoints, so what a player sends
        // through either draws on the same allowance.
        var channelMessages = Kept("channel messages", limits.ChannelMessagesPerMinute, TimeSpan.FromMinutes(1));
        var membership = new Membership(hub);
        var progress = new ProgressKeeper(hub, limits, logger,
            Kept("told refusals", limits.ToldRefusalsPerHour, TimeSpan.FromHours(1)));
        var commands = new TeamCommands(hub, membership, new Donations(hub));
        _helpWeek = new HelpWeekWatch(hub, options.Time);

        api.Open(HttpMethods.Get, "/", _ => Answer.Text("Wendrel"));
        api.ForPlayer(HttpMethods.Get, "/Configuration/GetAdsConfig/{version}/{guid}/{playerId}",
            _ => Answer.Json(new AdsServerConfig(EnableState: true, AdsItems: [])));
        new AuthenticationEndpoints(_database, newGuests, owners).Map(api);
        new AccountEndpoints(_database, hub, passwords, owners, registrations).Map(api);
        new MailEndpoints(_database, outbox, passwords, resetMails, owners, feedback, limits, logger).Map(api);
        new ProgressEndpoints(progress, limits).Map(api);
        var boards = new BoardCopies(_database, time, TimeSpan.FromSeconds(limits.BoardSeconds));
        var scans = new ScanLimits(Kept("player scans", limits.BoardsPerPlayerPerMinute, TimeSpan.FromMinutes(1)),
            Kept("network scans", limits.BoardsPerNetworkPerMinute, TimeSpan.FromMinutes(1)));
        new LeagueEndpoints(progress, options.League, boards, scans).Map(api);
        new TeamEndpoints(membership, channelMessages, _database, scans).Map(api);
        new ChannelEndpoint(_database, hub, commands, channelMessages, _census, _app.Lifetime.ApplicationStopping).Map(api);
        new ActivityEndpoints(options.Time).Map(api);
        LifeEndpoints.Map(api);
        // The second limit allows 1 for each owner and network together: with the default 30 days,
        // a second friend from the same network within that time earns the owner nothing.
        new ReferralEndpoints(Kept("paid referrals", limits.PaidReferralsPerDay, TimeSpan.FromDays(1)),
            Kept("referral networks", 1, TimeSpan.FromDays(limits.ReferralNetworkDays))).Map(api);
        PaymentEndpoints.Map(api, limits.OpenPaymentsPerPlayer);
        // Comes last, when each limiter above has been handed to the store.
        kept.Start();
    }

    /// <summary>The addresses listened on, with their real ports, each ending in a slash.</summary>
    public IReadOnlyList<Uri> Addresses { get; private set; } = [];

    /// <summary>
    /// Needs a filled list, which holds for callers because StartAsync yields the server only after
    /// ListenAsync has set Addresses.
    /// </summary>
    public Uri Address => Addresses[0];

    /// <summary>The messages handled and queued on the open team channels; null while one of them is closing.</summary>
    public ChannelTraffic? ChannelTraffic => _census.Traffic;

    /// <summary>Does all its work on the thread pool, so a game may call it before its first frame.</summary>
    /// <exception cref="IOException">The data folder or an address cannot be used.</exception>
    /// <exception cref="FormatException">An address or a signing key is malformed.</exception>
    public static Task<LocalServer> StartAsync(ServerOptions options, CancellationToken cancellation = default)
    {
        // The server outlives its caller's async-local state and must not keep it alive.
        using var flow = ExecutionContext.SuppressFlow();
        // A token cancelled before this work begins means that nothing is built; later it reaches
        // only the listening. Keep this method free of await, since the suppressed flow must be
        // restored on the thread that suppressed it.
        return Task.Run(() => new LocalServer(options).ListenAsync(cancellation), cancellation);
    }

    /// <summary>
    /// Only the first call stops the server; a later one returns at once, even if the stop is still
    /// under way. Running on the thread pool keeps the awaits in StopAsync off the caller's
    /// synchronization context, which a blocked game thread could otherwise hold up.
    /// </summary>
    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref _disposed, 1) == 0)
            await Task.Run(StopAsync).ConfigureAwait(false);
    }

    private async Task<LocalServer> ListenAsync(CancellationToken cancellation)
    {
        try
        {
            Addresses = await WebServer.ListenAsync(_app, cancellation);
            return this;
        }
        catch
        {
            // The caller gets no server to dispose when listening fails, so what the constructor
            // opened is released here before the error goes on.
            await DisposeAsync();
            throw;
        }
    }

    /// <summary>
    /// Users go before what they use. The week timer speaks to the hub, and request handlers use
    /// the hub, the limits and the database, so the timer and the web application stop first. The
    /// limit store is built on the database, which therefore closes last.
    /// </summary>
    private async Task StopAsync()
    {
        _helpWeek.Dispose();
        await _app.StopAsync();
        await _app.DisposeAsync();
        _hub.Dispose();
        await _limits.DisposeAsync();
        await _database.DisposeAsync();
    }
}
