/*
 * Supplies the scenery, light and pay table text of the machine. CreateLayout sets out the birds
 * and motes, with Soarer building the birds that circle, and DescribeFeatures puts into words what
 * getNewFreeSpinCount works out, so a change to that rule needs one here too.
 */
using static Brindlow.Scenery;

namespace Brindlow;

// The savannah at sundown, with birds crossing and dust in the air; in free spins night falls and fireflies come out.
public sealed partial class KalundraFunc
{
    public static readonly Color Ember = Color.Hex("FFB43C");

    private static readonly BoardLayout Board = new(new(0, 19), new(816, 504));

    private static readonly Motion Flapping = new Motion(0.5f).ScaleY(1, 0.55f, 1);
    /// <summary>
    /// Each track ends on the value it starts with, so the path can repeat without a jump.
    /// </summary>
    private static readonly Motion Soaring = new Motion(14).X(0, 70, 20, -60, 0).Y(0, 16, -10, 22, 0).Rotation(-6, 5, -6);

    public override Color EffectLight => Ember;

    public override string FreeSpinTip => "Ten scatters or more win free spins again!";

    public override LevelLayout CreateLayout() => new(Board)
    {
        Scenery = [
            Crossing("bird", 300, 230, 60, seconds: -34),
            Crossing("bird", -500, 170, 44, seconds: -41),
            Soarer(-590, 40, 70),
            Soarer(600, 120, 54),
        ],
        BaseGameScenery = [Motes(Color.Hex("FFD890"), Color.Hex("FF9A4A"))],
        FreeSpinScenery = [Motes(Color.Hex("E8FF6A"), Color.Hex("9AF0FF")), Rising(16, perSecond: 0.6f, "prop/firefly")],
    };

    /// <summary>
    /// Only the least number of scatters is read from the code; the spins are typed out. They
    /// follow 5 * n - 40, which gives 10 for ten scatters and 50 for eighteen. The 4,096 is four
    /// rows on six reels, 4 to the power of 6.
    /// </summary>
    public override IEnumerable<PayTableFeature> DescribeFeatures() =>
    [
        new(
            "4,096 WAYS",
            "Every reel is four symbols high, and any match on neighbouring reels from the left pays, in any row. Reels often "
            + "<b>stack</b> one symbol from top to bottom, and a whole reel of one animal multiplies the ways.",
            Picture(Game.Symbols[0].Name), Picture(Game.Symbols[0].Name), Picture(Game.Symbols[1].Name)),
        DescribeWilds("It appears on reels 2 to 6.")!,
        new(
            "FREE SPINS",
            $"<b>{FewestScatters}</b> scatters anywhere win <b>10</b> free spins, and each one more wins <b>5</b> more, up to <b>50</b>. "
            + $"<b>19</b> scatters win <b>100</b>, and <b>20</b> or more win <b>250</b>. Free spins can be won again.",
            Picture("Scatter"), Picture("Scatter"), Picture("Scatter")),
    ];

    /// <summary>
    /// The outer node soars while the bird inside it flaps, so both motions run at once. The width
    /// is also the motion offset, so birds of 70 and 54 do not share one.
    /// </summary>
    private static Node Soarer(float x, float y, float width) =>
        new("Soarer", x, y) { Motion = Soaring, MotionOffset = width, Children = [Prop("bird", 0, 0, width, Flapping)] };
}
