namespace Brindlow;

/// <summary>A board's stock of symbol objects, so that spinning creates none. An idle object is inactive, wherever it was last used.</summary>
public sealed class SymbolObjectPool(Theme theme)
{
    private const int StartSize = 15;

    private readonly Dictionary<Symbol, Stack<Node>> pooledObjects = [];

    /// <summary>The objects that are handed out, each with its symbol.</summary>
    private readonly Dictionary<Node, Symbol> spawnedObjects = [];

    /// <summary>An active object of the symbol, in its plain state, at a place under a parent.</summary>
    public Node Spawn(Symbol symbol, Node parent, Vector2 position = default)
    {
        if (!pooledObjects.TryGetValue(symbol, out Stack<Node>? idle))
        {
            // A symbol added to the table after the board was built; it gets a pool of its own from now on.
            Log.Warning($"-------NoPool? error!! ----: {symbol.Name}");
            pooledObjects[symbol] = idle = new();
        }

        Node? copy = null;
        while (copy is null or { IsDestroyed: true })
        {
            if (idle.TryPop(out copy))
                continue;

            Log.Info($"----PoolObjs over----: {symbol.Name}");
            copy = theme.CreateSymbol(symbol);
        }

        spawnedObjects.Add(copy, symbol);
        (copy.Position, copy.Scale, copy.Color, copy.Depth, copy.SortingOrder) = (position, Vector2.One, Color.White, 0, null);
        parent.Add(copy).Active = true;
        return copy;
    }

    /// <summary>The symbol that a handed-out object shows, such as one that hangs below the board.</summary>
    public Symbol SymbolOf(Node obj) => spawnedObjects[obj];

    /// <summary>Takes an object back and ends its tweens. One that is not handed out is destroyed.</summary>
    public void Unspawn(Node obj)
    {
        if (!spawnedObjects.Remove(obj, out Symbol? symbol))
        {
            obj.Destroy();
            return;
        }

        theme.OnSymbolRecycled(obj);
        obj.CancelTweens();
        obj.Active = false;
        pooledObjects[symbol].Push(obj);
    }

    internal void CreateStartupPools(IEnumerable<Symbol> symbols)
    {
        foreach (Symbol symbol in symbols)
            pooledObjects[symbol] = new(Enumerable.Range(0, StartSize).Select(_ => theme.CreateSymbol(symbol)));
    }
}
