namespace Marrowick.Content;

/// <summary>
/// A band at work on one clip. Each call adds something at a time in seconds, and the calls chain. This part seats the
/// players; the others hold the tunes and the flourishes.
/// </summary>
public sealed partial class Cue(Song song, Recording recording)
{
    private Lineup Band => song.Band;

    private Tonality Key => song.Key;

    private InstrumentStem Lead => field ??= Seat(Band.Lead, 0, -0.1f);

    private InstrumentStem Second => field ??= Seat(Band.Second, -0.5f, 0.1f);

    private InstrumentStem LeadHarmony => field ??= Seat(Band.Lead, -7, -0.35f);

    private InstrumentStem SecondHarmony => field ??= Seat(Band.Second, -7, 0.35f);

    private InstrumentStem Rhythm => field ??= Seat(Band.Rhythm, -5.5f, -0.4f);

    private InstrumentStem Bass => field ??= Seat(Band.Bass, -4.5f, 0);

    private InstrumentStem Pad => field ??= Seat(Band.Pad, -11, 0.25f);

    private InstrumentStem Doubling => field ??= Seat(Band.Bells, -8, 0.4f);

    private InstrumentStem Bells => field ??= Seat(Band.Bells, -2, 0.15f);

    private InstrumentStem Stabs => field ??= Seat(Band.Horns, -9, 0.45f);

    private InstrumentStem Horns => field ??= Seat(Band.Horns, -1, 0.1f);

    private InstrumentStem Boom => field ??= Seat(Band.Boom, -6, -0.15f);

    private InstrumentStem Kit => field ??= Seat(Band.Kit, -7, 0);

    public Baked Bake(string name) => recording.Bake(name);

    /// <summary>Adds sounds that no instrument makes, at a level in decibels against the lead.</summary>
    public Cue Foley(float level, Action<FoleyStem> make)
    {
        make(recording.Add(new FoleyStem { Level = level }));
        return this;
    }

    /// <summary>Adds one of the bank's noises, such as thunder or applause.</summary>
    public Cue Noise(Instrument noise, double at, double length, float level = -6)
    {
        Seat(noise, level, 0).Note(at, length, noise.Centre, 110);
        return this;
    }

    private InstrumentStem Seat(Instrument instrument, float level, float pan) =>
        recording.Add(new InstrumentStem(instrument) { Level = level, Pan = pan });
}
