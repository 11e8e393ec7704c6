namespace Brindlow;

/// <summary>The prize wheel that follows every fourth hourly bonus. It covers the lobby until it has been spun.</summary>
public sealed partial class WheelOfFun : Component
{
    public const string CanvasName = "WheelofFunCanvas";

    private const float SpinSeconds = 9;
    private const float SpinDegrees = 8 * 360;
    private const float ResultAt = 8.8f;
    private const float MultiplierAfter = 1.3f;
    private const float EndAfter = 1.6f;
    private const float DimSeconds = 0.2f;

    private static readonly int m_bonusCount = Config.WHEELBONUS.Count;
    private static readonly float SegmentDegrees = 360f / m_bonusCount;

    private TimeSpan m_netLocalTimeDiff;
    private double m_winCount;

    private static double Multiplier => VipHandler.instance.currentVipLevel.wheelofFunMultiplier;

    public static WheelOfFun Create(Node canvas)
    {
        var wheel = new WheelOfFun();
        canvas.Add(wheel.Template());
        return wheel;
    }

    /// <summary>How far the server's clock is ahead of the device's.</summary>
    public void SetTimeDiff(TimeSpan netLocalTimeDiff) => m_netLocalTimeDiff = netLocalTimeDiff;

    /// <summary>Books the prize at once, so that it is kept however the game ends; the top bar hears of it on collecting.</summary>
    public void OnSpinBtnClicked()
    {
        m_spinButton.Interactable = false;
        var segment = Rng.Range(0, m_bonusCount);
        m_winCount = Config.GetWheelofFunBonus(segment);

        var record = DBHandler.instance;
        record.hourBonusIndex = 0;
        record.lastHourBonusNetTimeStr = TimeText.Write(Clock.Now + m_netLocalTimeDiff);
        record.lastHourBonusLocalTimeStr = TimeText.Write(Clock.Now);
        record.Grant(m_winCount);
        StartRoutine(Spin(segment));
    }

    private IEnumerator<Wait> Spin(int segment)
    {
        AudioManager.instance.PlayWheelSpin();
        AudioManager.instance.PlayWheelTick();
        m_spinButton.Motion = null;
        m_wheelGrayRTF1.FadeTo(0, DimSeconds);
        m_wheelGrayRTF2.FadeTo(0.6f, DimSeconds).Delay(SpinSeconds);
        Tween.Value(Node, 0, (segment * SegmentDegrees) - SpinDegrees, SpinSeconds, Turn).Ease(Ease.OutSine);
        yield return Wait.Seconds(ResultAt);

        AudioManager.instance.PlayWheelResult();
        _celebration.Active = true;
        yield return Wait.Seconds(MultiplierAfter);

        OnWheelMultiplierAppears();
        yield return Wait.Seconds(EndAfter);

        OnEnd();
    }

    /// <summary>Turns the wheel, and lets each passing peg push the pointer aside.</summary>
    private void Turn(float degrees)
    {
        const float Reach = 0.3f;
        const float Flick = 22;
        m_wheelRTF.Rotation = degrees;
        var fromPeg = MathF.Abs((MathF.Abs(degrees) / SegmentDegrees % 1) - 0.5f);
        _pointer.Rotation = Flick * MathF.Max(0, 1 - (fromPeg / Reach));
    }

    private void OnWheelMultiplierAppears()
    {
        AudioManager.instance.PlayWheelMultiplierAppears();
        _multiplierBadge.Active = true;
    }

    private void OnEnd()
    {
        AudioManager.instance.PlayWheelCheer();
        WheelOfFunWinPop.CreateAndShow(Node.Parent!, m_winCount / Multiplier, Multiplier);
        Node.Destroy();
    }
}
