/*
 * Keeps one rewarded video and one interstitial loaded ahead of time, shows them on request and
 * loads the next when one closes. Started initialises the mediation and makes the first requests;
 * after that the ads' own events drive the loading, the reward and the pause of the game. The
 * events are posted to a dispatcher, where the handlers update the state that both kinds of ad
 * share: whether one is open, and when the last one closed. Once the player's record has the iap
 * flag, nothing more is loaded or shown.
 */
namespace Brindlow;

/// <summary>Rewarded videos and interstitials, for players who have never bought anything. An ad on screen pauses the game.</summary>
public sealed class AdMediationManager : Component
{
    /// <summary>
    /// Counted from the closing of either kind of ad. An interstitial asked for after 59 seconds is
    /// dropped, not postponed; after 60 it is shown.
    /// </summary>
    private const double SecondsBetweenAds = 60;

    private IAd? m_rewardVideo;
    private IAd? m_interstitial;
    /// <summary>
    /// The minimum value lets the first interstitial pass the gap check, as no ad has closed yet.
    /// </summary>
    private DateTime m_lastAdCloseTime = DateTime.MinValue;
    /// <summary>
    /// True from Opened to Closed, so that a return to the foreground with an ad still open does
    /// not put an interstitial on top of it.
    /// </summary>
    private bool m_isAdStarted;

    public static AdMediationManager instance => Singleton<AdMediationManager>.Instance;

    /// <summary>A purchase is running: coming back from the store's screen shows no ad.</summary>
    public bool noAdForTemp { get; set; }

    public bool rewardVideoLoaded => m_rewardVideo?.IsLoaded ?? false;

    private static IAdMediation Mediation => Singleton<IAdMediation>.Instance;

    private static bool HasBought => DBHandler.instance.iap;

    public void RequestRewardBasedVideo()
    {
        if (!HasBought)
        {
            // The rewarded video is one object, created at the first request and loaded again for
            // each showing. The interstitial is destroyed and created anew instead.
            m_rewardVideo ??= Create(AdKind.RewardedVideo, GameSettings.Current.RewardedAdUnit, OnRewardVideoEvent);
            m_rewardVideo.Load();
        }
    }

    public void RequestInterstitial()
    {
        if (!HasBought)
        {
            m_interstitial?.Destroy();
            m_interstitial = Create(AdKind.Interstitial, GameSettings.Current.InterstitialAdUnit, OnInterstitialEvent);
            m_interstitial.Load();
        }
    }

    public void ShowRewardVideo()
    {
        if (!HasBought && m_rewardVideo is { IsLoaded: true })
        {
            m_rewardVideo.Show();
        }
        else
        {
            // Nothing is shown by this call. The end of the load is announced by
            // OnRewardVideoLoadedNotifictation, and the video then needs another call.
            RequestRewardBasedVideo();
        }
    }

    public void ShowInterstitial()
    {
        if (HasBought || m_isAdStarted)
        {
            return;
        }

        // A missing interstitial is requested even within the gap, and waits for a later call to
        // be shown. This is also how loading resumes after a failure, since the failure handler
        // only logs.
        if (m_interstitial is not { IsLoaded: true })
        {
            RequestInterstitial();
        }
        else if ((Clock.Now - m_lastAdCloseTime).TotalSeconds >= SecondsBetweenAds)
        {
            Log.Info("------------- ShowInterstitial -----------------");
            m_interstitial.Show();
        }
    }

    protected override void Created()
    {
        if (Singleton<AdMediationManager>.TrySet(this))
        {
            Stage.Current.Backgrounded += OnBackgrounded;
            Stage.Current.Foregrounded += OnForegrounded;
        }
    }

    protected override void Started()
    {
        Mediation.Initialize(GameSettings.Current.AdNetworkKey, GameSettings.Current.AdTestDevice);
        RequestRewardBasedVideo();
        RequestInterstitial();
    }

    private static IAd Create(AdKind kind, string unitId, Action<AdEvent> handle)
    {
        // Taken when the ad is created, not inside the callback, where the current dispatcher
        // could be that of another thread.
        var mainThread = Dispatcher.Current;
        return Mediation.Create(kind, unitId, happened => mainThread.Post(() => handle(happened)));
    }

    private static void OnBackgrounded() => Log.Info("The game has gone into the background.");

    private void OnForegrounded()
    {
        Log.Info("The game is back in the foreground.");
        if (!noAdForTemp)
        {
            Dispatcher.Current.Post(ShowInterstitial);
        }
    }

    private void OnRewardVideoEvent(AdEvent happened)
    {
        switch (happened)
        {
            case AdEvent.Loaded:
                Log.Info("HandleRewardBasedVideoLoaded");
                NotificationCenter.Post(Notifications.OnRewardVideoLoadedNotifictation);
                break;
            case AdEvent.FailedToLoad:
                Log.Warning("HandleRewardBasedVideoFailedToLoad");
                break;
            case AdEvent.Opened:
                OnAdOpened();
                break;
            case AdEvent.Rewarded:
                // The reward hangs on this event and not on Closed, so a video closed without it
                // grants nothing.
                GrantReward();
                break;
            case AdEvent.Closed:
                Log.Info("HandleRewardBasedVideoClosed");
                RequestRewardBasedVideo();
                OnAdClosed();
                break;
        }
    }

    private void OnInterstitialEvent(AdEvent happened)
    {
        switch (happened)
        {
            case AdEvent.FailedToLoad:
                Log.Warning("Interstitial ad failed to load");
                break;
            case AdEvent.Opened:
                OnAdOpened();
                break;
            case AdEvent.Closed:
                Log.Info("Interstitial ad closed");
                RequestInterstitial();
                OnAdClosed();
                break;
        }
    }

    private void GrantReward()
    {
        var coins = Config.GetRewardVideoCoinCount();
        // The coins enter the record before the confirmation is queued, so they do not depend on a
        // scene being there to show it.
        DBHandler.instance.Grant(coins);
        AudioManager.instance.PlayPurchaseDoneSound();
        CoinGrants.Confirm(this, new CoinGrant(null, coins));
    }

    private void OnAdOpened()
    {
        m_isAdStarted = true;
        Util.PauseGame();
    }

    private void OnAdClosed()
    {
        m_lastAdCloseTime = Clock.Now;
        m_isAdStarted = false;
        Util.ResumeGame();
    }
}
