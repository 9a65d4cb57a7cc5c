using Qorvel.Engine.Scenes;
using Qorvel.Engine.Widgets;
using Qorvel.Playtest.Driving;

namespace Qorvel.Playtest.Gallery;

internal static class Sheet
{
    /// <summary>A picture of something that stands alone on a canvas, without the game around it.</summary>
    public static GalleryEntry Of(string name, Func<SceneObject> compose, Action<Driver>? then = null) => new(name, driver =>
    {
        driver.World.Scenes.Add(new Canvas().Holding(compose()));
        driver.Wait(0.5f);
        then?.Invoke(driver);
    })
    {
        Configure = options => options with { StartsGame = false },
    };
}
