using System.Net.WebSockets;
using Qorvel.Server.Teams;

namespace Qorvel.Server.Tests.Http;

// What strangers do while the others play: guess passwords, flood channels and chat, make players who claim the last level,
// and have a password that they know checked again and again.
public sealed partial class LoadTests
{
    private const int Guessers = 64, Flooders = 8, Knowers = 64, Chatters = 3, Jumpers = 4;

    /// <summary>Bounds the attack, which otherwise lasts as long as the others play.</summary>
    private const int MaxGuesses = 400, MaxFloodChannels = 200, MaxJumpers = 40, MaxKnownLogins = 2000, ChatLines = 1000;

    private const string KnownEmail = "knower@example.com", KnownPassword = "pomegranate7";

    private int _guessedAddresses;
    private int _floodChannels;
    private int _jumpers;
    private int _knownLogins;
    private int _knownLoginsTaken;
    private long _jumpersTeam;

    private async Task<(Device[] Flooders, Device[] Chatters, Device Knower)> PrepareAttackAsync(
        (long Id, Device[] Members)[] teams)
    {
        var (_, flooders) = await TeamAsync(Flooders);
        (await (await GuestAsync()).RegisterAsync("victim@example.com", "pomegranate7")).Ok();
        var knower = await GuestAsync();
        (await knower.RegisterAsync(KnownEmail, KnownPassword)).Ok();
        var founder = await PlayerAsync("jumper", level: 851);
        LetLevelsCount();
        (_jumpers, _jumpersTeam) = (1, (await founder.CreateTeamAsync("Jumpers")).Ok<long>());
        var chatters = await Task.WhenAll(teams.Take(Chatters).Select(async team =>
        {
            var chatter = await PlayerAsync("chatter");
            Assert.Equal(200, await chatter.JoinAsync(team.Id));
            return chatter;
        }));
        return (flooders, chatters, knower);
    }

    private Task AttackAsync((Device[] Flooders, Device[] Chatters, Device Knower) attackers, Task playing) => Task.WhenAll([
        .. Enumerable.Range(0, Guessers).Select(_ => GuessAsync(playing)),
        .. attackers.Flooders.Select(flooder => FloodAsync(flooder, playing)),
        .. attackers.Chatters.Select(ChatAsync),
        .. Enumerable.Range(0, Knowers).Select(_ => LogInAgainAsync(attackers.Knower, playing)),
        .. Enumerable.Range(0, Jumpers).Select(_ => JumpAsync(playing))]);

    private int JumpersMade => Math.Min(_jumpers, MaxJumpers);

    private string Describe() => $"{_guessedAddresses} addresses were guessed at, {_floodChannels} channels flooded, "
        + $"{Chatters} chatters sent {ChatLines} lines each, {JumpersMade} new players claimed the last level and a right "
        + $"password was sent {Math.Min(_knownLogins, MaxKnownLogins)} times, and {Math.Min(_hugeUploads, MaxHugeUploads)} "
        + "uploads of 730 KB were posted";

    /// <summary>None of the strangers has got further than a moment's play, or than its allowance of hashings or chat.</summary>
    /// <param name="heard">The channel of a member of a team with a chatter.</param>
    private async Task CheckAttackAsync(Device asking, Channel heard)
    {
        await heard.SendAsync("TextMessage", "end");
        var chatter = 0;
        for (var line = ""; line != "end";)
        {
            var (method, data) = Assert.NotNull(await heard.ReceiveAsync());
            line = method == "TextMessage" ? WireJson.Read<ChatMessageData>(data).MessageContext : "";
            chatter += line.StartsWith("chatter ", StringComparison.Ordinal) ? 1 : 0;
        }

        Assert.InRange(chatter, 0, Limits.ChannelMessagesPerMinute);

        var reach = 1 + Limits.LevelSlack;
        var players = (await asking.GetAsync("Leaderboard/LocalLeaderborad/{session}"))
            .Ok<LeaderboardResult<PlayerLeaderboard>>().LocalItems!;
        var teams = (await asking.GetAsync("Leaderboard/TeamLocalLeader/{session}"))
            .Ok<LeaderboardResult<TeamLeaderboard>>().LocalItems!;
        // The founder was given the time to count the levels that founding takes, and the honest players their own.
        Assert.All(players, row =>
            Assert.InRange(row.Value, 1, row.PlayerName == "jumper" ? Team.FirstLevel : 20 + (2 * Rounds)));
        Assert.Equal(
            Team.FirstLevel + (reach * (JumpersMade - 1)), teams.Single(team => team.TeamId == _jumpersTeam).TeamScore);
        Assert.InRange(_knownLoginsTaken, 0, Limits.HashingsPerDeviceAndAddress - 1);
    }

    /// <summary>Guesses at the victim's password, and at those of ever new addresses from ever new devices.</summary>
    private async Task GuessAsync(Task playing)
    {
        while (!playing.IsCompleted && _guessedAddresses < MaxGuesses)
        {
            var guesser = await GuestAsync();
            for (var guess = 0; guess < 6; guess++)
            {
                var email = guess % 2 == 0
                    ? "victim@example.com"
                    : $"guess{Interlocked.Increment(ref _guessedAddresses)}@example.com";
                Assert.Contains((await guesser.LogInAsync(email, "wrong-guess")).Status, new[] { 401, 429 });
            }
        }
    }

    /// <summary>Opens channel after channel, each sending a burst of chat and never reading, until the others end.</summary>
    private async Task FloodAsync(Device flooder, Task playing)
    {
        var open = new Queue<Channel>();
        try
        {
            for (var opened = 0; !playing.IsCompleted && opened < MaxFloodChannels; opened++)
            {
                var channel = await flooder.OpenChannelAsync();
                open.Enqueue(channel);
                Interlocked.Increment(ref _floodChannels);
                try
                {
                    for (var line = 0; line < 20; line++)
                        await channel.SendAsync("TextMessage", $"flood {line}");
                }
                catch (WebSocketException)
                {
                    // The server has cut a channel that was closed for being too far behind.
                }

                if (open.Count > 3)
                    open.Dequeue().Dispose();
            }
        }
        finally
        {
            foreach (var channel in open)
                channel.Dispose();
        }
    }

    /// <summary>Sends its team a thousand lines as fast as it can, and reads nothing.</summary>
    private static async Task ChatAsync(Device chatter)
    {
        using var channel = await chatter.OpenChannelAsync();
        try
        {
            for (var line = 0; line < ChatLines; line++)
                await channel.SendAsync("TextMessage", $"chatter {line}");
        }
        catch (WebSocketException)
        {
            // The server has cut the channel for being too far behind with its errors.
        }
    }

    /// <summary>Makes players who bring the last level with their first upload, and gathers them in a team.</summary>
    private async Task JumpAsync(Task playing)
    {
        while (!playing.IsCompleted && Interlocked.Increment(ref _jumpers) <= MaxJumpers)
            Assert.Equal(200, await (await PlayerAsync("jumper", level: 851)).JoinAsync(_jumpersTeam));
    }

    /// <summary>Registers again, with an address and a password that the device already holds.</summary>
    private async Task LogInAgainAsync(Device knower, Task playing)
    {
        while (!playing.IsCompleted && Interlocked.Increment(ref _knownLogins) <= MaxKnownLogins)
        {
            var status = (await knower.RegisterAsync(KnownEmail, KnownPassword)).Status;
            Assert.Contains(status, new[] { 200, 429 });
            if (status == 200)
                Interlocked.Increment(ref _knownLoginsTaken);
        }
    }
}
