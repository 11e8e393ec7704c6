namespace Brindlow;

/// <summary>One payline read off a deck, and the run of matching symbols that starts on its first reel. It is reused for each line.</summary>
public sealed class LineRun
{
    internal LineRun(int reels) => Cells = new Symbol[reels];

    public int LineIndex { get; private set; }

    /// <summary>The line's symbol on every reel, also beyond the run.</summary>
    public Symbol[] Cells { get; }

    /// <summary>The symbol that the run pays as.</summary>
    public Symbol Symbol { get; set; } = new("");

    /// <summary>The matched count, in which a double symbol counts two.</summary>
    public int Matches { get; set; }

    public int LastReel { get; private set; }

    public bool HasWild { get; private set; }

    public bool IsAllWild { get; set; }

    /// <summary>The run holds different symbols of one kind.</summary>
    public bool IsMixed { get; set; }

    /// <summary>Which of the theme's mixed pays it took, or -1.</summary>
    public int MixIndex { get; private set; }

    /// <summary>What the multiplying wilds in the run make of its win, by threes and then by twos.</summary>
    internal WildMultiplier Multiplier { get; private set; }

    /// <summary>The pay of the mix with this run's tag; 0 when there is none.</summary>
    public int PayAsMix(IReadOnlyList<MixedPay> mixes)
    {
        for (int i = 0; i < mixes.Count; i++)
        {
            if (mixes[i].Tag != Symbol.m_strKindTag)
                continue;

            MixIndex = i;
            return mixes[i].Pays[Matches - 1];
        }
        return 0;
    }

    /// <summary>Walks the cells from the left. Leading wilds take the first normal symbol after them, however little it pays.</summary>
    internal void Match(SlotsGame game, int lineIndex)
    {
        (LineIndex, Matches, MixIndex, HasWild, IsMixed, Multiplier) = (lineIndex, 0, -1, false, false, default);
        Symbol? first = null;
        for (int reel = 0; reel < Cells.Length; reel++)
        {
            Symbol cell = Cells[reel];
            bool wild = game.Theme.IsWild(cell);
            bool continues = first is null
                ? wild || reel == 0 || cell.IsNormalSymbol()
                : game.isSamekindSymbol(first, cell) || (wild && first.IsNormalSymbol());
            if (!continues)
                break;

            if (wild)
                Multiplier = Multiplier.With(cell);
            else
                IsMixed |= (first ??= cell) != cell;
            HasWild |= wild;
            Matches += cell.MatchWeight;
            LastReel = reel;
        }

        IsAllWild = first is null;
        Symbol = first switch
        {
            null => game.SymbolOf(game.Theme.AllWildType),
            { PieceGroup: > 0 } => game.SymbolOf(first.FirstPieceType),
            _ => first,
        };
    }
}

/// <summary>The ways that one symbol has across a deck, and their pay in hundredths of the bet.</summary>
internal readonly record struct WaysRun(int Matches, int Ways, int Pay, WildMultiplier Multiplier);

/// <summary>A tally of multiplying wilds.</summary>
internal readonly record struct WildMultiplier(int Triples, int Doubles)
{
    public WildMultiplier With(Symbol cell) => cell.type switch
    {
        SymbolType.Wild3X => this with { Triples = Triples + 1 },
        SymbolType.Wild2X => this with { Doubles = Doubles + 1 },
        _ => this,
    };

    public float Apply(float win) => win * MathF.Pow(3, Triples) * MathF.Pow(2, Doubles);
}
