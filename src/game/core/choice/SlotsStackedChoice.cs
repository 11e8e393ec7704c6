namespace Brindlow;

/// <summary>The chooser of a stacked reel: most cells show one symbol, picked now and then from one of the machine's groups.</summary>
public sealed class SlotsStackedChoice(Theme theme, SlotsRandomChoice wholeReel, SlotsRandomChoice[] groups)
{
    /// <summary>The group index that always means no stack: every cell is an ordinary draw.</summary>
    public const int RandomGroup = 10;

    private bool isStacked;

    /// <summary>The symbol that the reel stacks, unless its group is the random one.</summary>
    public int m_nCurSelSymbolID { get; set; }

    /// <summary>Picks the stacked symbol from a group. Any index past the machine's groups is the random group.</summary>
    public void refreshCurSelSymbolID(int nGroupIndex)
    {
        isStacked = nGroupIndex < groups.Length;
        m_nCurSelSymbolID = (isStacked ? groups[nGroupIndex] : wholeReel).Draw();
    }

    /// <summary>The symbol of one cell.</summary>
    public int Choice() => isStacked && !Rng.Chance(theme.StackBreakChance()) ? m_nCurSelSymbolID : randomChoice();

    public int randomChoice() => wholeReel.Draw();
}
