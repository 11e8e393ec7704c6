namespace Marrowick.Desktop;

/// <summary>The log in the data folder. When it is full it becomes the older log, and the one before that is dropped.</summary>
public sealed class LogFile(string folder, long maxBytes = 1 << 20) : IDisposable
{
    public const string Name = "marrowick.log";
    public const string OlderName = "marrowick.1.log";

    private readonly Lock _writing = new();
    private StreamWriter? _writer;

    /// <summary>May be called on any thread.</summary>
    public void Write(LogLevel level, string message)
    {
        lock (_writing)
        {
            try
            {
                var path = Path.Combine(folder, Name);
                _writer ??= new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0)) { AutoFlush = true };
                _writer.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message.ReplaceLineEndings("\n    ")}");
                if (_writer.BaseStream.Length < maxBytes) return;
                Dispose();
                File.Move(path, Path.Combine(folder, OlderName), overwrite: true);
            }
            catch (Exception error) when (Disk.IsFault(error))
            {
                // A full disk must not stop the game; the player hears of it from the saving.
            }
        }
    }

    public void Dispose()
    {
        lock (_writing)
        {
            _writer?.Dispose();
            _writer = null;
        }
    }
}
