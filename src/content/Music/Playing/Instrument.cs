namespace Marrowick.Content;

/// <summary>What a player does with a long note of the melody.</summary>
public enum Ornament
{
    None,

    /// <summary>Strikes it again and again, as a plucked or hammered note would die too soon.</summary>
    Tremolo,

    /// <summary>Flicks into it from the degree above.</summary>
    Grace,
}

/// <summary>A preset of the General MIDI sound bank, and the MIDI key around which it sounds best.</summary>
public sealed record Instrument(int Program, int Centre, int Bank = 0, Ornament Ornament = Ornament.None)
{
    /// <summary>Its keys are <see cref="Drum"/>s.</summary>
    public bool IsKit { get; init; }

    /// <summary>The seconds that a note takes to speak, by which the player starts it early.</summary>
    public double Lag { get; init; }

    /// <summary>The whole octaves, in semitones, that bring a pitch nearest to the instrument's centre.</summary>
    public int Lift(double pitch) => 12 * (int)Math.Round((Centre - pitch) / 12, MidpointRounding.AwayFromZero);

    public int Nearest(int pitch) => pitch + Lift(pitch);
}

/// <summary>The keys of a drum kit.</summary>
public enum Drum
{
    Kick = 36,
    Rim = 37,
    Snare = 38,
    Clap = 39,
    FloorTom = 41,
    Hat = 42,
    PedalHat = 44,
    LowTom = 45,
    HighTom = 48,
    Crash = 49,
    Ride = 51,
    China = 52,
    Tambourine = 54,
    Splash = 55,
    Cowbell = 56,
    HighBongo = 60,
    MutedConga = 62,
    HighConga = 63,
    LowConga = 64,
    Agogo = 67,
    Maracas = 70,
    Claves = 75,
    HighBlock = 76,
    LowBlock = 77,
    MutedTriangle = 80,
    Triangle = 81,
    Shaker = 82,
    SleighBells = 83,
    Castanets = 85,
    Surdo = 87,
}

/// <summary>Who plays what in a band.</summary>
/// <param name="Lead">Plays the melody.</param>
/// <param name="Second">Takes the melody in turn, and harmonises.</param>
/// <param name="Rhythm">Plays the chords in the groove's pattern.</param>
/// <param name="Bass">Plays the groove's bass line.</param>
/// <param name="Bells">Doubles the melody high up, and plays the runs and chimes of the effects.</param>
public sealed record Lineup(Instrument Lead, Instrument Second, Instrument Rhythm, Instrument Bass, Instrument Bells)
{
    /// <summary>Holds the chords.</summary>
    public Instrument Pad { get; init; } = Instruments.Strings;

    /// <summary>Plays the fanfares and the closing chords.</summary>
    public Instrument Horns { get; init; } = Instruments.Brass;

    /// <summary>The deep tuned drum of rolls and big moments.</summary>
    public Instrument Boom { get; init; } = Instruments.Timpani;

    public Instrument Kit { get; init; } = Instruments.Kit;
}
