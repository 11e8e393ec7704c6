/*
 * Builds the pictures of the collect feature: the bar and its fill, the signpost and map, and the
 * wolves' effects. CollectPictures lists them by name, and Props adds that list to its own. Each
 * is drawn about the centre of its own picture, so the size given first must leave room for
 * strokes and glows.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

// The collect bar, the signpost and the pieces of the wolves' features.
public sealed partial class RedHatArt
{
    private static readonly SKRect Track = Box(-19, 0, 504, 40);

    private IEnumerable<Picture> CollectPictures() =>
    [
        new("collect/bar", 860, 88, Bar),
        new("collect/fill", 400, 28, c =>
        {
            // Centred on -10 and 420 wide, the shape runs from -220 to 200. In a picture 400 wide
            // its left rounding falls outside, so just the right end looks round.
            var filling = Round(Box(-10, 0, 420, 28), 8);
            c.Fill(filling, Palette.Of(0xFFF0A0, 0xFFB41E, 0xE8600A));
            // Fifteen paws, 26 units apart from -186 to 178. Even steps sit at -4 and odd ones at
            // 5, which gives the two sides of a trail.
            for (var x = -186; x < 190; x += 26)
                c.Fill(Icon("paw-print", 0, 0, 14).Turned(90).Moved(x, (x + 186) / 26 % 2 == 0 ? -4 : 5), new Ink(0x8A2A04, 0.55f));
            c.Gloss(filling, 0.4f);
        }),
        new("collect/locked", Track.Width, Track.Height, c => c.Fill(Round(Box(Track.Width, Track.Height), 10), new Ink(0x0A0410, 0.82f))),
        new("collect/walker", 50, 50, c => c.At(0, 0, () => Red(c), 0.44f)),
        new("collect/goal", 66, 66, c => c.At(0, 0, () => Wolf(c), 0.58f)),
        new("collect/coin", 104, 104, PawCoin),
        new("collect/extra", 72, 72, c =>
        {
            c.Cast(Star(0, 0, 34, 12, 0.84f), Palette.Blue, 4);
            c.Letters("SPINS", Box(0, 15, 44, 15), Lettering.White);
        }),
        new("collect/sign", 200, 250, Sign),
        new("collect/map", 176, 166, c =>
        {
            c.Panel(Round(Box(164, 154), 5), Midnight, 3, Palette.Silver);
            // Cells count down a column before the next one starts: cell 7 is column 1, row 1, at
            // (-32, -37.5). Five columns of six match TallBoard.
            foreach (var cell in Enumerable.Range(0, 30))
                c.Fill(Round(Box(cell / 6 * 32 - 64, cell % 6 * 25 - 62.5f, 29, 22), 3), new Ink(0xA8C8FF, 0.16f));
        }),
        new("collect/map-wolf", 44, 56, c =>
        {
            // Covers two cells of the map: a step of 25 plus a cell height of 22 is 47.
            c.Cast(Round(Box(30, 47), 4), Palette.Red, 3, 0.8f);
            c.At(0, 0, () => Wolf(c), 0.42f);
        }),
        new("collect/bonnet", 110, 70, c => c.At(0, 4, () => Bonnet(c), 1.2f)),
        new("collect/claws", 220, 240, Claws),
        new("collect/aura", 176, 202, c => c.Stroke(Round(Box(140, 166), 8), 7, 0x78C8FF, 4)),
        new("collect/howl", 460, 460, c =>
        {
            c.Glow(0, 0, 230, new Ink(0xA8C8FF, 0.9f));
            c.Clipped(Circle(0, 0, 180), () =>
            {
                c.Moon(0, 0, 180, 0xDCEBFF);
                c.Fill(Svg("M-190 150L-120 128L60 122L110 134L90 190H-190Z"), 0x060820);
            });
            Howler(c, 0, 128, 270, 0xFFFFFF);
        }) { Scale = 1.5f },
        new("collect/thicket", 900, 960, c =>
        {
            foreach (var (x, y) in ((float, float)[])[(-230, 90), (-20, 60), (210, 110), (-120, 280), (110, 300), (-230, 450), (0, 470), (220, 460)])
                c.Pine(x, y, 520, Palette.Of(0x5A9AC0, 0x14305A).Darker(y / 800));
        }) { Scale = 0.75f },
    ];

    private void Bar(SKCanvas c)
    {
        c.Panel(Plates.Ticket(Box(4, 0, 812, 64)), Cloak.Darker(0.25f), 4);
        c.Panel(Round(Track, 10), [0x04120C, 0x14402A], 2.5f);
        c.At(-336, 0, () => c.Cast(Ornaments.Flourish(130), Palette.Gold, 2));
        c.Letters("FREE", Box(354, -12, 70, 23), Look.Letters(Palette.Pearl) with { Rim = null });
        c.Letters("SPINS", Box(354, 11, 74, 23), Look.Letters(Palette.Pearl) with { Rim = null });
    }

    private void Sign(SKCanvas c)
    {
        // The rods start at -130, above the picture's top at -125, and end at -90, behind the
        // board's top at -97, so the sign seems to hang from out of sight.
        c.BothSides(() => c.Rim(Svg("M58-130V-90"), 4, Palette.Iron));
        var board = Round(Box(0, -2, 176, 190), 12);
        c.Shadow(board, 4, 4);
        c.Cast(board, Palette.Wood.Darker(0.15f), 6, 1.6f, chisel: true);
        c.Letters("NEXT BONUS", Box(0, -76, 160, 28), Look.Letters());
    }

    private static void Claws(SKCanvas c)
    {
        foreach (var x in (float[])[-36, 0, 36])
        {
            var gash = Svg("M46-92Q8-20-46 92Q26 6 46-92Z").Moved(x, x * 0.3f);
            c.Stroke(gash, 9, 0xFF2A3A, 5);
            c.Fill(gash, Ink.White);
        }
    }
}
