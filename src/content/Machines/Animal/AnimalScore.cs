/*
 * Describes the Animal machine's music as data: a band, grooves and tunes in short text notation,
 * handed to the base class through overrides. The band and main groove are static, while the song
 * and tunes are built anew on each read.
 */
using static Marrowick.Content.Drum;
using static Marrowick.Content.Instruments;

namespace Marrowick.Content;

/// <summary>A morning stroll in the woods: ocarina and bassoon on tiptoe, plucked strings and birdsong.</summary>
public sealed class AnimalScore : MachineScore
{
    private static readonly Lineup Band = new(Ocarina, Bassoon, Pizzicato, PizzicatoBass, Xylophone)
    { Horns = FrenchHorns, Kit = BrushKit };

    private static readonly Groove Stride = new(
        "1. . v. .", ". x. . x.x.",
        (LowBlock, "x . . ."), (HighBlock, ". . x .o"), (Shaker, ". x . x"))
    { Fill = (HighBlock, "xo xx"), Opening = Triangle };

    public override string Bundle => "Animal";

    protected override Song Song => new(Band, new(Tonic.C, MusicalScale.Major), Tempo: 116, Stride) { Room = 1.3f };

    protected override Groove Drive => Grooves.Polka;

    protected override Tune Verse => new(
        "1. 3. 5.65 3. | 4. 6. 1' 6. | 5.5. 3. 1.23 5. | 2 7,. 5, . | 1. 3. 5.65 1'. | 6. 4. 2' 1'. | 7.7. 5. 4.32 7,. | 1 1'. 1 .",
        "I IV I V I ii7 V7 I");

    /// <summary>
    /// Each of the eight bars holds four beats and takes one chord from the second string, so both
    /// must grow together. The #4 in bar seven is F sharp in C major, the third of its II chord.
    /// </summary>
    protected override Tune Chorus => new(
        "6 - 3 6 | 7 -6 5 3 | 4 - 1 4 | 5 -4 3 1 | 2 34 6 4 | 3 45 1' 5 | 6 #46 2' 6 | 7 5. 5 .",
        "vi iii IV I ii I II V");

    protected override Tune Romp => new(
        "53 53 1'. 1'. | 64 64 2'. 2'. | 75 75 4'3' 2'7 | 1'2' 3'1' 5 . | 53 53 1'. 3'. | 4'1' 64 2'. 1'. | 76 54 2'. 7. | 1' 5. 1' .",
        "I ii V7 I I IV V7 I");

    protected override Cue Sign(Cue cue, double at) => cue.Noise(Birds, at, 2);
}
