/*
 * Describes the ThreePigs music as data: a band, a groove, three tunes in F major and the list of
 * sounds the machine uses. The band and groove are built once and shared, while Song is put
 * together anew on each read. The tunes are strings of scale degrees with chords beside them.
 */
using static Marrowick.Content.Drum;
using static Marrowick.Content.Instruments;

namespace Marrowick.Content;

/// <summary>Ragtime on the building site: a bar-room piano and trombone, with tuba and hammering blocks.</summary>
public sealed class ThreePigsScore : MachineScore
{
    private static readonly Lineup Band = new(HonkyTonk, Trombone, Ukulele, Tuba, Xylophone)
    { Pad = Accordion };

    private static readonly Groove Stride = new(
        "1. v. 1. va", ".x .x .x .x",
        (Kick, "x . x ."), (LowBlock, "x . x ."), (HighBlock, ". x . x.xx"), (PedalHat, ".x .x .x .x"))
    { Fill = (Cowbell, "xx x.xX"), Opening = Splash };

    public override string Bundle => "ThreePigs";

    protected override SoundSet Sounds =>
        SoundSet.FreeSpins | SoundSet.Choice | SoundSet.WildReveal | SoundSet.SymbolReveal | SoundSet.Collection | SoundSet.Jackpot;

    protected override Song Song => new(Band, new(Tonic.F, MusicalScale.Major), Tempo: 92, Stride) { Room = 0.9f };

    protected override Groove Drive => Grooves.Polka;

    /// <summary>
    /// Bars are parted by upright strokes and chord groups by spaces, eight of each, with a comma
    /// splitting a bar between two chords. The stroke ending the first string keeps bars four and
    /// five apart once the halves are joined.
    /// </summary>
    protected override Tune Verse => new(
        "35-3 5.1'. 6535 -. | 46-4 6.1'. 5 3. | 24-2 4.7. 6542 -. | 3#235 1'.5. 3 . | " +
        "35-3 5.1'. 3'2'1'b7 -. | 61'-6 4.6. 1'6#46 -. | 51'-5 3.5. 47-4 2.7,. | 1 5,. 1 .",
        "I IV,I V7 I I,I7 IV,#ivo I,V7 I");

    protected override Tune Chorus => new(
        "7 #57 3' 7 | 1' 71' 6 . | 6 #46 2' 6 | 7 67 5 . | 6.61' -6 4 6 | 5.51' -5 3 5 | #46 1'6 2' 1' | 72' 75 4 2",
        "III7 vi II7 V IV I II7 V7");

    protected override Tune Romp => new(
        "1'1' 1'.53 66 5 | 77 7.42 66 5 | 2'2' 2'.75 4'4' 2' | 3'2'1'6 53 5 . | " +
        "1'1' 1'.53 3'3' 1' | 4'4' 4'.1'6 1'1' 6 | 51'3'1' 5.3'. 2'757 2'.7. | 1' 5. 1' .",
        "I V7 V7 I I IV I,V I");

    protected override Cue Sign(Cue cue, double at) => cue.Whoosh(at, 1.4f, level: -5);
}
