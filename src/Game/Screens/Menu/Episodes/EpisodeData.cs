namespace Qorvel.Screens.Menu;

/// <param name="EpisodeBackground">The whole picture; <see cref="EpisodePicture"/> shows its best part.</param>
/// <param name="EpisodeName">The term of its title.</param>
public readonly record struct EpisodeData(Sprite EpisodeBackground, string EpisodeName)
{
    public Sprite GameBackground => EpisodeBackground;
}
