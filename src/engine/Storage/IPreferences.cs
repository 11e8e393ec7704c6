namespace Marrowick.Engine;

/// <summary>
/// Texts by key that outlive the process. A change can be read back at once, and is saved at the end of the frame together
/// with all the others of that frame, or not at all.
/// </summary>
public interface IPreferences
{
    /// <summary>Small files that are saved in the same step as the texts.</summary>
    IFileStore Files { get; }

    /// <summary>The store was found damaged on opening, and holds its last backup or nothing.</summary>
    bool WasDamaged { get; }

    /// <summary>Why changes are not reaching the disk; null while they are. They are kept, and tried again.</summary>
    string? SaveError { get; }

    /// <summary>Saving has begun to fail, or works again.</summary>
    event Action? SaveErrorChanged;

    string? Get(string key);

    void Set(string key, string value);

    /// <summary>Sets a text that is costly to make: it is asked for only when it is read or saved.</summary>
    void Set(string key, Func<string> produce);

    void Remove(string key);
}

/// <summary>Small files of the data folder, by name.</summary>
public interface IFileStore
{
    /// <summary>The file's bytes, or null when there is none. Throws what <see cref="Disk.IsFault"/> names.</summary>
    byte[]? Read(string name);

    void Write(string name, byte[] bytes);

    /// <summary>Keeps a damaged file under another name.</summary>
    void SetAside(string name);
}
