/*
 * Describes the four-cell symbol that Symbols puts first, as separate painters for plate, figure
 * and bolt, all placed from the edges of the box they are given. It shares Storm, Spark and Bolt
 * with the rest of the class, so a change to them shows here too.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

// Zeus himself, four cells high: the thunderer above the storm, his bolt in hand, on a column of cloud.
public sealed partial class ZeusArt
{
    private SymbolArt Giant() => new("Zeus")
    {
        Span = (1, 4),
        Plate = (c, box) =>
        {
            var plate = Round(box.Grown(-5), 18);
            // Goes down before the plate, which then covers whatever of the stroke lies inside the
            // outline.
            c.Stroke(plate, 12, Spark, 3.5f);
            c.Plate(plate, Storm, Palette.Gold, 7);
            c.Clipped(plate, () =>
            {
                c.Rays(0, box.Top + 96, 260, new Ink(0xFFF0B8, 0.5f), 18);
                c.Glow(0, box.Top + 96, 120, 0xFFE6A0);
                // The puffs sit at x -30, 34 and -30, and 120, 82 and 44 above the bottom, each
                // lower one painted over the one before.
                for (var puff = 0; puff < 3; puff++)
                    c.Cloud(puff % 2 == 0 ? -30 : 34, box.Bottom - 120 + puff * 38, 190, [0xFFFFFF, 0xD8E4FF, 0x8AA4E8], puff + 2);
            });
        },
        Figure = (c, box) =>
        {
            c.Figure("old-man", 0, box.Top + 104, 132);
            Beard(c, box.Top + 150);
            c.Emblem("laurel-crown", 0, box.Top + 42, 84, Palette.Gold);
        },
        Extras =
        [
            ("bolt", (c, box) =>
            {
                c.Glow(0, box.Top + 300, 90, Spark);
                c.At(0, box.Top + 300, () => c.Emboss(Bolt, 140, Palette.Yellow, 0x0A1E5A, Palette.Gold), 1.02f, 6);
            }),
        ],
        Word = Word("WILD", Palette.Yellow, Palette.Blue.Darker(0.3f)),
    };

    /// <summary>A beard like a white cloud, over the chin of the figure.</summary>
    private static void Beard(SKCanvas c, float top)
    {
        Palette snow = [0xFFFFFF, 0xEEF2FF, 0xB8C4E8];
        c.Cloud(0, top + 30, 118, snow, 7);
        c.Cloud(0, top + 56, 86, snow, 8);
    }
}
