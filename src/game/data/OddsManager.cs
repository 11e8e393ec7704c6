/*
 * Downloads a machine's odds file and keeps its bytes on disk under the same relative path.
 * Created registers the instance and prepares the folder; FetchOdd then starts the Fetch routine,
 * which waits for the answer and either saves it or logs a copy already at hand. Disk faults end
 * as warnings.
 */
namespace Brindlow;

/// <summary>Mirrors a machine's odds file from the configuration storage into the data folder, for diagnosis. Play never reads it.</summary>
public sealed class OddsManager : Component
{
    private const string Folder = "odds";
    private const double TimeoutSeconds = 10;

    public static OddsManager instance => Singleton<OddsManager>.Instance;

    public void FetchOdd(string themeKey) => StartRoutine(Fetch($"{Folder}/{Config.KnownThemeKey(themeKey)}"));

    protected override void Created()
    {
        if (!Singleton<OddsManager>.TrySet(this) || Singleton<GameFolders>.OrNull is not { } folders)
        {
            return;
        }

        try
        {
            Directory.CreateDirectory(Path.Combine(folders.Data, Folder));
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            Log.Warning($"ERROR: {error.Message}");
        }
    }

    private static IEnumerator<Wait> Fetch(string path)
    {
        var deadline = Clock.RealTime + TimeoutSeconds;
        using var call = Http.Get(RemoteService.ConfigStorage, "fennimoor/" + path);
        // Ends at the answer or after 10 seconds of real time, whichever comes first; the outcome
        // is read from call.Error only after this.
        yield return Wait.Until(() => call.IsDone || Clock.RealTime >= deadline);
        call.Fail("The storage did not answer in time.");

        var saved = Path.Combine(GameFolders.Current.Data, path);
        try
        {
            if (call.Error is null)
            {
                // Created merely logs a failure to make the folder, so the write cannot count on
                // it.
                Directory.CreateDirectory(Path.GetDirectoryName(saved)!);
                Disk.Replace(saved, call.Bytes);
            }
            else
            {
                Log.Warning($"ERROR: {call.Error}");
                // Logs the copy saved earlier, or the one in the streaming assets if there is
                // none.
                Log.Info(File.ReadAllText(File.Exists(saved) ? saved : Util.GetStreamingAssetsPath(path)));
            }
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            Log.Warning($"ERROR: {error.Message}");
        }
    }
}
