namespace Marrowick.Sandbox;

/// <summary>The requests that friends have sent the player: a gift and an ask to begin with, then their answers to asks.</summary>
internal sealed class ReceivedRequests
{
    private readonly Saved _requests = new("social.requests");
    private readonly Saved _lastId = new("social.lastRequest");

    public List<Dictionary<string, object?>> ToJson()
    {
        if (_requests.Text is null)
        {
            Add(Person.Friends[0], FBHandler.GiftData);
            Add(Person.Friends[1], FBHandler.AskData);
        }

        return [.. _requests.Rows.Select(ToJson).OfType<Dictionary<string, object?>>()];
    }

    public bool Delete(string id) => _requests.Remove(id);

    /// <summary>A friend answers an ask with a gift, but like any player sends only one in each interval.</summary>
    public void Ask(Person friend)
    {
        var lastGift = new Saved($"social.lastGift.{friend.Id}");
        if ((Clock.Now - TimeText.Stored(lastGift.Text)).TotalSeconds >= Config.FRIEND_FREECOIN_SECOND_INTERVAL)
        {
            lastGift.Text = TimeText.Write(Clock.Now);
            Add(friend, FBHandler.GiftData);
        }
    }

    private static Dictionary<string, object?>? ToJson(string[] row) =>
        row is [var id, var from, var data] && Person.WithId(from) is { } sender
            ? new() { ["id"] = id, ["from"] = sender.ToJson(), ["message"] = $"From {sender.Name}", ["data"] = data }
            : null;

    private void Add(Person sender, string data) => _requests.Add($"{_lastId.Next()}_{Person.Player.Id}", sender.Id, data);
}
