/*
 * Checks the music kit on tiny inputs: the timing of notation, the refusal of uneven tunes, the
 * wrapping of loops and the refusal of silence.
 */
using Marrowick.Content;

namespace Marrowick.Tests;

public sealed class MusicKitTests
{
    /// <summary>
    /// In "-#4'" the hold and the note share beat 1, so the first note lasts 1.5 beats and the next
    /// starts there. A sharp with an octave up shifts by 13, a flat with an octave down by -13.
    /// </summary>
    [Fact]
    public void NotationSharesBeatsHoldsAndShifts() => Assert.Equal(
        [new('1', 0, 0, 1.5), new('4', 13, 1.5, 0.5), new('7', -13, 2.5, 0.25), new('5', 0, 2.75, 1.25)],
        new Notation("1 -#4' | .-b7,5 -").Signs);

    /// <summary>
    /// The first tune has bars of three and two beats; the second has two bars for one chord.
    /// </summary>
    [Theory]
    [InlineData("1 2 3 | 1 2", "I V")]
    [InlineData("1 2 | 1 2", "I")]
    public void ATuneThatDoesNotAddUpIsRefused(string melody, string chords) =>
        Assert.Throws<FormatException>(() => new Tune(melody, chords));

    [Fact]
    public void WhatRingsPastTheEndOfALoopIsHeardAtItsStart()
    {
        // The tone starts at 0.95 s in a loop of one second, so most of it must wrap round.
        // Similar peaks on both sides of the seam show that it does.
        var recording = new Recording(1, Loudness.Music) { Loops = true };
        recording.Add(new FoleyStem()).Tone(at: 0.95, seconds: 0.8f, 440, 440);
        var sound = OggFile.Decode(recording.Bake("bell").Bytes).Left;
        Assert.InRange(sound[..200].Max() / sound[^200..].Max(), 0.85f, 1.05f);
    }

    [Fact]
    public void ASilentClipFailsTheBake() => Assert.Throws<BakeException>(() => new Recording(1, Loudness.Effect).Bake("nothing"));
}
