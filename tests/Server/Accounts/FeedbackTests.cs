namespace Qorvel.Server.Tests.Accounts;

/// <summary>Strangers cannot fill the disk through the outbox, and whoever runs the server hears of it once.</summary>
public sealed class FeedbackTests : ServerTest
{
    private static readonly string Feedback = WireJson.Write(new PlayerFeedback("sara@example.com", new string('س', 9_000), "m"));

    protected override ServerLimits Limits => base.Limits with { FeedbackPerNetworkPerDay = 3, OutboxMegabytes = 1 };

    [Fact]
    public async Task OneNetworkAddressSendsSoManyMessagesADayWhateverItsDevices()
    {
        var devices = await Task.WhenAll(Enumerable.Range(0, 5).Select(_ => GuestAsync("127.0.0.2")));

        var answers = new List<int>();
        foreach (var device in devices)
            answers.Add((await SendAsync(device)).Status);

        Assert.Equal([200, 200, 200, 429, 429], answers);
        (await SendAsync(await GuestAsync("127.0.0.3"))).Ok();
        Assert.Contains("FeedbackPerNetworkPerDay", Assert.Single(Log.Lines));
        Time.Advance(TimeSpan.FromDays(1));
        (await SendAsync(devices[^1])).Ok();
        Log.Lines.Clear();
    }

    [Fact]
    public async Task AFullOutboxRefusesMailAndKeepsWhatItHolds()
    {
        var owner = await GuestAsync();
        (await owner.RegisterAsync("sara@example.com", "pomegranate7")).Ok();
        (await SendAsync(owner)).Ok();
        var aside = Path.Combine(Folder, "outbox.jsonl.1");
        // Less room than a mailed password needs.
        var held = (int)new FileInfo(Path.Combine(Folder, "outbox.jsonl")).Length;
        File.WriteAllText(aside, new string('x', (1024 * 1024) - 500 - held));
        var files = Directory.GetFiles(Folder, "outbox.jsonl*").ToDictionary(path => path, File.ReadAllBytes);

        var stranger = await GuestAsync("127.0.0.2");
        Assert.Equal(429, (await SendAsync(stranger)).Status);
        Assert.Equal(429, (await SendAsync(owner)).Status);
        foreach (var email in new[] { "sara@example.com", "nobody@example.com" })
            Assert.Equal(429, (await stranger.GetAsync($"Authenticate/ForgotPassword/{{session}}/{email}")).Status);

        Assert.All(files, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));
        Assert.Contains("OutboxMegabytes", Assert.Single(Log.Lines));
        File.Move(aside, Path.Combine(Folder, "taken"));
        (await SendAsync(stranger)).Ok();
        Log.Lines.Clear();
    }

    private static Task<Reply> SendAsync(Device device) => device.PostAsync("Support/Feedback/{session}", Feedback);
}
