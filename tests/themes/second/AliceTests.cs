/*
 * Checks the Alice slot machine: three rabbits open a pick among three kinds of free spins, and
 * each kind changes the draws or wins in its own way. Tests reach a feature by playing the rabbits
 * through OpenPick, by writing a saved state and restarting through ResumeIn, or by setting the
 * kind in Data and sampling decks. Decks hold five reels of five keys, with row 0 at the bottom,
 * so reel 1 is keys 5 to 9. What the theme saves must survive a restart, and several tests compare
 * the game before and after one.
 */
using Marrowick.Tool;
using static Brindlow.AliceFunc.enumFreeSpinType;

namespace Marrowick.Tests;

public sealed class AliceTests() : MachineTests<AliceFunc>("Alice")
{
    /// <summary>Each reel shows one symbol in every row, and no two neighbours match.</summary>
    private const string Losing = "Ten J Q K A";
    private const enumLEVELTYPE Level = enumLEVELTYPE.enumLevelType_Alice;
    private const int Decks = 1500;

    /// <summary>
    /// Fetched from the theme at each use, so a test sees the current record after a restart or a
    /// replacement.
    /// </summary>
    private AliceData Data => Theme.m_AliceData;

    /// <summary>
    /// Four rabbits on reels 0 to 3 are still refused because the last reel has none, so the places
    /// count and not the number.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 2 }, false)]
    [InlineData(new[] { 0, 1, 2, 3 }, false)]
    [InlineData(new[] { 0, 2, 4 }, true)]
    public void OnlyThreeRabbitsOnTheFirstMiddleAndLastReelsOpenThePick(int[] reels, bool opens)
    {
        Play(RabbitsOn(reels));
        // Gives the pick time to appear, so that its absence means something in the refused cases.
        game.Run(3);

        Assert.Equal(opens, game.Find("Rabbit0") is { ActiveInTree: true });
        Assert.Equal(opens, Theme.FeatureDue);
        // Opening the pick grants nothing yet. The free spins come with the choice.
        Assert.Equal(0, game.Record.getFreeSpinCount(Level));
    }

    [Fact]
    public void APressAndAReleaseOnTheSameRabbitChooseAndTheOthersTurnUpTheOtherKinds()
    {
        OpenPick();
        game.Stage.Pointer.Move(game.Find("Rabbit0")!.WorldPosition);
        game.Stage.Pointer.Press();
        game.Step();
        Assert.NotNull(game.Find("Press"));
        // The button is let go over another rabbit than the one pressed, which must leave the kind
        // unset.
        game.Stage.Pointer.Move(game.Find("Rabbit1")!.WorldPosition);
        game.Stage.Pointer.Release();
        game.Step();
        Assert.Equal((int)Null, Data.nFreeSpinType);

        game.Click("Rabbit1");
        Assert.Null(game.Find("Press"));
        int type = Data.nFreeSpinType;
        Assert.Equal(AliceFunc.getFreeSpinNum(type), game.Record.getFreeSpinCount(Level));
        // Starts at the chosen rabbit and goes round. If the kind is 2, Rabbit1 shows Card2,
        // Rabbit2 shows Card0 and Rabbit0 shows Card1.
        for (int i = 0; i < 3; i++)
        {
            // The list holds the deck keys of the rabbits, from which the cell on the screen is
            // found.
            int key = Theme.m_listDeckScatterKey[(1 + i) % 3];
            var cell = game.Machine.CellPosition(game.Machine.ReelOf(key), game.Machine.RowOf(key));
            Assert.Equal(cell, game.Find($"Card{(type + i) % 3}")!.WorldPosition);
        }

        game.Run(1.5f);
        // The cards stay in view for a while before the window with the chosen kind opens.
        Assert.Null(game.Scene.OpenWindow);
        game.RunUntil(() => game.Scene.OpenWindow is not null);
        Assert.Contains(AliceFunc.FreeSpinTypeTip((AliceFunc.enumFreeSpinType)type), game.Texts());
    }

    [Fact]
    public void LeavingOrRestartingBeforeTheTapForfeitsThePick()
    {
        OpenPick();
        game.LeaveAndReturn();
        game.RunUntil(() => game.Scene.IsIdle);

        // A second pick is opened from a clean state, this time to be cut off by a restart.
        OpenPick();
        game.Step();
        game.Restart();
        game.RunUntil(() => game.Scene.IsIdle);
        Assert.Equal((0, (int)Null), (game.Record.getFreeSpinCount(Level), Data.nFreeSpinType));
    }

    [Fact]
    public void AutomaticSpinsWaitForThePickEvenWhileTheCatIsAbout()
    {
        game.Scene.StartAutoSpins(10, 0);
        game.ForceDeck(RabbitsOn(0, 2, 4));
        game.RunUntil(() => game.Machine.InSpin && game.Machine.ActiveReel >= 0);
        // Starts the cat effect in the middle of the spin, so that it overlaps with the opening of
        // the pick.
        Theme.m_uiAliceLevel.DelayPlayCatFeatureEffect(0);
        game.RunUntil(() => game.Find("Rabbit0") is { ActiveInTree: true });
        double spins = game.Record.fTotalSpinNum;

        game.Run(10);
        // Ten seconds without an answer must not let another automatic spin through.
        Assert.Equal(spins, game.Record.fTotalSpinNum);
        game.Click("Rabbit2");
        game.Click("START");
        game.RunUntil(() => Result.FreeSpinCount == 1);
    }

    [Fact]
    public void TheCatTurnsOneToFourWholeReelsAndThinsTheBestSymbolsElsewhere()
    {
        // The kind is set directly because GetDeck takes its rules from it, so no spin is needed.
        Data.nFreeSpinType = (int)CatFeature;
        var catDecks = Enumerable.Range(0, Decks).Select(_ => game.Machine.GetDeck(bFreeSpinFlag: true)).ToList();
        Data.nFreeSpinType = (int)Win3X;
        var plainDecks = Enumerable.Range(0, Decks).Select(_ => game.Machine.GetDeck(bFreeSpinFlag: true)).ToList();

        var catReels = catDecks.Select(deck => Enumerable.Range(0, 5).Where(reel => Cells(deck, reel).All(id => id == 11)).ToList()).ToList();
        Assert.All(catReels, reels => Assert.InRange(reels.Count, 1, 4));
        // All cells with id 11 belong to full reels, five to each, so no single cat lies
        // elsewhere.
        Assert.All(catDecks.Zip(catReels), pair => Assert.Equal(pair.Second.Count * 5, pair.First.Count(id => id == 11)));
        Assert.InRange(catReels.Count(reels => reels.Count == 4), Decks * 0.02, Decks * 0.09);

        double Best(IEnumerable<int> cells) => cells.Count(id => id is 7 or 8 or 9);
        // Cat reels are left out of the count, since they have no room for the symbols with ids 7
        // to 9.
        double thinned = catDecks.Zip(catReels).Sum(pair => Enumerable.Range(0, 5).Except(pair.Second).Sum(reel => Best(Cells(pair.First, reel))));
        double cellsLeft = catReels.Sum(reels => (5 - reels.Count) * 5.0);
        double usual = plainDecks.Sum(deck => Best(deck)) / (Decks * 25.0);
        // Compares rates per cell, as the decks differ in the cells left: two cat reels leave 15
        // of 25. Outside the cat reels the best symbols come at 10 to 35 percent of their usual
        // rate.
        Assert.InRange(thinned / cellsLeft / usual, 0.1, 0.35);
        Assert.DoesNotContain(plainDecks, deck => deck.Contains(11));
    }

    [Fact]
    public void ACatSpinCannotBeStoppedAndNothingFollowsItForFiveSeconds()
    {
        ResumeIn(CatFeature, spins: 1);
        game.Click(game.Scene.btnSpin);
        game.RunUntil(() => game.Machine.ActiveReel >= 0);
        double drawn = game.Stage.RealTime;
        game.RunUntil(() =>
        {
            // Checked each time the condition is evaluated, so the stop button may not appear at
            // any such moment before the window opens.
            Assert.NotEqual(enumSpinButtonStatus.SpinButtonStatus_NFreeStop, SpinButton.instance.m_enumSpinStatus);
            return game.Scene.OpenWindow is not null;
        });

        // The small allowance covers the step at which the drawing was noticed.
        Assert.True(game.Stage.RealTime - drawn >= 5.3 - 0.05);
        Assert.True(Theme.m_bCatWildReelFlag);
    }

    [Fact]
    public void FreeSpinsThinTheRabbitsOfTheMiddleAndLastReels()
    {
        Data.nFreeSpinType = (int)Win3X;
        int RabbitsOnReel(int reel) => Enumerable.Range(0, Decks)
            .Count(_ => Cells(game.Machine.GetDeck(bFreeSpinFlag: true), reel).Contains(10));

        int early = RabbitsOnReel(4);
        // Only the total number of free spins changes between the two counts, so it alone accounts
        // for the rarer rabbits on the last reel.
        Result.FreeSpinTotalCount = 11;
        int late = RabbitsOnReel(4);

        Assert.Equal(0, RabbitsOnReel(2));
        Assert.InRange((double)late / early, 0.1, 0.32);
    }

    [Fact]
    public void WithTwoReelsHeldMostNewFiguresGiveWayAndNothingSpecialLandsUnderThem()
    {
        Data.nFreeSpinType = (int)AliceReelFeature;
        int FiguresOnReel3() => Enumerable.Range(0, Decks).Count(_ => Cells(game.Machine.GetDeck(bFreeSpinFlag: true), 3).Contains(12));
        // Counted before any reel is held, as the measure for the count with reels 1 and 2 held.
        int free = FiguresOnReel3();
        Theme.stickyAlice(1);
        Theme.stickyAlice(2);

        var decks = Enumerable.Range(0, Decks).Select(_ => game.Machine.GetDeck(bFreeSpinFlag: true)).ToList();
        int held = decks.Count(deck => Cells(deck, 3).Contains(12));
        // Wilds and scatters must stay off the held reels, which are already covered by the
        // figure.
        Assert.All(decks, deck => Assert.DoesNotContain(Cells(deck, 1).Concat(Cells(deck, 2)), id => game.Machine.Symbols[id].type is SymbolType.Wild or SymbolType.Scatter));
        Assert.InRange((double)held / free, 0.18, 0.45);
    }

    /// <summary>
    /// From row 2 only parts 1 to 3 fit on the board, and the slide to the bottom delays the win.
    /// From row 0 the figure already stands whole, so the wait is shorter.
    /// </summary>
    [Theory]
    [InlineData(2, 1.1f)]
    [InlineData(0, 0.5f)]
    public void AFigureSlidesDownToHoldItsReelWhichSurvivesARestart(int row, float wait)
    {
        ResumeIn(AliceReelFeature, spins: 3);
        // Reels 0 and 2 match, so every line wins once reel 1 is all wild.
        string[] rows = [.. Enumerable.Repeat("Ten J Ten K A", 5)];
        // Row counts from the bottom and the array from the top, hence the 4 minus. For row 2,
        // part 1 goes to rows[2], part 2 to rows[1] and part 3 to rows[0].
        for (int part = 1; row + part - 1 < 5; part++)
            rows[4 - (row + part - 1)] = $"Ten Alice_{part} Ten K A";
        game.ForceDeck(rows);
        game.Click(game.Scene.btnSpin);
        game.RunUntilStopped();
        double stopped = game.Stage.RealTime;
        game.RunUntil(() => Result.FreeSpinCount == 1 && game.Machine.SplashActive >= 0);

        Assert.InRange(game.Stage.RealTime - stopped, wait - 0.05, wait + 0.1);
        // Key 5 is the bottom cell of reel 1. A held reel is recorded by that key alone, though
        // all five of its cells count as held.
        Assert.Equal([5], Data.listStickyAliceKey);
        Assert.All(Enumerable.Range(5, 5), key => Assert.True(game.Machine.IsHeld(key)));
        // The figure's parts have left the deck itself, and ordinary symbols lie beneath the held
        // ones.
        Assert.All(Cells(game.Machine.Deck, 1), id => Assert.InRange(id, 0, 6));
        Assert.Equal(80, Result.Wins.Count);

        game.Step();
        game.Restart();
        game.Run(0.1f);
        Assert.All(Enumerable.Range(5, 5), key => Assert.True(game.Machine.IsHeld(key)));
        game.Click(game.Scene.btnSpin);
        game.Run(0.3f);
        // After the restart reel 1 keeps still while the other four spin.
        Assert.Equal([true, false, true, true, true], game.Machine.Reels.Select(reel => reel.InSpin));
    }

    [Fact]
    public void TripleWinsHoldForTheWholeSequenceAcrossARestart()
    {
        string[] win = ["Ten J Q K A", "Ten J Q K A", "Queen Queen Queen K A", "Ten J Q K A", "Ten J Q K A"];
        Play(win);
        // Kept in a local because the later free spin brings its own result.
        float single = Result.SpinWin;

        ResumeIn(Win3X, spins: 3);
        game.ForceDeck(win);
        game.RunUntil(() => Result.FreeSpinCount == 1 && !game.Machine.InSpin && game.Machine.SplashActive >= 0);
        // A win of zero would make the tripled comparison true without proving anything.
        Assert.True(single > 0);
        Assert.Equal(3 * single, Result.SpinWin, 0.01f);
    }

    /// <summary>
    /// Each of the first three reels is wild in all rows and the rabbits on reel 3 end the run at
    /// three. With no ordinary symbol to name, the win goes to the cat.
    /// </summary>
    [Fact]
    public void ALineOfNothingButWildsPaysAsTheCat()
    {
        string row = "Cat Cat Alice_{0} Rabbit A";
        Play([.. Enumerable.Range(1, 5).Reverse().Select(part => string.Format(row, part))]);

        Assert.Equal(80, Result.Wins.Count);
        Assert.All(Result.Wins, each => Assert.Equal((AliceFunc.m_nCatWildSymbolID, 3), (each.SymbolIdx, each.Matches)));
        Assert.Equal(game.Machine.Symbols[11].reward[2] * game.Scene.m_nTotalBet, Result.SpinWin, 1f);
    }

    [Fact]
    public void AForcedWinOverHerFigureReplacesTheWholeFigure()
    {
        List<int> deck = HeadlessGame.Deck(game.Machine, [.. Enumerable.Range(1, 5).Reverse().Select(part => $"Ten Alice_{part} J K A")]);
        Theme.ForceWin(deck);

        int forced = deck[4];
        Assert.InRange(forced, 2, 6);
        // Keys 4, 9 and 14 are the top row of reels 0, 1 and 2, where one common symbol now makes
        // the win.
        Assert.Equal([forced, forced, forced], new[] { 4, 9, 14 }.Select(key => deck[key]));
        // Reel 1 held the whole figure, and replacing only its top part would leave a broken one
        // behind.
        Assert.DoesNotContain(Cells(deck, 1), id => AliceFunc.IsFigurePart(game.Machine.Symbols[id]));
    }

    [Fact]
    public void ARecordThatCouldNotBePlayedIsReplaced()
    {
        // In turn: a kind beyond the three on offer, a key that is not the bottom of its reel, the
        // first reel, the same reel twice, a held reel during another kind, and no list at all.
        Action<AliceData>[] damages =
        [
            data => data.nFreeSpinType = 3,
            data => data.listStickyAliceKey = [7],
            data => data.listStickyAliceKey = [0],
            data => (data.nFreeSpinType, data.listStickyAliceKey) = ((int)AliceReelFeature, [5, 5]),
            data => (data.nFreeSpinType, data.listStickyAliceKey) = ((int)Win3X, [5]),
            data => data.listStickyAliceKey = null!,
        ];
        foreach (var damage in damages)
        {
            damage(Data);
            Theme.SaveAliceData();
            game.Step();
            // ReadAliceData answers false when the saved record is refused. The sound one that
            // takes its place is also the starting point for the next damage.
            Assert.False(Theme.ReadAliceData());
            Assert.True(Data.IsSound());
        }
    }

    private static string[] RabbitsOn(params int[] reels)
    {
        string[] middle = Losing.Split(' ');
        foreach (int reel in reels)
            middle[reel] = "Rabbit";
        return [Losing, Losing, string.Join(' ', middle), Losing, Losing];
    }

    private static IEnumerable<int> Cells(List<int> deck, int reel) => deck.Skip(reel * 5).Take(5);

    private void OpenPick()
    {
        // Rabbits on the first, middle and last reels are the one arrangement that opens the pick.
        Play(RabbitsOn(0, 2, 4));
        game.RunUntil(() => game.Find("Rabbit0") is { ActiveInTree: true });
    }

    private void Play(params string[] rows)
    {
        game.Spin(rows);
        game.RunUntilStopped();
        // Waits on until a win splash is active, by which time the result can be read.
        game.RunUntil(() => game.Machine.SplashActive >= 0);
    }

    /// <summary>Comes back to the machine in the middle of free spins of a kind.</summary>
    private void ResumeIn(AliceFunc.enumFreeSpinType type, int spins)
    {
        game.RunUntil(() => game.Scene.IsIdle);
        // Both the free spins to play and their total are recorded, so the restarted game finds
        // itself in the middle of a series.
        game.Record.addNewFreeSpinCount(Level, spins);
        game.Record.addTotalFreeSpinCount(Level, spins);
        Data.nFreeSpinType = (int)type;
        // The kind must be saved before the restart, since the new game reads it from the record.
        Theme.SaveAliceData();
        game.Step();
        game.Restart();
        game.Run(0.1f);
    }
}
