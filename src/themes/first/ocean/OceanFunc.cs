using static Brindlow.SymbolType;

namespace Brindlow;

/// <summary>
/// The Ocean machine. It pays ways; a wild on the middle reel fills that reel, wilds elsewhere may multiply in free spins,
/// and three bottles start a pick game for one of four progressive jackpots.
/// </summary>
public sealed partial class OceanFunc() : Theme(enumLEVELTYPE.enumLevelType_Ocean)
{
    /// <summary>The reel whose wild turns the whole reel wild.</summary>
    public const int WildReel = 2;

    /// <summary>The symbol that a forced win writes along the top row.</summary>
    private const int ForcedSymbol = 4;

    private const int BottlesForBonus = 3;

    // In free spins a wild off the middle reel rolls below the first for ×3, below the second for ×2.
    private const int TripleRolls = 5;
    private const int DoubleRolls = 15;

    public override bool PaysWays => true;

    public override bool OneScatterPerReel => true;

    public override ForcedWinRule ForcedWin => new(ForcedSymbol);

    public override bool BlocksSpin => m_goOceanBonusGame?.Active == true;

    private int Wild => Game.GetSymbolIdxByType(SymbolType.Wild);

    public override void CheckTables(TableCheck check)
    {
        check.BoardIs(5, 3);
        check.Plain(0, ForcedSymbol);
        foreach (SymbolType type in (SymbolType[])[SymbolType.Wild, Wild2X, Wild3X, Scatter, Bonus])
            check.Has(type);

        List<Symbol> symbols = check.Tables.Symbols;
        Symbol? wild = symbols.Find(symbol => symbol.type == SymbolType.Wild);
        check.Require(wild is null || wild.IsWeightedOn(WildReel), "the first Wild", $"must be drawn on reel {WildReel}, which it fills");
        check.Require(
            wild is null || Enumerable.Range(1, check.Tables.Reels - 1).Any(reel => reel != WildReel && wild.IsWeightedOn(reel)),
            "the first Wild",
            "must be drawn on another reel too, where free spins make it multiply");
        check.OnlyOn(symbol => symbol.type is Wild2X or Wild3X);
        foreach (enumReturnRateTYPE tier in Tiers.All)
        {
            check.Require(
                symbols.Exists(symbol => symbol.type == Normal && symbol.Weights(tier)[WildReel] > 0),
                $"reel {WildReel} in {tier.Name()}",
                "needs a symbol of type Normal, which takes the place of extra wilds and of scatters");
        }
    }

    protected override int DrawCell(List<int> deck, int reel, int row, bool bFreeSpinFlag)
    {
        int drawn = base.DrawCell(deck, reel, row, bFreeSpinFlag);
        return bFreeSpinFlag && Game.Symbols[drawn].type == Bonus ? Game.DrawOtherThan(reel, drawn) : drawn;
    }

    protected override void AdjustDrawnDeck(List<int> deck, bool bFreeSpinFlag)
    {
        if (bFreeSpinFlag)
        {
            for (int key = 0; key < deck.Count; key++)
            {
                if (Game.ReelOf(key) != WildReel && Game.Symbols[deck[key]].type == SymbolType.Wild)
                    deck[key] = RollMultiplier(deck[key]);
            }
        }

        checkOceanDeck_Reel2NoWildScatter(deck);
    }

    /// <summary>A wild on the middle reel is moved to its top row, and that reel keeps no other wild and no scatter.</summary>
    public void checkOceanDeck_Reel2NoWildScatter(List<int> deck)
    {
        int rows = Game.RowCount;
        if (Game.FindRow(deck, WildReel, symbol => symbol.type == SymbolType.Wild) < 0)
            return;

        deck[Game.KeyOf(WildReel, rows - 1)] = Wild;
        for (int row = 0; row < rows - 1; row++)
        {
            if (Game.SymbolIn(deck, WildReel, row).type == SymbolType.Wild)
                deck[Game.KeyOf(WildReel, row)] = Game.DrawNormal(WildReel);
        }
        Game.Redraw(deck, WildReel, static symbol => symbol.type == Scatter);
    }

    /// <summary>The strips of the free spins show the multiplying wilds, and no scatters.</summary>
    public override int DrawStripSymbol(SlotsReel reel, bool bStopFlag)
    {
        int drawn = base.DrawStripSymbol(reel, bStopFlag);
        if (!Result.InFreeSpin())
            return drawn;

        return Game.Symbols[drawn].type switch
        {
            SymbolType.Wild => RollMultiplier(drawn),
            Scatter => Game.DrawOtherThan(reel.ID, drawn),
            _ => drawn,
        };
    }

    /// <summary>A wild anywhere on the middle reel turns the rest of that reel into the same wild.</summary>
    public override void RewriteStoppedDeck(List<int> deck, bool bSimulationFlag)
    {
        int row = Game.FindRow(deck, WildReel, symbol => symbol.IsWild());
        if (row < 0)
            return;

        int wild = deck[Game.KeyOf(WildReel, row)];
        for (int other = 0; other < Game.RowCount; other++)
        {
            int key = Game.KeyOf(WildReel, other);
            if (Game.Symbols[deck[key]].IsWild())
                continue;

            deck[key] = wild;
            if (!bSimulationFlag)
                Game.m_listChangeToWildAniSymbols.Add(key);
        }
    }

    public override void TriggerFeatures(List<int> deck, GameResult result, bool bSimulationFlag)
    {
        base.TriggerFeatures(deck, result, bSimulationFlag);
        if (result.m_nBonusSymbolNum < BottlesNeeded)
            return;

        if (bSimulationFlag)
        {
            getBonusGameResultInfo(result, OceanBonusGame.getBonusGameResult(), bSimulationFlag: true);
            return;
        }

        result.m_bBonusStartFlag = true;
        Log.Info("--- bonusGame ---");
    }

    /// <summary>The meters are won only in the bottle game, which pays them itself.</summary>
    public override double getJackPotBonus(GameResult result, bool bSimulationFlag) => 0;

    /// <summary>A developer's build may open the bottle game with a single bottle, to reach it quickly.</summary>
    private static int BottlesNeeded => Config.OceanBonusGameEasyFlag && !Config.RELEASE_VERSION ? 1 : BottlesForBonus;

    private int RollMultiplier(int wild)
    {
        int roll = Rng.Range(0, 100);
        return roll < TripleRolls ? Game.GetSymbolIdxByType(Wild3X) : roll < DoubleRolls ? Game.GetSymbolIdxByType(Wild2X) : wild;
    }
}
