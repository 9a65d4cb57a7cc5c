/*
 * Tests the bounds on what players can make the server write to its outbox: messages per network
 * and hour, room on the disk, the size of one message and the form of its reply address. Limits
 * lowers the bounds so that a few requests reach them. The tests then compare statuses, the outbox
 * files and the lines of the log, which name the limit that was met.
 */
using System.Text;

namespace Qorvel.Server.Tests.Accounts;

/// <summary>Strangers cannot fill the disk through the outbox, nor take its last room from mailed passwords.</summary>
public sealed class FeedbackTests : ServerTest
{
    /// <summary>An address that JSON and the outbox's line must escape.</summary>
    private const string Quoted = "\"a\\\"b\\\\c\"@example.com";

    /// <summary>
    /// The letter takes two bytes in UTF-8, so one message fills about 18,000 bytes of the outbox.
    /// </summary>
    private static readonly string Feedback = WireJson.Write(new PlayerFeedback("sara@example.com", new string('س', 9_000), "m"));

    protected override ServerLimits Limits => base.Limits with
    {
        FeedbackPerNetworkPerDay = 3,
        FeedbackPerHour = 6,
        OutboxMegabytes = 2,
        PasswordMailMegabytes = 1,
    };

    [Fact]
    public async Task OneNetworkAddressSendsSoManyMessagesADayAndAllTogetherSoManyAnHour()
    {
        // Five devices share one address, so the network's limit of three is met although no
        // device sends twice.
        var devices = await Task.WhenAll(Enumerable.Range(0, 5).Select(_ => GuestAsync("127.0.0.2")));

        var answers = new List<int>();
        foreach (var device in devices)
            answers.Add((await SendAsync(device)).Status);

        Assert.Equal([200, 200, 200, 429, 429], answers);
        // Two messages were refused, but the log tells of it once.
        Assert.Contains("FeedbackPerNetworkPerDay", Assert.Single(Log.Lines));
        // The hour's total is spent after three more, but a network that has sent none is served all the same.
        var strangers = await Task.WhenAll(Enumerable.Range(3, 4).Select(network => GuestAsync($"127.0.0.{network}")));
        answers = [.. await Task.WhenAll(strangers.Select(async stranger => (await SendAsync(stranger)).Status))];
        Assert.Equal([200, 200, 200, 200], answers);
        // The refused message would be this network's third of the day, which its own limit
        // allows, so the refusal comes from the hour's total, as the log confirms.
        answers = [(await SendAsync(strangers[0])).Status, (await SendAsync(strangers[0])).Status];
        Assert.Equal([200, 429], answers);
        Assert.Contains("FeedbackPerHour", Log.Lines.Last());

        Time.Advance(TimeSpan.FromHours(1));
        (await SendAsync(strangers[0])).Ok();
        // The hour has passed for the total, but the first network has spent its three for the day
        // and waits until the day is over.
        Assert.Equal(429, (await SendAsync(devices[^1])).Status);
        Time.Advance(TimeSpan.FromDays(1));
        (await SendAsync(devices[^1])).Ok();
        Log.Lines.Clear();
    }

    [Fact]
    public async Task SupportMessagesLeaveTheLastRoomToMailedPasswordsAndAFullOutboxKeepsWhatItHolds()
    {
        var owner = await GuestAsync();
        (await owner.RegisterAsync("sara@example.com", "pomegranate7")).Ok();
        (await SendAsync(owner)).Ok();
        // Room for a mailed password and not for a support message, then less room than a mailed password needs.
        var room = (2 * 1024 * 1024) - new FileInfo(Path.Combine(Folder, "outbox.jsonl")).Length;
        // A file whose name starts with the outbox's counts towards its size, so the test can fill
        // the room without sending mail.
        var aside = Path.Combine(Folder, "outbox.jsonl.1");
        // This leaves 1 MiB and 500 bytes free. A support message of some 18,000 bytes would reach
        // into the megabyte kept for passwords; a mailed password may use it.
        File.WriteAllText(aside, new string('x', (int)room - (1024 * 1024) - 500));
        var stranger = await GuestAsync("127.0.0.2");
        Assert.Equal(429, (await SendAsync(stranger)).Status);
        (await ForgetAsync(owner)).Ok();
        Assert.Contains("PasswordMailMegabytes", Assert.Single(Log.Lines));

        // The file grows to 800 bytes less than the room, and the password mailed above has
        // already taken part of those 800.
        File.AppendAllText(aside, new string('x', (int)room - (int)new FileInfo(aside).Length - 500 - 300));
        // The bytes are kept to show that a refused mail leaves no part of a line behind.
        var files = Directory.GetFiles(Folder, "outbox.jsonl*").ToDictionary(path => path, File.ReadAllBytes);
        Assert.Equal(429, (await SendAsync(owner)).Status);
        Assert.Equal(429, (await ForgetAsync(stranger)).Status);
        // An address without an account is refused like the others, so a full outbox does not tell
        // which addresses have one.
        Assert.Equal(429, (await stranger.GetAsync("Authenticate/ForgotPassword/{session}/nobody@example.com")).Status);
        Assert.All(files, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));
        Assert.Contains("mailed passwords are refused", Log.Lines.Last());
        Assert.Equal(2, Log.Lines.Count);

        // Under its new name the file no longer counts, and the room is free again without a
        // restart.
        File.Move(aside, Path.Combine(Folder, "taken"));
        (await SendAsync(stranger)).Ok();
        Log.Lines.Clear();
    }

    /// <summary>
    /// Size counts in bytes as written, not in letters: 9,990 emoji of four bytes make 39,960 and
    /// pass, 10,200 make 40,800 and fail, and 20,000 two-byte letters make 40,000 and pass. The
    /// control character is one byte but six once escaped in JSON, so 8,000 of them make 48,000.
    /// </summary>
    [Theory]
    [InlineData("\U0001F600", 9_990, 200)]
    [InlineData("\U0001F600", 10_200, 400)]
    [InlineData("س", 20_000, 200)]
    [InlineData("\u0001", 8_000, 400)]
    public async Task AMessageIsBoundedAndWrittenInTheBytesThatItTakes(string letter, int count, int status)
    {
        var content = string.Concat(Enumerable.Repeat(letter, count));
        var reply = await (await GuestAsync()).PostAsync(
            "Support/Feedback/{session}", WireJson.Write(new PlayerFeedback(Quoted, content, "m")));

        Assert.Equal(status, reply.Status);
        if (status != 200)
            return;
        var line = File.ReadAllBytes(Path.Combine(Folder, "outbox.jsonl"));
        // At most 200 bytes beyond the content means that letters are written as they are;
        // escaped, a two-byte letter would take six.
        Assert.InRange(line.Length, Encoding.UTF8.GetByteCount(content), Encoding.UTF8.GetByteCount(content) + 200);
        var mail = Assert.Single(Outbox);
        Assert.Equal(content, mail.GetProperty("body").GetString());
        Assert.Equal(Quoted, mail.GetProperty("replyTo").GetString());
    }

    /// <summary>Empty or one address of at most 254 characters, as registering takes; a 40,000-byte one was once taken.</summary>
    public static TheoryData<string, int> ReplyTos => new()
    {
        { "", 200 }, { "O'Neil+wendrel@mail.example.ir", 200 }, { "علی@example.com", 200 }, { OfLength(254), 200 },
        { "not an address", 400 }, { "Sara <sara@example.com>", 400 }, { "sara@example.com\nBcc: all@example.com", 400 },
        { OfLength(255), 400 }, { OfLength(40_000), 400 },
    };

    [Theory]
    [MemberData(nameof(ReplyTos))]
    public async Task TheReplyToIsOneAddressOfBoundedLengthOrNone(string replyTo, int status)
    {
        var reply = await (await GuestAsync()).PostAsync(
            "Support/Feedback/{session}", WireJson.Write(new PlayerFeedback(replyTo, "سلام", "m")));
        // After a refusal there may be no outbox file to read.
        var mails = File.Exists(Path.Combine(Folder, "outbox.jsonl")) ? Outbox.Length : 0;
        Assert.Equal((status, status == 200 ? 1 : 0), (reply.Status, mails));
    }

    /// <summary>
    /// The ending has 12 characters, so a length of 254 gets 242 letters before it; a length below
    /// 12 would throw.
    /// </summary>
    private static string OfLength(int length) => new string('a', length - "@example.com".Length) + "@example.com";

    private static Task<Reply> SendAsync(Device device) => device.PostAsync("Support/Feedback/{session}", Feedback);

    private static Task<Reply> ForgetAsync(Device device) =>
        device.GetAsync("Authenticate/ForgotPassword/{session}/sara@example.com");
}
