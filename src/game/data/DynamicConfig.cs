namespace Brindlow;

/// <summary>
/// The two configuration files. The platform's lists the bundles and tunes the game; the common one lists the shop's
/// sales, and a newer copy of it is fetched on every way to the lobby.
/// </summary>
public sealed class DynamicConfig : Component
{
    /// <summary>Where the configuration storage keeps the common configuration.</summary>
    public const string CommonConfigPath = "fennimoor/" + m_commonConfigFileName + ".txt";

    private const string PlatformConfigPath = "fennimoor/new_dynamic/" + m_platformConfigFileName + ".txt";
    private const string m_platformConfigFileName = "androidConfig";
    private const string m_commonConfigFileName = "commonConfig";

    private List<SaleWindow> _sales = [];

    public static DynamicConfig instance => Singleton<DynamicConfig>.Instance;

    public Dictionary<string, object?> platformConfigDict { get; private set; } = [];

    public Dictionary<string, object?> commonConfigDict { get; private set; } = [];

    /// <summary>The correction of the payout tiers' choice.</summary>
    public double correctedValue => platformConfigDict.GetValueOrDefault("correctedValue") as double? ?? 1;

    /// <summary>Which variant of the rating prompt is shown.</summary>
    public int rateBonus => (int)(platformConfigDict.GetValueOrDefault("rateBonus") as double? ?? 1);

    /// <summary>What the first open sale multiplies the shop's coins by; 1 when none is open.</summary>
    public double shopDiscountRatio
    {
        get
        {
            var now = Clock.Now;
            foreach (var sale in _sales)
            {
                if (sale.From <= now && now < sale.To)
                {
                    return sale.Ratio;
                }
            }

            return 1;
        }
    }

    public void FetchDynamicConfigFromNet() => StartRoutine(Fetch(CommonConfigPath, AcceptCommonConfig));

    /// <summary>A routine that replaces the platform configuration, and so the list of bundles, with the storage's.</summary>
    public IEnumerator<Wait> FetchPlatFormConfigRequest() => Fetch(PlatformConfigPath, AcceptPlatformConfig);

    /// <summary>Takes a common configuration into use, provided that every one of its sales is sound.</summary>
    internal bool AcceptCommonConfig(string? json)
    {
        if (Json.ParseObject(json) is not { } config || config.GetValueOrDefault("shopDiscount") is not List<object?> entries)
        {
            return false;
        }

        var windows = entries.Select(SaleWindow.Read).OfType<SaleWindow>().ToList();
        if (windows.Count < entries.Count)
        {
            return false;
        }

        commonConfigDict = config;
        _sales = windows;
        return true;
    }

    protected override void Created()
    {
        if (!Singleton<DynamicConfig>.TrySet(this))
        {
            return;
        }

        var packaged = ReadPackaged(m_platformConfigFileName);
        platformConfigDict = Json.ParseObject(packaged) ?? [];
        if (packaged is not null && platformConfigDict.Count == 0)
        {
            Log.Warning("The packaged platform configuration is empty or not one JSON object; no bundles are listed.");
        }

        if (!AcceptCommonConfig(ReadPackaged(m_commonConfigFileName)))
        {
            Log.Warning("The packaged common configuration cannot be used; there are no sales.");
        }

        Singleton<AssetBundleManager>.OrNull?.UpdateBundleInfo();
    }

    private static string? ReadPackaged(string name)
    {
        try
        {
            return Singleton<GameFolders>.OrNull is null ? null : File.ReadAllText(Util.GetStreamingAssetsPath(name + ".json"));
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            Log.Error($"ERROR: {error.Message}");
            return null;
        }
    }

    /// <summary>Downloads a configuration, and keeps a copy in the data folder if it is accepted.</summary>
    private static IEnumerator<Wait> Fetch(string path, Func<string, bool> accept)
    {
        using var call = Http.Get(RemoteService.ConfigStorage, path);
        yield return Wait.Until(() => call.IsDone);
        if (call.Error is not null)
        {
            Log.Warning($"ERROR: {call.Error}");
        }
        else if (accept(call.Text))
        {
            Singleton<IPreferences>.Instance.Files.Write(Path.GetFileName(path), call.Bytes);
        }
        else
        {
            Log.Warning($"The downloaded {Path.GetFileName(path)} is incomplete or unsound, and the configuration in use is kept.");
        }
    }

    private bool AcceptPlatformConfig(string json)
    {
        if (Json.ParseObject(json) is not { } config || !config.ContainsKey("verifycode"))
        {
            return false;
        }

        platformConfigDict = config;
        AssetBundleManager.instance.UpdateBundleInfo();
        return true;
    }

    private sealed record SaleWindow(DateTime From, DateTime To, double Ratio)
    {
        public static SaleWindow? Read(object? entry) =>
            entry is Dictionary<string, object?> window
            && TimeText.TryRead(window.GetValueOrDefault("from") as string, out var from)
            && TimeText.TryRead(window.GetValueOrDefault("to") as string, out var to)
            && window.GetValueOrDefault("ratio") is double ratio and > 0
                ? new SaleWindow(from, to, ratio)
                : null;
    }
}
