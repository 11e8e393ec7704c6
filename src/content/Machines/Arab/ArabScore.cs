/*
 * Supplies the score for the machine whose bundle is Arab: its sound groups, band, key, grooves
 * and tunes, which the base class reads through overrides. The band and the Stride groove are
 * built once and shared, while the song, the Drive groove and the tunes are rebuilt on each read.
 * Each tune has eight bars of four groups and one chord entry to a bar, so both strings must keep
 * the same count.
 */
using static Marrowick.Content.Drum;
using static Marrowick.Content.Instruments;

namespace Marrowick.Content;

/// <summary>A night in the bazaar, in the Hijaz scale: oud and reed, zither and goblet drum.</summary>
public sealed class ArabScore : MachineScore
{
    private static readonly Lineup Band = new(Oud, EnglishHorn, Dulcimer, UprightBass, Harp)
    { Horns = Violins };

    private static readonly Groove Stride = new(
        "1 .1 5 .", ".2 .3 1 32",
        (LowConga, "X . X ."), (HighBongo, ".x .x . x.oo"), (Tambourine, "o oo o oo"))
    { Fill = (HighBongo, "xoxo xxxX"), Opening = Triangle };

    public override string Bundle => "Arab";

    protected override SoundSet Sounds => SoundSet.FreeSpins | SoundSet.PickGame | SoundSet.Collection;

    protected override Song Song => new(Band, new(Tonic.D, MusicalScale.Hijaz), Tempo: 104, Stride) { Room = 1.8f };

    protected override Groove Drive => new(
        "1..1 5. 1..1 8.", "x..x x. x..x x.",
        (Surdo, "X x X x"), (HighBongo, "...x .ox. ...x oox."), (Tambourine, "xoxo xoxo xoxo xoxo"))
    { Fill = (HighBongo, "xxxx xxxX"), Opening = Splash };

    protected override Tune Verse => new(
        "12 34 5 -4 | 5654 34 5 - | 4 -5 65 4 | 3432 32 1 - | 5 -6 1' 76 | 7 -6 4 -5 | 6 54 2 32 | 1 - - .",
        "I I iv I I,iv bvii bII I");

    protected override Tune Chorus => new(
        "1' - 71' 2'1' | 7 -6 4 - | 6 -7 1' 76 | 5 - - .5 | 1' 2'3' 4' 3'2' | 2' -1' 7 4 | 45 65 4 2 | 3 23 1 .",
        "iv bvii iv I iv bvii bII I");

    protected override Tune Romp => new(
        "1.13 55 6545 3 | 2.24 66 7656 4 | 3.35 1'1' 2'1'76 5 | 4565 4321 2 7, | " +
        "1.13 55 1'767 1' | 4'.4'3' 1'1' 6765 4 | 7654 2.4. 6543 2 | 1 1'1' 1' .",
        "I bII I bvii I iv bvii,bII I");

    protected override Cue Sign(Cue cue, double at) => cue.Noise(Wind, at, 2, -8);
}
