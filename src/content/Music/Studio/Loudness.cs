namespace Marrowick.Content;

/// <summary>How loud a sound seems, in decibels below full scale, and the levels that each kind of clip is set to.</summary>
public static class Loudness
{
    public const float Music = -21;

    /// <summary>For what is heard on every spin or press, and must not tire.</summary>
    public const float Light = -19;

    public const float Effect = -15;
    public const float Fanfare = -14;
    public const float Silence = -70;

    private const int BlockFrames = StereoBuffer.Rate / 10;

    /// <summary>Windows with less than this share of the loudest one's power are rests, and are not counted.</summary>
    private const double Gate = 0.02;

    // One-pole corners near 60 Hz and 1.5 kHz: the ear hears little below the first and more above the second.
    private const float RumbleCorner = 0.0085f;
    private const float PresenceCorner = 0.19f;
    private const float PresenceLift = 0.6f;

    /// <summary>The mean power of the louder half of the sound's fifths of a second, weighted as the ear weighs pitch.</summary>
    public static float Of(StereoBuffer sound)
    {
        var blocks = new double[sound.Frames / BlockFrames + 2];
        foreach (float[] channel in sound.Channels)
        {
            AddEnergy(channel, blocks);
        }

        var windows = blocks.Zip(blocks.Skip(1), (first, second) => (first + second) / (2 * BlockFrames)).OrderDescending().ToList();
        int sounding = windows.Count(power => power >= windows[0] * Gate);
        return (float)(10 * Math.Log10(windows.Take((sounding + 1) / 2).Average() + 1e-20));
    }

    private static void AddEnergy(float[] channel, double[] blocks)
    {
        float rumble = 0;
        float body = 0;
        for (int i = 0; i < channel.Length; i++)
        {
            // The tiny offset keeps the filters out of denormal numbers, which are very slow, during rests.
            float sample = channel[i] + 1e-9f;
            rumble += (sample - rumble) * RumbleCorner;
            body += (sample - body) * PresenceCorner;
            float heard = sample - rumble + (sample - body) * PresenceLift;
            blocks[i / BlockFrames] += heard * heard;
        }
    }
}
