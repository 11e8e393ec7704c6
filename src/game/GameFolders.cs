namespace Brindlow;

/// <summary>Where the game keeps the player's files, and where it finds its baked content.</summary>
public sealed record GameFolders(string Data, string Content)
{
    public static GameFolders Current => Singleton<GameFolders>.Instance;

    /// <summary>The downloaded bundles. Games that run side by side may share one such folder.</summary>
    public string BundleCache { get; init; } = Path.Combine(Data, "bundles");
}
