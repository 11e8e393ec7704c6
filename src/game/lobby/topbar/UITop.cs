/*
 * Keeps the bar in step with the player's record and answers its buttons. Created shows the record
 * and subscribes to the coin and sync notifications. A coin change only sets up a count, which
 * Update then advances frame by frame until SettleCoins ends it. A sync replaces coins and level
 * at once, without counting or rewards.
 */
namespace Brindlow;

/// <summary>The top bar of the lobby and of every machine: coins, level, VIP tier, the main buttons and the Back key.</summary>
public sealed partial class UITop : Component, IUpdatable
{
    private const int LastLevelWithoutAds = 5;

    /// <summary>
    /// The amount now on screen, which lags behind the record during a count.
    /// </summary>
    private double m_coinValueUI;
    private double m_coinStartValue;
    private double m_coinEndValue;
    private float m_coinChangeEndTime;
    private float m_coinChangeTimePassed;
    private bool m_bChangeFlag;
    /// <summary>
    /// The view for which the coin flights were last aimed.
    /// </summary>
    private Vector2 _view;

    private Node PopParent => Node.Parent!;

    public void Update()
    {
        // An open pop-up gets the Back key first. If none takes it, an empty level name means the
        // lobby, where the question is about quitting the game.
        if (Input.BackPressed && !PopController.TakeBackKey())
        {
            QuitPop.CreateAndShow(PopParent, RamData.strLevelName == "" ? QuitType.QUITGAME : QuitType.QUITFORLOBBY);
        }

        if (m_bChangeFlag) CountCoins();
        // A changed view can move the coin, so the flights need a new target.
        if (_view != Stage.Current.View) AimCoinFlights();
    }

    public void OnCoinChangedNotifictation()
    {
        m_bChangeFlag = true;
        // Counting starts from the amount on screen. If 1,500 is showing on the way to 2,000 when
        // the record becomes 3,000, the count goes on from 1,500 without a jump.
        m_coinStartValue = m_coinValueUI;
        m_coinEndValue = DBHandler.instance.GetCoin();
        m_coinChangeEndTime = RamData.coinChangeTime;
        m_coinChangeTimePassed = 0;
        _coinGlints.Active = m_coinEndValue > m_coinStartValue;
    }

    /// <summary>The server's copy may have been adopted: nothing of the old record may linger here to be written back.</summary>
    public void OnSynDataNotifictation() => ShowRecord();

    public void OnMenuBtnClicked()
    {
        if (MenuPop.active) return;
        AudioManager.instance.PlayBtnSound();
        MenuPop.CreateAndShow(PopParent);
    }

    public void OnShopBtnClicked()
    {
        AudioManager.instance.PlayBtnSound();
        ShopPop.CreateAndShow(PopParent);
    }

    public void OnVipInfoBtnClicked()
    {
        AudioManager.instance.PlayBtnSound();
        VipInfoPop.CreateAndShow(PopParent);
    }

    /// <summary>
    /// From a machine these steps wait until the running spin is booked. The audio is stopped
    /// before the click is played, so the stop cannot cut the click off.
    /// </summary>
    public void OnButtonLobby() => SceneLoading.Leave(() =>
    {
        AudioManager.instance.StopAllInGameAudio();
        AudioManager.instance.PlayBtnSound();
        SceneLoading.GoToLobby();
        // The first interstitial on this way out comes at level 6.
        if (PlayerLevelEXP.GetUserLevel() > LastLevelWithoutAds) AdMediationManager.instance.ShowInterstitial();
    });

    protected override void Created()
    {
        ShowRecord();
        AimCoinFlights();
        NotificationCenter.AddObserver(this, Notifications.OnCoinChangedNotifictation, OnCoinChangedNotifictation);
        NotificationCenter.AddObserver(this, Notifications.OnSynDataNotifictation, OnSynDataNotifictation);
    }

    private void ShowRecord()
    {
        SettleCoins(DBHandler.instance.GetCoin());
        m_levelBar.Show(ReadLevel());
        // Levels already in the record count as paid. Without this, the next spin after adopting a
        // higher record would pay for them all.
        m_nPreUserLevel = m_nUserLevel;
    }

    private void AimCoinFlights()
    {
        _view = Stage.Current.View;
        RamData.coinCollectionEndPos = m_coinCollectionEndTF.WorldPosition;
    }

    private void CountCoins()
    {
        m_coinChangeTimePassed += Clock.DeltaTime;
        // A change time of zero settles here on the first frame, so the division below is not
        // reached with zero.
        if (m_coinChangeTimePassed >= m_coinChangeEndTime) SettleCoins(m_coinEndValue);
        else ShowCoins(double.Lerp(m_coinStartValue, m_coinEndValue, m_coinChangeTimePassed / m_coinChangeEndTime));
    }

    private void SettleCoins(double coins)
    {
        m_bChangeFlag = false;
        _coinGlints.Active = false;
        ShowCoins(coins);
    }

    private void ShowCoins(double coins)
    {
        m_coinValueUI = coins;
        m_coinText.SetNumber(coins);
    }
}
