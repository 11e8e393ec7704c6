/*
 * Checks that a damaged saved record costs the player as little as possible. The tests start from
 * a store that Played filled by running one real game, then overwrite the enciphered entry "db1",
 * the plain entry "db" or the spare. Start opens a game on that store, steps one frame so that
 * repairs are written, and reports the recovery and the balance. The last three tests feed
 * thousands of mutated texts through the same path and ask that whatever is saved can be read
 * back.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Marrowick.Tests;

public sealed class RecordRecoveryTests
{
    /// <summary>
    /// A new player's 2,000,000 coins plus the 777 that Play adds, so the balance alone tells the
    /// played record from a fresh one.
    /// </summary>
    private const double Coins = 2_000_777;

    /// <summary>
    /// xUnit builds a new instance for each test case, so one case's damage does not reach the
    /// next.
    /// </summary>
    private readonly MemoryPreferences _store = Played();

    /// <summary>
    /// The texts fail at different depths: some cannot be deciphered to a record, one is a sound
    /// text cut at 500 characters, and the last four are properly enciphered JSON with a wrong
    /// shape, a wrong type or a number that overflows a double (1e999).
    /// </summary>
    public static TheoryData<string> DamagedTexts => new()
    {
        "",
        "not hexadecimal",
        "0123456789ABCDEF",
        Played().SavedTexts["db1"][..500],
        RecordStage.Enciphered("[1]"),
        RecordStage.Enciphered("""{"coin":"many"}"""),
        RecordStage.Enciphered("""{"coin":1e999}"""),
        RecordStage.Enciphered("""{"spinParam":{"freeSpin":{"1":true}}}"""),
    };

    [Theory]
    [MemberData(nameof(DamagedTexts))]
    public void ADamagedRecordIsSetAsideForTheLastGoodCopy(string damaged)
    {
        var sound = _store.SavedTexts["db1"];
        _store.SavedTexts["db1"] = damaged;
        Assert.Equal((RecordRecovery.LastGoodCopy, Coins), Start());
        // The spare must restore the very same text, and the damaged one is kept under a numbered
        // name.
        Assert.Equal((sound, damaged), (_store.SavedTexts["db1"], _store.SavedTexts["db1.damaged-1"]));
        // The first start repaired the store, so a second one has nothing left to report.
        Assert.Equal((RecordRecovery.None, Coins), Start());
    }

    [Fact]
    public void WithNoGoodCopyThePlayerStartsAfreshAndNoDamagedTextIsOverwritten()
    {
        foreach (var damaged in (string[])["first", "second"])
        {
            // With the spare spoilt as well there is nothing to fall back on; the second pass must
            // take the next number, not overwrite "first".
            _store.SavedTexts["db1"] = _store.SavedTexts[RecordStorage.SpareEntry] = damaged;
            Assert.Equal((RecordRecovery.FreshRecord, 2_000_000), Start());
        }

        Assert.Equal(("first", "second"), (_store.SavedTexts["db1.damaged-1"], _store.SavedTexts["db1.damaged-2"]));
    }

    [Fact]
    public void MissingKeysTakeTheirFirstValuesAndUnknownOnesAreKept()
    {
        using var game = RecordStage.With("""{"coin":5,"setting":{"sound":false},"WitchJackpotParam":{},"later":[1]}""");
        var record = game.Record;
        Assert.Equal(RecordRecovery.None, record.Recovery);
        Assert.Equal((5, false, true, 4), (record.GetCoin(), record.soundOn, record.musicOn, record.hourBonusIndex));
        // The empty jackpot object is filled with its missing members, and the unknown "later"
        // still follows it.
        Assert.Contains("\"fWitchGrandValue\":0},\"later\":[1]", Rc4Helper.DecodeRC4(record.dbString));
    }

    [Fact]
    public void ThePlainEntryWinsAndGoesOnlyWithTheSaveThatReplacesIt()
    {
        _store.SavedTexts["db"] = """{"coin":42}""";
        // The plain entry is the sole copy of the 42 coins until a save succeeds, so it must
        // outlive a failed one.
        _store.DiskFull = true;
        using (var game = new RecordStage(_store))
        {
            game.Step();
            Assert.Contains("db", _store.SavedTexts.Keys);
            _store.DiskFull = false;
            // A failed save is tried again after this many frames, and that success removes "db".
            game.Step(PreferenceStore.FramesBetweenRetries);
        }

        Assert.DoesNotContain("db", _store.SavedTexts.Keys);
        Assert.Equal((RecordRecovery.None, 42), Start());
    }

    [Fact]
    public void ADamagedPlainEntryStaysAndIsReportedOnce()
    {
        _store.SavedTexts["db"] = """{"coin":4""";
        Assert.Equal((RecordRecovery.LastGoodCopy, Coins), Start());
        // The damaged entry is still there, yet the second start no longer counts it as a
        // recovery.
        Assert.Equal((RecordRecovery.None, Coins), Start());
        Assert.Contains("db", _store.SavedTexts.Keys);
    }

    [Fact]
    public void NoDamageStopsTheGameOrLeavesARecordThatCannotBeReadAgain()
    {
        var sound = Rc4Helper.DecodeRC4(_store.SavedTexts["db1"], RecordStage.Cipher);
        Mutations.Feed(Mutations.OfJson(sound, 3000), damaged =>
        {
            using var game = RecordStage.With(damaged);
            Play(game.Record);
            // Mutated values must not break what is worked out from the record; the damaged text
            // is the failure message.
            Assert.True(Config.GetHourlyBonus() > 0 && Config.getTotalBetList(enumLEVELTYPE.enumLevelType_Witch).Count >= 2, damaged);
            Assert.NotNull(RecordSchema.Read(Rc4Helper.DecodeRC4(game.Record.dbString), out _));
        });
    }

    [Fact]
    public void DamageToTheEncipheredTextIsReadOrGivesWayToTheSpareAndIsKept()
    {
        var sound = _store.SavedTexts["db1"];
        // Latin-1 maps each byte to one character, so mutated bytes above 127 reach the store
        // unchanged.
        var damaged = Mutations.OfBytes(Encoding.ASCII.GetBytes(sound), 3000).Select(Encoding.Latin1.GetString);
        Mutations.Feed(damaged.Where(text => text != sound), text =>
        {
            var store = _store.Reopen();
            store.SavedTexts["db1"] = text;
            using var game = new RecordStage(store);
            game.Step();
            // RC4 is a stream cipher: one altered digit changes one byte of JSON, which may still
            // read as a valid record. No recovery is therefore a legal outcome here.
            if (game.Record.Recovery != RecordRecovery.None)
            {
                Assert.Equal((RecordRecovery.LastGoodCopy, Coins), (game.Record.Recovery, game.Record.GetCoin()));
                Assert.Equal(text, store.SavedTexts["db1.damaged-1"]);
            }

            Assert.NotNull(RecordSchema.Read(Rc4Helper.DecodeRC4(store.SavedTexts["db1"], RecordStage.Cipher), out _));
        });
    }

    [Fact]
    public void APlainEntryIsTakenWholeOrStaysAsItWasBesideTheRecord()
    {
        var plain = JsonNode.Parse(Rc4Helper.DecodeRC4(_store.SavedTexts["db1"], RecordStage.Cipher))!;
        // Differs from the balance in "db1", so a rejected plain entry cannot pass for an adopted
        // one.
        plain["coin"] = 4242;
        Mutations.Feed(Mutations.OfJson(plain.ToJsonString(), 3000), text =>
        {
            var store = _store.Reopen();
            store.SavedTexts["db"] = text;
            using var game = new RecordStage(store);
            game.Step();
            // An entry that is still present was refused: the balance must come from "db1" and the
            // text must be untouched.
            if (store.SavedTexts.ContainsKey("db"))
            {
                Assert.Equal((RecordRecovery.LastGoodCopy, Coins), (game.Record.Recovery, game.Record.GetCoin()));
                Assert.Equal((text, text), (store.SavedTexts["db"], store.SavedTexts["db.damaged-1"]));
            }
            else
            {
                Assert.Equal(RecordRecovery.None, game.Record.Recovery);
            }

            Play(game.Record);
            game.Step();
            Assert.NotNull(RecordSchema.Read(Rc4Helper.DecodeRC4(store.SavedTexts["db1"], RecordStage.Cipher), out _));
        });
    }

    /// <summary>
    /// The step before the return matters, because disposing a game does not save its changes.
    /// </summary>
    private static MemoryPreferences Played()
    {
        var played = new MemoryPreferences();
        using var game = new RecordStage(played);
        Play(game.Record);
        game.Step();
        return played;
    }

    /// <summary>Reads and writes every kind of value that the record holds.</summary>
    private static void Play(DBHandler record)
    {
        const enumLEVELTYPE Witch = enumLEVELTYPE.enumLevelType_Witch;
        record.AddCoin(777);
        record.soundOn = !record.soundOn;
        record.fWitchMiniValue += 1.5;
        record.addFreeSpinTotalWin(Witch, 3);
        record.setBonusGameFlag(Witch, !record.getBonusGameFlag(Witch));
        record.SaveCurTotalBet(Witch, 5000);
        record.resetStickySymbols(Witch);
        record.setStickySymbols(Witch, new() { ["3"] = "11/500" });
        record.SendFreeCoinToFriend("7", record.GetLastSendFreeCoinLocalTimeStr("7"));
        record.ratePopDate = TimeText.Write(TimeText.Stored(record.ratePopDate));
        // The getter hands out a copy, so the list is replaced rather than added to.
        record.dailyBonusList = [.. record.dailyBonusList, "2020-01-01"];
        record.ClainFreeCoin("2020-01-01");
        record.getAccountId();
    }

    private (RecordRecovery, double) Start()
    {
        using var game = new RecordStage(_store);
        game.Step();
        return (game.Record.Recovery, game.Record.GetCoin());
    }
}
