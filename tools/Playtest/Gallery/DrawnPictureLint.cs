using Qorvel.Engine.Assets;
using Qorvel.Engine.Rendering;
using Qorvel.Engine.Widgets;
using Qorvel.Playtest.Driving;

namespace Qorvel.Playtest.Gallery;

/// <summary>
/// A picture that draws a digit says which digits in its root's data-digits, "latin" or "persian"; each language must see
/// only its own. A picture without the mark draws no digit.
/// </summary>
public static class DrawnPictureLint
{
    public static IEnumerable<string> Faults(Driver driver)
    {
        var language = driver.Options.Language;
        var shown = driver.Run(() =>
        {
            driver.World.FlushLayout();
            return driver.World.Scenes.FindAll<Image>()
                .Where(image => image is { IsRunning: true, Alpha: > 0, Sprite: not null })
                .Where(image => !Sight.VisibleArea(image.Owner).IsEmpty)
                .Select(image => (image.Sprite!, image.Owner.Path))
                .ToList();
        });
        foreach (var (sprite, path) in shown)
        {
            if (Foreign(sprite, language) is { } digits)
                yield return $"{digits} digits in the picture {PathOf(sprite)} ({path})";
        }
    }

    /// <returns>"Latin" or "Persian" when the picture draws digits other than the language's; otherwise null.</returns>
    public static string? Foreign(Sprite sprite, Language language) => (DigitsOf(sprite), language) switch
    {
        ("latin", Language.Persian) => "Latin",
        ("persian", not Language.Persian) => "Persian",
        _ => null,
    };

    public static string? DigitsOf(Sprite sprite) => Source(sprite)?.Data("digits");

    public static string PathOf(Sprite sprite) => Source(sprite)?.Path ?? sprite.ToString();

    private static SvgSprite? Source(Sprite sprite) => sprite switch
    {
        SvgSprite svg => svg,
        CroppedSprite cropped => Source(cropped.Source),
        NineSliceSprite sliced => Source(sliced.Source),
        _ => null,
    };
}
