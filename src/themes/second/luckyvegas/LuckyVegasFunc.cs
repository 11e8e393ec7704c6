namespace Brindlow;

/// <summary>
/// The LuckyVegas machine. Each of its ten best symbols has a jackpot of its own, won by five of it on a line; sevens and bars
/// of different colours pay together; and in free spins the last reel is all wild.
/// </summary>
public sealed partial class LuckyVegasFunc() : Theme(enumLEVELTYPE.enumLevelType_LuckyVegas)
{
    public const int JackpotSymbols = 10;
    private const string AnyBar = "AnyBar";
    private const string Any7 = "Any7";
    private const int FirstForced = 6;
    private const int LastForced = 9;
    private const int Kinds = 2;

    /// <summary>What a line of different bars pays, and one of different sevens, by its matched count less one.</summary>
    public static readonly int[] m_AnyBarRewards = [0, 0, 12, 25, 75, 0, 0, 0, 0, 0];
    public static readonly int[] m_Any7Rewards = [0, 0, 30, 75, 200, 0, 0, 0, 0, 0];

    private readonly ThemeRecordFile<LuckyVegasData> file = new("LuckyVegasJackPotData");

    public LuckyVegasData m_luckyVegasData => file.Data;

    public override bool OneScatterPerReel => true;

    public override ForcedWinRule ForcedWin => new(FirstForced, LastForced);

    public override IReadOnlyList<MixedPay> MixedPays { get; } = [new(AnyBar, m_AnyBarRewards), new(Any7, m_Any7Rewards)];

    public override bool WildLastReelInFreeSpins => true;

    private int LastReel => Game.Reels.Count - 1;

    private int Wild => Game.GetSymbolIdxByType(SymbolType.Wild);

    public bool ReadLuckyVegasData() => file.Read();

    /// <summary>Saved even for a simulated bet, though a simulation keeps pools of its own and never changes these.</summary>
    public void SaveLuckyVegasData()
    {
        file.Data.nVersion = LuckyVegasData.Version;
        file.Data.nLevelID = (int)LevelType;
        file.Save();
    }

    public override void CheckTables(TableCheck check)
    {
        check.BoardIs(5, 3);
        check.Plain(0, JackpotSymbols - 1);
        check.Each(0, JackpotSymbols - 1, symbol => symbol.reward[4] > 0, "must pay for five, which wins its jackpot");
        check.EveryReelDraws(JackpotSymbols, symbol => symbol.Index < JackpotSymbols, "the jackpot symbols");
        foreach (string tag in (string[])[AnyBar, Any7])
            check.Require(check.Tables.Symbols.Count(symbol => symbol.m_strKindTag == tag) >= Kinds, $"tag \"{tag}\"", "needs two symbols or more");
        check.Has(SymbolType.Wild);
        check.Has(SymbolType.Scatter);
        check.Each(0, JackpotSymbols - 1, symbol => !symbol.IsWild() && symbol.type != SymbolType.Scatter, "must come before the wild and the scatter");
    }

    /// <summary>The strip waiting above the last reel was drawn in the base game; in free spins it turns wild before it is seen.</summary>
    private void CoverWildReel()
    {
        if (!IsWildReel(LastReel))
            return;

        SlotsReel reel = Game.Reels[LastReel];
        for (int slot = reel.m_nReelRow; slot < reel.m_curSymbolIds.Length; slot++)
            reel.SetSymbol(slot, Wild);
    }
}
