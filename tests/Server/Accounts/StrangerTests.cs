namespace Qorvel.Server.Tests.Accounts;

/// <summary>Strangers' attempts at an address count against them, and shut out neither its owner's device nor the owner.</summary>
public sealed class StrangerTests : ServerTest
{
    private const string Email = "sara@example.com";
    private const string Password = "pomegranate7";
    private const string ForgotPassword = $"Authenticate/ForgotPassword/{{session}}/{Email}";

    [Fact]
    public async Task WrongPasswordsFromStrangersLockOutOnlyThemUntilTheyAddUp()
    {
        var owner = await GuestAsync();
        (await owner.RegisterAsync(Email, Password)).Ok();
        var strangers = await Task.WhenAll(Enumerable.Range(2, 4).Select(host => GuestAsync($"127.0.0.{host}")));

        foreach (var guess in Enumerable.Range(0, 7))
            Assert.Equal(guess < 5 ? 401 : 429, (await strangers[0].LogInAsync(Email, "wrong-guess")).Status);
        Assert.Equal(429, (await (await GuestAsync(strangers[0].Network)).LogInAsync(Email, Password)).Status);
        (await owner.LogInAsync(Email, Password)).Ok();
        (await (await GuestAsync("127.0.0.9")).LogInAsync(Email, Password)).Ok();

        // Fifteen more from three other networks make twenty, which lock the address for all but the owner's devices.
        foreach (var stranger in strangers[1..])
        {
            for (var guess = 0; guess < 5; guess++)
                Assert.Equal(401, (await stranger.LogInAsync(Email, "wrong-guess")).Status);
        }

        Assert.Equal(429, (await (await GuestAsync("127.0.0.10")).LogInAsync(Email, Password)).Status);
        (await owner.LogInAsync(Email, Password)).Ok();
        Assert.Equal(429, (await (await GuestAsync("127.0.0.10")).LogInAsync(Email, Password)).Status);

        // A new device on a network from which the account has logged in is likelier the owner's, but guesses from there
        // count against that network all the same.
        (await (await GuestAsync()).LogInAsync(Email, Password)).Ok();
        (await (await GuestAsync("127.0.0.9")).LogInAsync(Email, Password)).Ok();
        Time.Advance(TimeSpan.FromSeconds(30));
        (await (await GuestAsync("127.0.0.10")).LogInAsync(Email, Password)).Ok();

        for (var guess = 0; guess < 5; guess++)
            Assert.Equal(401, (await (await GuestAsync("127.0.0.9")).LogInAsync(Email, "wrong-guess")).Status);
        Assert.Equal(429, (await (await GuestAsync("127.0.0.9")).LogInAsync(Email, Password)).Status);
    }

    [Fact]
    public async Task StrangersDoNotUseUpTheOwnersMailedPasswordsButTheAddressGetsTenADay()
    {
        (await (await GuestAsync()).RegisterAsync(Email, Password)).Ok();
        var strangers = await Task.WhenAll(Enumerable.Range(2, 3).Select(host => GuestAsync($"127.0.0.{host}")));
        var forgetful = await GuestAsync("127.0.0.9");

        foreach (var stranger in strangers)
            (await stranger.GetAsync(ForgotPassword)).Ok();
        (await forgetful.GetAsync(ForgotPassword)).Ok();

        // Each source may ask three times a day, and all together ten times; past those, a network keeps two of its own,
        // so that strangers cannot spend the mail that the owner on a new network needs.
        await AskAsync(strangers[0], 200, 200, 429);
        await AskAsync(await GuestAsync(strangers[0].Network), 429);
        await AskAsync(await GuestAsync("127.0.0.5"), 200, 200, 200, 429);
        await AskAsync(await GuestAsync("127.0.0.6"), 200, 200, 429);
        await AskAsync(await GuestAsync("127.0.0.7"), 200);
        Assert.Equal(12, Outbox.Length);
        await AskAsync(await GuestAsync(), 200);

        var code = Outbox[3].GetProperty("body").GetString()!.Split(' ')[^1];
        (await forgetful.LogInAsync(Email, code)).Ok();
        await AskAsync(forgetful, 200, 200, 429);
        Time.Advance(TimeSpan.FromDays(1));
        await AskAsync(await GuestAsync("127.0.0.7"), 200);
    }

    private static async Task AskAsync(Device device, params int[] answers)
    {
        var heard = new List<int>();
        foreach (var _ in answers)
            heard.Add((await device.GetAsync(ForgotPassword)).Status);
        Assert.Equal(answers, heard);
    }
}
