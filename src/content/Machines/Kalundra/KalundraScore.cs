/*
 * Supplies the music of the Kalundra machine as data: a band, two grooves and three eight-bar
 * tunes with a chord for each bar or half bar. A beat is written as a group of three, or as a
 * single sign that fills it, and four beats make a bar.
 */
using static Marrowick.Content.Drum;
using static Marrowick.Content.Instruments;

namespace Marrowick.Content;

/// <summary>The savanna in twelve-eight: thumb piano and pan flute, marimba, voices and hand drums.</summary>
public sealed class KalundraScore : MachineScore
{
    private static readonly Lineup Band = new(Kalimba, PanFlute, Marimba, FretlessBass, Xylophone)
    { Pad = Oohs, Horns = Choir, Boom = Taiko };

    private static readonly Groove Stride = new(
        "1-- ..1 5-. 8-5", "1.3 .2. 3.1 .32",
        (LowConga, "x.. ..x x.. ..."), (HighConga, "..o x.. ..o xo."), (Shaker, "xoo xoo xoo xoo"), (Agogo, "o.o .oo .o. o.o"))
    { Fill = (HighBongo, "xox xxX"), Opening = Surdo };

    public override string Bundle => "Kalundra";

    protected override Song Song => new(Band, new(Tonic.A, MusicalScale.Mixolydian), Tempo: 96, Stride) { Room = 1.7f };

    protected override Groove Drive => new(
        "1.1 .5. 8.5 .1.", "132 132 143 132",
        (Surdo, "X x X x"), (HighConga, ".xo .xx .xo xxo"), (Shaker, "xoo xoo xoo xoo"), (Clap, ". x . x"))
    { Boom = "X . ..x x", Fill = (LowTom, "xxx xxX") };

    protected override Tune Verse => new(
        "5-5 -65 3 1 | 4-4 -56 4 - | 5-5 -65 1' 5 | 4-2 -12 7, - | 3-3 -45 1' 5 | 6-6 -54 6 1' | 7-4 -24 2 7, | 1 - - .",
        "I IV I bVII I IV bVII I");

    /// <summary>
    /// In IV,bVII the comma halves the bar: 6-4 -6- falls on IV and 7-4 -7- on bVII.
    /// </summary>
    protected override Tune Chorus => new(
        "1' - --6 1'-6 | 5 - - ..5 | 7 - --4 7-2' | 1' - 5 . | 4' - --3' 1'-6 | 3' - --2' 1'-5 | 6-4 -6- 7-4 -7- | 2' - 5 .",
        "IV I bVII I IV I IV,bVII V5");

    /// <summary>
    /// The text is joined from two halves of four bars, and the | closing the first keeps bars four
    /// and five apart. Bars five to seven spell their chords: 531 is I, 641 is IV and 742 is bVII.
    /// </summary>
    protected override Tune Romp => new(
        "1'1'1' .65 3-5 . | 666 .54 1-4 . | 1'1'1' .65 3'-1' . | 2'-7 -4- 7 . | " +
        "531 531 5-1' . | 641 641 6-1' . | 742 742 7-2' -7- | 1' 1' 1' .",
        "I IV I bVII I IV bVII I");

    protected override Cue Sign(Cue cue, double at) => cue.Noise(Birds, at, 2, -9);
}
