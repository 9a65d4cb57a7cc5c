using Qorvel.Framework.Core;
using Qorvel.Online;
using Qorvel.Profile;
using Qorvel.Protocol;

namespace Qorvel.Playtest.Driving;

public sealed partial class Driver
{
    /// <summary>Enough for a request, and for the two that its answer may start.</summary>
    private const int FollowUpFrames = 6;

    internal SharedServer? Shared { get; set; }

    internal bool IsRunning => _host is not null;

    private ChannelTraffic Traffic
    {
        get
        {
            using var scope = World.Enter();
            return (CServiceLocator.Find<IRealTimeService>() as RealTimeService)?.Traffic ?? default;
        }
    }

    /// <summary>Runs frames until the game has authenticated, any reload is over and a first upload is answered.</summary>
    public void WaitUntilOnline(double seconds = 20)
    {
        WaitUntil(
            () => CServiceLocator.Find<IOnlineService>() is { IsPlayerAuthenticted: true }
                && CServiceLocator.Find<IRefreshProgress>() is FRefreshProgress { IsReplacingProgress: false },
            seconds,
            "the game is online");
        Frames(FollowUpFrames);
    }

    /// <summary>Opens the team channel as the team page does, and waits for the team's status.</summary>
    public void OpenTeamChannel()
    {
        MakeCurrent();
        var (profile, channel) = (CServiceLocator.Require<IPlayerProfile>(), CServiceLocator.Require<IRealTimeService>());
        channel.StartService(profile.PlayerId, profile.SessionToken, World.Device.AppVersion, CancellationToken.None);
        WaitUntil(() => !channel.IsStarting, what: "the team channel is open");
        Frames(FollowUpFrames);
    }

    /// <summary>Waits for saves and requests and, where the server is in this process, for every team message.</summary>
    private void WaitForWorkUnderWay()
    {
        WaitUntilIdle(this);
        var server = Shared is null ? Host.Backend.Embedded : Shared.Running;
        if (Shared is null && server is null)
            return;

        Driver[] games = Shared is null ? [this] : [.. Shared.RunningGames];
        foreach (var game in games.Where(game => game.WaitsForBackground))
            WaitUntilIdle(game);

        if (!SpinWait.SpinUntil(IsQuiet, BackgroundPatience))
            throw new PlaytestException($"A team channel is still busy after {BackgroundPatience.TotalSeconds} s.");

        // The server is asked before and after the games, because its counts move while they are read.
        bool IsQuiet() => ServerTraffic() is { } counted
            && games.Aggregate(default(ChannelTraffic), (sum, game) => sum + game.Traffic) == counted
            && ServerTraffic() == counted;

        ChannelTraffic? ServerTraffic() => server is null ? default(ChannelTraffic) : server.ChannelTraffic;
    }

    private static void WaitUntilIdle(Driver game)
    {
        if (!game.World.Background.WaitUntilIdle(BackgroundPatience))
            throw new PlaytestException($"Background work is still running after {BackgroundPatience.TotalSeconds} s.");
    }
}
