namespace Brindlow;

/// <summary>What the scenes and services pass to each other while the game runs. None of it is saved.</summary>
public static class RamData
{
    private static readonly StageLocal<Values> Local = new(() => new Values());

    /// <summary>The theme key of the machine being entered or played; empty in the lobby.</summary>
    public static string strLevelName { get => Local.Value.LevelName; set => Local.Value.LevelName = value; }

    /// <summary>Where flying coins land: the top bar's counter.</summary>
    public static Vector2 coinCollectionEndPos { get => Local.Value.CoinTarget; set => Local.Value.CoinTarget = value; }

    /// <summary>The seconds that the top bar takes to count to the coin change announced next.</summary>
    public static float coinChangeTime { get => Local.Value.CoinChangeTime; set => Local.Value.CoinChangeTime = value; }

    /// <summary>Where the loading scene goes next.</summary>
    public static string targetScene { get => Local.Value.TargetScene; set => Local.Value.TargetScene = value; }

    public static string advertisingId { get => Local.Value.AdvertisingId; set => Local.Value.AdvertisingId = value; }

    /// <summary>When the player last removed the rewarded video's row from the inbox.</summary>
    public static DateTime rewardVideoRemoveTimeInbox { get => Local.Value.VideoRemoved; set => Local.Value.VideoRemoved = value; }

    /// <summary>The current scene's parent for pop-ups that have none of their own.</summary>
    public static Node? popParent { get => Local.Value.PopParent; set => Local.Value.PopParent = value; }

    private sealed class Values
    {
        public string LevelName = "";
        public Vector2 CoinTarget;
        public float CoinChangeTime = 1;
        public string TargetScene = SceneNames.Lobby;
        public string AdvertisingId = "";
        public DateTime VideoRemoved = DateTime.MinValue;
        public Node? PopParent;
    }
}
