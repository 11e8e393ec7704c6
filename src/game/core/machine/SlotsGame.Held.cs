namespace Brindlow;

// Symbols held over the reels. In free spins they stand in for their cells on the lines, and held cells never count as scatters.
public sealed partial class SlotsGame
{
    /// <summary>A saved held symbol reads "index/value", under its cell's key.</summary>
    private const char SavedSeparator = '/';

    public bool IsHeld(int key) => Reels[ReelOf(key)].isStickyPos(RowOf(key));

    /// <summary>Holds a new object of a symbol over a cell. The reel and the deck stay as they are.</summary>
    public StickySymbol Hold(int reel, int row, Symbol symbol, int value = 0) =>
        AddHeld(Reels[reel], Pool.Spawn(symbol, m_goStickySymbolsDir), symbol, row, value);

    /// <summary>Lifts the object that a cell shows off its reel and holds it. The reel and the deck take the filler in its place.</summary>
    public StickySymbol HoldShown(int key, int filler, int value = 0)
    {
        (SlotsReel reel, int row) = (Reels[ReelOf(key)], RowOf(key));
        Symbol symbol = reel.SymbolAt(row);
        Deck[key] = filler;
        return AddHeld(reel, reel.Exchange(row, filler, Pool.Spawn(Symbols[filler], reel.tr)), symbol, row, value);
    }

    /// <summary>Holds a symbol in a simulation, where it has no object.</summary>
    public void HoldSimulated(int reel, int row, Symbol symbol) => Reels[reel].m_listStickySymbol.Add(new StickySymbol(null, symbol, row));

    /// <summary>Lets go of every held symbol, in the player record too.</summary>
    public void resetStickySymbols()
    {
        if (Reels.TrueForAll(static reel => reel.m_listStickySymbol.Count == 0))
            return;

        Theme.OnHeldSymbolsReleasing();
        bool wereShown = false;
        foreach (SlotsReel reel in Reels)
        {
            foreach (StickySymbol held in reel.m_listStickySymbol)
            {
                if (held.m_goSymbol is null)
                    continue;

                Pool.Unspawn(held.m_goSymbol);
                wereShown = true;
            }
            reel.m_listStickySymbol.Clear();
        }

        // The symbols of a simulation were never saved, and it must leave the record alone.
        if (wereShown)
            ForgetSavedHeldSymbols();
    }

    private StickySymbol AddHeld(SlotsReel reel, Node symbolObject, Symbol symbol, int row, int value)
    {
        m_goStickySymbolsDir.Add(symbolObject);
        symbolObject.Position = getReelBGPosByReelID(reel.ID) + reel.SlotPosition(row);
        symbolObject.Scale = Vector2.One;
        symbolObject.Depth = 0;

        var held = new StickySymbol(symbolObject, symbol, row, value);
        reel.m_listStickySymbol.Add(held);
        Theme.OnSymbolHeld(reel, held);
        if (Theme.SavesHeldSymbols)
            SaveHeldSymbols();
        return held;
    }

    private void SaveHeldSymbols()
    {
        Dictionary<string, object?> saved = [];
        foreach (SlotsReel reel in Reels)
        {
            foreach (StickySymbol held in reel.m_listStickySymbol.Where(held => held.m_nReelPos >= 0))
                saved[KeyOf(reel.ID, held.m_nReelPos).ToString()] = $"{held.Symbol.Index}{SavedSeparator}{held.Value}";
        }
        DBHandler.instance.setStickySymbols(m_enumLevelType, saved);
    }

    private void ForgetSavedHeldSymbols()
    {
        if (Theme.SavesHeldSymbols)
            DBHandler.instance.resetStickySymbols(m_enumLevelType);
    }

    private void RestoreHeldSymbols()
    {
        // Holding a symbol saves it again, so what remains saved afterwards is what was taken up.
        var saved = DBHandler.instance.getStickySymbols(m_enumLevelType)?.ToList() ?? [];
        ForgetSavedHeldSymbols();
        if (!gameResult.InFreeSpin() && !gameResult.InReSpin())
            return;

        foreach ((string keyText, object? entry) in saved)
        {
            if (TryReadHeld(keyText, entry, out int key, out int symbol, out int value) && !IsHeld(key))
                Theme.RestoreHeldSymbol(key, Symbols[symbol], value);
            else
                Log.Warning($"{Theme.Key}: skipped the saved held symbol {keyText}: {entry}");
        }
    }

    private bool TryReadHeld(string keyText, object? entry, out int key, out int symbol, out int value)
    {
        (symbol, value) = (Symbol.None, 0);
        return int.TryParse(keyText, out key)
            && (uint)key < Deck.Count
            && (entry as string)?.Split(SavedSeparator) is [string symbolText, string valueText]
            && int.TryParse(symbolText, out symbol)
            && (uint)symbol < Symbols.Count
            && (valueText == "" || int.TryParse(valueText, out value));
    }
}
