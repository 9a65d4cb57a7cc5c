/*
 * Checks how the background picture is chosen, swapped and blurred. The constructor puts a
 * BackgroundChanger into the login scene of the driver it inherits, and the tests then feed it
 * events, finished textures or a scene change and step frames. Exact frame counts matter in the
 * blur test, where each frame moves the strength by a fixed step.
 */
using Qorvel.WordGame.Flow;
using Qorvel.WordGame.Flow.Backgrounds;

namespace Qorvel.Game.Tests.WordGame.Flow;

public sealed class BackgroundTests : FlowScenario
{
    private readonly BackgroundChanger _changer;

    public BackgroundTests()
    {
        Game.World.Scenes.Load(SceneNames.Login);
        Game.Frames(2);
        _changer = Game.World.Scenes.Add(new BackgroundChanger());
        Game.Frames(2);
    }

    [Fact]
    public void OnlyTheLatestRequestIsShownAndTheEffectGoesWithItsPicture()
    {
        Game.Frames(1);
        Assert.Equal(Art("backgrounds/episode02"), _changer.Picture);
        Assert.NotNull(_changer.Owner.Find("Effect"));

        // The event asks for episode 3. The texture that then arrives for episode 9 is not the one
        // wanted, and the unknown name resolves to nothing, so neither may replace it.
        EventDispatcher.TriggerEvent(GlobalEvents.BackgroundChanged, "1_3_b", (Action?)null);
        _changer.OnTextureLoaded("art:backgrounds/episode09", Art("backgrounds/episode09"));
        _changer.OnBackgroundChanged("no such name", null);
        Game.Wait(1.1);

        var layers = _changer.Owner.Find("Layers")!.Children.Select(layer => layer.Get<Image>()!);
        // After the fade the old layer is empty and transparent and the new one opaque.
        Assert.Equal([(null, 0), (Art("backgrounds/episode03"), 1)], layers.Select(layer => (layer.Sprite, layer.Alpha)));
        Assert.Null(_changer.Owner.Find("Effect"));
    }

    // In a level the world is the level's item in the database, here 22, which is never the first world.
    [Theory]
    [InlineData(0, "23_1")]
    [InlineData(1, "23_2")]
    public void ALevelOpensOnThePictureNamedByItsWorldAndSubWorld(int subWorld, string name)
    {
        // Both parts of the name count from one: world 22 with sub-world 0 gives 23_1, and with
        // sub-world 1 gives 23_2.
        Data.LevelData.CurrentSubWorld = subWorld;
        Data.ListBackgroundData = new OnlineBackgroundList { data = [new(1, name, "art:backgrounds/episode07")] };

        Game.Run(() => Loader.LoadScene(SceneNames.Play));
        Game.WaitForScene(SceneNames.Play);

        Assert.Equal(Art("backgrounds/episode07"), Game.World.Scenes.Find<BackgroundChanger>()!.Picture);
    }

    [Fact]
    public void BlurRampsEndExactlyEvenAgainstEachOther()
    {
        var effect = Place(new RapidBlurEffect(() => _changer.Picture) { Enabled = false });
        var blur = Place(new BackgroundBlur(effect) { blurSpeed = 3 });
        var ended = 0;
        blur.BlurEffectOpt(BlurType.Blur, () => ended++);
        // At speed 3 the strength goes 3, 6 and then 9, which is cut to the limit of 8. The
        // callback comes only with that last step.
        Game.Frames(2);
        Assert.Equal((6, 0), (effect.BlurSpreadSize, ended));
        Game.Frames(1);
        Assert.Equal((8, 8, 1), (effect.BlurSpreadSize, effect.DownSampleRate, ended));

        // The rise goes on from where the fall, which counts down for itself, leaves the strength.
        blur.BlurEffectOpt(BlurType.DisBlur, () => ended++);
        Game.Frames(1);
        blur.BlurEffectOpt(BlurType.Blur, () => ended++);
        Game.Frames(2);
        // The fall counts 8, 5, 2, 0 and then reports its end. In that same frame the rise adds 3
        // to the 0, and two more frames take it through 6 to 8.
        Assert.Equal((3, 2), (effect.BlurSpreadSize, ended));
        Game.Frames(2);
        Assert.Equal((8, 8, 3), (effect.BlurSpreadSize, effect.DownSampleRate, ended));

        blur.BlurEffectOpt(BlurType.BlurAtOnce, () => ended++);
        blur.BlurEffectOpt(BlurType.DisBlur, null);
        Game.Frames(3);
        // The fall after an immediate blur ends at exactly zero with the effect still enabled. The
        // count stays at 3, so the callback given to the immediate blur was not called.
        Assert.Equal((0, 0, true, 3), (effect.BlurSpreadSize, effect.DownSampleRate, effect.Enabled, ended));
    }
}
