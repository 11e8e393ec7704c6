using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>Ribbons, scrollwork and the windows that are trimmed with them.</summary>
public static class Ornaments
{
    /// <summary>A banner with folded, forked tails, filling the box. Its face is the upper four fifths.</summary>
    public static void Ribbon(this SKCanvas c, SKRect box, Palette cloth, Palette? trim = null) => c.At(box.MidX, box.MidY, () =>
    {
        var (w, h) = (box.Width / 2, box.Height);
        var face = new SKRect(-w + h * 0.58f, -h / 2, w - h * 0.58f, h * 0.3f);
        var fold = -w + h * 1.02f;
        foreach (var side in (float[])[1, -1])
        {
            var tail = Polygon(new(-w, -h * 0.24f), new(fold, -h * 0.24f), new(fold, h / 2), new(-w, h / 2), new(-w + h * 0.3f, h * 0.13f));
            c.Cast(tail.Scaled(side, 1), cloth.Darker(0.22f).Matt, h * 0.04f);
            c.Rim(tail.Scaled(side, 1), h * 0.03f, trim);
            c.Fill(Polygon(new(face.Left, face.Bottom), new(fold, face.Bottom), new(fold, h / 2)).Scaled(side, 1), cloth.Outline);
        }
        c.Shadow(Rect(face), h * 0.03f, h * 0.04f);
        c.Cast(Round(face, h * 0.07f), cloth.Matt, h * 0.1f);
        c.Fill(Rect(face.Band(0.05f, 0.48f)), Palette.Of(Ink.White.Alpha(0.22f), Ink.White.Alpha(0.04f)));
        c.Rim(Round(face, h * 0.07f), h * 0.05f, trim);
    });

    /// <summary>A tapering curl that sets off rightwards from the origin and winds up into a ball, about one unit long.</summary>
    public static SKPath Curl(float turns = 1.3f, float thickness = 0.085f)
    {
        const int Steps = 56;
        List<SKPoint> left = [], right = [];
        var at = SKPoint.Empty;
        for (var i = 0; i <= Steps; i++)
        {
            var along = i / (float)Steps;
            var heading = 100 - 360 * turns * MathF.Pow(along, 2.6f);
            var half = thickness * (0.25f + 0.75f * float.SinPi(0.12f + along * 0.78f)) / 2 * 1.5f;
            left.Add(Polar(at.X, at.Y, half, heading - 90));
            right.Add(Polar(at.X, at.Y, half, heading + 90));
            at = i < Steps ? Polar(at.X, at.Y, 1.9f / Steps, heading) : at;
        }
        // Merged at a size where the path operations are exact.
        return Union(Polygon([.. left, .. right.AsEnumerable().Reverse()]).Scaled(100), Circle(at.X * 100, at.Y * 100, thickness * 85))
            .Scaled(0.01f);
    }

    /// <summary>A pointed leaf or petal from the origin straight up.</summary>
    public static SKPath Leaf(float length, float width) => Svg("M0 0C.7-.25.6-.7 0-1C-.6-.7-.7-.25 0 0Z").Scaled(width, length);

    /// <summary>A symmetrical spray of scrollwork, <paramref name="width"/> wide, lying along the x axis.</summary>
    public static SKPath Flourish(float width)
    {
        var half = Union(
            Curl().Scaled(100),
            Curl(1.2f, 0.12f).Scaled(54, -54).Turned(4),
            Curl(1.2f, 0.13f).Scaled(46).Turned(-38),
            Leaf(70, 15).Turned(92).Moved(62, 9));
        return Union(half.Mirrored(), Leaf(52, 26).Moved(0, 6)).Scaled(width / 264);
    }

    /// <summary>Scrollwork for the upper left corner at the origin, reaching <paramref name="size"/> along both edges.</summary>
    public static SKPath Corner(float size)
    {
        var arm = Union(Curl(1.25f, 0.11f).Scaled(74, -74).Moved(0, 6), Leaf(58, 15).Turned(92).Moved(44, -2));
        var across = new SKMatrix { SkewX = 1, SkewY = 1, Persp2 = 1 };
        return Union(arm, arm.Transformed(across), Leaf(50, 20).Turned(135), Circle(3, 3, 17)).Scaled(size / 100);
    }

    /// <summary>Calls back for each corner of a box with a matrix that carries an upper left ornament there.</summary>
    public static void Corners(SKRect box, Action<SKMatrix> place)
    {
        foreach (var (x, y) in ((int, int)[])[(1, 1), (-1, 1), (1, -1), (-1, -1)])
            place(SKMatrix.CreateScaleTranslation(x, y, x > 0 ? box.Left : box.Right, y > 0 ? box.Top : box.Bottom));
    }

    /// <summary>A pop-up window filling the box; all of its ornament lies within 72 units of the corners, so it can be sliced.</summary>
    public static void Window(this SKCanvas c, SKRect box, Palette fill, Palette? metal = null, Palette? jewel = null)
    {
        var edge = box.Grown(-12);
        var shape = Round(edge, 22);
        c.Shadow(shape, 4, 3);
        c.Fill(shape, fill);
        c.Clipped(shape, () => c.Glow(Box(box.MidX, box.Top + box.Height * 0.3f, box.Width, box.Height), fill.Light.Alpha(0.55f)));
        c.InnerGlow(shape, 16, fill.Outline.Alpha(0.8f));
        c.Stroke(Round(edge.Grown(-10), 13), 1.2f, (metal ?? Palette.Gold).Mid.Alpha(0.6f));
        c.Rim(shape, 9, metal);
        Corners(edge.Grown(-4), place =>
        {
            c.Cast(Corner(52).Transformed(place), metal ?? Palette.Gold, 3);
            var centre = place.MapPoint(1.5f, 1.5f);
            c.Bead(centre.X, centre.Y, 5.5f, jewel ?? Palette.Red);
        });
    }
}
