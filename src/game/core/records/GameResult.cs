namespace Brindlow;

/// <summary>The wins of the current spin, and the state of the running sequence of free spins or re-spins.</summary>
public sealed partial class GameResult(Theme theme)
{
    /// <summary>What the win counter shows: the spin's win, or the running total of a sequence.</summary>
    public float GameWin;

    /// <summary>This spin's coins on lines or ways.</summary>
    public float SpinWin;
    public double m_fJackPotBonusWin;

    /// <summary>This spin's coins that are paid neither on lines or ways nor as a jackpot.</summary>
    public float m_fNonLineBonusWin;
    public enumJackpotTYPE m_enumJackpotType = enumJackpotTYPE.enumJackpotType_NULL;

    public readonly List<WinItem> Wins = [];

    /// <summary>The ways wins by symbol index.</summary>
    public readonly Dictionary<int, WinItemNoPayLine> m_NoPayLineWinItems = [];

    /// <summary>The same ways wins, in the order in which they are shown.</summary>
    public readonly List<WinItemNoPayLine> m_listWinItemNoPayLines = [];

    /// <summary>The free spins won by this spin; after a restore, those that are left.</summary>
    public int NewFreeSpinCount;

    /// <summary>The free spins begun so far, out of <see cref="FreeSpinTotalCount"/>, which is 0 outside a sequence.</summary>
    public int FreeSpinCount;
    public int FreeSpinTotalCount;
    public float FreeSpinTotalWins;
    public int FreeSpinAccumCount;
    public float FreeSpinAccumWins;

    /// <summary>Multiplies the line wins of the running free spins.</summary>
    public float m_fWinMultiple = 1;

    /// <summary>Free spins are to be announced whose number the player has yet to pick; the theme counts them itself.</summary>
    public bool m_bShowFreeSpinBeginFlag;

    /// <summary>The re-spins begun so far, out of <see cref="ReSpinTotalCount"/>, which is 0 outside a sequence.</summary>
    public int ReSpinCount;
    public int ReSpinTotalCount;
    public int ReSpinAccumCount;
    public float ReSpinAccumWins;

    /// <summary>A re-spin sequence is to be announced after this spin.</summary>
    public bool m_bReSpinStartFlag;

    /// <summary>This spin gave the sequence its re-spins back.</summary>
    public bool m_bRespinResetFlag;

    /// <summary>This spin was the sequence's last. Unless the theme has zeroed the counts, the ReSpinEnd step closes it.</summary>
    public bool m_bRespinCompletedFlag;

    public int m_nBonusSymbolNum;

    /// <summary>A bonus game starts after this spin.</summary>
    public bool m_bBonusStartFlag;

    /// <summary>Holds through the last free spin, until the next paid spin starts.</summary>
    public bool InFreeSpin() => FreeSpinTotalCount != 0 && FreeSpinCount <= FreeSpinTotalCount;

    /// <summary>Free spins remain to be played.</summary>
    public bool HasFreeSpin() => FreeSpinTotalCount != 0 && FreeSpinCount < FreeSpinTotalCount;

    /// <summary>Holds from the trigger through the last re-spin, until the sequence is closed.</summary>
    public bool InReSpin() => ReSpinTotalCount != 0 && ReSpinCount <= ReSpinTotalCount;

    /// <summary>Re-spins remain to be played.</summary>
    public bool HasReSpin() => ReSpinTotalCount != 0 && ReSpinCount < ReSpinTotalCount;

    /// <summary>A re-spin sequence runs inside free spins, and holds them open until it ends.</summary>
    public bool InFreeReSpin() => InReSpin() && InFreeSpin();

    /// <summary>Clears what belongs to one spin.</summary>
    public void ResetSpin()
    {
        SpinWin = 0;
        m_fJackPotBonusWin = 0;
        m_fNonLineBonusWin = 0;
        Wins.Clear();
        m_NoPayLineWinItems.Clear();
        m_listWinItemNoPayLines.Clear();
        NewFreeSpinCount = 0;
        m_enumJackpotType = enumJackpotTYPE.enumJackpotType_NULL;
    }

    /// <summary>Ends a finished free-spin sequence as a spin starts. True when no sequence goes on.</summary>
    public bool Spin()
    {
        if (FreeSpinCount < FreeSpinTotalCount || InReSpin())
            return false;

        FreeSpinCount = 0;
        FreeSpinTotalCount = 0;
        FreeSpinTotalWins = 0;
        m_fWinMultiple = 1;
        NewFreeSpinCount = 0;
        theme.OnSequenceOver();
        return true;
    }

    public void AddJackpot(enumJackpotTYPE type, double coins)
    {
        m_enumJackpotType = type;
        m_fJackPotBonusWin += coins;
        GameWin += (float)coins;
        CountJackpot(type, (float)coins);
    }

    /// <summary>Starts a sequence of free spins or lengthens the running one, in the player record too unless simulating.</summary>
    public void AwardFreeSpins(int count, bool bSimulationFlag)
    {
        if (count == 0)
            return;

        NewFreeSpinCount += count;
        FreeSpinAccumCount += count;
        FreeSpinTotalCount += count;
        if (bSimulationFlag)
            return;

        DBHandler.instance.addNewFreeSpinCount(theme.LevelType, count);
        DBHandler.instance.addTotalFreeSpinCount(theme.LevelType, count);
    }

    /// <summary>Starts a re-spin sequence, or gives it its re-spins back; 0 closes it. Saved re-spins survive leaving.</summary>
    public void SetReSpins(int count, bool save)
    {
        ReSpinCount = 0;
        ReSpinTotalCount = count;
        if (save)
            DBHandler.instance.setReSpinCount(theme.LevelType, count);
    }

    /// <summary>Clears the result and, unless simulating, takes up the sequences that the player record holds open.</summary>
    public void ResetGame(bool bSimulationFlag)
    {
        ResetSpin();
        m_fWinMultiple = 1;
        GameWin = 0;
        ReSpinAccumCount = 0;
        ReSpinAccumWins = 0;
        m_nBonusSymbolNum = 0;
        FreeSpinCount = 0;
        FreeSpinTotalCount = 0;
        FreeSpinTotalWins = 0;
        FreeSpinAccumCount = 0;
        FreeSpinAccumWins = 0;
        if (!bSimulationFlag)
            Restore(DBHandler.instance, theme.LevelType);
    }

    private void Restore(DBHandler record, enumLEVELTYPE level)
    {
        int reSpins = record.getReSpinCount(level);
        if (reSpins > 0)
            SetReSpins(reSpins, save: false);

        int left = record.getFreeSpinCount(level);
        if (left <= 0)
            return;

        int total = record.getTotalFreeSpinCount(level);
        if (total < left)
            record.addTotalFreeSpinCount(level, left - total);

        NewFreeSpinCount = left;
        FreeSpinTotalCount = Math.Max(total, left);
        FreeSpinCount = FreeSpinTotalCount - left;
        FreeSpinTotalWins = (float)record.getFreeSpinTotalWin(level);
        GameWin = FreeSpinTotalWins;
    }
}
