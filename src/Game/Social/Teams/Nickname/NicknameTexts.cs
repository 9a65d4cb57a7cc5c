namespace Qorvel.Social;

/// <summary>What the nickname forms tell the player. They are Persian in every language, ready to be shown.</summary>
internal static class NicknameTexts
{
    /// <summary>Its two lines are shaped one at a time.</summary>
    public static readonly string TooShort =
        CPersianConverter.ToPersian("اسم باید بیشتر از ") + CPersianConverter.ToPersian("\n سه حرف باشه");

    public const string TooLong = "ﻪﺷﺎﺑ ﻑﺮﺣ 20 ﺯﺍ ﺮﺘﺸﯿﺑ ﺪﯾﺎﺒﻧ ﺖﻤﺳﺍ";

    public const string Missing = "!! ﯼﺩﺮﮑﻧ ﺩﺭﺍﻭ ﻮﺘﻤﺳﺍ";

    public static readonly string UserNameTooShort = CPersianConverter.ToPersian("نام کاربری باید بیشتر از سه حرف باشد.");

    public const string CheckAgain = "ﻦﮐ ﮏﭼ ﻮﺘﻤﺳﺍ ﺭﺎﺑ ﻦﯾﺮﺧﺁ ﯼﺍﺮﺑ";
}
