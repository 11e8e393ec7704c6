namespace Brindlow;

/// <summary>The way into the game, for a window or a tool. The host has set the platform's singletons on the current stage.</summary>
public static class MarrowickGame
{
    /// <summary>Starts with the loading scene, which leads to the lobby or, given a theme key, straight into that machine.</summary>
    public static void Start(string? machineKey = null)
    {
        Scenes.Register(SceneNames.Loading, SceneLoading.Create);
        Scenes.Register(SceneNames.Lobby, SceneLobby.Create);
        Scenes.Register(SceneNames.SlotGame, SceneSlotGame.Create);
        if (machineKey is null) SceneLoading.GoToLobby();
        else SceneLoading.GoToMachine(machineKey);
    }
}
