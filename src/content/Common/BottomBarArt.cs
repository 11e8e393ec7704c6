/*
 * Draws the pictures named "bar/..." for the common bundle from shapes, palettes and lettering.
 * Outputs only pairs each name and size with a drawing function, which runs later, when the
 * picture is rendered. Coordinates are measured from the middle of the picture, with y growing
 * downwards, and each call paints over the ones before it, so the order within a function matters.
 * The round buttons, the spin looks and the wells each share a helper, so a change there alters
 * the whole group.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>The slot scene's bottom bar: its wells and buttons, the four looks of the spin button, and the auto-spin chooser.</summary>
public sealed class BottomBarArt : ArtRecipe
{
    /// <summary>
    /// The outline of "bar/spin-glow" uses this size too. Its picture is 310 by 170, which leaves
    /// 35 on every side for the soft stroke to fade out.
    /// </summary>
    private const float SpinWidth = 240;
    private const float SpinHeight = 100;

    public override string Bundle => Bundles.Common;

    public override IEnumerable<Output> Outputs() =>
    [
        RoundButton("info", Union(Circle(0, -14, 5.5f), Round(Box(0, 6, 10, 24), 3))),
        RoundButton("minus", Round(Box(0, -1, 28, 9), 3.5f)),
        RoundButton("plus", Union(Round(Box(0, -1, 30, 9), 3.5f), Round(Box(0, -1, 9, 30), 3.5f))),
        SpinLook("spin", Palette.Green, "SPIN", "HOLD FOR AUTO"),
        SpinLook("stop", Palette.Red, "STOP", ""),
        SpinLook("auto", Palette.Blue, "", "TAP TO STOP AUTO"),
        SpinLook("free", Palette.Pink, "FREE", "SPINS"),
        new Picture("bar/spin-glow", 310, 170, c => c.Stroke(Round(Box(SpinWidth, SpinHeight), 34), 20, 0xFFE66A, 9)) { Scale = 1 },
        new Picture("bar/bet", 284, 76, c => Well(c, Box(274, 64), 20, Palette.Well)) { Border = (32, 0) },
        new Picture("bar/free-spins", 180, 76, c => Well(c, Box(170, 64), 20, [0x4A0430, 0xB0146A])),
        new Picture("bar/win", 372, 98, WinWell),
        new Picture("bar/max-bet", 152, 68, MaxBet),
        new Picture("bar/lamp-off", 72, 40, c => Lamp(c, lit: false)),
        new Picture("bar/lamp-on", 72, 40, c => Lamp(c, lit: true)),
        new Picture("bar/max-bet-tip", 232, 84, MaxBetTip),
        new Picture("bar/chooser", 268, 268, Chooser),
    ];

    /// <summary>
    /// The corner radius of 34 is half of 68, which makes the rounded box a circle. The sign is
    /// drawn as given, so it has to be laid out around the middle.
    /// </summary>
    private static Picture RoundButton(string name, SKPath sign) => new($"bar/{name}", 68, 68, c =>
    {
        c.Candy(Box(68, 68), 34, Palette.Purple, 4);
        c.Emboss(sign, 30, Palette.Pearl, 0x1C0845);
    });

    private static Picture SpinLook(string name, Palette fill, string word, string hint) => new($"bar/{name}", SpinWidth, SpinHeight, c =>
    {
        var letters = Lettering.White with { Outline = fill.Outline };
        c.Candy(Box(SpinWidth, SpinHeight), 34, fill, 6);
        // The word moves up to -12 when a hint stands below it, as in "SPIN", and sits near the
        // middle at -3 when there is none, as in "STOP".
        if (word.Length > 0)
            c.Letters(word, 0, hint.Length > 0 ? -12 : -3, 56, letters with { Spacing = 0.03f });
        // A hint of several words is set smaller to fit the width: "HOLD FOR AUTO" gets 15 and
        // "SPINS" gets 20.
        if (hint.Length > 0)
            c.Letters(hint, 0, 25, hint.Contains(' ') ? 15 : 20, letters with { Spacing = 0.06f });
        c.BothSides(() => c.Emboss(Star(90, -3, 10).Softened(1.5f), 14, Palette.Gold, fill.Outline));
        c.Sparkle(-92, -34, 11);
    });

    /// <summary>
    /// The rim is drawn last so that it covers the edges of the fill and of the inner glow.
    /// </summary>
    private static void Well(SKCanvas c, SKRect box, float radius, Palette fill, float rim = 3.5f)
    {
        var shape = Round(box, radius);
        c.Fill(shape, fill);
        c.InnerGlow(shape, 6, Ink.Black, 3);
        c.Rim(shape, rim);
    }

    private static void WinWell(SKCanvas c)
    {
        Well(c, Box(340, 84), 22, Palette.Well, 6);
        // The glow is centred at 34 and 90 high, so it reaches down to 79 while the well ends at
        // 42. The clip, 4 smaller than the well on each side, holds it in.
        c.Clipped(Round(Box(332, 76), 19), () => c.Glow(Box(0, 34, 330, 90), new Ink(0x8A3CE8, 0.55f)));
        c.BothSides(() =>
        {
            c.Cast(Star(170, 0, 14, 4, 0.62f), Palette.Gold, 3);
            c.Gem(170, 0, 6.5f, Palette.Red, 4);
        });
    }

    private static void MaxBet(SKCanvas c)
    {
        c.Candy(Box(152, 68), 24, Palette.Orange, 4);
        c.Letters("MAX BET", 0, 0, 28, Lettering.White with { Outline = Palette.Orange.Outline }, 124);
    }

    private static void Lamp(SKCanvas c, bool lit)
    {
        var glass = Round(Box(36, 11), 5.5f);
        // The glow goes under the glass, so it has to be painted before it. The glass has the same
        // shape in both states, and only its colours change.
        if (lit)
            c.Glow(Box(70, 38), 0xB4FF46);
        c.Fill(glass, lit ? Palette.Of(0xFFFFE0, 0xB4FF46, 0x4CD018) : Palette.Of(0x3C4A34, 0x141C12));
        c.Gloss(glass);
        c.Rim(glass, 2.2f);
    }

    private static void MaxBetTip(SKCanvas c)
    {
        // The box sits 9 above the middle to make room for the tip: its bottom is at -9 + 24 = 15
        // and the tip ends at 30, inside the picture's half height of 42.
        c.Panel(Bubble(Box(0, -9, 212, 48), 16), Palette.Green.Darker(0.15f), 3, gloss: true);
        c.Letters("MAX BET RAISED!", 0, -10, 23, Lettering.White with { Outline = Palette.Green.Outline }, 188);
    }

    private static void Chooser(SKCanvas c)
    {
        // With the same tip, the bottom at 106 puts the point at 121, within the half height of
        // 134.
        c.Panel(Bubble(Box(0, -9, 246, 230), 20), Palette.Royal.Lighter(0.05f), 4.5f);
        c.Letters("AUTO SPIN", 0, -98, 28, Lettering.Gold);
    }

    /// <summary>A rounded box with a tip that points down.</summary>
    private static SKPath Bubble(SKRect box, float radius) =>
        Union(Round(box, radius), Polygon(new SKPoint(-14, box.Bottom - 2), new SKPoint(14, box.Bottom - 2), new SKPoint(0, box.Bottom + 15)));
}
