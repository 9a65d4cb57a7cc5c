namespace Qorvel.Profile;

public interface IAudioManager
{
    /// <summary>Only kept here: a settings screen clears it while it sets its toggles, and ignores them meanwhile.</summary>
    bool CanAudioState { get; set; }

    /// <summary>Also switches the word game's own sounds.</summary>
    bool SFXEnableState { get; set; }
    bool MusicEnableState { get; set; }

    /// <summary>Plays over whatever else is playing.</summary>
    void PlayOnShotClip(EClipName clipName);

    /// <param name="delay">In audio samples.</param>
    void PlayOnShotClip(EClipName clipName, ulong delay);

    /// <summary>Cross-fades from the current music.</summary>
    void PlayLoopClip(EClipName clipName);
    void StopCurrentLoopSource();
}
