namespace Marrowick.Sandbox;

/// <summary>Keeps one summary of the record for each player: the one with the highest revision that it has been sent.</summary>
public sealed class GameServer(IRecordTable records, string cipherKey)
{
    public const int Success = 0;
    public const int BadInput = 1;
    public const int StorageFailed = 2;

    private readonly RC4 _cipher = new(cipherKey);

    /// <summary>Takes an enciphered summary, and answers, enciphered, with a code and on success the copy that is kept.</summary>
    public string Update(string? data)
    {
        var summary = Json.ParseObject(Rc4Helper.DecodeRC4(data, _cipher));
        if (summary is null || RecordSummary.FirstUnsound(summary) is not null || PlayerOf(summary) is not { } player)
        {
            return Answer(BadInput);
        }

        try
        {
            var copy = Json.Write(RecordSummary.Keys.ToDictionary(key => key, key => summary[key]));
            return Answer(Success, Json.ParseObject(records.KeepNewer(player, (double)summary["ver"]!, copy)));
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            return Answer(StorageFailed);
        }
    }

    private static string? PlayerOf(Dictionary<string, object?> summary) =>
        summary.TextMember("fbid") is { Length: > 0 } socialId ? $"fbid:{socialId}"
        : summary.TextMember("adid") is { Length: > 0 } deviceId ? $"adid:{deviceId}"
        : null;

    private string Answer(int code, object? copy = null) =>
        Rc4Helper.EncodeRC4(Json.Write(new Dictionary<string, object?> { ["code"] = code, ["data"] = copy }), _cipher);
}
