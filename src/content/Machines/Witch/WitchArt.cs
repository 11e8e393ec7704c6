using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>Witch: a haunted castle under a green moon, framed in thorns.</summary>
public sealed class WitchArt : MachineLook
{
    public override string Bundle => "Witch";

    protected override Look Look { get; } = new(
        Faces.Spooky,
        Frames.Vines([0x6A4A8A, 0x3A2452, 0x1A0E2A], Palette.Purple.Darker(0.25f))
            + Frames.Cornered((c, box) => c.Figure("jack-o-lantern", box.MidX, box.MidY, 58)),
        Cloth: [0x38186A, 0x200C44, 0x0C041E],
        Accent: Palette.Green)
    {
        Metal = Palette.Silver,
        Plate = Plates.Shield,
        Motif = Patterns.Stars,
    };

    protected override void Scenery(SKCanvas c, bool free)
    {
        var glow = new Ink(free ? 0xFF7A3C : 0x9AF07A);
        c.Sky([0x0A0424, 0x34126A, glow.Darker(0.4f)], 170);
        c.Stars(0, 150);
        c.Moon(520, -120, 96, glow.Lighter(0.4f));
        c.Hills(150, 30, [0x34205E, 0x1A0E3A], 2, 700);
        c.Castle(540, 160, 230, [0x4A3A7A, 0x1E1440], Palette.Royal);
        c.Fog(170, 110, glow.Alpha(0.45f));
        c.Hills(220, 16, [0x24143E, 0x08040E], 5);
        c.Bough(-600, 250, 420, 8, 0x0A0414);
        c.Bough(730, 260, 380, -12, 0x0A0414);
        c.BothSides(() =>
        {
            c.Glow(500, 232, 70, 0xFF8A1E);
            c.Figure("jack-o-lantern", 500, 232, 66, finish: Finish.Plain);
            c.Fill(Icon("bat", 470, -220, 44), 0x0A0414);
        });
        c.Motes(glow, 50);
    }

    protected override void Mascot(SKCanvas c)
    {
        c.Figure("woman-mage:1", 0, -12, 190);
        c.Glow(50, 62, 60, 0xE08AFF);
        c.Figure("crystal-ball", 50, 62, 92);
        c.Figure("black-cat", -56, 68, 84);
    }

    protected override void Logo(SKCanvas c)
    {
        c.Glow(Box(410, 210), new Ink(0x9A4AFF, 0.9f));
        c.Emblem("bat", 0, -62, 130, Palette.Purple);
        c.Letters("WITCH", Box(0, 26, 400, 156), Look.Letters(Palette.Green) with { Rim = Palette.Purple });
    }
}
