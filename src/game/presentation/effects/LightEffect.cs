namespace Brindlow;

/// <summary>Marquee lights: the active images of its node blink in turn, the even ones against the odd ones.</summary>
public sealed class LightEffect : Component
{
    private const float FadeSeconds = 0.5f;

    private static readonly Motion Blink = new Motion(2 * FadeSeconds).Track(Channel.Alpha, Ease.Linear, 0, 1, 0);

    protected override void Created()
    {
        foreach (var (place, lamp) in Node.Tree().OfType<Image>().Where(image => image.ActiveInTree).Index())
        {
            (lamp.Motion, lamp.MotionOffset) = (Blink, place % 2 * FadeSeconds);
        }
    }
}
