/*
 * Supplies the music of the Irish machine as data: a band, two grooves and three eight-bar tunes
 * whose chords match the melody bar by bar. A bar holds two beats, written largely in groups of
 * three.
 */
using static Marrowick.Content.Drum;
using static Marrowick.Content.Instruments;

namespace Marrowick.Content;

/// <summary>Jigs on tin whistle and fiddle, over a guitar and a frame drum.</summary>
public sealed class IrishScore : MachineScore
{
    private static readonly Lineup Band = new(TinWhistle, Fiddle, Guitar, UprightBass, Harp)
    { Pad = Accordion, Horns = Accordion };

    private static readonly Groove Stride = new(
        "1 v", "x-u xuu",
        (FloorTom, "X.o xoo"), (Rim, ". o"))
    { Fill = (FloorTom, "xxX"), Opening = Tambourine };

    public override string Bundle => "Irish";

    protected override SoundSet Sounds => SoundSet.ClassicTracks | SoundSet.Jackpot;

    protected override Song Song => new(Band, new(Tonic.D, MusicalScale.Major), Tempo: 112, Stride) { Room = 1.1f };

    protected override Groove Drive => new(
        "1-1 5-a", "xuu xuu",
        (FloorTom, "Xoo xox"), (Tambourine, ". x"), (Kick, "x x"))
    { Fill = (Snare, "xxX") };

    protected override Tune Verse => new(
        "135 1'53 | 461' 6-4 | 351' 531 | 232 7,-5, | 135 1'2'3' | 4'2'1' 61'6 | 531 27,2 | 1-1 1",
        "I IV I V I IV I,V I");

    /// <summary>
    /// This ends on V, not I, so it leaves the ear waiting for what follows to resolve it.
    /// </summary>
    protected override Tune Chorus => new(
        "3'-1' 61'3' | 2'-7 572' | 1'-6 461' | 535 1'-2' | 3'2'1' 6-1' | 2'1'7 5-7 | 61'6 42'1' | 765 5",
        "vi V IV I vi V IV V");

    /// <summary>
    /// The scale is major, so the flat seventh of the bVII bars is spelt b7, while the plain 7 in
    /// the seventh bar belongs to V.
    /// </summary>
    protected override Tune Romp => new(
        "1'51' 3'1'5 | b74b7 2'b74 | 1'51' 3'4'5' | 4'2'b7 2'-2' | 3'1'3' 5'3'1' | 4'1'6 461' | 53'1' 2'75 | 1'-1' 1'",
        "I bVII I bVII I IV I,V I");
}
