using static Brindlow.enumEffectType;

namespace Brindlow;

/// <summary>The scene's stock of effect copies, so that spins create none. It only grows, and goes with the scene.</summary>
public sealed class EffectCache : Component
{
    /// <summary>Effects are cut to the size of the cells, so each board of a machine has copies of its own.</summary>
    private readonly Dictionary<(enumEffectType Kind, int Rows), List<EffectObj>> m_dictCacheEffects = [];

    /// <summary>The current scene's cache, which is made on first use.</summary>
    public static EffectCache instance => Singleton<EffectCache>.OrNull ?? Install();

    /// <summary>Makes ahead the copies that the current machine needs many of.</summary>
    public void createEffectCache()
    {
        foreach (var (kind, count) in SlotsGame.instance.Theme.PreloadedEffects)
        {
            for (var made = CopiesOf(kind).Count; made < count; made++) addCacheEffect(kind);
        }
    }

    /// <summary>The first idle copy of a kind, or else a new one.</summary>
    internal EffectObj? getCacheEffect(enumEffectType kind)
    {
        kind = StockOf(kind);
        var copies = CopiesOf(kind);
        copies.RemoveAll(static copy => copy.IsDestroyed);
        return copies.Find(static copy => !copy.m_bUsed) ?? addCacheEffect(kind);
    }

    /// <summary>A pig turning wild is framed like a winning cell, with copies from the same stock.</summary>
    private static enumEffectType StockOf(enumEffectType kind) =>
        kind == EnumEffectType_ThreePigsChangeWild ? EnumEffectType_PayLineSymbol : kind;

    private static EffectCache Install()
    {
        var parent = Scenes.Current ?? Stage.Current.Root;
        var cache = parent.Add(new Node("effectCacheDir") { SortingOrder = Layers.WinShow }).Attach(new EffectCache());
        Singleton<EffectCache>.Set(cache);
        return cache;
    }

    private EffectObj? addCacheEffect(enumEffectType kind)
    {
        var theme = SlotsGame.instance.Theme;
        if (theme.CreateEffect(kind) is not { } copy)
        {
            Log.Error($"{theme.Key} has no effect {kind}.");
            return null;
        }

        copy.Active = false;
        var effect = Node.Add(copy).Attach(new EffectObj(copy, kind));
        CopiesOf(kind).Add(effect);
        return effect;
    }

    private List<EffectObj> CopiesOf(enumEffectType kind)
    {
        var key = (kind, SlotsGame.instance.RowCount);
        if (!m_dictCacheEffects.TryGetValue(key, out var copies)) m_dictCacheEffects[key] = copies = [];
        return copies;
    }
}
