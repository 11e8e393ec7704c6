namespace Brindlow;

// The designers' tools for a machine's tables. The running game calls none of them.
public sealed partial class SlotsGame
{
    private const int TestSymbol = 5;

    private static readonly int[] TestCells = [10, 14, 19];

    /// <summary>A list of bets to try out, kept by <see cref="BetAdd"/> and its like.</summary>
    public readonly List<float> TotalBetTable = [];

    /// <summary>Tables can be edited only on a board that is not on the stage.</summary>
    private bool IsPlaying => Node.ActiveInTree;

    /// <summary>Applies the override that is packaged for this machine, if there is one.</summary>
    public bool readLevelData()
    {
        var assembly = Theme.GetType().Assembly;
        var name = Array.Find(assembly.GetManifestResourceNames(), path => path.Replace('\\', '/').EndsWith($"LevelData/{Theme.Key}"));
        using var bytes = name is null ? null : assembly.GetManifestResourceStream(name);
        return bytes is not null && levelParamData.Read(bytes) is { } data && ParseLevelData(data);
    }

    /// <summary>Applies all of an override, or nothing if it is for another machine or would leave this one unplayable.</summary>
    public bool ParseLevelData(levelParamData data)
    {
        if (data.nLevelID != (int)m_enumLevelType || data.m_listSymbolParam is not { } entries) return false;
        try
        {
            var trial = Tables.Clone();
            foreach (var (place, entry) in entries.Index())
            {
                if (entry?.Fits(Symbols) != true) throw new MachineDataException(Tables.Source, $"entry {place} is malformed");
                entry.ApplyTo(trial.Symbols);
            }

            TableCheck.Run(trial, Theme);
        }
        catch (MachineDataException fault)
        {
            Log.Warning($"Level data refused: {fault.Message}");
            return false;
        }

        foreach (var entry in entries) entry?.ApplyTo(Symbols);
        choosers.Clear();
        UseTier(m_enumReturnRateType);
        return true;
    }

    /// <summary>In a developer's build, half of the base game's decks get symbol 5 in three fixed cells.</summary>
    public void ModifyTestDeck(List<int> deck)
    {
        if (Config.RELEASE_VERSION || gameResult.InFreeSpin() || Rng.Range(0, 100) < 50) return;
        foreach (var key in TestCells.Where(key => key < deck.Count)) deck[key] = TestSymbol;
    }

    public void SymbolInsert(int ID)
    {
        if (Insert(Symbols, ID, new Symbol("Noname"))) Renumber(index => index >= ID ? index + 1 : index);
    }

    public bool SymbolRemove(int ID)
    {
        if (!Remove(Symbols, ID)) return false;
        Renumber(index => index == ID ? Symbol.None : index > ID ? index - 1 : index);
        return true;
    }

    public void SymbolAdd() => SymbolInsert(Symbols.Count);

    public bool SymbolRemove() => SymbolRemove(Symbols.Count - 1);

    public void LineInsert(int ID) => Insert(Lines, ID, new Line(new int[Reels.Count], "000000"));

    public bool LineRemove(int ID) => Remove(Lines, ID);

    public void LineAdd() => LineInsert(Lines.Count);

    public bool LineRemove() => LineRemove(Lines.Count - 1);

    public void BetInsert(int ID) => Insert(TotalBetTable, ID, 1);

    public bool BetRemove(int ID) => Remove(TotalBetTable, ID);

    public void BetAdd() => BetInsert(TotalBetTable.Count);

    public bool BetRemove() => BetRemove(TotalBetTable.Count - 1);

    private bool Insert<T>(List<T> list, int place, T entry)
    {
        if (IsPlaying || (uint)place > list.Count) return false;
        list.Insert(place, entry);
        return true;
    }

    private bool Remove<T>(List<T> list, int place)
    {
        if (IsPlaying || (uint)place >= list.Count) return false;
        list.RemoveAt(place);
        return true;
    }

    /// <summary>Keeps the tall symbols and the stack groups pointing at the same symbols after the table has shifted.</summary>
    private void Renumber(Func<int, int> moved)
    {
        foreach (var (index, symbol) in Symbols.Index())
        {
            (symbol.Index, symbol.Above, symbol.Below) = (index, moved(symbol.Above), moved(symbol.Below));
        }

        Tables.Groups = [.. Tables.Groups.Select(group => group.Select(moved).Where(index => index != Symbol.None).ToArray())];
    }
}
