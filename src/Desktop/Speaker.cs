/*
 * Plays the game's mix on the default device. The constructor starts SDL's audio and leaves
 * opening the stream to a worker, whose task yields the stream's pointer, or 0 when there is no
 * sound. From then on SDL calls Feed, which finds the mixer through the handle it was given.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Qorvel.Engine;
using Qorvel.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Qorvel.Desktop;

/// <summary>The sound device, which pulls the mix on a thread of its own. Without one the game runs silently.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int SamplesAtOnce = 1024;

    private readonly Task<nint> _opening;
    private GCHandle<AudioMixer> _mixer;

    /// <summary>Opens the device on a worker, which can take tens of milliseconds that the first frames need not wait for.</summary>
    public Speaker(AudioMixer mixer)
    {
        _mixer = new GCHandle<AudioMixer>(mixer);
        var handle = GCHandle<AudioMixer>.ToIntPtr(_mixer);
        _opening = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? Task.Run(() => Open(handle))
            : Task.FromResult(Silence());
    }

    public void Dispose()
    {
        // Waits for an opening still under way, or its stream would outlive this object.
        if (_opening.Result is not 0 and var stream)
            SDL_DestroyAudioStream((SDL_AudioStream*)stream);

        // Last, since Feed reaches the mixer through this handle for as long as the stream exists.
        _mixer.Dispose();
    }

    private static nint Open(nint mixer)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, mixer);
        if (stream is null)
            return Silence();

        SDL_ResumeAudioStreamDevice(stream);
        return (nint)stream;
    }

    private static nint Silence()
    {
        // SDL keeps errors per thread, so this runs on the thread whose call failed.
        Log.Info($"Playing without sound: {SDL_GetError()}");
        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Bytes = SamplesAtOnce * sizeof(float);
        var samples = stackalloc float[SamplesAtOnce];
        // Sends whole blocks and may overshoot: 5000 bytes wanted take two blocks of 4096.
        for (; bytesWanted > 0; bytesWanted -= Bytes)
        {
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)samples, Bytes);
        }
    }
}
