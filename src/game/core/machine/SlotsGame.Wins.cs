/*
 * Turns a deck into the wins and features of one spin. CheckSpinWin clears the result, pays by
 * ways or by lines, then adds extras and a jackpot, forms the totals and triggers features,
 * calling on the theme along the way. PayLines and PayWays read the deck through ReadLine and
 * ReadWays, whose matching rests on isSamekindSymbol. Re-spin checks look at the board's
 * gameResult, while wins go into the result passed in.
 */
namespace Brindlow;

// The evaluation of a deck, by lines or by ways. Wins are worked out in single precision.
public sealed partial class SlotsGame
{
    /// <summary>Ways pay in hundredths of the total bet.</summary>
    private const float WaysBetUnits = 100;

    /// <summary>The bonus symbols on a line machine's deck from which a bonus game is noted in the log.</summary>
    private const int BonusGameSymbols = 3;

    /// <summary>
    /// One buffer for the whole board: each ReadLine overwrites it, so a run must be used before
    /// the next line is read.
    /// </summary>
    private readonly LineRun lineRun;

    /// <summary>Fills a result from a deck: its wins, jackpot, totals and the features that it triggers.</summary>
    public GameResult CheckSpinWin(List<int> iDeck, GameResult result, bool bSimulationFlag)
    {
        result.ResetSpin();
        // BeginEvaluation stands first so that it runs during re-spins too; these skip only lines
        // and ways, not the steps below.
        if (Theme.BeginEvaluation(iDeck, result, bSimulationFlag) && !gameResult.InReSpin())
        {
            float totalBet = SceneSlotGame.instance.m_nTotalBet;
            if (Theme.PaysWays)
                PayWays(iDeck, result, totalBet / WaysBetUnits);
            else
                PayLines(iDeck, result, totalBet / Lines.Count, bSimulationFlag);
        }

        result.m_nBonusSymbolNum = GetResultSymbolCount(iDeck, SymbolType.Bonus);
        if (!bSimulationFlag && !Theme.PaysWays && result.m_nBonusSymbolNum >= BonusGameSymbols)
            Log.Info("------BonusGame!!!-------");
        // Must precede the jackpot and the totals: PayJackpot needs the jackpot type already set,
        // and whatever is added to SpinWin here is still multiplied.
        Theme.AwardExtras(iDeck, result, bSimulationFlag);
        PayJackpot(result, bSimulationFlag);

        // Only SpinWin is multiplied; the listed wins keep their smaller amounts. With SpinWin 10,
        // multiple 3 and a non-line win of 5, GameWin rises by 35. AddJackpot has already put the
        // jackpot into GameWin.
        result.SpinWin *= result.m_fWinMultiple;
        result.GameWin += result.m_fNonLineBonusWin;
        result.GameWin += result.SpinWin;
        if (result.InFreeSpin())
        {
            result.FreeSpinTotalWins = PlusSpin(result.FreeSpinTotalWins, result);
            result.FreeSpinAccumWins = PlusSpin(result.FreeSpinAccumWins, result);
        }

        // Comes after the free-spin totals, so a spin that first wins free spins here is not
        // counted among them.
        Theme.TriggerFeatures(iDeck, result, bSimulationFlag);
        return result;
    }

    /// <summary>Whether a cell continues a line or way built on another symbol. Nothing matches during re-spins.</summary>
    public bool isSamekindSymbol(int SymbolIdx, int nResultId) => isSamekindSymbol(Symbols[SymbolIdx], Symbols[nResultId]);

    public bool isSamekindSymbol(Symbol first, Symbol cell) =>
        !gameResult.InReSpin()
        && first.type != SymbolType.NullSymbol && !Theme.PaysAnywhereOnLine(first)
        && cell.type != SymbolType.NullSymbol && !Theme.PaysAnywhereOnLine(cell)
        && (Theme.IsWild(first) || Theme.IsWild(cell) || Theme.IsSameKind(first, cell));

    /// <summary>How many symbols of a type the deck counts as. Nothing counts during re-spins.</summary>
    public int GetResultSymbolCount(List<int> iDeck, SymbolType eSymbol) => gameResult.InReSpin() ? 0 : Theme.CountSymbols(iDeck, eSymbol);

    internal LineRun ReadLine(List<int> deck, int line, bool withHeld)
    {
        int[] rows = Lines[line].Slots;
        for (int reel = 0; reel < rows.Length; reel++)
        {
            StickySymbol? held = withHeld ? Reels[reel].HeldAt(rows[reel]) : null;
            // A held symbol hides the deck's cell. With 3 rows, reel 2 and row 1 give key 7.
            lineRun.Cells[reel] = held?.Symbol ?? Symbols[deck[KeyOf(reel, rows[reel])]];
        }
        lineRun.Match(this, line);
        return lineRun;
    }

    /// <summary>Counts a symbol's matches on the other reels. Multiplying wilds count on all of them, even past the run.</summary>
    internal WaysRun ReadWays(List<int> deck, int symbol, int keyReel)
    {
        (int matches, int ways, bool unbroken) = (1, 1, true);
        WildMultiplier multiplier = default;
        for (int reel = 0; reel < Reels.Count; reel++)
        {
            if (reel == keyReel)
                continue;

            int count = 0;
            for (int row = 0; row < RowCount; row++)
            {
                int cell = deck[KeyOf(reel, row)];
                if (!isSamekindSymbol(symbol, cell))
                    continue;

                count++;
                multiplier = multiplier.With(Symbols[cell]);
            }

            // One reel without a match ends the run for good, though later reels are still
            // searched for multipliers. Counts of 2, 1, 0 and 3 on the other reels give 3 matches
            // and 2 ways.
            unbroken &= count > 0;
            if (unbroken)
                (matches, ways) = (matches + 1, ways * count);
        }
        return new WaysRun(matches, ways, matches > 1 ? Symbols[symbol].reward[matches - 1] : 0, multiplier);
    }

    /// <summary>
    /// Needs SpinWin after its multiplication, and includes the jackpot, which SpinWin lacks.
    /// </summary>
    private static float PlusSpin(float total, GameResult result) =>
        total + result.SpinWin + result.m_fNonLineBonusWin + (float)result.m_fJackPotBonusWin;

    private void PayJackpot(GameResult result, bool bSimulationFlag)
    {
        if (result.m_enumJackpotType == enumJackpotTYPE.enumJackpotType_NULL)
            return;

        float coins = (float)Theme.getJackPotBonus(result, bSimulationFlag);
        if (coins > 0)
            result.AddJackpot(result.m_enumJackpotType, coins);
    }

    private void PayLines(List<int> deck, GameResult result, float lineBet, bool bSimulationFlag)
    {
        bool withHeld = result.InFreeSpin();
        for (int line = 0; line < Lines.Count; line++)
        {
            LineRun run = ReadLine(deck, line, withHeld);
            int pay = Theme.LinePay(run, result);
            float win = 0;
            if (pay != 0)
            {
                bool mix = run.MixIndex >= 0;
                win = run.Multiplier.Apply(pay * lineBet) * Theme.LineMultiplier(result);
                result.Wins.Add(new WinItem(line, run.Symbol.Index, run.Matches, win, mix, run.LastReel));
                result.SpinWin += win;
                // Mixes are counted past the last symbol index, so they never share a number with
                // a symbol: with 12 symbols, mix 1 counts as 13.
                result.CountLineWin(mix ? Symbols.Count + run.MixIndex : run.Symbol.Index, line, win);
            }
            // Called for losing lines too, with a win of 0.
            Theme.OnLineEvaluated(run, win, result, bSimulationFlag);
        }
    }

    private void PayWays(List<int> deck, GameResult result, float betUnit)
    {
        for (int row = 0; row < RowCount; row++)
        {
            int symbol = deck[KeyOf(Theme.WaysKeyReel, row)];
            WaysRun run = ReadWays(deck, symbol, Theme.WaysKeyReel);
            if (run.Pay == 0)
                continue;

            // A symbol on two rows of the key reel is read twice with the same outcome, so both
            // reads share one item: 2 ways each make 4.
            if (!result.m_NoPayLineWinItems.TryGetValue(symbol, out WinItemNoPayLine? item))
            {
                item = new WinItemNoPayLine(symbol, run.Matches, ways: 0, coins: 0);
                result.m_NoPayLineWinItems.Add(symbol, item);
                result.m_listWinItemNoPayLines.Add(item);
            }

            float win = run.Multiplier.Apply(run.Ways * (run.Pay * betUnit));
            item.nWays += run.Ways;
            item.fWinGold += win;
            result.SpinWin += win;
            result.CountWaysWin(symbol, run.Ways, win);
        }
    }
}
