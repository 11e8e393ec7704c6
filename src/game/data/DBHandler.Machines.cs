/*
 * Keeps, for each machine, its free spins, return rates, statistics, pending features, spins per
 * payout tier, last bet and held symbols in the player's record. Most values lie three levels
 * deep: the SpinParam section, a map per item, then an entry under the machine's enum number as
 * text. The public accessors go through Item and SetItem for numbers and ItemFlag and SetItemFlag
 * for flags, while bets and held symbols have sections of their own, keyed directly by machine.
 * Reading creates nothing; a missing entry gives a default. Setters end in Put, which saves.
 */
using System.Collections.Frozen;
using static Brindlow.RecordKeys;
using Record = System.Collections.Generic.Dictionary<string, object?>;

namespace Brindlow;

// What the record remembers of each machine.
public sealed partial class DBHandler
{
    /// <summary>
    /// Read for a machine that has no return rate saved; nothing is written until setReturnRate is
    /// called.
    /// </summary>
    private const float DefaultReturnRate = 0.95f;

    /// <summary>
    /// The keys are the enum's numbers, so renaming a machine keeps its saved data, whereas
    /// renumbering one would attach it to another machine's entries.
    /// </summary>
    private static readonly FrozenDictionary<enumLEVELTYPE, string> MachineKeys =
        Enum.GetValues<enumLEVELTYPE>().ToFrozenDictionary(level => level, level => level.ToString("D"));

    /// <summary>The free spins still to be played.</summary>
    public int getFreeSpinCount(enumLEVELTYPE level) => (int)Item(FreeSpins, level);
    /// <summary>
    /// Adds to the stored count: 3 left and n = 10 gives 13, and n = -1 uses one up. Nothing stops
    /// the count at zero.
    /// </summary>
    public void addNewFreeSpinCount(enumLEVELTYPE level, int n) => SetItem(FreeSpins, level, getFreeSpinCount(level) + n);

    /// <summary>The free spins awarded in the running sequence.</summary>
    public int getTotalFreeSpinCount(enumLEVELTYPE level) => (int)Item(TotalFreeSpins, level);
    /// <summary>
    /// Independent of the spins still to be played, so an award meant to show in both counts needs
    /// both calls.
    /// </summary>
    public void addTotalFreeSpinCount(enumLEVELTYPE level, int n) => SetItem(TotalFreeSpins, level, getTotalFreeSpinCount(level) + n);

    /// <summary>What the running sequence has won and not yet paid.</summary>
    public double getFreeSpinTotalWin(enumLEVELTYPE level) => Item(FreeSpinTotalWin, level);
    /// <summary>
    /// A negative amount lowers the sum: adding -500 to 500 brings it back to 0. A sum that is not
    /// finite is refused by Store, and the old one stays.
    /// </summary>
    public void addFreeSpinTotalWin(enumLEVELTYPE level, double win) => SetItem(FreeSpinTotalWin, level, getFreeSpinTotalWin(level) + win);

    /// <summary>What multiplies the line wins of the running sequence; a sequence without one has none saved.</summary>
    public double getFreeSpinWinMultiple(enumLEVELTYPE level) => Item(FreeSpinWinMultiple, level, 1);
    public void setFreeSpinWinMultiple(enumLEVELTYPE level, double multiple) => SetItem(FreeSpinWinMultiple, level, multiple);

    /// <summary>
    /// Counts are stored as doubles, because Number takes any other boxed type, even an int, for an
    /// absent value. Every int fits a double exactly, so the cast back loses nothing.
    /// </summary>
    public int getReSpinCount(enumLEVELTYPE level) => (int)Item(ReSpins, level);
    public void setReSpinCount(enumLEVELTYPE level, int n) => SetItem(ReSpins, level, n);

    public float getReturnRate(enumLEVELTYPE level) => (float)Item(ReturnRate, level, DefaultReturnRate);
    public void setReturnRate(enumLEVELTYPE level, float rate) => SetItem(ReturnRate, level, rate);

    /// <summary>
    /// Without a saved coefficient this is 1, which leaves a product unchanged.
    /// </summary>
    public float getReturnRateCoef(enumLEVELTYPE level) => (float)Item(ReturnRateCoef, level, 1);
    public void setReturnRateCoef(enumLEVELTYPE level, float coefficient) => SetItem(ReturnRateCoef, level, coefficient);

    // Lifetime statistics.
    public double getPlayerWinCoins(enumLEVELTYPE level) => Item(WinCoins, level);
    /// <summary>
    /// Replaces the total rather than adding to it, so a caller that books a win must read, add and
    /// set.
    /// </summary>
    public void setPlayerWinCoins(enumLEVELTYPE level, double coins) => SetItem(WinCoins, level, coins);
    public double getPlayerUseCoins(enumLEVELTYPE level) => Item(UseCoins, level);
    public void setPlayerUseCoins(enumLEVELTYPE level, double coins) => SetItem(UseCoins, level, coins);
    public double getLevelSpinNum(enumLEVELTYPE level) => Item(LevelSpinNum, level);
    public void setLevelSpinNum(enumLEVELTYPE level, double spins) => SetItem(LevelSpinNum, level, spins);

    // Features that have been won and not yet played.
    public bool getBonusGameFlag(enumLEVELTYPE level) => ItemFlag(BonusGameFlag, level);
    public void setBonusGameFlag(enumLEVELTYPE level, bool pending) => SetItemFlag(BonusGameFlag, level, pending);
    public bool getMardigrasWheelFlag(enumLEVELTYPE level) => ItemFlag(MardigrasWheelFlag, level);
    public void setMardigrasWheelFlag(enumLEVELTYPE level, bool pending) => SetItemFlag(MardigrasWheelFlag, level, pending);

    // The spins left in each payout tier.
    public int get20RateSpin(enumLEVELTYPE level) => (int)Item(Spins20, level);
    public void set20RateSpin(enumLEVELTYPE level, int n) => SetItem(Spins20, level, n);
    public int get50RateSpin(enumLEVELTYPE level) => (int)Item(Spins50, level);
    public void set50RateSpin(enumLEVELTYPE level, int n) => SetItem(Spins50, level, n);
    public int get140RateSpin(enumLEVELTYPE level) => (int)Item(Spins140, level);
    public void set140RateSpin(enumLEVELTYPE level, int n) => SetItem(Spins140, level, n);
    public int get300RateSpin(enumLEVELTYPE level) => (int)Item(Spins300, level);
    public void set300RateSpin(enumLEVELTYPE level, int n) => SetItem(Spins300, level, n);

    /// <summary>The total bet last chosen on a machine, or -1.</summary>
    public int GetCurTotalBet(enumLEVELTYPE level) => (int)Number(Section(CurTotalBet), KeyOf(level), -1);

    /// <summary>
    /// Setters run a save even for an equal value, so an unchanged bet is filtered out here. On a
    /// machine without a bet, -1 counts as unchanged and is not stored.
    /// </summary>
    public void SaveCurTotalBet(enumLEVELTYPE level, int bet)
    {
        if (bet != GetCurTotalBet(level))
        {
            Store(Section(CurTotalBet), KeyOf(level), bet);
        }
    }

    /// <summary>The stored map of a machine's held symbols, whose keys and JSON values are the machine's own affair.</summary>
    public Record? getStickySymbols(enumLEVELTYPE level) => Child(Section(StickySymbols), KeyOf(level));

    /// <summary>
    /// The map itself is stored, not a copy. Later changes to it, or to what getStickySymbols
    /// returns, alter the record at once but are not saved until a setter or PersistentData runs.
    /// </summary>
    public void setStickySymbols(enumLEVELTYPE level, Record map) => Put(Section(StickySymbols), KeyOf(level), map);

    /// <summary>
    /// Empties the stored map in place, so whoever still holds it sees it empty too, and
    /// getStickySymbols then returns an empty map, not null. Without a map nothing is saved.
    /// </summary>
    public void resetStickySymbols(enumLEVELTYPE level)
    {
        if (getStickySymbols(level) is { } map)
        {
            // Clear bypasses Put, so the save has to be asked for explicitly.
            map.Clear();
            PersistentData();
        }
    }

    /// <summary>
    /// A value that the enum does not define is missing from the table and is formatted on the
    /// spot, in the same form.
    /// </summary>
    private static string KeyOf(enumLEVELTYPE level) => MachineKeys.GetValueOrDefault(level) ?? level.ToString("D");

    /// <summary>
    /// The default is returned at any gap: no map for the item, no entry for the machine, or an
    /// entry that is not a double.
    /// </summary>
    private double Item(string item, enumLEVELTYPE level, double absent = 0) =>
        Number(Child(Section(SpinParam), item), KeyOf(level), absent);

    /// <summary>
    /// The first value of an item creates its map. The double parameter converts the int counts
    /// before they are boxed.
    /// </summary>
    private void SetItem(string item, enumLEVELTYPE level, double value) => Store(ChildOrNew(Section(SpinParam), item), KeyOf(level), value);

    private bool ItemFlag(string item, enumLEVELTYPE level) => Flag(Child(Section(SpinParam), item), KeyOf(level));

    private void SetItemFlag(string item, enumLEVELTYPE level, bool value) => Put(ChildOrNew(Section(SpinParam), item), KeyOf(level), value);
}
