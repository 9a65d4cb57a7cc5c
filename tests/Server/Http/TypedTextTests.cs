/*
 * Shows by example what typed text may hold. A name with a character that is invisible, misplaced
 * or unassigned is refused whole by TypedText.IsName, while TypedText.Tidy takes such characters
 * out of chat and descriptions and keeps the rest. IsBlank has to agree with Tidy about text of
 * which nothing is left.
 */
using Qorvel.Server.Http;

namespace Qorvel.Server.Tests.Http;

/// <summary>What names keep and what chat and descriptions lose, beside the cases that the requests themselves show.</summary>
public sealed class TypedTextTests
{
    /// <summary>
    /// A combining mark needs a letter before it, so one after a space, a hyphen or a digit fails,
    /// and so does a third mark on the same letter.
    /// </summary>
    [Theory]
    [InlineData("ab\u2028cd")]
    [InlineData("ab\u2029cd")]
    [InlineData("ab\u0085cd")]
    [InlineData("ab \u0301cd")]
    [InlineData("ab-\u0301cd")]
    [InlineData("ab1\u0301cd")]
    [InlineData("ab\u200C cd")]
    [InlineData("ab \u200Ccd")]
    [InlineData("ab\u200C\u200Ccd")]
    [InlineData("ab1\u200Ccd")]
    [InlineData("ab\u2066cd\u2069")]
    [InlineData("ab\u061Ccd")]
    [InlineData("ab\u200Ecd")]
    [InlineData("ab\u2065cd")]
    [InlineData("ab\u206Fcd")]
    [InlineData("ab\uFFF0cd")]
    [InlineData("ab\uFFF8cd")]
    [InlineData("z\u0301\u0301\u0301ab")]
    [InlineData("ab\U0001D159cd")]
    [InlineData("ab\uFFFCcd")]
    [InlineData("ab\uE000cd")]
    [InlineData("ab\U000F0000cd")]
    [InlineData("ab\u0378cd")]
    [InlineData("ab\uFFFFcd")]
    [InlineData("ab\U0010FFFFcd")]
    [InlineData("ab\u00A0cd")]
    [InlineData("ab\u3000cd")]
    public void ANameOfWhatShowsNothingOrIsNotYetAssignedIsRefused(string name) => Assert.False(TypedText.IsName(name, 20));

    /// <summary>
    /// The non-joiner U+200C passes between two Persian letters, even with a vowel mark after it,
    /// and one letter may carry two marks.
    /// </summary>
    [Theory]
    [InlineData("مه\u200Cسا")]
    [InlineData("خانه\u200Cها\u200Cی ما")]
    [InlineData("مُحَمَّد")]
    [InlineData("cafe\u0301 12")]
    [InlineData("ab cd")]
    [InlineData("علی ۱۲۳")]
    [InlineData("ab-cd")]
    [InlineData("ab\U0001F600cd")]
    [InlineData("ب\u200C\u064Eب")]
    public void ANameThatShowsAllItHoldsIsKept(string name) => Assert.True(TypedText.IsName(name, 20));

    /// <summary>
    /// Line breaks after the third turn into one space each, so "d\ne\n\nf" ends as "d e  f". A
    /// non-joiner followed by a mark stays if a letter comes next; if a space does, both go.
    /// </summary>
    [Theory]
    [InlineData("one\u2028two\u2029three", "onetwothree")]
    [InlineData("one\ntwo", "one\ntwo")]
    [InlineData("ab \u0301cd 1\u0301", "ab cd 1")]
    [InlineData("می\u200C\u200Cخواهم \u200Cما", "می\u200Cخواهم ما")]
    [InlineData("\u2028\u2029", "")]
    [InlineData("a\u2065b\uFFF3c", "abc")]
    [InlineData("ma\u064E\u0651\u064E\u0651n", "ma\u064E\u0651n")]
    [InlineData("a\nb\nc\nd\ne\n\nf", "a\nb\nc\nd e  f")]
    [InlineData("ب\u200C\u064Eب", "ب\u200C\u064Eب")]
    [InlineData("ب\u200C\u064E ب", "ب ب")]
    [InlineData("ب\u200B\u064Eب", "بب")]
    [InlineData("ab\u200C\u0301cd", "ab\u200C\u0301cd")]
    public void ChatAndDescriptionsLoseWhatShowsNothingAndBoundMarksAndLines(string typed, string kept)
    {
        Assert.Equal(kept, TypedText.Tidy(typed, 300));
        Assert.Equal(kept.Length == 0, TypedText.IsBlank(typed));
    }

    [Fact]
    public void HundredsOfMarksOrLineBreaksKeepTwoMarksAndThreeBreaks()
    {
        Assert.Equal("z\u0301\u0301", TypedText.Tidy("z" + new string('\u0301', 150), 500));
        var lines = TypedText.Tidy("a" + new string('\n', 150) + "b", 500);
        Assert.Equal(3, lines.Count(letter => letter == '\n'));
        // The 147 breaks past the third become spaces and are not dropped: 1 + 3 + 147 + 1 = 152.
        Assert.Equal(152, lines.Length);
    }
}
