/*
 * Draws foreground props: fences, curtains, and garlands with things to hang on them. Garland only
 * draws the cord and moves the origin to each hanging place; the callback receives the index and
 * draws the item there. Pennant suits that, as its top edge lies on the origin.
 */
using static Marrowick.Content.Shapes;
using static Marrowick.Content.Skies;

namespace Marrowick.Content;

/// <summary>Things put up in the foreground of a backdrop.</summary>
public static class Dressing
{
    public static void Fence(this SKCanvas c, float y, float height, Palette wood)
    {
        foreach (var rail in (float[])[0.3f, 0.66f])
            c.Cast(Rect(Box(0, y - height * rail, Whole.Width + 20, height * 0.13f)), wood.Darker(0.12f), 2, 0.8f);
        var picket = Svg("M-9 0V-88L0-100L9-88V0Z").Scaled(height / 100);
        // The tilt comes from the picket's x, so it is the same at every drawing and stays within
        // 3 degrees. Turning happens before moving, so each picket leans about its foot.
        Plants.Row(y, 6, height * 0.42f, (x, foot, _) => c.Cast(picket.Turned(MathF.Sin(x) * 3).Moved(x, foot), wood, 2.5f, 0.8f));
    }

    /// <summary>Stage curtains, tied back; their inner edges hang from <paramref name="opening"/> from the middle.</summary>
    public static void Curtains(this SKCanvas c, float opening, Palette cloth) => c.BothSides(() =>
    {
        // Each fold fills from its inner edge outwards, so the next one leaves a strip of it
        // showing. Folds are 38 apart at the top but 22.8 at the tie, which gathers the cloth.
        for (var x = opening; x < Whole.Right + 40; x += 38)
        {
            var tie = opening + 140 + (x - opening) * 0.6f;
            var fold = Svg($"M{x} -370Q{x} -20 {tie} 110Q{tie - 30} 200 {tie - 26} 370H{Whole.Right + 200}V-370Z");
            c.Fill(fold, cloth.Mid);
            c.Clipped(fold, () =>
            {
                c.Stroke(fold.Moved(16, 0), 9, cloth.Light.Alpha(0.7f), 5);
                c.Stroke(fold.Moved(38, 0), 20, cloth.Dark.Darker(0.3f), 6);
            });
        }
        c.Rim(Svg($"M{opening + 134} 104Q{opening + 260} 140 {Whole.Right} 90"), 11);
    });

    /// <summary>A cord that sags between two points, with something hung from it at intervals.</summary>
    public static void Garland(this SKCanvas c, SKPoint from, SKPoint to, float sag, float spacing, Action<int> hang)
    {
        // A quadratic curve goes only halfway to its control point, so the sag is doubled: for a
        // level cord and a sag of 30, the control lies 60 lower and the middle hangs 30.
        var cord = Svg($"M{from.X} {from.Y}Q{(from.X + to.X) / 2} {(from.Y + to.Y) / 2 + sag * 2} {to.X} {to.Y}");
        c.Stroke(cord, 1.6f, 0x2A1408);
        foreach (var (i, (at, _)) in cord.Along(spacing).Index())
            c.At(at.X, at.Y, () => hang(i));
    }

    public static void Pennant(this SKCanvas c, float size, Palette cloth) => c.Fill(Svg("M-.4 0H.4L0 1Z").Scaled(size), cloth);

    public static void Bulb(this SKCanvas c, float x, float y, float radius, Ink light)
    {
        c.Glow(x, y, radius * 3.4f, light);
        c.Fill(Circle(x, y, radius), Paints.Radial(Box(x, y, radius * 2, radius * 2), [Ink.White, Ink.White, light]));
    }

    /// <summary>A round paper lantern centred on the point; with its tassel it is 1.4 times as high as wide.</summary>
    public static void Lantern(this SKCanvas c, float x, float y, float width, Palette paper) => c.At(x, y, () =>
    {
        c.Stroke(Svg("M0-58V58"), 2.5f, 0xC8740A);
        c.Cast(Svg("M-4 56H4L9 84H-9Z"), paper, 3, 1);
        c.Bead(0, 55, 5, Palette.Gold);
        var globe = Oval(0, 0, 100, 82);
        c.Stroke(globe, 3, paper.Outline);
        // The gradient's oval is larger than the globe and shifted up and left, so the right side
        // comes closer to the dark last stop than the left.
        c.Fill(globe, Paints.Radial(Box(-4, -2, 116, 100), [0xFFE68A, paper.Light, paper.Mid, paper.Mid, paper.Dark]));
        // Narrower ovals of the same height look like hoops round a globe.
        foreach (var rib in (float[])[26, 58, 84])
            c.Stroke(Oval(0, 0, rib, 82), 1.4f, new Ink(0xFFD23A, 0.75f));
        c.Cast(Join(Round(Box(0, -41, 42, 12), 3), Round(Box(0, 41, 42, 12), 3)), Palette.Gold, 3);
    }, width / 100);
}
