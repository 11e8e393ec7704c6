namespace Marrowick.Engine;

/// <summary>The hosts that the game talks to. A request names one of these, so the game itself never handles an address.</summary>
public enum RemoteService
{
    GameServer,
    ConfigStorage,
    BundleHost,
    PictureHost,
}

/// <summary>Where each host is: a base address that ends in a slash, or null where none is known.</summary>
public sealed record ServiceAddresses(Uri? GameServer = null, Uri? ConfigStorage = null, Uri? BundleHost = null, Uri? PictureHost = null)
{
    public Uri? this[RemoteService service] => service switch
    {
        RemoteService.GameServer => GameServer,
        RemoteService.ConfigStorage => ConfigStorage,
        RemoteService.BundleHost => BundleHost,
        _ => PictureHost,
    };

    /// <summary>These addresses, with the gaps filled from <paramref name="fallback"/>.</summary>
    public ServiceAddresses Or(ServiceAddresses fallback) => new(
        GameServer ?? fallback.GameServer,
        ConfigStorage ?? fallback.ConfigStorage,
        BundleHost ?? fallback.BundleHost,
        PictureHost ?? fallback.PictureHost);
}
