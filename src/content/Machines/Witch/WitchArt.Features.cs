/*
 * Builds the pictures for symbols of three by three cells and for the balls, panels and title of
 * the re-spins. BigSymbols and ReSpinPieces only list them, for Props to join with the rest, and
 * the drawing waits in lambdas that take a canvas. The big symbols read the same tables and call
 * the same drawing methods as the small ones, so a change to a creature or rune shows at both
 * sizes. Each is split into a plate and a figure, and two also have a word, under names made from
 * the id.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

// The pieces of the free spins and the re-spins.
public sealed partial class WitchArt
{
    /// <summary>Thirteen symbols of nine cells would fill the memory, so their grounds are soft and coarse and they share one rim.</summary>
    private IEnumerable<Picture> BigSymbols() =>
    [
        .. Runes.SelectMany(rune => Big(rune.Id, rune.Colour.Darker(0.62f), c => Rune(c, rune.Text, rune.Colour))),
        .. Creatures.SelectMany(each => Big(each.Id, each.Colour, each.Draw)),
        .. Big("Ball", Velvet.Darker(0.3f), CrystalBall, side: 440),
        .. Big("Wild", Venom.Darker(0.1f), c => c.At(0, 2, () => Bust(c), 0.92f), side: 440),
        .. Big("Scatter", Palette.Red.Darker(0.15f), c => c.At(0, -5, () => Spellbook(c), 0.9f)),
        BigWord("Wild", "WILD", Palette.Purple),
        BigWord("Scatter", "SCATTER", Palette.Red),
        new("big-rim", 120, 120, c =>
        {
            c.Rim(Round(Box(106, 106), 16), 10);
            // The ornament begins 10 in from the edge and is 30 long, so it ends 40 in, within the
            // 48 given as Border.
            Ornaments.Corners(Box(100, 100), place => c.Cast(Svg("M0 0H30Q10 6 0 30Z").Transformed(place), Palette.Gold, 3));
        })
        { Border = (48, 48) },
    ];

    /// <summary>
    /// The drawings fill a square of about 100 units, and side / 108 scales them with a little
    /// margin: at 400 the factor is 3.7 and 100 units take 370, at 440 they take 407.
    /// </summary>
    private IEnumerable<Picture> Big(string id, Palette colour, Action<SKCanvas> draw, float side = 400)
    {
        var box = Board.Cells(3, 3);
        yield return new($"symbol/Big{id}/plate", box.Width, box.Height, c =>
        {
            var plate = Round(box.Grown(-7), 16);
            c.Fill(plate, Paints.Radial(box.Grown(110), colour));
            // The rays reach 360 from the middle, past the plate, so the clip is what keeps them
            // inside its rounded corners.
            c.Clipped(plate, () => c.Rays(0, 0, 360, colour.Light.Alpha(0.6f), 18));
            c.Stroke(Join(Circle(0, 0, 196), Circle(0, 0, 180), Star(0, 0, 180, 7, 0.7f)), 3, colour.Light.Lighter(0.5f).Alpha(0.35f), 1);
            c.InnerGlow(plate, 26, colour.Outline.Alpha(0.7f));
        })
        { Scale = 0.75f };
        yield return new($"symbol/Big{id}/figure", side, side, c => c.At(0, 0, () => draw(c), side / 108)) { Scale = 1.5f };
    }

    private Picture BigWord(string id, string word, Palette rim) => new($"symbol/Big{id}/word", 430, 440, c =>
        c.Letters(word, Box(0, 156, 400, 112), Look.Shout(Palette.Yellow, rim.Darker(0.2f))))
    { Scale = 1.5f };

    private IEnumerable<Picture> ReSpinPieces() =>
    [
        JackpotBall("MINI", Palette.Green),
        JackpotBall("MINOR", Palette.Blue),
        JackpotBall("MAJOR", Palette.Red),
        new("ball/swirl", 120, 120, c =>
        {
            // Turns of 0, 120 and 240 degrees spread the three arms evenly.
            for (var arm = 0; arm < 3; arm++)
                c.Fill(Svg("M0-8C24-22 50 0 34 40C38 6 20-8 0-8Z").Turned(arm * 120), new Ink(0x8A5AFF, 0.55f), 2.5f);
        }),
        new("ball/socket", 156, 150, c =>
        {
            var hollow = Round(Box(148, 142), 12);
            c.Fill(Rect(Box(156, 150)), Night);
            c.Fill(hollow, Paints.Radial(Box(220, 220), [0x2A7A2A, 0x14501E, 0x062414]));
            c.InnerGlow(hollow, 12, Venom.Mid);
            c.Rim(hollow, 4.5f);
        })
        { Border = (32, 32) },
        new("divider", 60, 10, c => c.Cast(Rect(Box(80, 4)), Verdigris, 2, 0.9f)) { Border = (8, 0) },
        new("panel/stone", 216, 270, c =>
        {
            var stone = Headstone(Box(196, 250));
            c.Stroke(stone, 10, Venom.Mid, 4);
            c.Cast(stone, Palette.Stone.Darker(0.25f), 7, 2);
            c.Panel(Headstone(Box(0, 0, 170, 224)), Look.Cloth, 3, Verdigris);
            // A web is drawn for a top left corner. The quarter turn back fits it to the lower
            // left one, just inside the cloth, whose half size is 85 by 112.
            c.Stroke(Cobweb(60).Turned(-90).Moved(-83, 110), 0.9f, Ink.White.Alpha(0.3f));
        }),
        new("panel/candle", 44, 64, c =>
        {
            c.Stroke(Svg("M0-16V-24"), 2, Night);
            c.Cast(Round(Box(0, 4, 22, 42), 3), Bone, 5);
            c.Cast(Svg("M-12-17H12V-4Q8 2 6-8Q2 8-2-8Q-8-2-12-8Z").Softened(2), Palette.Ivory, 2, 0.5f);
            c.Cast(Round(Box(0, 26, 38, 8), 4), Palette.Gold, 3);
        }),
        new("title/respins", 640, 300, c =>
        {
            c.Glow(Box(640, 300), 0x6A1AC8);
            // The wing is 48 long, so its tip reaches 48 * 6.2 + 8 = 306 of the 320 on either
            // side. The letters follow and lie over the roots of the wings.
            c.BothSides(() => c.Cast(Wing.Scaled(6.2f, 6).Moved(8, -12), Velvet.Darker(0.3f), 8, 2.5f));
            c.Letters("MAGIC", Box(0, -58, 330, 112), Look.Shout(Palette.Yellow, Palette.Purple));
            c.Letters("RESPINS", Box(0, 52, 520, 140), Look.Shout(Venom, Palette.Purple));
        }),
    ];

    private Picture JackpotBall(string name, Palette colour) => new($"ball/{name.ToLowerInvariant()}", 156, 156, c =>
    {
        c.Glow(0, -4, 70, colour.Mid);
        c.Ribbon(Box(0, 6, 154, 54), colour);
        c.Letters(name, Box(0, 0, 122, 46), Look.Shout(Palette.Yellow, colour.Darker(0.45f)));
    })
    { Scale = 3 };
}
