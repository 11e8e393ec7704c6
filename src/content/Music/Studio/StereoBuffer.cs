using Marrowick.Engine;

namespace Marrowick.Content;

/// <summary>A stretch of sound at the mixer's sample rate.</summary>
public sealed record StereoBuffer(float[] Left, float[] Right)
{
    public const int Rate = Mixer.SampleRate;

    public StereoBuffer(int frames)
        : this(new float[frames], new float[frames])
    {
    }

    public int Frames => Left.Length;

    public float[][] Channels => [Left, Right];

    public float Peak => Channels.Max(channel => Math.Max(channel.Max(), -channel.Min()));

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>The gains of the two channels for a place from -1 (left) to 1 (right), at equal power everywhere.</summary>
    public static (float Left, float Right) Pan(float place) => (MathF.Sqrt(1 - place), MathF.Sqrt(1 + place));

    public void Add(StereoBuffer other, float gain, float pan = 0)
    {
        var (left, right) = Pan(pan);
        for (int i = 0; i < Frames; i++)
        {
            Left[i] += other.Left[i] * gain * left;
            Right[i] += other.Right[i] * gain * right;
        }
    }

    public void Scale(float gain)
    {
        for (int i = 0; i < Frames; i++)
        {
            Left[i] *= gain;
            Right[i] *= gain;
        }
    }

    public void Clear()
    {
        Array.Clear(Left);
        Array.Clear(Right);
    }

    /// <summary>Cuts to a loop of this length; what rings on past its end sounds under its beginning.</summary>
    public StereoBuffer Wrapped(int frames)
    {
        var loop = new StereoBuffer(frames);
        for (int i = 0; i < Frames; i++)
        {
            loop.Left[i % frames] += Left[i];
            loop.Right[i % frames] += Right[i];
        }

        return loop;
    }

    public void FadeOut(int frames)
    {
        for (int fromEnd = 0; fromEnd < frames; fromEnd++)
        {
            float gain = 0.5f - 0.5f * MathF.Cos(MathF.PI * fromEnd / frames);
            Left[^(fromEnd + 1)] *= gain;
            Right[^(fromEnd + 1)] *= gain;
        }
    }
}
