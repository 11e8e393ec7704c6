namespace Brindlow;

// The pictures that only a part of play shows are decoded ahead of it and let go after it: each light's own, those of the base
// game and those of free spins, while the window before the change of light is up; and the large ones of the big and mega win
// windows, which wait for them.
public sealed partial class SceneSlotGame
{
    private const float LargeArea = 256 * 256;
    private const float LongestWaitForArt = 1;

    private readonly Dictionary<UISplash, Sprite[]> windowArt = [];

    private static SpriteReserve Reserve => Stage.Current.Reserve;

    private void ReserveLights()
    {
        Reserve.Hold(LightArt(freeSpins: true));
        Reserve.Hold(LightArt(freeSpins: false));
        ExpectLight(Level.InFreeSpinLight);
    }

    /// <summary>Has a light's own pictures decoded in the background, ahead of the change to it.</summary>
    private void ExpectLight(bool freeSpins) => Reserve.Call(LightArt(freeSpins));

    /// <summary>Lets a light's own pictures go once nothing draws them.</summary>
    private void LeaveLight(bool freeSpins) => Reserve.Dismiss(LightArt(freeSpins));

    private IEnumerable<Sprite> LightArt(bool freeSpins) => freeSpins ? Theme.FreeSpinArt : Level.BaseGameArt;

    /// <summary>Holds back the large pictures of these windows that nothing else in the scene shows.</summary>
    private void ReserveWindowArt(params UISplash?[] windows)
    {
        var reserved = windows.OfType<UISplash>().ToList();
        var elsewhere = Sprite.ShownBy(Outside(Node, [.. reserved.Select(window => window.Node)])).ToHashSet();
        foreach (var window in reserved)
        {
            windowArt[window] = [.. Sprite.ShownBy(window.Node).Distinct().Where(sprite => sprite.Size.X * sprite.Size.Y >= LargeArea && !elsewhere.Contains(sprite))];
            Reserve.Hold(windowArt[window]);
        }

        static IEnumerable<Node> Outside(Node node, HashSet<Node> left) =>
            left.Contains(node) ? [] : node.Children.SelectMany(child => Outside(child, left)).Prepend(node);
    }

    /// <summary>Opens a window with its music once its reserved pictures are decoded, which takes a moment.</summary>
    private IEnumerator<Wait> OpenWithArt(UISplash? window, SplashType type, Func<float> music)
    {
        var art = window is null ? [] : windowArt.GetValueOrDefault(window, []);
        Reserve.Call(art);
        var deadline = Stage.Current.RealTime + LongestWaitForArt;
        if (!Reserve.Ready(art))
            yield return Wait.Until(() => Reserve.Ready(art) || Stage.Current.RealTime > deadline);

        window?.m_fLife = music() + WinWindowRest;
        Open(window, type);
    }

    /// <summary>Lets the pictures of the win windows go once they are closed.</summary>
    private void DismissWindowArt()
    {
        foreach (var art in windowArt.Values)
            Reserve.Dismiss(art);
    }
}
