namespace Brindlow;

public enum DownloadStatus
{
    NotStart,
    Downloading,
    Downloaded,
}

/// <summary>One machine's bundle as the platform configuration lists it, and how far its download has come.</summary>
public sealed class BundleInfo(string key, BundleSource source)
{
    public string key { get; } = key;

    public BundleSource Source { get; } = source;

    /// <summary>Where the bundle is downloaded from; empty if it is packaged with the game.</summary>
    public string url => Source.Url;

    public uint version => Source.Version;

    public DownloadStatus downloadStatus { get; internal set; }

    /// <summary>From 0 to 1.</summary>
    public float downloadingProgress { get; internal set; }

    /// <summary>Cleared by every change, and set by the lobby once it has redrawn the machine's card.</summary>
    public bool uiUpdated { get; set; }

    /// <summary>An entry of the configuration's list; null unless it names a machine, and a download can be verified.</summary>
    internal static BundleInfo? Read(object? entry)
    {
        if (entry is not Dictionary<string, object?> members
            || members.GetValueOrDefault("key") is not string key
            || members.GetValueOrDefault("version") is not (double version and >= 0 and <= uint.MaxValue)
            || members.GetValueOrDefault("url") is not string url)
        {
            return null;
        }

        var sha256 = members.GetValueOrDefault("sha256") as string ?? "";
        var isUsable = Config.IsThemeKey(key) && (url == "" || sha256 != "");
        return isUsable ? new BundleInfo(key, new BundleSource(url, (uint)version, sha256)) : null;
    }
}
