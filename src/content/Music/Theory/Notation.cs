namespace Marrowick.Content;

/// <summary>One sign of a line and its place in beats. The shift, in semitones, comes from its accidentals and octave marks.</summary>
public readonly record struct NoteSign(char Sign, int Shift, double Beat, double Length);

/// <summary>
/// A line of music as text. Spaces part the beats and "|" the bars; the signs of one beat share it equally, so "1 23 4-5" is a
/// crotchet, two quavers and a swung pair. "-" holds the sign before it and "." is a rest. "#" or "b" before a sign raises or
/// lowers it a semitone, and "'" or "," after it an octave. What the other signs mean is up to the reader: see
/// <see cref="Tune"/> and <see cref="Groove"/>.
/// </summary>
public sealed class Notation
{
    private readonly List<NoteSign> signs = [];
    private bool resting = true;

    /// <exception cref="FormatException">The bars are not all of one length.</exception>
    public Notation(string text)
    {
        string[][] bars = [.. text.Split('|').Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
        Bars = bars.Length;
        BeatsPerBar = bars[0].Length;
        if (bars.FirstOrDefault(bar => bar.Length != BeatsPerBar) is { } odd)
        {
            throw new FormatException($"The bar \"{string.Join(' ', odd)}\" does not have {BeatsPerBar} beats.");
        }

        foreach (var (index, beat) in bars.SelectMany(bar => bar).Index())
        {
            ReadBeat(beat, index);
        }
    }

    public int Bars { get; }

    public int BeatsPerBar { get; }

    public int Beats => Bars * BeatsPerBar;

    public IReadOnlyList<NoteSign> Signs => signs;

    /// <summary>The line over and over, for so many beats.</summary>
    public IEnumerable<NoteSign> Repeated(int beats) =>
        from round in Enumerable.Range(0, (beats + Beats - 1) / Beats)
        from sign in signs
        where round * Beats + sign.Beat < beats
        select sign with { Beat = round * Beats + sign.Beat };

    private void ReadBeat(string text, int beat)
    {
        int steps = text.Count(sign => sign is not ('#' or 'b' or '\'' or ','));
        int step = 0;
        int accidental = 0;
        foreach (char sign in text)
        {
            switch (sign)
            {
                case '#' or 'b':
                    accidental = sign == '#' ? 1 : -1;
                    continue;
                case '\'' or ',':
                    signs[^1] = signs[^1] with { Shift = signs[^1].Shift + (sign == ',' ? -12 : 12) };
                    continue;
                case '-' when !resting:
                    signs[^1] = signs[^1] with { Length = signs[^1].Length + 1.0 / steps };
                    break;
                case '-' or '.':
                    resting = true;
                    break;
                default:
                    signs.Add(new NoteSign(sign, accidental, beat + (double)step / steps, 1.0 / steps));
                    resting = false;
                    break;
            }

            accidental = 0;
            step++;
        }
    }
}
