/*
 * Sets the RedHat machine's music: one band, two grooves and three tunes in text. Bars have four
 * beats, and many beats split in three, so "3-4" holds the first note for two thirds, which gives
 * the skip. In a melody a comma marks a low note; among the chords it puts two in one bar, as in
 * "IV,I".
 */
using static Marrowick.Content.Drum;
using static Marrowick.Content.Instruments;

namespace Marrowick.Content;

/// <summary>A skipping song on the forest path, with the wolf in its middle part: recorder, clarinet and guitar.</summary>
public sealed class RedHatScore : MachineScore
{
    private static readonly Lineup Band = new(Recorder, Clarinet, NylonGuitar, PizzicatoBass, MusicBox)
    { Horns = FrenchHorns };

    private static readonly Groove Stride = new(
        "1 . v .", "1-2 x 1-3 x",
        (Kick, "o . o ."), (Tambourine, ". x . x"), (Shaker, "x.o x.o x.o x.o"))
    { Fill = (Tambourine, "x.x xxX"), Opening = Triangle };

    public override string Bundle => "RedHat";

    protected override SoundSet Sounds => SoundSet.FreeSpins | SoundSet.Collection | SoundSet.WildReveal;

    protected override Song Song => new(Band, new(Tonic.G, MusicalScale.Major), Tempo: 104, Stride) { Room = 1.5f };

    protected override Groove Drive => new(
        "1-1 v 1-1 v-a", "x-u x-u x-u xuu",
        (Kick, "x x x x"), (Snare, "..o x ..o x.o"), (Tambourine, "xoo xoo xoo xoo"))
    { Fill = (Snare, "xox xxX") };

    protected override Tune Verse => new(
        "3-4 5-3 1' 5 | 6-5 4-6 5 3 | 4-3 2-4 3-2 1-3 | 2 5 5, . | 3-4 5-3 1' 3' | 2'-1' 6-4 6 1' | 5-1' 5-3 4-2 7,-2 | 1 3 1 .",
        "I IV,I ii,I V I IV I,V7 I");

    /// <summary>
    /// The sharps fit notes outside G major to the chords: #5 is the third of III, and #4 the third
    /// of II7.
    /// </summary>
    protected override Tune Chorus => new(
        "6, - 1-2 3 | 4 3-2 3 - | 6 - 3-1 6, | 7, 3-#5 7 - | 1' 7-6 3 6 | 4 3-2 6 4 | #4 6-1' 2' 6 | 7 6-7 5 .",
        "vi ii,vi vi III vi ii II7 V");

    /// <summary>
    /// The first string must end with its "|", or bars four and five would run together.
    /// </summary>
    protected override Tune Romp => new(
        "1'53 135 1'-1' 1' | 2'64 246 2'-2' 2' | 7-5 7-2' 4'3'2' 7 | 1'-2' 3'-1' 5 . | " +
        "3'1'5 351' 3'-3' 3' | 4'1'6 461' 4'-4' 4' | 3'2'1' 5-1' 2'1'7 5-7 | 1' 1' 1' .",
        "I ii V7 I I IV I,V I");

    protected override Cue Sign(Cue cue, double at) => cue.Noise(Birds, at, 2, -8);
}
