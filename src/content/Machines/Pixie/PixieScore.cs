/*
 * Sets the Pixie machine's music: one band, two grooves and three tunes, written as short strings.
 * A "|" splits bars, spaces split beats, and signs written together share a beat, so a bar here
 * has three beats. Each tune has eight bars and eight chords, one to a bar, so a bar added to the
 * melody needs a chord as well.
 */
using static Marrowick.Content.Drum;
using static Marrowick.Content.Instruments;

namespace Marrowick.Content;

/// <summary>A waltz in an enchanted glade: celesta, flute and harp, with a raised fourth.</summary>
public sealed class PixieScore : MachineScore
{
    private static readonly Lineup Band = new(Celesta, Flute, Harp, PizzicatoBass, Glockenspiel)
    { Pad = Oohs, Horns = FrenchHorns };

    private static readonly Groove Stride = new(
        "1 - . | 5 - .", "12 34 32",
        (Triangle, "x . . | . . ."), (Shaker, ". o oo"), (Kick, "o . ."))
    { Fill = (MutedTriangle, "xx xx"), Opening = Triangle };

    public override string Bundle => "Pixie";

    protected override SoundSet Sounds => SoundSet.FreeSpins | SoundSet.Choice | SoundSet.WildReveal;

    protected override Song Song => new(Band, new(Tonic.E, MusicalScale.Lydian), Tempo: 138, Stride) { Room = 2.4f };

    protected override Groove Drive => new(
        "1 . 5 | 8 . 5", "135 432 34",
        (Kick, "x . ."), (Tambourine, ". x xo"), (SleighBells, "o o o"))
    { Fill = (Tambourine, "xxx xxX"), Opening = Splash };

    protected override Tune Verse => new(
        "5 -3 5 | 6 -4 2 | 3 5 1' | 7 - 5 | 6 -1' 3' | 2' -6 4 | 5 7 2' | 1' - -",
        "I II I iii vi II V I");

    protected override Tune Chorus => new(
        "3' - 1' | 7 - 5 | 6 71' 3' | 2' - - | 3' - 5' | 4' - 2' | 3' 2'1' 6 | 7 - .",
        "vi iii vi II I II vi V");

    protected override Tune Romp => new(
        "13 51' 5 | 24 62' 6 | 3'2' 1'7 1' | 7 5 3 | 61' 3'1' 6 | 46 2'4' 2' | 5'4' 2'7 2' | 1' - .",
        "I II I iii vi II V I");

    protected override Cue Sign(Cue cue, double at) => cue.Noise(WindChimes, at, 2);
}
