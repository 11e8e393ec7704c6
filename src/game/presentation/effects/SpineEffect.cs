namespace Brindlow;

public enum enumSpinAnimationType { EnumSpinType_Normal, EnumSpinType_GodOfWealthClap, EnumSpinType_MagicBallWin }

/// <summary>Plays the acts of a symbol on all its rigs at once. A stopped symbol stands at rest.</summary>
public sealed class SpineEffect(params Rig[] rigs) : Component
{
    public const string ACTIVEANIMATION_NAME = "animation";
    public const string GODOFWEALTHCLAP_NAME = "xiaohehe";
    public const string MAGICBALLWIN_NAME = "animation2";

    private enumSpinAnimationType m_curEnumAniType;

    public bool m_bActiveAnimation => Array.Exists(rigs, static rig => rig.Playing is not null);

    /// <summary>Plays the winning act.</summary>
    public void PlayActiveAnimation(bool bLoop = true) => PlayActiveAnimation(enumSpinAnimationType.EnumSpinType_Normal, bLoop, 1);

    /// <summary>A winning act that is asked for while it runs goes on undisturbed; any other act starts over.</summary>
    public void PlayActiveAnimation(enumSpinAnimationType enumType, bool bLoop, float fSpeed)
    {
        if (enumType == enumSpinAnimationType.EnumSpinType_Normal && enumType == m_curEnumAniType && m_bActiveAnimation) return;
        m_curEnumAniType = enumType;
        var name = enumType switch
        {
            enumSpinAnimationType.EnumSpinType_GodOfWealthClap => GODOFWEALTHCLAP_NAME,
            enumSpinAnimationType.EnumSpinType_MagicBallWin => MAGICBALLWIN_NAME,
            _ => ACTIVEANIMATION_NAME,
        };
        foreach (var rig in rigs) rig.Play(name, bLoop, fSpeed);
    }

    public void StopActiveAnimation()
    {
        foreach (var rig in rigs) rig.Stop();
    }

    /// <summary>Lets the act finish its current round.</summary>
    public void setNeedStop()
    {
        foreach (var rig in rigs) rig.StopAtEndOfLoop();
    }

    // A symbol that goes back to the pool in mid-act must not come out of it acting.
    protected override void Deactivated() => StopActiveAnimation();
}
