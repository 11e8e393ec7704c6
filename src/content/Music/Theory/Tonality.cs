namespace Marrowick.Content;

/// <summary>The note that a piece comes home to, in semitones above C.</summary>
public enum Tonic
{
    C = 0,
    D = 2,
    EFlat = 3,
    E = 4,
    F = 5,
    G = 7,
    A = 9,
    BFlat = 10,
    B = 11,
}

/// <summary>A scale: its seven degrees in semitones above the tonic, and those of them that make a pleasing run.</summary>
public sealed record MusicalScale(int[] Degrees, int[] RunDegrees)
{
    public static readonly MusicalScale Major = new([0, 2, 4, 5, 7, 9, 11], [1, 2, 3, 5, 6]);
    public static readonly MusicalScale Mixolydian = new([0, 2, 4, 5, 7, 9, 10], [1, 3, 4, 5, 7]);
    public static readonly MusicalScale Lydian = new([0, 2, 4, 6, 7, 9, 11], [1, 2, 3, 4, 5, 7]);
    public static readonly MusicalScale Minor = new([0, 2, 3, 5, 7, 8, 10], [1, 3, 4, 5, 7]);
    public static readonly MusicalScale Dorian = new([0, 2, 3, 5, 7, 9, 10], [1, 2, 3, 5, 6]);
    public static readonly MusicalScale HarmonicMinor = new([0, 2, 3, 5, 7, 8, 11], [1, 2, 3, 5, 7]);
    public static readonly MusicalScale Hijaz = new([0, 1, 4, 5, 7, 8, 10], [1, 2, 3, 4, 5, 7]);
    public static readonly MusicalScale DoubleHarmonic = new([0, 1, 4, 5, 7, 8, 11], [1, 2, 3, 5, 6]);
}

/// <summary>A key: a scale on a tonic. Its pitches are MIDI keys of the lowest octave, which each instrument lifts to its own.</summary>
public sealed record Tonality(Tonic Tonic, MusicalScale Scale)
{
    public int Root => (int)Tonic;

    public Chord Home => new(Root, [0, Scale.Degrees[2], 7]);

    public int Pitch(NoteSign note) => Root + Scale.Degrees[note.Sign - '1'] + note.Shift;

    /// <summary>A rung of the ladder that the run degrees make, octave upon octave; rung 0 is the tonic.</summary>
    public int Rung(int rung)
    {
        int[] run = Scale.RunDegrees;
        int octave = (int)Math.Floor((double)rung / run.Length);
        return Root + Scale.Degrees[run[rung - octave * run.Length] - 1] + 12 * octave;
    }

    /// <summary>The next pitch of the scale upwards.</summary>
    public int Above(int pitch) => Holds(pitch + 1) ? pitch + 1 : Above(pitch + 1);

    public int Below(int pitch) => Holds(pitch - 1) ? pitch - 1 : Below(pitch - 1);

    private bool Holds(int pitch) => Scale.Degrees.Any(degree => (pitch - Root - degree) % 12 == 0);
}
