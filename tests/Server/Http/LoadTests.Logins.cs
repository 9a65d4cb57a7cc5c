using System.Diagnostics;

namespace Qorvel.Server.Tests.Http;

// A player logs in from a network of its own while strangers, from one network and from eight, send wrong passwords for
// addresses that have no account, as fast as their guests allow, and guests on twenty more networks each register an address
// of their own, one after another on each network, so that every one of them has a hashing waiting nearly all the time.
public sealed partial class LoadTests
{
    private const int Stallers = 30, SpreadStallers = 64, SpreadNetworks = 8, WrongLogins = 5, TimedLogins = 8;

    private const int RegisteringNetworks = 20, RegistrationsPerNetwork = 5;

    private const string PlayerEmail = "player@example.com", PlayerNetwork = "127.0.0.20";

    private int _stalls;

    private async Task RegisterPlayerAsync() => (await (await GuestAsync()).RegisterAsync(PlayerEmail, KnownPassword)).Ok();

    /// <summary>Logs the player in from new devices on its network, one login after another.</summary>
    /// <returns>The median time of a login, in milliseconds.</returns>
    private async Task<double> TimeLoginsAsync()
    {
        var times = new List<double>();
        for (var login = 0; login < TimedLogins; login++)
        {
            var device = await GuestAsync(PlayerNetwork);
            var clock = Stopwatch.StartNew();
            (await device.LogInAsync(PlayerEmail, KnownPassword)).Ok();
            times.Add(clock.Elapsed.TotalMilliseconds);
        }

        return times.Order().ElementAt(TimedLogins / 2);
    }

    /// <summary>Makes the strangers' guests at once, then has each send its wrong passwords while the player logs in.</summary>
    /// <returns>The median time of the player's login meanwhile.</returns>
    private async Task<double> StallLoginsAsync()
    {
        string[] networks =
        [
            .. Enumerable.Repeat("127.0.0.30", Stallers),
            .. Enumerable.Range(0, SpreadStallers).Select(index => $"127.0.1.{1 + (index % SpreadNetworks)}"),
        ];
        var strangers = await Task.WhenAll(networks.Select(network => GuestAsync(network)));
        var registering = await Task.WhenAll(Enumerable.Range(0, RegisteringNetworks).Select(network =>
            Task.WhenAll(Enumerable.Range(0, RegistrationsPerNetwork).Select(_ => GuestAsync($"127.0.2.{1 + network}")))));
        var timing = TimeLoginsAsync();
        await Task.WhenAll(strangers.Select(async stranger =>
        {
            for (var login = 0; login < WrongLogins; login++)
            {
                var email = $"stall{Interlocked.Increment(ref _stalls)}.{Guid.NewGuid():N}@example.com";
                Assert.Contains((await stranger.LogInAsync(email, "wrong-guess")).Status, new[] { 401, 429 });
            }
        }).Concat(registering.Select(async guests =>
        {
            foreach (var guest in guests)
            {
                var email = $"stall{Interlocked.Increment(ref _stalls)}.{Guid.NewGuid():N}@example.com";
                (await guest.RegisterAsync(email, KnownPassword)).Ok();
            }
        })));
        return await timing;
    }
}
