/*
 * Holds a channel's reward video settings as unparsed texts, each null until it is set; nothing
 * here checks that a text is a number.
 */
namespace Qorvel.WordGame.Store.Channels;

public sealed class ChannelRewardVideoData
{
    public string? BeginLevel { get; set; }
    public string? GameVideoBeginLevel { get; set; }
    public string? CycleHours { get; set; }
    public string? MaxCounts { get; set; }
    public string? GameRewardVideoWaitTime { get; set; }
    public string? WinRewardVideoWaitTime { get; set; }
    public string? ExtraRewardVideoWaitTime { get; set; }
    public string? ShopRewardVideoWaitTime { get; set; }
}
