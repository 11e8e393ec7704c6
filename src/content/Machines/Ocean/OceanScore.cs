/*
 * Describes the Ocean music as text patterns that MachineScore reads through overrides. Song plays
 * the static Band over Stride, and Drive supplies a second, busier groove of its own. The three
 * tunes are eight bars long with one chord entry per bar, so a bar added to the notes needs an
 * entry in the chords as well.
 */
using static Marrowick.Content.Drum;
using static Marrowick.Content.Instruments;

namespace Marrowick.Content;

/// <summary>A calypso on steel drums, with marimba, ukulele and bubbles.</summary>
public sealed class OceanScore : MachineScore
{
    private static readonly Lineup Band = new(SteelDrums, Marimba, Ukulele, FretlessBass, Vibraphone)
    { Pad = WarmPad };

    private static readonly Groove Stride = new(
        "1 -3 -. 5", "x xu .u xu",
        (Kick, "x . x ."), (Maracas, "xo xo xo xo"), (Claves, "x .x . x | . x x ."), (HighConga, ". o . xx"))
    { Fill = (HighBongo, "xx xoxx"), Opening = Splash };

    public override string Bundle => "Ocean";

    protected override SoundSet Sounds => SoundSet.FreeSpins | SoundSet.WildReveal | SoundSet.PickGame;

    protected override Song Song => new(Band, new(Tonic.F, MusicalScale.Major), Tempo: 112, Stride) { Room = 1.8f };

    /// <summary>
    /// Groups of different lengths divide the same beat: x is one stroke, .x two halves, and ...x
    /// four quarters with the stroke on the last.
    /// </summary>
    protected override Groove Drive => new(
        "1..1 ..5. 1..3 ..5.", ".x .u .x .u",
        (Kick, "x x x x"), (Snare, "...x ..x. ...x ..x."), (Hat, ".x .x .x .x"), (Cowbell, "o .o o oo"))
    { Fill = (HighTom, "x.xx xxX.") };

    protected override Tune Verse => new(
        "3 -5 -1' 5 | 6 -4 - .6 | 5 -7 -2' 7 | 1' -5 - . | 3 -5 -1' 3' | 2' -6 -4 6 | 55 .3 22 .7, | 1 - - .",
        "I IV V I I ii I,V I");

    protected override Tune Chorus => new(
        ".6 66 1' 6 | .5 55 1' 5 | .4 44 7 2' | 3' -1' - . | .6 66 1' 4' | 3' -1' -5 3 | 4 -6 -2' 1' | 7 -5 - .",
        "IV I V7 I IV I ii7 V");

    protected override Tune Romp => new(
        "1'1' .1' .5 35 | 66 .6 .4 14 | 55 .5 .7 2'4' | 3' 1' 5 . | 1'1' .1' .2' 3'1' | 4'4' .4' .1' 61' | 3' .1' 2' .7 | 1' .1' 1' .",
        "I IV V7 I I IV I,V I");

    protected override Cue Sign(Cue cue, double at) => cue.Noise(Bubbles, at, 2);
}
