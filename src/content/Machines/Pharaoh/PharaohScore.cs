/*
 * Describes the Pharaoh music as text patterns that MachineScore reads through overrides. Song
 * sets the static Band over the slow Stride, while Drive gives a denser groove with its own bass
 * and drums. Each tune pairs eight bars of scale degrees with eight chord entries.
 */
using static Marrowick.Content.Drum;
using static Marrowick.Content.Instruments;

namespace Marrowick.Content;

/// <summary>A slow procession along the Nile in the double harmonic scale: oboe, low flute and harp.</summary>
public sealed class PharaohScore : MachineScore
{
    private static readonly Lineup Band = new(Oboe, PanFlute, Harp, Contrabass, Celesta)
    { Pad = Choir, Horns = FrenchHorns };

    private static readonly Groove Stride = new(
        "1 - -. 5", "12 32 43 21",
        (Surdo, "X .x . x"), (Tambourine, ". x .o x"), (Triangle, ". . o ."))
    { Boom = "x . . . | . . . .", Fill = (LowConga, "xx xoxX"), Opening = China };

    public override string Bundle => "Pharaoh";

    protected override SoundSet Sounds => SoundSet.FreeSpins | SoundSet.Jackpot;

    protected override Song Song => new(Band, new(Tonic.E, MusicalScale.DoubleHarmonic), Tempo: 90, Stride) { Room = 2.3f };

    protected override Groove Drive => new(
        "1. .1 1. 5.", "1321 3213 1321 4321",
        (Surdo, "X .x X x"), (HighConga, "..oo x. ..oo x.x."), (Tambourine, "xo xo xo xo"))
    { Boom = "X . . x", Fill = (LowTom, "xxxx xxX."), Opening = China };

    /// <summary>
    /// Note numbers follow the double harmonic scale, so a plain 2 is already the flat second, F
    /// above E, while the chord on it must be written bII. Bar two shows both: 4 and 2 are A and F,
    /// two notes of that F chord.
    /// </summary>
    protected override Tune Verse => new(
        "5 - -65 43 | 4 - 2 - | 3 -4 5 1' | 6 -5 4 - | 1' - -2'1' 76 | 6 - 4 6 | 4 -32 4 2 | 1 - - .",
        "I bII I iv iv bII bII I");

    protected override Tune Chorus => new(
        "1' -7 1' 3' | 2' - 6 - | 1' -7 6 4 | 5 - - 3 | 4 56 1' 6 | 2' 1'7 6 4 | 6 54 2 4 | 3 - 5 .",
        "I bII iv I iv bII bII I");

    /// <summary>
    /// The first string ends in a bar line so that joining the halves keeps bars four and five
    /// apart.
    /// </summary>
    protected override Tune Romp => new(
        "1. 1.12 3. 5. | 6.5. 4.3. 4 2 | 3. 3.34 5. 1'. | 2'.1'. 7.1'. 6 4 | " +
        "1'7 1'5 3' 1' | 2'1' 2'6 4' 2' | 1'765 4.6. 6543 2.2. | 1 5 1' .",
        "I bII I iv I bII iv,bII I");

    protected override Cue Sign(Cue cue, double at) => cue.Foley(-4, foley => foley.Gong(at, 3));
}
