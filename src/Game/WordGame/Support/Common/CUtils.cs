using System.Globalization;

namespace Qorvel.WordGame.Support.Common;

/// <summary>The word game's odds and ends: stored values, dates, screen shapes, rewards and flags.</summary>
public static partial class CUtils
{
    public static void Swap<T>(ref T lhs, ref T rhs) => (lhs, rhs) = (rhs, lhs);

    public static List<T> ToList<T>(T obj) => [obj];

    /// <summary>The runs of items between those that match.</summary>
    public static List<List<T>> Split<T>(IEnumerable<T> source, Predicate<T> split) => GetArrList(source, item => !split(item));

    /// <summary>The runs of consecutive items that match.</summary>
    public static List<List<T>> GetArrList<T>(IEnumerable<T> source, Predicate<T> take)
    {
        List<List<T>> runs = [];
        var inRun = false;
        foreach (var item in source)
        {
            var taken = take(item);
            if (taken && !inRun)
                runs.Add([]);

            if (taken)
                runs[^1].Add(item);

            inRun = taken;
        }

        return runs;
    }

    /// <summary>A random index, each as likely as its weight.</summary>
    public static int ChooseRandomWithProbs(IReadOnlyList<float> probs)
    {
        var left = probs.Sum() * World.Current.Random.NextSingle();
        for (var i = 0; i < probs.Count; i++)
        {
            if (left < probs[i])
                return i;

            left -= probs[i];
        }

        return probs.Count - 1;
    }

    /// <param name="strProbality">Such as "35%"; 20 when it cannot be read.</param>
    public static bool RandomPlayAds(string? strProbality) =>
        World.Current.Random.Next(100) < (strProbality?.Split('%')[0]).ToIntOrDefault(20);

    /// <summary>Reports the start's progress, and lets a frame show it.</summary>
    public static IEnumerable<Wait> SetLoadText(int progress)
    {
        yield return Wait.EndOfFrame;
        EventDispatcher.TriggerEvent(GlobalEvents.StartAppLoading, progress);
        yield return Wait.EndOfFrame;
    }

    public static void ClearMemory() => World.Current.Collector.Collect(GC.MaxGeneration, GCCollectionMode.Optimized);

    // The word game shows no banners and never pauses itself; these mark the places where it could.
    public static void Pause() { }

    public static void ShowBanner() { }

    public static void CloseBanner() { }

    public static string Text(long number) => number.ToString(CultureInfo.InvariantCulture);
}
