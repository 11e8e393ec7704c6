namespace Brindlow;

/// <summary>Makes its node blink on a waiting screen: it fades in and out again, three tenths of a second each way, for ever.</summary>
public sealed class SceneIntro : Component
{
    private const float HalfSeconds = 0.3f;

    private static readonly Motion Blink = new Motion(2 * HalfSeconds).Track(Channel.Alpha, Ease.Linear, 0, 1, 0);

    protected override void Started() => Node.Motion = Blink;
}
