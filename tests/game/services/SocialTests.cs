/*
 * Drives FBHandler through login, friends, avatars, gifts and requests against the sandbox's
 * social service. Most tests log in first, bend one errand with Misbehave, and then read the
 * handler's friends and messages or the record. Requests arrive through CheckIncomingMessage and
 * leave through DeleteMessage, while a gift leaves its mark in the record as the time last sent to
 * that friend. Login, deletion and logout have to hold beyond the session, so some tests log in
 * again or restart from a killed game.
 */
using Marrowick.Sandbox;

namespace Marrowick.Tests;

public sealed class SocialTests : IDisposable
{
    private const string Friend = "1003";
    private const string Profile = """{"id":"1","name":"Me","friends":{"data":[{"id":"2","name":"Ann"},{"id":"3","name":"Bo"}]}}""";

    /// <summary>
    /// Only a and e are usable: a wraps its keyword in JSON text and e lacks a message, yet both
    /// are accepted. The others have unknown data, no sender, a sender id of two dots, or are no
    /// object at all.
    /// </summary>
    private const string Inbox = """
        {"data":[
          {"id":"a","from":{"id":"../x?y","name":"<b>Eve"},"message":"m","data":"{\"sendcoin\": 1}"},
          {"id":"b","from":{"id":"2","name":"Ann"},"message":"m","data":"{}"},
          {"id":"c","message":"m","data":"sendcoin"},
          {"id":"d","from":{"id":"..","name":"Dot"},"message":"m","data":"sendcoin"},
          7,
          {"id":"e","from":{"id":"2","name":"Ann"},"data":"askcoin"}]}
        """;

    private readonly OnlineStage _game = new();

    private FBHandler Social => _game.Social;

    [Fact]
    public void A_login_brings_friends_and_requests_and_is_remembered_until_the_logout()
    {
        // A declined login still announces a change once, so whoever waits for the outcome hears
        // of it.
        Social.Login();
        _game.Answer(accept: false);
        Assert.Equal((false, 1), (Social.IsLoggedIn, _game.Heard(Notifications.OnFBConnectChangedNotifictation)));

        _game.LoggedIn();
        // The login by itself leads to one sync of the record.
        Assert.Equal(1, _game.Heard(Notifications.OnSynDataNotifictation));
        Assert.Equal(Person.Friends.Select(friend => friend.Name), Social.friends.Values.Select(friend => friend.name));
        // One avatar for each friend and one for the player.
        Assert.Equal(Person.Friends.Count + 1, Social.avatars.Count);
        Assert.Equal([FBHandler.GiftData, FBHandler.AskData], Social.messages.Values.Select(message => message.data));
        // Neither the advertising id nor the player's name may get into the log.
        Assert.DoesNotContain(_game.Lines, line => line.Text.Contains(RamData.advertisingId) || line.Text.Contains(Person.Player.Name));

        // One of the two requests is deleted and given one frame before the game is killed, so the
        // restarted game should find only the other.
        Social.DeleteMessage(Social.messages.Keys.First());
        _game.Stage.Step();
        using var restarted = new OnlineStage(killed: _game);
        Assert.Equal((Person.Player.Id, 1), (restarted.Social.user.userId, restarted.Social.messages.Count));

        // The check is still under way at the logout. Its answer may arrive within the following
        // second and must not fill the list again.
        restarted.Social.CheckIncomingMessage();
        restarted.Social.Logout();
        restarted.Stage.Run(1);
        Assert.Equal((false, 0), (Util.HasFbidOrDeviceId(), restarted.Social.messages.Count));
    }

    /// <summary>
    /// In the last row the answer is valid JSON but holds an error in place of recipients, so the
    /// gift is not counted.
    /// </summary>
    [Theory]
    [InlineData(true, Fault.None, "", true)]
    [InlineData(false, Fault.None, "", false)]
    [InlineData(true, Fault.Fail, "", false)]
    [InlineData(true, Fault.Garbage, """{"error":"bad token"}""", false)]
    public void A_gift_counts_as_sent_only_when_the_answer_names_its_recipients(bool accept, Fault fault, string text, bool counts)
    {
        _game.LoggedIn();
        Misbehave(Errand.SendRequest, text, fault);
        Social.SendFreeCoin(Friend);
        _game.Answer(accept);
        // The record was never marked for this friend, so any value other than LONGTIMEAGO means
        // that the gift was counted.
        Assert.Equal(counts, _game.Record.GetLastSendFreeCoinLocalTimeStr(Friend) != Config.LONGTIMEAGO);
    }

    [Fact]
    public void A_friend_answers_asks_with_one_gift_an_hour()
    {
        _game.LoggedIn();
        // Each pair gives the seconds to let pass before asking and the gifts expected in all. The
        // asks fall at about 0, 60 and 3660 s: the second is too soon after the first gift, the
        // third is not.
        foreach (var (seconds, gifts) in new[] { (0, 1), (60, 1), (3600, 2) })
        {
            _game.Stage.Step(seconds);
            Social.AskForFreeCoin([Friend]);
            _game.Answer();
            _game.Await(Notifications.OnMessageNotifictation, Social.CheckIncomingMessage);
            Assert.Equal(gifts, Social.messages.Values.Count(message => message is { from: Friend, data: FBHandler.GiftData }));
        }
    }

    [Fact]
    public void A_request_whose_deletion_failed_does_not_come_back()
    {
        // The server keeps a request whose deletion failed and sends it again at the next login,
        // so the handler has to remember the id itself, even across a logout.
        _game.LoggedIn().Faults[Errand.DeleteRequest] = Fault.Fail;
        var gift = Social.messages.Keys.First();
        Social.DeleteMessage(gift);
        Social.Logout();
        _game.LoggedIn();
        Assert.NotEqual(gift, Assert.Single(Social.messages.Keys));
    }

    /// <summary>
    /// After an outage of 3 s a further attempt succeeds. After 60 s the attempts have ended, and a
    /// healthy minute brings no profile.
    /// </summary>
    [Theory]
    [InlineData(Fault.Fail, 3, true)]
    [InlineData(Fault.Garbage, 3, true)]
    [InlineData(Fault.Fail, 60, false)]
    public void The_profile_is_asked_for_again_but_not_for_ever(Fault fault, float outageSeconds, bool arrives)
    {
        // The fault has to be in place before the login, which is what asks for the profile.
        _game.Faults[Errand.Profile] = fault;
        _game.LoggedIn().Stage.Run(outageSeconds);
        _game.Faults[Errand.Profile] = Fault.None;
        _game.Stage.Run(60);
        Assert.Equal(arrives, Util.HasFbidOrDeviceId());
    }

    [Fact]
    public void Malformed_requests_are_skipped_and_ids_stay_one_path_segment()
    {
        _game.LoggedIn();
        List<string> paths = [];
        Singleton<IHttp>.Set(new LocalHttp(request =>
        {
            paths.Add(request.Path);
            // Three bytes are no picture, so the handler has to fall back to a placeholder and say
            // so in the log.
            return [1, 2, 3];
        }));
        Misbehave(Errand.ReadRequests, Inbox);
        _game.Await(Notifications.OnAvatarNotifictation, Social.CheckIncomingMessage);
        Assert.Equal(["a", "e"], Social.messages.Keys);
        // Four of the six entries are left out but three are counted, so one is dropped without
        // being called malformed.
        Assert.Contains(_game.Lines, line => line.Text.StartsWith("3 of the received requests", StringComparison.Ordinal));
        // The sender's id becomes part of a path. Escaping turns its slash and question mark into
        // %2F and %3F, so they open no new segment or query. Escaping leaves dots as they are,
        // which is why an id of two dots has to be refused outright.
        Assert.Equal(["/..%2Fx%3Fy/picture?width=128&height=128", "/2/picture?width=128&height=128"], paths);
        Assert.Contains(_game.Lines, line => line.Text.Contains("placeholder", StringComparison.Ordinal));

        // An answer that cannot be read leaves the two requests of the last good one in place.
        Misbehave(Errand.ReadRequests, "<html>");
        Social.CheckIncomingMessage();
        _game.Stage.Run(0.1f);
        Assert.Equal(2, Social.messages.Count);
    }

    [Theory]
    [InlineData(Errand.Profile, Profile)]
    [InlineData(Errand.ReadRequests, Inbox)]
    public void No_damaged_answer_throws_or_leaves_a_hole(Errand errand, string sound)
    {
        // One game takes all the answers in turn. Entries may be missing afterwards, but one that
        // is present needs a sender or user id that is not empty, and its texts may not be null.
        Mutations.Feed(Mutations.OfJson(sound, 3000), answer =>
        {
            Misbehave(errand, answer);
            _game.LoggedIn();
            Assert.All(Social.friends, friend => Assert.True(friend.Value is { userId.Length: > 0, name: not null }));
            Assert.All(Social.messages, message => Assert.True(message.Value is { from.Length: > 0, fromName: not null, data: not null }));
        }, _game.Stage);
    }

    [Fact]
    public void A_damaged_answer_to_a_gift_counts_it_only_if_it_still_names_the_friend()
    {
        const string Sound = $$"""{"to":["{{Friend}}"]}""";
        _game.LoggedIn();
        // The undamaged answer goes last, so the check after the loop can expect a counted gift.
        Mutations.Feed(Mutations.OfJson(Sound, 3000).Append(Sound), answer =>
        {
            _game.Lines.Clear();
            // The mark is reset each time; otherwise a gift counted earlier would pass for this
            // one.
            _game.Record.SendFreeCoinToFriend(Friend, Config.LONGTIMEAGO);
            Misbehave(Errand.SendRequest, answer);
            Social.SendFreeCoin(Friend);
            _game.Answer();
            // A counted gift requires the friend's id, in quotes, to have survived the damage; one
            // that is not counted has to be explained in the log.
            if (_game.Record.GetLastSendFreeCoinLocalTimeStr(Friend) != Config.LONGTIMEAGO)
                Assert.Contains($"\"{Friend}\"", answer, StringComparison.Ordinal);
            else
                Assert.Contains(_game.Lines, line => line.Text.StartsWith("The gift is not counted", StringComparison.Ordinal));
        }, _game.Stage);

        Assert.NotEqual(Config.LONGTIMEAGO, _game.Record.GetLastSendFreeCoinLocalTimeStr(Friend));
    }

    [Fact]
    public void A_damaged_picture_is_shown_or_refused()
    {
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(48, 32));
        surface.Canvas.Clear(SkiaSharp.SKColors.Coral);
        using var image = surface.Snapshot();
        foreach (var format in (SkiaSharp.SKEncodedImageFormat[])[SkiaSharp.SKEncodedImageFormat.Png, SkiaSharp.SKEncodedImageFormat.Jpeg])
        {
            var sound = image.Encode(format, 90).ToArray();
            Assert.NotNull(Sprite.FromBytes("sound", sound));
            // A null from either step is a proper refusal and only an exception fails the test.
            // Decoded pictures are disposed at once, since their pixels are held in native memory.
            Mutations.Feed(Mutations.OfBytes(sound, 2000), damaged => Sprite.FromBytes("damaged", damaged)?.Decode()?.Dispose());
        }
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The garbage text is shared by the errands, so two of them cannot be given different texts at
    /// the same time.
    /// </summary>
    private void Misbehave(Errand errand, string text, Fault fault = Fault.Garbage) =>
        (_game.Faults[errand], _game.Faults.GarbageText) = (fault, text);
}
