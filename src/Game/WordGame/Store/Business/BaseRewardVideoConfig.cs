namespace Qorvel.WordGame.Store.Business;

/// <summary>When a rewarded video is offered, and what it gives.</summary>
public class BaseRewardVideoConfig
{
    public bool IsShown { get; set; }

    public int BeginLevel { get; set; }

    public int RewardCoin { get; set; }

    public bool RewardHint { get; set; }

    public int VideoWaitTime { get; set; }
}
