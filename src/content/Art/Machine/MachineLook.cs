using static Marrowick.Content.Shapes;

namespace Marrowick.Content;

/// <summary>
/// A machine as the lobby shows it: its look, scenery, mascot and logo, from which its card and icon are made.
/// Those go to the common bundle, since the lobby shows them before the machine's own is loaded.
/// </summary>
public abstract class MachineLook : ArtRecipe
{
    protected static readonly SKRect LogoBox = Box(420, 220);

    private const float CardFrameScale = 0.46f;
    private static readonly SKRect Card = Box(215, 345);

    public override IEnumerable<string> Feeds => [Bundles.Common];

    protected abstract Look Look { get; }

    /// <summary>The x of the part of the scenery that the card shows.</summary>
    protected virtual float CardView => 530;

    public override IEnumerable<Output> Outputs() =>
    [
        OnCard("back", CardBack),
        OnCard("figure", c => c.At(0, -36, () => Mascot(c))),
        OnCard("logo", c => c.At(0, 102, () => Logo(c), Card.Width / LogoBox.Width)),
        new Picture($"icon/{Bundle}", 96, 96, Icon) { Bundle = Bundles.Common },
    ];

    /// <summary>Paints <see cref="Skies.Whole"/>. The board hides the middle, so put the interest beyond x = 430 on either side.</summary>
    protected abstract void Scenery(SKCanvas c, bool free);

    /// <summary>Paints the machine's leading figure within 200 by 220 units.</summary>
    protected abstract void Mascot(SKCanvas c);

    /// <summary>Paints the machine's name within <see cref="LogoBox"/>.</summary>
    protected abstract void Logo(SKCanvas c);

    private Picture OnCard(string layer, Action<SKCanvas> paint) =>
        new($"card/{Bundle}/{layer}", Card.Width, Card.Height, paint) { Bundle = Bundles.Common };

    private void CardBack(SKCanvas c)
    {
        var opening = Card.Grown(-23);
        c.Clipped(Round(opening.Grown(3), 8), () =>
        {
            c.At(-CardView * 0.48f, 0, () => Scenery(c, free: false), 0.48f);
            c.Rays(0, -36, 170, Look.Accent.Light.Lighter(0.4f).Alpha(0.4f));
            c.Fill(Rect(Card.Band(0.55f, 1)), Palette.Of(Look.Cloth.Dark.Alpha(0), Look.Cloth.Dark.Alpha(0.85f)));
        });
        c.At(0, 0, () => Look.Frame(c, Box(opening.Width / CardFrameScale, opening.Height / CardFrameScale)), CardFrameScale);
    }

    private void Icon(SKCanvas c)
    {
        c.Plate(Round(Box(84, 84), 18), Look.Accent, Look.Metal, 4.5f);
        c.At(0, 0, () => Mascot(c), 0.38f);
    }
}
