/*
 * Gives the Animal machine its scenery, its pay table texts and its count of honey pots. The
 * ladder is made when the scene starts, set to zero as a spin starts, and given a new total as
 * each reel stops.
 */
using static Brindlow.Scenery;

namespace Brindlow;

// A woodland clearing by a lake at noon; the free spins come at sunset, when the leaves turn and drift down.
public sealed partial class AnimalFunc
{
    public static readonly Color Honey = Color.Hex("FFC23A");

    private static readonly BoardLayout Board = new(new(0, 19), new(800, 480));
    /// <summary>
    /// The tracks begin and end on the same value, so a repeat joins without a jump.
    /// </summary>
    private static readonly Motion Flutter = new Motion(8).X(0, 40, -14, 34, 0).Y(0, 26, -18, 30, 0).Rotation(-10, 12, -8, 14, -10);
    private static readonly Motion Hopping = new Motion(1.6f).Y(0, 22, 0, 0, 0).ScaleY(1, 1.06f, 0.94f, 1, 1);

    /// <summary>
    /// Null until OnSceneStarted, which is why the spin and reel calls below go through a null
    /// check.
    /// </summary>
    private AnimalPotLadder? ladder;

    public override Color EffectLight => Honey;

    public override string FreeSpinTip => "Five or more honey pots win more free spins!";

    public override LevelLayout CreateLayout() => new(Board)
    {
        Scenery = [
            Crossing("bird", 340, 250, 44, seconds: 38),
            Crossing("bird", -200, 214, 32, seconds: -52),
            Prop("butterfly", -590, -120, 40, Flutter),
            Prop("bunny", -600, -250, 70, Hopping),
        ],
        BaseGameScenery = [Crossing("cloud", -480, 270, 190, seconds: 160), Motes(Color.Hex("FFF6C080"))],
        FreeSpinScenery = [Falling(26, perSecond: 2.4f, "prop/leaf"), Motes(Honey, Color.Hex("FF8A4A"))],
    };

    public override IEnumerable<PayTableFeature> DescribeFeatures() =>
    [
        new("ALL WAYS", "Every win runs from the <b>leftmost</b> reel, on reels next to each other, in any row: <b>243</b> ways. "
            + "Two pandas on the second reel make twice the ways.", Picture("Panda"), Picture("Panda"), Picture("Panda")),
        DescribeWilds("The bear lands on reels <b>2</b> to <b>5</b>.")!,
        DescribeFreeSpins("Honey pots land anywhere, several to a reel.")!,
    ];

    public override void OnSceneStarted() =>
        ladder = Scene.Level.Panels.Add(new AnimalPotLadder(this).At(Scene.Level.MarginCentre, 0));

    public override void OnSpinStarting() => ladder?.Light(0);

    /// <summary>
    /// Counts afresh from reel 0 up to the one that stopped, so a repeated call cannot count a pot
    /// twice. With 1, 0 and 2 pots on the first three reels, the stop of reel 2 gives 3.
    /// </summary>
    public override void OnReelStopped(int reel) =>
        ladder?.Light(Enumerable.Range(0, reel + 1).Sum(landed => Game.Reels[landed].CountShown(SymbolType.Scatter)));
}
