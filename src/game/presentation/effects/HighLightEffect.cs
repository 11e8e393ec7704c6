namespace Brindlow;

/// <summary>The blinking win highlight of a symbol: one graphic for each of its cells, lowest first, each blinking on its own.</summary>
public sealed class HighLightEffect : Component
{
    private static readonly Motion Blink = new Motion(1.2f).Track(Channel.Alpha, Ease.Linear, 0, 1, 1, 0, 0);

    private readonly Node[] _graphics;

    public HighLightEffect(params Node[] graphics)
    {
        _graphics = graphics;
        foreach (var graphic in graphics) (graphic.Motion, graphic.Active) = (Blink, false);
    }

    public bool IsBlinking(int nIndex) => nIndex < _graphics.Length && _graphics[nIndex].Active;

    public void PlayActiveAnimation(int nIndex = 0)
    {
        if (nIndex < _graphics.Length) _graphics[nIndex].Active = true;
    }

    public void StopActiveAnimation()
    {
        foreach (var graphic in _graphics) graphic.Active = false;
    }

    public void Reset() => StopActiveAnimation();

    protected override void Deactivated() => StopActiveAnimation();
}
