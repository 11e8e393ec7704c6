using static Marrowick.Content.Drum;
using static Marrowick.Content.Instruments;

namespace Marrowick.Content;

/// <summary>A barn dance: banjo and fiddle over a two-step, and a bluegrass breakdown for the free spins.</summary>
public class FarmScore : MachineScore
{
    private static readonly Lineup Band = new(Banjo, Fiddle, Guitar, UprightBass, Xylophone)
    { Horns = Harmonica, Kit = BrushKit };

    public override string Bundle => "Farm";

    protected override Song Song => new(Band, new(Tonic.G, MusicalScale.Major), Tempo: 120, Grooves.TwoStep) { Room = 1f };

    protected override Groove Drive => new(
        "1. v. 1. va", "1x 3x 2x 3x",
        (Kick, "x x x x"), (Snare, "ooxo ooxo ooxo ooxo"), (LowBlock, "x . x ."), (HighBlock, ". x . x"));

    protected override Tune Verse => new(
        "12 33 53 1 | 32 16, 5, - | 6,1 14 6 4 | 53 13 2 - | 12 33 53 5 | 61' 65 6 4 | 35 31 23 27, | 1 5, 1 .",
        "I I IV I,V I IV I,V I");

    /// <summary>
    /// The sharpened fourth in bar seven is C sharp in the key of G, the third of the II7 chord
    /// beneath it; the scale's own C would clash.
    /// </summary>
    protected override Tune Chorus => new(
        "6 -6 1' 6 | 5 -3 5 - | 4 -4 65 4 | 3 23 1 - | 6 -6 1' 2' | 3' 2'1' 5 3 | 6 #46 2' 1' | 7 6 5 .",
        "IV I IV I IV I II7 V");

    protected override Tune Romp => new(
        "1'1' 65 35 65 | 1'1' 65 3 5 | 66 1'6 46 1'6 | 57 2'7 5 . | 1'1' 65 35 61' | 4'1' 61' 4' 1' | 3'1' 53' 2'7 57 | 1' 1' 1' .",
        "I I IV V I IV I,V I");

    protected override Cue Sign(Cue cue, double at) => cue.Noise(Gallop, at, 1.5, -9);
}
