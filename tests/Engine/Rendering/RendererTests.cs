using Qorvel.Engine.Rendering;
using Qorvel.Engine.Scenes;
using Qorvel.Engine.Widgets;
using SkiaSharp;

namespace Qorvel.Engine.Tests.Rendering;

public sealed class RendererTests : IDisposable
{
    private static readonly Framing Small = new(108, 192);
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly SKBitmap _picture = new(Renderer.PixelFormat(Small.Width, Small.Height));

    [Fact]
    public void LayersOutrankTheTreeAndClipsAndFillsCut()
    {
        using var stage = new Stage();
        stage.World.Renderer.SortingLayers = [SortingGroup.DefaultLayer, "Top"];
        var lifted = new Image { Color = Red }.Sized(1080, 400).With(new SortingGroup { Layer = "Top", Order = -5 });
        stage.Show(new SceneObject().Sized(400).Clipped().Holding(lifted));
        stage.Show(new Image { Color = Blue, Fill = 0.5f, FillMode = FillMode.Radial }.Stretched());
        Draw(stage);

        Assert.Equal(Red, _picture.GetPixel(60, 96));
        Assert.Equal(Blue, _picture.GetPixel(100, 96));
        Assert.Equal(0x08, _picture.GetPixel(8, 96).Red);
    }

    [Fact]
    public void RepaintingOnlyWhatChangedGivesTheSamePictureAsPaintingAll()
    {
        using var stage = new Stage();
        var random = new Random(3);
        var images = Enumerable.Range(0, 12)
            .Select(
                i => stage.Show(new Image(new Square([])) { Color = new Color(i / 12f, 1 - i / 12f, i % 2, 0.8f) }.Sized(400)))
            .ToArray();
        Action<SceneObject>[] changes =
        [
            each => each.At(random.Next(-400, 400), random.Next(-800, 800)),
            each => each.SiblingIndex = random.Next(images.Length),
            each => each.IsActive = !each.IsActive,
            each => each.Turned(random.Next(2) * 25),
            each => each.Scaled(0.5f + random.NextSingle()),
            each => each.GetOrAdd<CanvasGroup>().Alpha = random.Next(3) / 2f,
        ];
        for (var round = 0; round < 20; round++)
        {
            for (var i = 0; i < 15; i++)
            {
                changes[random.Next(changes.Length)](images[random.Next(images.Length)]);
                Draw(stage);
            }

            Draw(stage);
            using var whole = stage.World.Renderer.Capture(Small.Width, Small.Height);
            Assert.Equal(whole.Bytes, _picture.Bytes);
        }
    }

    [Fact]
    public void StillLayersUnderMuchChangeAreCopiedUntilOneOfThemChanges()
    {
        using var stage = new Stage();
        var random = new Random(5);
        var ground = stage.Show(new CountedFill { Color = Blue }.Stretched());
        var layers = Enumerable.Range(0, 5)
            .Select(i => stage.Show(new Image(new Disc()) { Color = new Color(1, i / 5f, 0, 0.6f) }.Sized(500).At(i * 90, 0)))
            .ToArray();
        var mover = stage.Show(new Image(new Square([])) { Color = Red.WithAlpha(0.5f) }.Sized(1000, 1500));
        Action<SceneObject>[] changes =
        [
            each => each.At(random.Next(-400, 400), random.Next(-800, 800)),
            each => each.SiblingIndex = random.Next(layers.Length + 1),
            each => each.IsActive = !each.IsActive,
            each => each.Get<Image>()!.Alpha = random.Next(1, 4) / 4f,
        ];
        for (var frame = 0; frame < Backdrop.SteadyFrames + 2; frame++)
            Draw(stage, Moving);

        var paints = ground.Paints;
        Draw(stage, Moving);
        Assert.Equal(paints, ground.Paints);

        for (var round = 0; round < 12; round++)
        {
            for (var frame = 0; frame < Backdrop.SteadyFrames + 4; frame++)
            {
                if (frame == Backdrop.SteadyFrames + 2)
                    changes[random.Next(changes.Length)](layers[random.Next(layers.Length)]);
                Draw(stage, Moving);
            }

            using var whole = stage.World.Renderer.Capture(Small.Width, Small.Height);
            Assert.Equal(whole.Bytes, _picture.Bytes);
        }

        void Moving() => mover.At(random.Next(-60, 60), random.Next(-60, 60));
    }

    // Upright and on whole pixels, the blitter copies instead of sampling; there the disc also runs off two edges. In a
    // large picture the cores share the rows.
    [Theory]
    [InlineData(30, 300, 100, 84, 86, 1)]
    [InlineData(0, -400, 800, 5, 20, 1)]
    [InlineData(30, 300, 100, 84, 86, 5)]
    [InlineData(0, -400, 800, 5, 20, 5)]
    public void TheBlitterDrawsATintedPictureAsSkiaDoes(float degrees, float x, float y, int insideX, int insideY, int scale)
    {
        using var stage = new Stage();
        stage.Show(new Image(new Disc()) { Color = new Color(1, 0.5f, 0.2f, 0.7f) }.Sized(900, 500).At(x, y).Turned(degrees));
        var (width, height) = (Small.Width * scale, Small.Height * scale);
        using var blitted = stage.World.Renderer.Capture(width, height);

        // The blitter leaves every other pixel format to Skia.
        using var drawn = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        stage.World.Renderer.Draw(drawn);

        Assert.InRange(blitted.GetPixel(insideX * scale, insideY * scale).Red, 170, 190);
        Assert.All(blitted.Pixels.Zip(drawn.Pixels), pair => Assert.True(
            Math.Abs(pair.First.Red - pair.Second.Red) + Math.Abs(pair.First.Blue - pair.Second.Blue) <= 12));
    }

    // The cores share a frame's drawings as bands of rows, each drawing them in order, and what a graphic draws on the
    // canvas itself waits for those before it; an opaque copy hides what lies under it. Overlapping layers of each kind
    // come out as Skia alone paints them.
    [Fact]
    public void LayersOfEveryKindOverlapInTheirOrderWhenTheCoresShareThem()
    {
        using var stage = new Stage();
        stage.Show(new CountedFill { Color = Blue }.Stretched());
        stage.Show(new Image(new Disc()) { Color = new Color(1, 0.5f, 0.2f, 0.7f) }.Sized(900, 500).At(30, 300).Turned(30));
        stage.Show(new Image(new Disc()).Sized(700).At(-100, 200));
        stage.Show(new Image(new Square([])).Sized(500, 900).At(-200, -300));
        stage.Show(new CanvasCircle().Sized(600).At(0, 100));
        stage.Show(new Image(new Square([])) { Color = Red.WithAlpha(0.6f) }.Sized(500).At(150, 0));
        stage.Show(new CountedFill { Color = new Color(0, 1, 0, 0.5f) }.Sized(300, 1200));
        stage.Show(new Image(new Disc()).Sized(400).At(100, -100));
        var (width, height) = (Small.Width * 5, Small.Height * 5);
        using var shared = stage.World.Renderer.Capture(width, height);
        using var drawn = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        stage.World.Renderer.Draw(drawn);

        Assert.All(shared.Pixels.Zip(drawn.Pixels), pair => Assert.True(
            Math.Abs(pair.First.Red - pair.Second.Red) + Math.Abs(pair.First.Green - pair.Second.Green)
            + Math.Abs(pair.First.Blue - pair.Second.Blue) <= 12));
    }

    // A glow, turned and scaled, is drawn from its nearest pixels, which the eye cannot tell from a blend of four; an
    // edge is still blended.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASoftPictureTakesItsNearestPixelsAndStillLooksAsSkiaDrawsIt(bool isSoft)
    {
        using var stage = new Stage();
        var shown = stage.Show(new Image(isSoft ? new Glow() : new Disc()) { Color = new Color(1, 0.5f, 0.2f, 0.7f) }
            .Sized(900, 500).At(30, 40).Turned(30));
        var (width, height) = (Small.Width * 5, Small.Height * 5);
        using var blitted = stage.World.Renderer.Capture(width, height);
        using var drawn = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        stage.World.Renderer.Draw(drawn);

        Assert.Equal(isSoft, shown.Raster!.IsSoft);
        Assert.All(blitted.Pixels.Zip(drawn.Pixels), pair => Assert.True(
            Math.Abs(pair.First.Red - pair.Second.Red) + Math.Abs(pair.First.Alpha - pair.Second.Alpha) <= 8));
    }

    // An opaque raster is copied where it is drawn whole; faded, it must still blend.
    [Theory]
    [InlineData(1, 255, 255)]
    [InlineData(0.5f, 128, 255)]
    public void AnOpaquePictureCoversOrBlendsAsItsAlphaSays(float alpha, int red, int blue)
    {
        using var stage = new Stage();
        stage.Show(new Image { Color = Blue }.Stretched());
        stage.Show(new Image(new Square([])) { Alpha = alpha }.Sized(400));
        Draw(stage);

        var pixel = _picture.GetPixel(54, 96);
        Assert.InRange(pixel.Red, red - 1, red + 1);
        Assert.Equal(blue, pixel.Blue);
    }

    [Fact]
    public void AZoomRasterisesOnlyAtItsEnds()
    {
        using var stage = new Stage();
        var rasterised = new List<float>();
        var image = stage.Show(new Image(new Square(rasterised)).Sized(400));
        for (var frame = 1; frame <= 40; frame++)
        {
            image.Scaled(Math.Min(frame, 30) * 0.04f);
            Draw(stage);
        }

        Assert.Equal([40, 48], rasterised);
    }

    // Twelve screens of pictures at 1080x1920 take 100 MB; only the one in sight need stay. The cache keeps no more bytes
    // than in a smaller window up to that size, and as many screens beyond it, so that the pages beside one stay made.
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1440, 2560)]
    public void PicturesOutOfSightAreLetGoWithinABudgetThatHoldsThreeScreensAtAnyLargeWindowSize(int width, int height)
    {
        using var stage = new Stage();
        using var large = new SKBitmap(Renderer.PixelFormat(width, height));
        var rasterised = new List<float>();
        SceneObject? shown = null;
        for (var screen = 0; screen < 12; screen++)
        {
            shown?.IsActive = false;
            shown = stage.Show(new Image(new Square(rasterised)).Sized(1080 - screen, 1920));
            stage.Step();
            stage.World.Renderer.Draw(large);
        }

        var screenBytes = 4L * width * height;
        Assert.Equal(12, rasterised.Count);
        Assert.InRange(
            stage.World.Renderer.RasterBytes,
            3 * screenBytes,
            Math.Max(Renderer.MaxRasterBytes, Renderer.MaxRasterBytes * width * height / (1080 * 1920)));
        Assert.Equal(SKColors.White, large.GetPixel(width / 2, height / 2));
    }

    // The screens that one made ahead replaces fill the cache past its budget while it is on its way; its pictures stay
    // until it is seen, and its first frame makes none of them again.
    [Fact]
    public void PicturesMadeAheadOutlastATrimUntilTheirScreenIsSeen()
    {
        using var stage = new Stage();
        using var large = new SKBitmap(Renderer.PixelFormat(1080, 1920));
        var ahead = new List<float>();
        var coming = stage.Show(new Image(new Square(ahead)).Sized(1000, 1900));
        coming.Owner.IsActive = false;
        stage.Step();
        stage.World.Renderer.Draw(large);
        _ = stage.World.Renderer.Prepare(coming.Owner);
        Assert.True(stage.World.Background.WaitUntilIdle(TimeSpan.FromSeconds(30)));
        SceneObject? shown = null;
        for (var screen = 0; screen < 6; screen++)
        {
            shown?.IsActive = false;
            shown = stage.Show(new Image(new Square([])).Sized(1080 - screen, 1920));
            stage.Step();
            stage.World.Renderer.Draw(large);
        }

        shown!.IsActive = false;
        coming.Owner.IsActive = true;
        stage.Step();
        stage.World.Renderer.Draw(large);

        Assert.Equal([1000], ahead);
        Assert.Equal(SKColors.White, large.GetPixel(540, 960));
    }

    [Fact]
    public void APictureJustOutOfSightIsRasterisedAheadAndNotAgainWhenItComesIn()
    {
        using var stage = new Stage();
        var rasterised = new List<float>();
        var pages = stage.Show(new SceneObject().Sized(1080, 1920).Clipped()).AddChild(new SceneObject());
        pages.AddChild(new Image(new Square(rasterised)).Sized(400).At(1080, 0));
        pages.AddChild(new Image(new Square(rasterised)).Sized(300).At(5000, 0));
        Draw(stage);
        Draw(stage);
        Assert.True(stage.World.Background.WaitUntilIdle(TimeSpan.FromSeconds(30)));
        Assert.Equal([40], rasterised);

        pages.At(-1080, 0);
        Draw(stage);

        Assert.Equal([40], rasterised);
        Assert.Equal(SKColors.White, _picture.GetPixel(54, 96));
    }

    // A picture left out of sight for some seconds goes however small the cache is, and one kept near what is in sight stays.
    [Fact]
    public void APictureLongUnseenIsLetGoAndOneNearIsKept()
    {
        using var stage = new Stage();
        var rasterised = new List<float>();
        var unseen = stage.Show(new Image(new Square(rasterised)).Sized(200));
        var pages = stage.Show(new SceneObject().Sized(1080, 1920).Clipped()).AddChild(new SceneObject());
        pages.AddChild(new Image(new Square(rasterised)).Sized(400).At(1080, 0));
        var ticker = stage.Show(new Image(new Square([])).Sized(10));
        Draw(stage);
        unseen.Owner.IsActive = false;
        for (var frame = 0; frame < 400; frame++)
            Draw(stage, () => ticker.At(frame % 2, 0));

        Assert.True(stage.World.Background.WaitUntilIdle(TimeSpan.FromSeconds(30)));
        Assert.Equal([20, 40], rasterised);

        unseen.Owner.IsActive = true;
        pages.At(-1080, 0);
        Draw(stage);

        Assert.Equal([20, 40, 20], rasterised);
    }

    // Prepared while hidden, a screen that then zooms into sight finds its pictures made, and its hidden parts and what lies
    // out of sight are left alone.
    [Fact]
    public void AScreenPreparedAheadIsNotRasterisedInTheFrameThatOpensIt()
    {
        using var stage = new Stage();
        var rasterised = new List<float>();
        Draw(stage);
        var later = new Image(new Square(rasterised)) { Enabled = false };
        var screen = stage.Show(new SceneObject().Holding(
            later.Sized(400),
            new Image(new Square(rasterised)).Sized(300, 200),
            new Image(new Square(rasterised)).Sized(500).At(5000, 0),
            new SceneObject().Holding(new Image(new Square(rasterised)).Sized(600)).Hidden()));
        screen.IsActive = false;
        _ = stage.World.Renderer.Prepare(screen);
        Assert.True(stage.World.Background.WaitUntilIdle(TimeSpan.FromSeconds(30)));
        Assert.Equal([30], rasterised);

        later.Enabled = true;
        screen.Scaled(0.5f).IsActive = true;
        Draw(stage);

        Assert.Equal([30, 40], rasterised.Order());
        Assert.Equal(SKColors.White, _picture.GetPixel(54, 96));
    }

    // Only a cover that stands upright over the whole viewport at full opacity hides what lies below it; the frames under it
    // neither paint nor rasterise what it hides, and all of that is painted again in the frame that the cover goes.
    [Theory]
    [InlineData(1080, 1920, 1f, 0f, true)]
    [InlineData(3000, 3000, 1f, 10f, false)]
    [InlineData(1000, 1920, 1f, 0f, false)]
    [InlineData(1080, 1920, 0.5f, 0f, false)]
    public void ACoverOverTheWholeViewportHidesWhatLiesBelowUntilItGoes(
        float width, float height, float alpha, float degrees, bool hides)
    {
        using var stage = new Stage();
        var rasterised = new List<float>();
        var fill = stage.Show(new CountedFill { Color = Red }.Sized(200).At(300, 0));
        stage.Show(new Image(new Square(rasterised)).Sized(400));
        var cover = stage.Show(new Image { Color = Blue, Alpha = alpha, HidesWhatLiesBelow = true }.Sized(width, height).Turned(degrees));
        Draw(stage);
        var madeUnderIt = stage.World.Renderer.RasterisedInLastDraw;
        var paintedUnderIt = Draw(stage, fill.Repaint);

        Assert.Equal(hides ? 0 : 1, madeUnderIt);
        Assert.Equal(hides, paintedUnderIt.IsEmpty);

        // What a look ahead makes meanwhile joins the cache at the next frame.
        Assert.True(stage.World.Background.WaitUntilIdle(TimeSpan.FromSeconds(30)));
        cover.Owner.Destroy();
        Draw(stage);

        Assert.Single(rasterised);
        Assert.Equal(SKColors.Red, _picture.GetPixel(84, 96));
        Assert.Equal(SKColors.White, _picture.GetPixel(54, 96));
        using var whole = stage.World.Renderer.Capture(Small.Width, Small.Height);
        Assert.Equal(whole.Bytes, _picture.Bytes);
    }

    // A look ahead may be making a picture already when its screen is prepared, as it does for what the start's cover hides;
    // the preparing waits for that picture too, and the frame that shows the screen does not make it again.
    [Fact]
    public void PreparingAScreenWaitsForThePictureThatALookAheadIsMaking()
    {
        using var stage = new Stage();
        using var gate = new ManualResetEventSlim();
        var rasterised = new List<float>();
        var screen = stage.Show(new SceneObject().Holding(new Image(new Square(rasterised, gate)).Sized(400)));
        var cover = stage.Show(new Image { Color = Blue, HidesWhatLiesBelow = true }.Stretched());
        Draw(stage);
        Draw(stage);

        var preparing = stage.World.Renderer.Prepare(screen);
        var waits = !preparing.IsCompleted;
        gate.Set();
        Assert.True(stage.World.Background.WaitUntilIdle(TimeSpan.FromSeconds(30)));
        cover.Owner.Destroy();
        Draw(stage);

        Assert.True(waits && preparing.IsCompletedSuccessfully);
        Assert.Equal(0, stage.World.Renderer.RasterisedInLastDraw);
        Assert.Equal([40], rasterised);
    }

    [Fact]
    public void AStillFrameDrawsAndAllocatesNothing()
    {
        using var stage = new Stage();
        stage.Show(new ScrollView(new ColumnLayout().Holding(new Image().Sized(90), new Button().Sized(90))).Sized(100));
        for (var i = 0; i < 30; i++)
            Draw(stage);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var painted = Draw(stage);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(painted.IsEmpty);
    }

    public void Dispose() => _picture.Dispose();

    private SKRectI Draw(Stage stage)
    {
        stage.Step();
        return stage.World.Renderer.Draw(_picture);
    }

    private SKRectI Draw(Stage stage, Action change)
    {
        change();
        return Draw(stage);
    }

    private sealed class CountedFill : Graphic
    {
        public int Paints { get; private set; }

        protected internal override void Paint(Painter painter)
        {
            Paints++;
            painter.Fill(LocalBounds, Color);
        }
    }

    private sealed class CanvasCircle : Graphic
    {
        protected internal override void Paint(Painter painter)
        {
            using var paint = new SKPaint { Color = new SKColor(0xFF, 0xFF, 0, 0xC0), IsAntialias = true };
            painter.Canvas.DrawCircle(0, 0, LocalBounds.Width / 2, paint);
        }
    }

    private sealed record Disc : Sprite
    {
        public override Vector2 Size => new(100);

        public override void Draw(SKCanvas canvas, SKSize size)
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawOval(SKRect.Inflate(SKRect.Create(size), -30, -30), paint);
        }
    }

    private sealed record Glow : Sprite
    {
        public override Vector2 Size => new(100);

        public override void Draw(SKCanvas canvas, SKSize size)
        {
            using var paint = new SKPaint
            {
                Shader = SKShader.CreateRadialGradient(
                    new SKPoint(size.Width / 2, size.Height / 2),
                    Math.Min(size.Width, size.Height) / 2,
                    [SKColors.White, SKColors.Transparent],
                    SKShaderTileMode.Clamp),
            };
            canvas.DrawRect(SKRect.Create(size), paint);
        }
    }

    /// <param name="Rasterised">Gets the width in pixels of every drawing.</param>
    /// <param name="Gate">Holds every drawing until it opens.</param>
    private sealed record Square(List<float> Rasterised, ManualResetEventSlim? Gate = null) : Sprite
    {
        public override Vector2 Size => new(100);

        public override void Draw(SKCanvas canvas, SKSize size)
        {
            Gate?.Wait();
            lock (Rasterised)
                Rasterised.Add(canvas.DeviceClipBounds.Width);

            canvas.Clear(SKColors.White);
        }
    }
}
