namespace Marrowick.Engine;

/// <summary>File operations that leave nothing half done.</summary>
public static class Disk
{
    internal const string UnfinishedSuffix = ".unfinished";

    /// <summary>Whether the exception comes from the disk or from what was on it, rather than from a bug.</summary>
    public static bool IsFault(Exception error) => error is IOException or UnauthorizedAccessException or InvalidDataException;

    /// <summary>Replaces a file in one step. <paramref name="durable"/> waits until the bytes would survive a power cut.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes, bool durable = false)
    {
        var unfinished = $"{path}.{Guid.NewGuid():N}{UnfinishedSuffix}";
        try
        {
            using (var file = new FileStream(unfinished, FileMode.CreateNew, FileAccess.Write))
            {
                file.Write(bytes);
                file.Flush(durable);
            }

            File.Move(unfinished, path, overwrite: true);
        }
        catch
        {
            TryDelete(unfinished);
            throw;
        }
    }

    /// <summary>Clears away what a killed process left of its replacements.</summary>
    public static void DeleteUnfinished(string folder) => Array.ForEach(Directory.GetFiles(folder, "*" + UnfinishedSuffix), TryDelete);

    /// <summary>Renames a damaged file, if there is one, so that it is out of the way but not lost.</summary>
    public static void SetAside(string path)
    {
        if (File.Exists(path))
        {
            File.Move(path, DamagedName(path, Path.Exists));
        }
    }

    /// <summary>The first of "name.damaged-1", "name.damaged-2"… that is not taken.</summary>
    public static string DamagedName(string name, Func<string, bool> isTaken) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{name}.damaged-{number}").First(candidate => !isTaken(candidate));

    public static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (IsFault(error))
        {
            // A file that cannot be deleted only takes up room.
        }
    }
}
