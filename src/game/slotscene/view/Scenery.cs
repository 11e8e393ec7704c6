namespace Brindlow;

/// <summary>
/// The things that move in a machine's backdrop. A prop is the picture "prop/" + its name. All are worked out only when they are
/// drawn, and each takes its phase from its place, so that neighbours do not move in step.
/// </summary>
public static class Scenery
{
    /// <summary>The widest window, and so the distance that something must cover to cross any.</summary>
    private const float Span = 1680;

    /// <summary>A prop with any motion.</summary>
    public static Image Prop(string name, float x, float y, float width, Motion? motion = null) =>
        new($"prop/{name}", x, y) { Width = width, Motion = motion, MotionOffset = MathF.Abs(x * 0.37f + y * 0.11f) };

    /// <summary>Floats gently about its place.</summary>
    public static Image Floating(string name, float x, float y, float width, float seconds = 5) =>
        Prop(name, x, y, width, new Motion(seconds).Y(-7, 7, -7).Rotation(0, 3, 0, -3, 0));

    /// <summary>Swings from its top, which is at (x, y) and follows the top bar in a taller window.</summary>
    public static Image Hanging(string name, float x, float y, float width, float seconds = 3.6f)
    {
        var prop = Pivoted(Prop(name, x, y, width, Motion.Sway(4, seconds)), 1);
        prop.Anchor = new(0, 1);
        return prop;
    }

    /// <summary>Sways on its foot, which is at (x, y).</summary>
    public static Image Standing(string name, float x, float y, float width, float seconds = 4.4f) =>
        Pivoted(Prop(name, x, y, width, Motion.Sway(2.5f, seconds)), 0);

    /// <summary>Turns steadily; clockwise if the seconds are negative.</summary>
    public static Image Turning(string name, float x, float y, float width, float seconds) => Prop(name, x, y, width, Motion.Spin(seconds));

    /// <summary>Crosses the window again and again, starting at x; leftwards if the seconds are negative.</summary>
    public static Image Crossing(string name, float x, float y, float width, float seconds)
    {
        var (reach, duration) = (MathF.CopySign((Span + width) / 2, seconds), MathF.Abs(seconds));
        var prop = Prop(name, 0, y, width, new Motion(duration).Track(Channel.X, Ease.Linear, -reach, reach).Y(0, 9, -6, 8, -9, 5, 0));
        prop.MotionOffset = duration * (x + reach) / (2 * reach);
        return prop;
    }

    /// <summary>A light that breathes.</summary>
    public static Image Glow(float x, float y, float width, Color color, float seconds = 3) => new("fx/glow", x, y)
    {
        Width = width,
        Color = color,
        Additive = true,
        Motion = new Motion(seconds).Alpha(0.55f, 1, 0.55f),
        MotionOffset = MathF.Abs(x + y),
    };

    /// <summary>Specks of light that wander and twinkle: pollen, fireflies, dust, embers.</summary>
    public static Node Motes(params Color[] colors) => InMargins(() => new Particles("fx/glow", "fx/glow", "fx/spark")
    {
        Size = new(440, 560),
        Rate = 4,
        Prewarmed = true,
        Additive = true,
        Life = (3, 5),
        Speed = (4, 16),
        Angle = (40, 140),
        Sway = 14,
        Width = (10, 26),
        Fade = (0.35f, 0.4f),
        Colors = colors,
    });

    /// <summary>Sprites that tumble down: leaves, petals, snow, coins.</summary>
    public static Node Falling(float width, float perSecond, params string[] sprites) => Stream(-1, width, perSecond, sprites);

    /// <summary>Sprites that rise upright: bubbles, sky lanterns.</summary>
    public static Node Rising(float width, float perSecond, params string[] sprites) => Stream(1, width, perSecond, sprites);

    private static Node Stream(int direction, float width, float perSecond, string[] sprites) => InMargins(() => new Particles(sprites)
    {
        Y = -direction * 330,
        Size = new(440, 40),
        Rate = perSecond / 2,
        Prewarmed = true,
        Life = (9, 11),
        Speed = (52, 76),
        Angle = (direction * 86, direction * 94),
        Sway = 18,
        Spin = direction < 0 ? (-80, 80) : default,
        Width = (width * 0.6f, width),
        Fade = (0.05f, 0.15f),
    });

    /// <summary>The board hides the middle, so particles are spent only beside it.</summary>
    private static Node InMargins(Func<Particles> stream)
    {
        var (left, right) = (stream(), stream());
        (left.X, right.X) = (-620, 620);
        return new Node("Particles") { Children = [left, right] };
    }

    private static Image Pivoted(Image prop, float height)
    {
        prop.Pivot = new(0.5f, height);
        return prop;
    }
}
