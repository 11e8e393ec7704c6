/*
 * Builds the --size option, whose parser turns text such as 1920x1080 into a Viewport or reports
 * an error on the argument.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Marrowick.Desktop;

/// <summary>Options that the game and the tools share.</summary>
public static class CommandLine
{
    private const int SmallestSide = 240;
    private const int LargestSide = 8192;

    public static Option<Viewport?> SizeOption(string description) => new("--size") { Description = description, HelpName = "WxH", CustomParser = ParseSize };

    private static Viewport? ParseSize(ArgumentResult argument)
    {
        // Exactly two parts must remain and both must pass Side, so "1920", "1x2x3" and "100x600"
        // all end in the error below.
        if (argument.Tokens[0].Value.Split('x', 'X') is [var first, var second] && Side(first) is { } width && Side(second) is { } height)
        {
            return new Viewport(width, height);
        }

        argument.AddError($"--size takes a width and a height from {SmallestSide} to {LargestSide}, such as 1920x1080.");
        return null;

        // Both limits are themselves allowed; null stands for text that is no number as well as
        // for one out of range.
        static int? Side(string text) => int.TryParse(text, out var side) && side is >= SmallestSide and <= LargestSide ? side : null;
    }
}
