/*
 * Paints the LuckyVegas backdrop, mascot and logo and sets the look of its frame, plates and
 * lettering. Free spins change the colours of the sky and nothing else in the backdrop; the city,
 * beams and water are the same in both. Calls run from back to front, so their order is what puts
 * the water over the skyline and the palms over the water.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>LuckyVegas: the strip by night under searchlights, framed in neon. Its free spins see the sun rise over it.</summary>
public sealed partial class LuckyVegasArt : MachineArt
{
    public override string Bundle => "LuckyVegas";

    protected override Look Look { get; } = new(
        Faces.Marquee,
        Frames.Neon(0xFF3CB4, 0x3CE0FF),
        Cloth: [0x2A1458, 0x160A36, 0x060216],
        Accent: Palette.Pink)
    {
        Metal = Palette.Silver,
        Plate = Plates.Card,
        Motif = Patterns.Diamonds,
        LoudFace = Faces.Carnival,
    };

    protected override Board Board { get; } = new(5, 3, 760, 408, CentreY: -26);

    protected override void Scenery(SKCanvas c, bool free)
    {
        c.Sky(free ? [0x2A0410, 0x9A1430, 0xFFB03C] : [0x04021E, 0x2A0E6A, 0xE0309A], 200);
        c.Stars(-60, 120);
        c.BothSides(() =>
        {
            c.Beam(470, 220, 14, 640, 9, new Ink(0x6AE0FF, 0.8f));
            c.Beam(640, 220, -18, 640, 9, new Ink(0xFF8AE0, 0.8f));
        });
        c.Skyline(170, 330, [0x4A1E8E, 0x8A2490], new Ink(0xFFB8F0, 0.5f), 3);
        // The nearer row of towers is drawn over the farther one, and the water that follows
        // starts at 222, just by its 220.
        c.Skyline(220, 230, [0x1A0A44, 0x0A0420], 0xFFD860, 8);
        c.Water(222, [0x8A1E8A, 0x0A0428], 0xFF9AE6);
        c.BothSides(() =>
        {
            c.Rim(Star(520, -30, 40), 4, Palette.Neon(0xFFD23C));
            c.Palm(660, 300, 220, [0x1E8AA8, 0x08123A], 0x24124A, -0.14f);
        });
    }

    protected override void Mascot(SKCanvas c)
    {
        // The two smaller sevens come first, so the large middle one overlaps them.
        foreach (var (x, y, size) in ((float, float, float)[])[(-54, -18, 116), (54, -18, 116), (0, -26, 160)])
            c.Letters("7", x, y, size, new(Faces.Carnival, Palette.Red) { Rim = Palette.Gold, Weight = 0.02f });
        c.Figure("game-die", -46, 68, 76, -14);
        c.Figure("cherries", 44, 66, 84);
    }

    protected override void Logo(SKCanvas c)
    {
        var sign = Plates.Hexagon(Box(404, 190));
        c.Panel(sign, Palette.Royal, 14, Palette.Red);
        // The lamps follow the outline of the sign itself, so resizing the hexagon carries them
        // with it.
        foreach (var (at, _) in sign.Along(26))
            c.Bulb(at.X, at.Y, 4, 0xFFD83E);
        c.Letters("Lucky", Box(0, -42, 220, 80), new(Faces.Script, Palette.Neon(0x3CE0FF)));
        c.Letters("VEGAS", Box(0, 34, 330, 88), Look.Letters(Palette.Yellow) with { Rim = Palette.Pink });
    }
}
