/*
 * Pins the exact code points the Persian converters give, since joined letter forms are hard to
 * tell apart by eye. CPersianConverter and Fa treat brackets and braces differently, so a row that
 * holds for one may fail for the other.
 */
namespace Qorvel.Game.Tests.Framework;

public sealed class ShapingTests
{
    [Theory]
    [InlineData("سلام", "\u0645\uFE8E\uFEE0\uFEB3")]
    [InlineData("ب 12 ت", "\u062A 12 \u0628")]
    [InlineData("{0} سکه", "\uFEEA\uFB91\uFEB3{0} ")]
    [InlineData("{بب}{0}بب", "\uFE90\uFE91{\u0628\u0628}{0}")]
    [InlineData("<b>ب</b>", "</b>\u0628<b>")]
    [InlineData("\u0661\u0662", "\u0662\u0661")]
    [InlineData("یک\r\nدو\n", "\uFB8F\uFBFE\n\u0648\uFEA9")]
    [InlineData("ب\u064Eب", "\u0628\u064E\u0628")]
    [InlineData("(کلمه)", ")\uFEEA\uFEE4\uFEE0\uFB90(")]
    [InlineData("\u064A", "\uFEF1")]
    [InlineData("ب\uFB56", "\uFB56\uFE91")]
    [InlineData("", "")]
    public void LettersJoinAndLinesAreReversed(string text, string shaped) =>
        Assert.Equal(shaped, CPersianConverter.ToPersian(text));

    /// <summary>
    /// Round brackets are mirrored here, so the word still opens with ( on the left; braces are
    /// merely reversed.
    /// </summary>
    [Theory]
    [InlineData("(کلمه)", "(\uFEEA\uFEE4\uFEE0\uFB90)")]
    [InlineData("\u064A \u0626", "\u0626 \u06CC")]
    [InlineData("{بب}", "}\uFE90\uFE91{")]
    [InlineData("ب\u0643", "\u0643\u0628")]
    public void TheWordGameHasItsOwnRules(string text, string shaped) => Assert.Equal(shaped, Fa.faConvert(text));

    [Fact]
    public void TagsStayInPlaceAndKeepTheirDigits()
    {
        Assert.Equal(
            "<b>\uFE8E\uFBFF\uFEE7\uFEA9 \u0645\uFE8E\uFEE0\uFEB3</b>",
            CPersianConverter.ToPersianDetectColor("<b>سلام دنیا</b>"));
        // Digits within a tag stay as they are, and so do those after a < that is never closed.
        Assert.Equal("\u0667<size=40>\u0661\u0662<3", CPersianConverter.GetDetectNumberByLocalize("7<size=40>12<3", true));
        Assert.Equal("7\u06F7", CPersianConverter.GetDetectNumberByLocalize("\u0667\u06F7", false));
    }

    /// <summary>
    /// U+061C is stripped before comparing, so the rows show only the visible order.
    /// </summary>
    [Theory]
    [InlineData("ب 12", "12 \u0628")]
    [InlineData("{0} ب", "\u0628 {0}")]
    [InlineData("ب! ت.", ".\u062A !\u0628")]
    [InlineData("ب: Google Play 2.5, ت", "\u062A ,Google Play 2.5 :\u0628")]
    public void MarkedSpacesAndStopsStayBesideTheirWords(string text, string seen) =>
        Assert.Equal(seen, CPersianConverter.ToPersian(PersianSpacing.Mark(text)).Replace("\u061C", ""));
}
