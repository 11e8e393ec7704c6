namespace Marrowick.Content;

/// <summary>One player in a <see cref="Recording"/>.</summary>
public abstract class Stem
{
    /// <summary>Decibels against the other stems. Each is measured before mixing, so this holds whatever the instrument.</summary>
    public float Level { get; init; }

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }

    public abstract bool IsEmpty { get; }

    /// <summary>Plays into a silent buffer.</summary>
    public abstract void Render(StereoBuffer into);
}

/// <summary>A clip in the making: its stems, its room and the level that it is set to.</summary>
public sealed class Recording(double seconds, float loudness)
{
    /// <summary>What no sample of a decoded clip may pass.</summary>
    public const float CeilingDecibels = -1;

    private const float HeadroomDecibels = 1;
    private const float LargestSeamError = 0.008f;
    private const float QualityStep = 0.15f;
    private const double LoopTailSeconds = 4;
    private const double LongestFadeSeconds = 0.6;

    private readonly List<Stem> stems = [];

    public bool Loops { get; init; }

    /// <summary>How long the room rings, in seconds; a larger room is also louder. 0 is dry.</summary>
    public float Room { get; init; }

    public T Add<T>(T stem)
        where T : Stem
    {
        stems.Add(stem);
        return stem;
    }

    /// <summary>Mixes, levels and encodes.</summary>
    /// <exception cref="BakeException">The clip, or one of its stems, is silent.</exception>
    public Baked Bake(string name)
    {
        var sound = Mix(name);
        float highestPeak = StereoBuffer.Gain(CeilingDecibels - HeadroomDecibels);
        sound.Scale(Math.Min(StereoBuffer.Gain(loudness - Audible(sound, name)), highestPeak / sound.Peak));

        // Encoding moves the peaks and can leave a step where a loop's ends meet, so it is the decoded clip that is judged.
        float quality = OggFile.UsualQuality;
        while (true)
        {
            byte[] ogg = OggFile.Encode(sound, Loops, quality);
            var heard = OggFile.Decode(ogg);
            if (heard.Peak >= StereoBuffer.Gain(CeilingDecibels))
            {
                sound.Scale(highestPeak / heard.Peak);
            }
            else if (Loops && quality + QualityStep < 1 && SeamError(sound, heard) > LargestSeamError)
            {
                quality += QualityStep;
            }
            else
            {
                return Baked.Ogg(ogg, (float)sound.Frames / StereoBuffer.Rate);
            }
        }
    }

    private static float SeamError(StereoBuffer sound, StereoBuffer heard) =>
        sound.Channels.Zip(heard.Channels, (before, after) => Math.Abs(after[0] - after[^1] - (before[0] - before[^1]))).Max();

    private static float Audible(StereoBuffer sound, string what) =>
        Loudness.Of(sound) is > Loudness.Silence and float measured ? measured : throw new BakeException($"{what} is silent.");

    private StereoBuffer Mix(string name)
    {
        int frames = StereoBuffer.FramesIn(seconds);
        var mix = new StereoBuffer(frames + (Loops ? StereoBuffer.FramesIn(LoopTailSeconds) : 0));
        var solo = new StereoBuffer(mix.Frames);
        foreach (var stem in stems.Where(stem => !stem.IsEmpty))
        {
            solo.Clear();
            stem.Render(solo);
            mix.Add(solo, StereoBuffer.Gain(stem.Level - Audible(solo, $"{stem} in {name}")), stem.Pan);
        }

        if (Room > 0)
        {
            mix.Add(Reverb.Of(mix, Room), 0.2f + 0.11f * Room);
        }

        mix.FadeOut(StereoBuffer.FramesIn(Math.Min(seconds / 4, LongestFadeSeconds)));
        return Loops ? mix.Wrapped(frames) : mix;
    }
}
