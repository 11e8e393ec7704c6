namespace Marrowick.Content;

/// <summary>The sounds that no instrument makes, built from sine waves and noise: coins, clicks, thuds, rushing air, a gong.</summary>
public sealed class FoleyStem : Stem
{
    private const float Rate = StereoBuffer.Rate;

    /// <summary>A decay of this many nepers is 60 dB.</summary>
    private const float Faded = 6.9f;

    // The modes of a thin metal disc, as multiples of the lowest.
    private static readonly float[] CoinModes = [1, 1.73f, 2.33f, 3.91f];

    private readonly List<(double At, float Pan, float[] Samples)> sounds = [];
    private readonly Random chance = new(1);

    public override bool IsEmpty => sounds.Count == 0;

    /// <summary>A struck tone that glides from one frequency to another as it dies: a thud when it falls, a bubble when it rises.</summary>
    public void Tone(double at, float seconds, float fromHz, float toHz, float gain = 1, float pan = 0, float attack = 0.001f)
    {
        var samples = new float[StereoBuffer.FramesIn(seconds)];
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float progress = (float)i / samples.Length;
            phase += Math.Tau * float.Lerp(toHz, fromHz, MathF.Exp(-5 * progress)) / Rate;
            samples[i] = (float)Math.Sin(phase) * gain * MathF.Exp(-Faded * progress) * Math.Min(1, i / (attack * Rate));
        }

        sounds.Add((at, pan, samples));
    }

    /// <summary>Noise in a band that sweeps between two frequencies, loudest at the given share of its length.</summary>
    public void Whoosh(double at, float seconds, float fromHz, float toHz, float crest = 0.7f, float gain = 1)
    {
        foreach (float pan in new[] { -0.6f, 0.6f })
        {
            var samples = new float[StereoBuffer.FramesIn(seconds)];
            float low = 0;
            float band = 0;
            for (int i = 0; i < samples.Length; i++)
            {
                float progress = (float)i / samples.Length;
                float tuning = 2 * MathF.Sin(MathF.PI * fromHz * MathF.Pow(toHz / fromHz, progress) / Rate);
                low += tuning * band;
                band += tuning * (Between(-1, 1) - low - 0.5f * band);
                float swell = progress < crest ? progress / crest : (1 - progress) / (1 - crest);
                samples[i] = band * swell * swell * gain;
            }

            sounds.Add((at, pan, samples));
        }
    }

    /// <summary>A small hard thing striking another.</summary>
    public void Click(double at, float hertz, float gain = 1)
    {
        Tone(at, 0.045f, hertz * 1.2f, hertz, gain);
        Tone(at, 0.025f, hertz * 2.7f, hertz * 2.6f, gain * 0.5f);
        Whoosh(at, 0.012f, 4000, 2500, crest: 0.05f, gain * 0.3f);
    }

    /// <summary>Coins falling on coins, scattered over the time and from ear to ear.</summary>
    public void Coins(double at, double seconds, int count)
    {
        for (int coin = 0; coin < count; coin++)
        {
            double lands = at + (coin == 0 ? 0 : (coin + Between(-0.5f, 0.5f)) * seconds / count);
            float lowest = Between(2100, 3600);
            float pan = count == 1 ? 0 : Between(-0.7f, 0.7f);
            float gain = Between(0.4f, 1);
            foreach (var (index, mode) in CoinModes.Index())
            {
                Tone(lands, 0.4f / (1 + index * 0.5f), lowest * mode, lowest * mode, gain / (1 + index), pan);
                Tone(lands + Between(0.03f, 0.06f), 0.15f, lowest * mode, lowest * mode, 0.35f * gain / (1 + index), pan);
            }
        }
    }

    /// <summary>A large gong, whose higher modes bloom after the stroke.</summary>
    public void Gong(double at, float seconds)
    {
        for (int mode = 0; mode < 48; mode++)
        {
            float hertz = 92 * MathF.Pow(mode + 1, 0.93f) * Between(0.96f, 1.04f);
            float gain = Between(0.5f, 1) / MathF.Sqrt(mode + 1);
            Tone(at, seconds * Between(1.2f, 2), hertz * 1.01f, hertz, gain, Between(-0.6f, 0.6f), attack: 0.004f + mode * 0.008f);
        }
    }

    /// <summary>The pegs of a wheel passing its pointer, as the wheel slows to rest along a quarter of a sine wave.</summary>
    public void Ratchet(double seconds, int pegs)
    {
        for (int peg = 0; peg < pegs; peg++)
        {
            float turned = (float)peg / pegs;
            Click(seconds * Math.Asin(turned) * 2 / Math.PI, Between(1050, 1150) - 250 * turned, 0.6f + 0.4f * turned);
        }
    }

    public override void Render(StereoBuffer into)
    {
        foreach (var (at, pan, samples) in sounds)
        {
            var (left, right) = StereoBuffer.Pan(pan);
            int start = StereoBuffer.FramesIn(at);
            for (int i = 0; i < samples.Length && start + i < into.Frames; i++)
            {
                into.Left[start + i] += samples[i] * left;
                into.Right[start + i] += samples[i] * right;
            }
        }
    }

    private float Between(float low, float high) => float.Lerp(low, high, chance.NextSingle());
}
