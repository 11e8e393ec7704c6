namespace Brindlow;

// The wheel markers: drawn with the deck outside free spins, at most one a reel, and shown on the objects that land there.
public sealed partial class MardigrasFunc
{
    /// <summary>The chance in a hundred that an eligible cell carries its reel's marker, by tier.</summary>
    public enum MardigrasWheelProbType
    {
        NormalProbValue = 14,
        Prob50Value = 10,
        Prob140Value = 17,
        Prob20Value = 2,
        Prob300Value = 23,
    }

    /// <summary>A strip symbol shows a marker this often, while no other object of its reel shows one.</summary>
    private const int TeaserPercent = 60;

    /// <summary>By deck key: the result symbol in this cell carries a marker.</summary>
    public readonly bool[] m_deckSymbolInfoFlags = new bool[Side * Side];

    /// <summary>The last deck drawn has a marker on every reel. Only simulations read it.</summary>
    public bool m_bWheel3Flag;

    public static int MarkerChance(enumReturnRateTYPE tier) => tier switch
    {
        enumReturnRateTYPE.enumReturnType_Normal => (int)MardigrasWheelProbType.NormalProbValue,
        enumReturnRateTYPE.enumReturnType_Rate50 => (int)MardigrasWheelProbType.Prob50Value,
        enumReturnRateTYPE.enumReturnType_Rate140 => (int)MardigrasWheelProbType.Prob140Value,
        enumReturnRateTYPE.enumReturnType_Rate20 => (int)MardigrasWheelProbType.Prob20Value,
        enumReturnRateTYPE.enumReturnType_Rate300 => (int)MardigrasWheelProbType.Prob300Value,
        _ => 0,
    };

    /// <summary>Draws the result's markers, unless in free spins; true when every reel has one.</summary>
    public bool InitDeckSymbolInfos(List<int> deck)
    {
        if (Result.InFreeSpin())
            return false;

        Array.Clear(m_deckSymbolInfoFlags);
        int chance = MarkerChance(Tier);
        int marked = 0;
        for (int reel = 0; reel < Side; reel++)
        {
            for (int row = 0; row < Side; row++)
            {
                int key = Game.KeyOf(reel, row);
                if (!Game.Symbols[deck[key]].m_bHasSymbolInfoFlag || Rng.Range(0, 100) >= chance)
                    continue;

                m_deckSymbolInfoFlags[key] = true;
                marked++;
                break;
            }
        }
        return marked == Side;
    }

    public override Node CreateSymbol(Symbol symbol)
    {
        Node symbolObject = base.CreateSymbol(symbol);
        if (symbol.m_bHasSymbolInfoFlag)
            symbolObject.Attach(MarkerFor(symbolObject, symbol));
        return symbolObject;
    }

    /// <summary>A blank shows its marker large in the middle of its cell; a symbol, small in its corner.</summary>
    private SymbolInfo MarkerFor(Node symbolObject, Symbol symbol) => symbol.type == SymbolType.NullSymbol
        ? new SymbolInfo(symbolObject, Vector2.Zero, 96)
        : new SymbolInfo(symbolObject, new(CellSize.X / 2 - 34, -CellSize.Y / 2 + 32), 56);

    public override void OnSymbolPlaced(SlotsReel reel, int slot, int nDeckKey)
    {
        Node placed = reel.Symbols[slot];
        if (Result.InFreeSpin() || !reel.SymbolAt(slot).m_bHasSymbolInfoFlag)
            return;

        initMardigrasSymbolParam(placed, reel, nDeckKey);
    }

    public override void OnSymbolLeft(Node symbolObject) => symbolObject.GetComponent<SymbolInfo>()?.resetWheelStatus();

    public override void OnSymbolRecycled(Node symbolObject) => symbolObject.GetComponent<SymbolInfo>()?.resetWheelStatus();

    private void initMardigrasSymbolParam(Node go, SlotsReel reel, int nDeckKey)
    {
        if (go.GetComponent<SymbolInfo>() is not { } info)
        {
            Log.Warning($"------error!---nDeckKey: {nDeckKey}");
            return;
        }

        // A resting reel is being filled, not spun: a teaser there would promise what the board does not hold.
        bool marked = nDeckKey >= 0
            ? m_deckSymbolInfoFlags[nDeckKey]
            : reel.InSpin && !reel.Symbols.Any(other => other is not null && other != go && other.GetComponent<SymbolInfo>()?.ShowsMarker == true) && Rng.Percent(TeaserPercent);
        if (marked)
            info.setWheelType((enumMardigrasWheelType)reel.ID);
        else
            info.resetWheelStatus();
        go.Depth = marked ? SlotsReel.FrontDepth : 0;
    }
}
