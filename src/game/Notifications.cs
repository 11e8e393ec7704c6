namespace Brindlow;

/// <summary>The names of the notifications through which the parts of the game tell each other what happened.</summary>
public static class Notifications
{
    /// <summary>The top bar must count to the new balance, over <c>RamData.coinChangeTime</c> seconds.</summary>
    public const string OnCoinChangedNotifictation = nameof(OnCoinChangedNotifictation);

    /// <summary>The record sync with the game server has ended, well or not.</summary>
    public const string OnSynDataNotifictation = nameof(OnSynDataNotifictation);

    /// <summary>The server's time has arrived.</summary>
    public const string OnFetchNetTimeNotifictation = nameof(OnFetchNetTimeNotifictation);

    /// <summary>The player logged in to the social network, or out.</summary>
    public const string OnFBConnectChangedNotifictation = nameof(OnFBConnectChangedNotifictation);

    /// <summary>The list of friends has been read.</summary>
    public const string OnFetchFriendsNotifictation = nameof(OnFetchFriendsNotifictation);

    /// <summary>A friend's picture has arrived; the data is a dictionary with the friend's "id".</summary>
    public const string OnAvatarNotifictation = nameof(OnAvatarNotifictation);

    /// <summary>The social inbox has changed.</summary>
    public const string OnMessageNotifictation = nameof(OnMessageNotifictation);

    /// <summary>A row has left the inbox.</summary>
    public const string OnInboxMessageChangedNotifycation = nameof(OnInboxMessageChangedNotifycation);

    /// <summary>A rewarded video is ready to play.</summary>
    public const string OnRewardVideoLoadedNotifictation = nameof(OnRewardVideoLoadedNotifictation);

    /// <summary>A purchase has been granted.</summary>
    public const string OnPurchaseDoneNotifycation = nameof(OnPurchaseDoneNotifycation);

    /// <summary>A purchase failed or was cancelled.</summary>
    public const string OnPurchaseFailedNotifycation = nameof(OnPurchaseFailedNotifycation);

    /// <summary>VIP points have been added.</summary>
    public const string OnVipPointChangedNotifycation = nameof(OnVipPointChangedNotifycation);

    /// <summary>The prize of the wheel of fun has been collected.</summary>
    public const string OnCollectWheelOfFunNotifictation = nameof(OnCollectWheelOfFunNotifictation);
}
