/*
 * Gives the TigerDragon machine its look and answers the events of a spin. OnSceneStarted puts the
 * one Pact in the margin and shares it with TigerDragonLevelUI, whose sequences PreCheckWin
 * starts. The pact is cleared as a spin starts, set as the outer reels stop, and released after
 * the evaluation if it is sealed; Result.InReSpin keeps it standing from the triggering spin into
 * the re-spin. Door symbols carry a hidden lock, which appears when a door is held and is hidden
 * again when its node is recycled.
 */
using static Brindlow.enumEffectType;
using static Brindlow.Scenery;

namespace Brindlow;

// A bamboo grove below jade peaks, with a shrine to the two guardians beside the board. Free spins light the lanterns at dusk.
public sealed partial class TigerDragonFunc
{
    /// <summary>
    /// The name under which the lock is added to a door and later found again; holding and
    /// recycling both depend on it.
    /// </summary>
    private const string Lock = "lock";
    private const int DoorCopies = 10;

    private static readonly Motion Locking = Motion.Once(0.45f).Track(Channel.Scale, Ease.OutBounce, 1.7f, 1).Alpha(0, 1, 1);
    /// <summary>
    /// Each channel ends on the value it began with, so the flight can repeat without a jump.
    /// </summary>
    private static readonly Motion Gliding = new Motion(16).X(0, 70, 10, -60, 0).Y(0, 24, -10, 30, 0).Rotation(-6, 4, -3, 6, -6);

    public TigerDragonLevelUI m_uiTigerDragonLevel { get; private set; } = null!;

    private TigerDragonPact Pact { get; } = new();

    public override Color EffectLight => Color.Hex("FFC24A");

    public override string FreeSpinTip => "Sky lanterns rise over the grove; the doors and the guardians' respin play on!";

    public override IReadOnlyList<(enumEffectType Kind, int Copies)> PreloadedEffects =>
        [.. base.PreloadedEffects, (EnumEffectType_TigerDragonOpenDoor, DoorCopies)];

    public override LevelLayout CreateLayout() => new(BoardLayout.FiveByFour)
    {
        Scenery = [
            Crossing("mist", -560, -150, 460, seconds: 110),
            Crossing("mist", 540, -60, 360, seconds: -140),
            Prop("crane", -560, -150, 64, Gliding),
            Hanging("chime", -600, 120, 44),
            Hanging("chime", -455, 96, 36, 4.1f),
        ],
        BaseGameScenery = [Falling(30, 1.4f, "prop/leaf"), Motes(Color.Hex("C8FFE0"), Color.Hex("7CFFC8"))],
        FreeSpinScenery = [Rising(44, 0.9f, "prop/lantern"), Rising(22, 2.4f, "prop/ember"), Motes(Color.Hex("FFB040"), Color.Hex("FF5A3C"))],
    };

    public override void OnSceneStarted()
    {
        LevelView level = Scene.Level;
        level.Panels.Add(Pact.At(level.MarginCentre, 20));
        // The field is null until this runs, and PreCheckWin uses it without a check, so the scene
        // must have started before a spin is evaluated in play.
        m_uiTigerDragonLevel = level.Attach(new TigerDragonLevelUI(this, Pact));
    }

    /// <summary>
    /// True only for index 3, so the suspense is kept for the last reel, the last of the three that
    /// carry scatters.
    /// </summary>
    public override bool AllowsAnticipationAfter(int nReelIndex) => nReelIndex == RightReel - 1;

    public override enumEffectType AnticipationEffect(int nReelIndex) =>
        nReelIndex == RightReel ? EnumEffectType_ScatterEffectReel5 : base.AnticipationEffect(nReelIndex);

    public override void OnSpinStarting()
    {
        // A re-spin keeps the pact as the triggering spin left it, since both guardians stay on
        // the board.
        if (!Result.InReSpin())
            Pact.Show(tiger: false, dragon: false);
    }

    public override void OnReelStopped(int reel)
    {
        // When the left reel stops, the dragon is passed as false, because the right reel may
        // still be turning and its symbols are not yet the result. The right reel's stop then
        // reports both sides.
        if (reel is LeftReel or RightReel)
            Pact.Show(ShowsBigWild(LeftReel), reel == RightReel && ShowsBigWild(RightReel));
    }

    public override void OnEvaluated()
    {
        // The triggering spin has set one re-spin, so the seal survives it. PreCheckWin sets the
        // count back to 0 before the re-spin is evaluated, and the seal is released then.
        if (!Result.InReSpin() && Pact.IsSealed)
            Pact.Release();
    }

    /// <summary>The scatters that win free spins are celebrated by their own act alone, with no frame about them.</summary>
    public override EffectObj? FrameTrigger(int reel, int row, Symbol symbol) => null;

    public override Node CreateSymbol(Symbol symbol)
    {
        Node symbolObject = base.CreateSymbol(symbol);
        // The lock is built with the door and kept inactive, so that holding a door only has to
        // switch it on.
        if (symbol.type == SymbolType.TigerDragonDoor)
            symbolObject.Add(new Image("door/lock") { Name = Lock, Active = false, Motion = Locking });
        return symbolObject;
    }

    public override void OnSymbolHeld(SlotsReel reel, StickySymbol held)
    {
        // A held symbol without a node or without a lock skips this step but still gets the burst
        // below.
        held.m_goSymbol?.Find(Lock)?.Active = true;
        EffectObj.CreateAndShow(Game.CellPosition(reel.ID, held.m_nReelPos), EnumEffectType_ChangeWildPre)?.delayRemoveEffect(1);
    }

    /// <summary>
    /// A recycled door may come back on a later spin, where a lock left on would mark it as held.
    /// Symbols without a lock pass through unchanged.
    /// </summary>
    public override void OnSymbolRecycled(Node symbolObject) => symbolObject.Find(Lock)?.Active = false;

    public override Node? CreateEffect(enumEffectType kind) => kind switch
    {
        EnumEffectType_TigerDragonOpenDoor => TigerDragonEffects.OpeningDoor(CellSize, EffectLight),
        EnumEffectType_ChangeWildPre => Effects.Burst(CellSize.X, TigerDragonPact.Jade),
        _ => base.CreateEffect(kind),
    };

    /// <summary>
    /// These texts number the reels from 1, while the code counts from 0: reel 1 is LeftReel and
    /// reel 5 is RightReel. They repeat rules set elsewhere, such as BigWildRows and the single
    /// re-spin, and must be changed by hand along with them.
    /// </summary>
    public override IEnumerable<PayTableFeature> DescribeFeatures() =>
    [
        new(
            "GUARDIAN WILDS",
            "The <b>tiger</b> on reel 1 and the <b>dragon</b> on reel 5 are three symbols tall, and every part of them is "
            + "<b>WILD</b>: it stands in for any paying symbol.",
            Picture("TigerWild"), Picture("DragonWild")),
        new(
            "GOLDEN DOORS",
            "Doors on reels 2, 3 and 4 open once the reels stop, <b>all to the same symbol</b>, before the win is counted.",
            Picture("Door"), Picture("Door"), Picture("Door")),
        new(
            "GUARDIANS' RESPIN",
            "When the tiger and the dragon <b>both</b> show, even in part, they slide fully onto the board. The doors of the "
            + "middle reels stay shut and are held for <b>one respin</b>, after which every door opens to one symbol.",
            Picture("TigerWild"), Picture("Door"), Picture("DragonWild")),
        DescribeFreeSpins("Scatters land on reels 1, 3 and 5; the doors and the respin play on.")!,
    ];

    /// <summary>Any part of the reel's big wild is in one of the rows that a big wild fills.</summary>
    private bool ShowsBigWild(int reel) =>
        Enumerable.Range(0, BigWildRows).Any(row => Game.Reels[reel].SymbolAt(row).type is >= SymbolType.BigA3A_1 and <= SymbolType.BigA3B_3);
}
