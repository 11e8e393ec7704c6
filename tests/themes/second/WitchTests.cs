/*
 * Checks what the Witch machine draws and shows outside its re-spins: tall witches over winning
 * wild stacks, the make-up of drawn decks, and the big symbol of free spins. Most boards are set
 * by name, top row first, and played with Spin; StartSpin then shows what the next spin clears
 * away. Free spins begin either by landing three scatters or by writing them to the record before
 * Enter.
 */
namespace Marrowick.Tests;

public sealed class WitchTests : IDisposable
{
    private const string Fillers = "Filler Filler Filler";

    private readonly MachineStage machine = new(() => new WitchFunc());

    private SlotsGame Game => machine.Game;

    public void Dispose() => machine.Dispose();

    /// <summary>
    /// The row is that of the topmost wild in the stack, counted from 0 at the bottom. In the last
    /// case the wilds fill the reel, but Ten, Wild, Q wins nothing, so no witch appears.
    /// </summary>
    [Theory]
    [InlineData("Ten Wild Ten K A", "Ten Wild Ten K A", "Ten Wild Ten K A", "Witch3", 2)]
    [InlineData("Ten Wild Ten K A", "Ten Wild Ten K A", "Ten J Ten K A", "Witch2", 2)]
    [InlineData("Ten J Ten K A", "Ten Wild Ten K A", "Ten Wild Ten K A", "Witch2", 1)]
    [InlineData("Ten Wild Q K A", "Ten Wild Q K A", "Ten Wild Q K A", null, 0)]
    public void WinningStacksShowATallWitchUntilTheNextSpin(string top, string middle, string bottom, string? witch, int row)
    {
        machine.Spin(machine.Deck(top, middle, bottom));
        var shown = ((WitchFunc)Game.Theme).m_uiWitchLevel.Witches;
        Assert.Equal(witch is null ? [] : [(witch, Game.CellPosition(1, row))], shown.Select(node => (node.Name, node.WorldPosition)));

        machine.StartSpin();
        // The same collection is looked at again, so it has to be the live one and not a copy.
        Assert.Empty(shown);
    }

    [Fact]
    public void DrawnWildsStackAndSixBallsComeWithoutScatters()
    {
        ChoiceCommonFunc.CreateChoice(enumReturnRateTYPE.enumReturnType_Rate300);
        var decks = Enumerable.Range(0, 4000).Select(_ => Game.GetDeck(bFreeSpinFlag: false)).ToList();

        var triggers = decks.FindAll(deck => Game.GetResultSymbolCount(deck, SymbolType.WitchMagicBall) >= 6);
        // Without a trigger among the decks, the scatter check below would pass on an empty list.
        Assert.NotEmpty(triggers);
        Assert.All(triggers, deck => Assert.Equal(0, Game.GetResultSymbolCount(deck, SymbolType.Scatter)));
        // A deck stores its cells reel by reel, so chunks of three are whole reels. Between 2.5%
        // and 25% of the decks must have a reel full of wilds.
        Assert.InRange(decks.Count(deck => deck.Chunk(3).Any(reel => reel.All(symbol => Game.Symbols[symbol].IsWild()))), 100, 1000);
    }

    /// <summary>
    /// Reel 0 shows Cat, J and Q. A big wild therefore completes all three, a big cat only Cat, and
    /// a big owl nothing.
    /// </summary>
    [Theory]
    [InlineData("BigCat", "Cat", 0)]
    [InlineData("BigWild", "Cat J Q", 0)]
    [InlineData("BigOwl", "", 0)]
    [InlineData("BigScatter", "", 6)]
    public void TheBigSymbolFillsThreeReelsAndPaysFromTheFreeSpinTable(string big, string winners, int moreSpins)
    {
        machine.Spin(machine.Deck("Ten J Q K A", "Ten J Q K A", "Scatter J Scatter K Scatter"));
        GameResult result = machine.Spin(machine.Deck($"Cat {Fillers} A", $"J {Fillers} A", $"Q {big} Filler Filler A"));

        Assert.Equal(winners, string.Join(' ', result.Wins.Select(win => Game.Symbols[win.SymbolIdx].Name).Distinct().Order()));
        float lineBet = machine.Scene.m_nTotalBet / 50f;
        // The match runs over reels 0 to 3 and ends at the A on reel 4, so it is four long and
        // paid from index 3.
        Assert.All(result.Wins, win => Assert.Equal(Game.Symbols[win.SymbolIdx].m_freeSpinRewards[3] * lineBet, win.WinGold));
        Assert.Equal(moreSpins, result.NewFreeSpinCount);
    }

    [Fact]
    public void ResumedFreeSpinsShowAWholeBoardWhichTurnsSmallAgainAtTheirEnd()
    {
        DBHandler.instance.addNewFreeSpinCount(Game.m_enumLevelType, 1);
        machine.Enter();
        Assert.Equal(SymbolType.Big3_1_1, Game.Reels[1].SymbolAt(0).type);
        Assert.All([Game.Reels[0], Game.Reels[4]], reel => Assert.NotEqual(1, reel.m_curSymbolIds.Distinct().Count()));

        machine.Spin(machine.Deck($"J {Fillers} A", $"J {Fillers} A", "J BigCat Filler Filler A"));
        machine.StartSpin();
        // Relies on the order of SymbolType, where the small symbols come before Big3_1_1.
        Assert.All(Game.Reels.SelectMany(reel => reel.m_curSymbolIds), symbol => Assert.True(Game.Symbols[symbol].type < SymbolType.Big3_1_1));
    }
}
