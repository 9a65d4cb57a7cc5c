namespace Qorvel.Profile;

/// <summary>Where a music source stands between silence and full volume.</summary>
public enum ELoopSourceState
{
    Playing,
    Stop,
    FadeIn,
    FadeOut,
    Pause,
}
