/*
 * Describes the TigerDragon music as data: a band, a groove for ordinary play, a busier one for
 * Drive, and three tunes in A minor. Song joins the shared band and groove each time it is read. A
 * gong is added to the cue in Sign.
 */
using static Marrowick.Content.Drum;
using static Marrowick.Content.Instruments;

namespace Marrowick.Content;

/// <summary>Two rivals in a five-note minor: koto and shakuhachi, shamisen and great drums.</summary>
public sealed class TigerDragonScore : MachineScore
{
    private static readonly Lineup Band = new(Koto, Shakuhachi, Shamisen, PizzicatoBass, Harp)
    { Horns = FrenchHorns, Boom = Taiko };

    private static readonly Groove Stride = new(
        "1 . .1 5", "1 .2 3 21",
        (Rim, ". x . xo"), (HighBlock, ". . o . | . . o.oo ."))
    { Boom = "X . .x x | X . x .", Fill = (LowTom, "x.xx x.X."), Opening = China };

    public override string Bundle => "TigerDragon";

    protected override SoundSet Sounds => SoundSet.FreeSpins | SoundSet.WildReveal | SoundSet.SymbolReveal;

    protected override Song Song => new(Band, new(Tonic.A, MusicalScale.Minor), Tempo: 96, Stride) { Room = 2f };

    protected override Groove Drive => new(
        "11 .1 11 5", "1.12 3.2. 1.12 3.4.",
        (Rim, "xoxo xoxo xoxo xoxo"), (FloorTom, "x .x . xx"), (China, ". . . . | . . . o"))
    { Boom = "X .x X xx", Fill = (LowTom, "xxxx X.X."), Opening = China };

    /// <summary>
    /// The three tunes use degrees 1, 3, 4, 5 and 7 and leave out 2 and 6, which gives the
    /// five-note colour; a new phrase should do likewise. Eight bars stand against eight chords, so
    /// a bar added to one string needs its match in the other.
    /// </summary>
    protected override Tune Verse => new(
        "1 - 34 5 | 7 54 5 - | 4 -5 43 1 | 7, - - . | 1 34 5 1' | 3' 1'7 1' - | 7 54 34 7, | 1 - - .",
        "i bIII iv bVII i bVI bVII i");

    protected override Tune Chorus => new(
        "1' - - 71' | 3' - 1' 7 | 7 - - 57 | 5 - 4 3 | 4 - 57 1' | 3' -4' 3' 1' | 7 -1' 7 4 | 5 - - .",
        "bVI bVI bIII i iv bVI bVII V5");

    protected override Tune Romp => new(
        "1.11 31 5.55 75 | 4543 13 1 . | 4.44 74 1'.1'1' 3'1' | 71'75 45 7 . | " +
        "1'1' 5 1'1' 3' | 1'3'1'7 1'3 1' . | 7.77 47 5457 47 | 1' 1'1' 1' .",
        "i i iv bVII i bVI bVII i");

    protected override Cue Sign(Cue cue, double at) => cue.Foley(-2, foley => foley.Gong(at, 3));
}
