namespace Brindlow;

// A spin of the reel: it runs, runs out after its order to stop, lays its result, overshoots and bounces back.
public sealed partial class SlotsReel
{
    /// <summary>The longest step of the motion, in seconds. The top speed is at most one symbol a step.</summary>
    public const float STEPTIME = 0.03f;

    private const float SpeedLimit = 2200;
    private const float RampSeconds = 1;
    private const float RampStart = 0.01f;
    private const float Overshoot = 0.6f;
    private const float BounceRate = 10;
    private const float SnapDistance = 1;
    private const float HurriedSpeed = 1.6f;
    private const float HurriedBounce = 1.5f;

    /// <summary>This spin's result, from the lowest row.</summary>
    public readonly int[] FinalValues;

    /// <summary>The theme is playing something on this reel, and the evaluation must wait for it.</summary>
    public bool m_bReelAniPlaying;

    internal EffectObj? m_ScatterEffectObj;

    private bool hasResult;
    private bool m_bHasStartDectFlag;
    private bool InDamping;
    private float m_fAccAge;
    private float topSpeed;
    private float Speed;
    private float BoundSpeed;
    private float MinimumRotateDistance;

    /// <summary>The travel since the last shift, and at the end the overshoot.</summary>
    private float m_fMoveDistance;

    /// <summary>Counts the shifts of the stop from minus the rows up to the rows. The result is laid from -3 on.</summary>
    private int StopOffset;
    private int m_nStackedChoiceSeg;

    /// <summary>The reel is moving.</summary>
    public bool InSpin { get; private set; }

    /// <summary>The moving reel has been told to stop.</summary>
    public bool InStop { get; private set; }

    public bool Completed() => !InSpin && !InStop;

    public void Stop() => InStop = InSpin;

    /// <summary>The player's stop: lays the result as soon as there is one, and faster.</summary>
    public void Hurry()
    {
        Stop();
        MinimumRotateDistance = 0;
        Speed = topSpeed * HurriedSpeed;
        BoundSpeed = BounceRate * HurriedBounce;
    }

    /// <summary>
    /// Makes the reel run this much further before it lays its result. What it has laid so far scrolls past, and it lays the
    /// whole result again. False when it stands still or has landed.
    /// </summary>
    public bool Prolong(float distance)
    {
        if (!InSpin || InDamping)
            return false;

        MinimumRotateDistance = distance;
        StopOffset = -m_nReelRow;
        m_bHasStartDectFlag = false;
        return true;
    }

    internal void Spin()
    {
        (InSpin, InStop, InDamping, hasResult) = (true, false, false, false);
        topSpeed = Math.Min(symbolHeight / STEPTIME, SpeedLimit);
        Speed = topSpeed;
        BoundSpeed = BounceRate;
        m_fAccAge = 0;
        m_fMoveDistance = 0;
        Prolong(theme.getReelRotateDistance(ID));
    }

    internal void ApplyResult(List<int> deck)
    {
        deck.CopyTo(game.KeyOf(ID, 0), FinalValues, 0, m_nReelRow);
        hasResult = true;
    }

    internal void StandStillIfHeld()
    {
        if (InSpin && theme.isStopReel(this))
            ComeToRest();
    }

    internal void Step(float delta)
    {
        if (!InSpin)
            return;

        if (InDamping)
            Bounce(delta);
        else if (InStop && hasResult && MinimumRotateDistance <= 0)
            Lay(delta);
        else
            Run(delta);
    }

    private void Run(float delta)
    {
        m_fAccAge += delta;
        float ramp = Math.Min(m_fAccAge / RampSeconds, 1);
        float distance = Util.easeOutQuad(RampStart * topSpeed, topSpeed, ramp) * delta;
        Travel(distance);
        if (InStop)
            MinimumRotateDistance -= distance;

        while (TakeShift())
        {
            SymbolShiftDown(theme.DrawStripSymbol(this, bStopFlag: false), StripKey);
            if (theme.DrawsStacked)
                CountStackedShift();
        }
    }

    private void Lay(float delta)
    {
        Travel(Speed * delta);
        while (StopOffset < m_nReelRow && TakeShift())
            LayNextSymbol();

        if (StopOffset < m_nReelRow || m_fMoveDistance <= Overshoot * symbolHeight)
            return;

        InDamping = true;
        game.OnReelLanded(this);
    }

    private void LayNextSymbol()
    {
        int row = StopOffset + m_nAddSymbolNums;
        if (row < 0 || row >= m_nReelRow)
        {
            SymbolShiftDown(theme.DrawStripSymbol(this, bStopFlag: false), StripKey);
        }
        else if (m_bHasStartDectFlag || theme.isReelCanStartDeck(this))
        {
            m_bHasStartDectFlag = true;
            SymbolShiftDown(FinalValues[row], game.KeyOf(ID, row));
        }
        else
        {
            SymbolShiftDown(theme.DrawStripSymbol(this, bStopFlag: true), StripKey);
            return;
        }

        // The next reel is told early, so that it runs out while this one lands.
        if (++StopOffset == m_nAddSymbolNums && ID + 1 < game.Reels.Count)
            game.Reels[ID + 1].Stop();
    }

    private void Bounce(float delta)
    {
        if (m_fMoveDistance > SnapDistance)
            Travel(-m_fMoveDistance * Math.Min(BoundSpeed * delta, 1));
        else
            ComeToRest();
    }

    private void ComeToRest()
    {
        for (int slot = 0; slot < Symbols.Length; slot++)
            Symbols[slot].Position = SlotPosition(slot);
        for (int i = 0; i < m_listOutSideSymbols.Count; i++)
        {
            Node outside = m_listOutSideSymbols[i];
            outside.Position = SlotPosition(i - m_listOutSideSymbols.Count);

            // A picture may reach a little beyond its cell; only a tall or big symbol is meant to show from down here.
            if (game.Pool.SymbolOf(outside) is { IsOneCell: true, type: not SymbolType.Big3_1_1 })
                outside.Alpha = 0;
        }
        tr.Position = game.getReelBGPosByReelID(ID);
        (InSpin, InStop) = (false, false);
    }

    private void Travel(float distance)
    {
        m_fMoveDistance += distance;
        tr.Position -= new Vector2(0, distance);
    }

    private bool TakeShift()
    {
        if (m_fMoveDistance <= symbolHeight)
            return false;

        m_fMoveDistance -= symbolHeight;
        return true;
    }

    /// <summary>The stacks change every few shifts, and less often on a tall board.</summary>
    private void CountStackedShift()
    {
        if (++m_nStackedChoiceSeg < (m_nReelRow < 5 ? 9 : 21))
            return;

        m_nStackedChoiceSeg = 0;
        ChoiceCommonFunc.RefreshReelSymbolID();
    }
}
