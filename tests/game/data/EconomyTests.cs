/*
 * Pins the numbers of the game's economy: levels from experience, bets and jackpots, bonuses, VIP
 * tiers, forced return tiers and the figures reported to analytics. Some functions work from their
 * arguments alone. The others read the player's record, so the tests first bring the record of a
 * fresh RecordStage to the level, points or balance they need. The expected values stand at the
 * edges of the rules, where a changed comparison or table entry shows first.
 */
using static Brindlow.enumLEVELTYPE;
using static Brindlow.enumReturnRateTYPE;

namespace Marrowick.Tests;

public sealed class EconomyTests : IDisposable
{
    private readonly RecordStage _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// An amount that exactly fills a level still belongs to it: 750 is level 10 at fraction 1, and
    /// 750.01 is level 11 at about 0. Negative experience counts as none. Past the end of level
    /// 3300 the level stays and the fraction falls to 0, even for 1e300.
    /// </summary>
    [Theory]
    [InlineData(-5, 1, 0)]
    [InlineData(0, 1, 0)]
    [InlineData(18.8391, 1, 1)]
    [InlineData(57.1095, 2, 1)]
    [InlineData(750, 10, 1)]
    [InlineData(750.01, 11, 0)]
    [InlineData(948.75, 11, 1)]
    [InlineData(1_900_000, 120, 1)]
    [InlineData(30_513_562.355, 320, 1)]
    [InlineData(1.7105e9, 3300, 0.689)]
    [InlineData(1.712e9, 3300, 0)]
    [InlineData(1e300, 3300, 0)]
    public void ExperienceGivesALevelAndAFraction(double experience, int level, float fraction)
    {
        Assert.Equal(level, PlayerLevelEXP.getUserLevelByExp(experience, out var actual));
        Assert.Equal(fraction, actual, 0.001f);
    }

    /// <summary>
    /// At the cap a full level 500 gives 1, and one point more gives 0 with the level unchanged.
    /// </summary>
    [Theory]
    [InlineData(4, 550, 10, 1)]
    [InlineData(4, 7_918_000, 500, 1)]
    [InlineData(4, 7_918_001, 500, 0)]
    [InlineData(5, 6_200_000, 120, 1)]
    [InlineData(5, 1e300, 500, 0)]
    public void TheOlderCurvesStopAtLevel500(int version, double experience, int level, float fraction)
    {
        var found = version == 4
            ? PlayerLevelEXP.getUserLevelByExp_ver4(experience, out var actual)
            : PlayerLevelEXP.getUserLevelByExp_ver5(experience, out actual);
        Assert.Equal((level, fraction), (found, actual));
    }

    /// <summary>
    /// The list grows in steps, not at every level: 40 and 41 both give 23 bets. Level 250 reaches
    /// 49, and level 1000 has no more.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(5, 6)]
    [InlineData(40, 23)]
    [InlineData(41, 23)]
    [InlineData(90, 33)]
    [InlineData(91, 33)]
    [InlineData(249, 48)]
    [InlineData(250, 49)]
    [InlineData(1000, 49)]
    public void BetsOpenWithTheLevel(int level, int count)
    {
        _game.ReachLevel(level);
        var bets = Config.getTotalBetList(enumLevelType_GodOfWealth);
        Assert.Equal((count, 5000, 15000), (bets.Count, bets[0], bets[1]));
        // Of the bets open at this level, the last alone counts as the maximum.
        Assert.Equal([bets[^1]], bets.Where(bet => Config.isMaxBet(bet, enumLevelType_GodOfWealth)));
    }

    /// <summary>
    /// The first Pharaoh jackpot opens at a bet of exactly 6,000, and the Farm machine has none to
    /// open at any bet tried.
    /// </summary>
    [Theory]
    [InlineData(enumLevelType_Pharaoh, 5999, 0)]
    [InlineData(enumLevelType_Pharaoh, 6000, 1)]
    [InlineData(enumLevelType_Pharaoh, 900000, 3)]
    [InlineData(enumLevelType_Witch, 500000, 1)]
    [InlineData(enumLevelType_Farm, 900000, 0)]
    public void JackpotsOpenWithTheBet(enumLEVELTYPE machine, int bet, int open) =>
        Assert.Equal(open, Config.getJackpotUnlockNumByTotalBet(machine, bet));

    /// <summary>
    /// The hourly bonus is the base daily amount times a factor of the tier: 72,000 x 1.5 = 108,000
    /// for Silver and 420,000 x 8 = 3,360,000 for Black. Silver begins at exactly 400 points.
    /// </summary>
    [Theory]
    [InlineData(4, 399.9, "Bronze", 60_000, 60_000, 70_000)]
    [InlineData(5, 400, "Silver", 108_000, 72_000, 87_500)]
    [InlineData(149, 159_999, "Diamond", 2_448_000, 408_000, 4_520_000)]
    [InlineData(400, 1e6, "Black", 3_360_000, 420_000, 6_050_000)]
    public void BonusesGrowWithLevelAndTier(int level, double points, string tier, double hourly, double daily, double levelUp)
    {
        _game.ReachLevel(level);
        _game.Record.AddVipPoint(points);
        Assert.Equal(tier, VipHandler.instance.currentVipLevel.title);
        Assert.Equal(hourly, Config.GetHourlyBonus(), 0.001);
        // The next three amounts are fixed shares of the hourly bonus; for Bronze at 60,000 they
        // are 90,000, 40,000 and 240,000.
        Assert.Equal(hourly * 1.5, Config.GetRewardVideoCoinCount(), 0.001);
        Assert.Equal(hourly * 2 / 3, Config.GetFriendsCoinGift(), 0.001);
        Assert.Equal(hourly * 4, Config.GetWheelofFunBonus(2), 0.001);
        Assert.Equal(daily, Config.GetBaseDailyCoinCount(), 0.001);
        Assert.Equal(levelUp, Config.GetLevelUpBonus(level));
    }

    [Fact]
    public void TheVipTableHasEightTiersUpToBlack()
    {
        var tiers = VipHandler.instance.vipLevelList;
        Assert.Equal(["Bronze", "Silver", "Gold", "Sapphire", "Ruby", "Emerald", "Diamond", "Black"], tiers.Select(tier => tier.title));
        Assert.Equal(Enumerable.Range(0, 8), tiers.Select(tier => tier.level));
        Assert.Equal([1, 1.25, 1.5, 2, 3, 4, 5, 6], tiers.Select(tier => tier.shopBonuseMultiplier));
        Assert.Equal([tiers[^1]], tiers.Where(tier => tier.isMax));
        // Silver runs from 400 points up to 1,000, where the next tier begins.
        Assert.Equal((1000, 1.5, 1.5), (tiers[1].nextLevelPoint, tiers[1].friendsGiftMultiplier, tiers[1].dailyBonusMultiplier));
    }

    /// <summary>
    /// Below 500 experience a paid spin is forced to Rate300 on every draw, whatever the budgets,
    /// and a free spin on about 40 in 100. From 500 on a budget is needed: with neither, nothing is
    /// forced and the stage is -1.
    /// </summary>
    [Theory]
    [InlineData(499, false, 9, 9, enumReturnType_Rate300, 0, 100)]
    [InlineData(499, true, 0, 0, enumReturnType_Rate300, 0, 40)]
    [InlineData(500, false, 0, 0, enumReturnType_Null, -1, 100)]
    [InlineData(500, false, 9, 9, enumReturnType_Rate140, 1, 40)]
    [InlineData(500, true, 0, 9, enumReturnType_Rate300, 2, 40)]
    [InlineData(500, false, 0, 9, enumReturnType_Normal, 3, 60)]
    public void NewPlayersAndBudgetsForceTheTier(
        double exp, bool free, double budget140, double budget300, enumReturnRateTYPE tier, int stage, int percent)
    {
        (_game.Record.fPlayerEXP, _game.Record.fIapHighRate140Coins, _game.Record.fIapHighRate300Coins) = (exp, budget140, budget300);
        // A draw counts only if the answer, the tier and the stage all match. For stage -1 the
        // expected answer is false, so that row counts the draws that force nothing.
        var hits = Enumerable.Range(0, 10_000)
            .Count(_ => (Config.hasSpecialHighRateTime(free, out var drawn, out var why), drawn, why) == (stage >= 0, tier, stage));
        // Over 10,000 draws a share of 40 percent has a standard deviation of about half a point,
        // so a margin of two points leaves room for chance.
        Assert.Equal(percent, hits / 100.0, 2.0);
    }

    /// <summary>
    /// The steps widen as the balance grows: 2,500,000 goes to the nearest million, while
    /// 52,400,000 becomes 50,000,000.
    /// </summary>
    [Theory]
    [InlineData(2_499_999, "2,000,000")]
    [InlineData(2_500_000, "3,000,000")]
    [InlineData(11_000_000, "12,000,000")]
    [InlineData(52_400_000, "50,000,000")]
    [InlineData(3e10, "30,000,000,000")]
    public void AnalyticsSeeOnlyACoarseBalance(double coins, string text)
    {
        // A fresh record already holds coins, so the difference is added to reach the exact
        // balance.
        _game.Record.AddCoin(coins - _game.Record.GetCoin());
        Assert.Equal(text, PlayerLevelEXP.NormalizePlayerCoins());
    }

    /// <summary>
    /// Both limits are inclusive: 6,000,000 staked and 150 spins. Then 3,100,000 / 6,000,000 =
    /// 0.517 is reported as 0.5; below either limit the text is empty.
    /// </summary>
    [Theory]
    [InlineData(6_000_000, 150, "0.5")]
    [InlineData(5_999_999, 150, "")]
    [InlineData(6_000_000, 149, "")]
    public void AMachinesReturnIsReportedAfterEnoughPlay(double staked, int spins, string text)
    {
        _game.Record.setPlayerUseCoins(enumLevelType_Farm, staked);
        _game.Record.setPlayerWinCoins(enumLevelType_Farm, 3_100_000);
        _game.Record.setLevelSpinNum(enumLevelType_Farm, spins);
        Assert.Equal(text, PlayerLevelEXP.GetLevelReturnRate(enumLevelType_Farm));
    }
}
