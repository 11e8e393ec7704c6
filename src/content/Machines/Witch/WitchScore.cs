/*
 * Gives MachineScore the band, grooves, tunes and noise from which it composes the clips of one
 * machine. Song carries the base game on Stride; free spins and win jingles run on Drive at 1.18
 * times the tempo, about 132 here. Sounds decides which further clips are added.
 */
using static Marrowick.Content.Drum;
using static Marrowick.Content.Instruments;

namespace Marrowick.Content;

/// <summary>Midnight round the cauldron: a wailing lead and bassoon, harpsichord, organ and rattling bones.</summary>
public sealed class WitchScore : MachineScore
{
    private static readonly Lineup Band = new(Theremin, Bassoon, Harpsichord, PizzicatoBass, Xylophone)
    { Pad = Oohs, Horns = PipeOrgan };

    private static readonly Groove Stride = new(
        "1. . v. . | 1. . v. a.", ". x. . x.x.",
        (Kick, "x . x ."), (Castanets, ". x . xx"), (Claves, ". . . . | . . .o ."))
    { Fill = (Castanets, "xx xxxX"), Opening = Triangle };

    public override string Bundle => "Witch";

    /// <summary>
    /// Respins also brings in bonusPopEnd, whose clip set asks for either PickGame or Respins.
    /// </summary>
    protected override SoundSet Sounds => SoundSet.FreeSpins | SoundSet.Respins;

    protected override Song Song => new(Band, new(Tonic.D, MusicalScale.HarmonicMinor), Tempo: 112, Stride) { Room = 2.1f };

    protected override Groove Drive => new(
        "1. v. 1. v.", "1323 1323 1323 1424",
        (Kick, "x x x x"), (Snare, ".x .x .x .x"), (Castanets, ". ..oo . ..oo"))
    { Boom = "X . . ." };

    protected override Tune Verse => new(
        "1. 3. 5 #45 | 6 - 5 . | 4. 6. 1' 71' | 2' - 7 . | 1' 5. 3' 2'1' | b2' - 6 4 | 5 3. 2 7, | 1 - - .",
        "i iv,i iv V i bII i,V i");

    /// <summary>
    /// Ends on V, which pulls back to the verse; it may stay open because no jingle is cut from the
    /// chorus.
    /// </summary>
    protected override Tune Chorus => new(
        "6 - - 1' | 5 - - 3 | 4 -5 6 4 | 2 - 5 - | 6 - 1' 3' | 5 - 1' 3' | 2' 1' #6 #4 | 5 - 7 .",
        "bVI i iv V bVI i II7 V");

    protected override Tune Romp => new(
        "5#4 53 1. 1'. | 71' 53 5 . | 65 64 1. 1'. | 71' 2'7 5 . | 3'2' 3'1' 5. 5. | 1'7 1'6 4. 4. | 35 1'3' 2'7 57 | 1' 5. 1 .",
        "i i iv V i iv i,V i");

    protected override Cue Sign(Cue cue, double at) => cue.Noise(ChurchBell, at, 2.5, -4).Noise(Wind, at, 2, -9);
}
