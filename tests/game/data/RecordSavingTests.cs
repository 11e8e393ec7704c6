/*
 * Checks when the record is written and that its values survive a restart. Setters change the
 * record in memory at once, while the store receives the result when the stage steps, at most once
 * a frame. Restart tests therefore step, dispose the game and open a second one on the reopened
 * store. The remaining tests pin the defaults of a new record and the rules of single setters.
 */
using System.Reflection;

namespace Marrowick.Tests;

public sealed class RecordSavingTests
{
    private const enumLEVELTYPE Witch = enumLEVELTYPE.enumLevelType_Witch;

    [Fact]
    public void AFramesChangesAreOneSaveAndAQuietFrameIsNone()
    {
        var store = new MemoryPreferences();
        using var game = new RecordStage(store);
        game.Record.SaveCurTotalBet(Witch, 5000);
        game.Step();
        var before = store.SavedTexts["db1"];

        // The change shows in dbString straight away, but the stored text stays as it was until
        // the next step.
        game.Record.AddCoin(-500);
        Assert.NotEqual(before, game.Record.dbString);
        game.Record.fWitchGrandValue = 40;
        Assert.Equal(before, store.SavedTexts["db1"]);
        game.Step();
        // Sets the value that is already there, so this frame must not count as a save.
        game.Record.SaveCurTotalBet(Witch, 5000);
        game.Step();

        Assert.Equal(2, store.Saves);
        var saved = Json.ParseObject(Rc4Helper.DecodeRC4(store.SavedTexts["db1"]))!;
        // 2,000,000 less 500, and a version that stands at 2 after two saves.
        Assert.Equal((1_999_500.0, 2.0), (saved["coin"], saved["ver"]));
        Assert.Contains("\"fWitchGrandValue\":40", Json.Write(saved));
    }

    [Fact]
    public void AFrameCutShortByAnExceptionIsNotSavedOnTheWayOut()
    {
        var store = new MemoryPreferences();
        using (var game = new RecordStage(store))
        {
            game.Step();
            // The coins are added before the second callback throws, so the record is changed but
            // its frame never completes. Neither the exception nor Dispose may save that half-done
            // frame.
            game.Stage.Dispatcher.Post(() => game.Record.AddCoin(500));
            game.Stage.Dispatcher.Post(() => throw new InvalidOperationException());
            Assert.Throws<InvalidOperationException>(() => game.Step());
        }

        using var restarted = new RecordStage(store.Reopen());
        Assert.Equal(2_000_000, restarted.Record.GetCoin());
    }

    [Fact]
    public void EveryNumberHasAPlaceOfItsOwnThatSurvivesARestart()
    {
        // Reflection finds the numbers, so a new property is covered without being listed here,
        // but the expected counts below must then grow with it.
        var properties = typeof(DBHandler).GetProperties().Where(property => property.CanWrite && IsNumber(property.PropertyType)).ToList();
        // Takes methods of the form setX(level, number); property accessors have one parameter and
        // drop out.
        var setters = typeof(DBHandler).GetMethods()
            .Where(method => method.Name.StartsWith("set") && method.GetParameters() is [_, var value] && IsNumber(value.ParameterType))
            .ToList();
        var store = new MemoryPreferences();
        using (var game = new RecordStage(store))
        {
            // Each property gets a different number (10, 11, 12 and so on). Two that shared a
            // place in the JSON would both read back the later value and fail the comparison.
            properties.ForEach(property => property.SetValue(game.Record, 10 + properties.IndexOf(property)));
            setters.ForEach(setter => setter.Invoke(game.Record, [Witch, 100 + setters.IndexOf(setter)]));
            game.Step();
        }

        using var restarted = new RecordStage(store.Reopen());
        Assert.Equal(Enumerable.Range(10, 32), properties.Select(property => Convert.ToInt32(property.GetValue(restarted.Record))));
        Assert.Equal(Enumerable.Range(100, 11), setters.Select(setter => Convert.ToInt32(Getter(setter).Invoke(restarted.Record, [Witch]))));

        static bool IsNumber(Type type) => type == typeof(double) || type == typeof(float) || type == typeof(int);
        // Turns "setX" into "getX" by swapping the first letter; a setter without such a getter
        // fails the test.
        static MethodInfo Getter(MethodInfo setter) => typeof(DBHandler).GetMethod("g" + setter.Name[1..])!;
    }

    [Fact]
    public void WhatWasNeverSetReadsAsItsDefault()
    {
        using var game = new RecordStage();
        var record = game.Record;
        Assert.Equal((-1, false), (record.GetCurTotalBet(Witch), record.getBonusGameFlag(Witch)));
        Assert.Equal((0.95f, 1f), (record.getReturnRate(Witch), record.getReturnRateCoef(Witch)));
        Assert.Equal(("2015-12-1", "2015-12-1"), (record.ratePopDate, record.GetLastSendFreeCoinLocalTimeStr("7")));
        Assert.Null(record.getStickySymbols(Witch));
        // The list is a copy: adding to it leaves the record empty, so callers must assign a whole
        // list.
        record.dailyBonusList.Add("2020-01-01");
        Assert.Empty(record.dailyBonusList);
    }

    [Fact]
    public void FreeCoinClaimsCountAfreshEachDay()
    {
        using var game = new RecordStage();
        game.Record.ClainFreeCoin("monday");
        game.Record.ClainFreeCoin("monday");
        Assert.Equal((2, 0), (game.Record.GetClainFreeCoinTimes("monday"), game.Record.GetClainFreeCoinTimes("tuesday")));
        // The count restarts at 1 for a new day instead of going on to 3.
        game.Record.ClainFreeCoin("tuesday");
        Assert.Equal(1, game.Record.GetClainFreeCoinTimes("tuesday"));
    }

    [Fact]
    public void ANumberThatCannotBeSavedLeavesTheBalanceAlone()
    {
        using var game = new RecordStage();
        // JSON has no NaN, so letting it into the balance would make the record unwritable;
        // AddCoin returns the old balance instead.
        Assert.Equal(2_000_000, game.Record.AddCoin(double.NaN));
        Assert.NotNull(Json.ParseObject(Rc4Helper.DecodeRC4(game.Record.dbString)));
    }
}
