namespace Marrowick.Content;

/// <summary>
/// A melody with its chords. The melody is in <see cref="Notation"/>, with the digits 1 to 7 for the degrees of the scale. The
/// chords are one <see cref="Chord"/> symbol a bar; several joined by commas share the bar.
/// </summary>
public sealed class Tune
{
    private readonly string[][] chords;

    /// <exception cref="FormatException">The melody and the chords differ in length.</exception>
    public Tune(string melody, string chords)
    {
        Melody = new Notation(melody);
        this.chords = [.. chords.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(bar => bar.Split(','))];
        if (this.chords.Length != Melody.Bars)
        {
            throw new FormatException($"\"{chords}\" does not cover the {Melody.Bars} bars of its melody.");
        }
    }

    public Notation Melody { get; }

    public int Beats => Melody.Beats;

    /// <summary>Each chord with the beat that it starts on and the beats that it lasts.</summary>
    public IEnumerable<(Chord Chord, double Beat, double Length)> Changes(Tonality key) =>
        from bar in chords.Index()
        let length = (double)Melody.BeatsPerBar / bar.Item.Length
        from symbol in bar.Item.Index()
        select (Chord.Read(symbol.Item, key), bar.Index * Melody.BeatsPerBar + symbol.Index * length, length);

    /// <summary>The chord that sounds on a beat; past the end the tune begins again.</summary>
    public Chord ChordAt(double beat, Tonality key)
    {
        double bars = beat / Melody.BeatsPerBar + 1e-6;
        string[] bar = chords[(int)bars % chords.Length];
        return Chord.Read(bar[(int)(bars % 1 * bar.Length)], key);
    }
}
