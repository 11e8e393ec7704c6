/*
 * Drives the lobby from its start until a machine is entered. Started registers the observers,
 * deals the cards, starts the two endless routines and asks for the server's time, which may bring
 * up the daily bonus. From then on Update redraws cards whose download has moved and remembers the
 * scroll position, while the click handlers open windows, start downloads or enter a machine. Two
 * waiting flags decide which bonus an arriving server time is for.
 */
namespace Brindlow;

/// <summary>The lobby: a row of machines to choose from, the timed bonuses, and the social and shop buttons.</summary>
public sealed partial class SceneLobby : Component, IUpdatable
{
    private const float ReplaySeconds = 6;

    /// <summary>How far the row was scrolled, kept from one visit to the next.</summary>
    private static readonly StageLocal<float> m_scrollPosition = new();

    private readonly List<MachineCard> _cards = [];

    /// <summary>
    /// At most one flag is used up by an answer; see OnFetchNetTimeNotifictation.
    /// </summary>
    private bool m_waitingFetchTimeForHourBonus;
    private bool m_waitingFetchTimeForDailyBonus;

    public static SceneLobby? instance => Singleton<SceneLobby>.OrNull;

    public void Update()
    {
        foreach (var card in _cards)
        {
            // ShowDownload sets uiUpdated, so a card is drawn again only after the flag has been
            // cleared. Cards without a bundle entry are skipped.
            if (card.Info is { uiUpdated: false }) card.ShowDownload();
        }

        FitRow();
        // The clamp keeps a row pulled past its end from being remembered that way. Math.Clamp
        // throws if the upper bound is below 0, so MaxOffset must not be negative.
        m_scrollPosition.Value = Math.Clamp(_row.Offset, 0, _row.MaxOffset);
    }

    public void OnButtonSelected(MachineCard sender)
    {
        AudioManager.instance.PlayBtnSound();
        // The card's Name is its theme key, which both calls rely on. Any status other than
        // Downloaded leads to the download call, so a first tap fetches the bundle and a later one
        // enters.
        if (sender.Info?.downloadStatus == DownloadStatus.Downloaded) Enter(sender.Name, nameof(OnButtonSelected));
        else AssetBundleManager.instance.DownloadAssetBundle(sender.Name);
    }

    /// <summary>Enters a machine whose bundle is here, even one that has no card.</summary>
    public static void OnTestVideo(string strLevelName)
    {
        if (AssetBundleManager.instance.GetBundleInfo(strLevelName)?.downloadStatus == DownloadStatus.Downloaded)
        {
            Enter(strLevelName, nameof(OnTestVideo));
        }
    }

    public void OnShopBtnClicked()
    {
        AudioManager.instance.PlayBtnSound();
        OpenShop();
    }

    public static void OnFBLoginBtnClicked()
    {
        AudioManager.instance.PlayBtnSound();
        if (FBHandler.instance.IsLoggedIn) FBHandler.instance.InviteFriends();
        else FBHandler.instance.Login();
    }

    public void OnFriendsBtnClicked()
    {
        AudioManager.instance.PlayBtnSound();
        if (FBHandler.instance.IsLoggedIn) FriendsPop.CreateAndShow(Node);
    }

    public static void OnInviteBtnClicked()
    {
        if (FBHandler.instance.IsLoggedIn) FBHandler.instance.InviteFriends();
    }

    public void OnInboxBtnClicked()
    {
        AudioManager.instance.PlayBtnSound();
        InBoxPop.CreateAndShow(Node);
    }

    protected override void Created() => Singleton<SceneLobby>.Set(this);

    protected override void Started()
    {
        RamData.popParent = Node;
        AssetBundleManager.instance.UnloadLevelAssetBundle();
        // The observers come before the FetchNetTime call below, so that its answer cannot be
        // missed.
        NotificationCenter.AddObserver(this, Notifications.OnFBConnectChangedNotifictation, ShowSocialButtons);
        NotificationCenter.AddObserver(this, Notifications.OnCollectWheelOfFunNotifictation, OnCollectWheelOfFunNotifictation);
        NotificationCenter.AddObserver(this, Notifications.OnFetchNetTimeNotifictation, OnFetchNetTimeNotifictation);
        // An adopted server copy may carry other stamps, so the record is read again in full.
        NotificationCenter.AddObserver(this, Notifications.OnSynDataNotifictation, () => SetHourBonusStatus(countDown: false));

        ShowSocialButtons();
        DealCards();
        StartRoutine(CountDownHourBonus());
        StartRoutine(ReplayCards());
        if (FBHandler.instance.IsLoggedIn) FBHandler.instance.CheckIncomingMessage();
        // Must be set before the request, or an answer that comes at once would be ignored.
        m_waitingFetchTimeForDailyBonus = true;
        NetHandler.instance.FetchNetTime();
    }

    private static void Enter(string themeKey, string way)
    {
        Log.Info($" ---{way}--- LevelName: {themeKey}");
        SceneLoading.GoToMachine(themeKey);
    }

    private void OpenShop() => ShopPop.CreateAndShow(Node);

    /// <summary>
    /// Also runs whenever the connection changes, so the buttons follow a login or logout during
    /// the visit.
    /// </summary>
    private void ShowSocialButtons()
    {
        m_fbLoginedContainer.Active = FBHandler.instance.IsLoggedIn;
        m_fbConnectGameObject.Active = !m_fbLoginedContainer.Active;
    }

    /// <summary>One answer serves one bonus, the hourly one first.</summary>
    private void OnFetchNetTimeNotifictation()
    {
        // The flag is cleared before the callback, so a second answer cannot serve the same
        // request twice. An answer that neither flag waits for is ignored.
        if (m_waitingFetchTimeForHourBonus)
        {
            m_waitingFetchTimeForHourBonus = false;
            HourBonusFetchNetTimeCallback();
        }
        else if (m_waitingFetchTimeForDailyBonus)
        {
            m_waitingFetchTimeForDailyBonus = false;
            DailyBonusFetchNetTimeCallback();
        }
    }

    private IEnumerator<Wait> ReplayCards()
    {
        while (true)
        {
            yield return Wait.Seconds(ReplaySeconds);
            // All cards are told at once; the stagger is in their animations, where card 7 starts
            // at 7 % 5 * 0.1 = 0.2. Replay does nothing on a card that is not alive. A greeting
            // lasts 3 seconds, so it ends before the next round at 6.
            _cards.ForEach(card => card.Replay());
        }
    }
}
