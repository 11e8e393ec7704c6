/*
 * Gives ThreePigs its look: scenery, effects, windows and pay table, and the panel that shows the
 * collects. OnSceneStarted must come first, since it reads the record and creates the panel that
 * later calls use. The free-spin type in the record links the rest: it sets the wild pigs when
 * free spins begin and words the window for a retrigger. Windows are built by WindowKind but
 * opened and closed by SplashType, so the pick window is told apart by its view's name.
 */
using static Brindlow.enumEffectType;
using static Brindlow.Scenery;

namespace Brindlow;

// Toy hills with the three little houses by day; the same hills in a windy purple dusk when the wolf comes calling.
public sealed partial class ThreePigsFunc
{
    public static readonly Color Blush = Color.Hex("FF8FB8");
    public static readonly Color Straw = Color.Hex("FFD860");

    private static readonly BoardLayout Board = new(new(0, 10), new(780, 468));
    /// <summary>
    /// Indexed by free-spin type, so it needs one caption for each card that PickWindow deals.
    /// </summary>
    private static readonly string[] PickedPigs = ["STRAW PIG", "STRAW + STICK", "ALL 3 PIGS"];
    /// <summary>
    /// Each track ends on the value it starts with, so the flutter repeats without a jump.
    /// </summary>
    private static readonly Motion Fluttering = new Motion(9).X(0, 40, 8, -36, 0).Y(0, 26, -12, 34, 6, -18, 0).Rotation(-12, 10, -8, 14, -12);

    /// <summary>
    /// Null until OnSceneStarted has run; anything that touches the panel earlier fails.
    /// </summary>
    public ThreePigsLevelUI m_uiThreePigsLevel { get; private set; } = null!;

    public override Color EffectLight => Blush;

    public override string FreeSpinTip => "The same pigs turn WILD again in every spin!";

    /// <summary>
    /// The clouds stand outside the two mode lists, and their different crossing times keep them
    /// from drifting in step.
    /// </summary>
    public override LevelLayout CreateLayout() => new(Board)
    {
        Meters = MeterPlacement.Right,
        Scenery = [Crossing("cloud", 420, 250, 220, seconds: 160), Crossing("cloud", -520, 180, 150, seconds: 220)],
        BaseGameScenery =
        [
            Prop("butterfly", -560, -40, 40, Fluttering),
            Prop("butterfly", -470, 60, 30, Fluttering),
            Falling(26, 0.8f, "prop/petal"),
            Motes(Color.Hex("FFF4C0")),
        ],
        FreeSpinScenery = [Falling(34, 3, "prop/straw", "prop/stick"), Motes(Color.Hex("FFB0E0"), Color.Hex("B8A0FF"))],
    };

    public override void OnSceneStarted()
    {
        // Read before the panel is made, so that whatever the panel takes from the record is the
        // saved state.
        ReadThreePigsData();
        m_uiThreePigsLevel = Scene.Level.Attach(new ThreePigsLevelUI(this));
        m_uiThreePigsLevel.initLevelParam();
    }

    public override void OnFreeSpinMode(bool on)
    {
        // The type comes from the record and not from the pick itself, so free spins resumed on a
        // later visit get the same wild pigs.
        if (on)
            initFreeSpinPigTags(m_ThreePigsData.nFreeSpinType);
        // Collects count only outside free spins, so their display goes away meanwhile.
        m_uiThreePigsLevel.ShowCollectInfo(!on);
    }

    /// <summary>
    /// The first effect is sized to a single cell, to mark a pig on the board. The second is the
    /// large bank, whose scale runs once from 0 and back to 0 in 2.7 seconds, so it vanishes
    /// without further help. Other kinds go to the base class.
    /// </summary>
    public override Node? CreateEffect(enumEffectType kind) => kind switch
    {
        EnumEffectType_ThreePigsPreCollect => new Node("PigCalled")
        {
            Children = [Effects.WinFrame(CellSize, Blush), Effects.Halo(CellSize.X * 0.8f, Blush)],
        },
        EnumEffectType_ThreePigsCollect => new Node("PiggyBank")
        {
            Children =
            [
                Ui.Rays(520, Straw),
                Effects.Burst(260, Straw),
                new Image("collect/bank") { Width = 230, Motion = Motion.Once(2.7f).Scale(0, 1.2f, 1, 1, 1, 1.1f, 0).Rotation(-8, 6, -4, 4, 0) },
                Effects.CoinFountain(24),
            ],
        },
        _ => base.CreateEffect(kind),
    };

    /// <summary>
    /// Only the first trigger offers a pick. A retrigger gets the ordinary window, as the pigs
    /// already chosen stay in force.
    /// </summary>
    public override SplashView? CreateWindow(WindowKind kind) => kind switch
    {
        WindowKind.FreeSpinsBegin => PickWindow(),
        WindowKind.FreeSpinsAgain => Windows.FreeSpinsAgain(),
        _ => base.CreateWindow(kind),
    };

    public override void OnWindowOpening(UISplash window, SplashType type)
    {
        // SplashType.FreeSpin covers both the pick and the retrigger window, hence the test of the
        // name. The pick has to wait for a choice, so it may not hide by itself. The other names
        // the pigs in its tip, if it has one.
        if (type == SplashType.FreeSpin && window.View.Name == PickWindowName)
            window.m_bAutoHideFlag = false;
        else if (type == SplashType.FreeSpin)
            window.View.Tip?.Text = $"{PigsOfType(m_ThreePigsData.nFreeSpinType)} turn WILD again!";
        else if (type == SplashType.BonusGameEnd)
        {
            // The jackpot window closes by itself only while auto spins remain; otherwise it waits
            // for the player.
            window.m_bAutoHideFlag = Scene.m_nAutoSpinNum > 0;
            // The head images are numbered from 1 and the pigs from 0.
            window.View.ShowBadge([.. PigTags.Select((_, pig) => new Image($"collect/head{pig + 1}"))]);
        }
    }

    public override void PlayPrizeWindowSound() => AudioManager.instance.PlayJackpotPopup();

    /// <summary>The jackpot has been paid: its sign starts again from nothing.</summary>
    public override void OnWindowClosing(SplashType type)
    {
        base.OnWindowClosing(type);
        // Windows of other types close through here too and must leave the jackpot's sign alone.
        if (type != SplashType.BonusGameEnd)
            return;

        AudioManager.instance.PlayJackpotPopupBtn();
        Jackpot.Show();
        m_uiThreePigsLevel.setCollectNumInfo(false);
        Log.Info("-----resetJackPotUI-------ThreePigsLevel----");
    }

    /// <summary>
    /// Only the jackpot's share is taken from the code, 0.08 being shown as 8 percent. The 20th
    /// collect and the 20, 10 and 5 spins are plain text, so a change to those rules must be
    /// repeated here.
    /// </summary>
    public override IEnumerable<PayTableFeature> DescribeFeatures() =>
    [
        DescribeWilds("In free spins the pigs that you picked turn into wilds too.")!,
        new(
            "PIG JACKPOT",
            "Each spin that shows <b>all three pigs</b> anywhere is a collect. The <b>20th</b> collect wins the jackpot, "
            + $"to which every spin adds <b>{SPIN_COEF:P0}</b> of its bet.",
            Picture("StrawPig"), Picture("StickPig"), Picture("BrickPig")),
        new(
            "FREE SPINS",
            "A <b>wolf</b> on each of the three middle reels lets you pick: <b>20</b> spins with the straw pig wild, "
            + "<b>10</b> with the straw and stick pigs, or <b>5</b> with all three. Three wolves in free spins win as many again.",
            Picture("Wolf"), Picture("Wolf"), Picture("Wolf")),
        new(
            "PIGS TURN WILD",
            "In free spins each pig that you picked becomes a <b>WILD</b> on reels <b>2</b> to <b>5</b> before the lines are paid.",
            Picture("StickPig"), Picture("Wild")),
    ];

    private const string PickWindowName = "FreeSpinsPick";

    /// <summary>
    /// Types are cumulative: type n stands for the first n + 1 pigs. Values other than 0 and 1 all
    /// get the last wording.
    /// </summary>
    private static string PigsOfType(int type) => type switch
    {
        0 => "Straw pigs",
        1 => "Straw and stick pigs",
        _ => "All three pigs",
    };

    /// <summary>Three cards, one for each type, which the player must choose between: the window never closes by itself.</summary>
    private SplashView PickWindow()
    {
        // The cards need the view for their click handlers, and the view needs the cards as
        // children. The handlers capture the variable and read it only on a click, by which time
        // it has been assigned.
        SplashView view = null!;
        Node[] cards = [.. Enumerable.Range(0, FreeSpinTypes).Select(type => PickCard(type, () => view.Pick(type)))];
        // OnWindowOpening recognises the window by this name; under another one it would be
        // treated as a retrigger.
        view = new SplashView(PickWindowName)
        {
            Children = Windows.Dress(
                "PICK YOUR PIGS",
                [
                    Ui.Text("THE WOLF IS AT THE DOOR!", ThemedWindows.Lettering(30), 0, 150, ThemedWindows.InnerWidth),
                    .. cards,
                    Ui.Text("Choose which pigs turn WILD", Ui.Caption(24), 0, -200, ThemedWindows.InnerWidth),
                ]),
        };
        return view;
    }

    private Node PickCard(int type, Action pick)
    {
        // Types 0, 1 and 2 stand at -168, 0 and 168, so the row is centred.
        float x = (type - 1) * 168;
        // The card shows as many heads as its type turns wild: one, two or three.
        var heads = Arrange.Row([.. Enumerable.Range(0, type + 1).Select(pig => new Image($"collect/head{pig + 1}") { Width = 62 })], new(140, 70));
        // The type also staggers the cards: they pop in after 0.2, 0.32 and 0.44 seconds, and
        // their pulses are half a second apart. The number of spins is asked of getFreeSpinNum, so
        // the card needs no figure of its own.
        return new Button("collect/card", x, -16)
        {
            Name = $"Pick{type}",
            OnClick = pick,
            Motion = new Motion(1.6f).Scale(1, 1.03f, 1).Shine(0, 0.6f, 0),
            MotionOffset = type * 0.5f,
            Children =
            [
                heads.At(0, 82),
                Ui.Text($"{getFreeSpinNum(type)}", Ui.Amount(76), 0, -4, 120),
                Ui.Text("FREE SPINS", ThemedWindows.Lettering(22), 0, -56, 130),
                Ui.Text(PickedPigs[type], Ui.Caption(18), 0, -92, 126),
                Ui.Text("WILD", ThemedWindows.Headline(26), 0, -116, 120),
            ],
        }.PopsIn(0.2f + type * 0.12f);
    }
}
