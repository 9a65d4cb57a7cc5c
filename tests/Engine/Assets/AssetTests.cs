/*
 * Checks how assets are found by name, loaded, drawn and released, and how missing or damaged ones
 * are reported. The constructor makes a world over a temporary content folder that holds one flag,
 * red on its left quarter and blue elsewhere. Tests add further files, load through the world's
 * asset library, and draw the sprites into a small bitmap, where the number of red pixels tells
 * how the picture was scaled, cut or replaced. The world's log counts show which problems were
 * reported.
 */
using Qorvel.Engine.Assets;
using Qorvel.Engine.Rendering;
using Qorvel.Engine.Storage;
using SkiaSharp;

namespace Qorvel.Engine.Tests.Assets;

public sealed class AssetTests : IDisposable
{
    private readonly PrivateFolder _content = PrivateFolder.Temporary();
    private readonly World _world;

    public AssetTests()
    {
        _world = new World(new WorldOptions { ContentFolder = _content.Path, Folder = _content });
        _content.WriteText("art/flag.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 20" data-focus="0 0 10 20">
              <rect width="40" height="20" fill="#00f"/><rect width="10" height="20" fill="#f00"/>
            </svg>
            """);
    }

    private AssetLibrary Assets => _world.Assets;

    public void Dispose() => _world.Dispose();

    [Fact]
    public async Task APictureIsStretchedSlicedOrCroppedAndOutlivesItsRelease()
    {
        await Assets.Preload("flag");
        // Forces finalizers to run before the sprite is drawn, so a native picture kept only by a
        // collected wrapper would be gone by then.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var flag = Assets.Sprite("flag");
        Assert.Equal((new Vector2(40, 20), new Vector2(10, 20)), (flag.Size, flag.Region("focus").Size));
        // Stretched from 40 to 200, the red quarter grows from 10 to 50 pixels. Sliced, the left
        // inset of 10 keeps its width and only the middle stretches, so red stays at 10.
        Assert.Equal(50, RedWidthOf200(flag));
        Assert.Equal(10, RedWidthOf200(new NineSliceSprite(flag, new Insets(10, 5, 10, 5))));

        Assets.Release("flag");
        // The region lies wholly in the red part, so it fills all 200 pixels, and it must still
        // draw after the release.
        Assert.Equal(200, RedWidthOf200(flag.Region("focus")));
    }

    [Fact]
    public void ARecordedPictureIsReadInPlaceOfItsSvgAndAnUnreadableOneGivesWayToIt()
    {
        using var scope = _world.Enter();
        var svg = Path.Combine(_content.Path, "art/flag.svg");
        RecordedPicture.Record(svg, RecordedPicture.PathFor(svg));
        var text = File.ReadAllText(svg);
        // With the SVG now unreadable, a right picture with its size and region can only come from
        // the recording.
        File.WriteAllText(svg, "<svg");
        var flag = Assets.Sprite("flag");
        Assert.Equal((new Vector2(40, 20), 50, 200), (flag.Size, RedWidthOf200(flag), RedWidthOf200(flag.Region("focus"))));
        Assert.Equal(0, _world.Log.Warnings + _world.Log.Errors);

        // A recording that Skia cannot read, as after an update of Skia, and one of another kind.
        File.WriteAllText(svg, text);
        RecordedPicture.Record(svg, Path.Combine(_content.Path, "art/cut.pic"));
        File.Copy(svg, Path.Combine(_content.Path, "art/cut.svg"));
        // Cutting off the tail leaves a file that begins like a recording but cannot be read to
        // its end.
        using (var cut = File.OpenWrite(Path.Combine(_content.Path, "art/cut.pic")))
            cut.SetLength(cut.Length - 40);

        File.Copy(svg, Path.Combine(_content.Path, "art/odd.svg"));
        File.WriteAllText(Path.Combine(_content.Path, "art/odd.pic"), "not a recording");
        Assert.Equal((50, 50), (RedWidthOf200(Assets.Sprite("cut")), RedWidthOf200(Assets.Sprite("odd"))));
        // Both sprites fall back to their SVG, yet only one warning is logged for the two.
        Assert.Equal((1, 0), (_world.Log.Warnings, _world.Log.Errors));
    }

    [Fact]
    public void ABitmapIsDecodedOnlyFromARealPicture()
    {
        using var bitmap = new SKBitmap(4, 2);
        bitmap.Erase(SKColors.Red);

        Assert.Equal(200, RedWidthOf200(BitmapSprite.Decode(bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray())!));
        // A web page in place of picture data gives null instead of an exception.
        Assert.Null(BitmapSprite.Decode("<html>Not found</html>"u8));
    }

    [Fact]
    public void WhatIsMissingOrDamagedIsLoggedAndDoesNotThrow()
    {
        using var scope = _world.Enter();
        _content.WriteText("art/broken.svg", "<svg viewBox='0 0 9 9'><rect");
        _content.WriteText("data/broken.json", "{");
        _content.WriteText("broken.ogg", "noise");
        // Asking whether an asset exists logs nothing, and a name that climbs through ".." counts
        // as absent.
        Assert.False(Assets.HasSprite("absent") || Assets.HasText("art/../data/broken") || Assets.HasSound("absent"));
        Assert.Equal(0, _world.Log.Errors);

        Assert.Equal(0, RedWidthOf200(Assets.Sprite("absent")) + RedWidthOf200(Assets.Sprite("broken")));
        Assert.All<object?>([Assets.Text("absent"), Assets.Json<Card>("data/broken"), Assets.Sound("broken")], Assert.Null);
        // One error for each failed load: two sprites, a text, a JSON file and a sound. A sprite
        // that fails is still an object that can be drawn, with no red in it, while the others are
        // null.
        Assert.Equal(5, _world.Log.Errors);
    }

    [Fact]
    public async Task ABundleGivesOnlyAssetsOfTheRightNameAndType()
    {
        _content.WriteText("bundles/all.json", """["cards", "lost"]""");
        _content.WriteText("bundles/cards/Ace.json", """{ "face": "flag", "tint": "#FF0000" }""");
        _content.WriteText("bundles/cards/Rules.json", """{ "players": 2 }""");
        Task<AssetBundle?[]> opening;
        var manifest = Assets.OpenManifest("bundles/all")!;
        // The scope is closed before the await and a new one entered after it, because the code
        // after an await may resume on another thread.
        using (_world.Enter())
            opening = Task.WhenAll(manifest.Names.Select(name => Assets.OpenBundleAsync($"bundles/{name}")));

        var bundles = await opening;
        using var scope = _world.Enter();
        Assert.Equal(new Card(Assets.Sprite("flag"), new Color(1, 0, 0)), bundles[0]!.Load<Card>("Ace"));
        // The name differs in case, the rules hold none of a card's fields, and "lost" is listed
        // in the manifest but has no files.
        Assert.All<object?>([bundles[0]!.Load<Card>("ace"), bundles[0]!.Load<Card>("Rules"), bundles[1]], Assert.Null);

        var hash = manifest.HashOf("cards");
        _content.WriteText("bundles/cards/Rules.json", """{ "players": 3 }""");
        // The same manifest object gives a new hash, so the hash follows the files as they are at
        // the time of the call.
        Assert.NotEqual(hash, manifest.HashOf("cards"));
    }

    private static int RedWidthOf200(Sprite sprite)
    {
        using var bitmap = new SKBitmap(200, 40);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        sprite.Draw(canvas, new SKSize(200, 40));
        // Counts only pure red on the middle row, so blended edge pixels are left out. The bitmap
        // starts transparent, and a sprite that draws nothing gives 0.
        return Enumerable.Range(0, 200).Count(x => bitmap.GetPixel(x, 20) == SKColors.Red);
    }

    private sealed record Card(Sprite Face, Color Tint);
}
