using Qorvel.Game.Tests.WordGame.Support;
using Qorvel.WordGame.Support.Net;
using SkiaSharp;

namespace Qorvel.Game.Tests.WordGame.Map;

/// <summary>The pictures that the map keeps asking for, which only the map lets go of by itself.</summary>
public sealed class MapPictureTests : MapScenario
{
    private static ResourceManager Resources => AppFacade.Instance.GetResourceManager()!;

    [Fact]
    public void OnlyTheMapLetsGoOfItsPicturesPastThirtyOrAfterAMinute()
    {
        Start(level: 23, online: false);
        using var server = new StubServer();
        Game.World.Provide<IBackendLink>(server);
        AppFacade.Instance.AllowsDownloads = true;
        using var picture = new SKBitmap(3, 2);
        var png = picture.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        foreach (var index in Enumerable.Range(0, 31))
            server.Answers[$"p{index}"] = png;

        LoadAll();
        Game.Wait(61);
        Assert.True(IsHeld("p0"));

        Game.EnterMap();
        LoadAll();
        Assert.False(IsHeld("p0"));

        Game.Wait(30);
        Assert.True(IsHeld("p0"));
        Game.Wait(31);
        Assert.False(IsHeld("p0"));
    }

    private void LoadAll()
    {
        foreach (var index in Enumerable.Range(0, 31))
            Resources.LoadTexture($"p{index}", callback: null, 120, 120, useCached: false);

        Game.Wait(1);
    }

    /// <summary>A held picture is handed over at once; one that is not is fetched again.</summary>
    private bool IsHeld(string url)
    {
        var isHeld = false;
        Resources.LoadTexture(url, (_, _) => isHeld = true, 120, 120, useCached: false);
        return isHeld;
    }
}
