using Qorvel.Server.Http;

namespace Qorvel.Server.Tests.Http;

/// <summary>What names keep and what chat and descriptions lose, beside the cases that the requests themselves show.</summary>
public sealed class TypedTextTests
{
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
    [InlineData("ab\u200C\u0301cd")]
    [InlineData("ab\u2066cd\u2069")]
    [InlineData("ab\u061Ccd")]
    [InlineData("ab\u200Ecd")]
    [InlineData("ab\u2065cd")]
    [InlineData("ab\u206Fcd")]
    [InlineData("ab\uFFF0cd")]
    [InlineData("ab\uFFF8cd")]
    public void ANameWithWhatShowsNothingIsRefused(string name) => Assert.False(TypedText.IsName(name, 20));

    [Theory]
    [InlineData("مه\u200Cسا")]
    [InlineData("خانه\u200Cها\u200Cی ما")]
    [InlineData("مُحَمَّد")]
    [InlineData("cafe\u0301 12")]
    [InlineData("ab cd")]
    public void ANameThatShowsAllItHoldsIsKept(string name) => Assert.True(TypedText.IsName(name, 20));

    [Theory]
    [InlineData("one\u2028two\u2029three", "onetwothree")]
    [InlineData("one\ntwo", "one\ntwo")]
    [InlineData("ab \u0301cd 1\u0301", "ab cd 1")]
    [InlineData("می\u200C\u200Cخواهم \u200Cما", "می\u200Cخواهم ما")]
    [InlineData("\u2028\u2029", "")]
    [InlineData("a\u2065b\uFFF3c", "abc")]
    public void ChatAndDescriptionsLoseWhatShowsNothing(string typed, string kept)
    {
        Assert.Equal(kept, TypedText.Tidy(typed, 300));
        Assert.Equal(kept.Length == 0, TypedText.IsBlank(typed));
    }
}
