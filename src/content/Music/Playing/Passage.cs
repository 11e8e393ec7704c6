namespace Marrowick.Content;

/// <summary>Some beats of a tune, placed at a time in a clip: it turns beats into seconds.</summary>
internal sealed record Passage(Song Song, Tune Tune, double At, int FromBeat, int ToBeat)
{
    public Chord ChordAt(NoteSign note) => Tune.ChordAt(note.Beat, Song.Key);

    /// <summary>The velocity that a note gains by its place: most on the first beat of a bar, none between beats.</summary>
    public int Stress(NoteSign note) => note.Beat % Tune.Melody.BeatsPerBar == 0 ? 12 : note.Beat % 1 == 0 ? 6 : 0;

    /// <summary>The notes that sound within the passage, cut to it, with their starts and lengths in seconds.</summary>
    public IEnumerable<(NoteSign Note, double At, double Length)> Timed(IEnumerable<NoteSign> notes) =>
        from note in notes
        let start = Seconds(Math.Max(note.Beat, FromBeat))
        let end = Seconds(Math.Min(note.Beat + note.Length, ToBeat))
        where end - start > 1e-3
        select (note, start, end - start);

    /// <summary>A groove's pattern, repeated under the tune.</summary>
    public IEnumerable<(NoteSign Note, double At, double Length)> Pattern(string pattern) =>
        Timed(new Notation(pattern).Repeated(Tune.Beats));

    /// <summary>Swing delays the half beat and leaves triplets where they are.</summary>
    private double Seconds(double beat) =>
        At + (beat - FromBeat + (Math.Abs(beat % 1 - 0.5) < 1e-6 ? Song.Groove.Swing - 0.5 : 0)) * Song.BeatSeconds;
}
