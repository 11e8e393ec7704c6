/*
 * Ties names to presets of the sound bank, with the traits that shape how each is played.
 * InstrumentStem sends the bank and program to the synthesizer and starts notes early by the lag,
 * while Instrument.Lift uses the centre to move a pitch by whole octaves. The records cannot be
 * changed once built, so one can sit in several bands at once. Lineup falls back on Strings,
 * Brass, Timpani and Kit, so a change to one of those reaches each band that names no other.
 */
namespace Marrowick.Content;

/// <summary>The instruments that the scores call for.</summary>
public static class Instruments
{
    // Keys and mallets
    public static readonly Instrument Piano = new(0, 64);
    /// <summary>
    /// Programs count from 0, as the MIDI message does, so a General MIDI list that counts from 1
    /// has this one as 4.
    /// </summary>
    public static readonly Instrument HonkyTonk = new(3, 64);
    public static readonly Instrument Harpsichord = new(6, 64);
    public static readonly Instrument Celesta = new(8, 81);
    /// <summary>
    /// A high centre lifts a tune by octaves: middle C, 60, is (86 - 60) / 12 = 2.17 octaves below,
    /// which rounds to 2, so Nearest gives 84.
    /// </summary>
    public static readonly Instrument Glockenspiel = new(9, 86);
    public static readonly Instrument MusicBox = new(10, 81);
    public static readonly Instrument Vibraphone = new(11, 74);
    public static readonly Instrument Marimba = new(12, 67, Ornament: Ornament.Tremolo);
    public static readonly Instrument Xylophone = new(13, 81);
    public static readonly Instrument Dulcimer = new(15, 69, Ornament: Ornament.Tremolo);
    public static readonly Instrument Organ = new(16, 64);
    public static readonly Instrument PipeOrgan = new(19, 62);
    public static readonly Instrument ReedOrgan = new(20, 58);
    public static readonly Instrument Accordion = new(21, 67);
    public static readonly Instrument Kalimba = new(108, 74);
    public static readonly Instrument SteelDrums = new(114, 71, Ornament: Ornament.Tremolo);

    // Plucked
    public static readonly Instrument NylonGuitar = new(24, 59);
    /// <summary>
    /// The bank picks another preset under the nylon guitar's program. InstrumentStem seeds its
    /// unevenness from the program alone, so both draw the same random sequence.
    /// </summary>
    public static readonly Instrument Ukulele = new(24, 65, Bank: 8);
    public static readonly Instrument Guitar = new(25, 59);
    /// <summary>
    /// The same preset as NylonGuitar; only the centre and the ornament set it apart.
    /// </summary>
    public static readonly Instrument Oud = new(24, 60, Ornament: Ornament.Tremolo);
    public static readonly Instrument Pizzicato = new(45, 62);
    public static readonly Instrument Harp = new(46, 64);
    public static readonly Instrument Sitar = new(104, 65, Ornament: Ornament.Grace);
    public static readonly Instrument Banjo = new(105, 64);
    public static readonly Instrument Shamisen = new(106, 62);
    public static readonly Instrument Koto = new(107, 69, Ornament: Ornament.Tremolo);

    // Bowed and sung
    public static readonly Instrument Erhu = new(40, 74, Ornament: Ornament.Grace) { Lag = 0.05 };
    /// <summary>
    /// With this lag a note due at 1 s starts at 0.95 s, plus up to 7 ms of unevenness, but its end
    /// is not moved earlier. A note due before 0.05 s is held at 0 instead, so it gains less.
    /// </summary>
    public static readonly Instrument Fiddle = new(110, 74) { Lag = 0.05 };
    public static readonly Instrument TremoloStrings = new(44, 64);
    public static readonly Instrument Violins = new(48, 74) { Lag = 0.03 };
    /// <summary>
    /// The same preset as Violins, centred 16 semitones lower. Key 64 goes up to 76 there but down
    /// to 52 here: (58 - 64) / 12 is exactly -0.5, which rounds away from zero to -1.
    /// </summary>
    public static readonly Instrument StringSection = new(48, 58) { Lag = 0.04 };
    public static readonly Instrument Strings = new(49, 62) { Lag = 0.06 };
    public static readonly Instrument Choir = new(52, 64) { Lag = 0.05 };
    public static readonly Instrument Oohs = new(53, 64);
    public static readonly Instrument WarmPad = new(89, 60);
    public static readonly Instrument Theremin = new(80, 76, Bank: 8);

    // Blown
    public static readonly Instrument Harmonica = new(22, 72);
    public static readonly Instrument Trumpet = new(56, 70);
    public static readonly Instrument Trombone = new(57, 57);
    public static readonly Instrument MutedTrumpet = new(59, 70);
    public static readonly Instrument FrenchHorns = new(60, 62) { Lag = 0.02 };
    public static readonly Instrument Brass = new(61, 65);
    public static readonly Instrument AltoSax = new(65, 67);
    public static readonly Instrument Oboe = new(68, 73) { Lag = 0.05 };
    public static readonly Instrument EnglishHorn = new(69, 66, Ornament: Ornament.Grace);
    public static readonly Instrument Bassoon = new(70, 53);
    public static readonly Instrument Clarinet = new(71, 70);
    public static readonly Instrument Flute = new(73, 78);
    public static readonly Instrument BambooFlute = new(73, 79, Ornament: Ornament.Grace);
    public static readonly Instrument Recorder = new(74, 77);
    public static readonly Instrument PanFlute = new(75, 74);
    public static readonly Instrument Shakuhachi = new(77, 72, Ornament: Ornament.Grace);
    public static readonly Instrument TinWhistle = new(78, 81, Ornament: Ornament.Grace);
    public static readonly Instrument Ocarina = new(79, 77);
    public static readonly Instrument Shehnai = new(111, 70, Ornament: Ornament.Grace);

    // Basses
    public static readonly Instrument UprightBass = new(32, 39);
    public static readonly Instrument ElectricBass = new(33, 38);
    public static readonly Instrument FretlessBass = new(35, 39);
    public static readonly Instrument Contrabass = new(43, 40) { Lag = 0.06 };
    /// <summary>
    /// Pizzicato's preset again, centred 20 semitones lower to carry a bass line.
    /// </summary>
    public static readonly Instrument PizzicatoBass = new(45, 42) { Lag = 0.02 };
    public static readonly Instrument Tuba = new(58, 40) { Lag = 0.02 };

    // Deep drums
    public static readonly Instrument Timpani = new(47, 46);
    public static readonly Instrument Taiko = new(116, 50);

    // Noises
    public static readonly Instrument Thunder = new(122, 60, Bank: 2);
    /// <summary>
    /// Cue.Noise strikes the centre itself, so for a noise that number is the key that sounds, and
    /// changing it changes the sound. These share a program and differ by bank.
    /// </summary>
    public static readonly Instrument Wind = new(122, 60, Bank: 3);
    public static readonly Instrument Bubbles = new(122, 60, Bank: 5);
    public static readonly Instrument Birds = new(123, 60);
    public static readonly Instrument Gallop = new(123, 60, Bank: 2);
    public static readonly Instrument WindChimes = new(124, 60, Bank: 5);
    public static readonly Instrument ChurchBell = new(14, 60, Bank: 8);
    public static readonly Instrument Applause = new(126, 60);

    // Drum kits
    public static readonly Instrument Kit = new(0, 0) { IsKit = true };
    /// <summary>
    /// For a kit the program picks the set of drums, and IsKit sends it to the drum channel and
    /// leaves out the note-offs. Its keys are Drum values, so they must not go through Nearest:
    /// with a centre of 0, Kick, 36, would become 0.
    /// </summary>
    public static readonly Instrument JazzKit = new(32, 0) { IsKit = true };
    public static readonly Instrument BrushKit = new(40, 0) { IsKit = true };
}
