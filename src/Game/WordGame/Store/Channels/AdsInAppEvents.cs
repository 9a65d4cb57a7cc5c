namespace Qorvel.WordGame.Store.Channels;

/// <summary>The names of the places where an advert can be shown.</summary>
public static class AdsInAppEvents
{
    public const string OPENSCREEN = "back_to_game";
    public const string QUIT = "Quit";
    public const string PAUSE = "pause";
    public const string EXTRAWORD = "extra_word";
    public const string WIN = "complete";
}
