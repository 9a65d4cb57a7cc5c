using Microsoft.Data.Sqlite;

namespace Qorvel.Server.Tests.Limits;

/// <summary>A restart on the same data folder gives nobody a fresh allowance, and forgets only what has grown old.</summary>
public sealed class KeptLimitTests : ServerTest
{
    private const string Email = "sara@example.com", Password = "pomegranate7";

    private static readonly string Feedback = WireJson.Write(new PlayerFeedback(Email, "The wheel sticks.", "m"));

    private int _fresh;

    protected override ServerLimits Limits => new()
    {
        GuestsPerAddress = 6,
        HashingsPerNetwork = 6,
        ResetMailsPerDay = 3,
        ResetMailsPerHour = 4,
        FeedbackPerDay = 2,
        RegistrationsPerHour = 3,
    };

    [Theory]
    [InlineData("guests per address", 1)]
    [InlineData("a stranger's lock-out", 24)]
    [InlineData("an address's lock-out, and its owner's network", 24)]
    [InlineData("hashings per network", 1)]
    [InlineData("mailed passwords a day", 24)]
    [InlineData("mailed passwords an hour, but to the owner's network", 1)]
    [InlineData("support messages a day", 24)]
    [InlineData("registrations an hour", 1)]
    public async Task ALimitHoldsAcrossARestartUntilItsTimeHasPassed(string limit, int hours)
    {
        var (spend, isRefused) = await CaseAsync(limit);
        await spend();
        Assert.True(await isRefused());

        await RestartAsync();
        Assert.True(await isRefused());

        Time.Advance(TimeSpan.FromHours(hours));
        await RestartAsync();
        Assert.False(await isRefused());
    }

    /// <summary>A row that cannot be read is dropped; the start goes on, and the other rows hold.</summary>
    [Fact]
    public async Task AnUnreadableRowIsDroppedAndTheOthersHold()
    {
        var (spend, isRefused) = await CaseAsync("guests per address");
        await spend();

        await RestartAsync(() =>
        {
            using var db = new SqliteConnection($"Data Source={Path.Combine(Folder, "server.db")};Pooling=false");
            db.Open();
            using var command = new SqliteCommand("""
                INSERT INTO limit_counts (limiter, key, state) VALUES
                    ('guests', '127.0.0.9', 'not a time'), ('lockouts', 'device x', '1 2'), ('gone', 'key', '1');
                """, db);
            command.ExecuteNonQuery();
        });

        Assert.True(await isRefused());
        await GuestAsync("127.0.0.9");
        await RestartAsync(() =>
        {
            using var db = new SqliteConnection($"Data Source={Path.Combine(Folder, "server.db")};Pooling=false");
            db.Open();
            using var command = new SqliteCommand("SELECT state FROM limit_counts WHERE key IN ('device x', 'key')", db);
            Assert.Null(command.ExecuteScalar());
        });
    }

    /// <returns>What spends the allowance, and whether the next request is refused.</returns>
    private async Task<(Func<Task> Spend, Func<Task<bool>> IsRefused)> CaseAsync(string limit)
    {
        switch (limit)
        {
            case "guests per address":
                return (() => Task.WhenAll(Enumerable.Range(0, Limits.GuestsPerAddress).Select(_ => GuestAsync("127.0.0.2"))),
                    async () => (await new Device(this) { Network = "127.0.0.2" }.AuthenticateAsync()).Status == 429);
            case "a stranger's lock-out":
                {
                    await RegisterAsync("127.0.0.3");
                    var stranger = await GuestAsync("127.0.0.4");
                    return (() => GuessAsync(stranger, 5),
                        async () => (await stranger.LogInAsync(Email, Password)).Status == 429);
                }

            case "an address's lock-out, and its owner's network":
                {
                    // The owner has logged in from a network of its own, where a new device still may.
                    await RegisterAsync("127.0.0.5");
                    (await (await GuestAsync("127.0.0.6")).LogInAsync(Email, Password)).Ok();
                    Func<Task<bool>> isLocked = async () =>
                    {
                        (await (await GuestAsync("127.0.0.6")).LogInAsync(Email, Password)).Ok();
                        return (await (await GuestAsync($"127.0.2.{++_fresh}")).LogInAsync(Email, Password)).Status == 429;
                    };
                    return (async () =>
                    {
                        foreach (var network in Enumerable.Range(1, 5).Select(host => $"127.0.1.{host}"))
                            await GuessAsync(await GuestAsync(network), 4);
                        (await (await GuestAsync("127.0.0.6")).LogInAsync(Email, Password)).Ok();
                    }, isLocked);
                }

            case "hashings per network":
                {
                    // Wrong passwords for addresses without an account, from devices that each stay below their lock-out.
                    var strangers = await Task.WhenAll(Enumerable.Range(0, 3).Select(_ => GuestAsync("127.0.0.7")));
                    return (async () =>
                    {
                        for (var guess = 0; guess < Limits.HashingsPerNetwork; guess++)
                        {
                            var reply = await strangers[guess % 3].LogInAsync($"nobody{guess}@example.com", "wrong-guess");
                            Assert.Equal(401, reply.Status);
                        }
                    }, async () => (await strangers[0].LogInAsync("nobody@example.com", "wrong-guess")).Status == 429);
                }

            case "mailed passwords a day":
                {
                    await RegisterAsync("127.0.0.8");
                    var forgetful = await GuestAsync("127.0.0.9");
                    var path = $"Authenticate/ForgotPassword/{{session}}/{Email}";
                    return (async () =>
                    {
                        for (var mail = 0; mail < 3; mail++)
                            (await forgetful.GetAsync(path)).Ok();
                    }, async () => (await forgetful.GetAsync(path)).Status == 429);
                }

            case "mailed passwords an hour, but to the owner's network":
                {
                    await RegisterAsync("127.0.0.11");
                    var path = $"Authenticate/ForgotPassword/{{session}}/{Email}";
                    // Two networks spend the hour's total and their own reserves, and then only the owner's is served.
                    Func<Task<bool>> isRefused = async () =>
                    {
                        (await (await GuestAsync("127.0.0.11")).GetAsync(path)).Ok();
                        return (await (await GuestAsync("127.0.5.1")).GetAsync(path)).Status == 429;
                    };
                    return (async () =>
                    {
                        foreach (var host in new[] { 1, 1, 2, 2 })
                            (await (await GuestAsync($"127.0.5.{host}")).GetAsync(path)).Ok();
                    }, isRefused);
                }

            case "support messages a day":
                {
                    var player = await GuestAsync("127.0.0.10");
                    return (async () =>
                    {
                        for (var message = 0; message < 2; message++)
                            (await player.PostAsync("Support/Feedback/{session}", Feedback)).Ok();
                    }, async () => (await player.PostAsync("Support/Feedback/{session}", Feedback)).Status == 429);
                }

            default:
                // Two networks spend the hour's total, and the one that has spent its reserve too is refused.
                Func<Task<bool>> isTooMany = async () =>
                {
                    var guest = await GuestAsync("127.0.3.1");
                    return (await guest.RegisterAsync($"new{++_fresh}@example.net", Password)).Status == 429;
                };
                return (async () =>
                {
                    foreach (var (host, index) in new[] { 1, 1, 2 }.Select((host, index) => (host, index)))
                        (await (await GuestAsync($"127.0.3.{host}")).RegisterAsync($"new{index}@example.com", Password)).Ok();
                }, isTooMany);
        }
    }

    private async Task RegisterAsync(string network) => (await (await GuestAsync(network)).RegisterAsync(Email, Password)).Ok();

    private static async Task GuessAsync(Device stranger, int guesses)
    {
        for (var guess = 0; guess < guesses; guess++)
            Assert.Equal(401, (await stranger.LogInAsync(Email, "wrong-guess")).Status);
    }
}
