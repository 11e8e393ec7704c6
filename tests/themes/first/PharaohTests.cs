/*
 * Checks the Pharaoh slot machine: its three progressive meters, the bets that open them, the
 * limits on jackpot symbols in a deck and its tripled free spins. Each test first picks a bet
 * through BetOpening, then either forces rows with Play or works on decks directly. The expected
 * amounts are worked out from the bet, each meter's multiple and rate, and pools written to the
 * record beforehand. The test runner makes a new instance for each case, so no bet or pool passes
 * from one case to another.
 */
using Marrowick.Tool;
using static Brindlow.enumJackpotTYPE;

namespace Marrowick.Tests;

public sealed class PharaohTests : IDisposable
{
    private const string Losing = "A K Q J Ten";
    private const string Scatters = "Scatter K Scatter J Scatter";
    private const enumLEVELTYPE Level = enumLEVELTYPE.enumLevelType_Pharaoh;

    private readonly HeadlessGame game = HeadlessGame.In("Pharaoh", new() { Player = Players.HighRoller });

    private PharaohFunc Theme => (PharaohFunc)game.Machine.Theme;

    private GameResult Result => game.Machine.gameResult;

    public void Dispose()
    {
        // An error recorded by the game fails the test even when its own checks passed.
        Assert.Empty(game.Errors);
        game.Dispose();
    }

    /// <summary>The jackpot of the top line at a bet that opens so many meters; wilds lengthen a run only as far as the bet allows.</summary>
    [Theory]
    [InlineData(0, "Jackpot Jackpot Wild Jackpot Jackpot", enumJackpotType_NULL)]
    [InlineData(1, "Jackpot Wild Wild Wild Wild", enumJackpotType_MINI)]
    [InlineData(1, "Jackpot Jackpot Jackpot K Q", enumJackpotType_MINI)]
    [InlineData(2, "Jackpot Jackpot Jackpot Jackpot Jackpot", enumJackpotType_MAJOR)]
    [InlineData(3, "Jackpot Jackpot Jackpot Jackpot Q", enumJackpotType_MAJOR)]
    [InlineData(3, "Jackpot Jackpot Wild Jackpot Jackpot", enumJackpotType_MEGA)]
    public void ALineOfJackpotSymbolsWinsAtMostTheHighestMeterThatTheBetOpens(int opened, string top, enumJackpotTYPE kind)
    {
        var bet = BetOpening(opened);
        // PoolBefore repeats these three figures by meter title, so the two must change together.
        foreach (var (meter, pool) in Theme.Meters.Zip((double[])[5, 7, 11]))
            game.Record.SetPool(JackpotPoolOf(meter), pool);
        // Taken before the spin, so the bet itself is part of the later sum.
        var coins = game.Record.GetCoin();

        Play(top, Losing, Losing);
        // Five in a run reach MEGA with three meters open, but only MAJOR with two and MINI with
        // one. With none open, even five win no jackpot.
        Assert.Equal(kind, Result.m_enumJackpotType);
        game.RunUntil(() => game.Scene.IsIdle || game.Scene.OpenWindow is not null);
        var won = Theme.MeterOf(kind);
        // The winning spin feeds the meter before it is paid, hence the rate beside the multiple.
        // MeterOf gives null when there is no jackpot, and the expected bonus is then 0.
        Assert.Equal(won is null ? 0 : (float)(bet * (won.Multiple + won.Rate) + PoolBefore(won)), (float)Result.m_fJackPotBonusWin);
        // The paid meter is emptied, while the others keep their pool plus this spin's share,
        // including those the bet does not open.
        Assert.All(Theme.Meters, meter => Assert.Equal(meter == won ? 0 : PoolBefore(meter) + bet * meter.Rate, meter.Pool(), 6));
        // The bot finishes what is pending but starts no spin, which would change the coins.
        new Bot(game) { StartsSpins = false }.FinishRound();
        Assert.Equal(coins - bet + Result.m_fJackPotBonusWin + Result.SpinWin, game.Record.GetCoin(), 0.5);
    }

    [Fact]
    public void OfTwoJackpotLinesTheHigherIsPaidAndAnEarlierLowerOneIsShownToo()
    {
        BetOpening(3);
        Play("Jackpot Jackpot Jackpot Jackpot Q", "Jackpot Jackpot Jackpot K Q", Losing);

        Assert.Equal(enumJackpotType_MAJOR, Result.m_enumJackpotType);
        var lines = Result.Wins.Select(win => (win.m_nLineID, win.Matches, win.WinGold)).ToList();
        Assert.Equal([(0, 3, 0f), (1, 4, 0f)], lines);
    }

    /// <summary>
    /// The allowance is the open meters plus two, counted from the left: none open keeps two, one
    /// keeps three and three keep all five. Further jackpot symbols turn into Pharaoh.
    /// </summary>
    [Theory]
    [InlineData(0, "Jackpot Jackpot Pharaoh Pharaoh Pharaoh")]
    [InlineData(1, "Jackpot Jackpot Jackpot Pharaoh Pharaoh")]
    [InlineData(3, "Jackpot Jackpot Jackpot Jackpot Jackpot")]
    public void ADeckKeepsTwoJackpotSymbolsMoreThanTheOpenMeters(int opened, string kept)
    {
        BetOpening(opened);
        var deck = HeadlessGame.Deck(game.Machine, "Jackpot Jackpot Jackpot Jackpot Jackpot", Losing, Losing);
        // Changes the list in place, so the comparison below reads the same deck.
        Theme.FixUpDeck(deck, bSimulationFlag: false);
        Assert.Equal(HeadlessGame.Deck(game.Machine, kept, Losing, Losing), deck);
    }

    [Fact]
    public void DrawnDecksNeverHoldTwoJackpotSymbolsOnAReelNorAnyInFreeSpins()
    {
        ChoiceCommonFunc.CreateChoice(enumReturnRateTYPE.enumReturnType_Normal);
        var machine = game.Machine;
        var jackpot = machine.Symbols.Find(symbol => symbol.type == SymbolType.JackpotSymbols)!.Index;
        var decks = Enumerable.Range(0, 3000).Select(_ => machine.GetDeck(bFreeSpinFlag: false)).ToList();

        // Without this the limit per reel could pass simply because no jackpot symbol was drawn.
        Assert.Contains(decks, deck => deck.Contains(jackpot));
        // A deck lists its reels one after another with three rows each, so each chunk is one
        // reel.
        Assert.All(decks, deck => Assert.All(deck.Chunk(3), reel => Assert.True(reel.Count(symbol => symbol == jackpot) <= 1)));
        Assert.All(Enumerable.Range(0, 1000), _ => Assert.DoesNotContain(jackpot, machine.GetDeck(bFreeSpinFlag: true)));
    }

    [Fact]
    public void FreeSpinsTripleEveryLineWinShowTheirBadgeAndFeedNoMeter()
    {
        var bet = BetOpening(3);
        Play(Losing, Scatters, Losing);
        new Bot(game) { StartsSpins = false }.PlayUntil(() => game.Scene.OpenWindow?.m_nSplashType == SplashType.FreeSpin);
        game.Click("START");
        // Read after the paid spin has fed the meters, so only a feed from a free spin could make
        // a difference.
        var pools = Theme.Meters.Select(meter => meter.Pool()).ToList();
        game.ForceDeck(Losing, "Pharaoh Pharaoh Pharaoh J Ten", Losing);
        game.RunUntil(() => Result.FreeSpinCount == 1 && !game.Machine.InSpin);

        var pharaoh = game.Machine.Symbols[0];
        // The bet is spread over 30 lines. At a bet of 30 a line pays the bare reward for three
        // matches, and the free spin makes it three times that.
        Assert.Equal(3 * pharaoh.reward[2] * bet / 30f, Assert.Single(Result.Wins).WinGold);
        Assert.Equal(pools, Theme.Meters.Select(meter => meter.Pool()));
        Assert.NotNull(game.Find("WinX3"));
        Assert.Equal(15, Result.FreeSpinTotalCount);
    }

    private double PoolBefore(ProgressiveMeter meter) => meter.Title switch { "MINI" => 5, "MAJOR" => 7, _ => 11 };

    private static JackpotPool JackpotPoolOf(ProgressiveMeter meter) => meter.Title switch
    {
        "MINI" => JackpotPool.PharaohMini,
        "MAJOR" => JackpotPool.PharaohMajor,
        _ => JackpotPool.PharaohMega,
    };

    /// <summary>Sets the lowest bet that opens so many meters, or the highest that opens none.</summary>
    private int BetOpening(int meters)
    {
        var bets = Config.getTotalBetList(Level);
        var unlock = Config.LEVELID_JACKPOTUNLOCKBET[Level];
        // Needs the list of bets in rising order. For two meters it takes the first bet that
        // reaches unlock[1], for none the last one below unlock[0].
        var bet = meters == 0 ? bets.Last(bet => bet < unlock[0]) : bets.First(bet => bet >= unlock[meters - 1]);
        game.RunUntil(() => game.Scene.IsIdle);
        // At most one of these loops has work to do, depending on the side from which the bet is
        // approached.
        while (game.Scene.m_nTotalBet > bet)
            game.Scene.OnButtonSubBet();
        while (game.Scene.m_nTotalBet < bet)
            game.Scene.OnButtonAddBet();
        // Fails at once if the theme counts the open meters differently, before a test builds on a
        // wrong bet.
        Assert.Equal(meters, Theme.UnlockedMeters);
        return bet;
    }

    private void Play(params string[] rows)
    {
        game.Spin(rows);
        game.RunUntil(() => !game.Machine.InSpin);
    }
}
