/*
 * Checks the Mardigras machine on three reels of three rows: line pays, the three-part tall wild,
 * and the markers that open the wheels. Mark sets marker flags before a forced spin, and a marker
 * on every reel makes the feature due. TurnWheels then presses spin and waits for the payout,
 * which becomes free spins with a multiplier. Several tests enter the machine again to check that
 * what is owed is kept in the record and paid once.
 */
namespace Marrowick.Tests;

public sealed class MardigrasTests : IDisposable
{
    private const enumLEVELTYPE Mardigras = enumLEVELTYPE.enumLevelType_3X3_Mardigras;

    /// <summary>A deck that pays on no line, with a blank on each reel to carry a marker: keys 0, 4 and 8.</summary>
    private static readonly string[] MarkerDeck = ["Beads Doubloon Blank", "Bar Blank Bar", "Blank Trumpet Beads"];

    private readonly MachineStage machine = new(() => new MardigrasFunc());

    private SlotsGame Game => machine.Game;

    private MardigrasFunc Theme => (MardigrasFunc)Game.Theme;

    private static DBHandler Record => DBHandler.instance;

    public void Dispose() => machine.Dispose();

    [Theory]
    [InlineData("Wild_1 Wild_1 Wild_1", "Wild_1", 500, false)]
    [InlineData("Bar DoubleBar TripleBar", "Bar", 5, true)]
    [InlineData("TripleBar Wild_1 TripleBar", "TripleBar", 40, false)]
    [InlineData("Mask Wild_1 Mask", "Mask", 100, true)]
    [InlineData("Mask Jester Crown", "Mask", 100, true)]
    [InlineData("Crown Crown Crown", "Crown", 150, false)]
    [InlineData("Wild_1 Blank Crown", "", 0, false)]
    [InlineData("Beads Beads Bar", "", 0, false)]
    public void TheMiddleLinePaysByItsSymbolsAndItsMixes(string middle, string symbol, int lineBets, bool mixed)
    {
        var deck = machine.Deck("Blank Blank Blank", middle, "Blank Blank Blank");
        // A middle cell showing the first part of the tall wild needs the second part above it, so
        // the blank there is replaced to keep the wild whole.
        foreach (var reel in Enumerable.Range(0, 3).Where(reel => Game.SymbolIn(deck, reel, 1).type == SymbolType.BigA3A_1))
            deck[Game.KeyOf(reel, 2)] = Game.SymbolOf(SymbolType.BigA3A_2).Index;

        GameResult result = Game.CheckSpinWin(deck, new GameResult(Theme), bSimulationFlag: true);
        var won = result.Wins.Where(win => win.m_nLineID == 0).ToList();
        Assert.Equal(symbol, won.Count == 0 ? "" : Game.Symbols[won[0].SymbolIdx].Name);
        // The flag tells a mix from a plain run: three crowns pay 150 unmixed, while Mask, Jester,
        // Crown pay 100 as a mix.
        Assert.All(won, win => Assert.Equal((lineBets * machine.Scene.m_nTotalBet / 20f, mixed), (win.WinGold, win.bAny3CombFlag)));
    }

    [Fact]
    public void DrawnDecksKeepTheTallWildWholeAndABlankAboveEveryTwoRowSymbol()
    {
        ChoiceCommonFunc.CreateChoice(enumReturnRateTYPE.enumReturnType_Rate300);
        for (int i = 0; i < 3000; i++)
        {
            List<int> deck = Game.GetDeck(bFreeSpinFlag: false);
            for (int reel = 0; reel < 3; reel++)
            {
                var column = Enumerable.Range(0, 3).Select(row => Game.SymbolIn(deck, reel, row)).ToList();
                // Row 0 is looked at only as the cell below, so a tall wild may begin there with
                // its second or third part, cut off by the edge.
                for (int row = 1; row < 3; row++)
                {
                    var (below, cell) = (column[row - 1], column[row]);
                    if (below.type is SymbolType.BigA3A_1 or SymbolType.BigA3A_2)
                        Assert.Equal(below.type + 1, cell.type);
                    else
                        Assert.False(cell.type is SymbolType.BigA3A_2 or SymbolType.BigA3A_3);
                    if (below.sizeType == SymbolSizeType.Big)
                        Assert.Equal(SymbolType.NullSymbol, cell.type);
                    Assert.False(below.type == SymbolType.NullSymbol && cell.type == SymbolType.NullSymbol);
                }
            }
        }
    }

    [Fact]
    public void AfterFourLossesALosingDeckBecomesOneThatPays()
    {
        for (int spin = 0; spin < 4; spin++)
            Assert.Equal(0, machine.Spin(machine.Deck(MarkerDeck)).SpinWin);

        // No deck is forced here: after four losses the machine itself has to come up with a
        // paying one.
        Assert.True(machine.Spin().SpinWin > 0);
        for (int i = 0; i < 30; i++)
        {
            List<int> deck = machine.Deck(MarkerDeck);
            // Changes the deck in place, so a fresh losing deck is made for every round.
            Theme.ForceWin(deck);
            Assert.False(Theme.IsLosingDeck(deck));
        }
    }

    [Fact]
    public void DrawnMarkersLandOnTheirCellsAtMostOneAReelAndNeverInFreeSpins()
    {
        ChoiceCommonFunc.CreateChoice(enumReturnRateTYPE.enumReturnType_Rate300);
        int marked = 0;
        for (int i = 0; i < 400; i++)
        {
            Theme.InitDeckSymbolInfos(Game.GetDeck(bFreeSpinFlag: false));
            // The flags lie in key order, three to a reel.
            Assert.All(Theme.m_deckSymbolInfoFlags.Chunk(3), reel => Assert.True(reel.Count(flag => flag) <= 1));
            marked += Theme.m_deckSymbolInfoFlags.Count(flag => flag);
        }
        // Drawn at random, so a wide range is allowed: from half a marker to two and a half a deck
        // on average.
        Assert.InRange(marked, 200, 1000);

        Mark(0, 4);
        machine.Spin(machine.Deck(MarkerDeck));
        // Keys 0 and 4 are row 0 of reel 0 and row 1 of reel 1. Two marked reels are one too few
        // for the feature.
        Assert.Equal([0, 1], Enumerable.Range(0, 3).Where(reel => ShowsMarker(reel, reel == 0 ? 0 : 1)));
        Assert.False(Theme.FeatureDue);

        Game.gameResult.AwardFreeSpins(2, bSimulationFlag: false);
        machine.Spin();
        Assert.DoesNotContain(Game.Reels.SelectMany(reel => reel.Symbols), symbol => symbol.GetComponent<SymbolInfo>()?.ShowsMarker == true);
    }

    [Fact]
    public void AMarkerOnEveryReelTurnsTheWheelsWhichPayOnceAsMultipliedFreeSpins()
    {
        int bet = machine.Scene.m_nTotalBet;
        Mark(0, 4, 8);
        machine.Spin(machine.Deck(MarkerDeck));
        // Being due is also written to the record, so the wheels are still owed after leaving.
        Assert.True(Theme.FeatureDue && Record.getMardigrasWheelFlag(Mardigras));
        Assert.False(machine.Scene.btnAddBet.Interactable);

        double coins = Record.GetCoin();
        TurnWheels();
        // The wheels give a coin value per bet, the number of free spins and the multiplier for
        // both.
        var (c, n, m) = (Theme.m_coinWheel!.nValue, Theme.m_freeSpinWheel!.nValue, Theme.m_multipleWheel!.nValue);
        Assert.Equal((n, (float)m), (Game.gameResult.FreeSpinTotalCount, Game.gameResult.m_fWinMultiple));
        Assert.False(Record.getMardigrasWheelFlag(Mardigras));
        Assert.Equal(m, Record.getFreeSpinWinMultiple(Mardigras));

        // The multiplier survives leaving, and multiplies every line of the free spins.
        machine.Enter();
        GameResult free = machine.Spin(machine.Deck("Blank Blank Blank", "Bar DoubleBar TripleBar", "Blank Blank Blank"));
        Assert.Equal(m * 5 * bet / 20f, free.SpinWin);
        while (free.HasFreeSpin())
            machine.Spin(machine.Deck(MarkerDeck));
        // The free spins' total reaches the coins by the time the next paid spin starts, and that
        // spin takes its own bet, hence the last term below. With a bet of 20, c of 3 and m of 2,
        // the coins change by 120 + 10 - 20 = 110.
        machine.StartSpin(machine.Deck(MarkerDeck));
        Assert.Equal(coins + ((double)c * bet * m) + (m * 5 * bet / 20f) - bet, Record.GetCoin(), 1.0);
        Assert.Equal(1, Game.gameResult.m_fWinMultiple);
    }

    [Fact]
    public void ABigWinOfTheTriggeringSpinIsShownBeforeTheWheelsAndNotAfter()
    {
        Mark(0, 4, 6);
        // The mask between two wild parts in the top row makes the big win, while keys 0, 4 and 6
        // put a marker on each reel.
        machine.Spin(machine.Deck("Wild_2 Mask Wild_2", "Wild_1 Blank Wild_1", "Blank Crown Bar"));
        List<SplashType> shown = [];
        // Added once the reels have stopped, so it hears the splashes from here to the free spins:
        // one for the win, and it must come first.
        Game.SplashShowCallback.AddListener(kind => shown.Add((SplashType)kind));

        TurnWheels();
        machine.StepUntil(() => machine.Scene.OpenWindow?.m_nSplashType == SplashType.FreeSpin);
        Assert.Equal(1, shown.Count(kind => kind is SplashType.BigWin or SplashType.MegaWin));
        Assert.True(shown.IndexOf(SplashType.FreeSpin) > shown.FindIndex(kind => kind is SplashType.BigWin or SplashType.MegaWin));
    }

    [Fact]
    public void LeavingWhileTheWheelsTurnTurnsThemAgainAndPaysOnce()
    {
        Mark(0, 4, 8);
        machine.Spin(machine.Deck(MarkerDeck));
        machine.StepUntil(() => Theme.TakesSpinButton);
        machine.Scene.btnSpin.OnClick!();
        // Two seconds leave the wheels still turning, so nothing has been paid when the machine is
        // left.
        machine.Stage.Run(2);
        double coins = Record.GetCoin();

        machine.Enter();
        Assert.True(Theme.FeatureDue && Theme.m_bResetGameMardigrasFlag);
        TurnWheels();
        Assert.Equal(Theme.m_freeSpinWheel!.nValue, Game.gameResult.FreeSpinTotalCount);
        // The wheels' coins go into the total of the free spins, not straight to the player, so
        // the balance has not moved.
        Assert.Equal(coins, Record.GetCoin());
        Assert.Equal((double)Theme.m_coinWheel!.nValue * machine.Scene.m_nTotalBet * Theme.m_multipleWheel!.nValue,
            Record.getFreeSpinTotalWin(Mardigras), 1.0);
    }

    [Fact]
    public void TwoMarkersKeepTheLastReelInSuspenseAndAMissPutsTheLightsOut()
    {
        Mark(0, 4);
        machine.StartSpin(machine.Deck(MarkerDeck));
        machine.StepUntil(() => Game.ActiveReel == 2);
        // Half a second after the last reel is on its own it must still turn, held back by the two
        // markers before it.
        machine.Stage.Run(0.5f);
        Assert.True(Game.Reels[2].InSpin);
        Assert.NotNull(machine.Stage.Root.Tree().FirstOrDefault(node => node.Name == "Suspense" && node.ActiveInTree));

        machine.FinishSpin();
        Assert.Equal(0, Theme.m_uiMardigrasLevel.MarkedReels);
        Assert.False(Theme.FeatureDue);
    }

    /// <summary>
    /// Keys count up each reel from its lowest cell, three to a reel, so 4 is the middle of reel 1.
    /// Call it before the spin that is to land the markers.
    /// </summary>
    private void Mark(params int[] keys)
    {
        foreach (int key in keys)
            Theme.m_deckSymbolInfoFlags[key] = true;
    }

    /// <summary>
    /// A symbol without SymbolInfo gives null, which counts as showing no marker.
    /// </summary>
    private bool ShowsMarker(int reel, int row) => Game.Reels[reel].Symbols[row].GetComponent<SymbolInfo>()?.ShowsMarker == true;

    /// <summary>Presses spin when the wheels are offered, and waits for their payout.</summary>
    private void TurnWheels()
    {
        // The condition also acts: at each step it hides the open window, since windows such as a
        // big win come before the wheels are offered.
        machine.StepUntil(() =>
        {
            machine.Scene.OpenWindow?.Hide();
            return Theme.TakesSpinButton;
        });
        machine.Scene.btnSpin.OnClick!();
        // The feature stops being due once the wheels have paid, so the callers can read the
        // results straight away.
        machine.StepUntil(() => !Theme.FeatureDue);
    }
}
