namespace Marrowick.Sandbox;

/// <summary>Animation for what covers the game. A scene may cancel every tween, and a cover that stopped halfway would never lift.</summary>
internal static class RealTime
{
    /// <summary>Poses from 0 to 1 over that many seconds, whether the game is paused or not.</summary>
    public static Wait Animate(float seconds, Action<float> pose) => Wait.For(Steps(seconds, pose));

    private static IEnumerator<Wait> Steps(float seconds, Action<float> pose)
    {
        for (var age = 0f; age < seconds; age += Clock.RealDeltaTime)
        {
            pose(age / seconds);
            yield return Wait.Frame;
        }

        pose(1);
    }
}
