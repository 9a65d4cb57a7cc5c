namespace Qorvel.Screens.Menu;

/// <summary>The episodes in order. A number below 1 yields nothing, and one beyond the last throws.</summary>
public sealed record EpisodeCollection(IReadOnlyList<EpisodeData> Episodes)
{
    public Sprite? GetEpisodeBackground(int episodeId) => Find(episodeId)?.EpisodeBackground;

    public Sprite? GetGameBackground(int episodeId) => Find(episodeId)?.GameBackground;

    public string? GetEpisodeName(int episodeId) => Find(episodeId)?.EpisodeName;

    private EpisodeData? Find(int episodeId) => episodeId < 1 ? null : Episodes[episodeId - 1];
}
