/*
 * Runs the Witch machine's own display around the reels: the panel and dividers of the re-spins,
 * the flashes for new balls, and the collecting of the held balls at the end. WitchFunc calls in
 * from its game hooks, and ShowReSpinInfo switches the whole re-spin look on and off. Collect
 * starts a routine that keeps IsCollecting true, which WitchFunc reports as HoldsResult, until
 * every ball has flown and the total has rested. The routine then hands control back to the game
 * through HandleEndOfSpinSound.
 */
namespace Brindlow;

/// <summary>The Witch machine's own pieces of the screen: the cauldron, the re-spin panel and dividers, and the tall witches.</summary>
public sealed partial class WitchLevelUI : Component
{
    public static readonly Color Venom = Color.Hex("A4FF4A");
    public static readonly Color Ember = Color.Hex("FF9A3C");
    public static readonly Color Amethyst = Color.Hex("D070FF");

    /// <summary>The tint of everything on the reels but the balls, during re-spins.</summary>
    public static readonly Color Shade = Color.Hex("4A4668");

    private const float ResetEffectSeconds = 2.9f;
    private const float CollectLeadIn = 0.9f;
    private const float SecondsBetweenFlights = 0.3f;
    private const float FlightSeconds = 0.55f;
    private const float TotalRestSeconds = 0.9f;

    private readonly WitchFunc theme;
    private readonly LevelView level;
    private readonly WitchCauldron cauldron;
    private readonly Node m_goRespinFenge;
    private readonly Node m_goRespinFenge_FreeSpin;

    public WitchLevelUI(WitchFunc theme)
    {
        // Has to be set first: the dividers built below read the game and the cell size through
        // it.
        this.theme = theme;
        level = theme.Scene.Level;
        cauldron = level.Panels.Add(new WitchCauldron().At(level.MarginCentre, -168));
        Panel = level.Panels.Add(new WitchReSpinPanel().At(level.MarginCentre, 126));
        // Each reel gets two bars, half a cell above and half a cell below its centre, which part
        // its three rows. The set for free spins leaves out reels 1 to 3, where the giant symbol
        // fills all the rows.
        m_goRespinFenge = level.Add(Dividers(0, 1, 2, 3, 4));
        m_goRespinFenge_FreeSpin = level.Add(Dividers(0, 4));
    }

    public WitchReSpinPanel Panel { get; }

    /// <summary>The held balls are being counted into the cauldron. Their coins have been booked already.</summary>
    public bool IsCollecting { get; private set; }

    private SlotsGame m_slotsGame => theme.Game;

    public void ShowReSpinInfo(bool bShowFlag)
    {
        Panel.Active = bShowFlag;
        cauldron.Boiling = bShowFlag;
        // At most one set of dividers shows, chosen by the board on which the re-spins are played;
        // hiding turns both off.
        m_goRespinFenge.Active = bShowFlag && !theme.m_bFreeReSpinFlag;
        m_goRespinFenge_FreeSpin.Active = bShowFlag && theme.m_bFreeReSpinFlag;
        if (bShowFlag)
            Panel.ShowLeft(DBHandler.instance.getReSpinCount(theme.LevelType));

        // Tints just the symbols now on the reels. Those placed later during re-spins are shaded
        // by OnSymbolPlaced, and switching off turns all of them white again.
        foreach (var symbol in m_slotsGame.Reels.SelectMany(reel => reel.Symbols))
            symbol.Color = bShowFlag && symbol.GetComponent<WitchMagicBallSymbolInfo>() is null ? Shade : Color.White;
    }

    public void AnnounceReSpins() => ShowFor(WitchEffects.AnnouncementSeconds, WitchEffects.Announcement());

    /// <summary>Hides the change of the middle reels to or from the big symbol in a puff of smoke.</summary>
    public void ConjureOverMiddleReels() => ShowFor(2, WitchEffects.Puff(theme.CellSize * 3).At(0, level.Board.Centre.Y));

    public void CheckPlayMagicBallEffect(SlotsReel reel)
    {
        var sounded = false;
        for (var row = 0; row < reel.m_nReelRow; row++)
        {
            // Balls held from earlier spins are passed over, so a reel sounds only for a new one,
            // and once however many it brings.
            if (!WitchFunc.IsBall(reel.SymbolAt(row)) || reel.isStickyPos(row))
                continue;

            if (!sounded)
                AudioManager.instance.PlayBonusLanded();
            sounded = true;
            // A giant ball gets the sound but not the pulse.
            if (reel.SymbolAt(row).type != SymbolType.Big3_1_1)
                SlotsGame.PulseOnce(reel.Symbols[row]);
        }
    }

    public void FlashNewBalls(bool inFreeSpins)
    {
        // Called once per spin that brought new balls, not once per ball.
        var kind = inFreeSpins ? enumEffectType.EnumEffectType_ResetRespinEffect_FreeSpin : enumEffectType.EnumEffectType_ResetRespinEffect;
        EffectObj.CreateAndShow(Vector2.Zero, kind)?.delayRemoveEffect(ResetEffectSeconds);
        AudioManager.instance.PlayRespinReset();
        cauldron.Splash();
    }

    public void HoldBackNextSpin(float seconds)
    {
        var button = SpinButton.instance;
        button.m_bEnableSpinFlag = false;
        m_slotsGame.After(seconds, () => button.m_bEnableSpinFlag = true);
    }

    /// <summary>Flies each ball's worth into the cauldron while the panel adds them up, and then lets the result go on.</summary>
    public void Collect(IReadOnlyList<(StickySymbol Held, double Coins)> prizes) => StartRoutine(CollectBalls(prizes));

    /// <summary>
    /// With six balls the routine takes 0.9 + 6 * 0.3 + 0.55 + 0.9 = 4.15 s. The last comet leaves
    /// at 2.4 s and lands at 2.95 s, so the final total stands for 1.2 s. The prizes are only shown
    /// here; PayHeldBalls has already put their sum in the result.
    /// </summary>
    private IEnumerator<Wait> CollectBalls(IReadOnlyList<(StickySymbol Held, double Coins)> prizes)
    {
        IsCollecting = true;
        foreach (var (held, _) in prizes)
            held.m_goSymbol?.GetComponent<SpineEffect>()?.PlayActiveAnimation(enumSpinAnimationType.EnumSpinType_MagicBallWin, true, 1);
        yield return Wait.Seconds(CollectLeadIn);

        var total = 0.0;
        Panel.ShowTotal(total);
        foreach (var (held, coins) in prizes)
        {
            // Each comet carries the running total as it was at its launch: coins of 100, 200 and
            // 50 show 100, 300 and 350. All flights take equally long, so they land in launch
            // order and the panel only counts up, even with two in the air.
            Fly(held.m_goSymbol!, total += coins);
            yield return Wait.Seconds(SecondsBetweenFlights);
        }

        yield return Wait.Seconds(FlightSeconds + TotalRestSeconds);
        // Cleared before the call, so that HoldsResult is already false when the result goes on.
        IsCollecting = false;
        m_slotsGame.HandleEndOfSpinSound();
    }

    private void Fly(Node ball, double total)
    {
        // The flight starts from the value printed on the ball, not from the ball's own node,
        // which for a giant ball may lie elsewhere.
        var from = ball.Find(WitchMagicBallSymbolInfo.ValuePart)!.WorldPosition;
        var to = cauldron.Mouth;
        ball.TintTo(Color.Hex("8C84A8"), FlightSeconds);
        ShowFor(1, Effects.Burst(110, Amethyst).At(from.X, from.Y));

        var comet = level.Features.Add(Effects.Comet(new Image("symbol/Ball/figure") { Width = 84 }, Amethyst).At(from.X, from.Y));
        // The path bends through a point 60 left of the cauldron's mouth at height 300. Splash,
        // total and sound wait for the landing, so the number changes as the comet arrives.
        comet.ArcTo(new(to.X - 60, 300), to, FlightSeconds).Ease(Ease.InQuad).Then(() =>
        {
            comet.Destroy();
            cauldron.Splash();
            Panel.ShowTotal(total);
            AudioManager.instance.PlayBonusLanded();
        });
    }

    /// <summary>
    /// The effect is its own timer's owner and removes itself, so callers need not keep it.
    /// </summary>
    private void ShowFor(float seconds, Node effect) => Tween.After(level.Features.Add(effect), seconds, effect.Destroy);

    /// <summary>Bars between the rows of these reels, which make a pigeonhole of every cell.</summary>
    private Node Dividers(params int[] reels) => new("Dividers")
    {
        Active = false,
        SortingOrder = Layers.HeldSymbols + 1,
        Motion = Motion.Once(0.5f).Alpha(0, 1),
        Children = [
            .. from reel in reels
               from side in new[] { -0.5f, 0.5f }
               let centre = m_slotsGame.getReelBGPosByReelID(reel)
               select new Image("divider", centre.X, centre.Y + side * theme.CellSize.Y) { Size = new(theme.CellSize.X, 10) },
        ],
    };
}
