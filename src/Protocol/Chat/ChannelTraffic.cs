namespace Qorvel.Protocol;

/// <summary>
/// One side's count of its open team channels and of their messages. It does not travel: a tool that runs both sides in one
/// process compares the two counts, which are equal exactly when nothing is under way.
/// </summary>
public readonly record struct ChannelTraffic(int Channels, long ToServer, long ToGames)
{
    public static ChannelTraffic operator +(ChannelTraffic left, ChannelTraffic right) =>
        new(left.Channels + right.Channels, left.ToServer + right.ToServer, left.ToGames + right.ToGames);
}
