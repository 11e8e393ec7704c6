namespace Brindlow;

// The one machine's bundle that is loaded at a time.
public sealed partial class AssetBundleManager
{
    private Bundle? m_loadedLevelBundle;
    private string? m_loadedLevelKey;

    /// <summary>Counts loads and unloads, so that a load which another has overtaken gives way.</summary>
    private int _loadNumber;

    /// <summary>The bundle asked for last is loaded, and its sounds are ready.</summary>
    public bool loadingDone { get; private set; }

    /// <summary>The bundle asked for last cannot be had. A bad cached copy has been dropped, so asking again may work.</summary>
    public bool loadingFailed { get; private set; }

    /// <summary>Starts loading the bundle of <see cref="RamData.strLevelName"/>, downloading it first if need be.</summary>
    public void AsynLoadLevelAssetBundle()
    {
        if (RamData.strLevelName != m_loadedLevelKey)
        {
            StartRoutine(LoadAssetBundle(RamData.strLevelName));
        }
    }

    public void UnloadLevelAssetBundle()
    {
        _loadNumber++;
        if (m_loadedLevelBundle is not null)
        {
            Assets.Remove(m_loadedLevelBundle);
            Singleton<AudioManager>.OrNull?.UnloadThemeAudio();
            m_loadedLevelBundle.Dispose();
        }

        m_loadedLevelBundle = null;
        m_loadedLevelKey = null;
    }

    private IEnumerator<Wait> LoadAssetBundle(string key)
    {
        UnloadLevelAssetBundle();
        var thisLoad = _loadNumber;
        loadingDone = false;
        loadingFailed = false;
        if (GetBundleInfo(key) is not { } info)
        {
            Log.Warning($"The configuration lists no bundle for \"{key}\".");
            loadingFailed = true;
            yield break;
        }

        var isPackaged = info.url == "";
        Log.Info($"{(isPackaged ? PackagedPath(key) : info.url)}:{info.version}");
        if (!isPackaged && info.downloadStatus != DownloadStatus.Downloading && !Cache.Verify(info.Source))
        {
            StartRoutine(DownloadAssetBundleRequest(info));
        }

        while (info.downloadStatus == DownloadStatus.Downloading)
        {
            yield return Wait.Frame;
        }

        yield return Wait.Frame;
        if (thisLoad == _loadNumber)
        {
            FinishLoading(info, isPackaged);
        }
    }

    private void FinishLoading(BundleInfo info, bool isPackaged)
    {
        if (info.downloadStatus == DownloadStatus.Downloaded)
        {
            m_loadedLevelBundle = TryLoad(isPackaged ? PackagedPath(info.key) : Cache.PathOf(info.Source));
        }

        if (m_loadedLevelBundle is null)
        {
            Cache.Remove(info.Source);
            RefreshStatus(info);
            loadingFailed = true;
            return;
        }

        m_loadedLevelKey = info.key;
        Singleton<AudioManager>.OrNull?.LoadThemeAudio(m_loadedLevelBundle.Clips, Util.IsClassicTheme(info.key));
        loadingDone = true;
    }
}
