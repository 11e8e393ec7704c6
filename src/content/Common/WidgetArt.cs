/*
 * Supplies the shared fonts and the widgets of the screens: buttons, panels, wells, bars, badge,
 * spinner, lock and star. Outputs is an iterator that yields the fonts, then two buttons for each
 * row of Colours, then the single widgets, whose longer drawings have methods of their own. Those
 * methods share no state; each paints around the middle of its picture. Many shapes are a little
 * smaller than their picture, to leave room for rims and strokes that straddle the edge.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>The fonts, buttons, windows and bars that every screen is built from.</summary>
public sealed class WidgetArt : ArtRecipe
{
    /// <summary>
    /// The names become part of the picture names, so a new row adds a button and a round button
    /// under its own name.
    /// </summary>
    private static readonly (string Name, Palette Fill)[] Colours =
    [
        ("green", Palette.Green), ("purple", Palette.Purple), ("orange", Palette.Orange),
        ("blue", Palette.Blue), ("red", Palette.Red), ("grey", Palette.Grey),
    ];

    public override string Bundle => Bundles.Common;

    public override IEnumerable<Output> Outputs()
    {
        yield return new ShippedFont("bold", Faces.Bold);
        yield return new ShippedFont("comic", Faces.Comic);
        yield return new ShippedFont("ornate", Faces.Ornate);
        yield return new ShippedFont("body", Faces.Body);
        foreach (var (name, fill) in Colours)
        {
            var metal = fill == Palette.Grey ? Palette.Silver : Palette.Gold;
            // Where a picture has rounded corners and a Border, the corners fit inside it: here a
            // radius of 21 within 26 by 22, and in the well a gap of 3 plus a radius of 17 within
            // 20. Enlarge both together.
            yield return new Picture($"ui/button-{name}", 120, 64, c => c.Candy(Box(120, 64), 21, fill, 3.5f, metal)) { Border = (26, 22) };
            yield return new Picture($"ui/round-{name}", 64, 64, c => c.Candy(Box(64, 64), 32, fill, 3.5f, metal));
        }
        yield return new Picture("ui/panel", 400, 320, c => c.Window(Box(400, 320), Palette.Royal.Lighter(0.04f))) { Border = (72, 72) };
        yield return new Picture("ui/panel-inner", 120, 120, InnerPanel) { Border = (24, 24) };
        yield return new Picture("ui/well", 120, 44, Well) { Border = (20, 20) };
        yield return new Picture("ui/row", 120, 72, Row) { Border = (20, 20) };
        yield return new Picture("ui/ribbon", 440, 84, c => c.Ribbon(Box(432, 76), Palette.Red)) { Border = (96, 0) };
        yield return new Picture("ui/close", 56, 56, Close);
        yield return new Picture("ui/bar-top", 64, 60, c => Bar(c, 60, 26.5f)) { Border = (8, 0) };
        yield return new Picture("ui/bar-bottom", 64, 98, c => Bar(c, 98, -45.5f)) { Border = (8, 0) };
        yield return new Picture("ui/progress-fill", 120, 26, ProgressFill) { Border = (13, 0) };
        yield return new Picture("ui/badge", 32, 32, c => c.Candy(Box(32, 32), 16, Palette.Red, 2.2f, Palette.Pearl));
        yield return new Picture("ui/spinner", 80, 80, Spinner);
        yield return new Picture("ui/lock", 80, 96, Lock);
        yield return new Picture("ui/star", 80, 80, GoldStar);
    }

    private static void InnerPanel(SKCanvas c)
    {
        var shape = Round(Box(116, 116), 16);
        c.Fill(shape, new Ink(0x0E0326, 0.72f));
        c.InnerGlow(shape, 6, Ink.Black.Alpha(0.7f), 2);
        // Pen turns the gradient into a stroke, so this Fill draws an outline. It comes after the
        // inner glow, which would otherwise darken it.
        c.Fill(shape, Paints.Vertical(shape.Bounds, [0x5A2CA8, 0xA874F5]).Pen(2));
    }

    private static void Well(SKCanvas c)
    {
        var shape = Round(Box(114, 38), 17);
        c.Fill(shape, Palette.Well);
        c.InnerGlow(shape, 4, Ink.Black, 2);
        c.Rim(shape, 3);
    }

    private static void Row(SKCanvas c)
    {
        var shape = Round(Box(116, 68), 14);
        c.Cast(shape, Palette.Of(0x7440D0, 0x5425A8, 0x40188A).Matt, 3, 1.5f);
        // The light line runs 1.5 units inside the row's edge, so its radius is 14 - 1.5 = 12.5,
        // which keeps the two curves parallel.
        c.Stroke(Round(Box(113, 65), 12.5f), 1, new Ink(0xD0A8FF, 0.35f));
    }

    private static void Close(SKCanvas c)
    {
        c.Candy(Box(56, 56), 28, Palette.Red);
        // The two strokes of the cross are open lines without area; Stroked gives them a width of
        // 7 that can be embossed.
        c.Emboss(Svg("M-8-9L8 7M8-9L-8 7").Stroked(7), 26, Palette.Pearl, 0x6A040C);
    }

    /// <summary>
    /// Paints a bar 200 units wide into a picture of 64, so that the ends and their bevels fall out
    /// of sight. The edge is the height of the middle of the gold strip: 26.5 puts it along the
    /// foot of the top bar, from 24 to 29, and -45.5 along the head of the bottom bar, from -48 to
    /// -43.
    /// </summary>
    private static void Bar(SKCanvas c, float height, float edge)
    {
        var box = Box(200, height);
        c.Fill(Rect(box), Palette.Royal);
        c.Fill(Rect(box.Band(0, 0.45f)), Palette.Of(Ink.White.Alpha(0.13f), Ink.White.Alpha(0.02f)));
        c.Fill(Rect(Box(0, edge, 200, 13)), Ink.Black.Alpha(0.6f), 2);
        c.Cast(Rect(Box(0, edge, 200, 5)), Palette.Gold, 2.5f, 1);
    }

    private static void ProgressFill(SKCanvas c)
    {
        c.Cast(Round(Box(119, 25), 12.5f), [0x6AEAFF, 0x22A6F5, 0x1462DC], 3, 0);
        c.Fill(Round(Box(0, -5.5f, 106, 9), 4.5f), Palette.Of(Ink.White.Alpha(0.7f), Ink.White.Alpha(0.1f)));
    }

    private static void Spinner(SKCanvas c)
    {
        const int Beads = 10;
        // Starts at 1 so that even the first bead has some size: it is 3.45 and about a third
        // opaque, while the tenth is 7.5 and fully opaque. The cast to float matters, since
        // whole-number division would give 0 for all but the last.
        for (var i = 1; i <= Beads; i++)
        {
            var (at, grown) = (Polar(0, 0, 30, i * 360f / Beads), i / (float)Beads);
            c.Layer(() => c.Bead(at.X, at.Y, 3 + 4.5f * grown, Palette.Gold), 0.25f + 0.75f * grown);
        }
    }

    private static void Lock(SKCanvas c)
    {
        var body = Round(Box(0, 15, 68, 54), 11);
        c.Shadow(body, 2, 2);
        // The shackle ends at y 0, below the top of the body at -12, and is drawn first so that
        // the body hides its ends.
        c.Rim(Svg("M-20 0V-19A20 20 0 0 1 20-19V0"), 11, Palette.Silver);
        c.Cast(body, Palette.Gold, 6, 1.6f);
        // Joined into one shape, the hole and the slot share a single gradient with no seam
        // between them.
        c.Fill(Union(Circle(0, 10, 7), Svg("M-3 12H3L5.5 29H-5.5Z")), Palette.Of(0x2A1002, 0x6A3202));
    }

    private static void GoldStar(SKCanvas c)
    {
        // A five-pointed star reaches 40 up but only about 32 down, so its centre is set 2 units
        // low.
        var star = Star(0, 2, 40, 5, 0.56f).Softened(6);
        c.Shadow(star, 1.5f, 2);
        c.Cast(star, Palette.Yellow, 9, 1.6f);
        c.Sparkle(-9, -19, 8);
    }
}
