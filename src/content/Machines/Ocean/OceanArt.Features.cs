/*
 * Supplies the props of the Ocean machine and the helpers from which its symbol list is built.
 * Props turns the Prizes table into meters and prize coins and adds the bottle pieces and titles.
 * Multiplier, Sea and Letter each return a finished symbol for Symbols in the other part of the
 * class. Bottle serves both sides: the closed prop shows a message in it, the Bonus symbol a
 * sparkle.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

// The symbols' own pieces, the bottle game and the drifting sea life.
public sealed partial class OceanArt
{
    private static readonly Palette Glass = Palette.Of(0xC8FFF4, 0x46D6C0, 0x0A7C86).Matt;
    private static readonly Palette Parchment = Palette.Of(0xFFF8DC, 0xF0DCA0, 0xC09A5A).Matt;
    /// <summary>
    /// Props walks this table twice, once for meters and once for coins, so a new row yields both
    /// in matching colours. PrizeScroll turns the name into the id "bottle/name", so closed, pearl
    /// and socket are already taken.
    /// </summary>
    private static readonly (string Name, string Caption, Palette Colour)[] Prizes =
    [
        ("mini", "MINI", Palette.Green), ("minor", "MINOR", Palette.Blue), ("major", "MAJOR", Palette.Purple), ("grand", "GRAND", Palette.Red),
    ];

    protected override IEnumerable<Picture> Props() =>
    [
        Prop("fish", "tropical-fish", 80),
        Prop("turtle", "turtle", 110),
        Prop("jelly", "jellyfish", 80),
        Prop("bubble", "bubbles", 40),
        .. Prizes.Select(prize => Meter(prize.Name, prize.Caption, prize.Colour, 220)),
        .. Prizes.Select(prize => PrizeScroll(prize.Name, prize.Caption, prize.Colour)),
        new("bottle/closed", 120, 150, c => c.At(0, 0, () => Bottle(c, message: true), 1.36f)) { Scale = 1.5f },
        new("bottle/pearl", 56, 56, c =>
        {
            c.Glow(0, 0, 28, new Ink(0xFFF2FF, 0.8f));
            c.Bead(0, 0, 19, Palette.Pearl);
        }),
        new("bottle/socket", 60, 60, c =>
        {
            c.Fill(Circle(0, 0, 22), Palette.Of(0x0A2A5A, 0x041634, 0x020A1E));
            c.Rim(Circle(0, 0, 22), 4, Palette.Gold);
        }),
        Title("bottles", "PICK A BOTTLE"),
        Title("bonus", "BOTTLE BONUS"),
        Title("jackpot", "JACKPOT"),
    ];

    /// <summary>A wild mermaid with a starfish that names her multiplier.</summary>
    private SymbolArt Multiplier(string id, string times, Palette colour) => Special(id, "WILD", (c, box) =>
    {
        // The mermaid stands 26 left of centre to leave room for the starfish at 36. The star must
        // be cast before the letters, which sit on it.
        c.Figure(Mermaid, -26, box.MidY + 2, box.Height * 0.9f, -6);
        c.Cast(Star(36, -22, 40, 5, 0.55f).Softened(3), Palette.Orange, 4);
        c.Letters(times, Box(36, -20, 56, 40), new(Faces.Comic, Palette.Pearl) { Outline = colour.Outline, Rim = colour });
    }, colour, Plates.Rounded);

    /// <summary>A sea creature on a cameo of deep water with a ripple of light across it.</summary>
    private SymbolArt Sea(string id, string figure, Palette colour) => High(id, Figure(figure, 0.96f), colour) with
    {
        Plate = (c, box) =>
        {
            var plate = Look.Plate(box.Grown(-8));
            c.Plate(plate, colour, Look.Metal);
            // The ripple is drawn 180 wide about x 0 and clipped to the plate, so its ends can't
            // spill over the edge of a narrower one.
            c.Clipped(plate, () => c.Stroke(Svg("M-90 20Q-45 0 0 20T90 20M-90 44Q-45 24 0 44T90 44").Moved(0, box.MidY), 5, new Ink(0xFFFFFF, 0.18f)));
        },
    };

    /// <summary>
    /// The id doubles as the lettering unless a text is given: "A" needs one argument, while "Ten"
    /// passes "10".
    /// </summary>
    private SymbolArt Letter(string id, Palette colour, string? text = null) =>
        Royal(id, text ?? id, Look.Letters(colour) with { Face = Faces.Surf, Rim = Palette.Pearl, Outline = 0x041840 });

    /// <summary>A corked bottle of sea glass about the origin, 100 units high; with a rolled message inside, or a sparkle.</summary>
    private static void Bottle(SKCanvas c, bool message)
    {
        // One outline serves the shadow, the fill and the edge, so they can't drift apart.
        // Contents go in after the fill, or it would cover them, and the cork comes last because
        // it spans -53 to -39 and overlaps the mouth at -44.
        var glass = Svg("M-9-44H9V-26Q9-20 20-12Q30-4 30 12V34Q30 46 18 46H-18Q-30 46-30 34V12Q-30-4-20-12Q-9-20-9-26Z").Softened(2);
        c.Shadow(glass, 5, 4);
        c.Fill(glass, Paints.Radial(Box(-6, 8, 90, 110), Glass));
        if (message)
        {
            c.Cast(Round(Box(0, 14, 30, 40), 5).Turned(-18), Parchment, 3);
            // The band shares the scroll's centre and its turn of -18, so change both together. At
            // 34 wide it overhangs the 30-wide scroll by 2 on each side.
            c.Cast(Rect(Box(0, 14, 34, 6)).Turned(-18), Palette.Red, 2);
        }
        else
        {
            c.Sparkle(0, 14, 16);
        }
        c.Stroke(Svg("M-22 4Q-24 22-16 36"), 5, new Ink(0xFFFFFF, 0.55f), 1);
        c.Stroke(glass, 3, new Ink(0x06545E, 0.9f));
        c.Cast(Round(Box(0, -46, 22, 14), 3), Palette.Wood, 3);
    }

    /// <summary>What a bottle held: a coin of its jackpot with its name on a ribbon.</summary>
    private Picture PrizeScroll(string name, string caption, Palette colour) => new($"bottle/{name}", 150, 150, c =>
    {
        c.Glow(0, -6, 70, colour.Light.Alpha(0.6f));
        c.Cast(Circle(0, -10, 52), colour, 6);
        c.Rim(Circle(0, -10, 52), 7, Palette.Gold);
        c.Emblem("oyster-pearl", 0, -14, 64, Palette.Pearl);
        c.Ribbon(Box(0, 44, 148, 40), colour.Darker(0.2f), Palette.Gold);
        c.Letters(caption, Box(0, 44, 116, 30), Look.Shout(Palette.Yellow, colour.Darker(0.45f)));
    })
    { Scale = 2 };
}
