namespace Marrowick.Desktop;

/// <summary>How the game is started.</summary>
public sealed record LaunchOptions
{
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), Config.APP_NAME);

    public bool Developer { get; init; }

    /// <summary>The theme key of a machine to go straight into.</summary>
    public string? Machine { get; init; }

    public Viewport Size { get; init; } = new(1280, 720);

    public bool Vsync { get; init; } = true;

    /// <summary>The baked content: beside the program in an installed game, or further up among a build's artifacts.</summary>
    public static string ContentFolder
    {
        get
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            {
                var content = Path.Combine(folder.FullName, "content");
                if (File.Exists(Path.Combine(content, "android", "common"))) return content;
            }

            throw new StartupException("The game's pictures and sounds have not been baked: start it with ./play.");
        }
    }
}
