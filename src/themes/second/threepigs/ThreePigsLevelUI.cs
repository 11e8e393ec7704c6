/*
 * Plays the pig collect and the change of pigs into wilds, and paces the machine meanwhile. The
 * theme's PreCheckWin hands PlayFreePigToWildAniAndCheckWin the cells to change; that method puts
 * the wilds into the deck and schedules the evaluation itself, so the theme makes no CheckWinEnd
 * call on that path. PlayCollectPigEffect runs Collect as a routine, which raises m_bAnimationTime
 * and m_bCollectPigTime, switches the spin button off, and releases them in steps that depend on
 * whether the count was filled. The counter text is only a view of the theme's record and changes
 * when setCollectNumInfo is called.
 */
using static Brindlow.enumEffectType;

namespace Brindlow;

/// <summary>
/// ThreePigs' own pieces of the screen: the sign in the right margin with the pig jackpot and the count of collects, the collect's
/// show, and the pigs that turn wild in free spins.
/// </summary>
public sealed class ThreePigsLevelUI : Component
{
    /// <summary>
    /// Both holds count from the start of Collect: its waits add up as 0.2 + 0.2 + 0.8 = 1.2 s,
    /// then 0.8 more to 2 s. ButtonOffAt, BankAt, CollectHoldSeconds and FilledHoldSeconds must
    /// stay in rising order, because the waits are their differences.
    /// </summary>
    public const float CollectHoldSeconds = 1.2f;
    public const float FilledHoldSeconds = 2;
    private const float PigHighlightSeconds = 1;
    private const float LineDelay = 0.1f;
    private const float ButtonOffAt = 0.2f;
    private const float BankAt = 0.4f;
    private const float BankSeconds = 2.7f;
    private const float ShortestLine = 50;
    private const float LineFillSeconds = 0.3f;
    private const float LineLife = 0.4f;
    private const float ShrinkSeconds = 0.3f;
    private const float RevealWildAt = 0.2f;
    /// <summary>
    /// Must outlast ShrinkSeconds, since the deck gets its wilds only when the shrink ends. Shrink
    /// and growth together take 0.6 s, so both are over when the evaluation comes at 1 s.
    /// </summary>
    private const float ToWildSeconds = 1;
    private const float ToWildCoinLock = 1.5f;

    private static readonly Motion Tapping = Motion.Once(0.45f).Scale(1, 1.25f, 0.95f, 1).Glow(0, 0.8f, 0);

    private readonly ThreePigsFunc theme;
    private readonly Label m_textCollectNumInfo = Ui.Text("", Ui.Amount(48), 0, -86, 130);
    private readonly Image[] pigHeads;
    private readonly Image bank = new("collect/bank", 0, -150) { Width = 84, Motion = Motion.Sway(3, 2.8f) };

    public ThreePigsLevelUI(ThreePigsFunc theme)
    {
        this.theme = theme;
        var level = theme.Scene.Level;
        // The heads sit at x = -56, 0 and 56 and use head1 to head3, in the order of PigTags.
        pigHeads = [.. ThreePigsFunc.PigTags.Select((_, pig) => new Image($"collect/head{pig + 1}", (pig - 1) * 56, 52) { Width = 54 })];
        // The jackpot must have its plate before this constructor runs. The plate becomes a child
        // of the sign, so it is placed relative to the sign.
        var plate = theme.Jackpot.Plate!;
        plate.Position = new(0, 108);
        plate.Scale = new(0.88f);
        m_goCollectInfo = level.Panels.Add(new Node("CollectInfo", level.MarginCentre, 6)
        {
            Children =
            [
                new Image("collect/panel"),
                plate,
                .. pigHeads,
                Ui.Text("COLLECT ALL 3", Ui.Caption(19), 0, 12, 160),
                m_textCollectNumInfo,
                bank,
            ],
        });
        // A template that stays inactive; playPreLineEffect copies its sprite and pivot into each
        // beam. The pivot at the middle of the left edge makes a beam start on its pig and turn
        // about that point.
        m_goPreLineEffect = level.Features.Add(new Image("collect/line") { Active = false, Pivot = new(0, 0.5f), FillFrom = FillFrom.Left });
    }

    /// <summary>The sign with the jackpot and the count. Free spins hide it.</summary>
    public Node m_goCollectInfo { get; }

    private Image m_goPreLineEffect { get; }

    private SlotsGame Machine => theme.Game;

    /// <summary>
    /// Fetched through the theme on each use, because m_ThreePigsData yields the simulated record
    /// while one is set and the stored one otherwise.
    /// </summary>
    private ThreePigsData Record => theme.m_ThreePigsData;

    public void initLevelParam() => setCollectNumInfo(false);

    /// <summary>The count of collects out of those that win; a filled count shows as full until the jackpot's window closes.</summary>
    public void setCollectNumInfo(bool bFilled)
    {
        // With a full count of 20, a record of 7 shows 7/20 and one of 21 is capped to 20/20; a
        // filled collect shows 20/20 whatever the record holds.
        int shown = bFilled || Record.nCollectedNum > Record.nFullNum ? Record.nFullNum : Record.nCollectedNum;
        m_textCollectNumInfo.Text = $"{shown}/{Record.nFullNum}";
    }

    public void ShowCollectInfo(bool show)
    {
        m_goCollectInfo.Active = show;
        if (show)
            theme.Jackpot.Show();
    }

    public void PlayCollectPigEffect(IReadOnlyList<int> pigs, bool filled) => StartRoutine(Collect(pigs, filled));

    /// <summary>Shrinks each pig away and grows the wild in its place, then evaluates the board with the wilds.</summary>
    public void PlayFreePigToWildAniAndCheckWin(IReadOnlyList<int> keys)
    {
        AudioManager.instance.PlayRevealSymbol();
        int wild = Machine.GetSymbolIdxByType(SymbolType.Wild);
        foreach (int key in keys)
        {
            var (reel, row) = (Machine.Reels[Machine.ReelOf(key)], Machine.RowOf(key));
            Node pig = reel.Symbols[row];
            pig.ScaleTo(0, ShrinkSeconds).Ease(Ease.InBack).Then(() =>
            {
                // Full size is restored before the node leaves the reel, so that it does not stay
                // at zero scale if it is used again.
                pig.Scale = Vector2.One;
                Node grown = reel.Replace(row, wild);
                // Deck and reel change in the same step, so that what is shown and what is
                // evaluated agree.
                Machine.Deck[key] = wild;
                grown.Scale = Vector2.Zero;
                grown.ScaleTo(1, ShrinkSeconds).Ease(Ease.OutBack);
                EffectObj.CreateAndShow(Machine.CellPosition(reel.ID, row), EnumEffectType_ThreePigsChangeWild)?.delayRemoveEffect(1);
            });
        }

        Machine.After(RevealWildAt, AudioManager.instance.PlayRevealWild);
        Machine.setDelaySpinTime(ToWildCoinLock);
        Machine.EvaluateAfter(ToWildSeconds);
    }

    private IEnumerator<Wait> Collect(IReadOnlyList<int> pigs, bool filled)
    {
        Machine.m_bAnimationTime = true;
        theme.m_bCollectPigTime = true;
        AudioManager.instance.PlayBonusCollected();
        Vector2 centre = theme.Scene.Level.Board.Centre;
        foreach (int key in pigs)
        {
            Vector2 cell = Machine.CellPosition(Machine.ReelOf(key), Machine.RowOf(key));
            EffectObj.CreateAndShow(cell, EnumEffectType_ThreePigsPreCollect)?.delayRemoveEffect(PigHighlightSeconds);
            Machine.After(LineDelay, () => playPreLineEffect(cell, centre));
        }
        foreach (Image head in pigHeads)
            head.Motion = Tapping;

        yield return Wait.Seconds(ButtonOffAt);
        theme.Scene.btnSpin.Interactable = false;
        yield return Wait.Seconds(BankAt - ButtonOffAt);
        // This effect outlives the routine: it starts at 0.4 s and lasts 2.7 s, while the routine
        // ends at 2 s.
        EffectObj.CreateAndShow(centre, EnumEffectType_ThreePigsCollect)?.delayRemoveEffect(BankSeconds);

        yield return Wait.Seconds(CollectHoldSeconds - BankAt);
        theme.m_bCollectPigTime = false;
        Machine.HandleEndOfSpinSound();
        SplashCounters pending = Machine.SplashCount;
        // An unfilled collect lets the machine go here, at 1.2 s; a filled one keeps
        // m_bAnimationTime up until 2 s.
        if (!filled)
        {
            Machine.m_bAnimationTime = false;
            // With a win window or a feature pending, the button is left off here, as it is after
            // a filled collect.
            if (!pending.HasWinWindow && !pending.HasFeature)
                theme.Scene.btnSpin.Interactable = true;
        }

        yield return Wait.Seconds(FilledHoldSeconds - CollectHoldSeconds);
        if (filled)
        {
            AudioManager.instance.PlayBonusCollectionFilled();
            Machine.m_bAnimationTime = false;
        }
        // The sign changes at 2 s on both paths; until then this routine leaves the earlier count
        // standing.
        setCollectNumInfo(filled);
        bank.Motion = Tapping;
    }

    /// <summary>A beam from a pig toward the middle of the board, which draws itself out and is gone.</summary>
    private void playPreLineEffect(Vector2 start, Vector2 centre)
    {
        Vector2 toward = centre - start;
        float distance = toward.Length();
        // A pig at or near the centre gets no beam, which also keeps a zero distance from the
        // scale and the angle below.
        if (distance < ShortestLine)
            return;

        var line = theme.Scene.Level.Features.Add(new Image(m_goPreLineEffect.Sprite)
        {
            Position = start,
            Pivot = m_goPreLineEffect.Pivot,
            FillFrom = FillFrom.Left,
            FillAmount = 0,
            Additive = true,
            Rotation = MathF.Atan2(toward.Y, toward.X) * 180 / MathF.PI,
        });
        // One factor scales length and thickness alike: a sprite 300 wide is drawn at half size to
        // span a distance of 150.
        line.Scale = new(distance / line.Size.X);
        Tween.Value(line, 0, 1, LineFillSeconds, fill => line.FillAmount = fill);
        // The beam is full at 0.3 s and goes at 0.4 s; a life shorter than the fill would cut it
        // off half drawn.
        Tween.After(line, LineLife, line.Destroy);
    }
}
