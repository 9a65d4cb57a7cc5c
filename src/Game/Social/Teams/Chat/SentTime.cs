namespace Qorvel.Social;

internal static class SentTime
{
    /// <summary>Such as "1 d 2 h 5 min ago", shaped. Less than a minute, and the future, are "now".</summary>
    public static string Describe(TimeSpan age)
    {
        if (age.TotalMinutes < 1)
            return Locale.GetTermTranslation("Now");
        return Locale.Shape(
            Part(age.Days, "Day") + Part(age.Hours, "HourAgo") + Part(age.Minutes, "MinutesAgo")
            + Locale.GetTermTranslationNoneTopersian("Ago"));
    }

    private static string Part(int amount, string term) =>
        amount > 0 ? $"{amount.ToCachedString()} {Locale.GetTermTranslationNoneTopersian(term)} " : "";
}
