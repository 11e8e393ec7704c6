/*
 * Draws the Pixie machine and carries the player's choice of tall symbol from the window to the
 * badge. CreateWindow puts the pick window in place of the usual free spin opening, and
 * OnFreeSpinsPicked passes the choice on before the badge is refreshed from m_sCurSelWildSymType.
 * CreateSymbol prepares the wild look of tall symbols ahead of time, hidden under a veil node. The
 * holding and fairy flight code later switches that look through PixieWildSymbolInfo, and
 * OnSymbolRecycled switches it back.
 */
using static Brindlow.Scenery;
using static Brindlow.SymbolType;

namespace Brindlow;

// A glade of toadstools by moonlight, where fireflies drift. In free spins the glade turns violet and fairy lights rise.
public sealed partial class PixieFunc
{
    /// <summary>
    /// One name serves the layer list, the node that AddVeil builds and the motion in TallActs, so
    /// the three stay matched.
    /// </summary>
    private const string Veil = "veil";

    private static readonly string[] Layers = ["plate", "figure", "glitter", Veil, "word"];

    public static readonly Color FairyLight = Color.Hex("FF9CF0");

    private static readonly Motion Flutter = new Motion(7).X(0, 36, -12, 30, 0).Y(0, 24, -16, 30, 0).Rotation(-10, 12, -8, 14, -10);
    private static readonly Motion Unveiling = Motion.Once(0.55f).Track(Channel.Scale, Ease.OutBack, 0.7f, 1).Alpha(0, 1, 1).Glow(1, 0.2f);
    private static readonly Motion Shimmer = new Motion(1.6f).Glow(0.05f, 0.35f, 0.05f).Shine(0, 1, 1);

    /// <summary>A tall symbol would swell far out of its cells, so its figure bobs in its arch instead.</summary>
    private static readonly RigAnimation[] TallActs =
    [
        new(SpineEffect.ACTIVEANIMATION_NAME, 1.6f)
        {
            // The motions of 0.8 seconds fit twice into the act of 1.6, so these layers are back
            // at their starting pose when it ends.
            ["plate"] = new Motion(1.6f).Glow(0, 0.35f, 0).Shine(0, 1),
            ["figure"] = new Motion(0.8f).Y(0, 14, 0).Rotation(0, 2.5f, 0, -2.5f, 0),
            [Veil] = new Motion(0.8f).Glow(0.1f, 0.5f, 0.1f),
            ["word"] = new Motion(0.8f).Scale(1, 1.1f, 1),
        },
    ];

    /// <summary>
    /// Null until OnSceneStarted has run, hence the null-conditional calls on it.
    /// </summary>
    private PixieBadge? badge;

    public override Color EffectLight => FairyLight;

    protected override float FreeSpinWindowDelay => 3.2f;

    /// <summary>The scatters that start free spins dance without frames.</summary>
    public override enumMultiClipEffectType TriggerClip => enumMultiClipEffectType.EnumPixieScatter_Ani;

    public override EffectObj? FrameTrigger(int reel, int row, Symbol symbol) => null;

    public override string FreeSpinTip => "Pick a tall symbol: it is held WILD wherever it lands!";

    public override IReadOnlyList<Symbol> Mascots => [Game.SymbolOf(Wild), Game.SymbolOf(Big4A_1)];

    public override LevelLayout CreateLayout() => new(BoardLayout.FiveByFour)
    {
        Scenery = [
            Prop("butterfly", -560, -150, 46, Flutter),
            Prop("butterfly", 590, 180, 36, Flutter),
            Floating("lantern", 560, -40, 40, seconds: 4.6f),
            Floating("lantern", -600, 60, 30, seconds: 5.4f),
        ],
        BaseGameScenery = [Motes(Color.Hex("F4FF8A"), Color.Hex("A8FFE0"))],
        FreeSpinScenery = [Rising(18, perSecond: 2.2f, "prop/lantern"), Motes(FairyLight, Color.Hex("C8A0FF"))],
    };

    /// <summary>
    /// Reels are counted from 1 in these texts but from 0 in the code, so reel 5 is index 4. The
    /// reels and heights named are plain text and must be kept in step with the symbol tables by
    /// hand.
    /// </summary>
    public override IEnumerable<PayTableFeature> DescribeFeatures() =>
    [
        new("WILD WAND", "The wand lands on <b>reel 5</b> only. It stands in for any paying symbol, and turns every <b>tall symbol</b> on "
            + "the board <b>WILD</b>.", Picture("Wild"), Picture("Fairy_1"), Picture("WildFairy_1")),
        new("TALL SYMBOLS", "The fairy, the unicorn, the elf and the swan stand <b>4</b> rows high. Each of their rows pays as the "
            + "whole symbol.", Picture("Fairy_1"), Picture("Unicorn_1"), Picture("Elf_1"), Picture("Swan_1")),
        DescribeFreeSpins("Scatters land on reels 1 to 4.")!,
        new("WILD PICK", "Before the free spins, <b>pick</b> a tall symbol. Every piece of it that lands is <b>held WILD</b> "
            + "to the last free spin.", Picture("WildElf_1"), Picture("WildSwan_1"), Picture("WildUnicorn_1"), Picture("WildFairy_1")),
    ];

    public override void OnSceneStarted() =>
        badge = Scene.Level.Panels.Add(new PixieBadge(this).At(Scene.Level.MarginCentre, 10));

    /// <summary>
    /// Null hides the badge when the free spins end. At their start ShownPick falls back to
    /// Big4A_1, the same default that CheckStickyWildPixie holds, so the badge agrees with the
    /// board even when no pick is stored.
    /// </summary>
    public override void OnFreeSpinMode(bool on) => badge?.Show(on ? ShownPick : null);

    public override void OnFreeSpinsPicked(int choice)
    {
        // This comes first because ShownPick reads the stored pick, not the choice passed in.
        OnButtonPixieSel(choice);
        badge?.Show(ShownPick);
    }

    /// <summary>The pick that free spins hold: the first tall symbol when none is known.</summary>
    private Symbol ShownPick => Game.SymbolOf((m_sCurSelWildSymType == NullType ? Big4A_1 : m_sCurSelWildSymType) + Symbol.WildTwinOffset);

    public override SplashView? CreateWindow(WindowKind kind) =>
        kind == WindowKind.FreeSpinsBegin ? PickWindow() : base.CreateWindow(kind);

    /// <summary>The pick waits for the player, even during automatic spins.</summary>
    public override void OnWindowOpening(UISplash window, SplashType type)
    {
        if (type == SplashType.FreeSpin)
            window.m_bAutoHideFlag = false;
    }

    public override Node CreateSymbol(Symbol symbol)
    {
        var symbolObject = base.CreateSymbol(symbol);
        // Other symbols carry no PixieWildSymbolInfo, which is why code that looks for it must
        // accept null.
        if (!IsTallPiece(symbol.type))
            return symbolObject;

        // Only the piece with nothing below it gets a veil, since one veil covers all the rows of
        // the symbol. The other pieces still get the component, with a null veil, because
        // HoldHangingPieces reads their type from it.
        Node? veil = symbol.Below == Symbol.None ? AddVeil(symbolObject, symbol) : null;
        symbolObject.Attach(new PixieWildSymbolInfo(symbol.type, veil));
        return symbolObject;
    }

    protected override IEnumerable<string> SymbolLayers(Symbol symbol) => Layers;

    protected override IReadOnlyList<RigAnimation> SymbolAnimations(Symbol symbol) =>
        symbol.Height == TallPieces ? TallActs : base.SymbolAnimations(symbol);

    /// <summary>
    /// PlayChangeToWild asks for this effect and removes it after WildFlySeconds. That equals the
    /// 3.2 seconds of the flight in PixieEffects, so a longer flight needs both changed or it is
    /// cut off.
    /// </summary>
    public override Node? CreateEffect(enumEffectType kind) =>
        kind == enumEffectType.EnumEffectType_PixieWildFly ? PixieEffects.WildFly(Game.m_fReelHeight) : base.CreateEffect(kind);

    /// <summary>The wild look of a tall symbol lies over its own pictures, in the middle of its four cells.</summary>
    private Node AddVeil(Node symbolObject, Symbol symbol)
    {
        // SymbolCentre counts in cells; the product turns it into a position in the units of the
        // node.
        var centre = SymbolCentre(symbol) * CellSize;
        // It starts inactive because a symbol lands with its ordinary look; pooled symbols are
        // also set back to that look when they are recycled.
        return symbolObject.Add(new Node(Veil)
        {
            Active = false,
            Position = centre,
            Motion = Unveiling,
            Children = [
                new Image("prop/veil") { Motion = Shimmer },
                Effects.Burst(CellSize.X, FairyLight),
                Ui.Glints(CellSize with { Y = CellSize.Y * TallPieces }, 6),
            ],
        });
    }

    private SplashView PickWindow()
    {
        // The same node is set as the view's Spins and placed among its children, so a count
        // written through Spins appears in the window.
        var spins = Ui.Text("", Ui.Amount(60), -118, 158, 120);
        // Added empty and filled last, since each card's click handler needs the finished view.
        var choices = new Node("Choices", 0, -66);
        var view = new SplashView("FreeSpinsBegin")
        {
            Spins = spins,
            Children = Windows.Dress("CHOOSE YOUR WILD",
            [
                Ui.Rays(420, FairyLight).At(0, -66),
                spins,
                Ui.Text("FREE SPINS", ThemedWindows.Headline(46), 64, 158, 250),
                new Label("Every piece of your pick that lands stays WILD!", Ui.Caption(22)) { Size = new(ThemedWindows.InnerWidth, 30) }
                    .At(0, 116),
                choices,
            ]),
        };
        // One index picks the picture through PickedBy and is reported by the press, so card and
        // choice agree. PickCard centres a row of four, at -186, -62, 62 and 186; with another
        // number of tall symbols the row would sit off centre.
        for (int choice = 0; choice < TallSymbols.Length; choice++)
            choices.Add(PixieEffects.PickCard(view, choice, DrawActor(Game.SymbolOf(PickedBy(choice)))));
        return view;
    }
}
