namespace Marrowick.Content;

/// <summary>A room: parallel damped echoes, smeared by all-pass filters, a little different in each ear.</summary>
public static class Reverb
{
    private const int RightEarOffset = 29;
    private const float Damping = 0.35f;
    private const float LowCut = 0.03f;

    // In frames. Primes, so that the echoes never line up and ring.
    private static readonly int[] Echoes = [1171, 1289, 1399, 1511, 1637, 1759, 1873, 1997];
    private static readonly int[] Smears = [601, 433, 311, 211];

    /// <summary>Only the room's answer to the sound, about as loud as the sound, dying away in the given time.</summary>
    public static StereoBuffer Of(StereoBuffer dry, float seconds)
    {
        // Bass is kept out: it would only muddy the room.
        var input = new float[dry.Frames];
        float bass = 0;
        for (int i = 0; i < input.Length; i++)
        {
            float middle = (dry.Left[i] + dry.Right[i]) / 2 + 1e-9f;
            bass += (middle - bass) * LowCut;
            input[i] = middle - bass + 1e-9f;
        }

        return new StereoBuffer(Ear(input, seconds, 0), Ear(input, seconds, RightEarOffset));
    }

    private static float[] Ear(float[] input, float seconds, int offset)
    {
        var output = new float[input.Length];
        foreach (int delay in Echoes)
        {
            AddEcho(input, output, delay + offset, seconds);
        }

        foreach (int delay in Smears)
        {
            Smear(output, delay + offset);
        }

        return output;
    }

    private static void AddEcho(float[] input, float[] output, int delay, float seconds)
    {
        float feedback = StereoBuffer.Gain(-60f * delay / (seconds * StereoBuffer.Rate));
        float gain = MathF.Sqrt((1 - feedback * feedback) / Echoes.Length);
        var line = new float[delay];
        float damped = 0;
        for (int i = 0, at = 0; i < input.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            output[i] += line[at] * gain;
            damped = float.Lerp(line[at], damped, Damping);
            line[at] = input[i] + damped * feedback;
        }
    }

    private static void Smear(float[] sound, int delay)
    {
        var line = new float[delay];
        for (int i = 0, at = 0; i < sound.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            float entering = sound[i] + line[at] * 0.5f;
            sound[i] = line[at] - entering * 0.5f;
            line[at] = entering;
        }
    }
}
