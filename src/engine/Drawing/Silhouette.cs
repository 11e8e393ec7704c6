using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Marrowick.Engine;

/// <summary>
/// Where a picture has anything to draw, and where it hides what is behind it, in shares of its size. Without a graphics
/// card every pixel touched costs time, and most of a sprite's rectangle is empty.
/// </summary>
internal sealed record Silhouette(SKRect[] Patches, SKRect Solid)
{
    /// <summary>
    /// For a picture stretched by its borders, the part of each of its nine slices that has anything to draw, left to right and
    /// top to bottom, in shares of the picture: stretched, an empty middle would cost as much as a full one.
    /// </summary>
    public SKRect[]? Slices { get; private init; }

    public static readonly Silhouette Unknown = new([new SKRect(0, 0, 1, 1)], SKRect.Empty);

    private const int CellsAcross = 64;
    private const int SmallestCell = 4;
    private const int FaintestAlpha = 3;
    private const int SolidAlpha = 254;

    /// <summary>A band is this many cells high, and is broken where that many in a row are empty.</summary>
    private const int BandCells = 4;

    /// <summary>Each patch has a price of its own: about that of filling this many pixels.</summary>
    private const int PatchPrice = 8000;

    /// <param name="border">The share of the picture's width and height that each border takes, if it has borders.</param>
    public static Silhouette Of(SKImage image, Vector2 border = default)
    {
        using var pixels = image.PeekPixels();
        if (pixels.AlphaType == SKAlphaType.Opaque) return Unknown with { Solid = Unknown.Patches[0] };

        var cell = Math.Max(SmallestCell, Math.Max(image.Width, image.Height) / CellsAcross);
        var (least, most) = AlphaByCell(pixels, cell);
        var bands = Bands(most);
        var whole = bands.Count == 0 ? default : bands.Aggregate(SKRectI.Union);
        var patches = bands.Sum(Price) < Price(whole) ? bands : [whole];
        return new([.. patches.Select(Share)], Share(LargestSolid(least)))
        {
            Slices = border == default ? null : [.. NineSlices(border).Select(slice => DrawnWithin(most, Share, slice))],
        };

        int Price(SKRectI patch) => (patch.Width * patch.Height * cell * cell) + PatchPrice;

        SKRect Share(SKRectI cells) => new(
            (float)cells.Left * cell / image.Width,
            (float)cells.Top * cell / image.Height,
            Math.Min(1, (float)cells.Right * cell / image.Width),
            Math.Min(1, (float)cells.Bottom * cell / image.Height));
    }

    private static IEnumerable<SKRect> NineSlices(Vector2 border)
    {
        ReadOnlySpan<float> x = [0, border.X, 1 - border.X, 1];
        ReadOnlySpan<float> y = [0, border.Y, 1 - border.Y, 1];
        var slices = new SKRect[9];
        for (var slice = 0; slice < 9; slice++)
        {
            var (row, column) = Math.DivRem(slice, 3);
            slices[slice] = new(x[column], y[row], x[column + 1], y[row + 1]);
        }

        return slices;
    }

    /// <summary>The bounds of the cells, within a share of the picture, that have anything to draw.</summary>
    private static SKRect DrawnWithin(byte[,] most, Func<SKRectI, SKRect> share, SKRect slice)
    {
        var drawn = SKRect.Empty;
        for (var row = 0; row < most.GetLength(0); row++)
        {
            for (var column = 0; column < most.GetLength(1); column++)
            {
                if (most[row, column] < FaintestAlpha) continue;
                var common = SKRect.Intersect(share(SKRectI.Create(column, row, 1, 1)), slice);
                if (common.Width <= 0 || common.Height <= 0) continue;
                drawn = drawn.IsEmpty ? common : SKRect.Union(drawn, common);
            }
        }

        return drawn;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (byte[,] Least, byte[,] Most) AlphaByCell(SKPixmap pixels, int cell)
    {
        var (columns, rows) = ((pixels.Width + cell - 1) / cell, (pixels.Height + cell - 1) / cell);
        var (least, most) = (new byte[rows, columns], new byte[rows, columns]);
        var bytes = pixels.GetPixelSpan();
        for (var y = 0; y < pixels.Height; y++)
        {
            var line = bytes.Slice(y * pixels.RowBytes, pixels.Width * 4);
            for (int column = 0, row = y / cell; column < columns; column++)
            {
                var (low, high) = (y % cell == 0 ? byte.MaxValue : least[row, column], most[row, column]);
                for (int at = (column * cell * 4) + 3, end = Math.Min(line.Length, at + (cell * 4)); at < end; at += 4)
                {
                    (low, high) = (Math.Min(low, line[at]), Math.Max(high, line[at]));
                }

                (least[row, column], most[row, column]) = (low, high);
            }
        }

        return (least, most);
    }

    private static List<SKRectI> Bands(byte[,] most)
    {
        var (rows, columns) = (most.GetLength(0), most.GetLength(1));
        var patches = new List<SKRectI>();
        for (var top = 0; top < rows; top += BandCells)
        {
            var band = new List<SKRectI>();
            for (var column = 0; column < columns; column++)
            {
                for (var row = top; row < Math.Min(rows, top + BandCells); row++)
                {
                    if (most[row, column] < FaintestAlpha) continue;
                    var cell = SKRectI.Create(column, row, 1, 1);
                    if (band.Count > 0 && column - band[^1].Right < BandCells) band[^1] = SKRectI.Union(band[^1], cell);
                    else band.Add(cell);
                }
            }

            foreach (var patch in band)
            {
                var above = patches.FindIndex(other => (other.Left, other.Right, other.Bottom) == (patch.Left, patch.Right, patch.Top));
                if (above < 0) patches.Add(patch);
                else patches[above] = SKRectI.Union(patches[above], patch);
            }
        }

        return patches;
    }

    private static SKRectI LargestSolid(byte[,] least)
    {
        var (best, heights) = (default(SKRectI), new int[least.GetLength(1)]);
        for (var row = 0; row < least.GetLength(0); row++)
        {
            for (var right = 0; right < heights.Length; right++)
            {
                heights[right] = least[row, right] >= SolidAlpha ? heights[right] + 1 : 0;
                for (int left = right, height = heights[right]; left >= 0 && (height = Math.Min(height, heights[left])) > 0; left--)
                {
                    if ((right + 1 - left) * height > best.Width * best.Height) best = new(left, row + 1 - height, right + 1, row + 1);
                }
            }
        }

        return best;
    }
}
