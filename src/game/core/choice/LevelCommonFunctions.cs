namespace Brindlow;

/// <summary>The deck rules that several machines share. They work on the current machine, and rewrite a deck in place.</summary>
public static class LevelCommonFunctions
{
    /// <summary>The total bet that a simulation is taken to play when jackpots are opened by the bet.</summary>
    private const int SimulatedJackpotBet = 10_000_000;

    private const int HelpScatters = 3;

    private static SlotsGame Game => SlotsGame.instance;

    /// <summary>No line or way of the deck as drawn has a pay. Scatters, jackpots and held symbols play no part.</summary>
    public static bool IsWin0Deck(List<int> deck) => Game.Theme.PaysWays ? IsWin0Deck_payWays(deck, Game.RowCount) : IsWin0Deck_payLines(deck);

    public static bool IsWin0Deck_payLines(List<int> deck)
    {
        SlotsGame game = Game;
        for (int line = 0; line < game.Lines.Count; line++)
        {
            if (game.Theme.LinePay(game.ReadLine(deck, line, withHeld: false), game.gameResult) != 0)
                return false;
        }
        return true;
    }

    /// <summary>None of the lowest <paramref name="startRows"/> cells of the reel that starts the ways starts a paying way.</summary>
    public static bool IsWin0Deck_payWays(List<int> deck, int startRows)
    {
        // The same reel as in the evaluation, or a wild that may stand only on the first reel would count as a win.
        SlotsGame game = Game;
        int keyReel = game.Theme.WaysKeyReel;
        for (int row = 0; row < startRows; row++)
        {
            if (game.ReadWays(deck, deck[game.KeyOf(keyReel, row)], keyReel).Pay > 0)
                return false;
        }
        return true;
    }

    /// <summary>The forced win.</summary>
    public static void modifyWin0Deck(List<int> deck, ForcedWinRule rule)
    {
        int symbol = Rng.Range(rule.FirstSymbol, rule.LastSymbol + 1);
        Log.Info($"-----modifyWin0Deck-------nSymbolID: {symbol}");
        for (int reel = 0; reel < rule.Reels; reel++)
            deck[Game.KeyOf(reel, rule.Row(Game.RowCount))] = symbol;
    }

    /// <summary>The help to the first free spins: a scatter on each of the first, third and fifth reels that lacks one.</summary>
    public static void modifyScatterDeck(List<int> deck)
    {
        Log.Info("-------modifyScatterDeck--------");
        for (int i = 0; i < HelpScatters; i++)
        {
            int reel = 2 * i;
            if (Game.FindRow(deck, reel, static symbol => symbol.type == SymbolType.Scatter) < 0)
                deck[Game.KeyOf(reel, i)] = Game.GetSymbolIdxByType(SymbolType.Scatter);
        }
    }

    /// <summary>The number of jackpots that the bet has opened.</summary>
    public static int OpenJackpots(bool bSimulation) =>
        Config.getJackpotUnlockNumByTotalBet(Game.m_enumLevelType, bSimulation ? SimulatedJackpotBet : SceneSlotGame.instance.m_nTotalBet);

    /// <summary>Keeps <paramref name="allowance"/> jackpot symbols and one more for each open jackpot; the rest become symbol 0.</summary>
    public static void checkJackPotElem(List<int> deck, bool bSimulation, int allowance, Predicate<Symbol> isJackpotSymbol)
    {
        SlotsGame game = Game;
        int left = allowance + OpenJackpots(bSimulation);
        for (int key = 0; key < deck.Count; key++)
        {
            if (!isJackpotSymbol(game.Symbols[deck[key]]) || left-- > 0)
                continue;

            Log.Info("-----nUnlockJackPotNum----result[nkey] = 0------");
            deck[key] = 0;
        }
    }

    /// <summary>Keeps the lowest scatter of each reel and redraws the others.</summary>
    public static void CheckDeckOneScatterInReel(List<int> deck) =>
        KeepOnePerReel(deck, static symbol => symbol.type == SymbolType.Scatter);

    /// <summary>Keeps the lowest such symbol of each reel and redraws the others as symbols of type Normal.</summary>
    public static void KeepOnePerReel(List<int> deck, Predicate<Symbol> which)
    {
        SlotsGame game = Game;
        for (int reel = 0; reel < game.Reels.Count; reel++)
        {
            int lowest = game.FindRow(deck, reel, which);
            if (lowest >= 0)
                game.Redraw(deck, reel, which, fromRow: lowest + 1);
        }
    }

    /// <summary>Continues each piece of a tall symbol upwards until the symbol is whole or its reel ends.</summary>
    public static void checkBigSymbolIdxDeckResult(List<int> deck)
    {
        SlotsGame game = Game;
        for (int key = 1; key < deck.Count; key++)
        {
            int next = game.Symbols[deck[key - 1]].Above;
            if (next != Symbol.None && game.RowOf(key) > 0)
                deck[key] = next;
        }
    }
}
