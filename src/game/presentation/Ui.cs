namespace Brindlow;

public enum ButtonColor { Green, Purple, Orange, Blue, Red, Grey }

/// <summary>The game's shared text styles, and the small templates that its screens are put together from.</summary>
public static class Ui
{
    public static readonly Color Ink = Color.Hex("1C0636");
    public static readonly Color Lilac = Color.Hex("DCC4FF");
    public static readonly Color Sunshine = Color.Hex("FFD45A");

    private static readonly Gradient Pearl = Gradient.Hex("FFFFFF", "FFFFFF", "DDD8F0");

    /// <summary>The outline of a button's caption, by <see cref="ButtonColor"/>.</summary>
    private static readonly Color[] CaptionOutlines =
        [.. new[] { "0C4A06", "2A0A5E", "7A2A02", "082A6E", "62040C", "34343E" }.Select(Color.Hex)];

    /// <summary>Ornate gold capitals, for names and headings.</summary>
    public static TextStyle Title(float size) => new("ornate", size) { Fill = Gradient.Gold, Outline = Ink };

    /// <summary>Bold white letters, for buttons, counters and short remarks.</summary>
    public static TextStyle Caption(float size) => new("bold", size) { Fill = Pearl, Outline = Ink };

    /// <summary>Bold gold figures, for prizes.</summary>
    public static TextStyle Amount(float size) => new("bold", size) { Fill = Gradient.Gold, Outline = Color.Hex("3A1602") };

    /// <summary>Plain white text, for sentences.</summary>
    public static TextStyle Body(float size) => new("body", size);

    /// <summary>A centred line that shrinks to fit the width.</summary>
    public static Label Text(string text, TextStyle style, float x = 0, float y = 0, float width = 0) =>
        new(text, style, x, y) { Size = new(width, 0) };

    /// <summary>Sentences that wrap, and then shrink, to fit the box.</summary>
    public static Label Paragraph(string text, float fontSize, Vector2 box) => new(text, Body(fontSize)) { Size = box, Wraps = true };

    /// <summary>A button with a caption, which is its child "Label".</summary>
    public static Button Button(string text, ButtonColor color, Vector2 size, Action? onClick = null)
    {
        var style = Caption(MathF.Round(size.Y * 0.47f)) with { Outline = CaptionOutlines[(int)color] };
        return new Button($"ui/button-{color.ToString().ToLowerInvariant()}")
        {
            Name = text,
            Size = size,
            OnClick = onClick,
            Children = [Text(text, style, 0, 1, size.X - (size.Y * 0.55f))],
        };
    }

    /// <summary>A sunken field that holds a label, shrunk to fit.</summary>
    public static Image Well(Label label, Vector2 size)
    {
        label.Size = new(size.X - 30, 0);
        return new Image("ui/well") { Size = size, Children = [label] };
    }

    /// <summary>The veil behind a pop-up, which its controller fades in and out.</summary>
    public static Box Dim(float alpha = PopController.DimAlpha)
    {
        var veil = Box.Veil(alpha, "GrayBG");
        veil.Color = Color.Hex("0A0218").WithAlpha(alpha);
        return veil;
    }

    /// <summary>A ribbon with a heading, which is its child "Label".</summary>
    public static Image Ribbon(string title, float width) => new("ui/ribbon")
    {
        Name = "Ribbon",
        Size = new(width, 84),
        Children = [Text(title, Amount(36) with { Outline = CaptionOutlines[(int)ButtonColor.Red] }, 0, 9, width - 150)],
    };

    /// <summary>
    /// A window over a veil: "GrayBG", and "Container" with the panel, the content (placed from the panel's centre), the title
    /// "Ribbon" across the upper edge and, if it can be closed, the button "Close". The ribbon hides the panel's top 45 units.
    /// </summary>
    public static Node Window(string title, Vector2 size, Action? onClose, params Node[] content) =>
        Window(Ribbon(title, Math.Clamp(size.X - 150, 340, 560)), size, onClose, content).Named(title);

    /// <summary>The same, with a heading of the caller's in place of the ribbon.</summary>
    public static Node Window(Node heading, Vector2 size, Action? onClose, params Node[] content)
    {
        var container = new Node("Container") { Size = size, Children = [new Image("ui/panel") { Size = size }, .. content] };
        container.Add(heading.At(0, (size.Y / 2) - 12));
        if (onClose is not null)
        {
            container.Add(new Button("ui/close") { Name = "Close", Position = (size / 2) - new Vector2(20), OnClick = onClose });
        }

        return new Node { Children = [Dim(), container] };
    }

    /// <summary>A soft round light.</summary>
    public static Image Glow(float width, Color color) => new("fx/glow") { Width = width, Color = color, Additive = true };

    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    public static Image Rays(float width, Color color) =>
        new("fx/rays") { Width = width, Color = color, Additive = true, Motion = Motion.Spin(-24) };

    /// <summary>Glints that come and go within an area.</summary>
    public static Particles Glints(Vector2 area, float perSecond) => new("fx/spark")
    {
        Size = area,
        Rate = perSecond,
        Prewarmed = true,
        Additive = true,
        Life = (0.6f, 1.1f),
        Width = (18, 42),
        Spin = (-70, 70),
        Fade = (0.45f, 0.55f),
        Colors = [Color.White, Sunshine],
    };

    /// <summary>Places a node that a helper made, within a template.</summary>
    public static T At<T>(this T node, float x, float y) where T : Node
    {
        node.Position = new(x, y);
        return node;
    }

    /// <summary>Names a node that a helper made, within a template.</summary>
    public static T Named<T>(this T node, string name) where T : Node
    {
        node.Name = name;
        return node;
    }
}
