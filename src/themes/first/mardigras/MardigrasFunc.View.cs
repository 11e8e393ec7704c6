/*
 * Gives the Mardigras machine its look: board, moving props, scenery that differs between the base
 * game and free spins, and the feature entries of the pay table. OnSceneStarted attaches a
 * MardigrasLevelUI and keeps it in m_uiMardigrasLevel, which landing reels, bet changes and the
 * wheel turn all go through, so it has to run before them. The pay table pictures take their
 * markers from MarkerFor, as the symbols on the reels do.
 */
using static Brindlow.Scenery;

namespace Brindlow;

// A carnival street at night under fireworks; in free spins the parade goes on under green and gold.
public sealed partial class MardigrasFunc
{
    private static readonly BoardLayout Board = new(new(0, -11), new(540, 450));
    private static readonly Motion Bursting = new Motion(2.6f).Scale(0.2f, 1.1f, 1.2f).Alpha(0, 1, 0);
    /// <summary>
    /// The repeated first values keep this burst small and unseen for a while, and the longer
    /// period keeps it out of step with Bursting.
    /// </summary>
    private static readonly Motion LateBursting = new Motion(3.4f).Scale(0.2f, 0.2f, 1.1f, 1.2f).Alpha(0, 0, 1, 0);
    private static readonly Motion Fluttering = new Motion(7).X(0, 30, -20, 0).Y(0, -16, 10, 0).Rotation(-10, 12, -8, -10);

    public override Color EffectLight => MardigrasLevelUI.Gold;

    public override string FreeSpinTip => Result.m_fWinMultiple > 1
        ? $"Every win of these free spins is multiplied by {Result.m_fWinMultiple:0}!"
        : "The parade is on the house. Good luck!";

    /// <summary>
    /// The symbol tables must hold a symbol named Crown, since First throws when nothing matches.
    /// </summary>
    public override IReadOnlyList<Symbol> Mascots => [Game.SymbolOf(SymbolType.BigA3A_1), Game.Symbols.First(symbol => symbol.Name == "Crown")];

    public override LevelLayout CreateLayout() => new(Board)
    {
        Scenery = [
            Prop("firework", 330, 282, 120, Bursting),
            Prop("firework", -300, 286, 100, LateBursting),
            Prop("bead", -560, -220, 46, Fluttering),
            Prop("bead", 590, -250, 40, Fluttering),
        ],
        BaseGameScenery = [Motes(Color.Hex("FFB8F0"), Color.Hex("FFD83E"))],
        FreeSpinScenery = [Motes(Color.Hex("5AF06A"), Color.Hex("FFD83E")), Confetti()],
    };

    public override void OnSceneStarted() => m_uiMardigrasLevel = Scene.Level.Attach(new MardigrasLevelUI(this));

    /// <summary>
    /// Must run for all three reels before get3X3_2WheelBonus, which counts the marks set here.
    /// </summary>
    public override void OnReelLanded(SlotsReel reel) => m_uiMardigrasLevel.OnMardigrasReelStop(reel.ID);

    public override IEnumerable<PayTableFeature> DescribeFeatures() =>
    [
        new("WILD", "The tall <b>WILD</b> stands in for every symbol, and three wilds in a line pay the most. "
            + "With a mask, a jester or a crown it makes a <b>carnival mix</b>.", Picture("Wild_1")),
        new("WHEEL BONUS", "A <b>wheel marker</b> on every reel turns three wheels: <b>coins</b>, <b>free spins</b> and a "
            + "<b>multiplier</b> of both. A marker may land on a bar or a blank, and the coins are paid with the free spins.", Marked("Bar", 0), Marked("Blank", 1), Marked("Bar", 2)),
    ];

    private static Particles Confetti() => Effects.Confetti(6);

    private Rig Marked(string name, int reel)
    {
        var picture = Picture(name);
        // Each side is raised to at least 0.6 of the cell's, because MarkerFor places a symbol's
        // marker by CellSize and not by the picture.
        picture.Size = Vector2.Max(picture.Size, CellSize * 0.6f);
        var info = picture.Attach(MarkerFor(picture, Game.Symbols.First(symbol => symbol.Name == name)));
        info.setWheelType((enumMardigrasWheelType)reel);
        return picture;
    }
}
