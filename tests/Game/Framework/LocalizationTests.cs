/*
 * Checks how the game settles on a language, looks up and shapes its texts, and keeps labels up to
 * date when the language changes. Two text sources are covered: the JSON terms behind
 * LocalizeDetect, which WithTerms supplies, and the CSV table read by FLocalization.
 */
using Qorvel.Framework.Localization.Table;
using Qorvel.Playtest.Driving;

namespace Qorvel.Game.Tests.Framework;

public sealed class LocalizationTests
{
    [Fact]
    public void TheTimeZonePicksTheFirstLanguageAndAStoredOneWins()
    {
        Assert.Equal((false, 0), Settled(new()));
        Assert.Equal((true, 1), Settled(new() { Language = Language.Persian }));
        Assert.Equal((true, 1), Settled(new() { Prepare = world => world.Preferences.SetInt("LCID", 1) }));

        // Building LocalizeDetect comes first in the tuple because that settles the language; LCID
        // is read afterwards, and -1 would mean that nothing was stored.
        static (bool, int) Settled(DriverOptions options)
        {
            using var game = Driver.Start(options with { StartsGame = false });
            return (new LocalizeDetect().IsRTL, game.World.Preferences.GetInt("LCID", -1));
        }
    }

    [Fact]
    public void TermsOfAllFilesAreShapedOnlyInPersianAndAGapIsAWarning()
    {
        using var bench = WithTerms();
        var language = new LocalizeDetect();
        Assert.Equal("Level 12", language.Format("Level", 12));

        language.CurrentLanguage = LanguageType.Farsi;

        // Shaped text is in visual order: the two letters come out reversed in their joined forms,
        // and the number moves in front but keeps its digit order. The invisible direction marks
        // are dropped before comparing.
        Assert.Equal("\u0661\u0662 \uFE90\uFE91", language.Format("Level", 12).Replace("\u061C", ""));
        Assert.Equal("OK", language.GetTermTranslation("Latin"));
        // All three give an empty text, but just the first two are complained about; an empty key
        // passes silently.
        Assert.Equal(
            "",
            language.GetTermTranslation("Half") + language.GetTermTranslation("None") + language.GetTermTranslation(""));
        Assert.Equal(
            ["Localization -> key:Half has not content for language:Farsi!", "Localization -> key:None was not found!"],
            bench.Complaints);
    }

    [Fact]
    public void BoundLabelsFollowTheLanguageUntilTheirGroupIsGone()
    {
        using var bench = WithTerms();
        var early = new Label().Localized("Latin");
        var language = new LocalizeDetect();
        var (rewritten, number) = (new Label().Localized("Latin"), new Label("7"));
        var group = new LocalizeGroup { ListLocalizeOnlyNumber = [new(DoChild: number)] };
        // A text changed by hand after binding must survive being added to the scene, so it stays
        // "Fine!" until the language changes.
        rewritten.Text += "!";

        bench.World.Scenes.Add(group.Holding(early, rewritten, number));
        Assert.Equal("Fine", early.Text);
        bench.Frames(1);
        Assert.Equal("Fine!", rewritten.Text);

        language.CurrentLanguage = LanguageType.Farsi;
        Assert.Equal(("OK", "\u0667"), (early.Text, number.Text));
        // Once the group is removed its number keeps the Persian digit, while the early label
        // still follows the language.
        group.Remove();
        bench.Frames(1);
        language.CurrentLanguage = LanguageType.English;
        Assert.Equal(("Fine", "\u0667"), (early.Text, number.Text));
    }

    [Fact]
    public void ATableSkipsItsHeadingAndRepeatedKeys()
    {
        // The second row for One has to lose against the first, and Half has no third column, so
        // its Persian text is null.
        using var bench = new Bench(("texts.csv", "key,en,fa\r\nOne,one,بب1\r\nOne,again,\r\nHalf,half"));
        var table = bench.World.Scenes.Add(new FLocalization(new("texts")));
        bench.Frames(1);

        Assert.Equal(("\u0661\uFE90\uFE91", null, null), (table.GetText("One"), table.GetText("Half"), table.GetText("key")));
        table.ChangeLanguage(ELanguage.ENG);
        Assert.Equal("one", table.GetText("One"));
        Assert.Equal(3, bench.Complaints.Length);
    }

    /// <summary>
    /// Terms are spread over two files to show that they are merged. In each array English comes
    /// first and Farsi second.
    /// </summary>
    private static Bench WithTerms() => new(
        ("data/LocalizeDataCollection/a.json", """{ "Level": ["Level {0}", "بب {0}"], "Half": ["Half"] }"""),
        ("data/LocalizeDataCollection/b.json", """{ "Latin": ["Fine", "<ignoreRTL>OK</ignoreRTL>"] }"""),
        ("data/LocalizeDataCollection/images/a.json", "{}"));
}
