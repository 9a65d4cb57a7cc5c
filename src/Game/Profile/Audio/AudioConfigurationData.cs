using System.Text.Json;
using Qorvel.Engine.Audio;

namespace Qorvel.Profile;

/// <summary>Volumes are mixer levels in decibels.</summary>
public sealed class AudioConfigurationData
{
    public float MaxMusicVolume { get; init; } = 1;
    public float MaxSFXVolume { get; init; } = 3;
    public float MinVolume { get; init; } = AudioMixer.Silence;

    /// <summary>How many one-shot sources to make; at least one is.</summary>
    public int OnShotReserveCount { get; init; } = 4;

    /// <summary>The share of the remaining way that a fade covers in a second. At 0, old music would never stop.</summary>
    public float LoopAudioFadeSpeed { get; init; } = 3;

    /// <summary>Resource paths, by the number of an <see cref="EClipName"/>.</summary>
    public IReadOnlyList<string> AudioClips { get; private set; } = [.. Enum.GetValues<EClipName>().Select(PathOf)];

    public void SetAudioClip(IReadOnlyList<string> clips) => AudioClips = clips;

    private static string PathOf(EClipName clip)
    {
        var folder = clip is >= EClipName.GameMusic1 and <= EClipName.MainMenuMusic ? "music" : "effects";
        return $"sounds/{folder}/{JsonNamingPolicy.KebabCaseLower.ConvertName(clip.ToString().Replace('_', '-'))}";
    }
}
