namespace Marrowick.Content;

/// <summary>A way to accompany any tune: patterns in <see cref="Notation"/> that repeat under its chords.</summary>
/// <param name="Bass">1, 3, 5 and 8 are notes of the chord, 6 its sixth, v the fifth below and a the step into the next chord.</param>
/// <param name="Chords">x strikes the chord and u strums it upwards, lightly; a digit picks one of its notes, from the lowest.</param>
/// <param name="Drums">X is a hard stroke, x a plain one and o a light one.</param>
public sealed record Groove(string Bass, string Chords, params (Drum Drum, string Pattern)[] Drums)
{
    /// <summary>Strokes of the band's deep drum, written as for the kit.</summary>
    public string Boom { get; init; } = ".";

    /// <summary>The drum that leads into the next tune, and its strokes over the last beats.</summary>
    public (Drum Drum, string Pattern) Fill { get; init; } = (Drum.Snare, ".o oxxX");

    /// <summary>The stroke that opens a tune.</summary>
    public Drum Opening { get; init; } = Drum.Crash;

    /// <summary>Where in the beat its second half starts: 0.5 is straight, 0.66 a full swing.</summary>
    public double Swing { get; init; } = 0.5;
}
