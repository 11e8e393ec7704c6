/*
 * Gives the Witch machine its look: the scenery, the symbol pictures and their animations, the pay
 * table pages, and the hooks that pass game events on to WitchLevelUI. OnSceneStarted creates that
 * component, and the reel, win and re-spin hooks work through it, so they can run only afterwards.
 * CreateSymbol and Sample both finish a picture with Dress, which attaches the component that
 * marks a ball. The re-spin code looks for that component to tell balls from other symbols and to
 * read their values.
 */
using static Brindlow.enumEffectType;
using static Brindlow.Scenery;

namespace Brindlow;

// A marsh under the moon, with a crooked hut on one side and the cauldron on the other. Free spins bring a blood moon.
public sealed partial class WitchFunc
{
    private static readonly BoardLayout Board = new(new(0, -11), new(780, 450));
    private static readonly Motion Flapping = new Motion(0.42f).ScaleY(1, 0.45f, 1);
    private static readonly Motion Flitting = new Motion(11).X(0, 60, 14, -54, 0).Y(0, 22, -18, 30, -8, 0).Rotation(-12, 10, -6, 14, -12);
    private static readonly Motion Wandering = new Motion(8).X(0, 34, -26, 0).Y(0, 20, 4, 26, 0).Alpha(0.2f, 1, 0.6f, 1, 0.2f);
    private static readonly Motion Swirling = Motion.Spin(-7);

    /// <summary>
    /// The keys name the parts of a ball's picture that move. In the win act the parts run for 0.8
    /// s, half of the act's 1.6 s, so the motion fits in twice.
    /// </summary>
    private static readonly RigAnimation[] BallActs =
    [
        new(SpineEffect.ACTIVEANIMATION_NAME, 0.7f)
        {
            ["figure"] = new Motion(0.7f).Scale(1, 1.1f, 0.97f, 1).Glow(0.5f, 0, 0),
            [WitchMagicBallSymbolInfo.ValuePart] = new Motion(0.7f).Scale(1, 1.3f, 1),
        },
        new(SpineEffect.MAGICBALLWIN_NAME, 1.6f)
        {
            ["figure"] = new Motion(0.8f).Scale(1, 1.05f, 1).Rotation(0, 3, 0, -3, 0),
            [WitchMagicBallSymbolInfo.ValuePart] = new Motion(0.8f).Scale(1, 1.1f, 1),
        },
    ];

    /// <summary>The usual acts swell a symbol from its middle, which would carry a large one far out of its cells.</summary>
    private static readonly RigAnimation[] LargeActs =
    [
        new(SpineEffect.ACTIVEANIMATION_NAME, 1.9f)
        {
            // The figure swells by just 3 percent. The word's bob of 0.95 s fits twice into the
            // act of 1.9 s.
            ["figure"] = new Motion(1.9f).Scale(1, 1.03f, 1, 1.03f, 1).Rotation(0, 1.2f, 0, -1.2f, 0).Shine(0, 1, 1, 1),
            ["word"] = new Motion(0.95f).Y(0, 8, 0),
        },
    ];

    /// <summary>
    /// Null until OnSceneStarted has run, because the component's constructor needs the scene's
    /// level.
    /// </summary>
    public WitchLevelUI m_uiWitchLevel { get; private set; } = null!;

    public override Color EffectLight => WitchLevelUI.Venom;

    /// <summary>
    /// Stays true while the balls fly into the cauldron; CollectBalls clears it just before it lets
    /// the result go on.
    /// </summary>
    public override bool HoldsResult => m_uiWitchLevel.IsCollecting;

    public override string FreeSpinTip => "The three middle reels spin as one giant symbol!";

    public override IReadOnlyList<Symbol> Mascots => [Game.SymbolOf(SymbolType.Wild), Game.Symbols[PayingSymbols - 1]];

    protected override float FreeSpinWindowDelay => 5;

    public override LevelLayout CreateLayout() => new(Board)
    {
        Scenery = [
            Crossing("rider", 330, 178, 104, seconds: 46),
            Bat(-540, 96, 44),
            Bat(470, 250, 32),
            Bat(590, 70, 38),
            Crossing("mist", -520, -196, 420, seconds: 90),
            Crossing("mist", 560, -120, 300, seconds: -120),
            Prop("wisp", -470, -180, 46, Wandering),
            Prop("wisp", -600, -130, 34, Wandering),
            Prop("wisp", 610, -30, 38, Wandering),
        ],
        BaseGameScenery = [Motes(Color.Hex("B8FF6A"), Color.Hex("6AFFE0"))],
        FreeSpinScenery = [Motes(Color.Hex("FF9A3C"), Color.Hex("FF5AA0")), FreeSplitLine(-1), FreeSplitLine(1)],
    };

    /// <summary>
    /// Attaching makes the component part of the level, which lets it run the routine that collects
    /// the balls.
    /// </summary>
    public override void OnSceneStarted() => m_uiWitchLevel = Scene.Level.Attach(new WitchLevelUI(this));

    public override void OnReSpinsAnnounced()
    {
        Scene.ShowRespinTrigerEffect();
        // The panel takes its number from the saved record, which BeginEvaluation has already set
        // through SetReSpins by the time a new sequence is announced.
        m_uiWitchLevel.ShowReSpinInfo(true);
        m_uiWitchLevel.AnnounceReSpins();
    }

    public override void OnReelLanded(SlotsReel reel) => m_uiWitchLevel.CheckPlayMagicBallEffect(reel);

    /// <summary>
    /// Counterpart of the check in OnEvaluated: the tall witches shown for a win go back to the
    /// pool when its show is hidden.
    /// </summary>
    public override void OnWinShowHidden() => m_uiWitchLevel.reset2Witch3WitchEffect();

    public override void OnSymbolHeld(SlotsReel reel, StickySymbol held)
    {
        // The held picture is a different node from the one that landed, so its value is rebuilt
        // from the number stored with the hold. Without this it would not show the amount that
        // PayHeldBalls later pays.
        held.m_goSymbol?.GetComponent<WitchMagicBallSymbolInfo>()?.ShowMagicBallInfo(new(held.Value), held: true);
        held.m_goSymbol?.GetComponent<SpineEffect>()?.PlayActiveAnimation(bLoop: false);
    }

    public override Node CreateSymbol(Symbol symbol)
    {
        var symbolObject = base.CreateSymbol(symbol);
        // The centre is counted in cells and scaled here to pixels. A three-high witch, at (0,
        // -1), is dressed one whole cell below her node, which stands in the highest cell.
        Dress(symbolObject, symbol, SymbolCentre(symbol) * CellSize);
        return symbolObject;
    }

    /// <summary>
    /// FlashNewBalls asks for one of the first two kinds, green in the base game and orange in free
    /// spins; other kinds are left to the base theme.
    /// </summary>
    public override Node? CreateEffect(enumEffectType kind) => kind switch
    {
        EnumEffectType_ResetRespinEffect => WitchEffects.BoardFlare(Board, WitchLevelUI.Venom),
        EnumEffectType_ResetRespinEffect_FreeSpin => WitchEffects.BoardFlare(Board, WitchLevelUI.Ember),
        _ => base.CreateEffect(kind),
    };

    /// <summary>
    /// The ball count, the re-spin count and the Grand's bet are filled in from the rules, but the
    /// other figures are plain text. The 9 of a giant ball, for instance, repeats BigSide * BigSide
    /// from CellsOf and has to be changed by hand along with it.
    /// </summary>
    public override IEnumerable<PayTableFeature> DescribeFeatures() =>
    [
        new(
            "STACKED WILDS",
            "The witch is <b>WILD</b> on reels 2 to 5, and stands in for any paying symbol. She may grow <b>2</b> or <b>3</b> high as she lands.",
            Picture("Wild"), Picture("Witch2"), Picture("Witch3")),
        DescribeFreeSpins("The middle reels spin as one <b>giant symbol</b>. A giant scatter counts as <b>3</b>.")! with
        {
            // Keeps the title and text that the base theme wrote and replaces only the pictures.
            Pictures = [Picture("Scatter"), Sample("BigWild"), Sample("BigScatter")],
        },
        new(
            "MAGIC RESPINS",
            $"<b>{BallsForReSpins}</b> or more magic balls are held for <b>{ReSpins}</b> respins. Every new ball is held too, and brings "
            + "the respins back. Then all the balls pay. A giant ball counts and pays as <b>9</b>.",
            Sample("Ball", new(Scene.m_nTotalBet)), Sample("Ball", new(Scene.m_nTotalBet * 2)), Sample("Ball", new(Scene.m_nTotalBet * 5))),
        new(
            "JACKPOTS",
            "A held ball may pay the <b>MINI</b>, <b>MINOR</b> or <b>MAJOR</b> jackpot. Fill the board with balls to win the <b>GRAND</b> "
            + $"as well, at a bet of <b>{GrandUnlockBet:N0}</b> or more.",
            Sample("Ball", new(enumWitchBallBonusType.enumBonusType_MINI)),
            Sample("Ball", new(enumWitchBallBonusType.enumBonusType_MINOR)),
            Sample("Ball", new(enumWitchBallBonusType.enumBonusType_MAJOR))),
    ];

    /// <summary>A tall witch hangs down from the highest of her cells.</summary>
    protected override Vector2 SymbolCentre(Symbol symbol) => symbol.m_strKindTag switch
    {
        WitchLevelUI.TwoHighTag => new(0, -0.5f),
        WitchLevelUI.ThreeHighTag => new(0, -1),
        _ => base.SymbolCentre(symbol),
    };

    /// <summary>
    /// Balls are tested first, because a giant ball is also of a big type and would otherwise lose
    /// the acts that move its value. The comparison relies on the order of the enum's members.
    /// </summary>
    protected override IReadOnlyList<RigAnimation> SymbolAnimations(Symbol symbol) =>
        IsBall(symbol) ? BallActs : symbol.type >= SymbolType.Big3_1_1 ? LargeActs : base.SymbolAnimations(symbol);

    /// <summary>
    /// Two nodes, since each carries one motion: the outer one flits about while the child flaps.
    /// The width doubles as the motion's offset, so bats of 44, 32 and 38 do not move in step.
    /// </summary>
    private static Node Bat(float x, float y, float width) =>
        new("Bat", x, y) { Motion = Flitting, MotionOffset = width, Children = [Prop("bat", 0, 0, width, Flapping)] };

    /// <summary>
    /// Drawn lying down, 450 long and 10 thick, then turned upright. The offset is 0.3 * 780 = 234,
    /// one and a half fifths of the board's width, which puts the two lines at the edges of the
    /// middle three of five equal reels.
    /// </summary>
    private static Image FreeSplitLine(int side) => new("divider", side * Board.Size.X * 0.3f, Board.Centre.Y)
    {
        Size = new(Board.Size.Y, 10),
        Rotation = 90,
        SortingOrder = Layers.ReelBackground + 1,
    };

    /// <summary>Adds what a symbol's own pictures leave out: the rim that all big symbols share, and a ball's mist and value.</summary>
    private void Dress(Node picture, Symbol symbol, Vector2 centre)
    {
        // Cells along one side, not in all: 3 for a giant symbol, whose rim and swirl then grow to
        // three times the size.
        int cells = symbol.type == SymbolType.Big3_1_1 ? BigSide : 1;
        // The sibling index moves the rim down among the picture's own layers; added last, it
        // would lie over them.
        if (cells > 1)
            picture.Add(new Image("big-rim") { Position = centre, Size = CellSize * cells }).SiblingIndex = 1;
        if (!IsBall(symbol))
            return;

        picture.Add(new Image("ball/swirl") { Position = centre, Width = 108 * cells, Additive = true, Motion = Swirling });
        // Other code recognises a ball by this component: OnSymbolPlaced gives it a value,
        // CheckStickyMagicBallWitch holds it, and ShowReSpinInfo leaves it unshaded.
        picture.Attach(new WitchMagicBallSymbolInfo(picture, CellSize, cells, centre));
    }

    /// <summary>
    /// The name has to be that of a symbol in the table, or First throws. For a picture that is no
    /// ball the value is ignored, as Dress attaches no ball component to it.
    /// </summary>
    private Rig Sample(string name, WitchMagicBallData ball = default)
    {
        var picture = Picture(name);
        Dress(picture, Game.Symbols.First(symbol => symbol.Name == name), Vector2.Zero);
        picture.GetComponent<WitchMagicBallSymbolInfo>()?.ShowMagicBallInfo(ball);
        return picture;
    }
}
