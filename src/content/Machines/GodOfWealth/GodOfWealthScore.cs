/*
 * Hands the base class the procession's band, grooves and tunes, each tune eight bars long with
 * one chord entry to a bar. The key is D major with its seven notes, yet the tunes use only
 * degrees 1, 2, 3, 5 and 6. The scale does not stop a 4 or a 7, so a new tune has to avoid them
 * itself.
 */
using static Marrowick.Content.Drum;
using static Marrowick.Content.Instruments;

namespace Marrowick.Content;

/// <summary>A New Year procession in five notes: bamboo flute and two-stringed fiddle, with blocks, cymbals and a gong.</summary>
public sealed class GodOfWealthScore : MachineScore
{
    private static readonly Lineup Band = new(BambooFlute, Erhu, Dulcimer, PizzicatoBass, Glockenspiel)
    { Horns = Shehnai, Boom = Taiko };

    /// <summary>
    /// The Boom line is written over two bars and the other voices over one, so its closing pair of
    /// hits belongs to the second bar only.
    /// </summary>
    private static readonly Groove Stride = new(
        "1 .5 8 5", "13 23 43 23",
        (HighBlock, "x .x x x"), (LowBlock, ". x . .x"), (Triangle, "o . . ."))
    { Boom = "x . . . | x . . xx", Fill = (HighBlock, "xx xoxX"), Opening = Splash };

    public override string Bundle => "GodOfWealth";

    protected override SoundSet Sounds => SoundSet.FreeSpins | SoundSet.WildReveal;

    protected override Song Song => new(Band, new(Tonic.D, MusicalScale.Major), Tempo: 108, Stride);

    protected override Groove Drive => new(
        "11 5 11 5", "x.xx x.x. x.xx x.x.",
        (HighBlock, "xx xx xx xx"), (China, ". o . o | . o .o o"), (LowTom, "x.xx . x.xx ."))
    { Boom = "X x X xx", Fill = (LowTom, "xxxx X.X."), Opening = China };

    protected override Tune Verse => new(
        "5 -6 1'6 5 | 35 32 1 - | 6 -1' 3'2' 1'6 | 5 -6 5 - | 6 56 1' 3' | 2' -3' 2'1' 6 | 56 53 2 32 | 1 - - .",
        "I I vi V5 vi ii I,V5 I");

    /// <summary>
    /// Ends on 5 over V5 instead of on 1, so it leads onward rather than closing. V5 is a bare
    /// fifth, degrees 5 and 2, without the 7 of a full V chord.
    /// </summary>
    protected override Tune Chorus => new(
        "3' -2' 3' 5' | 3'2' 1'6 1' - | 2' -1' 2' 3' | 2'1' 65 6 - | 3 56 1' 61' | 2' 3'2' 6 1' | 2' 1'6 2' 3' | 2' - 5 .",
        "I vi V5 ii I ii ii V5");

    protected override Tune Romp => new(
        "1'1' .6 55 3 | 561'6 53 5 . | 66 .5 33 1 | 2353 21 2 . | 35 35 1' 1' | 61' 61' 3' 3' | 2'3'2'1' 61' 56 2'2' | 1' 1'1' 1' .",
        "I I vi V5 I vi ii,V5 I");

    protected override Cue Sign(Cue cue, double at) => cue.Foley(-2, foley => foley.Gong(at, 3));
}
