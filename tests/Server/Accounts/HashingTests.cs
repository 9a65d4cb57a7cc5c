/*
 * Drives one account from two devices until each has spent its hashings, then moves the clock an
 * hour to see the allowance return. Registering again and logging in draw on the same count, which
 * is kept per device. The database is opened directly to see how few rows those hashings leave.
 */
using Microsoft.Data.Sqlite;

namespace Qorvel.Server.Tests.Accounts;

/// <summary>A device cannot keep the hashings busy, nor fill the database, with a password that it knows.</summary>
public sealed class HashingTests : ServerTest
{
    private const string Email = "sara@example.com";
    private const string Password = "pomegranate7";

    [Fact]
    public async Task ADeviceHasItsPasswordForAnAddressHashedTenTimesAnHourAndKeepsFewCredentials()
    {
        var owner = await GuestAsync();
        (await owner.RegisterAsync(Email, Password)).Ok();

        var repeats = await Task.WhenAll(Enumerable.Range(0, 30).Select(_ => owner.RegisterAsync(Email, Password)));
        // The first registration spent one of the owner's ten, so nine of the thirty repeats pass
        // and 21 are refused.
        Assert.Equal((9, 21), (repeats.Count(reply => reply.Status == 200), repeats.Count(reply => reply.Status == 429)));
        Assert.Equal(429, (await owner.LogInAsync(Email, Password)).Status);
        var other = await GuestAsync();
        for (var login = 0; login < 10; login++)
            (await other.LogInAsync(Email, Password)).Ok();
        Assert.Equal(429, (await other.LogInAsync(Email, Password)).Status);
        Assert.Equal(6, Credentials());

        Time.Advance(TimeSpan.FromHours(1));
        (await owner.LogInAsync(Email, Password)).Ok();
        (await owner.AuthenticateAsync(Email, owner.Auth.PlayerCookie.PlayerPassword)).Ok();
    }

    private long Credentials()
    {
        // Read-only and unpooled, so counting cannot change the server's file nor hold it open
        // afterwards.
        using var db = new SqliteConnection($"Data Source={Path.Combine(Folder, "server.db")};Mode=ReadOnly;Pooling=false");
        db.Open();
        using var command = new SqliteCommand("SELECT COUNT(*) FROM credentials", db);
        return (long)command.ExecuteScalar()!;
    }
}
