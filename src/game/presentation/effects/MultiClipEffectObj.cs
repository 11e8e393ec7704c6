using static Brindlow.enumMultiClipEffectType;

namespace Brindlow;

public enum enumMultiClipEffectType
{
    EnumMultiClipEffectType_NULL,
    EnumPixieScatter_Stop,
    EnumPixieScatter_Ani,
    EnumMardigrasLampEffect_Stop,
    EnumMardigrasLampEffect_Ani,
    EnumClipEffectDefaultClip,
    EnumClipEffectAniClip,
    EnumChangeEffectClip,
}

/// <summary>Switches a rig between three animations: at rest and animated, which loop, and changing, which plays once.</summary>
public sealed class MultiClipEffectObj(
    Rig rig,
    string resting = MultiClipEffectObj.Resting,
    string animated = SpineEffect.ACTIVEANIMATION_NAME,
    string changing = MultiClipEffectObj.Changing) : Component
{
    public const string Resting = "rest";
    public const string Changing = "change";

    private const float BriefSeconds = 0.5f;

    public enumMultiClipEffectType m_enumEffectType { get; private set; }

    /// <summary>0 at rest, 1 animated, 2 changing.</summary>
    public int m_nPlayMode { get; private set; }

    /// <summary>Asking for the current type again does nothing.</summary>
    public void playMultiClipEffect(enumMultiClipEffectType effectType)
    {
        if (effectType == m_enumEffectType) return;
        m_enumEffectType = effectType;
        m_nPlayMode = effectType switch
        {
            EnumPixieScatter_Stop or EnumMardigrasLampEffect_Stop or EnumClipEffectDefaultClip => 0,
            EnumPixieScatter_Ani or EnumMardigrasLampEffect_Ani or EnumClipEffectAniClip => 1,
            EnumChangeEffectClip => 2,
            _ => m_nPlayMode,
        };
        if (effectType == EnumPixieScatter_Ani) delayResetEffectType(BriefSeconds);
        playAni();
    }

    public void delayResetEffectType(float ftime) => StartRoutine(ResetAfter(ftime));

    /// <summary>Goes back to rest.</summary>
    public void resetEffectType()
    {
        if (m_enumEffectType is EnumPixieScatter_Stop or EnumClipEffectDefaultClip) return;
        playMultiClipEffect(m_enumEffectType is EnumClipEffectAniClip or EnumChangeEffectClip
            ? EnumClipEffectDefaultClip
            : EnumPixieScatter_Stop);
    }

    /// <summary>Restarts the animation of the current mode.</summary>
    public void playAni() => rig.Play(m_nPlayMode switch { 1 => animated, 2 => changing, _ => resting }, loop: m_nPlayMode != 2);

    protected override void Created() => playAni();

    // A pending reset dies with the deactivation, which would leave a pooled symbol animated for good.
    protected override void Deactivated()
    {
        if (m_nPlayMode != 0) resetEffectType();
    }

    private IEnumerator<Wait> ResetAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        resetEffectType();
    }
}
