/*
 * Paints picture frames that look grown or plaited around an opening. Each method returns a
 * delegate that does its work only when it is given a canvas and an opening. It lays pieces at
 * regular intervals along a rounded track around the opening, and later pieces cover earlier ones.
 * Vines and Knotwork share Twine for their strands.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

public static partial class Frames
{
    /// <summary>Stems that twine round each other, in leaf, and in flower if given petals.</summary>
    public static Painting Vines(Palette bark, Palette leaves, params Palette[] petals) => (c, opening) =>
    {
        // The fixed seed makes the frame come out the same on every run; adding or reordering
        // random calls below rearranges the foliage.
        var random = new Random(5);
        Band(c, opening, bark.Darker(0.45f).Matt, 14);
        Twine(c, opening, bark, 150, 12);
        var track = Round(opening.Grown(Thickness / 2 + 3), 24);
        foreach (var (at, heading) in track.Along(27))
        {
            var leaf = Ornaments.Leaf(random.Between(17, 28), 16).Turned(heading + random.Between(25, 105)).Moved(at.X, at.Y);
            c.Cast(leaf, leaves.Darker(random.Between(0, 0.25f)).Matt, 5, 0.8f);
        }
        // Without petals the filter drops every spot, so the remainder by petals.Length is never
        // taken with zero.
        foreach (var (i, (at, _)) in track.Along(115).Index().Where(_ => petals.Length > 0))
            c.Blossom(at.X, at.Y, random.Between(10, 15), petals[i % petals.Length]);
    };

    /// <summary>Two metal strands plaited over a band.</summary>
    public static Painting Knotwork(Palette band, Palette metal) => (c, opening) =>
    {
        Band(c, opening, band, 12);
        Twine(c, opening, metal, 46, 4.5f);
        Edges(c, opening, metal, 12);
    };

    /// <summary>A knobbly reef with branching sprigs and pearls.</summary>
    public static Painting Coral(Palette rock, params Palette[] sprigs) => (c, opening) =>
    {
        var random = new Random(9);
        var track = Round(opening.Grown(Thickness / 2 + 1), 20);
        // The sprig grows upwards from the origin, so turning it pivots on its root and moving it
        // plants the root on the track. The reef is cast afterwards to cover the roots.
        var sprig = Svg("M0 0V-30M0-10Q-13-12-13-25M0-15Q11-16 12-28M-9-15L-21-16").Stroked(6.5f);
        foreach (var (i, (at, heading)) in track.Along(64).Index())
        {
            var grown = sprig.Scaled(random.Between(0.8f, 1.15f)).Turned(heading + random.Between(-35, 35));
            // At least one sprig palette is needed, since the remainder by zero would throw.
            c.Cast(grown.Moved(at.X, at.Y), sprigs[i % sprigs.Length], 3);
        }
        var reef = Join(track.Along(11).Select(spot => Circle(spot.At.X, spot.At.Y, random.Between(11, 15))));
        c.Shadow(reef, 5, 3);
        c.Cast(reef, rock, 10, 1.5f);
        foreach (var (i, (at, _)) in track.Along(31).Index())
        {
            // Spots 0, 5, 10 and so on get a starfish and the rest a pearl. With two palettes
            // those stars take colours 0, 1, 0.
            if (i % 5 == 0)
                c.Cast(Star(0, 0, 15, 5, 0.42f).Softened(3).Turned(i * 7).Moved(at.X, at.Y), sprigs[i % sprigs.Length], 5);
            else
                c.Bead(at.X + random.Between(-4, 4), at.Y + random.Between(-4, 4), random.Between(2.5f, 6), Palette.Pearl);
        }
    };

    private static void Twine(SKCanvas c, SKRect opening, Palette material, float wavelength, float width)
    {
        const int StepsPerWave = 16;
        var track = Round(opening.Grown(Thickness / 2), 20);
        var spots = track.Along(wavelength / StepsPerWave);
        // Whole waves only, so that each strand meets its own start: 100 spots give 6 waves of
        // about 16.7 steps, which makes the wavelength approximate.
        var waves = spots.Count / StepsPerWave;
        foreach (var side in (float[])[-1, 1])
        {
            // The strands swing up to 6.5 units to opposite sides of the track and cross where the
            // sine is zero, twice in each wave.
            var strand = spots.Select((spot, i) =>
                Polar(spot.At.X, spot.At.Y, side * 6.5f * float.SinPi(2f * waves * i / spots.Count), spot.Heading));
            c.Rim(Polygon(strand), width, material);
        }
    }
}
