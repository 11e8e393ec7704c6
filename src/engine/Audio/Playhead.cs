namespace Marrowick.Engine;

/// <summary>
/// One unbroken run through a clip, as the device hears it. The game's thread writes the settings and the device's thread
/// moves the position. A pause or a seek ends the run and starts another, and the two cross-fade.
/// </summary>
internal sealed class Playhead(DecodedClip clip, double startSeconds)
{
    /// <summary>The gain takes 8 ms to cross its whole range: quick to the ear, too slow to click.</summary>
    private const float GainStep = 1f / (0.008f * Mixer.SampleRate);

    public volatile float Volume;
    public volatile float Pitch;
    public volatile bool Loop;
    private volatile bool _released;

    private double _position = startSeconds * Mixer.SampleRate;
    private bool _atOpening = startSeconds == 0;
    private float _gain;

    /// <summary>Fades out and ends.</summary>
    public void Release() => _released = true;

    /// <summary>Adds the next samples to the buffer, and answers false when there will be no more.</summary>
    public bool AddTo(Span<float> output)
    {
        bool ending = _released;
        bool loop = Loop;
        float target = ending ? 0 : Volume;
        float step = Pitch;
        int frames = clip.Frames;
        int ready = clip.ReadyFrames;
        ReadOnlySpan<short> samples = clip.Samples;

        // A clip opens with its own attack, which a fade would blunt.
        if (_atOpening)
        {
            _gain = target;
        }

        for (int i = 0; i + 1 < output.Length; i += 2)
        {
            if (_position >= frames)
            {
                if (!loop || frames == 0)
                {
                    return false;
                }

                _position %= frames;
            }

            int frame = (int)_position;
            int next = frame + 1 < frames ? frame + 1 : loop ? 0 : frame;
            if (next >= ready)
            {
                // The decoder has not come this far: wait for it rather than skip.
                return !ending;
            }

            _gain += Math.Clamp(target - _gain, -GainStep, GainStep);
            float between = (float)(_position - frame);
            float scale = _gain / short.MaxValue;
            output[i] += float.Lerp(samples[frame * 2], samples[next * 2], between) * scale;
            output[i + 1] += float.Lerp(samples[frame * 2 + 1], samples[next * 2 + 1], between) * scale;
            _position += step;
            _atOpening = false;
        }

        return !ending || _gain > 0;
    }
}
