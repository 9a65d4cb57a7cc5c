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

    public void MentionTimeObject(string timeObjectName)
    {
        var stored = _world.Preferences.GetString(timeObjectName);
        var isKnown = DateTime.TryParse(stored, CultureInfo.InvariantCulture, out var start);
        _timeObjectList.TryAdd(timeObjectName, isKnown ? start : DateTime.MinValue);
    }

    private void Start(string name, DateTime start)
    {
        _timeObjectList[name] = start;
        _world.Preferences.SetString(name, start.ToString(CultureInfo.InvariantCulture));
        _world.Preferences.Save();
    }
}
