/*
 * Opens an SDL playback stream that pulls its sound from the mixer through the Feed callback. A
 * GCHandle to the mixer travels as the callback's user data, because native code cannot hold a
 * managed reference; it must outlive the stream. If SDL has no output to give, the stream stays
 * null, the mixer is told so and Pause does nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Marrowick.Desktop;

/// <summary>Plays a mixer through the computer's sound output. Without one, the game plays on in silence.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkSamples = 2048;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixer;
    /// <summary>
    /// SDL opens the stream paused, so this starts true; otherwise the constructor's Pause(false)
    /// would return early and nothing would play.
    /// </summary>
    private bool _paused = true;

    public AudioDevice(Mixer mixer)
    {
        _mixer = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mixer));
        }

        mixer.HasDevice = _stream is not null;
        if (!mixer.HasDevice) Log.Warning($"There is no sound: {SDL_GetError()}");
        Pause(false);
    }

    public void Pause(bool paused)
    {
        if (_stream is null || paused == _paused) return;
        _paused = paused;
        _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // The stream goes before the handle, since Feed may run until the stream is destroyed.
        if (_stream is not null) SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Rounds down to whole left-right pairs of 8 bytes: 20000 bytes give 5000 samples, mixed
        // as 2048, 2048 and 904.
        for (var samples = bytesWanted / (2 * sizeof(float)) * 2; samples > 0; samples -= ChunkSamples)
        {
            var count = Math.Min(samples, ChunkSamples);
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
