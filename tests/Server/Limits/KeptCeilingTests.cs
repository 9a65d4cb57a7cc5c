/*
 * Sends far more one-off addresses at the server than a table of counts may keep, and checks that
 * the rows stay within the ceiling while the entries worth keeping survive. The first test goes
 * through the server: an owner's network and a lock-out are set up, a crowd follows, and a restart
 * shows what was stored. The second drives OwnersNetworks directly, where age alone tells the
 * accounts apart.
 */
using Microsoft.Data.Sqlite;
using Qorvel.Server.Limits;

namespace Qorvel.Server.Tests.Limits;

/// <summary>
/// A guest and a wrong login from each of many addresses fill no table of counts past its ceiling, and push out neither a
/// lock-out that strangers earned nor an owner's own network.
/// </summary>
public sealed class KeptCeilingTests : ServerTest
{
    private const int Ceiling = 40, Crowd = 150;
    private const string Email = "sara@example.com", Password = "pomegranate7";

    protected override ServerLimits Limits => new() { KeptKeysPerLimit = Ceiling };

    [Fact]
    public async Task ManyOneOffAddressesPushOutOnlyOneAnother()
    {
        var owner = await GuestAsync("127.0.0.2");
        (await owner.RegisterAsync(Email, Password)).Ok();
        (await (await GuestAsync("127.0.0.3")).LogInAsync(Email, Password)).Ok();
        var guesser = await GuestAsync("127.0.0.4");
        // Five wrong guesses lock the guesser out, which the 429 for the right password shows
        // later.
        for (var guess = 0; guess < 5; guess++)
            Assert.Equal(401, (await guesser.LogInAsync(Email, "wrong-guess")).Status);

        await Task.WhenAll(Enumerable.Range(0, Crowd).Select(async index =>
        {
            var stranger = await GuestAsync($"127.0.{10 + (index / 100)}.{1 + (index % 100)}");
            Assert.Equal(401, (await stranger.LogInAsync($"nobody{index}@example.com", "wrong-guess")).Status);
        }));

        Assert.Equal(429, (await guesser.LogInAsync(Email, Password)).Status);
        await RestartAsync(() =>
        {
            // Without pooling, disposing the connection closes the database file, so no handle
            // outlives this check.
            using var db = new SqliteConnection($"Data Source={Path.Combine(Folder, "server.db")};Pooling=false");
            db.Open();
            using var command = new SqliteCommand(
                "SELECT limiter, COUNT(*), MAX(LENGTH(key) + LENGTH(state)) FROM limit_counts GROUP BY limiter", db);
            using var rows = command.ExecuteReader();
            while (rows.Read())
            {
                Assert.True(rows.GetInt32(1) <= Ceiling, $"{rows.GetString(0)} kept {rows.GetInt32(1)} rows.");
                Assert.True(rows.GetInt32(2) <= 2048, $"{rows.GetString(0)} kept a row of {rows.GetInt32(2)} bytes.");
            }
        });

        Assert.Equal(429, (await guesser.LogInAsync(Email, Password)).Status);
        (await (await GuestAsync("127.0.0.3")).LogInAsync(Email, Password)).Ok();
    }

    /// <summary>Strangers' own accounts are the newest, and however many log in they push out no owner of long standing.</summary>
    [Fact]
    public void NewAccountsPushOutOnlyNewerOnesFromTheOwnersNetworks()
    {
        var owners = new OwnersNetworks(Time, ceiling: 8);
        owners.Note(1, "127.0.0.2");
        foreach (var account in Enumerable.Range(100, 50))
        {
            // A second between notes gives each account a different age, so which is the newest is
            // never a tie.
            Time.Advance(TimeSpan.FromSeconds(1));
            owners.Note(account, $"127.0.1.{account % 100}");
        }

        Assert.True(owners.Has(1, "127.0.0.2"));
        Assert.True(owners.Has(149, "127.0.1.49"));
        // Changes with a null state are not counted; those with one must fit the ceiling of 8.
        Assert.InRange(owners.TakeChanges().Count(change => change.State is not null), 1, 8);
    }
}
