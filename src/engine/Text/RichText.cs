/*
 * Splits tagged text into runs, each in the look that holds at that point. Parse keeps the open
 * looks on a stack, and Open derives a new look from the innermost one, so nested tags combine.
 * Runs can be empty, as between two adjacent tags.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Marrowick.Engine;

/// <summary>A stretch of text in one look. Its size is a multiple of the style's.</summary>
internal sealed record TextRun(string Text, float Size = 1, Color? Color = null, bool Bold = false, bool Italic = false);

/// <summary>Reads the tags color, size, b, i and br. Anything else in angle brackets is text.</summary>
internal static partial class RichText
{
    private static readonly Dictionary<string, string> NamedColors = new()
    {
        ["white"] = "FFFFFF", ["black"] = "000000", ["red"] = "FF4040", ["green"] = "60E040",
        ["blue"] = "50A0FF", ["yellow"] = "FFE040", ["orange"] = "FFA030", ["purple"] = "C070FF",
    };

    public static IEnumerable<TextRun> Parse(string text, float styleSize)
    {
        // The plain look at the bottom is never popped, so a stray closing tag does no harm to
        // Peek.
        var looks = new Stack<TextRun>([new TextRun("")]);
        var position = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            var look = looks.Peek();
            yield return look with { Text = text[position..tag.Index] };
            position = tag.Index + tag.Length;

            var (name, value) = (tag.Groups["name"].Value, tag.Groups["value"].Value.Trim('"'));
            // Tested before the closing slash, so a closing br breaks the line too, and br never
            // touches the stack.
            if (name == "br") yield return look with { Text = "\n" };
            else if (!tag.Groups["close"].Success) looks.Push(Open(look, name, value, styleSize));
            else if (looks.Count > 1) looks.Pop();
        }

        yield return looks.Peek() with { Text = text[position..] };
    }

    /// <summary>
    /// An unreadable value still returns a look to push, so that its closing tag has something to
    /// pop. A size replaces the outer one: at style size 40, "60", "150%" and "+20" all give 1.5,
    /// and "-10" gives 0.75.
    /// </summary>
    private static TextRun Open(TextRun look, string tag, string value, float styleSize) => tag switch
    {
        "b" => look with { Bold = true },
        "i" => look with { Italic = true },
        "color" when Color.TryHex(NamedColors.GetValueOrDefault(value, value), out var color) => look with { Color = color },
        "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) =>
            look with { Size = Math.Clamp(value[^1] == '%' ? size / 100 : (size / styleSize) + (value[0] is '+' or '-' ? 1 : 0), 0.1f, 10) },
        _ => look,
    };

    /// <summary>
    /// Matches lower case only, so a tag in capitals stays in the text.
    /// </summary>
    [GeneratedRegex("<(?<close>/)?(?<name>color|size|br|b|i)(=(?<value>[^>]*))?>")]
    private static partial Regex Tag();
}
