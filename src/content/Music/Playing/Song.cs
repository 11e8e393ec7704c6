namespace Marrowick.Content;

/// <summary>Who joins the bass, chords and drums for one tune.</summary>
[Flags]
public enum Scoring
{
    /// <summary>The lead has the melody.</summary>
    Lead = 0,

    /// <summary>The second instrument has the melody.</summary>
    Second = 1,

    /// <summary>Whichever of the two does not have the melody sings under it.</summary>
    Harmony = 2,
    Bells = 4,
    Pad = 8,

    /// <summary>The horns mark each new chord.</summary>
    Horns = 16,
    Everyone = Harmony | Bells | Pad | Horns,
}

/// <summary>A band, and the key, tempo (in beats a minute), groove and room that it plays in.</summary>
public sealed record Song(Lineup Band, Tonality Key, double Tempo, Groove Groove)
{
    /// <inheritdoc cref="Recording.Room"/>
    public float Room { get; init; } = 1.4f;

    public double BeatSeconds => 60 / Tempo;

    /// <summary>The tunes one after another, as a loop without a seam.</summary>
    public Cue Loop(float loudness, params (Tune Tune, Scoring Scoring)[] form)
    {
        var cue = new Cue(this, new Recording(form.Sum(part => part.Tune.Beats) * BeatSeconds, loudness) { Loops = true, Room = Room });
        double at = 0;
        foreach (var (tune, scoring) in form)
        {
            cue.Play(tune, scoring, at);
            at += tune.Beats * BeatSeconds;
        }

        return cue;
    }

    /// <summary>An empty clip for the band to play into.</summary>
    public Cue Cue(double seconds, float loudness = Loudness.Effect) =>
        new(this, new Recording(seconds, loudness) { Room = (float)Math.Min(Room, seconds) });

    /// <summary>As much of the way up to a tune's last bar as fits, and then the closing chord with the whole band.</summary>
    public Cue Jingle(double seconds, Tune tune, Scoring scoring)
    {
        double ring = Math.Min(0.5 + seconds * 0.15, 1.5);
        int lastBar = tune.Beats - tune.Melody.BeatsPerBar;
        int beats = Math.Min(lastBar, (int)Math.Round((seconds - ring) / BeatSeconds));
        double close = beats * BeatSeconds;
        return Cue(seconds, Loudness.Fanfare)
            .Play(tune, scoring, at: 0, fromBeat: lastBar - beats, toBeat: lastBar)
            .Hit(close, seconds - close)
            .Run(close, 0.4, 0, 8);
    }
}
