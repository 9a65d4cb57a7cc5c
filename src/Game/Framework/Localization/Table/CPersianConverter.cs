using Shaping = Qorvel.Framework.Localization.CPersianConverter;

namespace Qorvel.Framework.Localization.Convertor;

/// <summary>The table's converter, which also converts the digits.</summary>
public static class CPersianConverter
{
    public static string ToPersian(string text) => Shaping.ToPersianNumber(Shaping.ToPersian(text));
}
