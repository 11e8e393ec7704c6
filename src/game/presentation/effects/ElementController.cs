namespace Brindlow;

/// <summary>An element that glows of its own accord: a highlight blinks, an outline fades in and a rig loops. Any may be absent.</summary>
public sealed class ElementController(Node? highlight = null, Node? outline = null, Rig? rig = null) : Component
{
    private const float OutlineSeconds = 0.5f;
    private const float FadeOutSeconds = 0.1f;
    private const float Cycle = 1.3f;

    private static readonly Motion Blink =
        new Motion(Cycle).Keys(Channel.Alpha, Ease.Linear, (0, 0), (0.3f / Cycle, 1), (1 / Cycle, 1), (1.1f / Cycle, 0));

    public void PlayActiveAnimation()
    {
        highlight?.CancelTweens();
        highlight?.Alpha = 1;
        highlight?.Motion = Blink;
        outline?.Alpha = 0;
        Fade(outline, 1, OutlineSeconds);
        rig?.Play(SpineEffect.ACTIVEANIMATION_NAME, loop: true);
    }

    public void StopActiveAnimation()
    {
        Fade(highlight, 0, FadeOutSeconds);
        Fade(outline, 0, FadeOutSeconds);
        rig?.Stop();
    }

    protected override void Started() => PlayActiveAnimation();

    private static void Fade(Node? graphic, float alpha, float seconds)
    {
        graphic?.CancelTweens();
        graphic?.FadeTo(alpha, seconds);
    }
}
