using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using Qorvel.Engine.Animation;
using Qorvel.Engine.Assets;
using Qorvel.Engine.Rendering;
using Qorvel.Engine.Text;
using Qorvel.Engine.Widgets;
using Qorvel.Framework.Localization;
using Qorvel.Playtest.Driving;
using Qorvel.Screens.Menu;

namespace Qorvel.Playtest.Gallery;

/// <summary>What a game shows at the moment and what it has played: its texts, pictures and sounds.</summary>
public static class ScreenTracer
{
    // The terms are the same for every game; they are read in the first game that asks.
    private static readonly Lazy<TermFinder> Finder = new(() => new TermFinder(LocalizeDataCollection.Load().Terms));

    private static readonly JsonSerializerOptions Json = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <param name="shownFrom">The frame from which sounds are timed; those before it started with the game.</param>
    public static IReadOnlyList<TraceItem> Trace(Driver driver, long shownFrom)
    {
        var finder = driver.Run(() => Finder.Value);
        var language = driver.Options.Language == Language.Persian ? LanguageType.Farsi : LanguageType.English;
        var texts = driver.TextsInSight.Select(text => driver.Run(() => finder.Find(text, language)) is { } key
            ? new TraceItem(TraceItem.TermKind, key)
            : new TraceItem(TraceItem.TextKind, JsonSerializer.Serialize(Readable(text), Json)));
        var pictures = driver.Run(() => PicturesInSight(driver).Select(name => new TraceItem(TraceItem.PictureKind, name)).ToList());
        var sounds = driver.Sounds.GroupBy(sound => (sound.Name, When(sound.Frame, shownFrom)))
            .Select(group => new TraceItem(TraceItem.SoundKind, $"{group.Key.Name} @{group.Key.Item2}{Times(group.Count())}"));
        return [.. texts.Concat(pictures).Distinct(), .. sounds];
    }

    private static string Readable(TextGraphic text) =>
        TermFinder.IsVisual(text) ? TermFinder.InReadingOrder(text.ShownText) : text.ShownText;

    private static string When(long frame, long shownFrom) => frame < shownFrom
        ? "start"
        : ((frame - shownFrom) / 60.0).ToString("0.00", CultureInfo.InvariantCulture) + "s";

    private static string Times(int count) => count > 1 ? FormattableString.Invariant($" x{count}") : "";

    private static IEnumerable<string> PicturesInSight(Driver driver)
    {
        driver.World.FlushLayout();
        var images = driver.World.Scenes.FindAll<Image>()
            .Where(image => image is { IsRunning: true, Alpha: > 0, Sprite: not null } && !Sight.VisibleArea(image.Owner).IsEmpty)
            .Select(image => image.Sprite!);
        var particles = driver.World.Scenes.FindAll<ParticleEmitter>()
            .Where(emitter => emitter.IsRunning && !Sight.VisibleArea(emitter.Owner).IsEmpty)
            .SelectMany(emitter => emitter.Sprites);
        return images.Concat(particles).Select(NameOf).Distinct();
    }

    /// <summary>A picture from the content by its path; one drawn by code by its kind.</summary>
    private static string NameOf(Sprite sprite) => sprite switch
    {
        SvgSprite svg => svg.Path,
        CroppedSprite cropped => NameOf(cropped.Source),
        NineSliceSprite sliced => NameOf(sliced.Source),
        EpisodePicture episode => NameOf(episode.Background),
        _ => sprite.GetType().Name,
    };
}
