using static Brindlow.enumEffectType;

namespace Brindlow;

// How symbols and effects look. The pool and the effect cache call these templates once for each copy.
public abstract partial class Theme
{
    private const int BigSide = 3;
    private const int FramesAhead = 20;

    private static readonly string[] PlainLayers = ["plate", "figure", "word"];

    /// <summary>The colour of the win frames and the other common effects.</summary>
    public virtual Color EffectLight => Ui.Sunshine;

    /// <summary>The effects of which copies are made while the machine loads, and how many.</summary>
    public virtual IReadOnlyList<(enumEffectType Kind, int Copies)> PreloadedEffects => [(EnumEffectType_PayLineSymbol, FramesAhead)];

    /// <summary>The size of a cell of the board being played.</summary>
    public Vector2 CellSize => new(Game.m_fSymbolWidth, Game.m_fSymbolHeight);

    /// <summary>
    /// A new object of a symbol, with its origin in the middle of its own cell: a rig of its layers with a <see cref="SpineEffect"/>.
    /// A symbol without art, such as the later pieces of a tall one, is a bare node.
    /// </summary>
    public virtual Node CreateSymbol(Symbol symbol)
    {
        if (symbol.Art.Length == 0) return new Node(symbol.Name);
        var rig = DrawSymbol(symbol);
        foreach (var layer in rig.Children) layer.Position += SymbolCentre(symbol) * CellSize;
        rig.Animations = SymbolAnimations(symbol);
        rig.Attach(new SpineEffect(rig));
        if (HighlightsWins) rig.Attach(new HighLightEffect([.. Enumerable.Range(0, symbol.Height).Select(cell => AddHighlight(rig, cell))]));
        return rig;
    }

    /// <summary>Just the pictures of a symbol, centred, at the size that they have on the reels: for windows and the pay table.</summary>
    public Rig DrawSymbol(Symbol symbol)
    {
        var rig = new Rig(symbol.Name);
        foreach (var (layer, sprite) in LayersOf(symbol))
        {
            rig.Add(new Image(sprite) { Name = layer });
            rig.Size = Vector2.Max(rig.Size, sprite.Size);
        }

        return rig;
    }

    /// <summary>The pictures of a symbol's layers, back to front.</summary>
    public IEnumerable<(string Layer, Sprite Sprite)> LayersOf(Symbol symbol)
    {
        foreach (var layer in SymbolLayers(symbol))
        {
            if (Sprite.Find($"symbol/{symbol.Art}/{layer}") is { } sprite) yield return (layer, sprite);
        }
    }

    /// <summary>A new copy of an effect, centred on its origin; null if the machine has none of that kind.</summary>
    public virtual Node? CreateEffect(enumEffectType kind) => kind switch
    {
        EnumEffectType_PayLineSymbol => Effects.WinFrame(CellSize, EffectLight),
        EnumEffectType_ScatterEffect or EnumEffectType_ScatterEffectReel5 =>
            Effects.Anticipation(CellSize with { Y = Game.m_fReelHeight }, EffectLight),
        _ when kind == EnumEffectType_NULL || !Enum.IsDefined(kind) => null,
        _ => Effects.Burst(CellSize.X, EffectLight),
    };

    /// <summary>The pictures "symbol/ART/LAYER" that make up a symbol, back to front. Those that are not baked are left out.</summary>
    protected virtual IEnumerable<string> SymbolLayers(Symbol symbol) => PlainLayers;

    /// <summary>The middle of a symbol's picture, in cells from the cell of the piece that draws it.</summary>
    protected virtual Vector2 SymbolCentre(Symbol symbol) =>
        symbol.type == SymbolType.Big3_1_1 ? new((BigSide - 1) / 2f) : new(0, (symbol.Height - 1) / 2f);

    /// <summary>What a symbol's rig can play: its winning act, and any other that <see cref="SpineEffect"/> will be asked for.</summary>
    protected virtual IReadOnlyList<RigAnimation> SymbolAnimations(Symbol symbol)
    {
        var name = symbol.Act ?? SymbolActs.Usual(symbol, hasPlate: Sprite.Find($"symbol/{symbol.Art}/plate") is not null);
        return [SymbolActs.Named(name) ?? throw new MachineDataException(
            Game.Tables.Source, $"{symbol} has the act \"{name}\", which is none of {string.Join(", ", SymbolActs.Names)}")];
    }

    private Node AddHighlight(Rig symbol, int cell)
    {
        var highlight = new Node("Highlight", 0, cell * CellSize.Y) { Children = [Effects.Frame(CellSize, EffectLight)] };
        if (cell == 0 && symbol.Find("figure") is Image figure && figure.Y == 0)
        {
            highlight.Add(new Image(figure.Sprite) { Additive = true, Alpha = 0.55f });
        }

        return symbol.Add(highlight);
    }
}
