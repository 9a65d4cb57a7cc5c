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
    [GeneratedRegex(@"<[^<>]*>|\{[^{}]*\}")]
    private static partial Regex TagOrPlaceholder { get; }

    [Fact]
    public void EveryTermWithANumberIsShownInArabicIndicDigits()
    {
        using var game = Driver.Start(new() { Language = Language.Persian });
        var terms = LocalizeDataCollection.Load().Terms
            .Where(term => term.Contents is [_, var persian] && HasLatinDigit(persian))
            .Select(term => term.Key)
            .ToList();
        var dialog = game.Open<DialogScreen>(DialogScreen.ScreenName);
        var message = dialog.Owner.GetAllInChildren<RtlLabel>().Single();

        var faults = game.Run(() => terms.SelectMany(term =>
        {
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
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Persian)]
    public void EveryPictureThatTheGamePicksShowsTheLanguagesOwnDigits(Language language)
    {
        using var game = Driver.Start(new() { Language = language });
        var sprites = CServiceLocator.Require<ISpriteDataBase>();

        var faults = game.Run(() => LocalizeDataCollection.Load().Images
            .Select(image => (Name: image.Key, Sprite: LocalizeDetect.Current.GetLocalizedSprite(image.Key)))
            .Concat(Enumerable.Range(0, 3).Select(place => (Name: $"medal {place + 1}", Sprite: sprites.GetLeaderBoardSprite(place))))
            .Where(picked => picked.Sprite is not null && DrawnPictureLint.Foreign(picked.Sprite, language) is not null)
            .Select(picked => $"{picked.Name} gives {DrawnPictureLint.PathOf(picked.Sprite!)}")
            .ToList());

        Assert.True(faults.Count == 0, Kind.Fault("every picture with a digit shows the language's own digits", faults));
    }

    [Fact]
    public void EveryPictureWithADigitIsPickedByLanguage()
    {
        using var game = Driver.Start(new() { StartsGame = false });
        var art = Path.Combine(game.World.Assets.Root, "art");
        var marked = Directory.GetFiles(art, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(art, file)[..^4].Replace('\\', '/'))
            .Select(path => (path, Digits: DrawnPictureLint.DigitsOf(game.World.Assets.Sprite(path))))
            .Where(picture => picture.Digits is not null)
            .ToList();
        var localized = LocalizeDataCollection.Load().Images.SelectMany(image => image.Contents.Select((sprite, place) =>
            (Path: DrawnPictureLint.PathOf(sprite), Language: (Language)place))).ToList();
        var dataFolder = Path.Combine(game.World.Assets.Root, "data");
        var data = Directory.GetFiles(dataFolder, "*.json", SearchOption.AllDirectories)
            .Where(file => !file.StartsWith(Path.Combine(dataFolder, "LocalizeDataCollection", "images"), StringComparison.Ordinal))
            .Select(file => (Name: Path.GetFileName(file), Text: File.ReadAllText(file)))
            .ToList();

        var faults = marked.SelectMany(picture =>
            new[] { Language.English, Language.Persian }
                .Where(language => localized.Contains((picture.path, language))
                    != (DrawnPictureLint.Foreign(game.World.Assets.Sprite(picture.path), language) is null))
                .Select(language => $"{picture.path} ({picture.Digits} digits) is not the picture of the {language} player alone")
                .Concat(data.Where(file => file.Text.Contains($"\"{picture.path}\"", StringComparison.Ordinal))
                    .Select(file => $"{picture.path} ({picture.Digits} digits) is named in {file.Name}, alike for every language")))
            .Order()
            .ToList();

        Assert.NotEmpty(marked);
        Assert.True(faults.Count == 0, Kind.Fault("every picture with a digit is picked by language", faults));
    }

    private static bool HasLatinDigit(string text) => TagOrPlaceholder.Replace(text, "").Any(char.IsAsciiDigit);
}
