using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

// The wilds grown to fill a reel: the goddess in her golden gown, and a hoplite behind his shield and spears.
public sealed partial class TroyArt
{
    private static readonly Palette Gown = [0xFFFBEA, 0xF2E2B0, 0xC8A862];

    private SymbolArt GoddessReel() => Tall("GoddessReel", Palette.Purple, (c, box) =>
    {
        c.Glow(0, box.Top + 96, 110, 0xFFE6A0);
        var gown = Svg("M-30-40Q0-52 30-40L62 170Q0 196-62 170Z").Moved(0, box.Top + 210);
        c.Cast(gown, Gown, 6, 1.4f);
        foreach (var fold in (float[])[-24, 0, 24])
            c.Stroke(Svg($"M{fold * 0.4f}-20Q{fold * 0.8f} 60 {fold * 1.6f} 160").Moved(0, box.Top + 210), 3, new Ink(0xC8A862, 0.7f));
        c.Cast(Round(Box(0, box.Top + 186, 70, 14), 6), Palette.Gold, 4);
        c.Figure("princess", 0, box.Top + 104, 130);
    });

    private SymbolArt HopliteReel() => Tall("WildReel", Palette.Red, (c, box) =>
    {
        c.Emblem("spears", 0, box.Top + 240, 210, Palette.Silver);
        c.Emblem("spartan-helmet", 0, box.Top + 92, 128, Palette.Gold);
        c.Emblem("round-shield", 0, box.Top + 250, 140, Palette.Bronze);
        c.Emblem("laurels", 0, box.Top + 250, 76, Palette.Gold);
    });

    /// <summary>A wild three cells high, on an arched plate of its own colour, with its word at the foot.</summary>
    private SymbolArt Tall(string id, Palette colour, Painting figure) => new(id)
    {
        Span = (1, 3),
        Plate = (c, box) =>
        {
            var plate = Plates.Arch(box.Grown(-5));
            c.Stroke(plate, 12, colour.Light, 3.5f);
            c.Plate(plate, colour, Palette.Gold, 7);
            c.Clipped(plate, () => c.Rays(0, box.Top + 110, 300, new Ink(0xFFF0C8, 0.4f), 16));
        },
        Figure = figure,
        Word = Word("WILD", Palette.Yellow, colour.Darker(0.25f)),
    };
}
