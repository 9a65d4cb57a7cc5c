/*
 * Takes every gallery entry in every language and gathers the faults and traces of the pictures.
 * Write queues the pairs of entry and language, and several threads empty the queue, each starting
 * a separate game per picture through Take. The threads share only the concurrent queues, and
 * Write returns after all of them have ended.
 */
using System.Collections.Concurrent;
using Qorvel.Framework.Localization;
using Qorvel.Playtest.Driving;
using Qorvel.Tutorial.Guides;

namespace Qorvel.Playtest.Gallery;

public static class GalleryWriter
{
    /// <summary>
    /// Section is set here from the type's name, replacing whatever the entry held.
    /// </summary>
    public static IEnumerable<GalleryEntry> AllEntries() => Discovery.CreateAll<IGallerySection>()
        .SelectMany(section => section.Entries.Select(entry => entry with { Section = section.GetType().Name }));

    /// <summary>Writes NAME.fa.png and NAME.en.png for each entry. One that fails does not hold up the others.</summary>
    /// <returns>
    /// A line for each picture that could not be taken, or whose game logged an error or missed a term; and what each picture
    /// showed and played.
    /// </returns>
    public static GalleryResult Write(IEnumerable<GalleryEntry> entries, string folder, DriverOptions options)
    {
        var problems = new ConcurrentQueue<string>();
        var traces = new ConcurrentQueue<ScreenTrace>();
        var pictures = new ConcurrentQueue<(GalleryEntry, Language)>(
            entries.SelectMany(entry => Enum.GetValues<Language>().Select(language => (entry, language))));

        // Threads of their own, because a driver blocks while the thread pool does its game's background work.
        Task.WaitAll(Enumerable.Range(0, Math.Max(1, Environment.ProcessorCount / 2))
            .Select(_ => Task.Factory.StartNew(TakeAll, TaskCreationOptions.LongRunning)));
        // Threads finish in any order, so the problems are sorted; the traces stay in the order
        // they were added.
        return new([.. problems.Order(StringComparer.Ordinal)], [.. traces]);

        // Each thread works until the queue is empty. Eight processors give four threads, and a
        // single one still gives one.
        void TakeAll()
        {
            while (pictures.TryDequeue(out var picture))
            {
                var (entry, language) = picture;
                var name = $"{entry.Name}.{(language == Language.Persian ? "fa" : "en")}.png";
                // Dropping the caller's data folder keeps parallel games from sharing it.
                // Configure is applied afterwards, so an entry's own settings win.
                var fresh = options with { Language = language, TimeZone = null, DataFolder = null };
                var (faults, items) = Take(entry, Path.Combine(folder, name), entry.Configure(fresh));
                foreach (var problem in faults)
                    problems.Enqueue($"{name}: {problem}");

                // Null means that Take caught an exception, so there is nothing to trace.
                if (items is not null)
                    traces.Enqueue(new ScreenTrace(entry.Section, entry.Name, language, items));
            }
        }
    }

    private static bool IsMissingTerm(string warning) =>
        warning.StartsWith(LocalizeDataCollection.LogTag, StringComparison.Ordinal);

    private static bool IsVeiled(Driver driver) =>
        driver.Run(() => driver.World.Scenes.FindAll<Veil>().Any(veil => veil.IsShown && veil.Owner.IsActiveInScene));

    private static (IEnumerable<string> Faults, IReadOnlyList<TraceItem>? Items) Take(GalleryEntry entry, string file, DriverOptions options)
    {
        try
        {
            using var driver = Driver.Start(options);
            // Read before Show, so that the trace starts after the game's startup frames.
            var shownFrom = driver.FrameCount;
            entry.Show(driver);
            driver.Wait(entry.SettleSeconds);
            driver.Shot(file);
            string[] covered = !entry.ShowsGuide && IsVeiled(driver) ? ["a guide covers the picture"] : [];
            var faults = driver.Errors.Concat(driver.Warnings.Where(IsMissingTerm).Distinct()).Concat(covered);
            // The lints are lazy and query the driver, so they are spread into the list here,
            // before it is disposed.
            return ([.. faults, .. DrawnTextLint.Faults(driver), .. entry.ShowsEveryLanguagesArt ? [] : DrawnPictureLint.Faults(driver)],
                ScreenTracer.Trace(driver, shownFrom));
        }
        catch (Exception error)
        {
            // A PlaytestException explains itself by its message; anything else keeps its type and
            // stack trace.
            return ([error is PlaytestException ? error.Message : error.ToString()], null);
        }
    }
}
