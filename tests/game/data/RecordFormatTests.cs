/*
 * Pins the exact text in which the player's record is stored: the cipher, the way JSON values are
 * written, the order of the fields and the numbers that stand for machines. The first tests call
 * the cipher and the JSON writer directly; the later ones change a record on a RecordStage and
 * compare what it stores. A failure here means that records already saved may no longer be read.
 */
namespace Marrowick.Tests;

/// <summary>The stored text, which saved games and the game server depend on.</summary>
public sealed class RecordFormatTests
{
    [Theory]
    [InlineData("Key", "Plaintext", "BBF316E8D940AF0AD3")]
    [InlineData("Secret", "Attack at dawn", "459448701A190F4FA514250A38D4")]
    public void TheCipherGivesThePublishedVectors(string key, string text, string hex)
    {
        // One cipher object serves both calls, so encoding must leave no state behind that would
        // spoil the decoding.
        var cipher = new RC4(key);
        Assert.Equal(hex, Rc4Helper.EncodeRC4(text, cipher));
        // Decoding also takes lower-case digits and ignores a single digit left over at the end.
        Assert.Equal(text, Rc4Helper.DecodeRC4(hex.ToLowerInvariant() + "F", cipher));
    }

    /// <summary>
    /// Whole numbers are written out without an exponent, and fractions with enough digits to give
    /// the same double again. Control characters and everything beyond ASCII are escaped, while "/"
    /// and "&lt;" stay as they are.
    /// </summary>
    [Theory]
    [InlineData(2000000.0, "2000000")]
    [InlineData(1e17, "100000000000000000")]
    [InlineData(-0.30000000000000004, "-0.30000000000000004")]
    [InlineData("\"\\/\b\f\n\r\t\u0001\u007f<é€", @"""\""\\/\b\f\n\r\t\u0001\u007f<\u00e9\u20ac""")]
    public void ValuesAreWrittenInOneFormAndReadBack(object value, string written)
    {
        Assert.Equal(written, Json.Write(value));
        Assert.Equal(value, Json.ParseObject($"{{\"v\":{written}}}")!["v"]);
    }

    [Fact]
    public void AFreshRecordIsStoredAsThisText()
    {
        // The line breaks are there for reading and are removed before the comparison. Since the
        // whole text is compared, a field that is added, moved or written differently fails the
        // test.
        const string Expected = """
            {"setting":{"music":true,"sound":true,"notification":true},"rated":false,"iap":false,"vipPoint":0,"hourBonusIndex":4,
            "friends":{},"coin":2000000,"DBVersion":6,"ver":1,"exp":0,"level":0,"LevelPercent":0,"CoinLess150wBonus":0,
            "IapHighRate140":0,"IapHighRate300":0,"totalSpinNum":0,"freeSpinNum":0,"ArabGemNum":0,"curTotalBet":{},"spinParam":{},
            "StickySymbols":{},"IrishJackpotParam":{"fIrishGem4Value":0,"fIrishGem5Value":0,"fIrishGem6Value":0,"fIrishGem7Value":0,
            "fIrishGem8Value":0,"fIrishGem9Value":0},"oceanBonusGameParam":{"fOceanMiniValue":0,"fOceanMinorValue":0,
            "fOceanMajorValue":0,"fOceanGrandValue":0},"PharaohJackpotParam":{"fPharaohMiniValue":0,"fPharaohMajorValue":0,
            "fPharaohMegaValue":0},"ArabBonusGameParam":{"fArabMinorValue":0,"fArabMajorValue":0,"fArabGrandValue":0},
            "WitchJackpotParam":{"fWitchMiniValue":0,"fWitchMinorValue":0,"fWitchMajorValue":0,"fWitchGrandValue":0}}
            """;
        var store = new MemoryPreferences();
        using var game = new RecordStage(store);
        // The record reaches the store during a step, not when the stage is made.
        game.Step();
        Assert.Equal(Rc4Helper.EncodeRC4(Expected.ReplaceLineEndings(""), new RC4("wheel8765sun")), store.SavedTexts["db1"]);
    }

    [Fact]
    public void MachinesAreKeyedByTheirNumberAndTheCipherKeyIsASetting()
    {
        using var game = new RecordStage(settings: new GameSettings { CipherKey = "another key" });
        game.Record.addNewFreeSpinCount(enumLEVELTYPE.enumLevelType_Witch, 5);
        // The count is added to what is there, so -1 takes one free spin away and 4 are stored.
        game.Record.addNewFreeSpinCount(enumLEVELTYPE.enumLevelType_Witch, -1);
        game.Record.setMardigrasWheelFlag(enumLEVELTYPE.enumLevelType_3X3_Mardigras, true);
        game.Record.SaveCurTotalBet(enumLEVELTYPE.enumLevelType_GodOfWealth, 5000);
        // The keys are the machines' enum values, so giving a machine another number would cut it
        // off from its saved entries. Trim removes the spaces that keep the inner quotes apart
        // from the raw string's own.
        Assert.Contains(
            """ "curTotalBet":{"0":5000},"spinParam":{"freeSpin":{"12":4},"MardigrasWheelFlag":{"1002":true}}, """.Trim(),
            Rc4Helper.DecodeRC4(game.Record.dbString, new RC4("another key")));
    }
}
