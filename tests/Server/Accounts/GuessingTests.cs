/*
 * Tests how the server slows down guessing at passwords and at which addresses have accounts.
 * Failures count both against the address and against the device, so the tests vary one and hold
 * the other still to show which of them caused a 429. The clock moves by Time.Advance alone, which
 * makes the lengths of the locks exact. Other tests compare what a stranger is told about known
 * and unknown addresses, down to how the password hashes are stored.
 */
using Microsoft.Data.Sqlite;

namespace Qorvel.Server.Tests.Accounts;

public sealed class GuessingTests : ServerTest
{
    private const string Email = "sara@example.com";
    private const string Password = "pomegranate7";

    [Fact]
    public async Task AfterFiveWrongPasswordsAnAddressIsLockedOutForAGrowingWhile()
    {
        (await (await GuestAsync()).RegisterAsync(Email, Password)).Ok();
        // Many devices with one or two failures each keep the device's own limit out of play, so
        // the lock is the address's.
        var guessers = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => GuestAsync()));

        foreach (var guesser in guessers[..5])
            Assert.Equal(401, (await guesser.LogInAsync(Email, "wrong-guess")).Status);
        // During the lock even the right password is refused, so the answer does not tell a
        // guesser that it was right.
        Assert.Equal(429, (await guessers[5].LogInAsync(Email, Password)).Status);

        // The first lock lasts 30 seconds. One more failure after it locks at once, now for 60: at
        // 59 seconds the answer is still 429, a second later the login works.
        Time.Advance(TimeSpan.FromSeconds(30));
        Assert.Equal(401, (await guessers[5].LogInAsync(Email, "wrong-guess")).Status);
        Time.Advance(TimeSpan.FromSeconds(59));
        Assert.Equal(429, (await guessers[6].LogInAsync(Email, Password)).Status);
        Time.Advance(TimeSpan.FromSeconds(1));
        (await guessers[6].LogInAsync(Email, Password)).Ok();

        // The success forgets the failures.
        foreach (var guesser in guessers[..4])
            Assert.Equal(401, (await guesser.LogInAsync(Email, "wrong-guess")).Status);
        (await guessers[7].LogInAsync(Email, Password)).Ok();
    }

    [Fact]
    public async Task ADeviceThatGuessesAtManyAddressesIsLockedOutOfThemAll()
    {
        var owner = await GuestAsync();
        (await owner.RegisterAsync(Email, Password)).Ok();
        var guesser = await GuestAsync();

        // Each address gets a single failure, far from its own limit, so what locks is the device.
        // Another device can still log in to the account.
        for (var address = 0; address < 5; address++)
            Assert.Equal(401, (await guesser.LogInAsync($"user{address}@example.com", "wrong-guess")).Status);

        Assert.Equal(429, (await guesser.LogInAsync(Email, Password)).Status);
        Assert.Equal(429, (await guesser.RegisterAsync("new@example.com", Password)).Status);
        (await (await GuestAsync()).LogInAsync(Email, Password)).Ok();
    }

    /// <summary>Logging in to an account of one's own between guesses at others forgets only that account's failures.</summary>
    [Fact]
    public async Task ADeviceThatLogsInBetweenGuessesIsLockedOutAsSoon()
    {
        var guesser = await GuestAsync();
        (await guesser.RegisterAsync("own@example.com", Password)).Ok();

        // Four failures, then a login to the device's own account, then a fifth. Had the login
        // cleared the device's count, the next guess would be a 401 and not a 429.
        foreach (var address in new[] { "a", "b", "c", "d" })
            Assert.Equal(401, (await guesser.LogInAsync($"{address}@example.com", "wrong-guess")).Status);
        (await guesser.LogInAsync("own@example.com", Password)).Ok();
        Assert.Equal(401, (await guesser.LogInAsync("e@example.com", "wrong-guess")).Status);

        Assert.Equal(429, (await guesser.LogInAsync("f@example.com", "wrong-guess")).Status);
        // The lock keeps the device out of its own account too, while a new device gets in.
        Assert.Equal(429, (await guesser.LogInAsync("own@example.com", Password)).Status);
        (await (await GuestAsync()).LogInAsync("own@example.com", Password)).Ok();
    }

    [Fact]
    public async Task AnAddressWithoutAnAccountIsAnsweredAsOneWithAnAccount()
    {
        var guesser = await GuestAsync();
        (await guesser.RegisterAsync(Email, Password)).Ok();
        var stranger = await GuestAsync();

        foreach (var email in new[] { Email, "nobody@example.com" })
        {
            // Logins and requests for a mailed password alternate, and their statuses go into one
            // list.
            var answers = new List<int>();
            for (var attempt = 0; attempt < 6; attempt++)
            {
                answers.Add((await stranger.LogInAsync(email, "wrong-guess")).Status);
                answers.Add((await stranger.GetAsync($"Authenticate/ForgotPassword/{{session}}/{email}")).Status);
            }

            // In pairs: three times 401 and 200; then 401 and 429 twice, as the three mails are
            // spent; then 429 for both, as five failures have locked the login.
            Assert.Equal([401, 200, 401, 200, 401, 200, 401, 429, 401, 429, 429, 429], answers);
            // The same stranger asks about the second address, so the locks and counts of the
            // first must run out before.
            Time.Advance(TimeSpan.FromDays(1));
        }

        // The three mails went to the real account; the unknown address was answered 200 as often
        // without a mail.
        Assert.Equal(3, Outbox.Length);
    }

    /// <summary>
    /// A player with an account who registers another address is refused before the password is hashed, and as often as a
    /// taken address, so that neither can be asked without end.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task RegisteringIsHeardAsTakenOnlyAFewTimesFromOneDevice(bool proberHasAnAccount)
    {
        (await (await GuestAsync()).RegisterAsync(Email, Password)).Ok();
        var prober = await GuestAsync();
        if (proberHasAnAccount)
            (await prober.RegisterAsync("prober@example.com", Password)).Ok();

        for (var probe = 0; probe < 5; probe++)
        {
            // With an account the prober is refused for having one, even for a free address;
            // without one it is refused because the address is taken.
            var address = proberHasAnAccount ? $"free{probe}@example.com" : Email;
            Assert.Equal(proberHasAnAccount ? 409 : 208, (await prober.RegisterAsync(address, Password)).Status);
        }

        Assert.Equal(429, (await prober.RegisterAsync(Email, Password)).Status);
        // The lock answers before the address is looked at: a free one gets the same 429 as a
        // taken one.
        Assert.Equal(429, (await prober.RegisterAsync("free@example.com", Password)).Status);
    }

    /// <summary>
    /// Each mailed password is hashed with the salt of the account's own, so that one stretch of a guess serves them all: an
    /// address that was mailed passwords is then refused as fast as one without an account, and the time tells nothing.
    /// </summary>
    [Fact]
    public async Task MailedPasswordsAreCheckedInTheSameStretchAsTheAccountsOwn()
    {
        (await (await GuestAsync()).RegisterAsync(Email, Password)).Ok();
        var stranger = await GuestAsync();
        for (var mail = 0; mail < 3; mail++)
            (await stranger.GetAsync($"Authenticate/ForgotPassword/{{session}}/{Email}")).Ok();

        // A read-only connection reads beside the running server, and without pooling the file is
        // let go as soon as the connection is disposed.
        using var db = new SqliteConnection($"Data Source={Path.Combine(Folder, "server.db")};Mode=ReadOnly;Pooling=false");
        db.Open();
        using var command = new SqliteCommand("SELECT password_hash FROM accounts UNION ALL SELECT hash FROM reset_codes", db);
        using var reader = command.ExecuteReader();
        var hashes = new List<string>();
        while (reader.Read())
            hashes.Add(reader.GetString(0));

        // One hash of the account's own password and three of the mailed ones.
        Assert.Equal(4, hashes.Count);
        // What stands before the last colon, the salt included, must be the same in all four; just
        // the part after it may differ.
        Assert.Single(hashes.Select(hash => hash[..hash.LastIndexOf(':')]).Distinct());
        Assert.Equal(401, (await stranger.LogInAsync(Email, "wrong-guess")).Status);
        // The second of three mails is used, to show that a later mail does not end an earlier
        // one.
        var second = Outbox[1].GetProperty("body").GetString()!.Split(' ')[^1];
        (await (await GuestAsync()).LogInAsync(Email, second)).Ok();
        (await (await GuestAsync()).LogInAsync(Email, Password)).Ok();
    }
}
