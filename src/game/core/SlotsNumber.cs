using System.Globalization;

namespace Brindlow;

/// <summary>
/// A number that rolls toward its target, evenly over a given time or else ever faster. Its owner calls
/// <see cref="Update"/> once a frame.
/// </summary>
public sealed class SlotsNumber
{
    /// <summary>The longest amount that the game's boxes are made for.</summary>
    public const double Ceiling = 1e11;

    private const float Negligible = 0.001f;
    private const float FirstStep = 0.01f;
    private const float CutOffSeconds = 2.5f;

    private readonly List<Label> _texts = [];
    private readonly float m_fIncSpeed;
    private string strFormat = "";
    private bool bInChange;
    private bool m_bNeedEndFlag;
    private float fAge;
    private float fInc;
    private float m_fEndTime;
    private float m_fChangeTimePassed;
    private double fMin;
    private double fMax;
    private double fTarget;
    private double fCurrent;
    private double m_fStartValue;

    /// <param name="max">Does not bind: a meter may outgrow its estimate, up to <see cref="Ceiling"/>. See <see cref="MaxSet"/>.</param>
    /// <param name="fIncSpeed">How quickly an untimed roll gathers speed.</param>
    public SlotsNumber(string _strFormat, double min, double max, double current, float fIncSpeed = 0.1f)
    {
        m_fIncSpeed = fIncSpeed;
        Init(_strFormat, min, max, current);
    }

    /// <summary>Starts afresh, leaving the texts as they are.</summary>
    public void Init(string _strFormat, double min, double max, double current)
    {
        (strFormat, fMin, fMax) = (_strFormat, min, Ceiling);
        // A timed roll starts from where the number stands, not from nought.
        fCurrent = fTarget = m_fStartValue = current;
        bInChange = false;
    }

    public bool InChange() => bInChange;

    public double Current() => fCurrent;

    public double Target() => fTarget;

    public double Min() => fMin;

    public double Max() => fMax;

    public void MaxSet(double value) => fMax = value;

    /// <summary>With the flag set, an untimed roll lands after 2.5 s at the latest.</summary>
    public void SetTimeEndFlag(bool bNeedEndFlag) => m_bNeedEndFlag = bNeedEndFlag;

    /// <summary>Shows the number in this text, from now on.</summary>
    public void AddUIText(Label? text)
    {
        if (text is null) return;
        if (!_texts.Contains(text)) _texts.Add(text);
        text.SetNumber(fCurrent, strFormat);
    }

    /// <summary>A timed roll starts from where the last roll ended; a time of 0 rolls on from the value shown.</summary>
    public void ChangeTo(double target, float fEndTime)
    {
        if (Math.Abs((float)(target - fTarget)) < Negligible) return;
        (m_fEndTime, m_fChangeTimePassed) = (fEndTime, 0);
        if (target < fMin) Log.Warning("-error!!----ChangeTo--target < fMin----");
        if (!bInChange) (bInChange, fAge, fInc) = (true, 0, FirstStep);
        fTarget = Math.Min(Math.Max(target, fMin), fMax);
    }

    public void ChangeDelta(double target, float fTime) => ChangeTo(fTarget + target, fTime);

    /// <summary>Jumps to the value.</summary>
    public void End(double fEndTarget)
    {
        fTarget = fCurrent = m_fStartValue = fEndTarget;
        bInChange = false;
        Show();
    }

    public void Update()
    {
        if (!bInChange) return;
        var arrived = m_fEndTime > Negligible ? RollEvenly(Clock.DeltaTime) : RollFaster(Clock.DeltaTime);
        if (arrived) End(fTarget);
        else Show();
    }

    public override string ToString() => fCurrent.ToString(strFormat, CultureInfo.InvariantCulture);

    private bool RollEvenly(float seconds)
    {
        m_fChangeTimePassed += seconds;
        fCurrent = double.Lerp(m_fStartValue, fTarget, m_fChangeTimePassed / m_fEndTime);
        return m_fChangeTimePassed >= m_fEndTime;
    }

    private bool RollFaster(float seconds)
    {
        fAge += seconds;
        fInc += fAge * m_fIncSpeed;
        var remaining = fTarget - fCurrent;
        fCurrent += Math.CopySign(fInc, remaining);
        return fInc >= Math.Abs(remaining) || (m_bNeedEndFlag && fAge > CutOffSeconds);
    }

    private void Show()
    {
        foreach (var text in _texts) text.SetNumber(fCurrent, strFormat);
    }
}
