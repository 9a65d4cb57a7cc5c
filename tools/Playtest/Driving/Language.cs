namespace Qorvel.Playtest.Driving;

/// <summary>A new game takes its language from the time zone, so this chooses Asia/Tehran or UTC.</summary>
public enum Language
{
    English,
    Persian,
}
