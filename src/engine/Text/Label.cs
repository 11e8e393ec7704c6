using System.Globalization;

namespace Marrowick.Engine;

public enum Align { Centre, Left, Right }

/// <summary>
/// Text. With a <see cref="Node.Size"/> it shrinks to fit that box (a side of 0 is unbounded) and is aligned within it;
/// without one it is aligned on the node's position.
/// </summary>
public sealed class Label(string text, TextStyle style) : Visual("Label")
{
    private const int MaxNumberLength = 64;

    private string? _text = text;
    private string _format = "";
    private string _prefix = "";
    private string _suffix = "";

    public Label(string text, TextStyle style, float x, float y) : this(text, style) => Position = new(x, y);

    public string Text
    {
        get => _text ?? _prefix + Number?.ToString(_format, CultureInfo.InvariantCulture) + _suffix;
        set => (_text, Number) = (value, null);
    }

    /// <summary>The number being shown, if the text was set by <see cref="SetNumber"/>.</summary>
    public double? Number { get; private set; }

    public TextStyle Style { get; set; } = style;

    public Align Align { get; set; }

    /// <summary>Breaks lines between words to fit the width, before shrinking.</summary>
    public bool Wraps { get; set; }

    /// <summary>Reads the tags color, size, b, i and br. Leave it off for any text that comes from outside.</summary>
    public bool Rich { get; set; }

    /// <summary>How wide a plain text of one line is drawn; 0 without its font.</summary>
    public float LineWidth
    {
        get
        {
            if (Assets.Font(Style.Font) is not { } face) return 0;
            using var font = TextLayout.Font(face, Style.Size);
            return MathF.Min(font.MeasureText(Text), TextLayout.Unbounded(Size).X);
        }
    }

    /// <summary>What the label was last drawn from.</summary>
    internal Lettering? Lettering { get; set; }

    /// <summary>Shows a number without making a string or a new picture: for counters that change in every frame.</summary>
    public void SetNumber(double value, string format = "N0", string prefix = "", string suffix = "") =>
        (_text, Number, _format, _prefix, _suffix) = (null, value, format, prefix, suffix);

    internal override void Draw(Painter painter)
    {
        Span<char> digits = stackalloc char[MaxNumberLength];
        if (Number is { } number && number.TryFormat(digits, out var length, _format, CultureInfo.InvariantCulture))
        {
            Span<char> line = stackalloc char[_prefix.Length + length + _suffix.Length];
            _prefix.CopyTo(line);
            digits[..length].CopyTo(line[_prefix.Length..]);
            _suffix.CopyTo(line[(_prefix.Length + length)..]);
            if (DigitStrip.Covers(line))
            {
                painter.DrawNumber(this, line);
                return;
            }
        }

        if (Text is { Length: > 0 } shown) painter.DrawText(this, shown);
    }
}
