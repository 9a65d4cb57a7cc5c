/*
 * Holds the contents of one daily gift; whatever is left out stays 0, or false for Hint3Unlock.
 */
namespace Qorvel.WordGame.Store.Business;

public sealed class UserConfigDailyGiftItem
{
    public int Coins { get; set; }
    public int WheelTimes { get; set; }
    public int Hint1Count { get; set; }
    public int Hint2Count { get; set; }
    public int Hint3Count { get; set; }
    public bool Hint3Unlock { get; set; }
    public int Hint1SaleDuration { get; set; }
    public int Hint2SaleDuration { get; set; }
    public int Hint3SaleDuration { get; set; }
}
