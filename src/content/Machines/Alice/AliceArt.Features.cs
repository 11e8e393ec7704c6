/*
 * Draws the props of the bonus features: the cat's grin, the titles, the target and tap sign of
 * the pick, its three cards, and the badge for tripled wins. FeatureProps lists them as pictures
 * with callbacks that paint around the middle. The cards all come from TypeCard, which lays out a
 * common frame and captions around a picture given as a callback; two of those callbacks reuse
 * Girl and CatHead at another scale. Grin serves as a picture of its own and also, much reduced,
 * as the mouth and eyes of CatHead.
 */
using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

// The pieces of the features: the cat's grin, the pick's targets and cards, and the badge of triple wins.
public sealed partial class AliceArt
{
    private IEnumerable<Picture> FeatureProps() =>
    [
        new("cat/grin", 420, 300, Grin),
        Title("cat", "CAT WILDS!"),
        Title("pick", "PICK A RABBIT!"),
        new("pick/target", 180, 130, c =>
        {
            var ring = Round(Box(168, 118), 18);
            c.Stroke(ring, 16, new Ink(0xFF6AD5, 0.8f), 6);
            c.Rim(ring, 6, Palette.Gold);
            // Only the position of each corner is used, not its turn or mirroring, so the four
            // sparkles look alike.
            Ornaments.Corners(Box(160, 110), place => c.Sparkle(place.TransX, place.TransY, 11, 0xFFFFFF));
        }),
        new("pick/tap", 100, 50, c =>
        {
            var bubble = Round(Box(92, 42), 21);
            c.Panel(bubble, Hearts, 3, Palette.Gold);
            c.Letters("TAP!", Box(70, 32), Look.Shout(Palette.Yellow, Hearts.Darker(0.3f)));
        }),
        TypeCard("x3", "9 SPINS", c =>
        {
            c.Glow(0, 0, 56, new Ink(0xFFD45A, 0.7f));
            c.Letters("×3", Box(0, 0, 120, 92), Look.Shout(Palette.Yellow, Hearts.Darker(0.2f)));
        }, "WINS"),
        TypeCard("alice", "7 SPINS", c => c.At(0, 20, () => Girl(c), 0.42f), "WILD REELS"),
        TypeCard("cat", "5 SPINS", c => c.At(0, 0, () => CatHead(c), 1.1f), "CAT REELS"),
        new("badge/x3", 220, 130, c =>
        {
            var medal = Round(Box(204, 112), 24);
            c.Shadow(medal, 6, 4);
            c.Panel(medal, Hearts.Darker(0.2f), 5, Palette.Gold, gloss: true);
            c.Letters("ALL WINS", Box(0, -28, 160, 34), Look.Letters());
            c.Letters("×3", Box(0, 16, 120, 66), Look.Shout(Palette.Yellow, Hearts.Darker(0.3f)));
        }),
    ];

    /// <summary>A playing card that names a kind of free spins, within 150 by 200 units.</summary>
    private Picture TypeCard(string name, string spins, Action<SKCanvas> picture, string caption) =>
        new($"pick/card-{name}", 150, 200, c =>
        {
            var card = Round(Box(142, 192), 12);
            c.Shadow(card, 6, 4);
            c.Panel(card, Card, 4, Palette.Gold);
            c.Stroke(Round(Box(124, 174), 8), 2, new Ink(0xE0203C, 0.6f));
            c.Figure("heart-suit", -52, -76, 22, finish: Finish.Plain);
            // Turned by 180 degrees and set in the opposite corner, so the card reads the same way
            // up from either end, as playing cards do.
            c.Figure("heart-suit", 52, 76, 22, 180, finish: Finish.Plain);
            // The callback draws around its own origin, here 22 units above the middle of the
            // card. Nothing clips it: Alice at 0.42 reaches down to about y 67, behind the
            // captions, which is why the captions are drawn afterwards.
            c.At(0, -22, () => picture(c));
            c.Letters(caption, Box(0, 44, 124, 28), new(Faces.Bold, Hearts) { Outline = 0xFFFFFF });
            c.Letters(spins, Box(0, 74, 120, 30), new(Faces.Bold, Dress) { Outline = Night });
        })
        { Scale = 1.5f };

    /// <summary>The Cheshire Cat's grin and eyes, which hang in the air over the reels.</summary>
    private static void Grin(SKCanvas c)
    {
        c.Glow(Box(0, 0, 420, 300), new Ink(0xC85AE0, 0.45f));
        var smile = Svg("M-170 10Q0 190 170 10Q90 70 0 74Q-90 70-170 10Z");
        c.Shadow(smile, 8, 6);
        c.Fill(smile, Cheshire.Darker(0.35f));
        var teeth = Svg("M-150 22Q0 150 150 22Q80 56 0 58Q-80 56-150 22Z");
        c.Fill(teeth, Palette.Pearl.Matt);
        // Nine lines part the teeth. They shorten from 62 units in the middle to 14 at x 120, and
        // lean inwards at the foot because x is multiplied by 0.92.
        for (var x = -120; x <= 120; x += 30)
            c.Stroke(Line(new(x, 34 + Math.Abs(x) * -0.05f), new(x * 0.92f, 96 - Math.Abs(x) * 0.45f)), 3, new Ink(0x8A7AA8, 0.8f));
        // The outline comes after the teeth and their lines, so that neither paints over it.
        c.Stroke(smile, 6, Night);
        // One eye is described, from x 40 to 140, and mirrored for the other. The pupil is centred
        // on 84 rather than 90, so both eyes look slightly inwards.
        c.BothSides(() =>
        {
            var eye = Svg("M40-80Q90-130 140-80Q90-40 40-80Z");
            c.Glow(90, -82, 60, new Ink(0xD8FF5A, 0.6f));
            c.Fill(eye, Palette.Of(0xF8FFB0, 0xC8F03A, 0x6A9A10));
            c.Fill(Svg("M84-112Q96-82 84-50Q72-82 84-112Z"), Night);
            c.Stroke(eye, 5, Night);
            c.Sparkle(104, -94, 10, 0xFFFFFF);
        });
    }
}
