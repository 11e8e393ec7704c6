namespace Marrowick.Engine;

/// <summary>Gathers the changes of a frame and hands them to the storage below as one step, again and again if that fails.</summary>
public abstract class PreferenceStore : IPreferences, IFileStore
{
    /// <summary>A failing disk may also be a slow one, so it is not tried on every frame.</summary>
    internal const int FramesBetweenRetries = 60;

    // The running frame's changes stay apart from those of finished frames, so that half a frame is never written.
    private readonly Dictionary<string, Func<string?>> _frameTexts = [];
    private readonly Dictionary<string, byte[]> _frameFiles = [];
    private readonly Dictionary<string, string?> _unsavedTexts = [];
    private readonly Dictionary<string, byte[]> _unsavedFiles = [];
    private int _framesUntilRetry;

    public event Action? SaveErrorChanged;

    public IFileStore Files => this;

    public bool WasDamaged { get; protected init; }

    public string? SaveError { get; private set; }

    /// <summary>Makes this the current stage's store, saved at the end of each of its frames.</summary>
    public void Attach()
    {
        Singleton<IPreferences>.Set(this);
        Stage.Current.FrameEnded += Commit;
    }

    public string? Get(string key) =>
        _frameTexts.TryGetValue(key, out var produce) ? produce()
        : _unsavedTexts.TryGetValue(key, out var text) ? text
        : ReadText(key);

    public void Set(string key, string value) => _frameTexts[key] = () => value;

    public void Set(string key, Func<string> produce) => _frameTexts[key] = produce;

    public void Remove(string key) => _frameTexts[key] = () => null;

    byte[]? IFileStore.Read(string name) => _frameFiles.GetValueOrDefault(name) ?? _unsavedFiles.GetValueOrDefault(name) ?? ReadFile(name);

    void IFileStore.Write(string name, byte[] bytes) => _frameFiles[PlainName(name)] = bytes;

    void IFileStore.SetAside(string name) => SetFileAside(PlainName(name));

    /// <summary>Ends the frame: everything changed since the last commit is saved as one.</summary>
    public void Commit()
    {
        foreach (var (key, produce) in _frameTexts)
        {
            _unsavedTexts[key] = produce();
        }

        foreach (var (name, bytes) in _frameFiles)
        {
            _unsavedFiles[name] = bytes;
        }

        _frameTexts.Clear();
        _frameFiles.Clear();
        if (SaveError is null || --_framesUntilRetry <= 0)
        {
            SaveFinishedFrames();
        }
    }

    protected abstract string? ReadText(string key);

    protected abstract byte[]? ReadFile(string name);

    protected abstract void SetFileAside(string name);

    /// <summary>Writes all of it or none; a null text removes its key. Failure is an <see cref="IOException"/>.</summary>
    protected abstract void Save(Dictionary<string, string?> texts, Dictionary<string, byte[]> files);

    protected void SaveFinishedFrames()
    {
        if (_unsavedTexts.Count + _unsavedFiles.Count == 0)
        {
            return;
        }

        var earlierError = SaveError;
        try
        {
            Save(_unsavedTexts, _unsavedFiles);
            _unsavedTexts.Clear();
            _unsavedFiles.Clear();
            SaveError = null;
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            SaveError ??= error.Message;
            _framesUntilRetry = FramesBetweenRetries;
        }

        if (SaveError != earlierError)
        {
            SaveErrorChanged?.Invoke();
        }
    }

    protected static void Apply(Dictionary<string, string?> changes, Dictionary<string, string> texts)
    {
        foreach (var (key, text) in changes)
        {
            if (text is null)
            {
                texts.Remove(key);
            }
            else
            {
                texts[key] = text;
            }
        }
    }

    protected static bool IsPlainName(string name) => name.Length > 0 && name[0] != '.' && name.AsSpan().IndexOfAny("/\\:\0") < 0;

    private static string PlainName(string name) =>
        IsPlainName(name) ? name : throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(name));
}
