/*
 * Checks the digits that reach a player, in texts and in pictures. The first two tests run a game
 * in a given language and inspect what its own lookups return; the last compares the picture files
 * on disk with the localized collection, the data files and the source. Work on a running game
 * goes through game.Run, and each query there ends in ToList so that it is evaluated inside that
 * call and not later.
 */
using System.Text.RegularExpressions;
using Qorvel.Engine.Assets;
using Qorvel.Engine.Text;
using Qorvel.Playtest.Driving;
using Qorvel.Playtest.Gallery;
using Qorvel.Screens.Menu.Dialogs;

namespace Qorvel.Game.Tests.Content;

/// <summary>
/// Every term whose Persian text holds a number reaches a Persian player in Arabic-Indic digits, by each way that the game
/// draws a term: shaped for a plain label, or unshaped in a dialog's message; and every picture that draws a digit reaches
/// each language in its own digits. The gallery checks what else is drawn.
/// </summary>
public sealed partial class PersianDigitsCheck
{
    /// <summary>
    /// Removed before digits are sought, since those in markup are not drawn:
    /// "&lt;size=20&gt;{0}&lt;/size&gt;" leaves nothing, "&lt;b&gt;5&lt;/b&gt;" leaves 5.
    /// </summary>
    [GeneratedRegex(@"<[^<>]*>|\{[^{}]*\}")]
    private static partial Regex TagOrPlaceholder { get; }

    [Fact]
    public void EveryTermWithANumberIsShownInArabicIndicDigits()
    {
        using var game = Driver.Start(new() { Language = Language.Persian });
        // Only terms with exactly two texts are taken, the second being the Persian one.
        var terms = LocalizeDataCollection.Load().Terms
            .Where(term => term.Contents is [_, var persian] && HasLatinDigit(persian))
            .Select(term => term.Key)
            .ToList();
        var dialog = game.Open<DialogScreen>(DialogScreen.ScreenName);
        // Single throws unless the dialog holds exactly one such label, so the text read below
        // cannot come from another.
        var message = dialog.Owner.GetAllInChildren<RtlLabel>().Single();

        var faults = game.Run(() => terms.SelectMany(term =>
        {
            // One dialog serves all the terms. The array below reads the message at once, before
            // the next term's Init replaces it.
            dialog.Init("", Locale.GetTermTranslationNoneTopersian(term), "");
            return new[]
                {
                    ("shaped", Locale.GetTermTranslation(term)),
                    ("shaped with colours", Locale.GetTermTranslationToPersianDetectColor(term)),
                    ("in a dialog", message.Text),
                }
                .Where(shown => HasLatinDigit(shown.Item2))
                .Select(shown => $"{term} {shown.Item1}: {shown.Item2}");
        }).ToList());

        Assert.NotEmpty(terms);
        Assert.True(faults.Count == 0, Kind.Fault("every term with a number shows a Persian player Persian digits", faults));
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Persian)]
    public void EveryPictureThatTheGamePicksShowsTheLanguagesOwnDigits(Language language)
    {
        using var game = Driver.Start(new() { Language = language });
        var sprites = CServiceLocator.Require<ISpriteDataBase>();

        // The localized pictures are joined by the leaderboard's places 0 to 2, reported as medals
        // 1 to 3. A name that gives no sprite is passed over here.
        var faults = game.Run(() => LocalizeDataCollection.Load().Images
            .Select(image => (Name: image.Key, Sprite: LocalizeDetect.Current.GetLocalizedSprite(image.Key)))
            .Concat(Enumerable.Range(0, 3)
                .Select(place => (Name: $"medal {place + 1}", Sprite: sprites.GetLeaderBoardSprite(place))))
            .Where(picked => picked.Sprite is not null && DrawnPictureLint.Foreign(picked.Sprite, language) is not null)
            .Select(picked => $"{picked.Name} gives {DrawnPictureLint.PathOf(picked.Sprite!)}")
            .ToList());

        Assert.True(faults.Count == 0, Kind.Fault("every picture with a digit shows the language's own digits", faults));
    }

    // A picture that every language shares, as one named by the source or by a plain collection, cannot carry a digit.
    [Fact]
    public void EveryPictureWithADigitIsPickedByLanguage()
    {
        using var game = Driver.Start(new() { StartsGame = false });
        var root = game.World.Assets.Root;
        var art = Path.Combine(root, "art");
        // Turns each file into the asset name that the loader takes: relative to art, without the
        // four characters of ".svg", and with forward slashes on every platform.
        var marked = Directory.GetFiles(art, "*.svg", SearchOption.AllDirectories)
            .Select(file => game.World.Assets.Sprite(Path.GetRelativePath(art, file)[..^4].Replace('\\', '/')))
            .Where(picture => DrawnPictureLint.DigitsOf(picture) is not null)
            .ToList();
        // A picture's place in Contents is read as the Language value, so the order of the
        // contents must follow the enum.
        var localized = LocalizeDataCollection.Load().Images
            .SelectMany(image => image.Contents.Select((sprite, place) => (DrawnPictureLint.PathOf(sprite), (Language)place)))
            .ToHashSet();
        // The files directly in this folder are left out of the search below, because naming a
        // picture per language is allowed there.
        var imagesFolder = Path.Combine(root, "data", "LocalizeDataCollection", "images");
        // Keyed by bare file name, so two data files of the same name in different folders would
        // throw here.
        var data = Directory.GetFiles(Path.Combine(root, "data"), "*.json", SearchOption.AllDirectories)
            .Where(file => Path.GetDirectoryName(file) != imagesFolder)
            .ToDictionary(file => Path.GetFileName(file), File.ReadAllText);
        // Icon arguments get their folder in front, to be comparable with full picture paths.
        var named = GameSource.Literals()
            .Concat(GameSource.Arguments(parameter => parameter.Name == "icon")
                .Select(icon => icon with { Name = $"icons/{icon.Name}" }))
            .ToList();

        // A picture must be listed for a language exactly when none of its digits are foreign to
        // it. One foreign only to English must be listed for Persian and not for English; either
        // slip makes the two sides differ. The path is sought in the data with its quotes, so that
        // a longer path containing it does not match.
        var faults = (
            from picture in marked
            let path = DrawnPictureLint.PathOf(picture)
            from fault in Enum.GetValues<Language>()
                .Where(language => localized.Contains((path, language)) != (DrawnPictureLint.Foreign(picture, language) is null))
                .Select(language => $"{path} is not the {language} player's picture alone")
                .Concat(data.Where(file => file.Value.Contains($"\"{path}\"", StringComparison.Ordinal))
                    .Select(file => $"{path} is named in {file.Key}, alike for every language"))
                .Concat(named.Where(mention => mention.Name == path)
                    .Select(mention => $"{path} is named in {mention.File}, alike for every language"))
            orderby fault
            select fault).ToList();

        // Guards against a digit search that finds no picture at all, which would leave nothing to
        // compare.
        Assert.NotEmpty(marked);
        Assert.True(faults.Count == 0, Kind.Fault("every picture with a digit is picked by language", faults));
    }

    /// <summary>
    /// Only 0 to 9 count, so a text already in Arabic-Indic digits gives false.
    /// </summary>
    private static bool HasLatinDigit(string text) => TagOrPlaceholder.Replace(text, "").Any(char.IsAsciiDigit);
}
