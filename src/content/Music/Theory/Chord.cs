using System.Text.RegularExpressions;

namespace Marrowick.Content;

/// <summary>A root, in semitones above C, and the intervals stacked on it.</summary>
public sealed partial record Chord(int Root, int[] Intervals)
{
    private static readonly string[] Numerals = ["I", "II", "III", "IV", "V", "VI", "VII"];

    /// <summary>
    /// Reads a Roman numeral, counted along the major scale whatever the key's own: capitals for a major chord, small letters for
    /// a minor one, "b" or "#" before it to move the root, and after it "7", "M7", "6", "o" (diminished) or "5" (no third).
    /// </summary>
    public static Chord Read(string symbol, Tonality key)
    {
        var parts = Symbol().Match(symbol).Groups;
        int degree = Array.IndexOf(Numerals, parts["numeral"].Value.ToUpperInvariant());
        if (degree < 0)
        {
            throw new FormatException($"\"{symbol}\" is no chord.");
        }

        int third = char.IsUpper(parts["numeral"].Value[0]) ? 4 : 3;
        int accidental = parts["accidental"].Value switch { "b" => -1, "#" => 1, _ => 0 };
        return new Chord(key.Root + MusicalScale.Major.Degrees[degree] + accidental, parts["kind"].Value switch
        {
            "7" => [0, third, 7, 10],
            "M7" => [0, third, 7, 11],
            "6" => [0, third, 7, 9],
            "o" => [0, 3, 6],
            "5" => [0, 7],
            _ => [0, third, 7],
        });
    }

    public bool Holds(int pitch) => Intervals.Any(interval => (pitch - Root - interval) % 12 == 0);

    /// <summary>The chord's notes within the octave around a pitch, lowest first, so that one chord moves smoothly to the next.</summary>
    public int[] Voiced(int around) => [.. Enumerable.Range(around - 6, 12).Where(Holds)];

    /// <summary>A note of the chord that sings well under the given one: a third or a sixth, or else a fourth or a fifth.</summary>
    public int Under(int pitch) => new[] { 3, 4, 8, 9, 5, 7 }.Select(interval => pitch - interval).FirstOrDefault(Holds, pitch - 12);

    [GeneratedRegex("^(?<accidental>[b#]?)(?<numeral>[IV]+|[iv]+)(?<kind>7|M7|6|o|5)?$")]
    private static partial Regex Symbol();
}
