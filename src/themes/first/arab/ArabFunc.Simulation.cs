namespace Brindlow;

// The designers' simulation: gems are drawn for the wilds of the deck, coins are in hundredths, and a full bar pays a drawn game.
public sealed partial class ArabFunc
{
    private int simulatedGems;

    public override void OnSimulationStarting() => simulatedGems = 0;

    public override void SimulateSpin(GameResult result)
    {
        s_mapStackedArabGemInfo.Clear();
        base.SimulateSpin(result);
    }

    private void SimulateGems(List<int> deck, GameResult result)
    {
        long coins = 0;
        var gems = 0;
        for (var key = 0; key < deck.Count; key++)
        {
            if (Game.Symbols[deck[key]].type != SymbolType.Wild)
                continue;

            var wild = getArabGemInfo(Game.ReelOf(key));
            coins += wild.m_nCoinValue;
            gems += wild.m_nGemNum;
        }

        // The draw takes a simulated bet of 100 for a total bet of 1.
        result.m_fNonLineBonusWin += coins / 100f;
        if (result.InFreeSpin())
            return;

        simulatedGems += gems;
        if (simulatedGems < ARABPROGRESS_TOTALGEMS)
            return;

        simulatedGems = 0;
        var prize = ArabBonusGame.getBonusGameResult();
        var meter = MeterOfPrize(prize);
        var value = (float)meter.Pool(bSimulationFlag: true) + SimulatedBases[(int)prize - 1];
        meter.Take(bSimulationFlag: true);
        result.AddJackpot(meter.Kind, value);
    }
}
