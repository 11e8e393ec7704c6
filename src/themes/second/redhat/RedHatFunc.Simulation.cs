/*
 * Plays simulated spins on whichever of the two boards suits the result, base or free, and makes
 * the shown board current again after each. The state made at the start must exist before the
 * first spin.
 */
namespace Brindlow;

// A simulation keeps a record of its own, and builds off stage whichever board is not on show.
public sealed partial class RedHatFunc
{
    /// <summary>
    /// Null outside a simulation, which other code tests to choose between drawing values and
    /// reading them from the stage.
    /// </summary>
    private SimulationState? simulation;

    public override void OnSimulationStarting()
    {
        SlotsGame shown = Game;
        BoardLayout layout = OnFreeBoard ? BaseBoard : FreeBoard;
        SlotsGame other = SlotsGame.Build(this, LoadTables(OnFreeBoard ? BaseTables : FreeTables), layout.Centre, layout.Size);
        simulation = new(new RedHatData(), other);
        shown.MakeCurrent();
    }

    public override void OnSimulationEnded() => simulation = null;

    public override void SimulateSpin(GameResult result)
    {
        SlotsGame shown = Game;
        SlotsGame board = result.InFreeSpin() == OnFreeBoard ? shown : simulation!.OtherBoard;
        board.m_enumReturnRateType = Tier;
        board.MakeCurrent();
        try
        {
            ChoiceCommonFunc.CreateChoice(Tier);
            recoverStickySymbols();
            base.SimulateSpin(result);
            // Wolves stay held while free spins remain; only after the last are record and board
            // cleared.
            if (result.HasFreeSpin())
                return;

            m_RedHatData.EndFreeGame();
            board.resetStickySymbols();
        }
        finally
        {
            shown.MakeCurrent();
        }
    }

    private sealed record SimulationState(RedHatData Record, SlotsGame OtherBoard);
}
