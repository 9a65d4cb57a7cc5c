/*
 * Checks how labels measure, shape and draw their text, partly from their reported sizes and
 * glyphs and partly from captured pictures. WhitePixels turns a capture into the coordinates of
 * its pure white pixels, so a test can tell where the text was painted.
 */
using Qorvel.Engine.Rendering;
using Qorvel.Engine.Scenes;
using Qorvel.Engine.Text;
using Qorvel.Engine.Widgets;
using SkiaSharp;

namespace Qorvel.Engine.Tests.Text;

public sealed class LabelTests
{
    [Fact]
    public void AnAxisWithoutASizeFollowsTheTextAndItsLayoutFollowsIt()
    {
        using var stage = new Stage();
        // One label has no size, one a width alone and one both, which is what decides whether it
        // grows, wraps or shrinks its font.
        var (hugging, paragraph, boxed) = (new Label("a"), new RtlLabel("سلام").Sized(300, 0), new Label("a").Sized(300, 60));
        var column = stage.Show(new ColumnLayout().Holding(hugging, paragraph, boxed));
        stage.Step();
        var before = column.Owner.Height;

        hugging.Text = boxed.Text = "a much longer line of text";
        paragraph.Text = "سلام بر همهٔ دوستان خوب";
        stage.Step();

        Assert.Equal((1, 48), (hugging.LineCount, hugging.FittedFontSize));
        Assert.Equal(hugging.PreferredWidth, column.Owner.Width);
        Assert.Equal((2, 48, 300), (paragraph.LineCount, paragraph.FittedFontSize, paragraph.Owner.Width));
        // Only the paragraph's second line adds height.
        Assert.Equal(before + 72, column.Owner.Height, tolerance: 0.01f);
        Assert.Equal(new Vector2(300, 60), boxed.Owner.Size);
        Assert.InRange(boxed.FittedFontSize, 24, 30);
    }

    [Fact]
    public void WhatAPlayerTypedIsNotReadAsMarkup()
    {
        Assert.Equal(8, new RtlLabel("<b>a</b>").Glyphs.Count);
        Assert.Single(new Label("<b>a</b>").Glyphs);
    }

    [Fact]
    public void AnOutlineNeverCutsThroughAJoin()
    {
        using var stage = new Stage();
        var label = stage.Show(new RtlLabel("سلسبیل") { FontSize = 160 });
        // An outline painted over a neighbouring letter would eat white at the joins, and the
        // count would drop.
        var plain = WhitePixels(stage);

        label.OutlineWidth = 12;

        Assert.NotEmpty(plain);
        Assert.InRange(WhitePixels(stage).Count, plain.Count * 0.98, plain.Count * 1.02);
    }

    [Fact]
    public void AGlyphIsDrawnWhereItsCornersAre()
    {
        using var stage = new Stage();
        var label = stage.Show(new Label("I I") { FontSize = 200 });
        Assert.Equal([true, false, true], label.Glyphs.Select(glyph => glyph.IsVisible));

        label.Glyphs[0].Corners = GlyphQuad.At(Vector2.Zero);
        // The picture is half the stage's size with its centre at (270, 480). So x runs from 270 +
        // 200/2 = 370 to 419, and y from 480 - 600/2 = 180 to 279.
        label.Glyphs[2].Corners = GlyphQuad.Of(new Rect(new(200, 400), new(300, 600)));
        var pixels = WhitePixels(stage);

        Assert.Equal((370, 180), pixels.Min());
        Assert.Equal((419, 279), pixels.Max());
        Assert.True(label.LocalBounds.Contains(new Vector2(299, 599)));
    }

    [Fact]
    public void FadingAndMovingReuseTheRaster()
    {
        using var stage = new Stage();
        var label = stage.Show(new Label("123"));
        WhitePixels(stage);
        var raster = Assert.IsType<Raster>(label.Raster);

        (label.Alpha, label.Text, label.Owner.AnchoredPosition) = (0.5f, "123", new Vector2(31, 7));

        // At half alpha no pixel is pure white, though the label is still drawn from the same
        // raster.
        Assert.Empty(WhitePixels(stage));
        Assert.Same(raster, label.Raster);
    }

    private static List<(int X, int Y)> WhitePixels(Stage stage)
    {
        using var picture = stage.World.Renderer.Capture(540, 960);
        var white = picture.Pixels.Index().Where(pixel => pixel.Item == SKColors.White);
        // Pixels come row by row, 540 to a row: index 97570 is (370, 180).
        return [.. white.Select(pixel => (pixel.Index % 540, pixel.Index / 540))];
    }
}
