using Qorvel.Engine;
using Qorvel.Engine.Storage;
using Qorvel.Playtest.Driving;
using Qorvel.Playtest.Gallery;

namespace Qorvel.Playtest.Tests;

public sealed class GalleryTests
{
    private static readonly DriverOptions Small = new() { Size = (180, 320) };

    [Fact]
    public void EveryPictureIsTakenInBothLanguagesWithoutAnError()
    {
        using var folder = PrivateFolder.Temporary();
        var entries = GalleryWriter.AllEntries().ToList();

        var problems = GalleryWriter.Write(entries, folder.Path, Small);

        Assert.True(problems.Count == 0, string.Join("\n", problems));
        Assert.Equal(2 * entries.Count, Directory.GetFiles(folder.Path, "*.png").Length);
    }

    [Fact]
    public void AnEntryThatFailsOrLogsAnErrorIsReported()
    {
        using var folder = PrivateFolder.Temporary();
        GalleryEntry[] entries =
        [
            new("noisy", driver => Log.Error(driver.Options.Language.ToString())),
            new("stuck", driver => driver.Tap("Absent")),
        ];

        var problems = GalleryWriter.Write(entries, folder.Path, Small with { StartsGame = false });

        Assert.Equal(["noisy.en.png: error: English", "noisy.fa.png: error: Persian"], problems.Take(2));
        Assert.Equal(2, problems.Count(problem => problem.StartsWith("stuck.", StringComparison.Ordinal)));
    }

    [Fact]
    public void APictureUnderAGuideIsReportedUnlessItIsOfTheGuide()
    {
        using var folder = PrivateFolder.Temporary();
        GalleryEntry[] entries = [new("hidden", _ => { }), new("guide", _ => { }) { ShowsGuide = true }];

        var problems = GalleryWriter.Write(entries, folder.Path, Small);

        Assert.Equal(["hidden.en.png: a guide covers the picture", "hidden.fa.png: a guide covers the picture"], problems);
    }
}
