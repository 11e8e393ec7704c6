namespace Marrowick.Engine;

/// <summary>A frame animation. It runs from its activation, or from <see cref="Play"/>.</summary>
public sealed class Flipbook(IReadOnlyList<Sprite> frames, float framesPerSecond) : Image(frames.Count > 0 ? frames[0] : null)
{
    private double _playedAt;

    /// <summary>Otherwise it holds its last frame.</summary>
    public bool Loops { get; set; } = true;

    public int FirstFrame { get; set; }

    internal override IEnumerable<Sprite?> Sprites => frames;

    private protected override Sprite? Shown
    {
        get
        {
            if (frames.Count == 0) return null;
            var frame = FirstFrame + (long)((Clock.Time - Math.Max(_playedAt, ActivatedAt)) * framesPerSecond);
            return frames[(int)(Loops ? frame % frames.Count : Math.Min(frame, frames.Count - 1))];
        }
    }

    public void Play() => _playedAt = Clock.Time;
}
