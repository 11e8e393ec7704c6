namespace Marrowick.Engine;

/// <summary>
/// A store for tests and tools. One that is set as the stage's <see cref="IPreferences"/> without
/// <see cref="PreferenceStore.Attach"/> never commits, and so never pays for making the texts that nobody reads.
/// </summary>
public sealed class MemoryPreferences : PreferenceStore
{
    /// <summary>The texts as of the last commit.</summary>
    public Dictionary<string, string> SavedTexts { get; private init; } = [];

    /// <summary>The files as of the last commit.</summary>
    public Dictionary<string, byte[]> SavedFiles { get; private init; } = [];

    /// <summary>How many commits had something to save, and saved it.</summary>
    public int Saves { get; private set; }

    /// <summary>While true, every save fails as on a full disk.</summary>
    public bool DiskFull { get; set; }

    /// <summary>The store that a new game would find if this one were killed now.</summary>
    public MemoryPreferences Reopen() => new() { SavedTexts = new(SavedTexts), SavedFiles = new(SavedFiles) };

    protected override string? ReadText(string key) => SavedTexts.GetValueOrDefault(key);

    protected override byte[]? ReadFile(string name) => SavedFiles.GetValueOrDefault(name);

    protected override void SetFileAside(string name)
    {
        if (SavedFiles.Remove(name, out var bytes))
        {
            SavedFiles[Disk.DamagedName(name, SavedFiles.ContainsKey)] = bytes;
        }
    }

    protected override void Save(Dictionary<string, string?> texts, Dictionary<string, byte[]> files)
    {
        if (DiskFull)
        {
            throw new IOException("The disk is full.");
        }

        Apply(texts, SavedTexts);
        foreach (var (name, bytes) in files)
        {
            SavedFiles[name] = bytes;
        }

        Saves++;
    }
}
