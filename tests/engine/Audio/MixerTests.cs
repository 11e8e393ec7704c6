/*
 * Mixes voices into memory and judges the samples, with no sound device needed. Most tests start a
 * voice through Play, which waits until its clip is decoded, then collect one channel through Hear
 * and compare it with the sine that Tone computes. The last test uses a mixer without a device
 * instead, where a voice has only its clock. The stage must be disposed after each test, which
 * xUnit does through Dispose.
 */
using Marrowick.Content;

namespace Marrowick.Tests;

public sealed class MixerTests : IDisposable
{
    private const float Amplitude = 0.5f;

    /// <summary>Well over the steepest step of the test tone (0.016), and well under a cut at its crest.</summary>
    private const float Click = 0.04f;

    /// <summary>A fifth of a second of 220 Hz: whole waves, so that it loops.</summary>
    private static readonly byte[] ToneOgg = EncodeTone();

    private readonly Stage _stage = new(seed: 1);
    private readonly Mixer _mixer = new() { HasDevice = true };
    private readonly AudioClip _tone = new("tone", 0.2f, () => ToneOgg);

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(1f, 0.2f)]
    [InlineData(2f, 0.1f)]
    public void AClipIsHeardOnceForItsLength(float pitch, float seconds)
    {
        Play(_tone).Pitch = pitch;
        var heard = Hear(0.5f);
        Assert.Equal(Amplitude, heard.Max(), 0.03f);
        // The last sample that is not zero marks the end of the sound: at double pitch, 0.2
        // seconds of clip last 0.1.
        Assert.Equal(seconds, (float)Array.FindLastIndex(heard, sample => sample != 0) / Mixer.SampleRate, 0.001f);
    }

    [Fact]
    public void ALoopComesRoundWithoutAGap()
    {
        Play(_tone).Loop = true;
        // Five rounds of the clip are compared with one unbroken sine, so a gap or a shift at any
        // seam shows up.
        Assert.All(Hear(1).Index(), sample => Assert.Equal(Tone(sample.Index), sample.Item, 0.03f));
    }

    [Theory]
    [InlineData("stop", 0f)]
    [InlineData("pause", 0f)]
    [InlineData("mute", 0f)]
    [InlineData("quieter", 0.2f)]
    [InlineData("seek", 1f)]
    public void AChangeOnTheCrestOfAWaveDoesNotClick(string change, float level)
    {
        var voice = Play(_tone);
        // After 5.25 waves the tone is at its crest, near 0.5, where a sudden cut would make a
        // step of that size. The seek goes to 10.75 waves, a trough, which would be a step of
        // about 1.
        var before = Hear(5.25f / 220);
        Action act = change switch
        {
            "stop" => voice.Stop,
            "pause" => voice.Pause,
            "mute" => () => voice.Mute = true,
            "quieter" => () => voice.Volume = 0.2f,
            _ => () => voice.Time = 10.75f / 220,
        };
        act();
        // Joined, so that the step from the last sample before the change to the first one after
        // it is measured too.
        float[] heard = [.. before, .. Hear(0.05f)];
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, Click);
        Assert.Equal(level * Amplitude, heard[^500..].Max(), 0.03f);
    }

    [Fact]
    public void ACrowdOfVoicesIsTurnedDownRatherThanClipped()
    {
        for (var i = 0; i < 10; i++) Play(_tone);
        // The start is left out, so only the settled level counts. Ten voices at 0.5 would add up
        // to 5.
        var heard = Hear(0.2f)[1000..];
        Assert.InRange(heard.Max(Math.Abs), 0.9f, 1);
        // A pure sine has a root mean square of its peak divided by the square root of two;
        // flattened crests would raise it.
        Assert.Equal(heard.Max() / MathF.Sqrt(2), MathF.Sqrt(heard.Average(sample => sample * sample)), 0.03f);
    }

    [Fact]
    public void MixingMakesNoGarbage()
    {
        Play(_tone).Loop = true;
        var buffer = new float[1024];
        // One call before measuring, so that whatever is set up only once is not counted.
        _mixer.Mix(buffer);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 50; i++) _mixer.Mix(buffer);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void ADamagedClipIsSilentAndLogged()
    {
        List<string> log = [];
        _stage.LogSink = (_, line) => log.Add(line);
        Play(new AudioClip("cracked", 1, () => ToneOgg[..100]));
        _stage.Step();
        Assert.All(Hear(0.1f), sample => Assert.Equal(0, sample));
        Assert.Contains("cracked", Assert.Single(log));
    }

    [Fact]
    public void WithoutADeviceAVoiceFollowsTheRealClockAndDecodesNothing()
    {
        _stage.TimeScale = 0;
        // The clip's loader throws, so any attempt to read it would fail the test.
        var voice = new Voice(new Mixer()) { Clip = new AudioClip("unread", 2, () => throw new InvalidOperationException()) };
        voice.Play();
        _stage.Run(0.5f);
        voice.Pause();
        _stage.Run(5);
        Assert.False(voice.IsPlaying);

        voice.Pitch = 2;
        voice.Play();
        _stage.Run(0.5f);
        // Half a second at pitch 1 and half at pitch 2 give 0.5 + 1; the five paused seconds add
        // nothing.
        Assert.Equal(1.5f, voice.Time, 0.001f);

        voice.Loop = true;
        _stage.Run(0.5f);
        voice.Loop = false;
        // 1.5 + 1 passes the end of the two-second clip and wraps to 0.5, which must still hold
        // once looping is off.
        Assert.Equal(0.5f, voice.Time, 0.001f);

        _stage.Run(1);
        // The voice has run out by now, and looping again must not revive it.
        voice.Loop = true;
        Assert.Equal((false, 0f), (voice.IsPlaying, voice.Time));
    }

    private static float Tone(int frame) => Amplitude * (float)Math.Sin(Math.Tau * 220 * frame / Mixer.SampleRate);

    private static byte[] EncodeTone()
    {
        // A fifth of a second holds 44 whole waves. Both channels are alike, so hearing one is
        // enough.
        float[] wave = [.. Enumerable.Range(0, Mixer.SampleRate / 5).Select(Tone)];
        return OggFile.Encode(new StereoBuffer(wave, wave), loops: true);
    }

    private Voice Play(AudioClip clip)
    {
        var voice = new Voice(_mixer) { Clip = clip };
        voice.Play();
        // Without this wait, the first buffers could be mixed before the clip is ready, and the
        // timings would be off.
        _mixer.Decode(clip).Decoding.Wait();
        return voice;
    }

    /// <summary>The left channel, asked for in small buffers as a device does.</summary>
    private float[] Hear(float seconds)
    {
        var stereo = new float[(int)(seconds * Mixer.SampleRate) * 2];
        // Each frame is two floats, so 512 floats are 256 frames; the last slice may be shorter.
        for (var at = 0; at < stereo.Length; at += 512) _mixer.Mix(stereo.AsSpan(at, Math.Min(512, stereo.Length - at)));
        return [.. stereo.Where((_, index) => index % 2 == 0)];
    }
}
