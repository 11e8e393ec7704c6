namespace Marrowick.Content;

/// <summary>The bundles that the game knows, and where each is put.</summary>
public static class Bundles
{
    public const string Common = "common";

    private static readonly string[] Packaged =
    [
        "Farm", "GodOfWealth", "Ocean", "Pixie", "Kalundra", "Irish", "Animal", "Arab", "India", "Pharaoh", "Mardigras", "Zeus",
        "FarmTestVideo",
    ];

    /// <summary>The second series, which the player downloads from the bundle host.</summary>
    private static readonly string[] Remote = ["TigerDragon", "Witch", "LuckyVegas", "RedHat", "ThreePigs", "Alice", "Troy"];

    public static IReadOnlyList<string> Themes { get; } = [.. Packaged, .. Remote];

    public static IReadOnlyList<string> All { get; } = [Common, .. Themes];

    public static string FileOf(string key) => Path.Combine(Remote.Contains(key) ? "remote" : "android", key.ToLowerInvariant());

    public static string UrlOf(string key) => Remote.Contains(key) ? $"bundles/{key.ToLowerInvariant()}" : "";

    public static string? Find(string text) => All.FirstOrDefault(key => key.Equals(text, StringComparison.OrdinalIgnoreCase));
}

/// <summary>A fault of the content or its prerequisites, told to the user in one sentence.</summary>
public sealed class BakeException(string message) : Exception(message);
