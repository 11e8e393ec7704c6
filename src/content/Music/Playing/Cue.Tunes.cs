/*
 * Plays a stretch of a tune with the band. Play wraps the tune, its start time and its range of
 * beats in a Passage; the helpers ask that Passage for notes with times and lengths in seconds and
 * write them to an instrument's stem. Melody, bass, chords and drums always take part, while the
 * Scoring flags choose who leads and add harmony, bells, pad and horns. The groove supplies the
 * patterns, the tune the chords they follow.
 */
namespace Marrowick.Content;

public sealed partial class Cue
{
    private const double LongNoteSeconds = 0.7;
    private const double GraceSeconds = 0.06;
    private const double StrumGapSeconds = 0.008;

    /// <summary>Plays a tune, or the beats of it between two marks, with the song's groove.</summary>
    public Cue Play(Tune tune, Scoring scoring, double at, int fromBeat = 0, int? toBeat = null)
    {
        var passage = new Passage(song, tune, at, fromBeat, toBeat ?? tune.Beats);
        bool second = scoring.HasFlag(Scoring.Second);
        PlayMelody(passage, second ? Second : Lead);
        PlayBass(passage);
        PlayChords(passage);
        PlayDrums(passage);
        if (scoring.HasFlag(Scoring.Harmony))
        {
            // The harmony falls to the voice that does not have the melody.
            PlayHarmony(passage, second ? LeadHarmony : SecondHarmony);
        }

        if (scoring.HasFlag(Scoring.Bells))
        {
            PlayMelody(passage, Doubling);
        }

        if (scoring.HasFlag(Scoring.Pad))
        {
            PlayChanges(passage, Pad, longestBeats: tune.Melody.BeatsPerBar, velocity: 80);
        }

        if (scoring.HasFlag(Scoring.Horns))
        {
            PlayChanges(passage, Stabs, longestBeats: 0.7, velocity: 100);
        }

        return this;
    }

    private static int Stroke(char sign) => sign switch { 'X' => 112, 'x' => 90, _ => 62 };

    /// <summary>
    /// Averages the whole melody, not just the passage, so a part of a tune keeps the register of
    /// the full one. One shift for all notes preserves the intervals. A line without notes makes
    /// Average throw.
    /// </summary>
    private int LiftFor(Notation melody, InstrumentStem player) => player.Instrument.Lift(melody.Signs.Average(Key.Pitch));

    private void PlayMelody(Passage passage, InstrumentStem player)
    {
        int lift = LiftFor(passage.Tune.Melody, player);
        foreach (var (note, at, length) in passage.Timed(passage.Tune.Melody.Signs))
        {
            int pitch = Key.Pitch(note) + lift;
            int velocity = 90 + passage.Stress(note);
            switch (player.Instrument.Ornament)
            {
                case Ornament.Tremolo when length >= LongNoteSeconds:
                    player.Roll(at, length * 0.85, pitch, velocity - 8, velocity - 30);
                    break;
                // The main note starts late by the grace and gives up the same time, so the pair
                // ends at 0.95 of the length; as that is at least 0.35 seconds, the main note's
                // share stays positive.
                case Ornament.Grace when length >= LongNoteSeconds / 2 && note.Beat % 2 == 0:
                    player.Note(at, GraceSeconds, Key.Above(pitch), velocity - 15);
                    player.Note(at + GraceSeconds, length * 0.95 - GraceSeconds, pitch, velocity);
                    break;
                default:
                    player.Note(at, length * 0.93, pitch, velocity);
                    break;
            }
        }
    }

    /// <summary>Follows the melody's main notes and leaves out those that only pass by.</summary>
    private void PlayHarmony(Passage passage, InstrumentStem player)
    {
        int lift = LiftFor(passage.Tune.Melody, player);
        // Keeps notes that start on a beat or last at least one: a half-beat note at 2.5 is
        // dropped, one of 1.5 beats stays.
        foreach (var (note, at, length) in passage.Timed(passage.Tune.Melody.Signs.Where(note => note.Beat % 1 == 0 || note.Length >= 1)))
        {
            player.Note(at, Math.Max(length, song.BeatSeconds * 0.7) * 0.93, passage.ChordAt(note).Under(Key.Pitch(note) + lift), 82);
        }
    }

    private void PlayBass(Passage passage)
    {
        foreach (var (note, at, length) in passage.Pattern(song.Groove.Bass))
        {
            var chord = passage.ChordAt(note);
            int root = Band.Bass.Nearest(chord.Root);
            // Seven semitones is a perfect fifth; a chord that lacks it, such as a diminished one,
            // gets six.
            int fifth = chord.Holds(root + 7) ? 7 : 6;
            int next = Band.Bass.Nearest(passage.Tune.ChordAt(note.Beat + note.Length, Key).Root);

            // A chord that arrives in the middle of the pattern is still announced by its root.
            bool arrives = note.Beat > 0 && passage.Tune.ChordAt(note.Beat - 0.01, Key).Root != chord.Root;
            // The sign 'a' leads into the next chord from the side of the present root, so from
            // below when root 38 goes to 43, and falls back to the fifth when the root stays. The
            // sign 'v' is the fifth an octave lower, five semitones under the root when the fifth
            // is 7.
            int pitch = arrives ? root : note.Sign switch
            {
                '3' => root + chord.Intervals[1],
                '5' => root + fifth,
                '6' => Key.Above(root + 7),
                '8' => root + 12,
                'v' => root + fifth - 12,
                'a' => next == root ? root + fifth : next > root ? Key.Below(next) : Key.Above(next),
                _ => root,
            };
            Bass.Note(at, length * 0.9, pitch, 94 + passage.Stress(note));
        }
    }

    private void PlayChords(Passage passage)
    {
        foreach (var (note, at, length) in passage.Pattern(song.Groove.Chords))
        {
            int[] voiced = passage.ChordAt(note).Voiced(Band.Rhythm.Centre - 2);
            int velocity = 80 + passage.Stress(note);
            switch (note.Sign)
            {
                case 'x':
                    Rhythm.Strum(at, length * 0.85, voiced, velocity, StrumGapSeconds);
                    break;
                case 'u':
                    Rhythm.Strum(at, length * 0.85, voiced.Reverse(), velocity - 14, StrumGapSeconds);
                    break;
                default:
                    // Digits count up the voiced chord and go on in the next octave: with three
                    // notes, '5' is 4 steps up, which gives octave 1, place 1, the middle note
                    // twelve semitones higher. A sign below '1' gives a negative index and throws.
                    var (octave, place) = Math.DivRem(note.Sign - '1', voiced.Length);
                    Rhythm.Note(at, length * 1.5, voiced[place] + 12 * octave + note.Shift, velocity);
                    break;
            }
        }
    }

    private void PlayChanges(Passage passage, InstrumentStem player, double longestBeats, int velocity)
    {
        // Each chord becomes one 'x' note, so Timed can treat it like melody. The cap turns a
        // four-beat chord into 0.7 beats for the horns.
        var changes = passage.Tune.Changes(Key).Select(change => new NoteSign('x', 0, change.Beat, Math.Min(change.Length, longestBeats)));
        foreach (var (note, at, length) in passage.Timed(changes))
        {
            player.Strum(at, length, passage.ChordAt(note).Voiced(player.Instrument.Centre), velocity);
        }
    }

    private void PlayDrums(Passage passage)
    {
        var groove = song.Groove;
        var fill = new Notation(groove.Fill.Pattern);
        // Counted back from the passage's end: a fill of two beats in a passage ending at beat 32
        // starts at beat 30.
        int fillBeat = passage.ToBeat - fill.Beats;
        Kit.Note(passage.At, 1, (int)groove.Opening, 78);
        foreach (var (drum, pattern) in groove.Drums)
        {
            // The fill's drum drops its own pattern from that beat on, so its strokes are not
            // doubled; the other drums play through.
            Strike(drum, passage.Pattern(pattern).Where(stroke => drum != groove.Fill.Drum || stroke.Note.Beat < fillBeat));
        }

        Strike(groove.Fill.Drum, passage.Timed(fill.Signs.Select(stroke => stroke with { Beat = fillBeat + stroke.Beat })));
        foreach (var (note, at, _) in passage.Pattern(groove.Boom))
        {
            Boom.Note(at, 1, Band.Boom.Nearest(passage.ChordAt(note).Root), Stroke(note.Sign));
        }

        void Strike(Drum drum, IEnumerable<(NoteSign Note, double At, double Length)> strokes)
        {
            foreach (var (note, at, length) in strokes)
            {
                Kit.Note(at, length, (int)drum, Stroke(note.Sign));
            }
        }
    }
}
