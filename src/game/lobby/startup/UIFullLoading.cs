namespace Brindlow;

/// <summary>Keeps the pointer from everything behind it while the game waits for an answer from outside.</summary>
public sealed class UIFullLoading : Node
{
    /// <summary>It blocks at once but shows a moment later, so that a quick answer causes no flash.</summary>
    private static readonly Motion FadeIn = Motion.Once(0.4f).Alpha(0, 0, 1);

    public UIFullLoading() : base("FullLoading")
    {
        Active = false;
        Motion = FadeIn;
        Add(Box.Veil(0.6f));
        Add(new Image("ui/spinner") { Motion = Motion.Spin(-0.5f) });
    }
}
