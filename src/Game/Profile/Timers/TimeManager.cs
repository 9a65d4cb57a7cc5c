using System.Globalization;

namespace Qorvel.Profile;

/// <inheritdoc cref="ITimeManager"/>
public sealed class TimeManager : ITimeManager
{
    private readonly World _world = World.Current;
    private readonly Dictionary<string, DateTime> _timeObjectList = [];

    public TimeManager() => CServiceLocator.Register<ITimeManager>(this);

    private DateTime Now => _world.WallClock.GetUtcNow().UtcDateTime;

    public void StartTimeCycle(string timeObjectName) => Start(timeObjectName, Now);

    public void StartTimeCycle(string timeObjectName, int startValue) =>
        Start(timeObjectName, Now.AddSeconds(-(double)startValue));

    /// <summary>Makes the timer read as long past.</summary>
    public void ResetToMin(string timeObjectName) => Start(timeObjectName, DateTime.MinValue);

    public int UpdateTimeCycle(string timeObjectName) => _timeObjectList.TryGetValue(timeObjectName, out var start)
        ? int.CreateSaturating((Now - start).TotalSeconds)
        : int.MaxValue;

    /// <remarks>
    /// A stamp that cannot be read is long past, and one after now, which no timer started, is now: a timer then runs
    /// its whole length once and is not held up for years.
    /// </remarks>
    public void MentionTimeObject(string timeObjectName)
    {
        if (_timeObjectList.ContainsKey(timeObjectName))
            return;

        var stored = _world.Preferences.GetString(timeObjectName);
        var isKnown = DateTime.TryParse(stored, CultureInfo.InvariantCulture, out var start);
        if (isKnown && start <= Now || stored.Length == 0)
        {
            _timeObjectList[timeObjectName] = isKnown ? start : DateTime.MinValue;
            return;
        }

        var now = isKnown ? Now : DateTime.MinValue;
        Log.Warning($"The preferences file prefs.json held \"{stored}\" in \"{timeObjectName}\", which no timer started; it holds {(isKnown ? "now" : "a time long past")} now.");
        Start(timeObjectName, now);
    }

    private void Start(string name, DateTime start)
    {
        _timeObjectList[name] = start;
        _world.Preferences.SetString(name, start.ToString(CultureInfo.InvariantCulture));
        _world.Preferences.Save();
    }
}
