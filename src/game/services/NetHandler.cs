namespace Brindlow;

/// <summary>The game's link to its own server: the server's time, and the mirror of the player's record.</summary>
public sealed class NetHandler : Component
{
    public const string TimePath = "netTime";
    public const string UpdatePath = "update";
    public const string UpdateField = "data";

    private const float TimeFetchSeconds = 10;

    /// <summary>Enough of a refused answer to tell what came instead; a captive portal can send a whole page.</summary>
    private const int ShownAnswerLength = 60;

    public static NetHandler instance => Singleton<NetHandler>.Instance;

    /// <summary>The time as the server wrote it; null before the first fetch and after a failed one.</summary>
    public string? netTimeString { get; private set; }

    public DateTime? netTime => TimeText.TryRead(netTimeString, out var time) ? time : null;

    /// <summary>Ends with "OnFetchNetTimeNotifictation", whether a time came or not.</summary>
    public void FetchNetTime() => StartRoutine(FetchNetTimeRequest());

    /// <summary>Uploads the record's summary and adopts the server's copy if it is newer. Ends with "OnSynDataNotifictation".</summary>
    public void SynDataToNet(float timeout) => StartRoutine(SynDataToNetRequest(timeout));

    public IEnumerator<Wait> SynDataToNetRequest(float timeout)
    {
        var summary = DBHandler.instance.netData;
        summary["adid"] = RamData.advertisingId;
        summary["fbid"] = FBHandler.instance.user.userId ?? "";
        using var call = Http.Post(RemoteService.GameServer, UpdatePath, UpdateField, Rc4Helper.EncodeRC4(Json.Write(summary)));
        var deadline = Clock.RealTime + timeout;
        while (Clock.RealTime < deadline && !call.IsDone)
        {
            yield return Wait.Frame;
        }

        if (Succeeded(call, deadline, "The record sync"))
        {
            Adopt(call.Text);
        }

        NotificationCenter.Post(Notifications.OnSynDataNotifictation);
    }

    protected override void Created() => Singleton<NetHandler>.TrySet(this);

    private static bool Succeeded(HttpCall call, double deadline, string errand)
    {
        var error = Clock.RealTime < deadline ? call.Error : "the server did not answer in time.";
        if (error is not null)
        {
            Log.Warning($"{errand} failed: {error}");
        }

        return error is null;
    }

    private static void Adopt(string body)
    {
        var answer = Json.ParseObject(Rc4Helper.DecodeRC4(body.Trim()));
        if (answer.Member("code") is double code && (int)code == 0 && answer.Member("data") is Dictionary<string, object?> copy)
        {
            DBHandler.instance.netData = copy;
        }
        else
        {
            Log.Warning("The record sync failed: the server refused it, or its answer cannot be read.");
        }
    }

    private static string? ReadTime(string answer)
    {
        if (TimeText.TryRead(answer, out _))
        {
            return answer;
        }

        var shown = answer.Length > ShownAnswerLength ? answer[..ShownAnswerLength] + "…" : answer;
        Log.Warning($"The time fetch failed: the answer \"{shown}\" is not a time.");
        return null;
    }

    private IEnumerator<Wait> FetchNetTimeRequest()
    {
        using var call = Http.Get(RemoteService.GameServer, TimePath);
        var deadline = Clock.RealTime + TimeFetchSeconds;
        while (Clock.RealTime < deadline && !call.IsDone)
        {
            yield return Wait.Frame;
        }

        netTimeString = Succeeded(call, deadline, "The time fetch") ? ReadTime(call.Text) : null;
        NotificationCenter.Post(Notifications.OnFetchNetTimeNotifictation);
    }
}
