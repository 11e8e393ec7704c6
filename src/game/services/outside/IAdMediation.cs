namespace Brindlow;

/// <summary>The service that finds ads among the ad networks.</summary>
public interface IAdMediation
{
    void Initialize(string networkKey, string testDevice);

    /// <summary>Makes an ad that is not loaded yet. <paramref name="report"/> may be called on any thread.</summary>
    IAd Create(AdKind kind, string unitId, Action<AdEvent> report);
}

/// <summary>One full-screen ad. Showing it uses it up until it is loaded again.</summary>
public interface IAd
{
    bool IsLoaded { get; }

    void Load();

    void Show();

    void Destroy();
}

/// <summary>A video that the player chooses to watch for coins, or an ad that the game shows by itself.</summary>
public enum AdKind
{
    RewardedVideo,
    Interstitial,
}

/// <summary>What happens to an ad. Only a video that was watched to its end is rewarded.</summary>
public enum AdEvent
{
    Loaded,
    FailedToLoad,
    Opened,
    Rewarded,
    Closed,
}
