/*
 * Builds three lists of pictures for the Arab machine, the drifting scenery, the gem bar and the
 * pick game, which the class joins into its props. Each picture pairs a name and a size with a
 * painter that draws around zero. Pieces meant to lie over one another are separate pictures whose
 * measurements agree, such as the bar's frame, fill and mask, so a change to one has to be carried
 * to the others. The jackpot pictures are generated from one shared table of names, words and
 * stones.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

// The pieces of the gem bar, the treasury's pick game and the scenery that drifts in front of the palace.
public sealed partial class ArabArt
{
    /// <summary>
    /// The frame's groove, the fill and the mask all take their width from this value, and the
    /// first gem's place is reckoned from half of it: -381 + 12 = -369.
    /// </summary>
    private const float TrackWidth = 762;

    /// <summary>
    /// Each entry yields three pick pictures, for example pick/minor, pick/tally-minor and
    /// pick/mark-minor. Order matters as well as name: the goal tag treats index 2 as the grand,
    /// while the pick pictures look for the name.
    /// </summary>
    private static readonly (string Name, string Word, Palette Stone)[] Jewels =
    [
        ("minor", "MINOR", Emerald), ("major", "MAJOR", Sapphire), ("grand", "GRAND", Ruby),
    ];

    private IEnumerable<Picture> SceneryProps() =>
    [
        new("prop/lantern", 70, 120, c => BrassLantern(c, 0, 0, 1)),
        new("prop/lantern-sky", 40, 56, c => BrassLantern(c, 0, 0, 0.5f)),
        new("prop/carpet", 170, 110, c => c.At(0, 0, () => FlyingCarpet(c), 1.6f)),
        new("prop/genie-smoke", 130, 200, c =>
        {
            // The puffs shrink and fade as they rise, and the sine, in radians, sways them
            // sideways: y 70 gives about -5, 30 gives 14, -14 gives -9 and -56 gives -5.
            foreach (var (y, size, alpha) in ((float, float, float)[])[(70, 48, 0.5f), (30, 40, 0.45f), (-14, 34, 0.4f), (-56, 26, 0.35f)])
                c.Fill(Circle(float.Sin(y / 20) * 14, y, size), new Ink(0xC8A0FF, alpha), 14);
            c.Sparkle(-20, -60, 14, 0xFFF0FF);
            c.Sparkle(26, 0, 10, 0xFFF0FF);
        }),
        new("gem/plaque", 112, 34, c =>
        {
            var plate = Round(Box(106, 28), 14);
            c.Shadow(plate, 4, 2);
            c.Panel(plate, Night.Darker(0.2f), 3, Palette.Gold);
            c.Coin(-42, 0, 22);
        }),
        new("gem/flight", 48, 48, c =>
        {
            c.Glow(0, 0, 22, Ruby.Light.Alpha(0.8f));
            c.Gem(0, 0, 15, Ruby);
        }),
    ];

    private IEnumerable<Picture> GemBar() =>
    [
        new("gembar/frame", 860, 66, c =>
        {
            var outer = Round(Box(852, 58), 29);
            c.Shadow(outer, 6, 4);
            c.Cast(outer, Palette.Gold, 5, 1.5f);
            // The groove is 770 wide, 4 units more than the fill at each end, so a rim of it stays
            // visible around a full bar.
            var track = Round(Box(TrackWidth + 8, 44), 20);
            c.Fill(track, Palette.Of(0x0A0220, 0x22084A, 0x0A0220));
            c.InnerGlow(track, 10, Ink.Black.Alpha(0.8f));
            c.Pattern(track, Patterns.Lattice, 22, Palette.Gold.Light.Alpha(0.08f));
            // Empty settings where the fill's gems will sit, so that the bar reads as waiting for them.
            for (var i = 0; i < 32; i++)
            {
                // These places must match the fill's gems: x runs from -369 to 375 in steps of 24,
                // and y alternates between -4 and 5. The settings are smaller than the gems of 10,
                // so a gem hides its setting.
                var (x, y) = (-TrackWidth / 2 + 12 + i * 24, i % 2 == 0 ? -4f : 5f);
                c.Fill(Circle(x, y, 7), Ink.Black.Alpha(0.35f));
                c.Stroke(Circle(x, y, 7.5f), 1.6f, Palette.Gold.Mid.Alpha(0.35f));
            }
            // The end gems sit on the gold between the groove's end at 385 and the frame's edge at
            // 426.
            foreach (var x in (float[])[-410, 410])
                c.Gem(x, 0, 11, Ruby, 6);
        })
        { Border = (40, 0) },
        new("gembar/fill", TrackWidth, 40, c =>
        {
            var band = Round(Box(TrackWidth, 36), 17);
            c.Fill(band, Palette.Of(0xFFE07A, 0xE89A18, 0x9A5A08));
            // The clip is needed at the right end, where the last gem reaches 375 + 10 = 385, past
            // the band's edge at 381. The gloss comes after it, so it lies over gold and gems
            // alike.
            c.Clipped(band, () =>
            {
                var stones = new[] { Ruby, Emerald, Sapphire, Amethyst };
                for (var i = 0; i < 32; i++)
                    c.Gem(-TrackWidth / 2 + 12 + i * 24, (i % 2 == 0 ? -4 : 5), 10, stones[i % stones.Length], 6);
            });
            c.Gloss(band, 0.5f);
        }),
        new("gembar/spark", 44, 44, c => c.Sparkle(0, 0, 20, Ink.White)),
        new("gembar/glow", 900, 96, c => c.Fill(Round(Box(860, 62), 31), new Ink(0xFF6AA8, 0.85f), 16)),
        new("gembar/full-word", 320, 50, c =>
            c.Letters("GEM BONUS!", Box(310, 44), Look.Shout(Palette.Yellow, Palette.Red.Darker(0.2f)))),
        new("gembar/chest", 110, 100, c =>
        {
            c.Glow(0, -6, 44, Palette.Gold.Light.Alpha(0.6f));
            c.Emblem("open-treasure-chest", 0, 8, 84, Palette.Gold);
            c.Gem(-16, -18, 12, Emerald, 6);
            c.Gem(14, -20, 13, Sapphire, 6);
            c.Gem(0, -10, 15, Ruby);
        }),
        new("gembar/goal", 130, 70, c =>
        {
            var tag = Round(Box(0, 6, 120, 48), 14);
            c.Panel(tag, Night, 3, Palette.Gold);
            // The three stones land at x -36, 0 and 36. A fourth would fall at 72, outside the
            // tag, which ends at 60.
            foreach (var (index, jewel) in Jewels.Index())
                c.Gem(-36 + index * 36, -12, 13, jewel.Stone, index == 2 ? 8 : 6);
            c.Letters("JACKPOTS", Box(0, 18, 104, 20), Look.Letters(Palette.Gold));
        }),
        new("gembar/mask", 790, 48, c =>
        {
            // At 774 by 44 the veil is 2 units wider than the groove at each end and equally high,
            // so it covers the groove fully when both are centred alike.
            var veil = Round(Box(TrackWidth + 12, 44), 20);
            c.Fill(veil, new Ink(0x12042E, 0.86f));
            c.Stroke(veil, 2, Palette.Gold.Mid.Alpha(0.6f));
        })
        { Border = (30, 0) },
    ];

    private IEnumerable<Picture> PickGame() =>
    [
        new("pick/panel", 1240, 540, c =>
        {
            var hall = Round(Box(1224, 524), 30);
            c.Shadow(hall, 14, 8);
            c.Fill(hall, Paints.Radial(Box(0, 40, 1400, 900), [0x5A2A9E, 0x2A0C5E, 0x0E0224]));
            c.Clipped(hall, () =>
            {
                c.Pattern(hall, Patterns.Lattice, 46, Palette.Gold.Light.Alpha(0.06f));
                // Shifting by 196 centres the middle arch on -196, where the rays start, and
                // leaves the right side to the tallies. The outer arches land at -666 and 274: the
                // clip cuts the first at the hall's edge, and the tally panel covers most of the
                // second.
                foreach (var x in (float[])[-470, -235, 0, 235, 470])
                {
                    var arch = Plates.Ogee(Box(x - 196, -70, 170, 480));
                    c.Fill(arch, new Ink(0x000000, 0.25f));
                    c.Stroke(arch, 3, Palette.Gold.Mid.Alpha(0.25f));
                }
                c.Rays(-196, -20, 520, new Ink(0xFFD890, 0.08f), 18);
            });
            var tallies = Round(Box(372, 0, 340, 470), 22);
            c.Panel(tallies, Palette.Of(0x1A0640, 0x0E0224), 3, Palette.Gold);
            // The rim is drawn after the clipped work, so it covers the cut edges of the arches
            // and rays.
            c.Rim(hall, 7, Palette.Gold);
            Ornaments.Corners(Box(1190, 490), place => c.Cast(Ornaments.Corner(54).Transformed(place), Palette.Gold, 3));
        })
        { Scale = 1.2f },
        new("pick/title", 620, 80, c =>
        {
            c.Ribbon(Box(600, 64), Palette.Red.Darker(0.15f), Palette.Gold);
            c.Letters("PICK A GEM!", Box(0, -2, 420, 48), Look.Shout(Palette.Yellow, Palette.Red.Darker(0.3f)));
        }),
        new("pick/socket", 136, 104, c =>
        {
            var cushion = Round(Box(124, 92), 22);
            c.Shadow(cushion, 5, 4);
            c.Panel(cushion, Palette.Of(0x8A1A4A, 0x5A0A30, 0x2A0418), 3.5f, Palette.Gold);
            c.Stroke(Round(Box(106, 74), 16), 1.5f, Palette.Gold.Light.Alpha(0.4f));
            foreach (var (x, y) in ((float, float)[])[(-52, -36), (52, -36), (-52, 36), (52, 36)])
                c.Bead(x, y, 4, Palette.Gold);
        }),
        new("pick/closed", 100, 90, c =>
        {
            c.Glow(0, 0, 40, new Ink(0xE8D8FF, 0.35f));
            c.Gem(0, 0, 32, Palette.Of(0xF4F0FF, 0xB8A8D8, 0x6A5A8A), 8);
            // The question mark is lettered over the pale stone, whose colours belong to none of
            // the three jackpots and so give nothing away.
            c.Letters("?", Box(0, 2, 30, 36), Look.Letters(Palette.Gold));
        }),
        new("pick/press", 150, 116, c => c.Fill(Round(Box(128, 96), 24), new Ink(0xFFE890, 0.9f), 12)),
        .. Jewels.Select(jewel => new Picture($"pick/{jewel.Name}", 130, 108, c =>
        {
            // Glow and rays go behind the gem, and the word comes last, across its lower edge. The
            // stone's own light and dark shades colour all of them, so a new entry needs no extra
            // colours.
            c.Glow(0, -8, 52, jewel.Stone.Light.Alpha(0.8f));
            c.Rays(0, -8, 60, jewel.Stone.Light.Alpha(0.45f), 10);
            c.Gem(0, -10, 34, jewel.Stone, jewel.Name == "grand" ? 10 : 8);
            c.Letters(jewel.Word, Box(0, 34, 118, 30), Look.Shout(Palette.Yellow, jewel.Stone.Darker(0.3f)));
        })),
        new("pick/setting", 54, 54, c =>
        {
            c.Fill(Circle(0, 0, 22), Palette.Of(0x0A0220, 0x22084A));
            c.Rim(Circle(0, 0, 22), 4, Palette.Gold);
        }),
        .. Jewels.Select(jewel => new Picture($"pick/tally-{jewel.Name}", 312, 136, c =>
        {
            var plate = Round(Box(300, 124), 20);
            c.Panel(plate, jewel.Stone.Darker(0.45f), 4, Palette.Gold);
            c.Gloss(plate, 0.25f);
            c.Letters(jewel.Word, Box(0, -40, 170, 30), Look.Letters(Palette.Gold));
            c.Gem(-118, -42, 12, jewel.Stone, 6);
            c.Gem(118, -42, 12, jewel.Stone, 6);
            // This dark strip runs from y -22 to 16, clear of the word above it.
            c.Fill(Round(Box(0, -3, 250, 38), 14), new Ink(0x0A0220, 0.7f));
        })),
        .. Jewels.Select(jewel => new Picture($"pick/mark-{jewel.Name}", 54, 54, c =>
        {
            c.Glow(0, 0, 24, jewel.Stone.Light.Alpha(0.8f));
            c.Gem(0, 0, 19, jewel.Stone, jewel.Name == "grand" ? 10 : 8);
        })),
        new("pick/tally-glow", 340, 160, c => c.Fill(Round(Box(310, 132), 26), new Ink(0xFFE070, 0.95f), 14)),
    ];

    private static void BrassLantern(SKCanvas c, float x, float y, float scale) => c.At(x, y, () =>
    {
        c.Stroke(Svg("M0-58V-40"), 2.5f, 0xC8940A);
        c.Glow(0, 6, 40, new Ink(0xFFC860, 0.8f));
        // Measurements are for a scale of 1, at which the lantern runs from y -58 to 52; the scale
        // passed to At shrinks everything together.
        var body = Svg("M-18-34H18L26-8Q28 22 16 40H-16Q-28 22-26-8Z");
        c.Cast(body, Palette.Gold, 3, 1);
        c.Clipped(body, () =>
        {
            // The lit pane goes down before the lattice, so the light shows through a dark grille,
            // and the clip keeps both inside the brass body.
            c.Fill(Round(Box(0, 6, 30, 50), 12), Palette.Of(0xFFF8C8, 0xFFB840, 0xE06A10));
            c.Pattern(body, Patterns.Lattice, 12, Palette.Gold.Dark.Alpha(0.8f));
        });
        // The cap and foot are cast after the body, to cover its two ends.
        c.Cast(Svg("M-12-44H12L18-34H-18Z"), Palette.Gold, 2);
        c.Cast(Svg("M-8 40H8L4 52H-4Z"), Palette.Gold, 2);
        c.Gem(0, -38, 5, Ruby, 6);
    }, scale);
}
