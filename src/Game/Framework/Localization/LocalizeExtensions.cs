using System.Globalization;

namespace Qorvel.Framework.Localization;

public static class LocalizeExtensions
{
    extension(ILocalizeDetect language)
    {
        /// <summary>A whole number in the language's digits.</summary>
        public string Number(long value) => language.Digits(value.ToString(CultureInfo.InvariantCulture));

        /// <summary>Converts the digits of a text that needs no shaping, or has had it.</summary>
        public string Digits(string text) => CPersianConverter.GetDetectNumberByLocalize(text, language.IsRTL);

        /// <summary>A Persian player's unshaped text, for a right-to-left label, with Arabic-Indic digits; others as they are.</summary>
        public string UnshapedDigits(string text) => language.IsRTL ? CPersianConverter.ToPersianNumberOfTerm(text) : text;

        /// <summary>Any text ready for a plain label: shaped if it has Persian in it, then given the language's digits.</summary>
        public string Shape(string text) =>
            language.Digits(CPersianConverter.isFarsi(text) ? CPersianConverter.ToPersian(PersianSpacing.Mark(text)) : text);

        /// <summary>A term ready for a plain label, its placeholders filled with numbers or unshaped texts.</summary>
        public string Format(string term, params ReadOnlySpan<object> values) =>
            language.Shape(string.Format(CultureInfo.InvariantCulture, language.GetTermTranslationNoneTopersian(term), values));
    }
}
