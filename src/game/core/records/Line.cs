namespace Brindlow;

/// <summary>A payline: its row on each reel, where row 0 is the lowest, and the colour in which it is drawn.</summary>
public sealed class Line(int[] rows, string colorText)
{
    private const int HexDigits = 6;

    public readonly int[] Slots = rows;
    public readonly Color color = Color.Hex(colorText);

    public static bool IsColorText(string text) => text.Length == HexDigits && text.All(char.IsAsciiHexDigit);
}
