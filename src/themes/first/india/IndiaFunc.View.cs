/*
 * Gives the machine its look and pay table text, and makes doubles move differently from singles.
 * The same Layers serve for every symbol, and SymbolAnimations picks Doubling for those that weigh
 * more than one on a line. The keys of Doubling are names from Layers, so the two must be changed
 * together.
 */
using static Brindlow.Scenery;

namespace Brindlow;

// A marble palace over a lotus pool in the afternoon; the free spins are its festival of lamps, by night.
public sealed partial class IndiaFunc
{
    public static readonly Color Saffron = Color.Hex("FFB02E");

    private static readonly BoardLayout Board = new(new(0, 19), new(800, 480));
    /// <summary>
    /// Figure and twin turn through the same angles with opposite signs, so they lean opposite
    /// ways. Their 0.6 s is half the act's 1.2 s, so two rounds fit it exactly.
    /// </summary>
    private static readonly RigAnimation Doubling = new(SpineEffect.ACTIVEANIMATION_NAME, 1.2f)
    {
        ["plate"] = new Motion(1.2f).Glow(0, 0.4f, 0).Shine(0, 1),
        ["figure"] = new Motion(0.6f).Scale(1, 1.12f, 1).Rotation(0, -4, 0, 4, 0),
        ["twin"] = new Motion(0.6f).Scale(1, 1.12f, 1).Rotation(0, 4, 0, -4, 0),
        ["badge"] = new Motion(0.6f).Scale(1, 1.25f, 1).Glow(0, 0.6f, 0),
        ["word"] = new Motion(0.6f).Scale(1, 1.1f, 1),
    };

    private static readonly string[] Layers = ["plate", "figure", "twin", "badge", "word"];

    public override Color EffectLight => Saffron;

    public override string FreeSpinTip => "Doubles count twice: a line can count up to ten!";

    /// <summary>
    /// The board reaches 400 to either side, so the peacock at 580 and the lotuses at -470 and -570
    /// stand clear of it.
    /// </summary>
    public override LevelLayout CreateLayout() => new(Board)
    {
        Scenery = [
            Crossing("kite", -300, 240, 46, seconds: 44),
            Prop("peacock", 580, -190, 110, Motion.Sway(3, 3.4f)),
            Floating("lotus", -570, -250, 54, seconds: 4.8f),
            Floating("lotus", -470, -270, 40, seconds: 5.6f),
        ],
        BaseGameScenery = [Motes(Color.Hex("FFF0B0"))],
        FreeSpinScenery = [Rising(20, perSecond: 1.6f, "prop/lamp"), Motes(Saffron, Color.Hex("FF6AA0"))],
    };

    public override IEnumerable<PayTableFeature> DescribeFeatures() =>
    [
        new("DOUBLE SYMBOLS", "A <b>double</b> counts as <b>two</b> of its kind on a line, so five reels can make a line of <b>10</b>. "
            + "The pays go up to ten of a kind.", Picture("TigerDouble"), Picture("ElephantDouble"), Picture("PeacockDouble")),
        DescribeWilds("The double wild counts <b>twice</b> too.")! with { Pictures = [Picture("Wild"), Picture("WildDouble")] },
        DescribeFreeSpins()!,
    ];

    protected override IEnumerable<string> SymbolLayers(Symbol symbol) => Layers;

    /// <summary>
    /// Doubling stands in place of the base animations, not beside them. The weight decides, not
    /// the symbol's type.
    /// </summary>
    protected override IReadOnlyList<RigAnimation> SymbolAnimations(Symbol symbol) =>
        symbol.MatchWeight > 1 ? [Doubling] : base.SymbolAnimations(symbol);
}
