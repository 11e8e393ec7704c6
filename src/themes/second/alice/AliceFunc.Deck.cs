using static Brindlow.AliceFunc.enumFreeSpinType;

namespace Brindlow;

// Drawing the deck: fewer rabbits as free spins go on, Alice whole from wherever she starts, and the cat.
public sealed partial class AliceFunc
{
    /// <summary>From this many free spins in the sequence on, most rabbits on the last reel are taken away.</summary>
    private const int LongSequence = 11;

    private const float LongSequenceThinning = 0.8f;
    private const float CatThinningPercent = 80;

    /// <summary>The symbols that the cat thins out on the reels that it leaves alone, since its wilds would pay them on every line.</summary>
    private static readonly int[] Thinned = [7, 8, 9];

    /// <summary>Whatever the weights, the cat visits a share of the base game's spins in each tier.</summary>
    private static float CatChance(enumReturnRateTYPE tier) => tier.Pick(rate20: 0.01f, rate50: 0.02f, normal: 0.03f, rate140: 0.03f, rate300: 0.06f);

    /// <summary>The chances of four, three and two cat reels; one takes the rest.</summary>
    private static readonly float[] CatReelOdds = [0.05f, 0.15f, 0.5f];

    /// <summary>The cat turns whole reels wild on this spin; the player cannot stop it.</summary>
    public bool m_bCatWildReelFlag { get; private set; }

    /// <summary>The reels that the cat has turned on this spin, for the show.</summary>
    public IReadOnlyList<int> CatReels => catReels;

    private readonly List<int> catReels = [];
    private readonly List<int> m_listCatWildReelIDs = [];

    public override bool OffersStop => !m_bCatWildReelFlag;

    public override List<int> GetDeck(bool bFreeSpinFlag)
    {
        var deck = new List<int>(Game.Reels.Count * Rows);
        for (int key = 0; key < Game.Reels.Count * Rows; key++)
            deck.Add(Game.Draw(Game.ReelOf(key)));

        enumFreeSpinType type = RunningType;
        if (bFreeSpinFlag)
            ThinFreeSpinDeck(deck, type);
        LevelCommonFunctions.CheckDeckOneScatterInReel(deck);
        CompleteFigures(deck);
        DrawCats(deck, type);
        if (bFreeSpinFlag && type == AliceReelFeature)
            KeepReelFeaturePlain(deck);
        return deck;
    }

    /// <summary>The draw has completed her figures itself, before the cat could cover them.</summary>
    public override void FixUpDeck(List<int> deck, bool bSimulationFlag)
    {
    }

    /// <summary>A forced win over part of a figure would cut her in two, so the figure makes way for it.</summary>
    public override void ForceWin(List<int> deck)
    {
        var rule = ForcedWin;
        for (int reel = 0; reel < rule.Reels; reel++)
        {
            if (IsFigurePart(Game.SymbolIn(deck, reel, rule.Row(Rows))))
                ReplaceInReel(deck, reel, IsFigurePart);
        }
        base.ForceWin(deck);
    }

    private void ThinFreeSpinDeck(List<int> deck, enumFreeSpinType type)
    {
        Thin(deck, 2, symbol => symbol.Index == ScatterIndex, 1);
        if (Result.FreeSpinTotalCount >= LongSequence)
            Thin(deck, 4, symbol => symbol.Index == ScatterIndex, LongSequenceThinning);
        if (type != AliceReelFeature)
            return;

        int held = FigureReels.Count(reel => Game.Reels[reel].isStickyPos(0));
        int free = FigureReels.FirstOrDefault(reel => !Game.Reels[reel].isStickyPos(0));
        float chance = held switch { 1 => 0.2f, 2 => 0.7f, _ => 0 };
        int replaced = held >= 1 ? Thin(deck, free, symbol => symbol.m_strKindTag == FigureTag + 1, chance) : 0;
        if (replaced > 0)
            Log.Info($"-------nStickyAliceReelNum----nReplaceNum: {held}----{replaced}");
    }

    /// <summary>Redraws each such cell of a reel with a chance, as anything else. Returns how many were redrawn.</summary>
    private int Thin(List<int> deck, int reel, Predicate<Symbol> which, float chance)
    {
        int redrawn = 0;
        for (int row = 0; row < Rows; row++)
        {
            int key = Game.KeyOf(reel, row);
            Symbol symbol = Game.Symbols[deck[key]];
            if (!which(symbol) || Rng.Range(0f, 1f) > chance)
                continue;

            deck[key] = Game.DrawOtherThan(reel, symbol.Index);
            redrawn++;
        }
        return redrawn;
    }

    /// <summary>Each part of her figure on the middle reels is followed by the next, up to the top row.</summary>
    private void CompleteFigures(List<int> deck)
    {
        foreach (int reel in FigureReels)
        {
            for (int row = 1; row < Rows; row++)
            {
                Symbol below = Game.SymbolIn(deck, reel, row - 1);
                if (IsFigurePart(below) && below.Above != Symbol.None)
                    deck[Game.KeyOf(reel, row)] = below.Above;
            }
        }
    }

    private void DrawCats(List<int> deck, enumFreeSpinType type)
    {
        bool visits = type switch
        {
            Null => Rng.Range(0f, 1f) <= CatChance(Tier),
            CatFeature => true,
            _ => false,
        };
        catReels.Clear();
        if (!visits)
            return;

        m_bCatWildReelFlag = true;
        float roll = Rng.Range(0f, 1f);
        int count = 4 - CatReelOdds.Count(odds => roll >= odds);
        while (m_listCatWildReelIDs.Count < count)
        {
            int reel = Rng.Range(0, Game.Reels.Count);
            if (!m_listCatWildReelIDs.Contains(reel))
                m_listCatWildReelIDs.Add(reel);
        }

        for (int key = 0; key < deck.Count; key++)
        {
            if (m_listCatWildReelIDs.Contains(Game.ReelOf(key)))
                deck[key] = m_nCatWildSymbolID;
            else if (Thinned.Contains(deck[key]) && Rng.Range(0, 100) < CatThinningPercent)
                deck[key] = AnyFiller();
        }

        catReels.AddRange(m_listCatWildReelIDs);
        m_listCatWildReelIDs.Clear();
        if (!Game.IsSimulating)
            m_uiAliceLevel.DelayPlayCatFeatureEffect(0);
    }

    /// <summary>In Alice's free spins no rabbit lands beside her, and nothing new lands under a reel that she holds.</summary>
    private void KeepReelFeaturePlain(List<int> deck)
    {
        for (int reel = 0; reel < Game.Reels.Count; reel++)
        {
            if (Game.FindRow(deck, reel, IsFigurePart) >= 0)
                ReplaceInReel(deck, reel, symbol => symbol.type == SymbolType.Scatter);
            if (Game.Reels[reel].m_listStickySymbol.Count > 0)
                ReplaceInReel(deck, reel, symbol => symbol.type is SymbolType.Wild or SymbolType.Scatter);
        }
    }

    /// <summary>Redraws each such cell of a deck's reel as a symbol of type Normal.</summary>
    private void ReplaceInReel(List<int> deck, int reel, Predicate<Symbol> which) => Game.Redraw(deck, reel, which);
}
