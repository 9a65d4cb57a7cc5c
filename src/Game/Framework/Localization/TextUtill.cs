/*
 * Shapes Persian text with a LineShaper of its own and hands each validity check to CUtilities
 * unchanged.
 */
namespace Qorvel.Framework.Localization;

/// <summary>The validators, and a shaper to which braces are ordinary characters.</summary>
public static class TextUtill
{
    /// <summary>
    /// Built once, when the class is first initialised, from the letters that CPersianConverter
    /// holds at that moment; every ToPersian call then uses this one shaper.
    /// </summary>
    private static readonly LineShaper Shaper =
        new(CPersianConverter.Letters, LineShaper.InPersianRange, keepsPlaceholders: false);

    public static string ToPersian(string text) => Shaper.Shape(text);

    public static bool IsValidEmail(string text) => CUtilities.IsValidEmail(text);

    public static bool IsInvalidPassword(string? text) => CUtilities.IsInvalidPassword(text);

    public static bool IsPhoneNumber(string text) => CUtilities.IsPhoneNumber(text);

    public static bool IsMobilePhoneNumber(string text) => CUtilities.IsMobilePhoneNumber(text);

    public static bool IsIranianMobilePhoneNumber(string text) => CUtilities.IsIranianMobilePhoneNumber(text);
}
