/*
 * Runs the timed bonuses against two stored stamps, one in device time and one in server time. A
 * click that passes the device check asks for the server's time, and OnFetchNetTimeNotifictation
 * hands the answer to the callback of the bonus that waits for it. The hourly callback then pays
 * coins or opens the wheel, while the daily one offers the next day of the streak.
 */
namespace Brindlow;

// The hourly and daily bonuses. The count-down follows the device's clock, but only the server's time can grant.
public sealed partial class SceneLobby
{
    /// <summary>The cards make way for the wheel: behind its veil they would only cost drawing time.</summary>
    private const float RowFadeSeconds = 0.3f;

    private static readonly TimeSpan HourBonusInterval = TimeSpan.FromSeconds(Config.HOURBONUS_SECOND_INTERVAL);

    /// <summary>
    /// Parsed copy of the record's stamp, so that the tick each second need not parse text. After a
    /// change to the record, call SetHourBonusStatus with false or the count-down runs from the old
    /// stamp.
    /// </summary>
    private DateTime m_lastHourBonusLocalTime;

    private static DBHandler Record => DBHandler.instance;

    /// <summary>
    /// With a HOURBONUSCOUNT of 4, indices 0 to 3 pay coins directly and 4 brings the wheel.
    /// </summary>
    private static bool WheelIsNext => Record.hourBonusIndex >= Config.HOURBONUSCOUNT;

    /// <param name="countDown">True if only the time has moved on; false reads the record again.</param>
    public void SetHourBonusStatus(bool countDown)
    {
        if (!countDown)
        {
            m_lastHourBonusLocalTime = TimeText.Stored(Record.lastHourBonusLocalTimeStr);
            _hourBonus.ShowGrantsTaken(Record.hourBonusIndex);
        }

        _hourBonus.Show(m_lastHourBonusLocalTime + HourBonusInterval - Clock.Now, WheelIsNext);
    }

    public void OnHourBonusBtnClicked()
    {
        AudioManager.instance.PlayBtnSound();
        // While the bonus is still cooling down, the button leads to the shop instead.
        if (TimeText.Stored(Record.lastHourBonusLocalTimeStr) + HourBonusInterval > Clock.Now)
        {
            OpenShop();
            return;
        }

        // The loading veil and the flags are set before the request, so the answer finds them
        // however soon it comes. The veil stays up until HourBonusFetchNetTimeCallback takes it
        // down.
        m_fullLoading.Active = true;
        m_waitingFetchTimeForHourBonus = true;
        m_waitingFetchTimeForDailyBonus = false;
        NetHandler.instance.FetchNetTime();
    }

    public void HourBonusFetchNetTimeCallback()
    {
        m_fullLoading.Active = false;
        // Without a server time nothing is granted and no stamp moves, so the player can click
        // again.
        if (NetHandler.instance is not { netTime: { } now, netTimeString: { } nowText }) return;
        // A device clock that runs ahead passes the check on the click but is stopped here.
        if (now - TimeText.Stored(Record.lastHourBonusNetTimeStr) < HourBonusInterval) return;
        if (WheelIsNext)
        {
            // The record is left untouched on this path. The row stays faded out until
            // OnCollectWheelOfFunNotifictation brings it back.
            WheelOfFun.Create(Node.Get<Node>(WheelOfFun.CanvasName)).SetTimeDiff(now - Clock.Now);
            _row.FadeTo(0, RowFadeSeconds);
            AudioManager.instance.PlayWheelMusic();
            AudioManager.instance.PlayWheelEnter();
            return;
        }

        // The index and both stamps must be written before ShowHourBonusTaken, which reads them
        // again to restart the count-down.
        Record.hourBonusIndex++;
        Record.lastHourBonusNetTimeStr = nowText;
        Record.lastHourBonusLocalTimeStr = TimeText.Write(Clock.Now);
        Record.Grant(Config.GetHourlyBonus());
        ShowHourBonusTaken(CoinFlyCount.middle);
    }

    public void OnCollectWheelOfFunNotifictation()
    {
        _row.FadeTo(1, RowFadeSeconds);
        ShowHourBonusTaken(CoinFlyCount.many);
    }

    public void DailyBonusFetchNetTimeCallback()
    {
        if (NetHandler.instance.netTime is not { Date: var today }) return;
        Log.Info($"netTimeStr:{NetHandler.instance.netTimeString}");
        // NextDay gives null when no day of the streak is due, and then no window opens.
        if (DailyStreak.NextDay(today) is { } day) DailyBonusPop.CreateAndShow(Node, day, TimeText.WriteDay(today));
    }

    private void ShowHourBonusTaken(CoinFlyCount coins)
    {
        SetHourBonusStatus(countDown: false);
        CoinFly.instance.fly(_hourBonus.WorldPosition, RamData.coinCollectionEndPos, coins);
    }

    private IEnumerator<Wait> CountDownHourBonus()
    {
        SetHourBonusStatus(countDown: false);
        while (true)
        {
            yield return Wait.Seconds(1);
            SetHourBonusStatus(countDown: true);
        }
    }
}
