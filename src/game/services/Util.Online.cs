namespace Brindlow;

// The helpers that depend on the online services.
public static partial class Util
{
    /// <summary>How long the inbox offers no video after the player has removed its row.</summary>
    private const double VideoRowRestSeconds = 60;

    /// <summary>The free-coin gifts still to claim on the server's day; none while that is unknown.</summary>
    public static int GetRemainFreeCoinTimes() => NetHandler.instance.netTime is { } now
        ? Config.FREECOINTIMES_PERDAY - DBHandler.instance.GetClainFreeCoinTimes(TimeText.WriteDay(now))
        : 0;

    public static bool IsRewardVideoAvailableInbox() =>
        !DBHandler.instance.iap
        && (Clock.Now - RamData.rewardVideoRemoveTimeInbox).TotalSeconds >= VideoRowRestSeconds
        && AdMediationManager.instance.rewardVideoLoaded;

    /// <summary>Whether the social network has said who the player is.</summary>
    public static bool HasFbidOrDeviceId() => FBHandler.instance.user.userId is not null;
}
