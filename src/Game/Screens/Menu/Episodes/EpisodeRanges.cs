namespace Qorvel.Screens.Menu;

/// <summary>Ten episodes of 20 levels, five of 40 and nine of 50.</summary>
public static class EpisodeRanges
{
    public const int Count = EpisodeHandler.EPISODE_MAX_COUNT;
    public const int Champion = Count + 1;

    /// <param name="level">From 1.</param>
    /// <param name="maxGameLevel">Beyond it lies the champion episode, though not before level 401.</param>
    public static int GetMapIdForLevel(int level, int maxGameLevel) => level switch
    {
        <= 200 => Math.Max(1 + (level - 1) / 20, 1),
        <= 400 => 11 + (level - 201) / 40,
        _ => level > maxGameLevel ? Champion : Math.Min(16 + (level - 401) / 50, Champion),
    };

    public static (int First, int Last) LevelsOf(int episode)
    {
        episode = Math.Clamp(episode, 1, Count);
        return (LastLevelOf(episode - 1) + 1, LastLevelOf(episode));
    }

    private static int LastLevelOf(int episode) => episode switch
    {
        <= 10 => 20 * episode,
        <= 15 => 200 + 40 * (episode - 10),
        _ => 400 + 50 * (episode - 15),
    };
}
