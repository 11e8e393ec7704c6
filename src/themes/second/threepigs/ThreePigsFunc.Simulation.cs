namespace Brindlow;

// A simulation counts its collects in a record of its own, and picks the free-spin type at random.
public sealed partial class ThreePigsFunc
{
    public override void OnSimulationStarting() => simulated = new ThreePigsData();

    public override void OnSimulationEnded()
    {
        simulated = null;
        initFreeSpinPigTags(Result.InFreeSpin() ? m_ThreePigsData.nFreeSpinType : -1);
    }

    public override void SimulateSpin(GameResult result)
    {
        initFreeSpinPigTags(result.InFreeSpin() ? m_ThreePigsData.nFreeSpinType : -1);
        base.SimulateSpin(result);
        if (!result.m_bShowFreeSpinBeginFlag)
            return;

        result.m_bShowFreeSpinBeginFlag = false;
        if (!result.InFreeSpin())
            freeSpinBegin(Rng.Range(0, FreeSpinTypes), result, bSimulationFlag: true);
    }
}
