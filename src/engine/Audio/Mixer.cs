using System.Runtime.CompilerServices;

namespace Marrowick.Engine;

/// <summary>
/// Adds up what the <see cref="Voice"/>s play. Voices keep time by the stage's clock alone, so without a device nothing is
/// decoded or mixed and the game behaves the same.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>More sounds at once than this means that the device has stopped asking for samples.</summary>
    private const int MostPlayheads = 96;

    private const float Ceiling = 0.95f;

    /// <summary>The share of the lost gain that the limiter gives back each frame: most of it within a fifth of a second.</summary>
    private const float Recovery = 1f / (0.1f * SampleRate);

    // Samples live as long as their clip, so leaving a machine frees its sounds.
    private readonly ConditionalWeakTable<AudioClip, DecodedClip> _decoded = [];
    private readonly List<Playhead> _playheads = new(MostPlayheads);
    private readonly Lock _gate = new();
    private float _reduction;

    /// <summary>Set by a host that will call <see cref="Mix"/>, before anything plays.</summary>
    public bool HasDevice { get; set; }

    /// <summary>Fills the buffer with the next left and right samples. Safe to call from the device's thread.</summary>
    public void Mix(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        lock (_gate)
        {
            for (int i = _playheads.Count - 1; i >= 0; i--)
            {
                if (!_playheads[i].AddTo(interleavedStereo))
                {
                    _playheads.RemoveAt(i);
                }
            }
        }

        Limit(interleavedStereo);
    }

    /// <summary>Decodes these one after another in the background, so that play finds them ready, and lets go of all others.</summary>
    public void Preload(IEnumerable<AudioClip> clips)
    {
        if (!HasDevice) return;
        var (waiting, dispatcher) = (clips.ToList(), Dispatcher.Current);
        foreach (var (clip, _) in _decoded.Where(entry => !waiting.Contains(entry.Key)).ToList()) _decoded.Remove(clip);
        Task.Run(async () =>
        {
            foreach (var clip in waiting) await Decode(clip, dispatcher).Decoding;
        });
    }

    /// <summary>The clip's samples, which a background thread starts to decode on first use.</summary>
    internal DecodedClip Decode(AudioClip clip) => Decode(clip, Dispatcher.Current);

    internal void Add(Playhead playhead)
    {
        lock (_gate)
        {
            if (_playheads.Count == MostPlayheads)
            {
                _playheads.RemoveAt(0);
            }

            _playheads.Add(playhead);
        }
    }

    private DecodedClip Decode(AudioClip clip, Dispatcher dispatcher) =>
        _decoded.GetOrAdd(clip, static (clip, dispatcher) => new DecodedClip(clip, dispatcher), dispatcher);

    /// <summary>Turns a loud moment down as a whole and lets the level drift back, rather than cutting off each wave's crest.</summary>
    private void Limit(Span<float> samples)
    {
        for (int i = 0; i + 1 < samples.Length; i += 2)
        {
            float peak = Math.Max(Math.Abs(samples[i]), Math.Abs(samples[i + 1]));
            _reduction = _reduction < 1e-5f ? 0 : _reduction * (1 - Recovery);
            if (peak * (1 - _reduction) > Ceiling)
            {
                _reduction = 1 - Ceiling / peak;
            }

            samples[i] *= 1 - _reduction;
            samples[i + 1] *= 1 - _reduction;
        }
    }
}
