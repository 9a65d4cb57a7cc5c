namespace Qorvel.Screens.Menu;

/// <summary>Episodes are numbered 1 to 24; 25 is the champion episode, which stands for the league. Titles come shaped.</summary>
public interface IEpisodeHandler
{
    string? GetCurrentEpisodeTitle { get; }

    Sprite? GetCurrentEpisodeBackground { get; }

    int EpisodeMaxCount { get; }

    int PlayerEpisode { get; }

    /// <summary>Loads the current episode's picture for the HUD and the home page, and returns before it arrives.</summary>
    void UpdateBackgroundElements();

    string? GetEpisodeTitle(int episodeId);

    Sprite? GetEpisodeBackground(int episodeId);

    (int First, int Last) GetEpisodeLevelBound(int episodeId);

    Sprite? GetEpisodeLockBackground(int episodeId);

    /// <returns>True if the player has just entered a new episode, which a screen then announces.</returns>
    bool CheckForEpisodeUnlock();

    Sprite GetComingSoonBackground();

    Sprite GetChampionEpisodeBackground();
}
