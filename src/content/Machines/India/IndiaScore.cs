/*
 * Supplies the music of the India machine as data: who plays, the grooves, and three eight-bar
 * tunes written as text. Band and Stride are built once and shared, while Song, Drive and the
 * tunes are made anew at each read.
 */
using static Marrowick.Content.Drum;
using static Marrowick.Content.Instruments;

namespace Marrowick.Content;

/// <summary>Sitar and bamboo flute over a harmonium drone and hand drums; a wedding band for the free spins.</summary>
public sealed class IndiaScore : MachineScore
{
    private static readonly Lineup Band = new(Sitar, BambooFlute, Koto, FretlessBass, Celesta)
    { Pad = ReedOrgan, Horns = Shehnai, Boom = Taiko };

    private static readonly Groove Stride = new(
        "1 -1 . v", "2 3 3 1",
        (LowConga, "x .o . x"), (HighBongo, ".o x xo .o"), (MutedConga, "o . x ."), (SleighBells, ". o . o"))
    { Fill = (HighBongo, "xoxo xoxX"), Opening = Triangle };

    public override string Bundle => "India";

    protected override Song Song => new(Band, new(Tonic.C, MusicalScale.Mixolydian), Tempo: 98, Stride) { Room = 1.9f };

    protected override Groove Drive => new(
        "1. .1 1. 5.", ".x .x .x .x",
        (Surdo, "X .x X ."), (HighBongo, ".x xo .x xx"), (Clap, ". x . x"), (Tambourine, "xo xo xo xo"))
    { Boom = "x . x .", Swing = 0.6, Fill = (HighTom, "xxx xxX") };

    /// <summary>
    /// Bars are parted by | and matched in order by the chords, eight against eight, so a bar added
    /// to the melody needs its chord.
    /// </summary>
    protected override Tune Verse => new(
        "1 34 5 - | 57 54 3 - | 4 -5 7 54 | 3 43 1 - | 3 45 1' -7 | 1' 3'1' 7 5 | 4 57 4 2 | 1 - - .",
        "I I bVII I I I7 bVII I");

    protected override Tune Chorus => new(
        "5 7 1' - | 3' 4'3' 1' - | 2' -1' 7 4 | 5 -7 5 - | 6 1' 4' 3'1' | 2' 1'7 4 - | 6 54 1 4 | 5 43 5 .",
        "I I bVII v IV bVII IV I");

    /// <summary>
    /// The comma in IV,bVII splits the seventh bar between two chords: 61' 64 lies on the first and
    /// 72' 74 on the second.
    /// </summary>
    protected override Tune Romp => new(
        "55 57 1' 1'7 | 55 43 5 . | 44 45 7 75 | 44 31 3 . | 1'1' 1'3' 5' 3'1' | 2'2' 1'7 4 7 | 61' 64 72' 74 | 1' 1'1' 1' .",
        "I I bVII I I bVII IV,bVII I");

    protected override Cue Sign(Cue cue, double at) => cue.Noise(WindChimes, at, 2, -8);
}
