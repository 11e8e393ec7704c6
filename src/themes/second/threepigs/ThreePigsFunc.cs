namespace Brindlow;

/// <summary>
/// The ThreePigs machine. A base spin that shows all three pigs makes a collect, and every twentieth collect pays the pig jackpot.
/// Wolves on all three middle reels let the player pick free spins in which one, two or all three of the pigs turn wild.
/// </summary>
public sealed partial class ThreePigsFunc() : Theme(enumLEVELTYPE.enumLevelType_ThreePigs)
{
    public const int FreeSpinTypes = 3;

    /// <summary>The pigs' tags, which name them in the rules, and the part that every one of them contains.</summary>
    public static readonly string[] PigTags = ["pig1", "pig2", "pig3"];

    private const string PigTagPart = "pig";

    private const int FirstForced = 3;
    private const int LastForced = 9;

    /// <summary>A free spin rolls for each middle-reel scatter in turn, and takes away the first that rolls this or more.</summary>
    private const int ScatterThinningRoll = 30;

    private static readonly int[] SpinsOfType = [20, 10, 5];

    private readonly ThemeRecordFile<ThreePigsData> file = new("ThreePigsData");
    private ThreePigsData? simulated;

    public ThreePigsData m_ThreePigsData => simulated ?? file.Data;

    /// <summary>The tags of the pigs that turn wild in the running free spins.</summary>
    public List<string> m_listFreeSpinPigTags { get; } = [];

    public override bool OneScatterPerReel => true;

    public override ForcedWinRule ForcedWin => new(FirstForced, LastForced);

    private int FirstMiddleReel => 1;

    private int LastMiddleReel => Game.Reels.Count - 2;

    public static int getFreeSpinNum(int type) => type is >= 0 and < FreeSpinTypes ? SpinsOfType[type] : 0;

    public bool ReadThreePigsData() => file.Read();

    public void SaveThreePigsData()
    {
        if (simulated is null)
            file.Save();
    }

    public override void CheckTables(TableCheck check)
    {
        check.BoardIs(5, 3);
        for (int pig = 0; pig < PigTags.Length; pig++)
        {
            int index = pig;
            check.Each(index, index, symbol => symbol.m_strKindTag == PigTags[index], $"must be the pig tagged \"{PigTags[index]}\"");
        }

        check.Plain(FirstForced, LastForced);
        check.Has(SymbolType.Wild);
        check.Has(SymbolType.Scatter);
        check.OnlyOn(symbol => symbol.type == SymbolType.Scatter, 1, 2, 3);
        foreach (Symbol symbol in check.Tables.Symbols.Where(symbol => symbol.Index >= PigTags.Length))
            check.Require(!symbol.m_strKindTag.Contains(PigTagPart, StringComparison.Ordinal), symbol, "must not have a pig's tag");
    }

    // Only the third reel, with a wolf on each of the two before it, keeps the player in suspense.
    public override bool isScatterUseful(int nSymbols, int nReelIndex) => nSymbols == 2 && nReelIndex == 2;

    public override bool isPossibleUseful(int nSymbols, int nReelIndex) => nSymbols == 2 && nReelIndex == 2;

    /// <summary>In free spins one scatter of the middle reels may be taken away, so that they are won again less often.</summary>
    public override List<int> GetDeck(bool bFreeSpinFlag)
    {
        List<int> deck = base.GetDeck(bFreeSpinFlag);
        if (bFreeSpinFlag)
            ThinScatters(deck);
        return deck;
    }

    public override int CountSymbols(List<int> deck, SymbolType type) =>
        type == SymbolType.Scatter ? getResultScatterCount(deck) : base.CountSymbols(deck, type);

    /// <summary>The middle reels in a row from the second that show a scatter. Scatters elsewhere never count.</summary>
    public int getResultScatterCount(List<int> deck)
    {
        int count = 0;
        for (int reel = FirstMiddleReel; reel <= LastMiddleReel; reel++)
        {
            if (Game.FindRow(deck, reel, symbol => symbol.type == SymbolType.Scatter) < 0)
                break;
            count++;
        }
        return count;
    }

    public override void AwardExtras(List<int> deck, GameResult result, bool bSimulationFlag)
    {
        if (!result.InFreeSpin() && CheckCollectSymbols(deck, bSimulationFlag))
            result.AddJackpot(enumJackpotTYPE.enumJackpotType_MINI, Meters[0].Take(bSimulationFlag));
    }

    /// <summary>The collect has paid the jackpot already, in double precision.</summary>
    public override double getJackPotBonus(GameResult result, bool bSimulationFlag) => 0;

    /// <summary>Three middle-reel scatters call for the pick; inside free spins they add the picked type's spins at once.</summary>
    public override void TriggerFeatures(List<int> deck, GameResult result, bool bSimulationFlag)
    {
        if (getResultScatterCount(deck) < LastMiddleReel)
            return;

        result.m_bShowFreeSpinBeginFlag = true;
        if (result.InFreeSpin())
            freeSpinBegin(m_ThreePigsData.nFreeSpinType, result, bSimulationFlag);
    }

    /// <summary>Starts or lengthens free spins of a type. A type that does not exist gives none.</summary>
    public void freeSpinBegin(int type, GameResult result, bool bSimulationFlag)
    {
        m_ThreePigsData.nFreeSpinType = type;
        SaveThreePigsData();
        int spins = getFreeSpinNum(type);
        result.AwardFreeSpins(spins, bSimulationFlag);
        if (!bSimulationFlag)
            SlotsGame.CountLifetimeFreeSpins(spins);
    }

    public void initFreeSpinPigTags(int type)
    {
        m_listFreeSpinPigTags.Clear();
        if (type is >= 0 and < FreeSpinTypes)
            m_listFreeSpinPigTags.AddRange(PigTags.Take(type + 1));
    }

    /// <summary>In free spins, the cells of the pigs on reels 1 to 4 that the picked type turns wild.</summary>
    public List<int> CheckFreeSpinPigSymbols(List<int> deck)
    {
        List<int> keys = [];
        if (!Result.InFreeSpin())
            return keys;

        for (int key = Game.KeyOf(FirstMiddleReel, 0); key < deck.Count; key++)
        {
            if (m_listFreeSpinPigTags.Contains(Game.Symbols[deck[key]].m_strKindTag))
                keys.Add(key);
        }
        return keys;
    }

    public override void RewriteStoppedDeck(List<int> deck, bool bSimulationFlag)
    {
        int wild = Game.GetSymbolIdxByType(SymbolType.Wild);
        foreach (int key in CheckFreeSpinPigSymbols(deck))
            deck[key] = wild;
    }

    public override void PreCheckWin()
    {
        List<int> keys = CheckFreeSpinPigSymbols(Game.Deck);
        if (keys.Count == 0)
            Game.CheckWinEnd();
        else
            m_uiThreePigsLevel.PlayFreePigToWildAniAndCheckWin(keys);
    }

    public override void OnFreeSpinsPicked(int choice) => freeSpinBegin(choice, Result, bSimulationFlag: false);

    private void ThinScatters(List<int> deck)
    {
        for (int reel = FirstMiddleReel; reel <= LastMiddleReel; reel++)
        {
            for (int row = Game.RowCount - 1; row >= 0; row--)
            {
                int key = Game.KeyOf(reel, row);
                if (Game.Symbols[deck[key]].type != SymbolType.Scatter || Rng.Range(0, 100) < ScatterThinningRoll)
                    continue;

                do
                    deck[key] = Game.Draw(reel);
                while (Game.Symbols[deck[key]].type != SymbolType.Normal);
                return;
            }
        }
    }
}
