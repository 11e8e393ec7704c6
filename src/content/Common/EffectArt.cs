/*
 * Draws the small light and particle pictures of the common bundle, plus the texture for pay
 * lines. Most are plain white and vary only in opacity, while the confetti and the line also carry
 * greys for shading. Simple ones are drawn inline in Outputs; the rest have a function of their
 * own, and the star and the ring share Glowing.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>Lights and particles. All are white, to be tinted where they are used.</summary>
public sealed class EffectArt : ArtRecipe
{
    private static readonly Ink White = Ink.White;

    public override string Bundle => Bundles.Common;

    /// <summary>
    /// Shapes stop short of the picture's edge so that they are not cut off: the glow's radius is
    /// 63 in a half width of 64.
    /// </summary>
    public override IEnumerable<Output> Outputs() =>
    [
        new Picture("fx/glow", 128, 128, c => c.Glow(0, 0, 63, White)),
        new Picture("fx/rays", 512, 512, c => c.Rays(0, 0, 254, White, 16)) { Scale = 1.5f },
        new Picture("fx/spark", 64, 64, c => c.Sparkle(0, 0, 31, White)),
        new Picture("fx/star", 48, 48, c => Glowing(c, Star(0, 1, 18).Softened(3), 2)),
        new Picture("fx/ring", 192, 192, c => Glowing(c, Circle(0, 0, 78).Stroked(5), 5)),
        new Picture("fx/confetti", 16, 24, c => c.Fill(Svg("M-6-11Q-2 0-7 9L5 11Q9 0 5-9Z"), Palette.Of(White, 0xC8C8C8, White))),
        new Picture("fx/smoke", 128, 128, Smoke) { Scale = 1 },
        new Picture("fx/bubble", 48, 48, Bubble),
        new Picture("LineTexture", 24, 24, Line),
    ];

    private static void Glowing(SKCanvas c, SKPath shape, float blur)
    {
        // The blurred stroke is painted first and the sharp shape over it, so only the outer part
        // of the blur shows as a halo.
        c.Stroke(shape, blur, White, blur);
        c.Fill(shape, White);
    }

    private static void Smoke(SKCanvas c)
    {
        // The fixed seed gives the same puffs on every bake. Adding or reordering random calls
        // changes the whole cloud.
        var random = new Random(3);
        for (var i = 0; i < 14; i++)
        {
            var at = Polar(0, 0, random.Between(8, 30), i * 137);
            // A puff reaches at most 30 + 21 = 51 from the middle, which leaves 13 for the blur.
            c.Fill(Circle(at.X, at.Y, random.Between(12, 21)), White.Alpha(0.45f), 4.5f);
        }
    }

    private static void Bubble(SKCanvas c)
    {
        Palette film = [White.Alpha(0.04f), White.Alpha(0.06f), White.Alpha(0.14f), White.Alpha(0.7f)];
        // The film runs from nearly clear in the middle to 0.7 at the edge, so the bubble looks
        // hollow.
        c.Fill(Circle(0, 0, 22), Paints.Radial(Box(44, 44), film));
        c.Fill(Oval(0, -14, 13, 6).Turned(-35), White.Alpha(0.95f), 0.6f);
        c.Stroke(Svg("M15 7A16.5 16.5 0 0 1 4 16"), 2, White.Alpha(0.6f), 0.6f);
    }

    /// <summary>A pay line seen across its width, from top to bottom; it is the same all along.</summary>
    private static void Line(SKCanvas c)
    {
        // The dark edge keeps a pale line visible on pale reels.
        c.Fill(Rect(Box(64, 14)), Ink.Black.Alpha(0.5f), 2);
        // The rectangles are 64 wide in a picture of 24, so their ends never show. Heights of 13
        // and 9 leave 2 of dark grey above and below the pale core.
        c.Fill(Rect(Box(64, 13)), new Ink(0x303030));
        c.Fill(Rect(Box(64, 9)), Palette.Of(0xE0E0E0, White, 0xC8C8C8));
    }
}
