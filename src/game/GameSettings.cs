using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brindlow;

/// <summary>What settings.json in the data folder can change. Every member is optional, and is named there in camel case.</summary>
public sealed partial record GameSettings
{
    public const string FileName = "settings.json";

    private const int MaxFileBytes = 64 * 1024;

    private static readonly GameSettings Defaults = new();

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
    };

    /// <summary>The settings that the host gave this stage, else the defaults.</summary>
    public static GameSettings Current => Singleton<GameSettings>.OrNull ?? Defaults;

    /// <summary>Opens every machine and turns on the developer's aids.</summary>
    public bool Developer { get; init; }

    /// <summary>Enciphers the saved record and what is exchanged with the game server. Another key cannot read either.</summary>
    public string CipherKey { get; init; } = "wheel8765sun";

    /// <summary>The key of <see cref="Util.Encrypt"/>: 32 bytes, or empty for none.</summary>
    public string TextKey { get; init; } = "";

    /// <summary>The game server, such as http://host:4000/slots/. A host that is not named runs inside the game.</summary>
    public Uri? ServerUrl { get; init; }

    public Uri? ConfigStorageUrl { get; init; }

    public Uri? BundleHostUrl { get; init; }

    public Uri? PictureHostUrl { get; init; }

    public string SupportMail { get; init; } = "support@marrowick.example";

    /// <summary>The RSA key, in base 64, that checks the store's purchases; when empty, the local store's own.</summary>
    public string StorePublicKey { get; init; } = "";

    public string AttributionKey { get; init; } = "";

    public string AdNetworkKey { get; init; } = "";

    public string AdTestDevice { get; init; } = "";

    public string RewardedAdUnit { get; init; } = "";

    public string InterstitialAdUnit { get; init; } = "";

    /// <summary>The hosts that the settings name.</summary>
    public ServiceAddresses Addresses() => new(AsBase(ServerUrl), AsBase(ConfigStorageUrl), AsBase(BundleHostUrl), AsBase(PictureHostUrl));

    /// <summary>Reads a data folder's settings. A refusal is an <see cref="InvalidDataException"/> worded for the player.</summary>
    public static GameSettings Load(string dataFolder)
    {
        var file = new FileInfo(Path.Combine(dataFolder, FileName));
        try
        {
            return !file.Exists ? Defaults
                : file.Length > MaxFileBytes ? throw new InvalidDataException("it is too large.")
                : Parse(File.ReadAllText(file.FullName));
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            throw new InvalidDataException($"{file.FullName} cannot be used: {error.Message}", error);
        }
    }

    public static GameSettings Parse(string json)
    {
        try
        {
            var settings = JsonSerializer.Deserialize<GameSettings>(Encoding.UTF8.GetBytes(json), Format) ?? throw new JsonException();
            settings.Check();
            return settings;
        }
        catch (JsonException error)
        {
            var line = (error.LineNumber ?? 0) + 1;
            throw new InvalidDataException(
                error.Path is ['$', '.', .. var name]
                    ? $"\"{name}\" on line {line} is not a setting, is repeated or has the wrong kind of value."
                    : $"it must be one JSON object, and goes wrong on line {line}.",
                error);
        }
    }

    private static Uri? AsBase(Uri? address) => address is null ? null : new Uri(address.AbsoluteUri.TrimEnd('/') + "/");

    private static bool IsWebAddress(Uri? address) =>
        address is null or { IsAbsoluteUri: true, Scheme: "http" or "https", Query: "", Fragment: "" };

    private static bool IsPrivate(Uri? address) => address is null or { Scheme: "https" } or { IsLoopback: true };

    private static void Require(bool holds, string setting, string demand)
    {
        if (!holds)
        {
            throw new InvalidDataException($"\"{JsonNamingPolicy.CamelCase.ConvertName(setting)}\" must be {demand}.");
        }
    }

    private void Check()
    {
        const string WebAddress = "an http or https address without a query";
        const string PrivateAddress = "https, or on this computer";
        Require(Encoding.UTF8.GetByteCount(CipherKey) is > 0 and <= RC4.MaxKeyBytes, nameof(CipherKey), "1 to 256 bytes long");
        Require(Encoding.UTF8.GetByteCount(TextKey) is 0 or 32, nameof(TextKey), "32 bytes long");
        Require(IsWebAddress(ServerUrl), nameof(ServerUrl), WebAddress);
        Require(IsWebAddress(ConfigStorageUrl), nameof(ConfigStorageUrl), WebAddress);
        Require(IsWebAddress(BundleHostUrl), nameof(BundleHostUrl), WebAddress);
        Require(IsWebAddress(PictureHostUrl), nameof(PictureHostUrl), WebAddress);
        Require(IsPrivate(ConfigStorageUrl), nameof(ConfigStorageUrl), PrivateAddress);
        Require(IsPrivate(PictureHostUrl), nameof(PictureHostUrl), PrivateAddress);
    }
}
