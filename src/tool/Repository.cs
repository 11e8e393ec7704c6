namespace Marrowick.Tool;

/// <summary>The checkout that this tool was built from.</summary>
internal static class Repository
{
    public static string Root { get; } = Path.GetFullPath(Path.Combine(Desktop.LaunchOptions.ContentFolder, "..", ".."));
}
