/*
 * Holds the music of the Troy machine as data: a band, two grooves and three tunes written as
 * strings, handed to the base class through overridden properties. The beats and tunes run five to
 * the bar, one space-separated group to a beat, so a group added or dropped puts that line out of
 * step with the others.
 */
using static Marrowick.Content.Drum;
using static Marrowick.Content.Instruments;

namespace Marrowick.Content;

/// <summary>An army on the march in five beats: trombone and horns, driving strings and war drums.</summary>
public sealed class TroyScore : MachineScore
{
    private static readonly Lineup Band = new(Trombone, Violins, StringSection, Contrabass, Harp)
    { Pad = Choir, Horns = FrenchHorns, Boom = Taiko };

    /// <summary>
    /// The fill has two groups where the other lines have five, so it does not span a whole bar.
    /// </summary>
    private static readonly Groove Stride = new(
        "1 - -. 1 5", "11 21 11 31 21",
        (Snare, "o .o o x xo"), (FloorTom, "x . . x ."))
    { Boom = "X . .x X x", Fill = (FloorTom, "xx xxxX") };

    public override string Bundle => "Troy";

    protected override SoundSet Sounds => SoundSet.FreeSpins | SoundSet.WildReveal;

    protected override Song Song => new(Band, new(Tonic.D, MusicalScale.Dorian), Tempo: 132, Stride) { Room = 2.2f };

    protected override Groove Drive => new(
        "11 .1 1 11 55", "x. xx x. xx xx",
        (Snare, "X.oo xo xo X.oo xx"), (Kick, "X . x X x"))
    { Boom = "X .x x X xx" };

    protected override Tune Verse => new(
        "1 - 5 4 5 | 3 -2 1 7, 1 | 4 - 6 5 6 | 5 - - - . | 1' - 7 5 7 | 6 -5 4 1 4 | 2 -3 4 2 7, | 1 - - - .",
        "i i IV v i7 IV bVII i");

    protected override Tune Chorus => new(
        "3' - - 2' 1' | 2' - 7 4 7 | 1' - - 7 5 | 6 - 4 - . | b6 - 1' 3' 1' | 7 - 2' 4' 2' | 1' - 6 4 6 | 5 - - - .",
        "bVI bVII i IV bVI bVII IV V");

    /// <summary>
    /// Eight bars between the | signs meet eight groups of chords. The seventh, IV,IV,IV,v,v,
    /// splits at its commas into five chords, one for each beat of 1' 65 4 57 2'.
    /// </summary>
    protected override Tune Romp => new(
        "11 .1 5 34 5 | 7,7, .7, 4 23 4 | 33 .3 7 56 7 | 6 - 4 6 1' | " +
        "1'1' .1' 5 1'2' 3' | 2'2' .2' 7 45 7 | 1' 65 4 57 2' | 1' - 1' 1' .",
        "i bVII bIII IV i bVII IV,IV,IV,v,v i");

    protected override Cue Sign(Cue cue, double at) => cue.Noise(Gallop, at, 2, -6);
}
