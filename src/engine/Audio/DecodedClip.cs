using System.Runtime.InteropServices;
using NVorbis;

namespace Marrowick.Engine;

/// <summary>
/// A clip as 16-bit stereo samples. They are decoded in the background far faster than they play, so a sound can start
/// as soon as its first samples are there.
/// </summary>
internal sealed unsafe class DecodedClip
{
    private const int FramesPerRead = 2048;

    /// <summary>Megabytes for a track: kept off the managed heap, where starting one would set off a full collection.</summary>
    private readonly short* _samples;
    private volatile int _readyFrames;

    public DecodedClip(AudioClip clip, Dispatcher dispatcher)
    {
        Frames = (int)Math.Round((double)clip.Seconds * Mixer.SampleRate);
        _samples = (short*)NativeMemory.AllocZeroed((nuint)Frames * 2, sizeof(short));
        Decoding = Task.Run(() => Decode(clip, dispatcher));
    }

    ~DecodedClip() => NativeMemory.Free(_samples);

    /// <summary>Good for as long as this object is held.</summary>
    public Span<short> Samples => new(_samples, Frames * 2);

    /// <summary>The length that the manifest gives, which is where a loop turns round whatever the codec padded on.</summary>
    public int Frames { get; }

    public int ReadyFrames => _readyFrames;

    public Task Decoding { get; }

    private void Decode(AudioClip clip, Dispatcher dispatcher)
    {
        try
        {
            using var reader = new VorbisReader(new MemoryStream(clip.ReadOgg()));
            if (reader.SampleRate != Mixer.SampleRate || reader.Channels != 2)
            {
                throw new InvalidDataException($"It is not stereo at {Mixer.SampleRate} Hz.");
            }

            var block = new float[FramesPerRead * 2];
            int filled = 0;
            while (filled < Samples.Length
                && reader.ReadSamples(block, 0, Math.Min(block.Length, Samples.Length - filled)) is > 0 and int count)
            {
                for (int i = 0; i < count; i++)
                {
                    Samples[filled++] = (short)(block[i] * short.MaxValue);
                }

                _readyFrames = filled / 2;
            }
        }
        catch (Exception error) when (error is InvalidDataException or ArgumentException or IOException)
        {
            dispatcher.Post(() => Log.Warning($"The sound \"{clip.Name}\" cannot be decoded and stays silent: {error.Message}"));
        }
        finally
        {
            _readyFrames = Frames;
        }
    }
}
