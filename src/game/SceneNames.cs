/*
 * Supplies the keys under which MarrowickGame registers the scene factories.
 */
namespace Brindlow;

/// <summary>The scenes by name.</summary>
public static class SceneNames
{
    public const string Loading = "Loading";
    public const string Lobby = "Lobby";
    public const string SlotGame = "SlotGame";
}
