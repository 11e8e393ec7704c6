namespace Brindlow;

// The machine's own windows.
public abstract partial class Theme
{
    /// <summary>What is special about the free spins, in a sentence for the window that announces them.</summary>
    public virtual string FreeSpinTip => "Every spin is on the house. Good luck!";

    /// <summary>The symbols that cheer to the left and the right of the windows; by default the two that pay best.</summary>
    public virtual IReadOnlyList<Symbol> Mascots =>
        [.. Game.Symbols.Where(symbol => symbol.IsNormalSymbol() && symbol.Art != "").OrderByDescending(symbol => symbol.reward.Max()).Take(2)];

    /// <summary>The usual windows, in this machine's look.</summary>
    protected ThemedWindows Windows => new(this);

    /// <summary>Asked once for each kind, when the board has been built. Null if the machine has no such window.</summary>
    public virtual SplashView? CreateWindow(WindowKind kind) => kind switch
    {
        WindowKind.FreeSpinsBegin => Windows.FreeSpinsBegin(),
        WindowKind.FreeSpinsEnd => Windows.FreeSpinsEnd(),
        WindowKind.BonusGameBegin when Game.GetSymbolByType(SymbolType.Bonus) is not null => Windows.BonusGameBegin(),
        WindowKind.BonusGameEnd when Meters.Count > 0 => Windows.Jackpot(),
        _ => null,
    };

    /// <summary>A symbol off the reels, which performs its winning act while its window is open.</summary>
    public Rig DrawActor(Symbol symbol)
    {
        var actor = DrawSymbol(symbol);
        actor.Animations = SymbolAnimations(symbol);
        return actor;
    }
}
