using static Brindlow.enumLEVELTYPE;

namespace Brindlow;

// The machines, and the bets that are open on them.
public static partial class Config
{
    /// <summary>The theme keys in the lobby's order, which is also the order in which they unlock.</summary>
    public static readonly IReadOnlyList<string> LEVELS =
    [
        "Farm", "GodOfWealth", "Ocean", "Pixie", "Kalundra", "Irish", "Animal", "Arab", "India", "Pharaoh",
        "Mardigras", "Zeus", "TigerDragon", "Witch", "LuckyVegas", "RedHat", "ThreePigs", "Alice", "Troy",
    ];

    public static readonly IReadOnlyList<int> LINEBETS =
    [
        100, 300, 500, 700, 900, 1000, 1200, 1500, 2000, 2500, 3000, 4000, 5000, 6000, 7000, 8000, 9000, 10000,
        12000, 15000, 20000, 25000, 30000, 40000, 50000, 60000, 70000, 80000, 90000, 100000, 120000, 150000, 200000,
        250000, 300000, 350000, 400000, 450000, 500000, 550000, 600000, 650000, 700000, 750000, 800000, 850000,
        900000, 950000, 1000000,
    ];

    private static readonly Dictionary<enumLEVELTYPE, MachineRow> MachineRows = new()
    {
        [enumLevelType_GodOfWealth] = new("GodOfWealth", 50, [0, 3, 10, 15, 25, 50]),
        [enumLevelType_FarmTestVideo] = new("FarmTestVideo", 1, [0, 0, 0, 0, 0]),
        [enumLevelType_Farm] = new("Farm", 30, [0, 3, 10, 15, 25]),
        [enumLevelType_Pharaoh] = new("Pharaoh", 30, [0, 0, 15, 20, 25], UnlockBets: [6000, 30000, 180000]),
        [enumLevelType_Zeus] = new("Zeus", 50, [0, 10, 30, 60, 100, 150]),
        [enumLevelType_LittleAnimals] = new("Animal", 50, [0, 0, 0, 0, 5, 10, 15, 20, 25, 30]),
        [enumLevelType_Arab] = new("Arab", 40, [0, 0, 0, 0, 0]),
        [enumLevelType_WildAfrica] = new("Kalundra", 50, [0, 0, 0, 0, 0]),
        [enumLevelType_Pixie] = new("Pixie", 50, [0, 0, 6]),
        [enumLevelType_India] = new("India", 50, [0, 0, 15, 25, 40]),
        [enumLevelType_Ocean] = new("Ocean", 50, [0, 0, 15, 20, 25]),
        [enumLevelType_3X3_Irish] = new("Irish", 20, UnlockBets: [10000, 25000, 100000, 250000, 750000, 3000000], ClassicMusic: true),
        [enumLevelType_3X3_Mardigras] = new("Mardigras", 20),
        [enumLevelType_Witch] = new("Witch", 50, [0, 0, 6, 10, 18], UnlockBets: [500000]),
        [enumLevelType_TigerDragon] = new("TigerDragon", 50, [0, 0, 8, 0, 0]),
        [enumLevelType_LuckyVegas] = new("LuckyVegas", 40, [0, 5, 7, 11, 21]),
        [enumLevelType_RedHat] = new("RedHat", 50, [0, 0, 0, 0, 0]),
        [enumLevelType_ThreePigs] = new("ThreePigs", 30, [0, 0, 0, 0, 0]),
        [enumLevelType_Alice] = new("Alice", 80, [0, 0, 0, 0, 0]),
        [enumLevelType_Troy] = new("Troy", 50, [0, 0, 7, 15, 25]),
    };

    /// <summary>The theme key of each machine.</summary>
    public static readonly IReadOnlyDictionary<enumLEVELTYPE, string> LEVELID_LEVELNAMES = Column(row => row.Key);

    /// <summary>The free spins for one scatter, two, three… on the machines that have scatters.</summary>
    public static readonly IReadOnlyDictionary<enumLEVELTYPE, IReadOnlyList<int>> LEVELID_FREESPINCOUNTS = Column(row => row.FreeSpins);

    /// <summary>The total bet that opens each further jackpot, on the machines that lock theirs.</summary>
    public static readonly IReadOnlyDictionary<enumLEVELTYPE, IReadOnlyList<int>> LEVELID_JACKPOTUNLOCKBET = Column(row => row.UnlockBets);

    /// <summary>Whether a text names a machine. Only such a text may become part of a path.</summary>
    public static bool IsThemeKey(string? key) => MachineRows.Values.Any(row => row.Key == key);

    public static bool HasClassicMusic(string key) => MachineRows.Values.Any(row => row.Key == key && row.ClassicMusic);

    public static string GetLevelPathByName(string levelName) => $"Themes/{KnownThemeKey(levelName)}/";

    /// <summary>How many line bets make a total bet.</summary>
    public static int getPayLinesOrWaysNum(enumLEVELTYPE level) => MachineRows.GetValueOrDefault(level)?.Lines ?? 1;

    /// <summary>The total bets open at the player's level, lowest first.</summary>
    public static List<int> getTotalBetList(enumLEVELTYPE level)
    {
        var lines = getPayLinesOrWaysNum(level);
        return [.. LINEBETS.Take(OpenBetCount()).Select(lineBet => lines * lineBet)];
    }

    public static bool isMaxBet(int nTotalBet, enumLEVELTYPE level) =>
        nTotalBet >= getPayLinesOrWaysNum(level) * LINEBETS[OpenBetCount() - 1];

    public static int getJackpotUnlockNumByTotalBet(enumLEVELTYPE level, int nTotalBet)
    {
        var unlockBets = LEVELID_JACKPOTUNLOCKBET.GetValueOrDefault(level) ?? [];
        var open = 0;
        while (open < unlockBets.Count && unlockBets[open] <= nTotalBet)
        {
            open++;
        }

        return open;
    }

    internal static string KnownThemeKey(string key) =>
        IsThemeKey(key) ? key : throw new ArgumentException($"There is no machine \"{key}\".", nameof(key));

    /// <summary>Two bets at first, then one more every level, every second, every fifth and every tenth.</summary>
    private static int OpenBetCount()
    {
        var level = PlayerLevelEXP.GetUserLevel();
        var earned = level switch
        {
            <= 5 => level - 1,
            <= 40 => (level - 5) / 2 + 4,
            <= 90 => (level - 40) / 5 + 21,
            _ => (level - 90) / 10 + 31,
        };
        return Math.Min(earned + 2, LINEBETS.Count);
    }

    private static Dictionary<enumLEVELTYPE, T> Column<T>(Func<MachineRow, T?> cell) where T : class =>
        MachineRows.Where(machine => cell(machine.Value) is not null).ToDictionary(machine => machine.Key, machine => cell(machine.Value)!);

    /// <param name="ClassicMusic">The music is a classic three-reeler's, which changes track at every spin.</param>
    private sealed record MachineRow(
        string Key,
        int Lines,
        IReadOnlyList<int>? FreeSpins = null,
        IReadOnlyList<int>? UnlockBets = null,
        bool ClassicMusic = false);
}
