using System.Collections.Concurrent;
using Qorvel.Framework.Localization;
using Qorvel.Playtest.Driving;
using Qorvel.Tutorial.Guides;

namespace Qorvel.Playtest.Gallery;

public static class GalleryWriter
{
    public static IEnumerable<GalleryEntry> AllEntries() =>
        Discovery.CreateAll<IGallerySection>().SelectMany(section => section.Entries);

    /// <summary>Writes NAME.fa.png and NAME.en.png for each entry. One that fails does not hold up the others.</summary>
    /// <returns>A line for each picture that could not be taken, or whose game logged an error or missed a term.</returns>
    public static IReadOnlyList<string> Write(IEnumerable<GalleryEntry> entries, string folder, DriverOptions options)
    {
        var problems = new ConcurrentQueue<string>();
        var pictures = new ConcurrentQueue<(GalleryEntry, Language)>(
            entries.SelectMany(entry => Enum.GetValues<Language>().Select(language => (entry, language))));

        // Threads of their own, because a driver blocks while the thread pool does its game's background work.
        Task.WaitAll(Enumerable.Range(0, Math.Max(1, Environment.ProcessorCount / 2))
            .Select(_ => Task.Factory.StartNew(TakeAll, TaskCreationOptions.LongRunning)));
        return [.. problems.Order(StringComparer.Ordinal)];

        void TakeAll()
        {
            while (pictures.TryDequeue(out var picture))
            {
                var (entry, language) = picture;
                var name = $"{entry.Name}.{(language == Language.Persian ? "fa" : "en")}.png";
                var fresh = options with { Language = language, TimeZone = null, DataFolder = null };
                foreach (var problem in Take(entry, Path.Combine(folder, name), entry.Configure(fresh)))
                    problems.Enqueue($"{name}: {problem}");
            }
        }
    }

    private static bool IsMissingTerm(string warning) =>
        warning.StartsWith(LocalizeDataCollection.LogTag, StringComparison.Ordinal);

    private static bool IsVeiled(Driver driver) =>
        driver.Run(() => driver.World.Scenes.FindAll<Veil>().Any(veil => veil.IsShown && veil.Owner.IsActiveInScene));

    private static IEnumerable<string> Take(GalleryEntry entry, string file, DriverOptions options)
    {
        try
        {
            using var driver = Driver.Start(options);
            entry.Show(driver);
            driver.Wait(entry.SettleSeconds);
            driver.Shot(file);
            string[] covered = !entry.ShowsGuide && IsVeiled(driver) ? ["a guide covers the picture"] : [];
            return
            [
                .. driver.Errors, .. driver.Warnings.Where(IsMissingTerm).Distinct(), .. covered,
                .. DrawnTextLint.Faults(driver), .. entry.ShowsEveryLanguagesArt ? [] : DrawnPictureLint.Faults(driver),
            ];
        }
        catch (Exception error)
        {
            return [error is PlaytestException ? error.Message : error.ToString()];
        }
    }
}
