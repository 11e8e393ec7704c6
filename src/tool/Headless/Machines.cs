namespace Marrowick.Tool;

/// <summary>The machines that the tools can be pointed at.</summary>
public static class Machines
{
    /// <summary>The demonstration machine has no odds.</summary>
    public const string Demonstration = "FarmTestVideo";

    /// <summary>The keys of the machines that exist, in lobby order, then the demonstration.</summary>
    public static IReadOnlyList<string> Built { get; } = [.. Config.LEVELS.Append(Demonstration).Where(key => new ThemeCatalog().IsBuilt(LevelOf(key)))];

    public static enumLEVELTYPE LevelOf(string key) => Config.LEVELID_LEVELNAMES.First(level => level.Value == key).Key;
}
