using MeltySynth;

namespace Marrowick.Content;

/// <summary>The notes of one instrument of the sound bank, played a little unevenly, as a person would.</summary>
public sealed class InstrumentStem(Instrument instrument) : Stem
{
    private const int DrumChannel = 9;
    private const int ControlChange = 0xB0;
    private const int ProgramChange = 0xC0;
    private const double LatestSeconds = 0.007;
    private const int VelocitySpread = 6;
    private const double RollStrokeSeconds = 0.07;

    private static readonly Lazy<SoundFont> Bank = new(() => new SoundFont(Materials.PathOf("generaluser/GeneralUser.sf2")));

    private readonly List<(double Start, double End, int Pitch, int Velocity)> notes = [];

    // Seeded, so that the same score always bakes to the same bytes.
    private readonly Random hand = new(instrument.Program);

    public Instrument Instrument => instrument;

    public override bool IsEmpty => notes.Count == 0;

    /// <summary>Times are in seconds; the pitch is a MIDI key (60 is middle C) and the velocity runs up to 127.</summary>
    public void Note(double at, double length, int pitch, int velocity = 96)
    {
        int touch = Math.Clamp(velocity + hand.Next(-VelocitySpread, VelocitySpread + 1), 1, 127);
        notes.Add((Math.Max(0, at - instrument.Lag) + hand.NextDouble() * LatestSeconds, at + length + LatestSeconds, pitch, touch));
    }

    /// <summary>Sounds the pitches one after another, a gap apart, and ends them together.</summary>
    public void Strum(double at, double length, IEnumerable<int> pitches, int velocity = 90, double gap = 0)
    {
        foreach (var (index, pitch) in pitches.Index())
        {
            Note(at + index * gap, Math.Max(length - index * gap, gap), pitch, velocity);
        }
    }

    /// <summary>Strikes one pitch again and again, from one velocity to another.</summary>
    public void Roll(double at, double length, int pitch, int from, int to)
    {
        int strokes = Math.Max(1, (int)(length / RollStrokeSeconds));
        for (int i = 0; i < strokes; i++)
        {
            Note(at + i * length / strokes, 2 * RollStrokeSeconds, pitch, from + (to - from) * i / strokes);
        }
    }

    public override void Render(StereoBuffer into)
    {
        var synth = new Synthesizer(Bank.Value, new SynthesizerSettings(StereoBuffer.Rate) { EnableReverbAndChorus = false });
        int channel = instrument.IsKit ? DrumChannel : 0;
        synth.ProcessMidiMessage(channel, ControlChange, 0, instrument.Bank);
        synth.ProcessMidiMessage(channel, ProgramChange, instrument.Program, 0);

        int done = 0;
        foreach (var (time, pitch, velocity) in Events().OrderBy(e => e.Time).ThenBy(e => e.Velocity))
        {
            RenderUntil(Math.Min(StereoBuffer.FramesIn(time), into.Frames));
            synth.NoteOn(channel, pitch, velocity);
        }

        RenderUntil(into.Frames);

        void RenderUntil(int frame)
        {
            synth.Render(into.Left.AsSpan(done..frame), into.Right.AsSpan(done..frame));
            done = frame;
        }
    }

    public override string ToString() => $"Program {instrument.Bank}:{instrument.Program}";

    /// <summary>Velocity 0 lets a key go. That ends every note on the key, so a note must end before the next on its key begins.</summary>
    private IEnumerable<(double Time, int Pitch, int Velocity)> Events()
    {
        foreach (var key in notes.GroupBy(note => note.Pitch))
        {
            double next = double.MaxValue;
            foreach (var note in key.OrderByDescending(note => note.Start))
            {
                yield return (note.Start, note.Pitch, note.Velocity);
                if (!instrument.IsKit)
                {
                    yield return (Math.Min(note.End, next), note.Pitch, 0);
                }

                next = note.Start;
            }
        }
    }
}
