/*
 * Loads the committed content through a bench on the content folder and compares it with the names
 * that GameSource finds in the source, the font's glyphs and the folders on disk. Each check
 * builds a list of faults and hands it to AssertNone, directly or through AssertAllExist, so that
 * one run reports all the faults of a check together. The template test starts a whole game
 * through the driver instead.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Qorvel.Framework.ResourceManagement.Bundles;
using Qorvel.Game.Tests.Framework;
using Qorvel.Playtest.Driving;
using Qorvel.Scenes;

namespace Qorvel.Game.Tests.Content;

/// <summary>
/// Reads the committed content through the game's own loaders, so that a gap fails here and not before a player.
/// </summary>
public sealed partial class ContentCheck : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each has a bench of its own, disposed
    /// after it.
    /// </summary>
    private readonly Bench _bench = new(Path.Combine(GameSource.Root, "content"));

    /// <summary>
    /// Stops after the number, so that a format may differ between languages: {0} and {0:N0} both
    /// give "{0".
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder { get; }

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void EachTermIsThereOnceInBothLanguagesAndCanBeDrawn()
    {
        var collection = LocalizeDataCollection.Load();

        // Terms and images are counted apart, so a key may stand once in each.
        AssertNone(
            Repeated(collection.Terms.Select(term => term.Key)).Concat(Repeated(collection.Images.Select(image => image.Key))));
        AssertNone(collection.Terms.SelectMany(term => FaultsOf(term).Select(fault => $"{term.Key} {fault}")));
        AssertNone(
            collection.Images.Where(image => image.Contents.Count != 2).Select(image => $"{image.Key} needs two pictures"));
        AssertNone(_bench.Complaints);
    }

    [Fact]
    public void TheTermsThatTheSourceNamesExist()
    {
        var collection = LocalizeDataCollection.Load();
        // One set for both, because a name in the source may mean a text or a picture.
        var keys = collection.Terms.Select(term => term.Key).Concat(collection.Images.Select(image => image.Key)).ToHashSet();

        AssertAllExist(keys.Contains, GameSource.Arguments(parameter => parameter.Name is "term" or "terms"
            || parameter.Name!.EndsWith("Term", StringComparison.Ordinal)
            || parameter.Member.Name is nameof(LocalizedTemplates.Localized) or nameof(ILocalizeDetect.GetLocalizedSprite)));
    }

    [Fact]
    public void ThePicturesAndSoundsThatTheSourceNamesExist()
    {
        var assets = _bench.World.Assets;
        var artFolders = Directory.GetDirectories(Path.Combine(assets.Root, "art")).Select(Path.GetFileName).ToHashSet();
        // Keeps names of two or more segments with a last one that is not empty: "icons/coin"
        // passes, "coin" and "icons/" do not.
        var paths = GameSource.Literals().Where(literal => literal.Name.Split('/') is [_, .., not ""]).ToList();

        // Only a path whose first segment is a folder of art is taken for a picture; other names
        // with a slash are left alone.
        AssertAllExist(assets.HasSprite, paths.Where(path => artFolders.Contains(path.Name.Split('/')[0])));
        // Icons are passed by bare name, so the folder is put in front before the lookup.
        AssertAllExist(
            name => assets.HasSprite($"icons/{name}"),
            GameSource.Arguments(
                parameter => parameter.Name == "icon" || parameter.Member.Name is nameof(Icon) or nameof(IconArt)));
        AssertNone(paths.Select(path => path.Name).Where(path => path.Split('/') is ["sounds", _, _])
            .Concat(new AudioConfigurationData().AudioClips)
            .Where(path => assets.Sound(path) is null));
    }

    [Fact]
    public void TheFontHasEveryLetterFormAndDigit()
    {
        // Takes all four combinations of the two flags, so that each joined shape of a letter is
        // looked up in the font, not just the bare one.
        var forms = CPersianConverter.Letters.Values.SelectMany(letter =>
            new[] { letter.Form(false, false), letter.Form(true, false), letter.Form(false, true), letter.Form(true, true) });

        AssertNone(Fonts.MissingGlyphs(string.Concat(forms) + CPersianConverter.ToPersianNumber("0123456789")));
    }

    [Fact]
    public void TheManifestListsExactlyTheBundles()
    {
        var folders = Directory.GetDirectories(Path.Combine(_bench.World.Assets.Root, FBundlesManagement.RootAddress));

        var listed = _bench.World.Assets.OpenManifest(FBundlesManagement.ManifestAddress)!.Names;

        // Both sides are sorted, so order is free, but a missing, extra or repeated entry fails.
        Assert.Equal(folders.Select(Path.GetFileName).Order(), listed.Order());
    }

    [Fact]
    public void TheScreensThatTheSourceNamesHaveATemplate()
    {
        const BindingFlags constants = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        // Without Instance, each field found is static, so GetValue(null) can read it.
        var declared =
            from type in GameSource.Types
            from field in type.GetFields(constants)
            where field.Name is "ScreenName" or "SCREEN_NAME" or "NAME_SCREEN" or "Name_Screen" or "LEAGUE_SCREEN_NAME"
            select new GameSource.Mention((string)field.GetValue(null)!, type.Name);
        var opened = GameSource.Arguments(parameter => parameter.Member.Name == nameof(IUIManagement.ShowAsync));

        AssertAllExist(MainScene.Screens.Keys.Contains, declared.Concat(opened));
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Persian)]
    public void EveryTemplateBuildsWithNothingMissing(Language language)
    {
        using var game = Driver.Start(new() { Language = language });

        game.WaitUntil(FUIElement.UIManagement.CreateScreens);

        AssertNone(game.Errors);
        // Any error fails the test, but of the warnings only those with the localization tag
        // count.
        AssertNone(game.Warnings.Where(warning => warning.StartsWith(LocalizeDataCollection.LogTag, StringComparison.Ordinal)));
    }

    private static IEnumerable<string> FaultsOf(Term term)
    {
        // Wants exactly two texts, English first and neither empty. Anything else ends the checks
        // here, since those below need both.
        if (term.Contents is not [{ Length: > 0 } english, { Length: > 0 } persian])
        {
            yield return "needs an English and a Persian text";
            yield break;
        }

        // Compared as sets, so a translation may reorder or repeat its placeholders.
        if (!PlaceholdersOf(english).SetEquals(PlaceholdersOf(persian)))
            yield return "has other placeholders in Persian";

        // The range holds Arabic presentation forms, which are already shaped, while shaping is
        // left to ToPersian. The last condition refuses digits beyond ASCII, such as U+06F3.
        if (persian.Any(each => each is (>= '\uFB50' and <= '\uFEFC') or 'ي' or 'ك' || (char.IsDigit(each) && each > '9')))
            yield return "must be unshaped, with Persian yeh and kaf and ASCII digits";

        // The Persian text is shaped first, because its shaped letters are other characters than
        // those stored.
        foreach (var glyph in Fonts.MissingGlyphs(english + CPersianConverter.ToPersian(persian)))
            yield return $"needs the glyph U+{glyph.Value:X4}";
    }

    private static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder.Matches(text).Select(match => match.Value)];

    private static IEnumerable<string> Repeated(IEnumerable<string> keys) =>
        keys.CountBy(key => key).Where(count => count.Value > 1).Select(count => $"{count.Key} is defined {count.Value} times");

    /// <summary>
    /// An empty list fails too: otherwise a search that no longer matches anything in the source
    /// would pass without checking a name.
    /// </summary>
    private static void AssertAllExist(Func<string, bool> exists, IEnumerable<GameSource.Mention> mentions)
    {
        var all = mentions.ToList();
        Assert.NotEmpty(all);
        AssertNone(all.Where(mention => !exists(mention.Name)).Select(mention => $"{mention} is missing"));
    }

    /// <summary>
    /// Faults are joined into the message itself, so an empty report means that there were none.
    /// </summary>
    private static void AssertNone<T>(IEnumerable<T> faults)
    {
        var report = string.Join('\n', faults.Distinct());
        Assert.True(report == "", report);
    }
}
