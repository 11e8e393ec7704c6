/*
 * Gives MachineScore the material for one machine: Band plays the three tunes in C major, over
 * Stride in the base game and over Drive, at a tempo of 118, in free spins and win jingles. Sounds
 * adds the free-spin and wild-reveal clips to those of the base game.
 */
using static Marrowick.Content.Drum;
using static Marrowick.Content.Instruments;

namespace Marrowick.Content;

/// <summary>Olympus: horns and violins, choir, harp and kettledrums, with thunder.</summary>
public sealed class ZeusScore : MachineScore
{
    private static readonly Lineup Band = new(FrenchHorns, Violins, Harp, Contrabass, Glockenspiel)
    { Pad = Choir };

    /// <summary>
    /// The fill is two beats long and takes the place of the snare's own strokes there, while the
    /// kick goes on.
    /// </summary>
    private static readonly Groove Stride = new(
        "1 - 1 -1", "123 456 543 432",
        (Snare, "o . ooo o | o . ooo ooo"), (Kick, "x . o ."))
    { Boom = "X . . . | x . . .x", Fill = (Snare, "ooo xxX") };

    public override string Bundle => "Zeus";

    protected override SoundSet Sounds => SoundSet.FreeSpins | SoundSet.WildReveal;

    protected override Song Song => new(Band, new(Tonic.C, MusicalScale.Major), Tempo: 100, Stride) { Room = 2.4f };

    protected override Groove Drive => new(
        "1.1 1.1 1.1 555", "x.. x.x x.. xxx",
        (Snare, "X.o xoo X.o xxx"), (Kick, "X x X x"))
    { Boom = "X . x ..x", Fill = (Snare, "xxx xXX") };

    protected override Tune Verse => new(
        "1 - 5, 1-3 | 5 - - 3 | 4 - b7, 2-4 | 5 - - . | 6 - 4 6-1' | 1' - 5 3 | b6 - b7 4-b7 | 1' - - .",
        "I I bVII V IV I bVI,bVII I");

    protected override Tune Chorus => new(
        "3' - --2' 1' | 7 - 5 - | 6 - 671' 4' | 3' - 1' - | b3' - --2' 1' | 2' - b7 4 | 1' - 61'2' 4' | 2' - - .",
        "vi iii IV I bVI bVII IV V");

    protected override Tune Romp => new(
        "111 5 --3 1 | b7,b7,b7, 4 --2 b7, | 444 1' --6 4 | 5 2 5 . | 555 1' --5 3' | 2' b7 4 b7 | b6b6b6 1' b7b7b7 2' | 1' - - .",
        "I bVII IV V I bVII bVI,bVII I");

    /// <summary>
    /// Heard in the biggest win, the free-spin triggers and the closing popup, each time from the
    /// start of the clip.
    /// </summary>
    protected override Cue Sign(Cue cue, double at) => cue.Noise(Thunder, at, 2.5, -2);
}
