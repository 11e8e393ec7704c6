/*
 * Draws the Troy machine's scenery, pay table texts and the effects of a growing wild. The growth
 * code asks GoddessGrowth or WildGrowth for a node, puts it over a reel's middle row, destroys it
 * after GoddessGrownAt or WildGrownAt and lays the real pieces on the reel; a normal wild then
 * gets GrownFlash too. The motions here are timed by the same constants that those callers wait
 * for, so the drawing and the reel change places at one moment.
 */
using static Brindlow.Scenery;

namespace Brindlow;

// The walls of Troy above a wine-dark sea at sunset; in free spins the city burns. Its wilds grow into whole reels before the eyes.
public sealed partial class TroyFunc
{
    /// <summary>
    /// This is both the length of the growth's motion and the caller's wait before it lays the
    /// pieces. It has to stay below GoddessHold, 1.9 seconds, or the reel would be released before
    /// its pieces are there.
    /// </summary>
    private const float GoddessGrownAt = 1.8f;
    private const float WildGrownAt = 1.5f;
    private const float FlashSeconds = 1.1f;

    /// <summary>A grown wild starts as one cell in its middle row.</summary>
    private const float OneCell = 1 / 3f;

    private static readonly BoardLayout Board = new(new(0, -11), new(780, 450));
    private static readonly Color Bronze = Color.Hex("FFB45A");
    private static readonly Color Ember = Color.Hex("FF6A2A");

    /// <summary>A grown wild would carry its word off the board if it swelled about its middle as the others do.</summary>
    private static readonly RigAnimation[] GrownActs =
    [
        new(SpineEffect.ACTIVEANIMATION_NAME, 1.9f)
        {
            // The plate and the figure take the act's full 1.9 seconds, while the word's 0.95 fits
            // into it twice.
            ["plate"] = new Motion(1.9f).Shine(0, 1, 1).Glow(0, 0.25f, 0, 0.25f, 0),
            ["figure"] = new Motion(1.9f).Scale(1, 1.03f, 1, 1.03f, 1).Y(0, 6, 0, 6, 0),
            ["word"] = new Motion(0.95f).Glow(0, 0.5f, 0),
        },
    ];

    /// <summary>
    /// Each track ends on the value it starts from, so the loop has no jump.
    /// </summary>
    private static readonly Motion Sailing = new Motion(16).X(0, 30, 0, -30, 0).Y(0, 4, 0, -4, 0).Rotation(-2, 2, -2);

    public override Color EffectLight => Bronze;

    public override string FreeSpinTip => "The goddess holds the first reel, and every wild that lands grows over its reel!";

    public override IReadOnlyList<Symbol> Mascots => [Game.SymbolOf(SymbolType.Wild, GoddessTag), Game.Symbols[0]];

    public override LevelLayout CreateLayout() => new(Board)
    {
        BaseGameScenery =
        [
            Prop("ship", -560, -150, 120, Sailing),
            Prop("ship", 600, -170, 90, Sailing),
            Crossing("gull", 300, 220, 40, seconds: 34),
            Motes(Color.Hex("FFD08A80")),
        ],
        FreeSpinScenery =
        [
            Rising(26, perSecond: 2.2f, "fx/spark", "fx/glow"),
            Glow(-560, 20, 380, Ember, seconds: 2.3f),
            Glow(580, 60, 320, Ember, seconds: 3.1f),
            Motes(Ember, Bronze),
        ],
    };

    /// <summary>
    /// These texts restate rules that are kept elsewhere: OnReelStopped grows the wilds,
    /// AdjustDrawnDeck leaves one wild to a reel, and GetDeck keeps the goddess from a deck with a
    /// scatter. A change to those rules needs a change here.
    /// </summary>
    public override IEnumerable<PayTableFeature> DescribeFeatures() =>
    [
        new("THE GODDESS", "The goddess lands on the <b>first reel</b> only, and grows to fill it. In that spin every <b>WILD</b> that "
            + "lands on the other reels grows to fill its reel too.", Picture("Goddess"), Picture("GoddessReel")),
        new("WILD", "<b>WILD</b> stands in for any paying symbol. One reel shows one wild at most.", Picture("Wild"), Picture("WildReel")),
        DescribeFreeSpins("In free spins the goddess <b>holds the first reel</b> and every wild grows. The goddess and the scatters "
            + "never land together.")!,
    ];

    protected override IReadOnlyList<RigAnimation> SymbolAnimations(Symbol symbol) =>
        symbol.IsOneCell ? base.SymbolAnimations(symbol) : GrownActs;

    /// <summary>The single goddess, moving to the middle of her reel, and the whole-reel goddess growing out of her.</summary>
    private Node GoddessGrowth(int rowsFromMiddle) => Growth(
        Game.SymbolOf(SymbolType.Wild, GoddessTag), rowsFromMiddle, Piece(GoddessTag, 0), GoddessGrownAt, moveAt: 0.8f);

    /// <summary>
    /// With no row offset the slide in Growth stays at zero, and moveAt only sets when the single
    /// figure gives way: (0.2 + 0.25) / 1.5 = 0.3 of the motion.
    /// </summary>
    private Node WildGrowth() => Growth(Game.SymbolOf(SymbolType.Wild, WildTag), 0, Piece(WildTag, 0), WildGrownAt, moveAt: 0.2f);

    private Node Growth(Symbol single, int rowsFromMiddle, Symbol grown, float seconds, float moveAt)
    {
        var (reel, cell) = (CellSize with { Y = Game.m_fReelHeight }, CellSize.Y);
        // Key times are fractions of the motion. For the goddess, moved is 1.05 / 1.8 = 0.58 and
        // appears is 0.45 / 1.8 = 0.25, so the tall figure reaches full height at 0.83, after 1.5
        // seconds.
        var (moved, appears) = ((moveAt + 0.25f) / seconds, 0.45f / seconds);
        Rig alone = DrawActor(single);
        // The growth is centred on the middle row, so a goddess from row 2 starts one cell above
        // it, waits until moveAt and then slides to zero.
        alone.Motion = Motion.Once(seconds)
            .Keys(Channel.Y, Ease.InOutSine, (0, rowsFromMiddle * cell), (moveAt / seconds, rowsFromMiddle * cell), (moved, 0))
            .Keys(Channel.Scale, Ease.OutBack, (0, 1), (moved, 1.15f), (1, 1.3f))
            .Keys(Channel.Alpha, Ease.Linear, (0, 1), (moved, 1), (Math.Min(1, moved + 0.2f), 0));
        Rig whole = DrawSymbol(grown);
        // The tall figure stays unseen at one cell's height until the single one is in place. It
        // fades in over 0.1 of the motion while the other takes 0.2 to fade out, so the reel is
        // not empty between them.
        whole.Motion = Motion.Once(seconds)
            .Keys(Channel.ScaleY, Ease.OutBack, (0, OneCell), (moved, OneCell), (Math.Min(1, moved + appears), 1))
            .Keys(Channel.Alpha, Ease.Linear, (0, 0), (moved, 0), (Math.Min(1, moved + 0.1f), 1));
        return new Node("Growth")
        {
            Children =
            [
                new Image("win/blaze") { Size = reel + new Vector2(64), Color = EffectLight, Motion = Motion.Once(seconds).Alpha(0, 1, 1, 0.6f) },
                Ui.Glow(reel.X * 2.2f, EffectLight.WithAlpha(0.8f)).Moving(Motion.Once(seconds).Scale(0.4f, 1.2f, 1).Alpha(0, 1, 0.4f)),
                whole,
                alone,
                new Particles("fx/spark", "fx/star")
                {
                    Size = reel,
                    Rate = 40,
                    Life = (0.5f, 0.9f),
                    Speed = (60, 180),
                    Angle = (70, 110),
                    Width = (14, 34),
                    Additive = true,
                    Colors = [Color.White, EffectLight],
                },
            ],
        };
    }

    /// <summary>A grown reel flares once, as its wild settles.</summary>
    private Node GrownFlash()
    {
        var reel = CellSize with { Y = Game.m_fReelHeight };
        // The caller destroys this node after FlashSeconds, which is also when the frame's alpha
        // reaches zero.
        return new Node("Grown")
        {
            Children =
            [
                Effects.Frame(reel, EffectLight).Moving(Motion.Once(FlashSeconds).Glow(0.8f, 0).Alpha(1, 1, 0)),
                Effects.Burst(reel.X, EffectLight),
            ],
        };
    }
}
