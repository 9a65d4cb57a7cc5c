/*
 * Checks how tagged text is split into plain characters and one style per character, including
 * stray closing tags and text that only looks like a tag.
 */
using Qorvel.Engine.Text;
using Qorvel.Engine.Text.Shaping;
using SkiaSharp;

namespace Qorvel.Engine.Tests.Text;

public sealed class MarkupTests
{
    [Fact]
    public void TagsNestAndEndIndependently()
    {
        // Size 80 over the base 40 gives scale 2. The first closing colour tag ends only the inner
        // colour, so d is gold again, still bold, and back at scale 1.
        var text = Markup.Parse("a<size=80><color=#fbdb30>b<b><#01020380>c</color></size>d</b></color>e", FontWeight.Medium, 40);

        var gold = new SKColor(0xFB, 0xDB, 0x30);
        Assert.Equal("abcde", text.Characters);
        Assert.Equal<TextStyle>(
            [
                new(FontWeight.Medium), new(FontWeight.Medium, 2, gold), new(FontWeight.Bold, 2, new SKColor(1, 2, 3, 0x80)),
                new(FontWeight.Bold, 1, gold), new(FontWeight.Medium),
            ],
            text.Styles);
    }

    [Fact]
    public void APairMirroredByReversalStillMarksWhatIsBetween() =>
        Assert.Equal(
            [null, SKColors.Red, null],
            Markup.Parse("a</color>b<#f00>c", FontWeight.Bold, 40).Styles.Select(s => s.Color));

    [Theory]
    [InlineData("1 < 2 > 0 <3")]
    [InlineData("<size=big> <#12> <script> <b")]
    public void WhatIsNoTagIsShown(string text) => Assert.Equal(text, Markup.Parse(text, FontWeight.Bold, 40).Characters);
}
