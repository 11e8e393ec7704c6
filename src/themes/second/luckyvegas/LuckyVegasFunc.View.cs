/*
 * Supplies the machine's look and words as overrides of the theme: where board, meters and scenery
 * stand, what the pay table says, and which window announces free spins won again. Nothing here
 * changes a pool or a win. The pay table quotes the same reward arrays that pay the mixed lines.
 */
using static Brindlow.Scenery;

namespace Brindlow;

// The Strip by night under its searchlights; in free spins the sun comes up over it.
public sealed partial class LuckyVegasFunc
{
    public static readonly Color Neon = Color.Hex("FF4CC8");

    private static readonly BoardLayout Board = new(new(0, -26), new(760, 408));
    /// <summary>
    /// Starts and ends at full alpha, so a repeat shows no jump.
    /// </summary>
    private static readonly Motion Blinking = new Motion(1.2f).Alpha(1, 0.35f, 1);

    public override Color EffectLight => Neon;

    public override string FreeSpinTip => "The last reel is all WILD in every free spin!";

    public override IReadOnlyList<Symbol> Mascots => [Game.Symbols[0], Game.Symbols[3]];

    public override LevelLayout CreateLayout() => new(Board)
    {
        Meters = MeterPlacement.BothSides,
        LogoAt = new(0, 254),
        LogoWidth = 176,
        Scenery = [Prop("bulbs", -470, 262, 300, Blinking), Prop("bulbs", 470, 262, 300, Blinking)],
        BaseGameScenery = [Motes(Color.Hex("FF8AE0"), Color.Hex("6AE0FF"))],
        FreeSpinScenery = [Motes(Color.Hex("FFD860"), Color.Hex("FF9A3C")), Rising(30, 1.5f, "prop/chip")],
    };

    /// <summary>
    /// Reward arrays are indexed by matched count less one, so m_Any7Rewards[2] is the 30 for three
    /// sevens. The 30 and 1 of the jackpots are plain text that must agree with the ends of
    /// MULTI_VALUES, and the rule about wilds with CheckJackPotLine.
    /// </summary>
    public override IEnumerable<PayTableFeature> DescribeFeatures() =>
    [
        DescribeWilds("In free spins the whole last reel is wild.")!,
        DescribeFreeSpins()!,
        new(
            "SYMBOL JACKPOTS",
            "Five of a kind of any of these ten symbols on a line win its <b>jackpot</b>: from <b>30</b> times the bet for the red seven "
            + "down to <b>1</b> for the grapes, with its pool on top. Every bet and every win of a symbol adds to its pool. "
            + "In the base game the five must be without wilds.",
            Picture("RedSeven"), Picture("TripleBar"), Picture("Bell")),
        new(
            "ANY SEVENS, ANY BARS",
            $"Different sevens on a line pay <b>{m_Any7Rewards[2]}</b>, <b>{m_Any7Rewards[3]}</b> or <b>{m_Any7Rewards[4]}</b> for 3, 4 or 5; "
            + $"different bars <b>{m_AnyBarRewards[2]}</b>, <b>{m_AnyBarRewards[3]}</b> or <b>{m_AnyBarRewards[4]}</b>. They win no jackpot.",
            Picture("RedSeven"), Picture("BlueSeven"), Picture("DoubleBar"), Picture("Bar")),
    ];

    /// <summary>
    /// Only a retrigger gets its window here; other kinds fall through to the base.
    /// </summary>
    public override SplashView? CreateWindow(WindowKind kind) =>
        kind == WindowKind.FreeSpinsAgain ? Windows.FreeSpinsAgain() : base.CreateWindow(kind);
}
