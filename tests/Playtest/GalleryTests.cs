/*
 * Checks the pictures that GalleryWriter takes and the problems it reports. The first test looks
 * at the shared run of the real gallery, which must have none; the others write small galleries of
 * their own into a temporary folder, with entries made to go wrong, and compare the list of
 * problems. An entry is taken once in English and once in Persian, so its mistakes show under
 * .en.png, .fa.png or both.
 */
using Qorvel.Engine;
using Qorvel.Engine.Scenes;
using Qorvel.Engine.Storage;
using Qorvel.Engine.Text;
using Qorvel.Engine.Widgets;
using Qorvel.Playtest.Driving;
using Qorvel.Playtest.Gallery;

namespace Qorvel.Playtest.Tests;

[Collection(GalleryCollection.Name)]
public sealed class GalleryTests(GalleryRun gallery)
{
    private static readonly DriverOptions Small = new() { Size = (180, 320) };

    [Fact]
    public void EveryPictureIsTakenInBothLanguagesWithoutAnError()
    {
        var problems = gallery.Result.Problems;

        Assert.True(problems.Count == 0, string.Join("\n", problems));
        Assert.Equal(2 * gallery.Entries.Count, Directory.GetFiles(gallery.Folder, "*.png").Length);
    }

    [Fact]
    public void AnEntryThatFailsOrLogsAnErrorIsReported()
    {
        using var folder = PrivateFolder.Temporary();
        // The first entry logs its language's name, which proves that the driver was set to it;
        // the second fails as there is nothing to tap.
        GalleryEntry[] entries =
        [
            new("noisy", driver => Log.Error(driver.Options.Language.ToString())),
            new("stuck", driver => driver.Tap("Absent")),
        ];

        var problems = GalleryWriter.Write(entries, folder.Path, Small with { StartsGame = false }).Problems;

        Assert.Equal(["noisy.en.png: error: English", "noisy.fa.png: error: Persian"], problems.Take(2));
        Assert.Equal(2, problems.Count(problem => problem.StartsWith("stuck.", StringComparison.Ordinal)));
    }

    [Fact]
    public void ATextWithoutItsLettersOrWithLatinDigitsForAPersianPlayerIsReported()
    {
        using var folder = PrivateFolder.Temporary();
        // The Han letters cannot be drawn in either language. The 4 is wrong for a Persian player
        // alone, while the digits of the markup's colour and of the mail address are not counted.
        GalleryEntry[] entries =
        [
            new("texts", driver => driver.World.Scenes.Add(new Canvas().Holding(
                new Label("漢字") { Weight = FontWeight.Medium }.At(0, 300),
                new Label("<color=#112233>٢٣</color> مرحله 4") { UseMarkup = true }.At(0, 0),
                new Label("sara99@example.org").At(0, -300),
                new Label("٣٠٠").At(0, -500)))),
        ];

        var problems = GalleryWriter.Write(entries, folder.Path, Small with { StartsGame = false }).Problems;

        // The list is compared in order, and 字 stands before 漢 although the text has them the
        // other way round.
        Assert.Equal(
            [
                "texts.en.png: cannot draw U+5B57 of \"漢字\" (Canvas/Label)",
                "texts.en.png: cannot draw U+6F22 of \"漢字\" (Canvas/Label)",
                "texts.fa.png: Latin digits in \"٢٣ مرحله 4\" (Canvas/Label)",
                "texts.fa.png: cannot draw U+5B57 of \"漢字\" (Canvas/Label)",
                "texts.fa.png: cannot draw U+6F22 of \"漢字\" (Canvas/Label)",
            ],
            problems);
    }

    [Fact]
    public void APictureWithTheOtherLanguagesDigitsIsReported()
    {
        using var folder = PrivateFolder.Temporary();
        // Each medal fits one language and is reported in the other; the coin is reported in
        // neither.
        GalleryEntry[] entries =
        [
            new("medals", driver => driver.World.Scenes.Add(new Canvas().Holding(
                new Image(driver.World.Assets.Sprite("icons/medal-1")).Sized(100).At(0, 300),
                new Image(driver.World.Assets.Sprite("icons/medal-2-fa")).Sized(100).At(0, 0),
                new Image(driver.World.Assets.Sprite("icons/coin")).Sized(100).At(0, -300)))),
        ];

        var problems = GalleryWriter.Write(entries, folder.Path, Small with { StartsGame = false }).Problems;

        Assert.Equal(
            [
                "medals.en.png: Persian digits in the picture icons/medal-2-fa (Canvas/Image)",
                "medals.fa.png: Latin digits in the picture icons/medal-1 (Canvas/Image)",
            ],
            problems);
    }

    [Fact]
    public void APictureUnderAGuideIsReportedUnlessItIsOfTheGuide()
    {
        using var folder = PrivateFolder.Temporary();
        // Both entries do nothing, so they differ by ShowsGuide alone, and StartsGame keeps its
        // default because the guide comes with the game.
        GalleryEntry[] entries = [new("hidden", _ => { }), new("guide", _ => { }) { ShowsGuide = true }];

        var problems = GalleryWriter.Write(entries, folder.Path, Small).Problems;

        Assert.Equal(["hidden.en.png: a guide covers the picture", "hidden.fa.png: a guide covers the picture"], problems);
    }
}
