namespace Brindlow;

// What a reel sets off as it lands: its sounds, and suspense on the next reel when the scatters so far could lead somewhere.
public sealed partial class SlotsGame
{
    /// <summary>How far the first reel runs on after its order to stop.</summary>
    public const float MinimumRotateDistance = 600;

    /// <summary>The measure of the longer run of a reel in suspense.</summary>
    public const float MinimumRotateDistancePredict = 1000;

    private const float SuspenseRun = 1.6f;
    private const float FreeSpinSuspenseRun = 1.36f;
    private const float SwellScale = 1.2f;
    private const float SwellSeconds = 0.2f;

    private bool m_bPlayingSlotFireSound;

    /// <summary>Swells a symbol's object once.</summary>
    public static void PulseOnce(Node symbolObject) => symbolObject.ScaleTo(SwellScale, SwellSeconds).PingPong(1);

    /// <summary>Starts the looping sound of suspense. It ends when a reel lands without handing the suspense on.</summary>
    public void StartFireSound()
    {
        if (!m_bPlayingSlotFireSound)
            AudioManager.instance.PlaySlotsOnFire();
        m_bPlayingSlotFireSound = true;
    }

    public void StopFireSound()
    {
        if (m_bPlayingSlotFireSound)
            AudioManager.instance.StopSlotsOnFire();
        m_bPlayingSlotFireSound = false;
    }

    internal void OnReelLanded(SlotsReel reel)
    {
        bool isLast = reel.ID == Reels.Count - 1;
        bool hurried = SpinButton.instance.m_bUserStopSpin;
        if (isLast || !hurried)
            AudioManager.instance.PlayReelStopSound(reel.ID);

        (int scatters, int row) = Theme.CountLandedScatters(reel);
        if (row >= 0 && Theme.AllowsScatterSound && Theme.isPossibleUseful(scatters, reel.ID))
        {
            AudioManager.instance.PlayScatterStopSound(reel.ID);
            if (Theme.PulsesLandedScatter)
                PulseOnce(reel.Symbols[row]);
        }

        reel.m_ScatterEffectObj?.reuseCacheEffect();
        reel.m_ScatterEffectObj = null;
        bool promising = scatters > 0 && Theme.AllowsAnticipationAfter(reel.ID) && Theme.isScatterUseful(scatters, reel.ID);
        if (promising && !isLast && !hurried)
            PlayScatterEffect(Reels[reel.ID + 1]);
        else
            StopFireSound();

        Theme.OnReelLanded(reel);
    }

    private void PlayScatterEffect(SlotsReel next)
    {
        // A reel that stands still never lands, so nothing would take its effect away again.
        if (!next.Prolong(MinimumRotateDistancePredict * (gameResult.InFreeSpin() ? FreeSpinSuspenseRun : SuspenseRun)))
        {
            StopFireSound();
            return;
        }

        next.m_ScatterEffectObj = EffectObj.CreateAndShow(getReelBGPosByReelID(next.ID), Theme.AnticipationEffect(next.ID));
        StartFireSound();
    }
}
