/*
 * Supplies the music of the LuckyVegas machine as data: a band and three eight-bar tunes, played
 * over the ready-made Swing and Jump grooves rather than patterns of its own.
 */
using static Marrowick.Content.Instruments;

namespace Marrowick.Content;

/// <summary>A big band on the Strip: saxophone and muted trumpet, piano and a walking bass.</summary>
public sealed class LuckyVegasScore : MachineScore
{
    private static readonly Lineup Band = new(AltoSax, MutedTrumpet, Piano, UprightBass, Vibraphone)
    { Pad = Organ, Kit = JazzKit };

    public override string Bundle => "LuckyVegas";

    protected override SoundSet Sounds => SoundSet.FreeSpins | SoundSet.Jackpot;

    protected override Song Song => new(Band, new(Tonic.EFlat, MusicalScale.Major), Tempo: 138, Grooves.Swing) { Room = 1.3f };

    protected override Groove Drive => Grooves.Jump;

    protected override Tune Verse => new(
        "5 .6 -5 3 | 5 .6 - . | 4 .6 -1' 6 | 7 .5 - . | 3 57 2' 7 | #1' .6 -5 3 | 46 1'6 75 42 | 1 .1 - .",
        "I6 VI7 ii7 V7 iii7 VI7 ii7,V7 I6");

    /// <summary>
    /// The chords step round the circle of fifths from III7 to V7, two bars each. The first three
    /// have major thirds outside the scale, written with sharps: #5 in III7, #1 in VI7 and #4 in
    /// II7.
    /// </summary>
    protected override Tune Chorus => new(
        "7 - .7 #57 | 2' - 7 #5 | 6 - .6 56 | #1' - 6 3 | 6 - .6 #46 | 1' - 2' 1' | 7 .2' -7 6 | 5 - . .",
        "III7 III7 VI7 VI7 II7 II7 V7 V7");

    protected override Tune Romp => new(
        "1' .1' .6 5 | b75 1' . .5 | 1' .1' .6 4 | b3'2' 1' . . | 3' .3' .1' 5 | 6#1' 3' .#1' 6 | 2' .1' 7 .5 | 1' . .1' .",
        "I6 I7 IV7 IV7 I6 VI7 ii7,V7 I6");

    protected override Cue Sign(Cue cue, double at) => cue.Noise(Applause, at, 2.2, -9);
}
