/*
 * Tests the time fetch and the record sync against the sandbox's game server when it fails, keeps
 * silent, answers late or sends damaged text. A test sets the answer through the game's faults or
 * replaces the HTTP service, starts the request and runs stage time, then compares the notices
 * heard with the record. The tests on damaged text send thousands of mutations, and those that go
 * through the game share one running instance, so an earlier answer may affect a later one.
 */
using System.Text;
using Marrowick.Sandbox;

namespace Marrowick.Tests;

public sealed class NetHandlerTests : IDisposable
{
    private readonly OnlineStage _game = new();

    /// <summary>
    /// A failure or garbage is known at once, while silence ends only by a timeout, so that row
    /// runs just past ten seconds.
    /// </summary>
    [Theory]
    [InlineData(Fault.Fail, 0.1f)]
    [InlineData(Fault.Garbage, 0.1f)]
    [InlineData(Fault.Silence, 10.1f)]
    public void A_bad_server_ends_each_request_once_and_leaves_no_time(Fault fault, float seconds)
    {
        // A good fetch comes first, so the later drop from 2 to 0 shows that a time already known
        // is discarded.
        _game.Await(Notifications.OnFetchNetTimeNotifictation, _game.Net.FetchNetTime);
        Assert.Equal(2, Util.GetRemainFreeCoinTimes());

        _game.Faults[Errand.GameServer] = fault;
        _game.Net.FetchNetTime();
        _game.Net.SynDataToNet(5);
        // The requests have to end even while the game clock stands still.
        Clock.Scale = 0;
        _game.Stage.Run(seconds);
        Assert.Null(_game.Net.netTimeString);
        Assert.Equal(0, Util.GetRemainFreeCoinTimes());
        // The extra time would let a late second notice show. Two time notices are the good fetch
        // and the bad one.
        _game.Stage.Run(20);
        Assert.Equal((2, 1), (_game.Heard(Notifications.OnFetchNetTimeNotifictation), _game.Heard(Notifications.OnSynDataNotifictation)));
    }

    /// <summary>
    /// Nine coins mark the adopted copy and 2,000,000 the untouched record. Half a frame of timeout
    /// runs out before the answer is taken, so even code 0 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 9)]
    [InlineData(1, 5, 2_000_000)]
    [InlineData(0, Stage.StepSeconds / 2, 2_000_000)]
    public void A_newer_copy_is_adopted_only_with_code_0_and_in_time(int code, float timeout, double coins)
    {
        ServerAnswers(NewerCopy(code));
        _game.Net.SynDataToNet(timeout);
        _game.Stage.Run(0.1f);
        Assert.Equal((coins, 1), (_game.Record.GetCoin(), _game.Heard(Notifications.OnSynDataNotifictation)));
    }

    [Fact]
    public void The_summary_is_posted_enciphered_with_the_two_ids_last()
    {
        HttpRequest? sent = null;
        Singleton<IHttp>.Set(new LocalHttp(request =>
        {
            sent = request;
            return null;
        }));
        _game.Sync();
        Assert.Equal(("update", "data"), (sent!.Path, sent.Form!.Value.Key));
        // Cutting off the closing brace lets the ids be appended: {"a":1} would become
        // {"a":1,"adid":…,"fbid":…}.
        Assert.Equal(
            Json.Write(_game.Record.netData)[..^1] + $$""","adid":"{{RamData.advertisingId}}","fbid":""}""",
            Rc4Helper.DecodeRC4(sent.Form.Value.Value));
    }

    [Fact]
    public void No_damaged_answer_breaks_the_sync_or_the_record()
    {
        // The version rises with each answer, so a copy stays newer than any adopted before it,
        // unless the mutation struck the version itself.
        var ver = 100;
        Mutations.Feed(Mutations.OfJson(NewerCopy(0), 3000), answer =>
        {
            ServerAnswers(answer.Replace("\"ver\":99", $"\"ver\":{ver++}"));
            _game.Sync();
            Assert.Null(RecordSummary.FirstUnsound(_game.Record.netData));
        }, _game.Stage);

        // Starting from the killed game reads what was stored, which has to match the record in
        // memory.
        using var restarted = new OnlineStage(killed: _game);
        Assert.Equal(Json.Write(_game.Record.netData), Json.Write(restarted.Record.netData));
    }

    [Fact]
    public void The_server_keeps_only_sound_summaries_of_known_players()
    {
        var summary = _game.Record.netData;
        // The summary itself carries no id, since the ids are only added on posting, so the server
        // refuses it until one is set.
        Assert.Equal(GameServer.BadInput, Upload(Json.Write(summary)).Member("code") as double?);

        summary["adid"] = "device";
        var kept = 0;
        Mutations.Feed(Mutations.OfJson(Json.Write(summary), 3000), upload =>
        {
            var answer = Upload(upload);
            if (answer.Member("code") is 0.0)
            {
                kept++;
                Assert.Null(RecordSummary.FirstUnsound((Dictionary<string, object?>)answer.Member("data")!));
            }
        }, _game.Stage);
        // At least one mutation must be kept and one refused, or the loop would have proved
        // nothing about one of the two outcomes.
        Assert.InRange(kept, 1, 2999);

        // Each upload meets a new server with a new table, so no earlier summary can influence the
        // answer.
        static object? Upload(string json) => Json.ParseObject(
            Rc4Helper.DecodeRC4(new GameServer(new MemoryRecordTable(), GameSettings.Current.CipherKey).Update(Rc4Helper.EncodeRC4(json))));
    }

    [Fact]
    public void A_damaged_time_is_refused_with_a_warning_and_a_sound_one_is_read()
    {
        var sound = TimeText.Write(new DateTime(2026, 12, 29, 9, 53, 0));
        var record = Json.Write(_game.Record.netData);
        var damaged = Mutations.OfBytes(Encoding.UTF8.GetBytes(sound), 3000).Select(Encoding.UTF8.GetString);
        // The sound time goes last, because the checks after the loop expect it to be the one in
        // force.
        Mutations.Feed(damaged.Append(sound), answer =>
        {
            // Clearing the log ties the warning looked for below to this answer.
            _game.Lines.Clear();
            (_game.Faults[Errand.GameServer], _game.Faults.GarbageText) = (Fault.Garbage, answer);
            _game.Await(Notifications.OnFetchNetTimeNotifictation, _game.Net.FetchNetTime);
            if (_game.Net.netTimeString is null)
                Assert.Contains(_game.Lines, line => line.Text.StartsWith("The time fetch failed", StringComparison.Ordinal));
            else
                Assert.InRange(Util.GetRemainFreeCoinTimes(), 0, Config.FREECOINTIMES_PERDAY);
        }, _game.Stage);

        Assert.Equal((sound, 2), (_game.Net.netTimeString, Util.GetRemainFreeCoinTimes()));
        Assert.Equal(record, Json.Write(_game.Record.netData));
    }

    public void Dispose() => _game.Dispose();

    private string NewerCopy(int code)
    {
        // The changes go into a copy of the dictionary, so the live record keeps its own version
        // and coins.
        var copy = new Dictionary<string, object?>(_game.Record.netData) { ["ver"] = 99, ["coin"] = 9 };
        return $$"""{"code":{{code}},"data":{{Json.Write(copy)}}}""";
    }

    private void ServerAnswers(string json)
    {
        _game.Faults[Errand.GameServer] = Fault.Garbage;
        // The text is enciphered as a real answer would be, so damage to the JSON gets past
        // deciphering and reaches the parser.
        _game.Faults.GarbageText = Rc4Helper.EncodeRC4(json);
    }
}
