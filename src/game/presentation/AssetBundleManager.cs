namespace Brindlow;

/// <summary>Knows every machine's bundle and downloads those that are not packaged. The common bundle is always loaded.</summary>
public sealed partial class AssetBundleManager : Component
{
    private const string CommonKey = "common";
    private const float ProgressInterval = 0.05f;

    private readonly Dictionary<string, BundleInfo> m_bundleDict = [];

    public static AssetBundleManager instance => Singleton<AssetBundleManager>.Instance;

    /// <summary>What all machines share; null in a game that runs without content.</summary>
    public Bundle? m_commonBundle { get; private set; }

    private static BundleCache Cache => new(GameFolders.Current.BundleCache);

    /// <summary>A machine's bundle, or null if the configuration lists none for it.</summary>
    public BundleInfo? GetBundleInfo(string key) => m_bundleDict.GetValueOrDefault(key);

    /// <summary>Builds the list of bundles from the platform configuration.</summary>
    public void UpdateBundleInfo()
    {
        foreach (var entry in DynamicConfig.instance.platformConfigDict.GetValueOrDefault("assetbundles") as List<object?> ?? [])
        {
            if (BundleInfo.Read(entry) is { } info)
            {
                RefreshStatus(m_bundleDict[info.key] = info);
            }
            else
            {
                Log.Warning($"The configuration lists a bundle that cannot be used: {Json.Write(entry)}");
            }
        }
    }

    public bool IsAssetBundleDownloaded(BundleInfo info) => info.url == "" || Cache.Contains(info.Source);

    /// <summary>Starts a download, unless the bundle is here or on its way. Its <see cref="BundleInfo"/> shows how it goes.</summary>
    public void DownloadAssetBundle(string key)
    {
        if (GetBundleInfo(key) is { downloadStatus: DownloadStatus.NotStart } info)
        {
            StartRoutine(DownloadAssetBundleRequest(info));
        }
    }

    protected override void Created()
    {
        if (Singleton<AssetBundleManager>.TrySet(this))
        {
            LoadCommonAssetBundle();
        }
    }

    private static string PackagedPath(string key) => Util.GetStreamingAssetsPath(Path.Combine("android", key.ToLowerInvariant()));

    private static Bundle? TryLoad(string path)
    {
        try
        {
            var bundle = Bundle.Open(path);
            Assets.Add(bundle);
            return bundle;
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            Log.Error($"The bundle {path} cannot be loaded: {error.Message}");
            return null;
        }
    }

    private void LoadCommonAssetBundle()
    {
        m_commonBundle = Singleton<GameFolders>.OrNull is null ? null : TryLoad(PackagedPath(CommonKey));
        if (m_commonBundle is not null)
        {
            Log.Info("LoadCommonAssetBundle done");
        }
    }

    private void RefreshStatus(BundleInfo info)
    {
        info.downloadStatus = IsAssetBundleDownloaded(info) ? DownloadStatus.Downloaded : DownloadStatus.NotStart;
        info.uiUpdated = false;
    }

    private IEnumerator<Wait> DownloadAssetBundleRequest(BundleInfo info)
    {
        info.downloadStatus = DownloadStatus.Downloading;
        using var call = Cache.Download(info.Source);
        while (!call.IsDone)
        {
            info.downloadingProgress = call.Progress;
            info.uiUpdated = false;
            yield return YieldCache.Wait(ProgressInterval);
        }

        if (call.Error is not null)
        {
            Log.Warning($"The bundle of {info.key} was not downloaded: {call.Error}");
        }

        RefreshStatus(info);
    }
}
