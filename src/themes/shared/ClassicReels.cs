namespace Brindlow;

/// <summary>
/// The reels of the three-reel cabinets, on which a two-row symbol leaves a blank above it. A blank starts no two-row symbol's
/// rise and never follows another, so every reel reads symbol, blank, symbol.
/// </summary>
public static class ClassicReels
{
    /// <summary>The reels of a cabinet, and the rows of each.</summary>
    public const int Side = 3;

    /// <summary>Refits each cell above a reel's first row to the cell below it, reel by reel and upwards.</summary>
    public static void FitUpwards(SlotsGame game, List<int> deck, Func<int, int, int, int> fit)
    {
        for (int reel = 0; reel < Side; reel++)
        {
            for (int row = 1; row < Side; row++)
            {
                int key = game.KeyOf(reel, row);
                deck[key] = fit(reel, deck[key], deck[key - 1]);
            }
        }
    }

    /// <summary>The symbol to place above <paramref name="below"/>, where a redraw must also pass <paramref name="mayFollow"/>.</summary>
    public static int SizeRule(SlotsGame game, int reel, int drawn, int below, Predicate<Symbol> mayFollow)
    {
        Symbol blank = game.SymbolOf(SymbolType.NullSymbol);
        Symbol under = game.Symbols[below];
        if (under == blank)
            return game.Symbols[drawn] == blank ? game.DrawUntil(reel, symbol => symbol != blank && mayFollow(symbol)) : drawn;
        if (under.sizeType == SymbolSizeType.Big)
            return blank.Index;
        if (game.Symbols[drawn].sizeType == SymbolSizeType.Big)
            return game.DrawUntil(reel, symbol => symbol.sizeType != SymbolSizeType.Big && symbol != blank && mayFollow(symbol));
        return drawn;
    }

    /// <summary>Whether a reel may lay its result above the strip symbol that it shows last.</summary>
    public static bool MayStartResult(SlotsGame game, SlotsReel reel)
    {
        Symbol blank = game.SymbolOf(SymbolType.NullSymbol);
        Symbol last = reel.TopSymbol;
        Symbol first = game.Symbols[reel.FinalValues[0]];
        return last == blank || first == blank || (last.sizeType == SymbolSizeType.Small && first.sizeType != SymbolSizeType.Big);
    }

    /// <summary>The blank that a reel shows while it waits to lay its result, after which any result may start.</summary>
    public static int WaitingSymbol(SlotsGame game) => game.SymbolOf(SymbolType.NullSymbol).Index;
}
