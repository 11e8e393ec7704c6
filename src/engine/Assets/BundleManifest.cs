using System.Text.Json;
using System.Text.Json.Serialization;

namespace Marrowick.Engine;

/// <summary>
/// What a bundle holds, so that the game can lay out pictures and time sounds without decoding either.
/// A bundle is a zip file of this manifest and the entries that it names.
/// </summary>
public sealed record BundleManifest(
    Dictionary<string, ImageEntry> Images,
    Dictionary<string, ClipEntry> Clips,
    List<string> Fonts)
{
    public const string EntryName = "manifest.json";

    /// <summary>The zip entry of an image: PNG or WebP bytes.</summary>
    public static string ImagePath(string name) => $"images/{name}";

    public static string ClipPath(string name) => $"clips/{name}.ogg";

    public static string FontPath(string name) => $"fonts/{name}.ttf";

    public static BundleManifest Read(Stream json) =>
        JsonSerializer.Deserialize(json, ManifestJson.Default.BundleManifest) ?? throw new JsonException("The manifest is empty.");

    public void Write(Stream json) => JsonSerializer.Serialize(json, this, ManifestJson.Default.BundleManifest);
}

/// <summary>An image's size in stage units, whatever its pixels, and the nine-slice borders that do not stretch.</summary>
public sealed record ImageEntry(float Width, float Height, float BorderX = 0, float BorderY = 0);

public sealed record ClipEntry(float Seconds);

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(BundleManifest))]
internal sealed partial class ManifestJson : JsonSerializerContext;
