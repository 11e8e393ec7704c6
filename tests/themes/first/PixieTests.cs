/*
 * Checks the Pixie slot machine, where symbols four rows tall turn wild or are held on their reels
 * through free spins. A MachineStage runs the machine step by step, so tests can look at a spin
 * half finished as well as at its result. Decks are written as rows from the top, but stored reel
 * by reel with four keys each from the bottom, so reel 2 is keys 8 to 11. Piece 1 of a tall symbol
 * is its foot.
 */
namespace Marrowick.Tests;

public sealed class PixieTests : IDisposable
{
    private const string Losing = "Ten J Q K A";

    private readonly MachineStage machine = new(() => new PixieFunc());

    private SlotsGame Game => machine.Game;

    private PixieFunc Pixie => (PixieFunc)Game.Theme;

    public void Dispose() => machine.Dispose();

    [Fact]
    public void AWildOnTheLastReelTurnsEveryTallSymbolWildFromTheRight()
    {
        machine.StartSpin(machine.Deck(
            "Fairy_4 J Elf_4 J K",
            "Fairy_3 Q Elf_3 Q A",
            "Fairy_2 K Elf_2 K Wild",
            "Fairy_1 A Elf_1 A J"));
        machine.StepUntil(() => !Game.InSpin);
        double stopped = machine.Stage.Time;
        // The deck holds the wild pieces as soon as the reels stop, while the picture follows over
        // the next seconds.
        Assert.Equal(Names("WildFairy_1 WildFairy_2 WildFairy_3 WildFairy_4"), Game.Deck[..4]);
        Assert.Equal(Names("WildElf_1 WildElf_2 WildElf_3 WildElf_4"), Game.Deck[8..12]);

        machine.StepUntil(() => machine.Stage.Time > stopped + 1.5);
        // After a second and a half reel 2 has changed and reel 0 has not, which shows the order
        // from right to left.
        Assert.Equal((false, true), (Veiled(0), Veiled(2)));
        machine.FinishSpin();
        Assert.InRange(machine.Stage.Time - stopped, 3.5, 3.7);
        Assert.Equal((true, true), (Veiled(0), Veiled(2)));
        // The second row from the bottom now reads wild, K, wild, K, Wild, a run of five.
        Assert.Contains(Game.gameResult.Wins, win => win.Matches == 5);
    }

    /// <summary>
    /// The four pieces have different indexes, yet wins must name Swan_1, whichever piece a line
    /// crosses. Since every line wins the same reward on its share of the bet, the sum is one
    /// reward times the total bet.
    /// </summary>
    [Fact]
    public void ATallSymbolPaysOnEveryLineThroughItAsItsFirstPiece()
    {
        GameResult result = machine.Spin(machine.Deck(
            "Swan_4 Swan_4 Swan_4 K A",
            "Swan_3 Swan_3 Swan_3 A Ten",
            "Swan_2 Swan_2 Swan_2 Ten J",
            "Swan_1 Swan_1 Swan_1 J Q"));

        Symbol swan = Game.Symbols.Find(symbol => symbol.Name == "Swan_1")!;
        Assert.Equal(Game.Lines.Count, result.Wins.Count);
        Assert.All(result.Wins, win => Assert.Equal((swan.Index, 3), (win.SymbolIdx, win.Matches)));
        Assert.Equal(swan.reward[2] * machine.Scene.m_nTotalBet, result.SpinWin, 0.01f);
    }

    [Fact]
    public void ThePickedTallSymbolIsHeldWildToTheLastFreeSpin()
    {
        // Three scatters in the bottom row are enough to open the window with the pick.
        machine.StartSpin(machine.Deck(Losing, Losing, Losing, "Scatter Scatter Scatter K A"));
        machine.StepUntil(() => machine.Scene.OpenWindow?.m_nSplashType == SplashType.FreeSpin);
        machine.Scene.OpenWindow!.View.Tree().OfType<Button>().Single(card => card.Name == "Pick0").OnClick!();
        // The choice is a static field, so it is shared by all PixieFunc objects in the process.
        Assert.Equal(SymbolType.Big4C_1, PixieFunc.m_sCurSelWildSymType);

        machine.Spin(machine.Deck(
            "Ten Elf_4 J Swan_4 K",
            "J Elf_3 Q Swan_3 A",
            "Q Elf_2 K Swan_2 Ten",
            "K Elf_1 A Swan_1 J"));
        // Elf on reel 1 is the picked symbol and is held as its wild pieces, foot in row 0. Swan
        // on reel 3 was not picked, so nothing is held there.
        Assert.Equal(
            [(0, SymbolType.BigA4C_1), (1, SymbolType.BigA4C_2), (2, SymbolType.BigA4C_3), (3, SymbolType.BigA4C_4)],
            Game.Reels[1].m_listStickySymbol.Select(held => (held.m_nReelPos, held.m_symbolType)));
        Assert.Empty(Game.Reels[3].m_listStickySymbol);
        // Under the held wilds the reel carries ordinary ids. The slice takes five entries, one
        // more than the four rows of the board.
        Assert.All(Game.Reels[1].m_curSymbolIds[..5], symbol => Assert.InRange(symbol, 0, 4));
        Assert.True(Game.Theme.Scene.Level.Panels.Find("HeldWild")!.Active);

        // Snail lies on reels 0 and 2 only, so three matches need the held wild on reel 1.
        GameResult result = machine.Spin(machine.Deck(Losing, Losing, "Snail J Snail K A", Losing));
        Assert.Contains(result.Wins, win => Game.Symbols[win.SymbolIdx].Name == "Snail" && win.Matches == 3);

        // The losing spins use up the remaining free spins, after which the pick must be cleared
        // and no held symbol left showing.
        while (result.InFreeSpin())
            result = machine.Spin(machine.Deck(Losing, Losing, Losing, Losing));
        Assert.Equal(SymbolType.NullType, PixieFunc.m_sCurSelWildSymType);
        machine.StartSpin();
        Assert.DoesNotContain(Game.m_goStickySymbolsDir.Children, held => held.Active);
    }

    /// <summary>
    /// With nothing picked, Fairy is the symbol that is held. Here three of its pieces lie in rows
    /// 0 to 2 and the foot hangs below the board as an outside symbol, so it must be held at
    /// position -1.
    /// </summary>
    [Fact]
    public void WithNoPickTheFairyIsHeldAlsoWhereItHangsBelowTheBoard()
    {
        SlotsReel reel = Game.Reels[1];
        Symbol first = Game.Symbols.Find(symbol => symbol.Name == "Fairy_1")!;
        reel.m_listOutSideSymbols.Add(Game.Pool.Spawn(first, reel.tr));
        List<int> deck = machine.Deck(Losing, "A Fairy_4 Q K A", "Q Fairy_3 K A Ten", "K Fairy_2 A Ten J");

        Pixie.CheckStickyWildPixie(deck, bSimulationFlag: false);
        Assert.Equal(
            [(0, SymbolType.BigA4A_2), (1, SymbolType.BigA4A_3), (2, SymbolType.BigA4A_4), (-1, SymbolType.BigA4A_1)],
            reel.m_listStickySymbol.Select(held => (held.m_nReelPos, held.m_symbolType)));
        // The foot has moved to the held symbols and must not stay in the outside list as well.
        Assert.Empty(reel.m_listOutSideSymbols);
    }

    [Fact]
    public void AReelThatHoldsWildsDrawsNoWildScatterOrTallPieceAndTheBaseGameNoSecondWild()
    {
        // Holding one piece in row 0 is enough to mark the reel, and the draws below must then
        // keep all four of its rows plain.
        Game.Hold(reel: 2, row: 0, Game.SymbolOf(SymbolType.BigA4B_1));
        ChoiceCommonFunc.CreateChoice(enumReturnRateTYPE.enumReturnType_Rate300);

        var free = Enumerable.Range(0, 1000).Select(_ => Game.GetDeck(bFreeSpinFlag: true)).ToList();
        Assert.All(free, deck => Assert.All(deck[8..12], symbol => Assert.True(Game.Symbols[symbol].IsPlain)));
        // Tall pieces still turn up on reel 0, so the check above does not pass merely because
        // none are drawn.
        Assert.Contains(free, deck => deck[..4].Any(symbol => Game.Symbols[symbol].PieceGroup > 0));

        var paid = Enumerable.Range(0, 3000).Select(_ => Game.GetDeck(bFreeSpinFlag: false)).ToList();
        Assert.All(paid, deck => Assert.InRange(deck[16..].Count(symbol => Game.Symbols[symbol].type == SymbolType.Wild), 0, 1));
        // Shows that the last reel does draw a wild in paid spins, which gives the upper limit of
        // one its meaning.
        Assert.Contains(paid, deck => deck[16..].Contains(Game.GetSymbolIdxByType(SymbolType.Wild)));
    }

    /// <summary>
    /// Looks at the bottom symbol only and needs it to carry the wild component, otherwise the read
    /// fails.
    /// </summary>
    private bool Veiled(int reel) => Game.Reels[reel].Symbols[0].GetComponent<PixieWildSymbolInfo>()!.m_bPixieWildFlag;

    private List<int> Names(string names) =>
        [.. names.Split(' ').Select(name => Game.Symbols.Find(symbol => symbol.Name == name)!.Index)];
}
