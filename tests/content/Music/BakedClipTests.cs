/*
 * Decodes the clips of each bundle in the repository's artifacts folder, so a bake must have run
 * before. Faults yields a sentence for each defect, and the test joins it to the clip's name, so
 * one failure lists them all. Loops and other clips part ways halfway: the first are checked for
 * silence and seams, the second for a quiet ending.
 */
using Marrowick.Content;

namespace Marrowick.Tests;

/// <summary>Listens to the clips as they were baked.</summary>
public sealed class BakedClipTests
{
    private const int SeamFrames = 100;

    public static TheoryData<string> Keys => [.. Bundles.All];

    [Theory]
    [MemberData(nameof(Keys))]
    public void EveryClipIsWholeAndLevelledAndEveryLoopIsSeamless(string key)
    {
        var clips = Bundle.Open(Path.Combine(Materials.Repository, "artifacts", "content", Bundles.FileOf(key))).Clips;
        // Without this, a bundle that lost its loops would pass with no seam ever checked.
        Assert.Contains(clips, IsLoop);
        Assert.Empty(clips.SelectMany(Faults, (clip, fault) => $"{clip.Name}: {fault}"));
    }

    /// <summary>
    /// A name such as "music_BigWin" is music that plays out, so it is not held to the rules for
    /// loops.
    /// </summary>
    private static bool IsLoop(AudioClip clip) =>
        clip.Name == "wheel_loop" || (clip.Name.StartsWith("music_") && !clip.Name.EndsWith("Win"));

    private static IEnumerable<string> Faults(AudioClip clip)
    {
        var sound = OggFile.Decode(clip.ReadOgg());
        if (sound.Frames != StereoBuffer.FramesIn(clip.Seconds)) yield return "its length is not the manifest's";
        if (sound.Peak >= StereoBuffer.Gain(Recording.CeilingDecibels)) yield return "it clips";
        if (Loudness.Of(sound) is < -24 or > -13) yield return "it is not levelled";
        if (!IsLoop(clip))
        {
            if (Math.Abs(sound.Left[^1]) > 0.005f) yield return "it ends on a click";
            yield break;
        }

        // The last chunk may be short, so the final full half second replaces it: 1.2 s is checked
        // as 0 to 0.5, 0.5 to 1.0 and 0.7 to 1.2.
        var halfSeconds = sound.Left.Chunk(StereoBuffer.Rate / 2).SkipLast(1).Append(sound.Left[^(StereoBuffer.Rate / 2)..]);
        if (halfSeconds.Any(stretch => stretch.Max() < 0.005f)) yield return "it falls silent";
        if (sound.Channels.Any(HasSeam)) yield return "it has a seam";
    }

    /// <summary>Whether the step from the last sample to the first stands out from the steps around it.</summary>
    private static bool HasSeam(float[] loop)
    {
        // The last 100 samples followed by the first 100 give 199 steps, and the one at index 99
        // crosses the seam. If its largest neighbour is 0.02, it may be up to 0.035.
        float[] around = [.. loop[^SeamFrames..], .. loop[..SeamFrames]];
        var steps = around.Zip(around.Skip(1), (a, b) => Math.Abs(a - b)).ToList();
        return steps[SeamFrames - 1] > 0.005f + 1.5f * steps.Where((_, index) => index != SeamFrames - 1).Max();
    }
}
