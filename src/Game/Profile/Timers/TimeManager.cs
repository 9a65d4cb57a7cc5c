using System.Globalization;

namespace Qorvel.Profile;

/// <inheritdoc cref="ITimeManager"/>
public sealed class TimeManager : ITimeManager
{
    /// <summary>The latest time at which the game has started or read a timer, whatever the clock said after it.</summary>
    private const string LatestKey = "TimersLatestTime";

    private readonly World _world = World.Current;
    private readonly Dictionary<string, DateTime> _timeObjectList = [];

    public TimeManager() => CServiceLocator.Register<ITimeManager>(this);

    private DateTime Now => _world.WallClock.GetUtcNow().UtcDateTime;

    public void StartTimeCycle(string timeObjectName) => Start(timeObjectName, Now);

    public void StartTimeCycle(string timeObjectName, int startValue) =>
        Start(timeObjectName, Now.AddSeconds(-(double)startValue));

    /// <summary>Makes the timer read as long past.</summary>
    public void ResetToMin(string timeObjectName) => Start(timeObjectName, DateTime.MinValue);

    /// <remarks>A clock set back before the timer's start reads as less than nothing, so that no period begins twice.</remarks>
    public int UpdateTimeCycle(string timeObjectName) => _timeObjectList.TryGetValue(timeObjectName, out var start)
        ? int.CreateSaturating((Now - start).TotalSeconds)
        : int.MaxValue;

    /// <remarks>
    /// A stamp that cannot be read is long past. One after the latest time that the game has seen, which no timer started,
    /// is that time: a timer then runs its whole length once and is not held up for years.
    /// </remarks>
    public void MentionTimeObject(string timeObjectName)
    {
        if (_timeObjectList.ContainsKey(timeObjectName))
            return;

        var stored = _world.Preferences.GetString(timeObjectName);
        var isKnown = DateTime.TryParse(stored, CultureInfo.InvariantCulture, out var start);
        var latest = Latest();
        if (isKnown && start <= latest || stored.Length == 0)
        {
            _timeObjectList[timeObjectName] = isKnown ? start : DateTime.MinValue;
            return;
        }

        Log.Warning($"The preferences file prefs.json held \"{stored}\" in \"{timeObjectName}\", which no timer started; it holds {(isKnown ? "the latest time the game has seen" : "a time long past")} now.");
        Start(timeObjectName, isKnown ? latest : DateTime.MinValue);
    }

    private void Start(string name, DateTime start)
    {
        _timeObjectList[name] = start;
        _world.Preferences.SetString(name, Text(start));
        _world.Preferences.SetString(LatestKey, Text(Latest()));
        _world.Preferences.Save();
    }

    /// <summary>Now, or a later time that the game saw before the clock was set back.</summary>
    private DateTime Latest()
    {
        var now = Now;
        var isKnown = DateTime.TryParse(_world.Preferences.GetString(LatestKey), CultureInfo.InvariantCulture, out var latest);
        return isKnown && latest > now ? latest : now;
    }

    private static string Text(DateTime time) => time.ToString(CultureInfo.InvariantCulture);
}
