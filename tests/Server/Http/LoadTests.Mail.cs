using System.Diagnostics;

namespace Qorvel.Server.Tests.Http;

// Guests on many networks send support messages as large as they may, each of characters that take four bytes, then guests
// on as many other networks fill what room is left with short ones, while an owner who forgot a password needs it mailed.
public sealed partial class LoadTests
{
    private const int MailGuests = 1500, MailNetworks = 50;

    private const string MailOwner = "owner@example.com";

    private static readonly string Short = WireJson.Write(new PlayerFeedback("x@example.com", new string('x', 1000), "m"));

    private static readonly string Smileys =
        WireJson.Write(new PlayerFeedback("x@example.com", string.Concat(Enumerable.Repeat("\U0001F600", 9_990)), "m"));

    [Fact]
    public async Task SupportMessagesFromManyNetworksLeavePasswordMailItsRoom()
    {
        var owner = await GuestAsync();
        (await owner.RegisterAsync(MailOwner, KnownPassword)).Ok();
        var guests = await Task.WhenAll(Enumerable.Range(0, MailGuests)
            .Select(index => GuestAsync($"127.0.130.{1 + (index % MailNetworks)}")));
        var fillers = await Task.WhenAll(Enumerable.Range(0, MailGuests)
            .Select(index => GuestAsync($"127.0.132.{1 + (index % MailNetworks)}")));

        var clock = Stopwatch.StartNew();
        var answers = await Task.WhenAll(guests.Select(guest => guest.PostAsync("Support/Feedback/{session}", Smileys)));
        var sending = clock.Elapsed.TotalSeconds;
        var filled = await Task.WhenAll(fillers.Select(guest => guest.PostAsync("Support/Feedback/{session}", Short)));
        var held = Directory.GetFiles(Folder, "outbox.jsonl*").Sum(path => new FileInfo(path).Length);
        var password = await owner.GetAsync($"Authenticate/ForgotPassword/{{session}}/{MailOwner}");
        Time.Advance(TimeSpan.FromHours(1));
        var later = await (await GuestAsync("127.0.131.1")).PostAsync("Support/Feedback/{session}", Smileys);

        output.WriteLine($"{MailGuests} guests on {MailNetworks} networks sent {answers.Count(reply => reply.Status == 200)} "
            + $"support messages in {sending:F1} s and {filled.Count(reply => reply.Status == 200)} short ones, "
            + $"{held / 1e6:F1} MB in the outbox; then a mailed password was answered "
            + $"{password.Status} and, an hour later, a support message {later.Status}");
        Assert.Equal(200, password.Status);
        Assert.Equal(200, later.Status);
        Assert.InRange(held, 0, Limits.OutboxMegabytes * 1024L * 1024);
        Log.Lines.Clear();
    }
}
