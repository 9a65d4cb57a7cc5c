using System.Diagnostics;
using Xunit.Abstractions;

namespace Qorvel.Server.Tests.Http;

// A crowd of network addresses, each doing only what one address may, while an owner logs in: from the device that signed
// in before, from a new device on the network it has just logged in from three times, and from a new device on a network
// never seen. The server keeps its own limits, and its clock goes with the wall's.
public sealed class CrowdLoginTests(ITestOutputHelper output) : ServerTest
{
    private const int Victims = 40, CalmLogins = 5, AttackedRounds = 12;

    private const string OwnerEmail = "owner@example.com", Password = "pomegranate7", Household = "127.0.0.20";

    /// <summary>LOAD_SECONDS asks for an attack of that length, which also holds the owner's logins to their bounds.</summary>
    private static readonly int? AskedSeconds =
        int.TryParse(Environment.GetEnvironmentVariable("LOAD_SECONDS"), out var asked) ? asked : null;

    private readonly CancellationTokenSource _stop = new();
    private int _fresh;

    public enum Crowd
    {
        WrongPasswords,
        SharedAddress,
        Registrations,
        PasswordMail,
        OwnPasswords,
    }

    protected override ServerLimits Limits => new();

    [Theory]
    [InlineData(Crowd.WrongPasswords)]
    [InlineData(Crowd.SharedAddress)]
    [InlineData(Crowd.Registrations)]
    [InlineData(Crowd.PasswordMail)]
    [InlineData(Crowd.OwnPasswords)]
    public async Task TheOwnerLogsInAsSoonFromAnyOfItsDevicesWhileACrowdAttacks(Crowd crowd)
    {
        var clock = FollowTheWallAsync();
        var owner = await GuestAsync(Household);
        var credential = (await owner.RegisterAsync(OwnerEmail, Password)).Ok();
        for (var login = 0; login < 3; login++)
            (await (await GuestAsync(Household)).LogInAsync(OwnerEmail, Password)).Ok();
        var attackers = await PrepareAsync(crowd);

        // The owner logs in at the same pace, calm or not.
        var length = TimeSpan.FromSeconds(AskedSeconds ?? 3);
        var calm = await TimeLoginsAsync(owner, credential, CalmLogins, pause: length / AttackedRounds);
        var attacking = Task.WhenAll(attackers.Select(attacker => Task.Run(() => attacker(_stop.Token))));
        var attacked = await TimeLoginsAsync(owner, credential, AttackedRounds, pause: length / AttackedRounds);
        await _stop.CancelAsync();
        await Task.WhenAll(attacking, clock);

        string[] kinds = ["known device", "household's new device", "fresh network"];
        foreach (var (kind, index) in kinds.Select((kind, index) => (kind, index)))
        {
            output.WriteLine($"{crowd}, {kind}: median {Median(calm[index]):F0} ms calm, {Median(attacked[index]):F0} ms "
                + $"attacked; p99 {P99(calm[index]):F0} ms calm, {P99(attacked[index]):F0} ms attacked");
        }

        if (AskedSeconds is not null)
        {
            Assert.InRange(Median(attacked[0]), 0, Median(calm[0]) * 3);
            Assert.InRange(Median(attacked[1]), 0, Median(calm[1]) * 10);
            Assert.InRange(Median(attacked[2]), 0, Median(calm[2]) * 10);
        }
    }

    /// <summary>Each login must succeed: no crowd shuts out the owner.</summary>
    /// <returns>The times of each kind of login, in milliseconds.</returns>
    private async Task<List<double>[]> TimeLoginsAsync(Device owner, string credential, int rounds, TimeSpan pause)
    {
        List<double>[] times = [[], [], []];
        for (var round = 0; round < rounds; round++)
        {
            times[0].Add(await TimedAsync(() => owner.AuthenticateAsync(OwnerEmail, credential)));
            var household = await GuestAsync(Household);
            times[1].Add(await TimedAsync(() => household.LogInAsync(OwnerEmail, Password)));
            var fresh = await GuestAsync($"127.0.50.{Interlocked.Increment(ref _fresh)}");
            times[2].Add(await TimedAsync(() => fresh.LogInAsync(OwnerEmail, Password)));
            await Task.Delay(pause);
        }

        return times;

        static async Task<double> TimedAsync(Func<Task<Reply>> login)
        {
            var clock = Stopwatch.StartNew();
            (await login()).Ok();
            return clock.Elapsed.TotalMilliseconds;
        }
    }

    private async Task<Func<CancellationToken, Task>[]> PrepareAsync(Crowd crowd)
    {
        var victims = await Task.WhenAll(Enumerable.Range(1, Victims).Select(async index =>
        {
            var email = $"victim{index}@example.com";
            (await (await GuestAsync($"127.0.60.{index}")).RegisterAsync(email, Password)).Ok();
            return email;
        }));
        var wrong = (string network, int index) => Looping(network, device => device.LogInAsync(victims[index % Victims], "wrong"));
        switch (crowd)
        {
            case Crowd.WrongPasswords:
                return [.. Enumerable.Range(0, 200).Select(index => wrong($"127.0.{120 + (index / 100)}.{1 + (index % 100)}", index))];
            case Crowd.SharedAddress:
                return [.. Enumerable.Range(0, 130).Select(index => wrong(index < 100 ? $"127.0.122.{1 + index}" : "127.0.123.1", index))];
            case Crowd.Registrations:
                return [.. Enumerable.Range(1, 100).Select(index => Looping($"127.0.124.{index}",
                    device => device.RegisterAsync($"new{Guid.NewGuid():N}@example.com", Password)))];
            case Crowd.PasswordMail:
                return [.. Enumerable.Range(0, 100).Select(index => Looping($"127.0.125.{1 + index}",
                    device => device.GetAsync($"Authenticate/ForgotPassword/{{session}}/{victims[index % Victims]}")))];
            default:
                return await Task.WhenAll(Enumerable.Range(1, 20).Select(async index =>
                {
                    var (network, email) = ($"127.0.126.{index}", $"own{index}@example.com");
                    (await (await GuestAsync(network)).RegisterAsync(email, Password)).Ok();
                    return Looping(network, device => device.LogInAsync(email, Password));
                }));
        }
    }

    /// <summary>
    /// Sends the request again and again from one address, from a new device each time but after a wrong password, and
    /// pauses only while the address may make no more devices.
    /// </summary>
    private Func<CancellationToken, Task> Looping(string network, Func<Device, Task<Reply>> request) => async stop =>
    {
        Device? device = null;
        while (!stop.IsCancellationRequested)
        {
            if (device is null)
            {
                device = new Device(this) { Network = network };
                if ((await device.AuthenticateAsync()).Status != 200)
                {
                    device = null;
                    await Task.Delay(50, CancellationToken.None);
                    continue;
                }
            }

            var status = (await request(device)).Status;
            Assert.Contains(status, new[] { 200, 208, 401, 429 });
            device = status == 401 ? device : null;
        }
    };

    /// <summary>Moves the server's clock as the wall's moves, so that lock-outs and allowances run out as they would.</summary>
    private async Task FollowTheWallAsync()
    {
        var wall = Stopwatch.StartNew();
        var followed = TimeSpan.Zero;
        while (!_stop.IsCancellationRequested)
        {
            await Task.Delay(100, CancellationToken.None);
            Time.Advance(wall.Elapsed - followed);
            followed = wall.Elapsed;
        }
    }

    private static double Median(List<double> times) => times.Order().ElementAt(times.Count / 2);

    private static double P99(List<double> times) => times.Order().ElementAt((int)Math.Ceiling(times.Count * 0.99) - 1);
}
