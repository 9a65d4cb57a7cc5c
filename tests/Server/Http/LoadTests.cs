using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net.WebSockets;
using Xunit.Abstractions;

namespace Qorvel.Server.Tests.Http;

public sealed partial class LoadTests(ITestOutputHelper output) : ServerTest
{
    private const int Teams = 10, TeamSize = 20;

    /// <summary>LOAD_ROUNDS asks for a longer run, which also holds the players' speed to that of a quiet run.</summary>
    private static readonly int? AskedRounds =
        int.TryParse(Environment.GetEnvironmentVariable("LOAD_ROUNDS"), out var asked) ? asked : null;

    private static readonly int Rounds = AskedRounds ?? 5;

    /// <summary>The clock stands still while the players gain a level a round.</summary>
    protected override ServerLimits Limits => base.Limits with { LevelSlack = 2 * Rounds };

    [Fact]
    public async Task TwoHundredPlayersSyncAndChatAsFastWhileOthersAttackAndNothingIsLost()
    {
        var teams = await Task.WhenAll(Enumerable.Range(0, Teams).Select(_ => TeamAsync(TeamSize)));
        var players = teams.SelectMany(team => team.Members).ToArray();
        var channels = await Task.WhenAll(players.Select(player => player.ConnectAsync()));
        var (attackers, uploaders) = (await PrepareAttackAsync(teams), await PrepareHugeUploadsAsync());
        await RegisterPlayerAsync();

        var (calmLogin, stalledLogin) = (0.0, 0.0);
        var quiet = await PlayPhaseAsync(teams, channels, firstRound: 1, attack: async _ => calmLogin = await TimeLoginsAsync());
        var attacked = await PlayPhaseAsync(teams, channels, firstRound: Rounds + 1, attack: playing => Task.WhenAll(
            AttackAsync(attackers, playing), UploadHugeAsync(uploaders, playing),
            Task.Run(async () => stalledLogin = await StallLoginsAsync())));

        output.WriteLine($"p99 of the others' requests: {quiet:F1} ms quiet, {attacked:F1} ms while {Describe()}");
        output.WriteLine($"median of a right login from another network: {calmLogin:F0} ms quiet, {stalledLogin:F0} ms while "
            + $"{Stallers} guests on one network and {SpreadStallers} on {SpreadNetworks} sent wrong passwords, and guests on "
            + $"{RegisteringNetworks} more registered: {_stalls} hashings asked for");
        await CheckAttackAsync(players[0], channels[0]);
        await RestartAsync();
        Array.ForEach(channels, channel => channel.Dispose());
        Assert.All(await Task.WhenAll(players.Select(player => player.StoredAsync())),
            copy => Assert.Equal((20 + 2 * Rounds, (uint)(copy.PlayerId % 1000)), (copy.LevelIndex, copy.CoinCount)));
        if (AskedRounds is not null)
        {
            Assert.InRange(attacked, 0, (quiet * 2) + 20);
            Assert.InRange(stalledLogin, 0, calmLogin * 3);
        }
    }

    /// <returns>The 99th percentile of the players' request times, in milliseconds.</returns>
    private async Task<double> PlayPhaseAsync(
        (long Id, Device[] Members)[] teams, Channel[] channels, int firstRound, Func<Task, Task>? attack)
    {
        var times = new ConcurrentBag<double>();
        var players = teams.SelectMany(team => team.Members).ToArray();
        var playing = Task.WhenAll(players.Zip(channels, (player, channel) => PlayAsync(player, channel, firstRound, times)));
        await Task.WhenAll(playing, attack?.Invoke(playing) ?? Task.CompletedTask);

        var rounds = Enumerable.Range(firstRound, Rounds).Select(round => $"round {round}");
        foreach (var (team, transcripts) in teams.Zip((await playing).Chunk(TeamSize)))
        {
            Assert.All(transcripts, transcript => Assert.Equal(transcripts[0], transcript));
            Assert.All(team.Members, member => Assert.Equal(
                rounds, transcripts[0].Where(line => line.SenderId == member.Id).Select(line => line.MessageContext)));
        }

        double[] sorted = [.. times.Order()];
        return sorted[(int)Math.Ceiling(sorted.Length * 0.99) - 1];
    }

    private static async Task<List<ChatMessageData>> PlayAsync(
        Device player, Channel channel, int firstRound, ConcurrentBag<double> times)
    {
        for (var round = firstRound; round < firstRound + Rounds; round++)
        {
            await channel.SendAsync("TextMessage", $"round {round}");
            await channel.SendAsync("KickMember", "nobody");
            (await TimedAsync(() => player.UploadAsync(20 + round, coins: (uint)(player.Id % 1000)))).Ok();
            var cut = await TimedAsync(() => player.SignedAsync("GameData/SyncGameData/{token}", """{"playerId":"""));
            Assert.Equal(400, cut.Status);
            Assert.Equal(401, (await TimedAsync(() => player.PostAsync("Live/NewLives/{token}", "{}"))).Status);
        }

        var transcript = new List<ChatMessageData>();
        while (transcript.Count < TeamSize * Rounds)
        {
            var (method, data) = Assert.NotNull(await channel.ReceiveAsync());
            var line = method == "TextMessage" ? WireJson.Read<ChatMessageData>(data) : default;
            if (line.MessageContext?.StartsWith("round ", StringComparison.Ordinal) == true)
                transcript.Add(line);
        }

        return transcript;

        async Task<Reply> TimedAsync(Func<Task<Reply>> request)
        {
            var clock = Stopwatch.StartNew();
            var reply = await request();
            times.Add(clock.Elapsed.TotalMilliseconds);
            return reply;
        }
    }
}
