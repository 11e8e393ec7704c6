/*
 * Supplies the Farm machine's scenery, its pay-table pages and the look of its held wilds.
 * CreateSymbol gives each wild a hidden ring; OnSymbolHeld shows that ring, starts the wild's
 * animation and records it in m_mapStickyWildSpineEffects under the key of its cell.
 * OnHeldSymbolsReleasing reverses this, and has to run while the reels still list their held
 * symbols, since it finds the rings through them.
 */
using static Brindlow.Scenery;

namespace Brindlow;

// A barnyard with clouds and insects by day, and fireflies at the barn dance of the free spins.
public sealed partial class FarmFunc
{
    private const string HeldRing = "sticky";

    private static readonly Motion Locking = Motion.Once(0.45f).Track(Channel.Scale, Ease.OutBounce, 1.6f, 1).Alpha(0, 1, 1);
    /// <summary>
    /// Each track of this motion and the next ends on the value it began with, so a repeat shows no
    /// jump.
    /// </summary>
    private static readonly Motion Flutter = new Motion(9).X(0, 42, 10, -38, 0).Y(0, 30, -14, 38, 8, -22, 0).Rotation(-14, 10, -8, 16, -14);
    private static readonly Motion Buzz = new Motion(6).X(0, -44, 0, 44, 0).Y(0, 16, 0, -16, 0, 16, 0, -16, 0).Rotation(8, -8, 8, -8, 8);

    public override string FreeSpinTip => "Every wild that lands stays until the last spin!";

    /// <summary>
    /// The demonstration machine calls this on a fresh FarmFunc of its own, so the layout has to
    /// come from constants and not from Game or the held wilds.
    /// </summary>
    public override LevelLayout CreateLayout() => new(BoardLayout.FiveByFour)
    {
        BaseGameScenery = [
            Crossing("cloud", 520, 236, 210, seconds: 150),
            Crossing("cloud", -600, 120, 140, seconds: 210),
            Crossing("cloud", 60, 170, 170, seconds: 180),
            Prop("butterfly", -540, -90, 40, Flutter),
            Prop("butterfly", 575, 40, 30, Flutter),
            Prop("bee", 530, -160, 36, Buzz),
            Motes(Color.Hex("FFF6C080")),
        ],
        FreeSpinScenery = [Motes(Color.Hex("E6FF5A"), Color.Hex("FFD23C"))],
    };

    public override IEnumerable<PayTableFeature> DescribeFeatures() =>
    [
        DescribeWilds()!,
        DescribeFreeSpins("In free spins, <b>2</b> scatters win <b>3</b> more.")!,
        new("STICKY WILDS", "In free spins every wild that lands is <b>held</b> to the end. A reel that holds wilds gets no new ones.",
            Held("Wild")),
        new("MULTIPLIERS", "Held multipliers work together: a line through a <b>2X</b> and a <b>3X</b> pays <b>6</b> times.",
            Held("Wild2X"), Held("Wild3X")),
    ];

    public override Node CreateSymbol(Symbol symbol)
    {
        var symbolObject = base.CreateSymbol(symbol);
        // The ring is added once, here, and switched off; holding and releasing a wild then only
        // toggle it, and never add a second.
        if (symbol.IsWild())
            AddRing(symbolObject).Active = false;
        return symbolObject;
    }

    public override void OnSymbolHeld(SlotsReel reel, StickySymbol held)
    {
        held.m_goSymbol?.Find(HeldRing)?.Active = true;
        if (held.m_goSymbol?.GetComponent<SpineEffect>() is { } spineEffect)
        {
            spineEffect.PlayActiveAnimation();
            // The key is made from reel and row, so the map keeps one rig per cell.
            m_mapStickyWildSpineEffects[Game.KeyOf(reel.ID, held.m_nReelPos)] = spineEffect;
            if (held.Symbol.type == SymbolType.Wild3X)
                Log.Info("---SymbolType.Wild3X----spineEffect.PlayActiveAnimation---");
        }

        // The burst is placed by cell rather than on the symbol's object, so it is asked for even
        // when the held symbol has no object. It is removed after 1.5 seconds.
        EffectObj.CreateAndShow(Game.CellPosition(reel.ID, held.m_nReelPos), enumEffectType.EnumEffectType_ChangeWildPre)
            ?.delayRemoveEffect(1.5f);
    }

    public override void OnHeldSymbolsReleasing()
    {
        foreach (var held in Game.Reels.SelectMany(reel => reel.m_listStickySymbol))
            held.m_goSymbol?.Find(HeldRing)?.Active = false;
        stopAllStickyWildSpineEffect();
    }

    /// <summary>Stops the rig of every held wild: they go back to the pool, where nothing may still be playing.</summary>
    public void stopAllStickyWildSpineEffect()
    {
        foreach (SpineEffect spineEffect in m_mapStickyWildSpineEffects.Values)
            spineEffect.StopActiveAnimation();
        // Cleared once all are stopped, so that a later call can't stop a rig which the pool has
        // since given to another symbol.
        m_mapStickyWildSpineEffects.Clear();
    }

    /// <summary>The mark of a held wild lies on its plate, behind the farmer and his word.</summary>
    private static Image AddRing(Node wild)
    {
        var ring = wild.Add(new Image(HeldRing) { Motion = Locking });
        // Index 1 is the second place among the wild's children: above the first layer and beneath
        // the rest. Added last, the ring would otherwise cover them.
        ring.SiblingIndex = 1;
        return ring;
    }

    /// <summary>
    /// Builds a pay-table picture of a held wild. Unlike CreateSymbol, it leaves the ring switched
    /// on.
    /// </summary>
    private Rig Held(string wild)
    {
        var picture = Picture(wild);
        AddRing(picture);
        return picture;
    }
}
