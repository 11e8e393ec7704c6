namespace Marrowick.Tool;

/// <summary>Records to start from.</summary>
public static class Players
{
    /// <summary>Well into the game, with coins to spare, and past every first-time treat and prompt.</summary>
    public static void Regular(DBHandler record) => Seasoned(record, experience: 150_000, coins: 48_250_000);

    /// <summary>Able to afford millions of spins at any bet.</summary>
    public static void HighRoller(DBHandler record) => Seasoned(record, experience: 1e12, coins: 1e13);

    /// <summary>A high roller whose bet on that machine is already set.</summary>
    public static Action<DBHandler> HighRollerBetting(enumLEVELTYPE level, int bet) => record =>
    {
        HighRoller(record);
        record.SaveCurTotalBet(level, bet);
    };

    /// <summary>Adds experience, a little at a time, until the player has just reached that level.</summary>
    public static void RaiseTo(DBHandler record, int level)
    {
        while (PlayerLevelEXP.GetUserLevel() < level) record.fPlayerEXP += 1 + (record.fPlayerEXP / 1000);
    }

    private static void Seasoned(DBHandler record, double experience, double coins)
    {
        record.fPlayerEXP = experience;
        record.nPlayerLevel = PlayerLevelEXP.GetUserLevel();
        record.AddCoin(coins - record.GetCoin());
        record.fFreeSpinNum = 1;
        record.rated = true;
    }
}
