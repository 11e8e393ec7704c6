/*
 * Builds the node tree of the bar under the reels once, in the constructor, and then leaves its
 * parts to be driven from outside through public labels, buttons and nodes. Both left-hand panels
 * exist from the start and differ only in which is active. The two property setters swap pictures
 * and do not change how a button behaves. CelebrateWin starts the win light and the throbbing
 * number together and schedules EndCelebration, which undoes both.
 */
namespace Brindlow;

/// <summary>The slot scene's bottom bar, left to right: pay table, bet or free-spin counter, win counter, maximum bet, spin.</summary>
public sealed class BottomBar : Node
{
    private const float BetX = -345;
    private const float WinX = 22;
    private const float MaxBetX = 294;
    private const float SpinX = 508;

    /// <summary>
    /// Starts and ends at scale 1, so repeated throbs join without a jump.
    /// </summary>
    private static readonly Motion Cheer = new Motion(0.36f).Scale(1, 1.07f, 1);
    /// <summary>
    /// OutBack carries the scale a little past 1 before it settles there.
    /// </summary>
    private static readonly Motion PopIn = Motion.Once(0.25f).Track(Channel.Scale, Ease.OutBack, 0.5f, 1);

    /// <summary>By <see cref="enumButtonType"/>.</summary>
    private readonly Sprite?[] spinLooks =
        [Sprite.Named("bar/spin"), Sprite.Named("bar/stop"), Sprite.Named("bar/auto"), Sprite.Named("bar/free")];
    private readonly Image m_imageBtnMaxBetLamp0 = new("bar/lamp-off", MaxBetX, 30);
    private readonly Sprite? m_spriteMaxBetLamp1 = Sprite.Named("bar/lamp-on");
    private readonly Node winLight;
    private Tween? cheerEnd;

    internal BottomBar() : base("Bottom", 0, -311)
    {
        // Ties the bar to the lower edge of the view, so that it stays there in a taller window.
        Anchor = new(0, -1);
        // Built here and not in an initialiser, because its child label is another instance
        // member, which C# initialisers cannot refer to.
        btnSpin = new Button("bar/spin", SpinX, 4) { Name = "Spin", Motion = Motion.Gleam(4.5f), Children = [m_textAutoSpinNum] };
        winLight = new Node("WinLight", WinX, 10)
        {
            Active = false,
            Children =
            [
                new Image("fx/glow") { Size = new(420, 110), Color = Color.Hex("FFAA28B4"), Additive = true },
                Ui.Glints(new(300, 56), 14),
            ],
        };
        m_goBottomUILeftNormal = new Node("Normal")
        {
            Children = [new Image("bar/bet", BetX, -3), Ui.Text("TOTAL BET", Ui.Amount(16), BetX, 14), textTotalBet, btnSubBet, btnAddBet],
        };
        // Occupies the same stretch as the normal panel, whose buttons stand at -481 and -209, so
        // whoever activates one must deactivate the other.
        m_goBottomUILeftFreeSpin = new Node("FreeSpin")
        {
            Active = false,
            Children = [
                new Image("bar/free-spins", -438, -3) { Motion = Motion.Gleam(2.5f) },
                Ui.Text("FREE SPINS", Ui.Amount(16), -438, 14),
                m_textFreeSpinNumInfo,
                new Image("bar/bet", -258, -3) { Size = new(176, 76) },
                Ui.Text("TOTAL BET", Ui.Amount(16), -258, 14),
                m_textFreeSpinTotalBetInfo,
            ],
        };
        // Listed from back to front: the win light precedes the digits and the spin glow precedes
        // its button, so neither covers what it lights.
        Node[] parts = [
            new Image("ui/bar-bottom") { Size = new(Stage.Width + 16, 98), SpansView = true, BlocksPointer = true },
            btnPayTable, m_goBottomUILeftNormal, m_goBottomUILeftFreeSpin,
            new Image("bar/win", WinX, 2), winLight, textTotalWin, m_textTotalWin, m_textFreeSpinWinTipInfo,
            btnMaxBet, m_imageBtnMaxBetLamp0, m_goSpinBtnEffect, btnSpin, m_goMaxBetUpgradeTip, m_goAutoSpinNum,
        ];
        foreach (var part in parts)
            Add(part);
    }

    public Button btnPayTable { get; } = new("bar/info", -586, -3) { Name = "PayTable" };

    public Button btnSubBet { get; } = new("bar/minus", BetX - 136, -3) { Name = "SubBet" };

    public Button btnAddBet { get; } = new("bar/plus", BetX + 136, -3) { Name = "AddBet" };

    public Button btnMaxBet { get; } = new("bar/max-bet", MaxBetX, -4) { Name = "MaxBet" };

    public Button btnSpin { get; }

    public Node m_goBottomUILeftNormal { get; }

    public Node m_goBottomUILeftFreeSpin { get; }

    public Label textTotalBet { get; } = Ui.Text("", Ui.Caption(32), BetX, -13, 190);

    public Label m_textFreeSpinTotalBetInfo { get; } = Ui.Text("", Ui.Caption(28), -258, -13, 146);

    /// <summary>The free spins left, a slash, and their total.</summary>
    public Label m_textFreeSpinNumInfo { get; } = Ui.Text("", Ui.Caption(34), -438, -13, 140);

    public Label textTotalWin { get; } = Ui.Text("0", Ui.Amount(48), WinX, 12, 300);

    public Label m_textTotalWin { get; } = Ui.Text(SceneSlotGame.TotalWinCaption, Ui.Caption(17), WinX, -24);

    /// <summary>
    /// Stands exactly where the win caption does, so only one of the two should be active at a
    /// time.
    /// </summary>
    public Label m_textFreeSpinWinTipInfo { get; } =
        new("", Ui.Caption(21) with { Fill = Gradient.Hex("E8FFB0", "7CE82C") }, WinX, -24) { Active = false, Motion = PopIn };

    public Label m_textAutoSpinNum { get; } = new("", Ui.Caption(44) with { Outline = Color.Hex("082A6E") }, 0, 12) { Active = false };

    public AutoSpinChooser m_goAutoSpinNum { get; } = new() { X = SpinX - 6, Y = 58, Motion = PopIn };

    /// <summary>The glow that invites a spin after a long rest.</summary>
    public Node m_goSpinBtnEffect { get; } = new Image("bar/spin-glow", SpinX, 4)
    {
        Active = false,
        Additive = true,
        Motion = new Motion(1.4f).Alpha(0.15f, 1, 0.15f).Scale(0.97f, 1.04f, 0.97f),
    };

    public Node m_goMaxBetUpgradeTip { get; } = new Image("bar/max-bet-tip", MaxBetX, 84) { Active = false, Motion = Motion.Bob(4, 0.8f) };

    public bool MaxBetLampLit
    {
        get;
        set
        {
            field = value;
            // A null override lets the unlit picture show again.
            m_imageBtnMaxBetLamp0.OverrideSprite = value ? m_spriteMaxBetLamp1 : null;
        }
    }

    public enumButtonType SpinLook
    {
        get;
        set
        {
            field = value;
            // The enum's number is the index, so its values must stay 0 to 3 in the order of the
            // array; any other throws.
            btnSpin.Sprite = spinLooks[(int)value];
        }
    }

    /// <summary>Lights the win counter and lets it throb while it counts.</summary>
    internal void CelebrateWin(float seconds)
    {
        winLight.Active = true;
        textTotalWin.Motion = Cheer;
        // Without this, the end of an earlier celebration would cut the new one short.
        cheerEnd?.Cancel();
        // Rounds up to whole throbs, at least half a throb longer than the count, so the number
        // stops at its normal size. One second gives 2.78 + 0.5, rounded up to 4 throbs or 1.44
        // seconds; zero still gives one throb.
        cheerEnd = Tween.After(this, MathF.Ceiling(seconds / Cheer.Seconds + 0.5f) * Cheer.Seconds, EndCelebration);
    }

    /// <summary>
    /// Harmless to call early or twice, since it only sets the resting state.
    /// </summary>
    internal void EndCelebration()
    {
        winLight.Active = false;
        textTotalWin.Motion = null;
    }
}
