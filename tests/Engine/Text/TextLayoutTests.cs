/*
 * Checks the order, wrapping, shrinking and alignment of laid-out text. Lay runs the whole path:
 * it parses the markup, shapes the result and fits it to a box, and Lines reads the shown
 * characters back from the clusters. LogicalShaper is given text in typed order, while
 * VisualShaper is given text already in the order it is shown, so several tests compare the two.
 */
using Qorvel.Engine.Text;
using Qorvel.Engine.Text.Layout;
using Qorvel.Engine.Text.Shaping;

namespace Qorvel.Engine.Tests.Text;

public sealed class TextLayoutTests
{
    /// <summary>
    /// The smallest size equals the starting size, so nothing shrinks and the widths in the
    /// wrapping cases alone decide where lines break. Tests that need shrinking or centring change
    /// a copy.
    /// </summary>
    private static readonly TextFormat Fixed = new(
        FontSize: 50, MinFontSize: 50, Wrap: true, Ellipsis: true, LineSpacing: 1,
        TextAlignment.Start, VerticalAlignment.Top, KeepSpaces: false);

    // Capitals stand for Persian letters in the tables, which keeps the order of their characters readable.
    [Theory]
    [InlineData("ABC def gh DE", "ED def gh CBA")]
    [InlineData("ab ABC DE cd", "ab ED CBA cd")]
    [InlineData("AB 12,500 CD 50%", "50% DC 12,500 BA")]
    [InlineData("12 AB!", "!BA 12")]
    [InlineData("ab CD 12 ef", "ab 12 DC ef")]
    [InlineData("AB cd (ef)", "cd (ef) BA")]
    [InlineData("AB ۱۲:۳۰", "۱۲:۳۰ BA")]
    public void TypedTextIsOrderedByItsFirstLetter(string typed, string shown) =>
        Assert.Equal([Persian(shown)], Lines(Lay(new LogicalShaper(), Persian(typed))));

    /// <summary>
    /// Text that is already in shown order is read from its right end if it is Persian, so at width
    /// 330 the first line takes AAA and BBB from the end. Text with only Latin words breaks from
    /// the left.
    /// </summary>
    [Theory]
    [InlineData("EEE DDD CCC BBB AAA", 2000, "EEE DDD CCC BBB AAA")]
    [InlineData("BB {0} x-1, (y) AA", 2000, "BB {0} x-1, (y) AA")]
    [InlineData("EEE DDD CCC BBB AAA", 330, "BBB AAA|DDD CCC|EEE")]
    [InlineData("C first second AAA", 280, "first AAA|C second")]
    [InlineData("CCC. BBB AAA", 330, ". BBB AAA|CCC")]
    [InlineData("BB AA\n\nDD CC", 2000, "BB AA||DD CC")]
    [InlineData("one two three", 200, "one two|three")]
    [InlineData("\u0660\u0663 : \u0661\u0667 : \u0665\u0669", 2000, "۰۳ : ۱۷ : ۵۹")]
    public void ShapedTextKeepsItsOrderAndWrapsFromWhereItIsRead(string text, float width, string lines) =>
        Assert.Equal(Persian(lines).Split('|'), Lines(Lay(new VisualShaper(), Persian(text), width)));

    /// <summary>
    /// The right-hand strings hold ready-made joined forms, left to right: a final form, then an
    /// initial one. The cases show that a colour tag does not break a join, that a zero-width
    /// non-joiner does, and that a bracket is mirrored.
    /// </summary>
    [Theory]
    [InlineData("بب", "\uFE90\uFE91")]
    [InlineData("ب\u200Cب", "بب")]
    [InlineData("ب<#f00>ب</color>", "\uFE90\uFE91")]
    [InlineData("\u0664\u0665\u0666", "\u06F4\u06F5\u06F6")]
    [InlineData("\u06F4\u06F5\u06F6", "\u0664\u0665\u0666")]
    [InlineData("(ب", "ب)")]
    public void BothShapersArriveAtTheSameGlyphs(string typed, string shaped)
    {
        Assert.Equal(Glyphs(new VisualShaper(), shaped), Glyphs(new LogicalShaper(), typed));

        // Only outlines are compared, not positions or colours, and empty ones are dropped because
        // invisible characters may be present on one side only.
        static IEnumerable<GlyphShape> Glyphs(Shaper shaper, string text) => Lay(shaper, text).Clusters
            .SelectMany(placed => placed.Cluster.Glyphs, (_, glyph) => glyph.Shape)
            .Where(shape => !shape.Outline.IsEmpty);
    }

    [Fact]
    public void TextShrinksBeforeAWordIsSplitAndIsCutOnlyAtTheSmallestSize()
    {
        var format = Fixed with { MinFontSize = 25 };

        var shrunk = Lay(new LogicalShaper(), "congratulations", 250, 500, format);
        Assert.InRange(Assert.Single(shrunk.Lines).Box.Width, 245, 250.1f);

        // Seven words cannot fit 150 by 40 even at size 25, so one line remains, with the ellipsis
        // at the left, where Persian text ends.
        var cut = Lay(new LogicalShaper(), Persian("AAA BBB CCC DDD EEE AAA BBB"), 150, 40, format);
        Assert.Equal(25, cut.FontSize);
        Assert.Matches(Persian("^….* AAA$"), Assert.Single(Lines(cut)));
        Assert.InRange(cut.Ink.Left, -1, 25);

        // With no width at all, a word is split into one letter a line instead of vanishing.
        Assert.Equal(["a", "b", "c"], Lines(Lay(new LogicalShaper(), "abc", 0)));
    }

    [Theory]
    [InlineData("ادامه")]
    [InlineData("مرحله ۲۳")]
    [InlineData("۲۴۰")]
    [InlineData("Continue")]
    public void MiddleAlignmentCentresWhatTheEyeSees(string text)
    {
        var format = Fixed with { Alignment = TextAlignment.Center, VerticalAlignment = VerticalAlignment.Middle };
        var ink = Lay(new LogicalShaper(), text, 400, 100, format).Ink;

        // The box is 400 by 100, so its centre is 200, 50. The ink is measured, not the advance
        // widths or the line height.
        Assert.Equal(200, ink.MidX, tolerance: 3f);
        Assert.Equal(50, ink.MidY, tolerance: 4f);
    }

    // The font lacks both characters, so they come from our own glyphs, an em wide each, with ink in each em.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void CharactersThatTheFontLacksAreDrawnWithOurOwnGlyphs(bool isTyped)
    {
        var layout = Lay(isTyped ? new LogicalShaper() : new VisualShaper(), "测试:");

        var clusters = layout.Lines.Single().Clusters;
        Assert.Equal("测试:", string.Concat(clusters.Select(placed => placed.Cluster.First)));
        Assert.All(clusters[..2], placed => Assert.True(placed.Ink.Width > 35 && placed.Ink.Height > 35, $"{placed.Ink}"));
        // Centres one em apart at font size 50 are 50 units apart.
        Assert.Equal(50, clusters[1].Ink.MidX - clusters[0].Ink.MidX, tolerance: 10f);
        Assert.True(Fonts.HasGlyph(new System.Text.Rune('测')));
    }

    [Fact]
    public void TheFontsCoverPersianAndReportWhatTheyLack() =>
        Assert.Equal(["漢"], Fonts.MissingGlyphs("گچ\u200Cپژ\n\uFBFE\uFE91…漢漢").Select(rune => rune.ToString()));

    private static TextLayout Lay(
        Shaper shaper, string text, float width = 2000, float height = 2000, TextFormat? format = null) =>
        new(shaper.Shape(Markup.Parse(text, FontWeight.Bold, 50)), format ?? Fixed, new Vector2(width, height));

    private static string[] Lines(TextLayout layout) =>
        [.. layout.Lines.Select(line => string.Concat(line.Clusters.Select(placed => placed.Cluster.First)))];

    /// <summary>
    /// Maps A to E by position, so C, at index 2, becomes the third letter. Other characters pass
    /// through, which also lets a pattern be converted. Expected text needs the same mapping as the
    /// input.
    /// </summary>
    private static string Persian(string text) => string.Concat(text.Select(c => c is >= 'A' and <= 'E' ? "بپتثف"[c - 'A'] : c));
}
