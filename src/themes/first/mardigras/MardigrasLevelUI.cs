/*
 * Shows the bonus wheels and tracks the markers that win them. As each reel lands,
 * OnMardigrasReelStop extends or breaks a chain of marks from the left, and the theme starts the
 * bonus when MarkedReels reaches three. The theme then calls PrepareWheels, TurnWheels once the
 * spin button is taken, and EndWheels after the payout. In between, each wheel reports its stop to
 * OnWheelRotateEnd, and the last one hands control back to the theme to pay. The marks, the stop
 * counter and OffersWheels carry the state between these calls.
 */
namespace Brindlow;

/// <summary>
/// The Mardigras cabinet's own pieces: the three bonus wheels, a lit frame for each reel whose marker keeps the chain from the
/// left, the lamps beside the reels, and the screen that offers the wheels to the spin button.
/// </summary>
public sealed class MardigrasLevelUI : Component
{
    public static readonly Color Gold = Color.Hex("FFD83E");
    public static readonly Color Violet = Color.Hex("C05AFF");
    public static readonly Color Jade = Color.Hex("5AF06A");

    /// <summary>How much longer the last reel runs while two markers wait for a third.</summary>
    private const float SuspenseRun = 2.8f;

    private const float GlideSeconds = 0.7f;
    private const float StageDiameter = 380;
    private const float SideStageDiameter = 270;

    private static readonly Motion Blinking = new Motion(0.32f).Alpha(0.3f, 1, 0.3f).Steps(2);

    private readonly MardigrasFunc theme;
    private readonly LevelView level;
    /// <summary>
    /// The order is coins, free spins, multiplier; restPlaces, the places in Glide, the caption
    /// names and the arguments of TurnWheels all follow it.
    /// </summary>
    private readonly MardigrasWheel[] wheels;
    private readonly (Vector2 At, float Scale)[] restPlaces;
    private readonly Node[] m_goMardigrasWheelReels;
    private readonly Node m_goLeftLampEffect;
    private readonly Node m_goRightLampEffect;
    private readonly Node m_goMardigrasWheelRotateBlackBG;
    private readonly Node m_goMardigrasFreeSpinPre;
    private readonly Node suspense;
    /// <summary>
    /// By reel ID. A spin leaves either no mark or all three, and EndWheels clears the three.
    /// </summary>
    private readonly bool[] marked = new bool[3];
    /// <summary>
    /// Counts the wheels that have stopped in the current turn.
    /// </summary>
    private int m_nResetWheelPosNum;

    /// <summary>
    /// Runs before the theme's m_uiMardigrasLevel is assigned, so nothing called from here may
    /// reach this object through that field.
    /// </summary>
    public MardigrasLevelUI(MardigrasFunc theme)
    {
        this.theme = theme;
        level = theme.Scene.Level;
        var game = theme.Game;
        var board = level.Board;
        float side = level.MarginCentre;

        wheels = [
            new MardigrasWheel(MardigrasWheels.Coins, "wheel-coins", 290, Gold),
            new MardigrasWheel(MardigrasWheels.FreeSpins, "wheel-spins", 210, Jade),
            new MardigrasWheel(MardigrasWheels.Multipliers, "wheel-times", 210, Violet),
        ];
        restPlaces = [(new(-side, -62), 1), (new(side, 128), 1), (new(side, -118), 1)];
        m_goMardigrasWheelRotateBlackBG = level.Features.Add(Ui.Dim(0.72f).Named("WheelBackdrop"));
        m_goMardigrasWheelRotateBlackBG.Active = false;
        var wheelStand = level.Features.Add(new Node("Wheels"));
        foreach (var (i, wheel) in wheels.Index())
        {
            wheel.Position = restPlaces[i].At;
            wheel.Stopped += OnWheelRotateEnd;
            wheelStand.Add(wheel);
            // Glide looks the caption up by this name under the wheel's parent, so the name and
            // the shared parent must stay as they are.
            var caption = wheelStand.Add(Ui.Text(Caption(wheel.Table.Type), ThemedWindows.Lettering(30), 0, 0, wheel.Size.X).Named($"Caption{i}"));
            caption.Active = false;
        }

        m_goMardigrasWheelReels = [.. Enumerable.Range(0, 3).Select(reel => level.Panels.Add(new Node($"ReelLight{reel}")
        {
            Active = false,
            Position = game.getReelBGPosByReelID(reel),
            Motion = new Motion(0.6f).Glow(0.1f, 0.7f, 0.1f).Steps(2),
            Children = [Effects.Frame(new(game.m_fSymbolWidth, game.m_fReelHeight), MarkerLight((enumMardigrasWheelType)reel))],
        }))];
        m_goLeftLampEffect = level.Panels.Add(Lamp("LeftLamp", -1, board));
        m_goRightLampEffect = level.Panels.Add(Lamp("RightLamp", 1, board));
        suspense = level.Panels.Add(new Node("Suspense")
        {
            Active = false,
            Position = game.getReelBGPosByReelID(2),
            Children = [Effects.Anticipation(new(game.m_fSymbolWidth, game.m_fReelHeight), Jade)],
        });
        m_goMardigrasFreeSpinPre = level.Features.Add(PreScreen());
        InitMardigrasCoinWheelByTotalBet();
    }

    /// <summary>The pre-screen is up, and the spin button turns the wheels.</summary>
    public bool OffersWheels { get; private set; }

    /// <summary>How many reels, from the left, carry a marker of the unbroken chain.</summary>
    public int MarkedReels => marked.Count(mark => mark);

    public IReadOnlyList<MardigrasWheel> Wheels => wheels;

    public static Color MarkerLight(enumMardigrasWheelType type) => type switch
    {
        enumMardigrasWheelType.enumWheelType_YELLOW => Gold,
        enumMardigrasWheelType.enumWheelType_RED => Color.Hex("FF4A5A"),
        _ => Jade,
    };

    /// <summary>
    /// Wheel 0 holds the coins. Its prizes scale with the total bet, as the payout does, so they
    /// are shown anew whenever the bet changes.
    /// </summary>
    public void InitMardigrasCoinWheelByTotalBet() => wheels[0].ShowPrizes(theme.Scene.m_nTotalBet);

    public void resetAllWheelPos()
    {
        foreach (var wheel in wheels)
            wheel.resetWheelPos();
    }

    /// <summary>As a reel lands: whether its marker continues the chain, with the lights, sounds and suspense that follow.</summary>
    public void OnMardigrasReelStop(int value)
    {
        var game = theme.Game;
        var reel = game.Reels[value];
        // For reel 0 Take(0) is empty and All is true, so its own marker is enough. The rule
        // relies on reels landing from left to right: with markers on reels 0 and 2 only, reel 1
        // breaks the chain and reel 2 cannot restart it. Only the first m_nReelRow symbols count.
        bool chain = marked.Take(value).All(mark => mark)
            && reel.Symbols.Take(reel.m_nReelRow).Any(symbol => symbol.GetComponent<SymbolInfo>()?.ShowsMarker == true);
        marked[value] |= chain;
        if (value == 2)
            suspense.Active = false;

        // When the player stops the spin by hand, the step-by-step lights and suspense are
        // skipped. The mark is already set above and the check at the end still runs, so the
        // wheels can be won all the same.
        if (SpinButton.instance.m_bUserStopSpin)
        {
            if (value == 2)
                game.StopFireSound();
        }
        else if (chain)
        {
            m_goMardigrasWheelReels[value].Active = true;
            AudioManager.instance.PlayScatterStopSound(value);
            // The lamp, the suspense and the fire sound start only if Prolong returns true.
            if (value == 1 && game.Reels[2].Prolong(SlotsGame.MinimumRotateDistancePredict * SuspenseRun))
            {
                m_goRightLampEffect.Active = true;
                suspense.Active = true;
                game.StartFireSound();
            }
            if (value == 2)
            {
                m_goLeftLampEffect.Active = true;
                game.StopFireSound();
            }
        }
        else if (value > 0)
        {
            ClearMarks(value);
            if (value == 2)
                game.StopFireSound();
        }

        // A gap among the reels landed so far means that the wheels cannot be won in this spin, so
        // all marks and lamps go out. This also covers a first reel without a marker, where the
        // branches above do nothing.
        if (marked.Take(value + 1).Any(mark => !mark))
        {
            ClearMarks(3);
            m_goLeftLampEffect.Active = m_goRightLampEffect.Active = false;
        }
        else if (value == 2)
        {
            // After a stop by hand no frame has been lit yet, so all three are lit here.
            foreach (var frame in m_goMardigrasWheelReels)
                frame.Active = true;
            m_goLeftLampEffect.Active = m_goRightLampEffect.Active = true;
        }
    }

    /// <summary>Lights the wheels at once, and after a while brings them to the middle and offers them to the spin button.</summary>
    public void PrepareWheels(float seconds)
    {
        foreach (var wheel in wheels)
            wheel.ShowMask(true);
        // Until the delay is over OffersWheels stays false, so TakesSpinButton is false although
        // the turn is already pending.
        Tween.After(Node, seconds, () =>
        {
            var scene = theme.Scene;
            m_goMardigrasWheelRotateBlackBG.Active = true;
            Glide(onStage: true);
            m_goMardigrasFreeSpinPre.Active = true;
            OffersWheels = true;
            // The bet must not change from here on, because OnWheelsStopped multiplies the coins
            // by the total bet at that moment.
            scene.btnPayTable.Interactable = scene.btnAddBet.Interactable = scene.btnSubBet.Interactable = false;
            scene.btnMaxBet.Interactable = scene.btnLobby.Interactable = false;
            scene.btnSpin.Interactable = true;
            AudioManager.instance.LoadAndPlayWheelMusic();
        });
    }

    public void TurnWheels(params WheelBonusItem[] segments)
    {
        var scene = theme.Scene;
        OffersWheels = false;
        m_goMardigrasFreeSpinPre.Active = false;
        m_goMardigrasWheelRotateBlackBG.Active = true;
        scene.btnSpin.Interactable = scene.btnLobby.Interactable = false;
        // Reset before any wheel starts, as each stop adds one.
        m_nResetWheelPosNum = 0;
        // Zip pairs by position and drops what is left over: with fewer than three segments a
        // wheel would stand still, and the payout, which waits for three stops, would not come.
        foreach (var (wheel, segment) in wheels.Zip(segments))
            wheel.setWheelAngle(segment);
    }

    /// <summary>After the payout: the cabinet goes dark again, and the wheels go back beside the reels.</summary>
    public void EndWheels()
    {
        var scene = theme.Scene;
        // OnMardigrasReelStop only adds marks, so one left on reel 0 would count in the next spin
        // even without a marker there.
        ClearMarks(3);
        m_goLeftLampEffect.Active = m_goRightLampEffect.Active = false;
        foreach (var wheel in wheels)
            wheel.ShowMask(false);
        scene.btnSpin.Interactable = scene.btnLobby.Interactable = true;
        // The wheels stay on stage a little longer so that the result can be read, while the spin
        // button already works again.
        Tween.After(Node, 2.4f, () =>
        {
            m_goMardigrasWheelRotateBlackBG.Active = false;
            Glide(onStage: false);
        });
    }

    private void OnWheelRotateEnd(enumMardigrasLevelWheelType type)
    {
        Log.Info($"----OnWheelRotateEnd----{type}");
        // The first two stops return here and the third pays, whichever wheel it comes from.
        if (++m_nResetWheelPosNum < wheels.Length)
            return;

        m_nResetWheelPosNum = 0;
        theme.OnWheelsStopped();
    }

    private void ClearMarks(int reels)
    {
        for (int reel = 0; reel < reels; reel++)
        {
            marked[reel] = false;
            m_goMardigrasWheelReels[reel].Active = false;
        }
    }

    /// <summary>Moves the wheels between their places beside the reels and the middle of the stage.</summary>
    private void Glide(bool onStage)
    {
        (Vector2 At, float Diameter)[] places = [(new(0, -6), StageDiameter), (new(-410, 16), SideStageDiameter), (new(410, 16), SideStageDiameter)];
        foreach (var (i, wheel) in wheels.Index())
        {
            // On stage the scale is the wanted diameter over the wheel's own width: a wheel 210
            // wide at a side place gets 270 / 210, about 1.29.
            var (at, scale) = onStage ? (places[i].At, places[i].Diameter / wheel.Size.X) : restPlaces[i];
            wheel.MoveTo(at, GlideSeconds).Ease(Ease.OutBack);
            wheel.ScaleTo(scale, GlideSeconds).Ease(Ease.OutBack);
            var caption = wheel.Parent!.Find($"Caption{i}")!;
            // The coin wheel, at index 0, shows no caption, and beside the reels none of the
            // wheels does.
            caption.Active = onStage && i > 0;
            // The caption sits 34 below the scaled wheel's lower edge: for a height of 210 at 1.29
            // that is 135 + 34, or 169 below its centre.
            caption.Position = at - new Vector2(0, wheel.Size.Y * scale / 2 + 34);
        }
    }

    private static string Caption(enumMardigrasLevelWheelType type) => type switch
    {
        enumMardigrasLevelWheelType.enumLevelWheelType_CoinBonus => "COINS",
        enumMardigrasLevelWheelType.enumLevelWheelType_FreeSpin => "FREE SPINS",
        _ => "MULTIPLIER",
    };

    /// <summary>
    /// The side is -1 for left and 1 for right. On a board 540 wide and centred at 0, the lamps
    /// stand at -314 and 314, which is 270 + 44 from the middle.
    /// </summary>
    private static Node Lamp(string name, int side, BoardLayout board) => new(name)
    {
        Active = false,
        Position = new(board.Centre.X + side * (board.Size.X / 2 + 44), board.Centre.Y),
        Children = [
            Ui.Glow(260, side < 0 ? Jade : Gold).Moving(Blinking),
            new Image("prop/lamp") { Height = board.Size.Y * 0.96f, Motion = Blinking },
            new Image("prop/lamp") { Height = board.Size.Y * 0.96f, Additive = true, Motion = Blinking },
        ],
    };

    /// <summary>
    /// Its text holds only while OffersWheels is true, so PrepareWheels and TurnWheels switch the
    /// two together.
    /// </summary>
    private static Node PreScreen() => new("FreeSpinsPre")
    {
        Active = false,
        Motion = Motion.Once(0.5f).Track(Channel.Scale, Ease.OutBack, 0.4f, 1).Alpha(0, 1, 1),
        Children = [
            new Image("title/wheels", 0, 266) { Width = 470, Motion = new Motion(1.4f).Scale(1, 1.04f, 1).Shine(0, 1) },
            Ui.Text("Press SPIN to turn the wheels!", ThemedWindows.Lettering(34), 0, -232, 620).Moving(Motion.Pulse(1.06f, 0.9f)),
        ],
    };
}
