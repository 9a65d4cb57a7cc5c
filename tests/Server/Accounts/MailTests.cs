/*
 * Checks the limits on mail that clients can make the server send, by the status of each answer
 * and by what the Outbox holds. The first three tests use up a daily allowance and move the clock
 * a day to get it back. The last one posts straight to an outbox of its own, small enough to fill
 * several times.
 */
using Qorvel.Server.Accounts;

namespace Qorvel.Server.Tests.Accounts;

public sealed class MailTests : ServerTest
{
    private const string Email = "sara@example.com";
    private const string Password = "pomegranate7";

    [Fact]
    public async Task AnotherMailedPasswordLeavesTheFirstGoodAndOneDeviceAsksThreeADayForAnAddress()
    {
        var (owner, stranger) = (await GuestAsync(), await GuestAsync());
        (await owner.RegisterAsync(Email, Password)).Ok();
        const string path = $"Authenticate/ForgotPassword/{{session}}/{Email}";

        (await owner.GetAsync(path)).Ok();
        // The password is the last word of the mail's body, so wording added after it would break
        // this.
        var first = Outbox[^1].GetProperty("body").GetString()!.Split(' ')[^1];
        for (var mail = 0; mail < 3; mail++)
            (await stranger.GetAsync(path)).Ok();
        Assert.Equal(429, (await stranger.GetAsync(path)).Status);

        (await (await GuestAsync()).LogInAsync(Email, first)).Ok();
        // One mail for the owner and three for the stranger; the refused request posted nothing.
        Assert.Equal(4, Outbox.Length);
        Time.Advance(TimeSpan.FromDays(1));
        (await stranger.GetAsync(path)).Ok();
    }

    /// <summary>Each mailed password is hashed, so one device may not ask for them without end by naming other addresses.</summary>
    [Fact]
    public async Task ADeviceIsMailedFivePasswordsADayWhateverTheAddresses()
    {
        (await (await GuestAsync()).RegisterAsync(Email, Password)).Ok();
        var stranger = await GuestAsync();
        // Only the first address has an account, yet the others are answered 200 and counted just
        // the same.
        string[] addresses = [Email, "nobody@example.com", "b@example.com", "c@example.com", "d@example.com", "e@example.com"];

        var answers = new List<int>();
        foreach (var address in addresses)
            answers.Add((await stranger.GetAsync($"Authenticate/ForgotPassword/{{session}}/{address}")).Status);

        Assert.Equal([200, 200, 200, 200, 200, 429], answers);
        (await (await GuestAsync()).GetAsync("Authenticate/ForgotPassword/{session}/e@example.com")).Ok();
        Time.Advance(TimeSpan.FromDays(1));
        (await stranger.GetAsync("Authenticate/ForgotPassword/{session}/f@example.com")).Ok();
    }

    [Fact]
    public async Task APlayerSendsFiveMessagesToSupportADay()
    {
        var player = await GuestAsync();
        var feedback = WireJson.Write(new PlayerFeedback(Email, "hello", "market"));

        for (var message = 0; message < 5; message++)
            (await player.PostAsync("Support/Feedback/{session}", feedback)).Ok();
        Assert.Equal(429, (await player.PostAsync("Support/Feedback/{session}", feedback)).Status);
        (await (await GuestAsync()).PostAsync("Support/Feedback/{session}", feedback)).Ok();

        Time.Advance(TimeSpan.FromDays(1));
        (await player.PostAsync("Support/Feedback/{session}", feedback)).Ok();
        // Five from the player, one from the other guest and one on the next day make seven.
        Assert.Equal(7, Outbox.Length);
    }

    [Fact]
    public void AFullOutboxMovesAsideWithoutOverwritingTheOneBefore()
    {
        // Each body alone has 100 characters, so 200 bytes are soon passed and the file has to
        // move aside repeatedly.
        var outbox = new Outbox(Folder, maxBytes: 200);

        for (var number = 0; number < 10; number++)
            Assert.True(outbox.TryPost(
                new Mail(DateTime.UnixEpoch, "support", "", $"mail {number}", new string('x', 100)), MailKind.Support));

        // The pattern takes in the current file and those moved aside. Ten lines show that none
        // was overwritten, and ten distinct ones that none was written twice.
        var mails = Directory.GetFiles(Folder, "outbox.jsonl*").SelectMany(File.ReadLines).ToArray();
        Assert.Equal(10, mails.Length);
        Assert.Equal(10, mails.Distinct().Count());
    }
}
