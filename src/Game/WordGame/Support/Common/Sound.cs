using System.Text.Json;
using Qorvel.Engine.Audio;

namespace Qorvel.WordGame.Support.Common;

/// <summary>Plays the word game's short effects. It is silent until the audio manager has initialised it.</summary>
public sealed partial class Sound : Component
{
    private const string EnabledKey = "sound_enabled";
    private const int SelectLetterTones = 6;

    private static readonly SceneLookup<Sound> Lookup = new();
    private static readonly IReadOnlyList<string> OtherClips = [.. Enum.GetNames<Others>().Select(PathOf)];
    private static readonly IReadOnlyList<string> ComboClips = [.. Enum.GetNames<Combo>().Select(PathOf)];
    private static readonly IReadOnlyList<string> ButtonClips = [PathOf("ButtonClick")];
    private static readonly IReadOnlyList<string> SelectLetter =
        [.. Enumerable.Range(1, SelectLetterTones).Select(tone => PathOf($"SelectLetter{tone}"))];

    public static Sound instance => Lookup.Required;

    public AudioSource? audioSource { get; private set; }

    /// <param name="audioMixer">The mixer group that effects pass through.</param>
    public void Initialization(string audioMixer)
    {
        audioSource ??= Owner.Add<AudioSource>();
        audioSource.Group = audioMixer;
        UpdateSetting();
        Timer.Schedule(this, 0.5f, UpdateSetting);
    }

    public bool IsEnabled() => World.EncryptedPreferences.GetBool(EnabledKey, true);

    public bool IsMuted() => !IsEnabled();

    public void SetEnabled(bool enabled)
    {
        World.EncryptedPreferences.SetBool(EnabledKey, enabled);
        UpdateSetting();
    }

    public void UpdateSetting() => audioSource?.Mute = IsMuted();

    /// <param name="volume">Stays in force for all later effects.</param>
    public void Play(Others type, float volume = 1) => Play(OtherClips[(int)type], volume);

    /// <inheritdoc cref="Play(Others, float)"/>
    public void Play(Combo type, float volume = 1) => Play(ComboClips[(int)type], volume);

    public void PlayButton(Button type = Button.Default) => PlayOnce(ButtonClips[(int)type]);

    /// <summary>The tone rises with each letter of a swipe, until the highest is repeated.</summary>
    /// <param name="letterIndex">1 for the first letter.</param>
    public void PlaySelectLetter(int letterIndex) => PlayOnce(SelectLetter[Math.Clamp(letterIndex, 1, SelectLetterTones) - 1]);

    private static string PathOf(string name) =>
        $"sounds/effects/{JsonNamingPolicy.KebabCaseLower.ConvertName(name.Replace('_', '-'))}";

    private void Play(string path, float volume)
    {
        audioSource?.Volume = volume;
        PlayOnce(path);
    }

    private void PlayOnce(string path) => audioSource?.PlayOneShot(World.Assets.Sound(path));
}
