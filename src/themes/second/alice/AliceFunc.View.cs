/*
 * Ties the Alice rules to the screen by describing the scenery, passing reel and evaluation events
 * to AliceLevelUI, and telling the game when a spin or a result must wait. OnSceneStarted creates
 * that view, and the event handlers rely on it having run. Three rabbits raise
 * m_bShowPreFreeSpinFlag in TriggerFeatures; InterruptPopUpWalk then swaps the flag for the pick,
 * which draws a kind and calls freeSpinBegin. From there RunningType decides the badge, the
 * window's text and its card.
 */
using static Brindlow.enumEffectType;
using static Brindlow.Scenery;

namespace Brindlow;

// A chessboard garden under a swirling sky by day; the free spins bring the rose-red dusk of the Queen's croquet lawn.
public sealed partial class AliceFunc
{
    private const float RetriggerWindowDelay = 2.5f;

    /// <summary>
    /// Shared by the layout and the cat's effect, so a change here reaches both.
    /// </summary>
    private static readonly BoardLayout Board = new(new(0, 19), new(720, 504));

    /// <summary>
    /// Each track ends on the value it starts with, so a repeat shows no jump.
    /// </summary>
    private static readonly Motion Flutter = new Motion(10).X(0, 40, 8, -36, 0).Y(0, 28, -12, 34, 6, -20, 0).Rotation(-12, 10, -8, 14, -12);
    private static readonly Motion Tumbling = new Motion(14).Rotation(-8, 8, -8).Y(0, -18, 0, 16, 0);

    /// <summary>The usual acts swell a symbol from its middle, which would carry her far out of her reel.</summary>
    private static readonly RigAnimation[] FigureActs =
    [
        new(SpineEffect.ACTIVEANIMATION_NAME, 1.8f)
        {
            // The plate and the figure take the act's full 1.8, while the word's 0.9 fits into it
            // twice.
            ["plate"] = Motion.Gleam(1.8f),
            ["figure"] = new Motion(1.8f).Rotation(0, 2, 0, -2, 0).Y(0, 7, 0, 7, 0).Shine(0, 1, 1),
            ["word"] = new Motion(0.9f).Scale(1, 1.06f, 1),
        },
    ];

    /// <summary>
    /// Null until OnSceneStarted. The spin checks below allow for that by pattern matching, whereas
    /// the event handlers go through m_uiAliceLevel and throw.
    /// </summary>
    private AliceLevelUI? view;

    public AliceLevelUI m_uiAliceLevel => view ?? throw new InvalidOperationException("The Alice scene has not started.");

    public override Color EffectLight => AliceLevelUI.Wonder;

    /// <summary>While the cat shows itself nothing follows the spin, and nothing may start while the pick is due or open.</summary>
    public override bool BlocksSpin => view is { IsBusy: true } || FeatureDue;

    /// <summary>
    /// Narrower than BlocksSpin: a pending pick stops new spins but does not hold the result.
    /// </summary>
    public override bool HoldsResult => view is { IsBusy: true };

    /// <summary>
    /// The flag covers the time until InterruptPopUpWalk runs, and IsPending the time from then
    /// until the pick hides.
    /// </summary>
    public override bool FeatureDue => m_bShowPreFreeSpinFlag || view is { Pick.IsPending: true };

    /// <summary>A held figure finishes the round of her act when the wins are hidden, instead of being cut short.</summary>
    public override bool HeldSymbolsFinishActing => true;

    public override string FreeSpinTip => "Pick a rabbit to find out what the free spins bring!";

    public override IReadOnlyList<Symbol> Mascots => [FigurePart(1), Game.Symbols[m_nCatWildSymbolID]];

    public override LevelLayout CreateLayout() => new(Board)
    {
        Scenery =
        [
            Prop("card-heart", -590, -150, 62, Tumbling),
            Prop("card-spade", 575, 205, 54, Tumbling),
            Floating("teacup", -600, -40, 70, 6.5f),
            Floating("clock", 590, 20, 84, 7.5f),
        ],
        BaseGameScenery =
        [
            Prop("butterfly", -520, -150, 40, Flutter),
            Prop("butterfly", 540, -190, 32, Flutter),
            Motes(Color.Hex("FFE0FF"), Color.Hex("B8F4FF")),
        ],
        FreeSpinScenery = [Falling(28, 1.6f, "prop/petal"), Motes(Color.Hex("FF8AB0"), Color.Hex("FFD45A"))],
    };

    public override void OnSceneStarted()
    {
        ReadAliceData();

        // The player may have left after the last free spin, before its window.
        if (DBHandler.instance.getFreeSpinCount(LevelType) <= 0 && m_AliceData.nFreeSpinType != (int)enumFreeSpinType.Null)
        {
            // The kind is dropped only when no spins remain. With 0 left and kind 2 stored it is
            // cleared; with 3 left and kind 1 it stays, so RunningType still reports Alice's
            // reels.
            m_AliceData.EndFreeGame();
            SaveAliceData();
        }

        // The view's constructor reads Scene.Level and must not use m_uiAliceLevel, because the
        // field is still empty until Attach returns.
        view = Scene.Level.Attach(new AliceLevelUI(this));
    }

    /// <summary>
    /// Records whether the cat is still on show; if so, EndCatVisit calls HandleEndOfSpinSound once
    /// it leaves.
    /// </summary>
    public override void OnEvaluated() => m_uiAliceLevel.NoteEvaluated();

    public override void OnReelStopped(int reel) => m_uiAliceLevel.OnReelStopped(reel);

    public override bool InterruptPopUpWalk()
    {
        if (!m_bShowPreFreeSpinFlag)
            return false;

        // Lowered first so that the pick opens once per win. The next call raises IsPending at
        // once, which keeps FeatureDue true.
        m_bShowPreFreeSpinFlag = false;
        m_uiAliceLevel.showFreeSpinScatterSel();
        return true;
    }

    /// <summary>The pick has opened the way already; only spins won again are celebrated before their window.</summary>
    public override float AnnounceFreeSpins(bool retrigger)
    {
        if (!retrigger)
            return 0;

        Scene.ShowScatterBonusEffect(SplashType.FreeSpin);
        return RetriggerWindowDelay;
    }

    /// <summary>
    /// Reads the kind at the moment of the call, so it must be set beforehand; freeSpinBegin stores
    /// it before awarding the spins.
    /// </summary>
    public override void OnFreeSpinMode(bool on) => m_uiAliceLevel.ShowWinX3Logo(on && RunningType == enumFreeSpinType.Win3X);

    public override SplashView? CreateWindow(WindowKind kind) =>
        kind == WindowKind.FreeSpinsAgain ? Windows.FreeSpinsAgain() : base.CreateWindow(kind);

    /// <summary>The window of free spins says which kind they are.</summary>
    public override void OnWindowOpening(UISplash window, SplashType type)
    {
        // Null must stop here, since FreeSpinTypeTip would answer it with the cat's text.
        if (type != SplashType.FreeSpin || RunningType == enumFreeSpinType.Null)
            return;

        // A window without a tip skips the text but still gets the badge.
        window.View.Tip?.Text = FreeSpinTypeTip(RunningType);
        window.View.ShowBadge(AliceEffects.TypeCard(RunningType));
    }

    public override Node? CreateEffect(enumEffectType kind) => kind switch
    {
        EnumEffectType_AliceCatFeatureEffect => AliceEffects.CatFeature(Board),
        EnumEffectType_ScatterClickDown => AliceEffects.Press(CellSize),
        EnumEffectType_ScatterClickUp => AliceEffects.Chosen(CellSize),
        _ => base.CreateEffect(kind),
    };

    /// <summary>
    /// The figures are plain text and must follow the rules by hand: getFreeSpinNum gives 9 - 2 ×
    /// kind, so 9, 7 and 5.
    /// </summary>
    public override IEnumerable<PayTableFeature> DescribeFeatures() =>
    [
        new(
            "ALICE WILD",
            "Alice is <b>WILD</b> and stands <b>5</b> rows tall on reels 2, 3 and 4. She may land whole or only in part.",
            Picture("Alice_1")),
        new(
            "THE CAT",
            "Now and then the Cheshire Cat grins over the reels and turns <b>1</b> to <b>4</b> whole reels into <b>WILD</b> cats.",
            Picture("Cat"), Picture("Cat"), Picture("Cat")),
        new(
            "PICK A RABBIT",
            "<b>3</b> rabbits on reels 1, 3 and 5 open the pick. Tap one to find your free spins. In free spins <b>2</b> rabbits win "
            + "the same again.",
            Picture("Rabbit"), Picture("Rabbit"), Picture("Rabbit")),
        new(
            "THREE KINDS OF FREE SPINS",
            "<b>9</b> spins with every win paid <b>×3</b>; <b>7</b> spins in which Alice slides down to fill her reel and stays "
            + "<b>WILD</b> to the end; or <b>5</b> spins with cat reels on every spin.",
            AliceEffects.TypeCard(enumFreeSpinType.Win3X),
            AliceEffects.TypeCard(enumFreeSpinType.AliceReelFeature),
            AliceEffects.TypeCard(enumFreeSpinType.CatFeature)),
    ];

    protected override IReadOnlyList<RigAnimation> SymbolAnimations(Symbol symbol) =>
        symbol.Height == FigureParts ? FigureActs : base.SymbolAnimations(symbol);

    /// <summary>
    /// The last arm serves CatFeature and any value not named above it.
    /// </summary>
    public static string FreeSpinTypeTip(enumFreeSpinType type) => type switch
    {
        enumFreeSpinType.Win3X => "Every win in these free spins is paid THREE times!",
        enumFreeSpinType.AliceReelFeature => "Alice slides down to fill her reel and stays WILD to the end!",
        _ => "On every spin the Cheshire Cat turns whole reels WILD!",
    };
}
