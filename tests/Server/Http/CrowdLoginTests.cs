using System.Diagnostics;
using Xunit.Abstractions;

namespace Qorvel.Server.Tests.Http;

// Each attack beside a calm run in one process: the household's honest logins are timed calm, then while a crowd of network
// addresses attacks, each address doing only what one may. The server keeps its own limits, and its clock goes with the
// wall's. LOAD_SECONDS asks for every attack, each of that length, and holds the honest logins to their bounds.
public sealed partial class CrowdLoginTests(ITestOutputHelper output) : ServerTest
{
    private const string Password = "pomegranate7";

    private static readonly int? AskedSeconds =
        int.TryParse(Environment.GetEnvironmentVariable("LOAD_SECONDS"), out var asked) ? asked : null;

    /// <summary>How long an honest player waits for a login before giving up.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly CancellationTokenSource _stop = new();

    public enum Attack
    {
        RightLoginsFrom100,
        WrongAtOwnerFrom1,
        WrongAtOwnerFrom30,
        WrongAtOwnerFrom200,
        WrongFor40From200,
        RegistrationsAndMailFrom100,
        AllAtOnce,
    }

    protected override ServerLimits Limits => new();

    /// <summary>The short form, within a test run, takes the attacks that once shut honest players out the longest.</summary>
    public static TheoryData<Attack> Attacks => AskedSeconds is null
        ? [Attack.RightLoginsFrom100, Attack.WrongAtOwnerFrom30, Attack.AllAtOnce]
        : [.. Enum.GetValues<Attack>()];

    [Theory]
    [MemberData(nameof(Attacks))]
    public async Task HonestLoginsKeepTheirPaceWhileACrowdAttacks(Attack attack)
    {
        var household = await HouseholdAsync();
        var attackers = await PrepareAsync(attack);
        var clock = FollowTheWallAsync();

        var length = TimeSpan.FromSeconds(AskedSeconds ?? 4);
        var calm = await TimeRoundsAsync(household, CalmHousehold, rounds: 4, pause: length / 8);
        var attacking = Task.WhenAll(attackers.Select(attacker => Task.Run(() => attacker(_stop.Token))));
        await Task.Delay(length / 8);
        var attacked = await TimeRoundsAsync(household, AttackedHousehold, rounds: 6, pause: length / 8);
        await _stop.CancelAsync();
        await Task.WhenAll(attacking, clock);

        foreach (var honest in Enum.GetValues<Honest>())
        {
            var (before, during) = (calm[honest], attacked[honest]);
            output.WriteLine($"{attack}, {honest}: calm median {Median(before):F0} ms, worst {Worst(before):F0} ms; "
                + $"attacked median {Median(during):F0} ms, worst {Worst(during):F0} ms"
                + (during.Refused.Count > 0 ? $"; refused {string.Join(' ', during.Refused)} of {during.Count}" : ""));
        }

        foreach (var honest in Enum.GetValues<Honest>())
            Assert.True(attacked[honest].Refused.Count == 0, $"{honest} was refused while the crowd attacked.");
        if (AskedSeconds is not null)
            HoldsBounds(calm, attacked);
    }

    /// <summary>
    /// A known device within 3 times its calm time, or 10 ms, below which its time is the machine's scheduling beside the
    /// crowd's requests and not a wait at any queue of the server; every other honest login within 10 times its calm time,
    /// or 2 s.
    /// </summary>
    private static void HoldsBounds(Dictionary<Honest, Times> calm, Dictionary<Honest, Times> attacked)
    {
        foreach (var honest in Enum.GetValues<Honest>())
        {
            var factor = honest == Honest.KnownDevice ? 3 : 10;
            var floor = honest == Honest.KnownDevice ? 10 : 2000;
            Assert.InRange(Median(attacked[honest]), 0, Math.Max(Median(calm[honest]) * factor, floor));
            Assert.InRange(Worst(attacked[honest]), 0, Math.Max(Worst(calm[honest]) * factor, floor));
        }
    }

    /// <param name="login">
    /// Answers with the status of its last request; one that the player gave up on after <see cref="Patience"/> counts as 0.
    /// </param>
    private static async Task TimedAsync(Func<Task<int>> login, Times times)
    {
        var clock = Stopwatch.StartNew();
        int status;
        try
        {
            status = await login().WaitAsync(Patience);
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException or TimeoutException)
        {
            status = 0;
        }

        times.Add(clock.Elapsed.TotalMilliseconds, status);
    }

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

    private static double Median(Times times) => times.Done.Count == 0 ? double.NaN : times.Done.Order().ElementAt(times.Done.Count / 2);

    private static double Worst(Times times) => times.Done.Count == 0 ? double.NaN : times.Done.Max();

    /// <summary>The times of the logins of one kind that got in, and the statuses of those that did not.</summary>
    private sealed class Times
    {
        public List<double> Done { get; } = [];

        public List<int> Refused { get; } = [];

        public int Count => Done.Count + Refused.Count;

        public void Add(double milliseconds, int status)
        {
            if (status == 200)
                Done.Add(milliseconds);
            else
                Refused.Add(status);
        }
    }
}
