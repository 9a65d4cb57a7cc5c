/*
 * Spends one allowance at a time, restarts the server on the same data folder and checks that the
 * refusal holds until its time has passed. CaseAsync turns the name of a limit into two delegates,
 * one that spends the allowance and one that makes a further request and tells whether it was
 * refused. The shared test calls the second three times, so each case must stay valid when asked
 * again. Another test puts unreadable rows into the database and expects the start to survive
 * them.
 */
using Microsoft.Data.Sqlite;

namespace Qorvel.Server.Tests.Limits;

/// <summary>A restart on the same data folder gives nobody a fresh allowance, and forgets only what has grown old.</summary>
public sealed class KeptLimitTests : ServerTest
{
    private const string Email = "sara@example.com", Password = "pomegranate7";
    private const string Referral = "Referral/PromotePlayer/{session}";
    /// <summary>
    /// Counted in minutes, as the theory's second argument is.
    /// </summary>
    private const int Hour = 60, Day = 24 * Hour;

    private static readonly string Feedback = WireJson.Write(new PlayerFeedback(Email, "The wheel sticks.", "m"));

    /// <summary>
    /// Numbers the networks and addresses that a check uses up, so that a repeated check never
    /// meets the traces of the one before.
    /// </summary>
    private int _fresh;

    /// <summary>
    /// The limits are small enough to spend in a few requests. They also keep out of each other's
    /// way: with 4 mails an hour, the 3 a day are what runs out first for a single network.
    /// </summary>
    protected override ServerLimits Limits => new()
    {
        GuestsPerAddress = 6,
        HashingsPerNetwork = 6,
        ResetMailsPerDay = 3,
        ResetMailsPerHour = 4,
        FeedbackPerDay = 2,
        RegistrationsPerHour = 3,
    };

    /// <summary>
    /// The minutes are how long the limit must hold after it was spent.
    /// </summary>
    [Theory]
    [InlineData("guests per address", Hour)]
    [InlineData("a stranger's lock-out", Day)]
    [InlineData("an address's lock-out, and its owner's network", Day)]
    [InlineData("hashings per network", Hour)]
    [InlineData("mailed passwords a day", Day)]
    [InlineData("mailed passwords an hour, but to the owner's network", Hour)]
    [InlineData("support messages a day", Day)]
    [InlineData("registrations an hour", Hour)]
    [InlineData("paid referrals a day", Day)]
    [InlineData("a paid referral's network", 30 * Day)]
    [InlineData("boards a minute", 1)]
    [InlineData("channel messages a minute", 1)]
    [InlineData("told refusals an hour", Hour)]
    public async Task ALimitHoldsAcrossARestartUntilItsTimeHasPassed(string limit, int minutes)
    {
        var (spend, isRefused) = await CaseAsync(limit);
        await spend();
        Assert.True(await isRefused());

        await RestartAsync();
        // The new server has only what was stored to go by, so a count held in memory alone would
        // fail here.
        Assert.True(await isRefused());

        // The second restart comes after the time has passed, so counts that have grown old must
        // not be taken back from their rows either.
        Time.Advance(TimeSpan.FromMinutes(minutes));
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
            // One row has a state that is no time, one a malformed lock-out, and one names a
            // limiter called 'gone'.
            using var command = new SqliteCommand("""
                INSERT INTO limit_counts (limiter, key, state) VALUES
                    ('guests', '127.0.0.9', 'not a time'), ('lockouts', 'device x', '1 2'), ('gone', 'key', '1');
                """, db);
            command.ExecuteNonQuery();
        });

        // The allowance spent before the restart is still spent, so the bad rows did not cost the
        // good ones.
        Assert.True(await isRefused());
        // The bad row under this address must not stop it from getting a guest.
        await GuestAsync("127.0.0.9");
        await RestartAsync(() =>
        {
            using var db = new SqliteConnection($"Data Source={Path.Combine(Folder, "server.db")};Pooling=false");
            db.Open();
            using var command = new SqliteCommand("SELECT state FROM limit_counts WHERE key IN ('device x', 'key')", db);
            // ExecuteScalar gives null only when no row matches; a row with an SQL NULL would give
            // DBNull.
            Assert.Null(command.ExecuteScalar());
        });
    }

    /// <returns>What spends the allowance, and whether the next request is refused.</returns>
    private async Task<(Func<Task> Spend, Func<Task<bool>> IsRefused)> CaseAsync(string limit)
    {
        switch (limit)
        {
            case "guests per address":
                // Six guests at once fill GuestsPerAddress, and the seventh from that address gets
                // the 429.
                return (() => Task.WhenAll(Enumerable.Range(0, Limits.GuestsPerAddress).Select(_ => GuestAsync("127.0.0.2"))),
                    async () => (await new Device(this) { Network = "127.0.0.2" }.AuthenticateAsync()).Status == 429);
            case "a stranger's lock-out":
                {
                    await RegisterAsync("127.0.0.3");
                    var stranger = await GuestAsync("127.0.0.4");
                    // The check sends the right password, so a 429 can only mean the lock-out and
                    // not a failed login.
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
                        // Each check comes from a network not used before, with the right
                        // password, so what refuses it is the lock on the address and not a count
                        // of its own.
                        return (await (await GuestAsync($"127.0.2.{++_fresh}")).LogInAsync(Email, Password)).Status == 429;
                    };
                    return (async () =>
                    {
                        // Five networks with four guesses each make 20 failures at one address,
                        // while each device stays one short of the five that lock out a single
                        // stranger.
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
                        // Three devices take turns, so each sends two of the six guesses. Each
                        // guess names another address, which leaves the network as the only thing
                        // they share.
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
                        // Three mails use up ResetMailsPerDay, and the fourth request is refused.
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
                        // Two mails for each of two networks make 4, the whole of
                        // ResetMailsPerHour.
                        foreach (var host in new[] { 1, 1, 2, 2 })
                            (await (await GuestAsync($"127.0.5.{host}")).GetAsync(path)).Ok();
                    }, isRefused);
                }

            case "support messages a day":
                {
                    var player = await GuestAsync("127.0.0.10");
                    return (async () =>
                    {
                        // Two messages use up FeedbackPerDay, so the third is the one refused.
                        for (var message = 0; message < 2; message++)
                            (await player.PostAsync("Support/Feedback/{session}", Feedback)).Ok();
                    }, async () => (await player.PostAsync("Support/Feedback/{session}", Feedback)).Status == 429);
                }

            case "paid referrals a day":
            case "a paid referral's network":
                {
                    // Friends from networks of their own, or a second from the network of the one paid for.
                    var owner = await GuestAsync("127.0.0.12");
                    var code = (await owner.GetAsync("Referral/ReferralCode/{session}")).Ok();
                    // The two cases differ only in how many friends are paid for and where they
                    // come from: the day's full number from separate networks, or a single one
                    // whose network is then used again.
                    var paid = limit == "paid referrals a day" ? Limits.PaidReferralsPerDay : 1;
                    Func<int, string> network = index => paid == 1 ? "127.0.9.1" : $"127.0.8.{index}";
                    // Posting the code succeeds even when nothing is paid, so the refusal shows
                    // only in the owner's reward, which stays 0.
                    Func<Task<bool>> isUnpaid = async () =>
                    {
                        (await (await GuestAsync(network(100 + ++_fresh))).PostAsync(Referral, code)).Ok();
                        return await RewardAsync(owner) == 0;
                    };
                    return (async () =>
                    {
                        for (var friend = 1; friend <= paid; friend++)
                            (await (await GuestAsync(network(friend))).PostAsync(Referral, code)).Ok();
                        // Each paid friend brings 15. Reading the reward also empties it, which is
                        // why the next check can expect 0.
                        Assert.Equal(15 * paid, await RewardAsync(owner));
                    }, isUnpaid);
                }

            case "boards a minute":
                {
                    var reader = await GuestAsync("127.0.0.13");
                    const string board = "Leaderboard/LocalLeaderborad/{session}";
                    return (async () =>
                    {
                        // Spends the player's whole allowance on one board; the next read is
                        // refused.
                        for (var read = 0; read < Limits.BoardsPerPlayerPerMinute; read++)
                            (await reader.GetAsync(board)).Ok();
                    }, async () => (await reader.GetAsync(board)).Status == 429);
                }

            case "channel messages a minute":
                {
                    var (_, members) = await TeamAsync(1);
                    // Each check connects anew, so the count has to belong to the member and not
                    // to the connection.
                    Func<Task<bool>> isRefused = async () =>
                    {
                        using var channel = await members[0].ConnectAsync();
                        await channel.SendAsync("TextMessage", "again");
                        RealTimeMessage? next;
                        // Other messages, such as those sent on connecting, are skipped until the
                        // line comes back, an error arrives or the channel ends with null.
                        while ((next = await channel.ReceiveAsync())?.MethodName is not ("TextMessage" or "Error" or null))
                        {
                        }

                        return next?.MethodName == "Error";
                    };
                    return (async () =>
                    {
                        using var channel = await members[0].ConnectAsync();
                        // One line more than the limit is sent, so that an Error is certain to
                        // follow.
                        for (var line = 0; line < Limits.ChannelMessagesPerMinute + 1; line++)
                            await channel.SendAsync("TextMessage", line);
                        // Waiting for the Error makes sure the server has dealt with the lines
                        // before the channel closes and the check begins.
                        while ((await channel.ReceiveAsync())?.MethodName is not ("Error" or null))
                        {
                        }
                    }, isRefused);
                }

            case "told refusals an hour":
                {
                    var forger = await GuestAsync("127.0.0.14");
                    // The upload is refused with 400 either way; what runs out is the telling, so
                    // an empty log counts as the refusal. The log is cleared after each look for
                    // the next one.
                    Func<Task<bool>> isUntold = async () =>
                    {
                        Assert.Equal(400, (await forger.UploadAsync(level: 5, league: 3)).Status);
                        var untold = Log.Lines.IsEmpty;
                        Log.Lines.Clear();
                        return untold;
                    };
                    return (async () =>
                    {
                        for (var upload = 0; upload < Limits.ToldRefusalsPerHour; upload++)
                            Assert.Equal(400, (await forger.UploadAsync(level: 5, league: 3)).Status);
                        // Drops the lines of the refusals that were told, which would otherwise
                        // hide the silence of the next.
                        Log.Lines.Clear();
                    }, isUntold);
                }

            // Serves "registrations an hour", and would take any name without a case of its own.
            default:
                // Two networks spend the hour's total, and the one that has spent its reserve too is refused.
                Func<Task<bool>> isTooMany = async () =>
                {
                    var guest = await GuestAsync("127.0.3.1");
                    // The check registers under example.net and the spending under example.com, so
                    // no address is ever taken already.
                    return (await guest.RegisterAsync($"new{++_fresh}@example.net", Password)).Status == 429;
                };
                return (async () =>
                {
                    // Hosts 1, 1 and 2 make three registrations, the whole of
                    // RegistrationsPerHour, two of them from the host that is refused later.
                    foreach (var (host, index) in new[] { 1, 1, 2 }.Select((host, index) => (host, index)))
                        (await (await GuestAsync($"127.0.3.{host}")).RegisterAsync($"new{index}@example.com", Password)).Ok();
                }, isTooMany);
        }
    }

    private static async Task<int> RewardAsync(Device owner) =>
        (await owner.GetAsync("Referral/ReferralReward/{session}")).Ok<ReferralResult>().Reward;

    private async Task RegisterAsync(string network) => (await (await GuestAsync(network)).RegisterAsync(Email, Password)).Ok();

    /// <summary>
    /// Each guess must get 401: a 429 would mean that a limit struck before the guesses were spent.
    /// </summary>
    private static async Task GuessAsync(Device stranger, int guesses)
    {
        for (var guess = 0; guess < guesses; guess++)
            Assert.Equal(401, (await stranger.LogInAsync(Email, "wrong-guess")).Status);
    }
}
