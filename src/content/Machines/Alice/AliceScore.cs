/*
 * Describes the Alice machine's music as data: a band, grooves and tunes written in short text
 * notation, which the base class asks for through overrides. The band and main groove are static
 * and shared, while the song, tunes and second groove are built anew on each read.
 */
using static Marrowick.Content.Drum;
using static Marrowick.Content.Instruments;

namespace Marrowick.Content;

/// <summary>A clockwork waltz that keeps slipping by semitones: music box, clarinet and harpsichord.</summary>
public sealed class AliceScore : MachineScore
{
    private static readonly Lineup Band = new(MusicBox, Clarinet, Harpsichord, PizzicatoBass, Celesta)
    { Horns = FrenchHorns };

    private static readonly Groove Stride = new(
        "1. . . | v. . .", ". x. x.",
        (LowBlock, "x . . | . x ."), (HighBlock, ". x . | x . x"), (Kick, "o . ."))
    { Fill = (HighBlock, "xx xx"), Opening = Triangle };

    public override string Bundle => "Alice";

    protected override SoundSet Sounds => SoundSet.FreeSpins | SoundSet.Choice | SoundSet.WildReveal;

    protected override Song Song => new(Band, new(Tonic.G, MusicalScale.Minor), Tempo: 156, Stride) { Room = 1.7f };

    protected override Groove Drive => new(
        "1 . v | 1 5 a", ". xx x.",
        (Kick, "x . ."), (Snare, ". xo x"), (Tambourine, "x x x"))
    { Fill = (Snare, "xx xX") };

    /// <summary>
    /// Eight bars of three beats need eight chords, one per bar. Degrees follow the minor scale, so
    /// 7 is F in G minor and #7 is F sharp: bar seven, 2 5 #7, spells its V chord.
    /// </summary>
    protected override Tune Verse => new(
        "5 #45 1' | 5 - 3 | 6 56 1' | 6 - 4 | 4 34 2' | 1' 5 3 | 2 5 #7, | 1 - .",
        "i i iv iv iio i V i");

    protected override Tune Chorus => new(
        "7 - 2' | 3' 2'3' 7 | 6 - 1' | b2' 1'b2' 6 | 5 - 1' | #4 #6 2' | #7 2' 4' | 2' #7 5",
        "bVII bIII bVI bII i II V7 V");

    protected override Tune Romp => new(
        "1'5 35 1' | #75 25 #7 | 75 #35 7 | 64 14 6 | 61' 3'1' 6 | 51' 3'1' 5 | #45 #72' #7 | 1' 1 .",
        "i V I7 iv bVI i V i");

    protected override Cue Sign(Cue cue, double at) => cue.Noise(ChurchBell, at, 2, -7);
}
