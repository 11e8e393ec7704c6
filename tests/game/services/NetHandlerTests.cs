using Marrowick.Sandbox;

namespace Marrowick.Tests;

public sealed class NetHandlerTests : IDisposable
{
    private readonly OnlineStage _game = new();

    [Theory]
    [InlineData(Fault.Fail, 0.1f)]
    [InlineData(Fault.Garbage, 0.1f)]
    [InlineData(Fault.Silence, 10.1f)]
    public void A_bad_server_ends_each_request_once_and_leaves_no_time(Fault fault, float seconds)
    {
        _game.Await(Notifications.OnFetchNetTimeNotifictation, _game.Net.FetchNetTime);
        Assert.Equal(2, Util.GetRemainFreeCoinTimes());

        _game.Faults[Errand.GameServer] = fault;
        _game.Net.FetchNetTime();
        _game.Net.SynDataToNet(5);
        Clock.Scale = 0;
        _game.Stage.Run(seconds);
        Assert.Null(_game.Net.netTimeString);
        Assert.Equal(0, Util.GetRemainFreeCoinTimes());
        _game.Stage.Run(20);
        Assert.Equal((2, 1), (_game.Heard(Notifications.OnFetchNetTimeNotifictation), _game.Heard(Notifications.OnSynDataNotifictation)));
    }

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
        Assert.Equal(
            Json.Write(_game.Record.netData)[..^1] + $$""","adid":"{{RamData.advertisingId}}","fbid":""}""",
            Rc4Helper.DecodeRC4(sent.Form.Value.Value));
    }

    [Fact]
    public void No_damaged_answer_breaks_the_sync_or_the_record()
    {
        var ver = 100;
        foreach (var answer in Mutations.OfJson(NewerCopy(0), 600))
        {
            ServerAnswers(answer.Replace("\"ver\":99", $"\"ver\":{ver++}"));
            _game.Sync();
            Assert.Null(RecordSummary.FirstUnsound(_game.Record.netData));
        }

        using var restarted = new OnlineStage(killed: _game);
        Assert.Equal(Json.Write(_game.Record.netData), Json.Write(restarted.Record.netData));
    }

    [Fact]
    public void The_server_keeps_only_sound_summaries_of_known_players()
    {
        var summary = _game.Record.netData;
        Assert.Equal(GameServer.BadInput, Upload(Json.Write(summary)).Member("code") as double?);

        summary["adid"] = "device";
        var answers = Mutations.OfJson(Json.Write(summary), 600).Select(Upload).ToLookup(answer => answer.Member("code") is 0.0);
        Assert.NotEmpty(answers[true]);
        Assert.NotEmpty(answers[false]);
        Assert.All(answers[true], answer => Assert.Null(RecordSummary.FirstUnsound((Dictionary<string, object?>)answer.Member("data")!)));

        static object? Upload(string json) => Json.ParseObject(
            Rc4Helper.DecodeRC4(new GameServer(new MemoryRecordTable(), GameSettings.Current.CipherKey).Update(Rc4Helper.EncodeRC4(json))));
    }

    public void Dispose() => _game.Dispose();

    private string NewerCopy(int code)
    {
        var copy = new Dictionary<string, object?>(_game.Record.netData) { ["ver"] = 99, ["coin"] = 9 };
        return $$"""{"code":{{code}},"data":{{Json.Write(copy)}}}""";
    }

    private void ServerAnswers(string json)
    {
        _game.Faults[Errand.GameServer] = Fault.Garbage;
        _game.Faults.GarbageText = Rc4Helper.EncodeRC4(json);
    }
}
