/*
 * Holds two wheel settings as texts and the sign-in settings, each null when absent.
 */
namespace Qorvel.WordGame.Store.Business;

public sealed class UserConfigGiftReward
{
    public string? LuckyWheelRewadCount { get; set; }
    public string? LuckyWheelProbability { get; set; }
    public UserConfigDailySign? DailySign { get; set; }
}
