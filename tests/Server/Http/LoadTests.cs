namespace Qorvel.Server.Tests.Http;

public sealed class LoadTests : ServerTest
{
    private const int Teams = 10, TeamSize = 20;

    /// <summary>The variable LOAD_ROUNDS asks for a longer run.</summary>
    private static readonly int Rounds =
        int.TryParse(Environment.GetEnvironmentVariable("LOAD_ROUNDS"), out var asked) ? asked : 5;

    [Fact]
    public async Task TwoHundredPlayersSyncAndChatAmongMalformedRequestsAndNothingIsLost()
    {
        var teams = await Task.WhenAll(Enumerable.Range(0, Teams).Select(_ => TeamAsync(TeamSize)));
        var players = teams.SelectMany(team => team.Members).ToArray();
        var channels = await Task.WhenAll(players.Select(player => player.ConnectAsync()));

        var heard = await Task.WhenAll(players.Zip(channels, PlayAsync));

        foreach (var (team, transcripts) in teams.Zip(heard.Chunk(TeamSize)))
        {
            Assert.All(transcripts, transcript => Assert.Equal(transcripts[0], transcript));
            Assert.All(team.Members, member => Assert.Equal(
                Enumerable.Range(1, Rounds).Select(round => $"round {round}"),
                transcripts[0].Where(line => line.SenderId == member.Id).Select(line => line.MessageContext)));
        }

        await RestartAsync();
        Array.ForEach(channels, channel => channel.Dispose());
        Assert.All(await Task.WhenAll(players.Select(player => player.StoredAsync())),
            copy => Assert.Equal((20 + Rounds, (uint)(copy.PlayerId % 1000)), (copy.LevelIndex, copy.CoinCount)));
    }

    private static async Task<List<ChatMessageData>> PlayAsync(Device player, Channel channel)
    {
        for (var round = 1; round <= Rounds; round++)
        {
            await channel.SendAsync("TextMessage", $"round {round}");
            await channel.SendAsync("KickMember", "nobody");
            (await player.UploadAsync(20 + round, coins: (uint)(player.Id % 1000))).Ok();
            Assert.Equal(400, (await player.SignedAsync("GameData/SyncGameData/{token}", """{"playerId":""")).Status);
            Assert.Equal(401, (await player.PostAsync("Live/NewLives/{token}", "{}")).Status);
        }

        var transcript = new List<ChatMessageData>();
        while (transcript.Count < TeamSize * Rounds)
        {
            var (method, data) = Assert.NotNull(await channel.ReceiveAsync());
            if (method == "TextMessage")
                transcript.Add(WireJson.Read<ChatMessageData>(data));
        }

        return transcript;
    }
}
