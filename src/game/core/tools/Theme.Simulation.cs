namespace Brindlow;

// The designers' simulation. While it runs, the machine's result, deck and held symbols are the simulation's own, and the
// total bet is 1. Nothing may be shown, sounded or saved.
public abstract partial class Theme
{
    /// <summary>Before the first simulated spin: set this theme's own counters aside. The meters' simulated pools are empty.</summary>
    public virtual void OnSimulationStarting()
    {
    }

    /// <summary>After the last simulated spin: put back what was set aside.</summary>
    public virtual void OnSimulationEnded()
    {
    }

    /// <summary>
    /// Draws and evaluates one simulated spin, without the forced win. A theme whose features wait for an animation or a pick
    /// in real play resolves them here, around a call of this.
    /// </summary>
    public virtual void SimulateSpin(GameResult result)
    {
        Game.Deck = Game.GetDeck(result.InFreeSpin());
        FixUpDeck(Game.Deck, bSimulationFlag: true);
        RewriteStoppedDeck(Game.Deck, bSimulationFlag: true);
        Game.CheckSpinWin(Game.Deck, result, bSimulationFlag: true);
    }
}
