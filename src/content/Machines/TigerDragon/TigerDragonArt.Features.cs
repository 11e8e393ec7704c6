/*
 * Draws the TigerDragon door, the pact plaque with its seals, and the drifting props. The closed
 * door is one symbol, while its leaves and lock are also issued as separate pictures so that they
 * can be moved. Both uses go through the same leaf routine and the same inset, which keeps the
 * moving leaves the size of the painted ones. The three picture lists are joined in Props, in the
 * class's other part.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

// The doors, the guardians' shrine beside the board, and what drifts across the grove.
public sealed partial class TigerDragonArt
{
    /// <summary>How far the door's leaves sit within its cell on either side; the view hinges them there.</summary>
    private const float DoorInset = 14;

    private static readonly Palette Studs = Palette.Gold;

    private SymbolArt Door() => new("Door")
    {
        Plate = (c, box) => DoorFrame(c, box),
        Figure = (c, box) =>
        {
            // Halving the opening at its middle makes the leaves meet at the seam. SKRect is a
            // struct, so each with expression yields a new rectangle and leaves the opening as it
            // was.
            var opening = box.Grown(-DoorInset);
            DoorLeaf(c, opening with { Right = opening.MidX }, -1);
            DoorLeaf(c, opening with { Left = opening.MidX }, 1);
        },
    };

    private IEnumerable<Picture> DoorPieces()
    {
        var cell = Board.Cells(1, 1);
        // Half the cell less the inset equals half of the inset opening, so a leaf matches the one
        // in the door symbol. A cell 160 by 126 gives a leaf 66 wide and 98 high.
        var leaf = SKRect.Create(0, 0, cell.Width / 2 - DoorInset, cell.Height - DoorInset * 2);
        yield return new("door/left", leaf.Width, leaf.Height, c => DoorLeaf(c, Box(leaf.Width, leaf.Height), -1));
        yield return new("door/right", leaf.Width, leaf.Height, c => DoorLeaf(c, Box(leaf.Width, leaf.Height), 1));
        yield return new("door/lock", 96, 96, c =>
        {
            c.Glow(0, 0, 44, new Ink(0x8CFFD0, 0.7f));
            // The crossed bars reach 60 from the centre, past the picture's half width of 48, so
            // their ends do not show. The jade disc then covers the crossing.
            c.Stroke(Join(Line(new(-60, -8), new(60, 8)), Line(new(-60, 8), new(60, -8))), 7, Palette.Iron.Dark);
            c.Cast(Circle(0, 0, 30), Palette.Jade, 4);
            c.Emblem("padlock", 0, 0, 40, Palette.Gold);
        });
    }

    /// <summary>The carved gate around a door, with a little roof of tiles above it.</summary>
    private static void DoorFrame(SKCanvas c, SKRect box)
    {
        var frame = Round(box.Grown(-3), 10);
        c.Stroke(frame, 10, new Ink(0xFFC24A, 0.6f), 3);
        c.Cast(frame, Palette.DarkWood.Darker(0.2f), 6, 2);
        c.Rim(frame, 5, Palette.Gold);
        // This dark hollow has the same inset as the leaves, so it is what shows behind them when
        // they are away.
        c.Fill(Rect(box.Grown(-DoorInset)), Ink.Black.Alpha(0.8f));
        c.Cast(Svg("M-64 0Q0-16 64 0L58 10H-58Z").Moved(box.MidX, box.Top + 4), Palette.Onyx.Lighter(0.2f), 3);
    }

    /// <summary>One leaf of a red lacquered door: rows of gold studs, and a ring handle by the seam.</summary>
    private static void DoorLeaf(SKCanvas c, SKRect leaf, int side)
    {
        c.Cast(Rect(leaf.Grown(-0.5f)), Lacquer, 3, 1);
        // A side of -1 is the left leaf and 1 the right. The shade is deepest at the outer, hinged
        // edge and fades to nothing at the seam, so the two leaves mirror one another.
        c.Fill(Rect(leaf), Paints.Horizontal(leaf, side < 0 ? [Ink.Black.Alpha(0.25f), Ink.Black.Alpha(0)] : [Ink.Black.Alpha(0), Ink.Black.Alpha(0.25f)]));
        foreach (var row in Enumerable.Range(0, 4))
        {
            foreach (var column in Enumerable.Range(0, 3))
            {
                // The offsets centre the grid: columns fall at 0.22, 0.5 and 0.78 of the width,
                // rows at about 0.14, 0.38, 0.62 and 0.86 of the height. Changing the number of
                // studs means changing the divisors too.
                var x = leaf.Left + leaf.Width * (column + 0.8f) / 3.6f;
                var y = leaf.Top + leaf.Height * (row + 0.6f) / 4.2f;
                c.Bead(x, y, 3.4f, Studs);
            }
        }

        // The handle sits 11 units in from the seam, which is the left leaf's right edge and the
        // right leaf's left edge.
        var handle = new SKPoint(side < 0 ? leaf.Right - 11 : leaf.Left + 11, leaf.MidY + 4);
        c.Cast(Circle(handle.X, handle.Y - 6, 6), Studs, 2);
        c.Rim(Circle(handle.X, handle.Y + 4, 8), 2.6f, Studs);
    }

    private IEnumerable<Picture> PactPieces() =>
    [
        new("pact/plaque", 200, 430, c =>
        {
            var board = Round(Box(0, 14, 176, 380), 14);
            c.Shadow(board, 8, 6);
            c.Cast(board, Palette.Onyx, 6, 2);
            c.Rim(board, 6, Palette.Gold);
            c.Pattern(board, Patterns.Scales, 36, new Ink(0x3ED98E, 0.08f));
            c.Stroke(Round(Box(0, 14, 152, 356), 10), 2, new Ink(0xFFD23E, 0.5f));
            // The board's top edge is at 14 - 190 = -176 and the roof reaches down to -162, so the
            // roof must be painted after the board to cap it.
            c.Cast(Svg("M-98 0Q0-30 98 0L86 22H-86Z").Moved(0, -184), Lacquer, 4, 1.5f);
            c.Cast(Round(Box(0, -168, 136, 10), 4), Palette.Gold, 3);
            c.BothSides(() =>
            {
                c.Stroke(Svg("M84 -160V-120"), 2, 0xC8740A);
                c.Cast(Svg("M78-122H90L94-96H74Z"), Lacquer, 3, 1);
            });
        }),
        Seal("pact/tiger", "tiger-head", Ember),
        Seal("pact/dragon", "dragon-head", Palette.Jade),
        new("title/respin", 420, 160, c =>
        {
            c.Glow(Box(420, 160), 0xFF6A1A);
            c.Letters("RESPIN", Box(0, 0, 400, 130), Look.Shout(Palette.Yellow, Palette.Red) with { Arch = 14 });
        }),
    ];

    private static Picture Seal(string name, string emblem, Palette colour) => new(name, 130, 130, c =>
    {
        // The gold disc of radius 60 shows as a ring 12 wide around the darker inner disc of 48.
        c.Cast(Circle(0, 0, 60), Palette.Gold, 6, 2);
        c.Cast(Circle(0, 0, 48), colour.Darker(0.45f), 4);
        c.Emblem(emblem, 0, 0, 78, colour);
    });

    private IEnumerable<Picture> SceneryProps() =>
    [
        new("prop/mist", 420, 90, c => c.Fill(Join(Oval(-40, 6, 280, 30), Oval(60, -8, 230, 26)), new Ink(0xE0FFF4, 0.22f), 11)) { Scale = 0.5f },
        new("prop/lantern", 110, 150, c => c.Lantern(0, -6, 96, Lacquer)),
        new("prop/leaf", 40, 40, c => c.Fill(Ornaments.Leaf(34, 10).Turned(35).Moved(-6, 12), Palette.Jade.Darker(0.2f))),
        new("prop/ember", 24, 24, c =>
        {
            // The glow goes under the small white core, which would otherwise be tinted by it.
            c.Glow(0, 0, 11, new Ink(0xFFB040, 0.8f));
            c.Fill(Circle(0, 0, 3.5f), Ink.White);
        }),
        Prop("crane", "dove", 80),
        Prop("chime", "wind-chime", 70),
    ];
}
