/*
 * Checks the game's sounds and music through its audio service, by looking at the sources that
 * really play in the scenes and at the mixer's volumes. The tests act through Audio, then let game
 * time pass, since fades need it, before they look.
 */
using Qorvel.Engine.Audio;

namespace Qorvel.Game.Tests.Profile;

public sealed class AudioTests : ProfileScenario
{
    /// <summary>
    /// Looked up at every use, because a restart comes between uses in one of the tests.
    /// </summary>
    private IAudioManager Audio => Service<IAudioManager>();

    /// <summary>
    /// Music is told from effects by its looping. The scenes are searched anew on each read, so two
    /// reads can differ.
    /// </summary>
    private AudioSource[] PlayingMusic =>
        [.. Game.World.Scenes.FindAll<AudioSource>().Where(source => source is { Loop: true, IsPlaying: true })];

    [Fact]
    public void EveryClipHasItsSound()
    {
        var heard = ListenToSounds();

        foreach (var clip in Enum.GetValues<EClipName>())
            Audio.PlayOnShotClip(clip);

        // Counts different sounds, so two clips that share one fall short. A new clip with a sound
        // of its own changes this number.
        Assert.Equal(34, heard.Distinct().Count());
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void ACrossFadeEndsEvenWhenAllTasksAreFlushed()
    {
        Audio.PlayLoopClip(EClipName.GameMusic1);
        Game.Wait(3);
        Audio.PlayLoopClip(EClipName.GameMusic2);
        // 0.2 seconds is inside the fade: old and new music both play at a middling volume. The
        // flush below thus hits a fade under way, and one that depended on the flushed tasks would
        // leave two sources half loud.
        Game.Wait(0.2);
        Assert.Equal(2, PlayingMusic.Count(source => source.Volume is > 0.1f and < 0.9f));

        Service<ITaskManager>().FlushAllTasks();
        Game.Wait(3);

        var music = Assert.Single(PlayingMusic);
        Assert.Equal(("sounds/music/game-music2", true), (music.Clip!.Name, music.Volume > 0.99f));
    }

    /// <summary>
    /// Each case turns exactly one switch off, and the last assertion picks the mixer volume
    /// belonging to that one. A case with both on would fail there.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheSwitchesSurviveARestart(bool music, bool effects)
    {
        Assert.True(Audio is { MusicEnableState: true, SFXEnableState: true });

        (Audio.MusicEnableState, Audio.SFXEnableState) = (music, effects);
        Game.Restart();

        Assert.Equal((music, effects, effects), (Audio.MusicEnableState, Audio.SFXEnableState, Sound.instance.IsEnabled()));
        Assert.Equal(AudioMixer.Silence, Game.World.Audio.GetVolume(music ? "SFXVolume" : "MainMusicVolume"));
    }
}
