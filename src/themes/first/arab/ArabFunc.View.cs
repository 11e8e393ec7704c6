/*
 * Supplies the look of the Arab machine and builds the two nodes on which its gem and jackpot code
 * works. OnSceneStarted creates the gem bar and the pick game, whose end is reported to
 * OnArabBonusGameEnd. CreateSymbol fits wilds with the component that carries their gems and
 * coins, and the layers and animation of a wild are chosen by the same symbol type.
 */
using static Brindlow.enumEffectType;
using static Brindlow.Scenery;

namespace Brindlow;

// A palace among moonlit dunes, with lanterns and a carpet that flies by. Free spins bring the rose dawn.
public sealed partial class ArabFunc
{
    public static readonly Color Gold = Color.Hex("FFD25A");
    public static readonly Color Ruby = Color.Hex("FF3A6A");
    public static readonly Color Emerald = Color.Hex("3AF0A0");

    private const float BarY = 262;

    /// <summary>How far above the middle of its cell a wild shows its coins, in cell heights.</summary>
    private const float PlaquePlace = 0.36f;

    private static readonly BoardLayout Board = new(new(0, -14), new(740, 440));
    /// <summary>
    /// "plate" and "word" are also keys of WildAct, so a layer renamed here must be renamed there.
    /// </summary>
    private static readonly string[] WildLayers = ["plate", .. ArabGemWildSymbolInfo.Looks, "word"];
    private static readonly Motion Drifting = new Motion(7).Y(0, 14, -6, 10, 0).Rotation(-3, 2, -2, 3, -3);

    /// <summary>
    /// The word and the coins take 0.95, half the length of the act, so their pulse fits into it
    /// twice.
    /// </summary>
    private static readonly RigAnimation WildAct = new(SpineEffect.ACTIVEANIMATION_NAME, 1.9f)
    {
        ["plate"] = new Motion(1.9f).Shine(0, 1, 1).Glow(0, 0.3f, 0, 0.3f, 0),
        ["gem1"] = GemGlint,
        ["gem2"] = GemGlint,
        ["gem3"] = GemGlint,
        ["word"] = new Motion(0.95f).Scale(1, 1.16f, 1).Glow(0, 0.25f, 0),
        [ArabGemWildSymbolInfo.CoinPart] = new Motion(0.95f).Scale(1, 1.2f, 1),
    };

    /// <summary>
    /// Unset until OnSceneStarted. HoldsResult, OnMachineStarted and OnFreeSpinMode use it without
    /// a null check, so the scene has to start before they are called.
    /// </summary>
    public ArabLevelUI m_uiArabLevel { get; private set; } = null!;

    public override Color EffectLight => Gold;

    /// <summary>
    /// The number is written out here, whereas the pay table reads FreeSpinsWon, so a change of the
    /// award must be made in this text too.
    /// </summary>
    public override string FreeSpinTip => "Every gem wild pays its coins in all twenty free spins!";

    public override IReadOnlyList<Symbol> Mascots => [Game.Symbols[0], Game.Symbols[1]];

    /// <summary>
    /// A property, because WildAct is initialised above it: a static field declared here would
    /// still be null at that moment. It also gives each gem a Motion of its own.
    /// </summary>
    private static Motion GemGlint => new Motion(1.9f).Scale(1, 1.14f, 1, 1.1f, 1).Rotation(0, -4, 4, 0).Shine(0, 1, 0, 1);

    public override LevelLayout CreateLayout() => new(Board)
    {
        Meters = MeterPlacement.Right,
        LogoAt = new(-518, 96),
        LogoWidth = 224,
        Scenery = [Hanging("lantern", -470, 300, 46), Hanging("lantern", -600, 296, 38, seconds: 4.1f)],
        BaseGameScenery =
        [
            Crossing("carpet", 560, 206, 150, seconds: 38),
            Prop("genie-smoke", -560, -120, 120, Drifting),
            Motes(Gold, Color.Hex("C8A0FF")),
        ],
        FreeSpinScenery =
        [
            Crossing("carpet", -520, 180, 170, seconds: -30),
            Rising(28, perSecond: 0.8f, "prop/lantern-sky"),
            Motes(Color.Hex("FFB870"), Ruby),
        ],
    };

    public override void OnSceneStarted()
    {
        m_uiArabLevel = Scene.Level.Panels.Add(new ArabLevelUI(BarY));
        // The pick game starts inactive and blocks spins only once initBonusParams opens it.
        m_goArabBonusGame = Scene.Level.Features.Add(new ArabBonusGame(Board.Centre.Y, OnArabBonusGameEnd));
    }

    /// <summary>
    /// The mask covers the time in which CheckArabGemsCoins pays coins but sends no gems to the
    /// bar.
    /// </summary>
    public override void OnFreeSpinMode(bool on) => m_uiArabLevel.m_goFreeSpinMask.Active = on;

    public override Node CreateSymbol(Symbol symbol)
    {
        var symbolObject = base.CreateSymbol(symbol);
        // Only wilds get the component. GemInfo returns null for other symbols, and that is how
        // the gem code passes over them.
        if (symbol.type == SymbolType.Wild)
            symbolObject.Attach(new ArabGemWildSymbolInfo(symbolObject, CellSize.Y * PlaquePlace));
        return symbolObject;
    }

    public override Node? CreateEffect(enumEffectType kind) => kind switch
    {
        EnumEffectType_ArabGem1Collect => Effects.Comet(new Image("gem/flight") { Width = 46 }, Ruby),
        _ => base.CreateEffect(kind),
    };

    /// <summary>
    /// "Three times" repeats ArabBonusGame.MarksToWin in words, so the two must change together.
    /// </summary>
    public override SplashView? CreateWindow(WindowKind kind) => kind == WindowKind.BonusGameBegin
        ? Windows.BonusGameBegin("Open the gems: the first jackpot to show three times is yours!")
        : base.CreateWindow(kind);

    /// <summary>
    /// Gem total, jackpot bases and scatter counts come from the values the game uses, so the text
    /// follows them. The last number of the sample wilds depends on the total bet when the page is
    /// described: at 10,000 they get 0, 5,000 and 20,000.
    /// </summary>
    public override IEnumerable<PayTableFeature> DescribeFeatures() =>
    [
        new(
            "GEM WILDS",
            "<b>WILD</b> stands in for every paying symbol. Each wild holds gems, and <b>about <b>1</b> in <b>7</b> carries <b>coins</b>, paid "
            + "on the spin it lands, free spins included. All wilds on one reel carry the same.",
            SampleWild(new(1, 4, 0)), SampleWild(new(2, 12, Scene.m_nTotalBet / 2)), SampleWild(new(3, 25, Scene.m_nTotalBet * 2))),
        new(
            "GEM BONUS",
            $"The gems of every wild fly to the bar. The <b>{ARABPROGRESS_TOTALGEMS}th</b> gem opens the treasury: pick gems until one "
            + "jackpot shows <b>3</b> times, and win it.",
            new Image("gembar/chest") { Width = 120 }, new Image("pick/minor") { Width = 110 }, new Image("pick/grand") { Width = 110 }),
        new(
            "JACKPOTS",
            $"<b>MINOR</b> from <b>{ARABBASEVALUE_MINOR:N0}</b>, <b>MAJOR</b> from <b>{ARABBASEVALUE_MAJOR:N0}</b> and <b>GRAND</b> from "
            + $"<b>{ARABBASEVALUE_GRAND:N0}</b> coins, at any bet. Every paid spin makes them grow.",
            new Image("pick/minor") { Width = 110 }, new Image("pick/major") { Width = 110 }, new Image("pick/grand") { Width = 110 }),
        new(
            "FREE SPINS",
            $"Fill reels <b>2</b>, <b>3</b> and <b>4</b> with scatters, exactly <b>{ScattersForTheSpins}</b> of them, for "
            + $"<b>{FreeSpinsWon}</b> free spins. The gems rest while they last.",
            Picture("Scatter"), Picture("Scatter"), Picture("Scatter")),
    ];

    public override void OnWindowOpening(UISplash window, SplashType type)
    {
        if (type == SplashType.Bonus)
            window.View.ShowBadge(new Image("gembar/chest") { Width = 170, Motion = Motion.Bob(4, 1.6f) });
    }

    protected override IEnumerable<string> SymbolLayers(Symbol symbol) =>
        symbol.type == SymbolType.Wild ? WildLayers : base.SymbolLayers(symbol);

    protected override IReadOnlyList<RigAnimation> SymbolAnimations(Symbol symbol) =>
        symbol.type == SymbolType.Wild ? [WildAct] : base.SymbolAnimations(symbol);

    /// <summary>
    /// Hands the record straight to the picture instead of calling getArabGemInfo, so showing the
    /// pay table draws nothing at random and leaves the records of the running spin alone.
    /// </summary>
    private Rig SampleWild(ArabGemData gems)
    {
        var picture = Picture("Wild");
        picture.Attach(new ArabGemWildSymbolInfo(picture, CellSize.Y * PlaquePlace)).ShowGemInfo(gems);
        return picture;
    }
}
