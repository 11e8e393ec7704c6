using Marrowick.Desktop;
using SkiaSharp;

namespace Marrowick.Tests;

/// <summary>The baked words of the symbols, measured as the win show swells them inside their frames.</summary>
public sealed class SymbolWordTests
{
    /// <summary>How far a winning symbol's word swells as it acts.</summary>
    private const float Swell = 1.16f;

    /// <summary>How far into its cell the dark tube of a win frame reaches.</summary>
    private const float Tube = 8;

    /// <summary>How far a symbol's pictures may spill beyond its cells.</summary>
    private const float Margin = 10;

    private static readonly string[] Places = ["android", "remote"];

    public static TheoryData<string> Machines() =>
    [
        .. Places.SelectMany(place => Directory.EnumerateFiles(Path.Combine(LaunchOptions.ContentFolder, place)))
            .Select(path => Path.GetFileName(path)).Where(name => name != "common").Order(),
    ];

    [Theory]
    [MemberData(nameof(Machines))]
    public void AOneCellWordStaysInsideTheWinFrameAtItsLargest(string machine)
    {
        var bundle = Bundle.Open(Places.Select(place => Path.Combine(LaunchOptions.ContentFolder, place, machine)).First(File.Exists));
        // A machine that is still being drawn may have no board yet.
        if (!bundle.Sprites.TryGetValue("reel", out var reel)) return;
        var cell = reel.Size.X;
        var words = bundle.Sprites.Where(pair => pair.Key.StartsWith("symbol/", StringComparison.Ordinal) && pair.Key.EndsWith("/word", StringComparison.Ordinal))
            .Where(pair => pair.Value.Size.X == cell + (2 * Margin)).ToList();
        Assert.All(words, pair =>
        {
            var reach = HalfWidthOfInk(pair.Value) * Swell;
            Assert.True(reach <= (cell / 2) - Tube, $"{pair.Key} reaches {reach:0} units from the middle of a cell {cell} wide.");
        });
    }

    /// <summary>How far the solid part of a picture reaches to either side of its middle, in units.</summary>
    private static float HalfWidthOfInk(Sprite sprite)
    {
        using var image = sprite.Decode()!;
        using var bitmap = SKBitmap.FromImage(image);
        var inked = Enumerable.Range(0, bitmap.Width).Where(x => Enumerable.Range(0, bitmap.Height).Any(y => bitmap.GetPixel(x, y).Alpha > 96)).ToList();
        var middle = bitmap.Width / 2f;
        return Math.Max(middle - inked[0], inked[^1] + 1 - middle) * sprite.Size.X / bitmap.Width;
    }
}
