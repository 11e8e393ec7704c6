/*
 * Turns a text request into words with positions and sizes that fit its box. Arrange cuts the runs
 * into pieces and measures each once, at the style's full size; Break groups them into lines and
 * Place sets those around the origin. Shrinking is a single scale applied to the measured widths,
 * so nothing is measured twice.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Marrowick.Engine;

/// <summary>Everything that decides how a text looks.</summary>
internal readonly record struct TextRequest(string Text, TextStyle Style, Vector2 Box, Align Align, bool Wraps, bool Rich);

/// <summary>A word set in place: y is down, and the origin is the label's position.</summary>
internal sealed record PlacedWord(TextRun Run, float X, float Baseline, float Size);

/// <summary>Breaks a text into lines and shrinks it until it fits its box.</summary>
internal static partial class TextLayout
{
    /// <summary>The height of a capital letter as a share of the size. Lines are centred on their capitals.</summary>
    public const float CapHeight = 0.7f;

    private const float ShrinkStep = 0.95f;
    private const float SmallestWrap = 0.3f;

    public static List<PlacedWord> Arrange(TextRequest request, SKTypeface face)
    {
        var (style, box) = (request.Style, Unbounded(request.Box));
        using var font = Font(face, style.Size);
        var runs = request.Rich ? RichText.Parse(request.Text, style.Size) : [new TextRun(request.Text)];
        var words = runs
            .SelectMany(run => Pieces().Matches(run.Text).Select(piece => run with { Text = piece.Value }))
            .Select(word => new Word(word, word.Text == "\n" ? 0 : font.MeasureText(word.Text) * word.Size))
            .ToList();

        var scale = 1f;
        var lines = Break(words, request.Wraps ? box.X : float.MaxValue);
        while (request.Wraps && scale > SmallestWrap && Height(lines, style) * scale > box.Y)
        {
            // The widths stay at full size, so the box is widened instead: after one step, a box
            // of 190 takes 190 / 0.95 = 200 units of words.
            scale *= ShrinkStep;
            lines = Break(words, box.X / scale);
        }

        // Settles what breaking cannot: a word wider than the box, or text that does not wrap. It
        // only ever lowers the scale. Break returns at least one line, so Max has a value.
        scale = MathF.Min(scale, MathF.Min(box.X / lines.Max(Width), box.Y / Height(lines, style)));
        return Place(lines, request, scale);
    }

    public static SKFont Font(SKTypeface face, float size) =>
        new(face, size) { LinearMetrics = true, Subpixel = true, Hinting = SKFontHinting.None };

    public static Vector2 Unbounded(Vector2 box) => new(box.X > 0 ? box.X : 1e9f, box.Y > 0 ? box.Y : 1e9f);

    public static float LeftEdge(Align align, float boxWidth, float lineWidth) => align switch
    {
        Align.Left => -boxWidth / 2,
        Align.Right => (boxWidth / 2) - lineWidth,
        _ => -lineWidth / 2,
    };

    private static List<List<Word>> Break(List<Word> words, float width)
    {
        List<List<Word>> lines = [[]];
        foreach (var word in words)
        {
            var line = lines[^1];
            // A line breaks only before a word that follows a space, so touching runs stay
            // together. That space remains on the old line, where Width leaves it out.
            if (word.Run.Text == "\n") lines.Add([]);
            else if (!word.IsSpace && line is [.., { IsSpace: true }] && line.Sum(each => each.Width) + word.Width > width) lines.Add([word]);
            else line.Add(word);
        }

        return lines;
    }

    private static List<PlacedWord> Place(List<List<Word>> lines, TextRequest request, float scale)
    {
        var placed = new List<PlacedWord>();
        var size = request.Style.Size * scale;
        var top = -lines.Sum(Tallest) * request.Style.LineHeight * size / 2;
        foreach (var line in lines)
        {
            // Uses the box as requested: with a width of 0, left-aligned text starts at the
            // origin, where the 1e9 of Unbounded would push it far away.
            var x = LeftEdge(request.Align, request.Box.X, Width(line) * scale);
            // Puts the middle of the capitals at the middle of the line. One line of size 100 and
            // line height 1.2 has top -60 and baseline -60 + 95 = 35.
            var baseline = top + (Tallest(line) * size * (request.Style.LineHeight + CapHeight) / 2);
            foreach (var word in line)
            {
                if (!word.IsSpace) placed.Add(new(word.Run, x, baseline, word.Run.Size * size));
                x += word.Width * scale;
            }

            top += Tallest(line) * size * request.Style.LineHeight;
        }

        return placed;
    }

    private static float Width(List<Word> line) => line.Sum(word => word.Width) - (line is [.., { IsSpace: true } last] ? last.Width : 0);

    private static float Tallest(List<Word> line) => line.Count == 0 ? 1 : line.Max(word => word.Run.Size);

    /// <summary>
    /// The last line adds no extra spacing: at line height 1.2, one line is 1 size high and two are
    /// 2.2.
    /// </summary>
    private static float Height(List<List<Word>> lines, TextStyle style) => ((lines.Sum(Tallest) * style.LineHeight) - (style.LineHeight - 1)) * style.Size;

    /// <summary>
    /// A carriage return matches nothing and is dropped, so "\r\n" gives one line break.
    /// </summary>
    [GeneratedRegex("\n| +|[^ \r\n]+")]
    private static partial Regex Pieces();

    private sealed record Word(TextRun Run, float Width)
    {
        public bool IsSpace => Run.Text[0] == ' ';
    }
}
