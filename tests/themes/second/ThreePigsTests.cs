/*
 * Plays the ThreePigs machine and checks its collect counter with the jackpot pool, the pick of a
 * free-spin type, and the record that stores both. Play forces a paid spin, Trigger plays one with
 * three wolves and makes the pick, and PlayFree then forces the free spins, so it needs Trigger or
 * a restart with spins left before it. Data is the stored state and changes ahead of the panel,
 * which is why tests let time run before they read texts.
 */
using Marrowick.Tool;

namespace Marrowick.Tests;

public sealed class ThreePigsTests() : MachineTests<ThreePigsFunc>("ThreePigs")
{
    private const string Losing = "A K Q J Ten";
    private const string ThreeWolves = "A Wolf Wolf Wolf Ten";

    /// <summary>Straw on reel 0, stick on reel 2 and two brick pigs on reel 4.</summary>
    private static readonly string[] FourPigs = ["StrawPig K Q J BrickPig", "A K StickPig J BrickPig", "Saw Bricks Q Saw Ten"];

    private ThreePigsData Data => Theme.m_ThreePigsData;

    /// <summary>
    /// The four pigs of the first spin count as one collect. The second spin has no StickPig, so
    /// the count stays at 1.
    /// </summary>
    [Fact]
    public void AllThreePigsMakeOneCollectWhateverTheirNumber()
    {
        Play(FourPigs);
        game.Run(ThreePigsLevelUI.FilledHoldSeconds);
        Assert.Equal(1, Data.nCollectedNum);
        Assert.Contains("1/20", game.Texts());

        Play("StrawPig K Q J BrickPig", "A K Q J BrickPig", Losing);
        game.Run(ThreePigsLevelUI.FilledHoldSeconds);
        Assert.Equal(1, Data.nCollectedNum);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTwentiethCollectPaysTheWholePoolOnce(bool restarts)
    {
        (Data.nCollectedNum, Data.fJackpotValue) = (19, 8000);
        // The product is rounded in single precision before it is widened and added; worked out in
        // double it could differ in the last digits.
        double pool = 8000 + (double)(game.Scene.m_nTotalBet * ThreePigsFunc.SPIN_COEF);
        Play(FourPigs);
        double coins = game.Record.GetCoin();
        Assert.Equal((pool, enumJackpotTYPE.enumJackpotType_MINI), (Result.m_fJackPotBonusWin, Result.m_enumJackpotType));
        Assert.Equal((0, 0.0), (Data.nCollectedNum, Data.fJackpotValue));
        if (restarts)
        {
            game.Restart();
            game.Run(0.1f);
            Assert.Equal((coins, 0, 0.0), (game.Record.GetCoin(), Data.nCollectedNum, Data.fJackpotValue));
            return;
        }

        game.Run(1.5f);
        Assert.False(game.Scene.btnSpin.Interactable);
        game.RunUntil(() => game.Scene.OpenWindow is not null, seconds: 5);
        // The record is already back at zero, yet the panel still shows the full count while the
        // window waits for COLLECT.
        Assert.Contains("20/20", game.Texts());
        game.Click("COLLECT");
        game.RunUntil(() => game.Scene.IsIdle, seconds: 5);
        Assert.Contains("0/20", game.Texts());
        Assert.Equal("0", game.Scene.Level.Panels.Get<Label>("CollectInfo/JACKPOT/Face/Label").Text);
    }

    [Fact]
    public void PaidSpinsFeedThePoolInSinglePrecisionAndFreeSpinsDoNot()
    {
        int bet = game.Scene.m_nTotalBet;
        Play(Losing, Losing, Losing);
        // Widened to double, 0.08f is about 0.0799999982, so the expected value has to come from
        // the same float product.
        Assert.Equal((double)(bet * 0.08f), Data.fJackpotValue);

        Trigger(pick: 0);
        // Read after the pick, because the spin that triggers it is a paid one and feeds the pool
        // too.
        double pool = Data.fJackpotValue;
        PlayFree(Losing, Losing, Losing);
        Assert.True(Result.InFreeSpin());
        Assert.Equal(pool, Data.fJackpotValue);
    }

    /// <summary>
    /// Three wolves are not enough if one lies on reel 0 or 4; reels 1, 2 and 3 must each show one.
    /// The free-spin count is 0 in the winning case too, as spins are added only once a pick is
    /// made.
    /// </summary>
    [Theory]
    [InlineData("Wolf Wolf Wolf J Ten", false)]
    [InlineData("A Wolf Wolf J Wolf", false)]
    [InlineData(ThreeWolves, true)]
    public void OnlyWolvesOnTheThreeMiddleReelsOfferThePick(string row, bool picks)
    {
        Play(Losing, row, Losing);
        game.RunUntil(() => game.Scene.IsIdle || game.Scene.OpenWindow is not null, seconds: 6);
        Assert.Equal(picks, game.Scene.OpenWindow?.View.Name == "FreeSpinsPick");
        Assert.Equal(0, game.Record.getFreeSpinCount(game.Machine.m_enumLevelType));
    }

    [Fact]
    public void ThePickedPigsTurnWildOnReelsOneToFourAndStayPickedAfterARestart()
    {
        Trigger(pick: 1);
        Assert.Equal((1, 10), (Data.nFreeSpinType, Result.FreeSpinTotalCount));
        string[] pigs = ["StrawPig StrawPig StickPig BrickPig StickPig", Losing, Losing];
        PlayFree(pigs);
        game.RunUntil(() => !game.Machine.m_bAnimationTime && game.Machine.SplashActive != (int)SplashType.None);
        // Type 1 turns StrawPig and StickPig wild but not BrickPig. Reel 0 is left out, so its
        // StrawPig stays and starts a win of three with the wilds on reels 1 and 2.
        Assert.Equal("StrawPig Wild Wild BrickPig Wild", TopRow());
        Assert.Contains(Result.Wins, win => win.Matches == 3);

        game.Restart();
        PlayFree(pigs);
        game.RunUntil(() => !game.Machine.m_bAnimationTime && game.Machine.SplashActive != (int)SplashType.None);
        Assert.Equal("StrawPig Wild Wild BrickPig Wild", TopRow());
        // Two of the ten spins are used, one on each side of the restart.
        Assert.Equal(8, Result.FreeSpinTotalCount - Result.FreeSpinCount);
    }

    [Fact]
    public void WolvesInFreeSpinsAddThePickedTypeAgainWithoutAPick()
    {
        Trigger(pick: 2);
        PlayFree(Losing, ThreeWolves, Losing);
        game.RunUntil(() => game.Scene.OpenWindow is not null, seconds: 6);

        // Type 2 gives five spins, and the wolves add five more of the same type.
        Assert.Equal(10, Result.FreeSpinTotalCount);
        Assert.Equal("FreeSpinsBegin", game.Scene.OpenWindow!.View.Name);
        Assert.Contains("MORE SPINS!", game.Texts());
    }

    [Fact]
    public void LeavingAtThePickForfeitsIt()
    {
        Play(Losing, ThreeWolves, Losing);
        game.RunUntil(() => game.Scene.OpenWindow is not null, seconds: 6);
        game.Restart();
        game.Run(0.5f);

        Assert.True(game.Scene.IsIdle);
        // A type of -1 means that none is picked, so the next wolves offer a new choice.
        Assert.Equal((0, -1), (game.Record.getFreeSpinCount(game.Machine.m_enumLevelType), Data.nFreeSpinType));
    }

    [Fact]
    public void AFreeSpinTakesAwayAtMostOneMiddleScatter()
    {
        var tables = game.Machine.Tables.Clone();
        // The span covers reels 1 to 3, and so large a weight makes a scatter on each of them all
        // but certain.
        tables.Symbols.Find(symbol => symbol.type == SymbolType.Scatter)!.Weights(enumReturnRateTYPE.enumReturnType_Normal).AsSpan(1, 3).Fill(1_000_000);
        using var rigged = HeadlessGame.In("ThreePigs", new() { Overrides = new() { Tables = [tables], FixedTier = enumReturnRateTYPE.enumReturnType_Normal } });
        SlotsGame board = rigged.Machine;
        ChoiceCommonFunc.CreateChoice(enumReturnRateTYPE.enumReturnType_Normal);

        int Scatters(bool free) => board.GetDeck(free).Count(symbol => board.Symbols[symbol].type == SymbolType.Scatter);
        var free = Enumerable.Range(0, 2000).Select(_ => Scatters(true)).ToList();
        Assert.All(Enumerable.Range(0, 200), _ => Assert.Equal(3, Scatters(false)));
        Assert.All(free, count => Assert.InRange(count, 2, 3));
        // Between 1% and 5.5% of the 2000 free decks may keep all three scatters; the others lose
        // one, never two.
        Assert.InRange(free.Count(count => count == 3), 20, 110);
    }

    [Fact]
    public void ARecordThatCouldNotBePlayedIsReplaced()
    {
        // The twentieth collect resets the counter at once, so 19 is the highest count a record
        // can hold; picked types end at 2.
        Action<ThreePigsData>[] damages =
        [
            data => data.nCollectedNum = 20,
            data => data.nFullNum = 5,
            data => data.fJackpotValue = double.NaN,
            data => data.fJackpotValue = -1,
            data => data.nFreeSpinType = 3,
            data => data.nLevelID = 15,
        ];
        foreach (var damage in damages)
        {
            damage(Data);
            Theme.SaveThreePigsData();
            game.Step();
            Assert.False(Theme.ReadThreePigsData());
            Assert.True(Data.IsSound());
        }
    }

    [Fact]
    public void TheSimulationPicksAndLeavesThePlayerAlone()
    {
        SlotsGame board = game.Machine;
        board.SimulationCount = 20000;

        Assert.True(board.Simulation(enumReturnRateTYPE.enumReturnType_Normal).FreeSpinAccumWins > 0);
        Assert.Equal((0, 0.0, -1), (Data.nCollectedNum, Data.fJackpotValue, Data.nFreeSpinType));
    }

    private string TopRow() => string.Join(' ', game.Machine.Reels.Select(reel => reel.Symbols[2].Name));

    /// <summary>
    /// Takes a pick from 0 to 2 and returns when the window has closed, so that PlayFree can force
    /// the first free spin.
    /// </summary>
    private void Trigger(int pick)
    {
        Play(Losing, ThreeWolves, Losing);
        game.RunUntil(() => game.Scene.OpenWindow is not null, seconds: 6);
        game.Click($"Pick{pick}");
        game.RunUntil(() => game.Scene.OpenWindow is null);
    }

    /// <summary>The next free spin, which starts by itself, stops on these rows.</summary>
    private void PlayFree(params string[] rows)
    {
        game.ForceDeck(rows);
        game.RunUntil(() => game.Machine.InSpin);
        game.RunUntilStopped();
    }

    /// <summary>
    /// Only for paid spins; once free spins run, PlayFree has to be used.
    /// </summary>
    private void Play(params string[] rows)
    {
        game.Spin(rows);
        game.RunUntilStopped();
    }
}
