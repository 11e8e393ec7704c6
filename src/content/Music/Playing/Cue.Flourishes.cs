namespace Marrowick.Content;

public sealed partial class Cue
{
    /// <summary>The bells play a line of <see cref="Notation"/> at so many seconds a beat, each note left to ring.</summary>
    public Cue Chime(double at, double beat, string line) => Line(Bells, at, beat, line, sustain: 3);

    /// <summary>The lead plays a line.</summary>
    public Cue Call(double at, double beat, string line) => Line(Lead, at, beat, line, sustain: 0.9);

    /// <summary>The horns and the lead play a line together.</summary>
    public Cue Fanfare(double at, double beat, string line) => Line(Horns, at, beat, line, sustain: 0.8).Call(at, beat, line);

    /// <summary>The bells sweep from one rung of the key's ladder to another.</summary>
    public Cue Run(double at, double seconds, int from, int to)
    {
        int lift = Band.Bells.Lift(Key.Rung((from + to) / 2));
        int steps = Math.Abs(to - from);
        for (int step = 0; step <= steps; step++)
        {
            Bells.Note(at + seconds * step / steps, 0.3, Key.Rung(from + step * Math.Sign(to - from)) + lift, 76 + 28 * step / steps);
        }

        return this;
    }

    /// <summary>Two bells over a plucked note, from a rung of the ladder: a higher one for each step of a count.</summary>
    public Cue Ping(double at, int rung)
    {
        int[] pitches = [Key.Rung(rung), Key.Rung(rung + 2)];
        Bells.Strum(at, 0.7, pitches.Select(pitch => pitch + Band.Bells.Lift(Key.Rung(4))), 104, gap: 0.07);
        return Pluck(at, rung);
    }

    /// <summary>One short note of the rhythm instrument.</summary>
    public Cue Pluck(double at, int rung)
    {
        Rhythm.Note(at, 0.14, Key.Rung(rung) + Band.Rhythm.Lift(Key.Rung(2)), 100);
        return this;
    }

    /// <summary>The home chord, strummed over the bass.</summary>
    public Cue Strum(double at, double length)
    {
        int[] twoOctaves = [.. Key.Home.Voiced(Band.Rhythm.Centre - 4), .. Key.Home.Voiced(Band.Rhythm.Centre + 8)];
        Rhythm.Strum(at, length * 0.7, twoOctaves, 100, gap: 0.014);
        Bass.Note(at, length * 0.6, Band.Bass.Nearest(Key.Root), 105);
        return this;
    }

    /// <summary>The home chord with the whole band and a cymbal.</summary>
    public Cue Hit(double at, double length)
    {
        Horns.Strum(at, length * 0.6, Key.Home.Voiced(Band.Horns.Centre), 108);
        Lead.Note(at, length * 0.6, Band.Lead.Nearest(Key.Root + 24), 108);
        Pad.Strum(at, length * 0.6, Key.Home.Voiced(Band.Pad.Centre + 5), 100);
        Boom.Note(at, length, Band.Boom.Nearest(Key.Root), 118);
        return Strum(at, length).Strike(at, Drum.Crash).Strike(at, Drum.Kick);
    }

    public Cue Strike(double at, Drum drum)
    {
        Kit.Note(at, 1, (int)drum, 108);
        return this;
    }

    /// <summary>A roll on the drums that grows towards its end.</summary>
    public Cue Swell(double at, double seconds)
    {
        Kit.Roll(at, seconds, (int)song.Groove.Fill.Drum, 48, 100);
        Boom.Roll(at, seconds, Band.Boom.Nearest(Key.Root + 7), 52, 100);
        return this;
    }

    /// <summary>Shivering strings and racing bells that climb by semitones and never arrive.</summary>
    public Cue Climb(double at, double seconds, int semitones)
    {
        var strings = Seat(Instruments.TremoloStrings, 0, -0.2f);
        double each = seconds / semitones;
        for (int step = 0; step < semitones; step++)
        {
            var chord = Key.Home with { Root = Key.Root + step };
            int[] notes = chord.Voiced(Band.Bells.Centre - 6 + step);
            strings.Strum(at + step * each, each, chord.Voiced(strings.Instrument.Centre + step), 92 + 28 * step / semitones);
            for (int i = 0; i < 6; i++)
            {
                Doubling.Note(at + (step + i / 6.0) * each, each / 3, notes[i % notes.Length], 90);
            }
        }

        return this;
    }

    public Cue Coins(double at, double seconds, float level = -9) =>
        Foley(level, foley => foley.Coins(at, seconds, (int)(seconds * 16) + 1));

    /// <summary>Air that rushes upwards, or downwards.</summary>
    public Cue Whoosh(double at, float seconds, bool rising = true, float level = -7) =>
        Foley(level, foley => foley.Whoosh(at, seconds, rising ? 400 : 4200, rising ? 4200 : 400, crest: rising ? 0.7f : 0.2f));

    /// <summary>Something heavy coming to rest against a catch.</summary>
    public Cue Thud(double at, float level = 0) => Foley(level, foley =>
    {
        foley.Tone(at, 0.22f, 230, 85);
        foley.Click(at, 620, 0.55f);
    });

    /// <summary>A button giving way, with a small rising or falling bubble.</summary>
    public Cue Pop(double at, float fromHz, float toHz) => Foley(0, foley =>
    {
        foley.Click(at, 1500, 0.35f);
        foley.Tone(at, 0.16f, fromHz, toHz);
    });

    private Cue Line(InstrumentStem player, double at, double beat, string text, double sustain)
    {
        var line = new Notation(text);
        int lift = LiftFor(line, player);
        foreach (var note in line.Signs)
        {
            player.Note(at + note.Beat * beat, note.Length * beat * sustain, Key.Pitch(note) + lift, 104);
        }

        return this;
    }
}
