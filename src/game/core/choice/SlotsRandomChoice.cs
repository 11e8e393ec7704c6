namespace Brindlow;

/// <summary>A weighted table of symbol indices: a reel's, or that of one stack group on a reel.</summary>
public sealed class SlotsRandomChoice
{
    public readonly List<int> IDs = [];
    public readonly List<int> Values = [];

    /// <summary>The table of some symbols on one reel in one tier.</summary>
    public SlotsRandomChoice(IEnumerable<Symbol> symbols, int reel, enumReturnRateTYPE tier)
    {
        foreach (Symbol symbol in symbols)
            Add(symbol.Index, symbol.Weights(tier)[reel]);
    }

    public int ValueTotal { get; private set; }

    public void Add(int id, int value)
    {
        if (value == 0)
            return;

        IDs.Add(id);
        Values.Add(value);
        ValueTotal += value;
    }

    /// <summary>The entry in whose share of the total the value falls, or -1 outside the total.</summary>
    public int Choice(int nFreqValue)
    {
        if (nFreqValue < 0)
            return Symbol.None;

        for (int i = 0; i < Values.Count; i++)
        {
            nFreqValue -= Values[i];
            if (nFreqValue < 0)
                return IDs[i];
        }
        return Symbol.None;
    }

    public int Draw() => Choice(Rng.Range(0, ValueTotal));
}
