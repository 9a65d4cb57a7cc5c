namespace Qorvel.WordGame.Store.Business;

public sealed class UserConfigDailySign
{
    public int DailyStartHour { get; set; } = 3;
    public int DailyStartMinutes { get; set; }
    public UserConfigDailyGiftRound[]? DailyGifts { get; set; }

    /// <summary>The time of day at which a new day of signing in begins.</summary>
    public TimeSpan GetStartTimeSpan() => new(DailyStartHour, DailyStartMinutes, 0);
}
