namespace Brindlow;

/// <summary>For developers: shows the smoothed rate of updates.</summary>
public sealed class HUDFPS(Label m_fpsText) : Component, IUpdatable
{
    private const float Smoothing = 0.1f;

    private float deltaTime;

    public void Update()
    {
        deltaTime = float.Lerp(deltaTime, Stage.Current.RealDeltaTime, Smoothing);
        m_fpsText.SetNumber(MathF.Floor(1 / deltaTime), "0");
    }
}

/// <summary>For developers: moves its node very slowly, which shows up judder and shimmer.</summary>
public sealed class TestScript : Component
{
    protected override void Started() => Node.MoveToY(30, seconds: 10);
}
