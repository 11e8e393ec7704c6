namespace Brindlow;

/// <summary>
/// A jackpot that is worth a base plus a pool, which every paid spin feeds. The pool lives in storage and nowhere else;
/// a simulation has one of its own, and neither reads nor shows the player's.
/// </summary>
/// <param name="read">Reads the stored pool.</param>
/// <param name="write">Stores it.</param>
public sealed class ProgressiveMeter(string title, enumJackpotTYPE kind, Func<double> read, Action<double> write)
{
    private SlotsNumber? counter;
    private double simulatedPool;

    /// <summary>A meter whose pool is kept in the player record.</summary>
    public ProgressiveMeter(string title, enumJackpotTYPE kind, JackpotPool pool)
        : this(title, kind, () => DBHandler.instance.GetPool(pool), value => DBHandler.instance.SetPool(pool, value))
    {
    }

    /// <summary>The caption. If the machine has a picture "meter/" + the title in lower case, that is the plate, caption and all.</summary>
    public string Title { get; } = title;

    public enumJackpotTYPE Kind { get; } = kind;

    /// <summary>The base in total bets.</summary>
    public double Multiple { get; init; }

    /// <summary>A base in coins, whatever the bet.</summary>
    public double FixedBase { get; init; }

    /// <summary>The share of each stake that goes to the pool.</summary>
    public double Rate { get; init; }

    /// <summary>The share is worked out in single precision.</summary>
    public bool SinglePrecision { get; init; }

    /// <summary>How quickly the counter gathers speed.</summary>
    public float RollSpeed { get; init; } = 0.001f;

    /// <summary>The total bet that opens the meter; below it the plate is masked. A masked meter is still fed.</summary>
    public int UnlockBet { get; init; }

    /// <summary>A sprite shown at the plate's left end.</summary>
    public string? Icon { get; init; }

    /// <summary>The meter on the screen, from the scene's start on.</summary>
    public MeterPlate? Plate { get; private set; }

    public bool IsOpen => Bet >= UnlockBet;

    public double Base => FixedBase + Bet * Multiple;

    private static int Bet => SceneSlotGame.instance.m_nTotalBet;

    public double Pool(bool bSimulationFlag = false) => bSimulationFlag ? simulatedPool : read();

    /// <summary>What winning it would pay now.</summary>
    public double Value(bool bSimulationFlag = false) => Base + Pool(bSimulationFlag);

    public void Feed(bool bSimulationFlag) => Add(SinglePrecision ? Bet * (float)Rate : Bet * Rate, bSimulationFlag);

    public void Add(double coins, bool bSimulationFlag)
    {
        SetPool(Pool(bSimulationFlag) + coins, bSimulationFlag);
        if (!bSimulationFlag)
            counter?.ChangeTo(Value(), 0);
    }

    /// <summary>Empties the pool and returns the prize. The plate keeps its amount until it is shown or fed again.</summary>
    public double Take(bool bSimulationFlag)
    {
        var prize = Value(bSimulationFlag);
        SetPool(0, bSimulationFlag);
        if (!bSimulationFlag)
            Plate?.Celebrate();
        return prize;
    }

    /// <summary>Sets the counter to the base of the current bet, from which it rolls up by the pool, and masks it if it is locked.</summary>
    public void Show()
    {
        counter?.End(Base);
        counter?.ChangeTo(Value(), 0);
        Plate?.ShowOpen(IsOpen);
    }

    internal MeterPlate CreatePlate(Vector2 centre, Vector2 size)
    {
        Plate = new MeterPlate(this, size) { Position = centre };
        counter = new SlotsNumber("N0", 0, 1e11, 0, RollSpeed);
        counter.AddUIText(Plate.Amount);
        return Plate;
    }

    internal void Advance() => counter?.Update();

    private void SetPool(double coins, bool bSimulationFlag)
    {
        if (bSimulationFlag)
            simulatedPool = coins;
        else
            write(coins);
    }
}
