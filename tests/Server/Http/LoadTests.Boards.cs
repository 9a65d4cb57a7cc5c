using System.Collections.Concurrent;
using System.Diagnostics;

namespace Qorvel.Server.Tests.Http;

// Players keep uploading and asking after their teams, first alone and then while clients loop over both boards as fast as
// the server answers them, among many more players who only stand on the boards.
public sealed partial class LoadTests
{
    private const int BoardLoopers = 20, Bystanders = 1000, ChecksPerRound = 3;

    [Fact]
    public async Task PlayersAreAnsweredAsFastWhileOthersLoopOverTheBoards()
    {
        var teams = await Task.WhenAll(Enumerable.Range(0, Teams).Select(_ => TeamAsync(TeamSize)));
        var players = teams.SelectMany(team => team.Members).ToArray();
        await Task.WhenAll(Enumerable.Range(0, Bystanders).Select(index => PlayerAsync($"bystander{index}")));
        var loopers = await Task.WhenAll(Enumerable.Range(0, BoardLoopers).Select(index => PlayerAsync($"looper{index}")));

        var calm = await PlayWithoutChannelsAsync(players, firstRound: 1);
        var answers = new ConcurrentBag<int>();
        var playing = PlayWithoutChannelsAsync(players, firstRound: Rounds + 1);
        await Task.WhenAll(loopers.Select(looper => LoopBoardsAsync(looper, playing, answers)));
        var looped = await playing;

        output.WriteLine($"{players.Length} players' requests, median and p99: {calm.Median:F1} and {calm.P99:F1} ms, "
            + $"{calm.PerSecond:F0} a second, alone; {looped.Median:F1} and {looped.P99:F1} ms, {looped.PerSecond:F0} a second, "
            + $"while {BoardLoopers} clients asked for boards {answers.Count} times "
            + $"({answers.Count(status => status == 200)} answered, {answers.Count(status => status == 429)} refused) "
            + $"among {players.Length + Bystanders + BoardLoopers} players");
        Assert.All(answers, status => Assert.Contains(status, new[] { 200, 429 }));
        if (AskedRounds is not null)
        {
            Assert.InRange(looped.Median, 0, (calm.Median * 2) + 5);
            Assert.InRange(looped.P99, 0, (calm.P99 * 2) + 20);
        }
    }

    private static async Task<(double Median, double P99, double PerSecond)> PlayWithoutChannelsAsync(
        Device[] players, int firstRound)
    {
        var times = new ConcurrentBag<double>();
        var phase = Stopwatch.StartNew();
        await Task.WhenAll(players.Select(async player =>
        {
            for (var round = firstRound; round < firstRound + Rounds; round++)
            {
                (await TimedAsync(() => player.UploadAsync(20 + round, coins: (uint)(player.Id % 1000)))).Ok();
                for (var check = 0; check < ChecksPerRound; check++)
                    (await TimedAsync(() => player.GetAsync("Team/CheckTeamState/{session}"))).Ok();
            }
        }));

        double[] sorted = [.. times.Order()];
        return (sorted[sorted.Length / 2], sorted[(int)Math.Ceiling(sorted.Length * 0.99) - 1],
            sorted.Length / phase.Elapsed.TotalSeconds);

        async Task<Reply> TimedAsync(Func<Task<Reply>> request)
        {
            var clock = Stopwatch.StartNew();
            var reply = await request();
            times.Add(clock.Elapsed.TotalMilliseconds);
            return reply;
        }
    }

    private static async Task LoopBoardsAsync(Device looper, Task playing, ConcurrentBag<int> answers)
    {
        while (!playing.IsCompleted)
        {
            answers.Add((await looper.GetAsync("Leaderboard/LocalLeaderborad/{session}")).Status);
            answers.Add((await looper.GetAsync("Leaderboard/TeamLocalLeader/{session}")).Status);
        }
    }
}
