/*
 * Dresses the machine: scenery for each mode, pay table text and the clap of the wilds.
 * SymbolLayers and SymbolAnimations give a wild its hands and the Clapping animation, and
 * checkTwoWildSameRowSymbols later starts that animation, in play only, on the two outer wilds of
 * a row. The glow on the last reel is built hidden in OnSceneStarted, and OnFreeSpinMode then
 * shows or hides it.
 */
using static Brindlow.Scenery;

namespace Brindlow;

// Blossom falls on a river valley at sunset; in free spins lanterns rise into the night and gold rains down.
public sealed partial class GodOfWealthFunc
{
    /// <summary>How far each hand moves to meet the other.</summary>
    private const float Reach = 24;

    private static readonly string[] WildLayers = ["plate", "figure", "hand-left", "hand-right", "word"];

    /// <summary>
    /// The clap runs for BurstAt, 1.5 s, which is also when PlayChangeToWild bursts the cells
    /// between, so changing that constant moves both. The hands get opposite signs, +24 and -24, so
    /// that they move towards each other.
    /// </summary>
    private static readonly RigAnimation Clapping = new(SpineEffect.GODOFWEALTHCLAP_NAME, BurstAt)
    {
        [""] = new Motion(BurstAt).Scale(1, 1.16f, 1.06f, 1.16f, 1.06f, 1.2f, 1),
        ["plate"] = new Motion(BurstAt).Glow(0, 0.2f, 0.1f, 0.5f, 0),
        ["figure"] = new Motion(BurstAt).Scale(1, 1.12f, 1.08f, 1.16f, 1).Rotation(0, 4, -4, 4, 0),
        ["hand-left"] = Clap(Reach),
        ["hand-right"] = Clap(-Reach),
    };

    /// <summary>The glow around the last reel while it is all wild.</summary>
    private Node? wildReelGlow;

    public override string FreeSpinTip => "The last reel is wild on every spin!";

    public override LevelLayout CreateLayout() => new(BoardLayout.FiveByFour)
    {
        Scenery = [Hanging("lantern", 474, 306, 50), Hanging("lantern", 604, 312, 64, seconds: 4.3f)],
        BaseGameScenery = [
            Crossing("cloud", -560, -190, 220, seconds: 170),
            Crossing("cloud", 560, -215, 180, seconds: -140),
            Falling(22, perSecond: 3, "prop/petal"),
        ],
        FreeSpinScenery = [
            Rising(30, perSecond: 1.1f, "prop/lantern"),
            Falling(40, perSecond: 1.2f, "prop/ingot"),
            Motes(Ui.Sunshine, Color.Hex("FF7AC8")),
        ],
    };

    /// <summary>
    /// The last feature follows from OuterWilds: with reel 4 all wild, another wild on reel 1 turns
    /// reels 2 and 3.
    /// </summary>
    public override IEnumerable<PayTableFeature> DescribeFeatures() =>
    [
        DescribeWilds()!,
        new("CLAPPING WILDS", "Two wilds in one row <b>clap</b>, and every symbol between them turns <b>wild</b>.",
            Picture("Wild"), Picture("Koi"), Picture("Wild")),
        DescribeFreeSpins("In free spins, <b>2</b> scatters win <b>3</b> more.")!,
        new("WILD REEL", "In free spins the <b>last reel</b> is all wild, so any other wild claps its row full to the right.", Picture("Wild")),
    ];

    public override void OnSceneStarted()
    {
        var reel = CellSize with { Y = Game.m_fReelHeight };
        wildReelGlow = Scene.Level.Panels.Add(new Node("WildReel")
        {
            Active = false,
            Position = Game.getReelBGPosByReelID(LastReel),
            Children = [Effects.Frame(reel, EffectLight), Ui.Glints(reel, perSecond: 7)],
        });
    }

    /// <summary>
    /// Until OnSceneStarted has made the glow, this does nothing.
    /// </summary>
    public override void OnFreeSpinMode(bool on) => wildReelGlow?.Active = on;

    protected override IEnumerable<string> SymbolLayers(Symbol symbol) => symbol.IsWild() ? WildLayers : base.SymbolLayers(symbol);

    /// <summary>
    /// The clap joins the wild's usual animations and does not replace them.
    /// </summary>
    protected override IReadOnlyList<RigAnimation> SymbolAnimations(Symbol symbol) =>
        symbol.IsWild() ? [.. base.SymbolAnimations(symbol), Clapping] : base.SymbolAnimations(symbol);

    /// <summary>Three claps.</summary>
    private static Motion Clap(float inwards) => new Motion(BurstAt).X(0, inwards, 0, inwards, 0, inwards, 0);
}
