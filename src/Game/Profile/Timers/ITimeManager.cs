namespace Qorvel.Profile;

/// <summary>Named wall-clock timers that survive a restart. A timer's name is also its preference key.</summary>
public interface ITimeManager
{
    void StartTimeCycle(string timeObjectName);

    /// <param name="startValue">The seconds that the timer reads at once.</param>
    void StartTimeCycle(string timeObjectName, int startValue);

    /// <returns>Whole seconds since the start; <see cref="int.MaxValue"/> if it never ran or was not mentioned.</returns>
    int UpdateTimeCycle(string timeObjectName);

    /// <summary>Makes a timer of an earlier run known to this one.</summary>
    void MentionTimeObject(string timeObjectName);
}
