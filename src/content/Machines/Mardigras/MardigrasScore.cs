/*
 * Describes the Mardigras music as text patterns that MachineScore reads through overrides. Song
 * joins the static Band and Stride to a key and tempo, while Drive borrows a ready-made groove. In
 * the tunes, | parts the bars, each bar has four groups of notes, and the second string gives one
 * chord entry per bar.
 */
using static Marrowick.Content.Drum;
using static Marrowick.Content.Instruments;

namespace Marrowick.Content;

/// <summary>A street parade: trumpet and clarinet, banjo and tuba over a second-line beat.</summary>
public sealed class MardigrasScore : MachineScore
{
    private static readonly Lineup Band = new(Trumpet, Clarinet, Banjo, Tuba, Xylophone)
    { Pad = Trombone, Kit = JazzKit };

    private static readonly Groove Stride = new(
        "1. . v. .a | 1. .3 5. a", "x. x. x. xu",
        (Kick, "x .x . x | x . .x x"), (Snare, "xo ox oo xo | ox oo xo Xo"), (PedalHat, ". x . x"))
    { Swing = 0.62 };

    public override string Bundle => "Mardigras";

    protected override SoundSet Sounds => SoundSet.FreeSpins | SoundSet.Wheel;

    protected override Song Song => new(Band, new(Tonic.BFlat, MusicalScale.Major), Tempo: 144, Stride) { Room = 1.1f };

    protected override Groove Drive => Grooves.Jump;

    protected override Tune Verse => new(
        ".5, 6,1 3 1 | b33 .1 - . | .6, 12 4 6 | 5 -3 - . | .3 45 6 #1' | 2' -6 #4 6 | 5 72' 4 2 | 1 - . .",
        "I I7 IV I VI7 II7 V7 I");

    protected override Tune Chorus => new(
        "6 - 1' 6 | 1' -6 #4 - | 5 -3 5 1' | #1' - 6 . | .2' .2' 1' 6 | .7 .7 6 5 | 3 5 6 #1' | 2' 1' 7 5",
        "IV #ivo I VI7 II7 V7 I,VI7 II7,V7");

    protected override Tune Romp => new(
        "1' .1' 65 b33 | 5 .5 - . | 1' .1' 65 46 | b3' -1' - . | 3' .3' 2'1' 51' | #1' .6 - 5 | #46 1'2' 75 42 | 1 .1' - .",
        "I I7 IV IV7 I VI7 II7,V7 I");

    protected override Cue Sign(Cue cue, double at) => cue.Noise(Applause, at, 2.2, -8);
}
