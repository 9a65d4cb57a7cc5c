namespace Qorvel.Screens.Menu;

/// <summary>Texts that are Persian in every language, already shaped and in visual order.</summary>
internal static class MenuTexts
{
    public const string NoServer = "ﻪﻌﻄﻗ ﺭﻭﺮﺳ ﺭﺎﮕﻧﺍ";
    public const string NoInternet = "ﯼﺭﺍﺪﻧ ﺖﻧﺮﺘﻨﯾﺍ ﻢﻨﮐ ﺮﮑﻓ";
    public const string TryAgain = "ﻥﺰﺑ ﻩﺭﺎﺑﻭﺩ،!ﺪﻣﻭﺍ ﺶﯿﭘ ﯽﻠﮑﺸﻣ ﻪﯾ";
    public const string Level = "ﻪﻠﺣﺮﻣ";
    public const string Competition = "ﺖﺑﺎﻗﺭ";
    public const string Full = "ﻞﻣﺎﮐ";
    public const string HeartsAreFull = "ﺖﺳﺍ ﻞﻣﺎﮐ ﺎﻤﺷ ﺐﻠﻗ";
    public const string NewEpisodesAreComing = "! ﻪﻫﺍﺭ ﻮﺗ ﺪﯾﺪﺟ ﯼﺎﻫ ﻞﺼﻓ";
    public const string JoinTheLeague = "ﻩﺪﺑ ﻥﻮﺸﻧ ﻮﺗﺩﻮﺧ ﺮﺗﺮﺑ ﮓﯿﻟ ﻮﺗ\nﺵﺎﺑ ﺎﯿﻧﺩ ﻦﮑﯾﺯﺎﺑ ﻦﯾﺮﺘﻬﺑ ﻭ";

    public static string Number(long value) => CPersianConverter.ToPersianNumber(FormattableString.Invariant($"{value}"));

    /// <summary>Two Latin digits for each part, such as "01 : 05 : 09".</summary>
    public static string Countdown(params int[] parts) =>
        string.Join(" : ", parts.Select(part => FormattableString.Invariant($"{part:00}")));
}
