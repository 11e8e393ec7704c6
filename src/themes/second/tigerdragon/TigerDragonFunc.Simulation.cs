namespace Brindlow;

// The quick simulation plays no animations: the doors open in the deck, and the re-spin is the next simulated spin.
public sealed partial class TigerDragonFunc
{
    public override void RewriteStoppedDeck(List<int> deck, bool bSimulationFlag)
    {
        // In play these are the view's sequences after the stop.
        if (!bSimulationFlag)
            return;

        if (!Result.InReSpin() && isRespinDeck(deck, out _, out _))
        {
            initRespinDeckReel0reel4(deck);
            foreach (int key in DoorCells(deck, LeftReel + 1, RightReel - 1))
            {
                Game.HoldSimulated(Game.ReelOf(key), Game.RowOf(key), Game.Symbols[deck[key]]);
                deck[key] = Rng.Range(0, DoorSymbols);
            }
            Result.SetReSpins(1, save: false);
            return;
        }

        int symbol = GetReplaceDoorSymbolID();
        foreach (int key in DoorCells(deck, 0, Reels - 1))
            deck[key] = symbol;
        if (!Result.InReSpin())
            return;

        foreach (SlotsReel reel in Game.Reels)
        {
            foreach (StickySymbol held in reel.m_listStickySymbol)
                deck[Game.KeyOf(reel.ID, held.m_nReelPos)] = symbol;
            reel.m_listStickySymbol.Clear();
        }
        Result.SetReSpins(0, save: false);
    }
}
