/*
 * Describes how RedHat looks in its two modes: a base board and a taller one for free spins, each
 * with scenery, symbols, effects and frames to suit. Symbols made here carry the parts that other
 * code relies on, such as the collect info on base wilds. For a bonus, CreateWindow builds a
 * window with an empty badge and tip, and OnWindowOpening fills them from m_stickyBonusParam,
 * which AwardBonus has set.
 */
using static Brindlow.enumEffectType;
using static Brindlow.Scenery;

namespace Brindlow;

// The forest path on a golden afternoon, the same wood under the full moon, and what the machine says about itself.
public sealed partial class RedHatFunc
{
    private static readonly BoardLayout BaseBoard = new(new(0, -22), new(800, 426));
    /// <summary>
    /// The free spins' board is narrower but taller, to hold six rows.
    /// </summary>
    private static readonly BoardLayout FreeBoard = new(new(0, 19), new(720, 510)) { Suffix = "-tall" };

    /// <summary>
    /// X, Y and rotation each end where they began, so the flight repeats without a jump.
    /// </summary>
    private static readonly Motion Flutter = new Motion(11).X(0, 38, 6, -40, 0).Y(0, 34, -10, 42, 4, -20, 0).Rotation(-12, 12, -6, 14, -12);
    /// <summary>
    /// Times are shares of the 6.5 seconds: the eyes fade in by 0.12 and out by 0.82, and between
    /// 0.4 and 0.44, about a quarter of a second, they shut and open once.
    /// </summary>
    private static readonly Motion Blink = new Motion(6.5f)
        .Keys(Channel.Alpha, Ease.InOutSine, (0, 0), (0.12f, 1), (0.7f, 1), (0.82f, 0))
        .Keys(Channel.ScaleY, Ease.Linear, (0.4f, 1), (0.42f, 0.1f), (0.44f, 1));

    /// <summary>
    /// Built on first use and kept, so callers share one instance.
    /// </summary>
    public RedHatLevelUI m_uiRedHatLevel => field ??= new();

    public override string FreeSpinTip => "Six rows! Each wolf in grandmother's clothes stays WILD to the end.";

    public override IReadOnlyList<Symbol> Mascots { get; } = [new("Red"), new(RedHatEffects.WolfArt) { Act = "cheer" }];

    /// <summary>
    /// Starts on the tall board when free spins were saved, so that a returning player resumes them
    /// on six rows.
    /// </summary>
    public override LevelLayout CreateLayout() => new(HasFreeSpinsSaved ? FreeBoard : BaseBoard)
    {
        LogoWidth = 206,
        BaseGameScenery =
        [
            ChimneySmoke(),
            Falling(30, 1.2f, "prop/leaf", "prop/leaf-gold"),
            Prop("butterfly", -520, 10, 34, Flutter),
            Motes(Color.Hex("FFF0B090")),
        ],
        FreeSpinScenery =
        [
            Crossing("bat", 420, 210, 52, seconds: -19),
            Crossing("bat", -500, 130, 38, seconds: -26),
            Prop("eyes", -596, -50, 46, Blink),
            Prop("eyes", -450, 10, 34, Blink),
            Prop("eyes", 590, -170, 40, Blink),
            Motes(Color.Hex("9CE8FF"), Color.Hex("D8FF9A")),
        ],
    };

    /// <summary>
    /// CollectInfoAt counts on the info being present on a base board wild. On the free board
    /// nothing is collected, so wilds go without it and CollectInfo finds null.
    /// </summary>
    public override Node CreateSymbol(Symbol symbol)
    {
        Node symbolObject = base.CreateSymbol(symbol);
        if (symbol.Index == WildIndex && !OnFreeBoard)
            symbolObject.Add(symbolObject.Attach(new RedHatCollectSymbolInfo()).m_goExtraFreeSpins);
        // The node sits in the lower of the wolf's two cells, so half a cell up centres the aura
        // on the whole figure.
        if (symbol.m_strKindTag == WolfLowerHalf)
            symbolObject.Add(RedHatEffects.WolfAura().At(0, CellSize.Y / 2));
        return symbolObject;
    }

    /// <summary>A wolf stands in front of the frames of its two winning cells, which would cross its face.</summary>
    public override void OnSymbolHeld(SlotsReel reel, StickySymbol held) => held.m_goSymbol?.SortingOrder = Layers.Meters - 1;

    /// <summary>
    /// The extra spin kinds must stay consecutive, since the distance from the first gives the
    /// number: Add3 less Add1 plus 1 shows +3. The scatter frame is one cell wide and WolfHeight
    /// cells tall.
    /// </summary>
    public override Node? CreateEffect(enumEffectType kind) => kind switch
    {
        EnumEffectType_RedHatFlyCoinEffect => RedHatEffects.FlyingCoin(),
        >= EnumEffectType_RedHatFlyExtraSpinAdd1 and <= EnumEffectType_RedHatFlyExtraSpinAdd3 =>
            RedHatEffects.FlyingSpins(kind - EnumEffectType_RedHatFlyExtraSpinAdd1 + 1),
        EnumEffectType_RedHatScatterToStickyEffect => RedHatEffects.Unmasking(),
        EnumEffectType_ScatterEffect => Effects.WinFrame(CellSize * new Vector2(1, StickyBonusTypeParam.WolfHeight), EffectLight),
        _ => base.CreateEffect(kind),
    };

    /// <summary>A tall scatter is framed as one.</summary>
    public override EffectObj? FrameTrigger(int reel, int row, Symbol symbol) => OnFreeBoard
        ? EffectObj.CreateAndShow(MiddleOfTall(reel, row), EnumEffectType_ScatterEffect)
        : base.FrameTrigger(reel, row, symbol);

    /// <summary>
    /// OpenFreeSpinWindow asks for this kind only when a bonus was awarded.
    /// </summary>
    public override SplashView? CreateWindow(WindowKind kind) =>
        kind == WindowKind.FreeSpinsBonusBegin ? BonusWindow() : base.CreateWindow(kind);

    public override void OnWindowOpening(UISplash window, SplashType type)
    {
        // Free spins won by scatters leave m_stickyBonusParam null and keep their window as it was
        // built.
        if (type != SplashType.FreeSpin || m_stickyBonusParam is not { } layout)
            return;

        window.View.ShowBadge(RedHatEffects.LayoutMap(layout));
        // BonusWindow has set the tip, so it cannot be null here.
        window.View.Tip!.Text = $"WITH {layout.listStickyKeys.Count} STICKY WOLVES";
    }

    /// <summary>
    /// The threshold is computed from the bet list, but the other numbers are plain text and must
    /// follow the rules they describe, such as the 3 spins that DrawExtraSpins can give at most.
    /// The last feature pictures the second to fourth layouts, and the wolf is taken as the last
    /// mascot.
    /// </summary>
    public override IEnumerable<PayTableFeature> DescribeFeatures() =>
    [
        DescribeWilds($"At a bet of <b>{CollectThreshold:N0}</b> or more, each one is also collected in the bar over the reels.")!,
        new(
            "FREE SPINS",
            "<b>4</b> scatters on neighbouring reels from the left win <b>5</b> free spins on <b>6</b> rows, "
            + "and each further scatter <b>5</b> more. They can be won again.",
            Picture("Granny"),
            Picture("WolfGranny")),
        new(
            "STICKY WOLVES",
            "Each <b>wolf in grandmother's clothes</b> that helps to win free spins becomes a wild, two rows tall, "
            + "that is <b>held</b> to the end.",
            Picture("WolfGranny"),
            DrawActor(Mascots[^1])),
        new(
            "WOLF BONUS",
            "Fill the bar for free spins among the wolves on the signpost, played at your <b>average bet</b>. "
            + "Some wilds add up to <b>3</b> spins. <b>Nine</b> packs take turns.",
            [.. StickyBonusTypeParam.All.Take(1..4).Select(RedHatEffects.LayoutMap)]),
    ];

    private static Particles ChimneySmoke() => new("fx/smoke")
    {
        Position = new(572, 6),
        Rate = 1.6f,
        Prewarmed = true,
        Life = (3, 4),
        Speed = (16, 24),
        Angle = (70, 95),
        Sway = 5,
        Width = (18, 24),
        EndScale = 3,
        Fade = (0.15f, 0.7f),
        Colors = [Color.Hex("FFF6E8B0")],
    };

    /// <summary>
    /// Expects the row of the lower cell; half a cell higher lies the middle of the two.
    /// </summary>
    private Vector2 MiddleOfTall(int reel, int row) => Game.CellPosition(reel, row) + new Vector2(0, CellSize.Y / 2);

    /// <summary>
    /// The same nodes are handed over twice: as Spins, Tip, Badge and Button, through which they
    /// can be filled later, and among the children, which puts them on the window. A node left out
    /// of the children would be filled but not drawn.
    /// </summary>
    private SplashView BonusWindow()
    {
        var spins = Ui.Text("", Ui.Amount(128), 128, 92, 220).Moving(Motion.Pulse(1.08f, 1.1f));
        var wolves = Ui.Text("", Ui.Amount(40), 0, -88, ThemedWindows.InnerWidth);
        var map = new Node("StickyLogoTypes", -134, 56) { Size = new(230, 216) };
        var start = ThemedWindows.Confirm("START");
        return new SplashView("FreeSpinsBonusBegin")
        {
            Spins = spins,
            Tip = wolves,
            Badge = map,
            Button = start,
            Children = Windows.Dress(
                "WOLF BONUS",
                [
                    Ui.Glow(240, RedHatEffects.Moonlight.WithAlpha(0.5f)).At(128, 92),
                    map.PopsIn(0.2f),
                    spins.SlamsIn(0.35f),
                    new Image("title/free-spins", 128, -6) { Width = 270 },
                    wolves.PopsIn(0.5f),
                    Ui.Text("Played at your average bet", Ui.Caption(24), 0, -134),
                    start,
                ]),
        };
    }
}
