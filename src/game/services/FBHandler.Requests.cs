/*
 * Sends app requests and keeps the received ones that concern coins in mMessages.
 * CheckIncomingMessage runs once the profile has been read; its callback rebuilds the map from the
 * network's list, leaves out settled requests, starts downloads for senders without a picture and
 * announces the result. DeleteMessage settles a request locally before it asks the network to
 * delete it.
 */
namespace Brindlow;

// App requests: invitations, gifts of coins and asks for them, sent and received.
public sealed partial class FBHandler
{
    /// <summary>
    /// With two dollar signs, only doubled braces interpolate and single ones stay literal. The
    /// result is a JSON object whose one key is the configured word, the same word that
    /// IsAboutCoins looks for.
    /// </summary>
    public const string AskData = $$"""{"{{Config.FB_ASKCOIN_KEY}}": 1}""";
    public const string GiftData = $$"""{"{{Config.FB_SENDCOIN_KEY}}": 1}""";

    private const string RequestTitle = $"Play {Config.APP_NAME} with me!";

    private readonly OrderedDictionary<string, FBMessage> mMessages = [];

    /// <summary>Requests that the player has dealt with. The network may list one again, if its deletion is slow or fails.</summary>
    private readonly HashSet<string> settledMessages = [];

    /// <summary>The received gifts and asks by request id, in the network's order.</summary>
    public IReadOnlyDictionary<string, FBMessage> messages => mMessages;

    public void InviteFriends() =>
        Network.Send(new(RequestTitle, $"{Config.APP_NAME} is a awsome slots game! Check it out", "{}", Filter: AppRequest.NonPlayers));

    public void AskForFreeCoin(IReadOnlyList<string> ids) =>
        Network.Send(new(RequestTitle, $"Give me one heart in {Config.APP_NAME}", AskData, ids));

    public void SendFreeCoin(string id) =>
        Network.Send(new(RequestTitle, $"Give you some free coins in {Config.APP_NAME}", GiftData, [id]), answer =>
        {
            // An error or unreadable text leaves null here, and the JSON readers pass null on, so
            // such an answer ends in the warning below. A cancelled request is neither recorded
            // nor warned about.
            var sent = answer.Error is null ? Json.ParseObject(answer.Text) : null;
            // The list holds untyped values, so the id matches only an entry that is a string with
            // the same text.
            if (sent.ListMember("to")?.Contains(id) == true)
            {
                DBHandler.instance.SendFreeCoinToFriend(id, TimeText.Write(Clock.Now));
            }
            else if (sent.Member("cancelled") is not true)
            {
                Log.Warning(answer.Error ?? "The gift is not counted as sent: the answer does not name its recipient.");
            }
        });

    public void CheckIncomingMessage()
    {
        if (Network.UserId is { } id)
        {
            Get($"/{Uri.EscapeDataString(id)}/apprequests", CheckIncomingMessageCallback);
        }
    }

    public void DeleteMessage(string messageId)
    {
        // Settled before the network is asked, so that a list arriving before the deletion takes
        // effect cannot bring the request back.
        settledMessages.Add(messageId);
        mMessages.Remove(messageId);
        NotificationCenter.Post(Notifications.OnMessageNotifictation);
        Network.Api(HttpMethod.Delete, $"/{Uri.EscapeDataString(messageId)}", DeleteMessageCallback);
    }

    private static void DeleteMessageCallback(SocialAnswer answer) => Log.Info(answer.Error ?? "DeleteMessageCallback success");

    /// <summary>
    /// Searches the raw text without parsing it, so spacing and other members in the data make no
    /// difference.
    /// </summary>
    private static bool IsAboutCoins(FBMessage message) =>
        message.data.Contains(Config.FB_SENDCOIN_KEY) || message.data.Contains(Config.FB_ASKCOIN_KEY);

    private void CheckIncomingMessageCallback(SocialAnswer answer)
    {
        // Returns before the map is cleared, so a failed check keeps the requests from the last
        // good one.
        if (answer.Error is not null || Json.ParseObject(answer.Text).ListMember("data") is not { } requests)
        {
            Log.Warning(answer.Error ?? "The received requests cannot be read.");
            return;
        }

        mMessages.Clear();
        var read = requests.Select(FBMessage.Read).ToList();
        WarnOfSkipped(read.Count(message => message is null), "received requests");
        foreach (var message in read.OfType<FBMessage>())
        {
            if (IsAboutCoins(message) && !settledMessages.Contains(message.messageId))
            {
                mMessages[message.messageId] = message;
            }
        }

        // Except also removes duplicates: a sender of three requests gets one download. ToList
        // completes the query before the routines start, since they add to mAvatars.
        foreach (var sender in mMessages.Values.Select(message => message.from).Except(mAvatars.Keys).ToList())
        {
            StartRoutine(LoadPictureEnumerator(sender));
        }

        if (mMessages.Count > 0)
        {
            NotificationCenter.Post(Notifications.OnMessageNotifictation);
        }
    }
}
