/*
 * Feeds damaged copies of a machine's own save file to its reader and checks that the record in
 * memory stays sound whether the bytes are taken or refused. MachineFile puts the differing themes
 * behind the same read, save and fill delegates, so one test body serves the four machines. A
 * filled record is saved first to get sound bytes; mutations of those are read, and a few accepted
 * ones are then played.
 */
using Marrowick.Tool;

namespace Marrowick.Tests;

/// <summary>The four machines that keep a file of their own, each read as its own record type with its own range checks.</summary>
public sealed class MachineRecordFileTests
{
    private const int Cases = 3000;

    /// <summary>Damaged files that the reader took, played in the machine as well.</summary>
    private const int PlayedCases = 4;

    public static TheoryData<string> Machines => ["RedHat", "Alice", "ThreePigs", "LuckyVegas"];

    [Theory]
    [MemberData(nameof(Machines))]
    public void EachDamagedFileIsReadSoundOrSetAsideWithAWarning(string key)
    {
        using var game = HeadlessGame.In(key);
        List<string> warnings = [];
        var sink = game.Stage.LogSink!;
        // The former sink is still called, so collecting the warnings does not keep any line from
        // it.
        game.Stage.LogSink = (level, line) =>
        {
            warnings.Add(line);
            sink(level, line);
        };

        var file = MachineFile.Of(game.Machine.Theme);
        file.Fill();
        Assert.True(file.Data.IsSound());
        file.Save();
        game.Step();
        var files = game.Preferences.SavedFiles;
        var sound = files[file.Name];

        List<byte[]> taken = [];
        Mutations.Feed(Mutations.OfBytes(sound, Cases), damaged =>
        {
            warnings.Clear();
            // Clearing the files frees the name ending in .damaged-1 for each case; leftovers
            // could push the set-aside copy to another number.
            files.Clear();
            files[file.Name] = damaged;
            var read = file.Read();
            game.Step();
            Assert.True(file.Data.IsSound());
            if (read)
            {
                taken.Add(damaged);
                return;
            }

            Assert.Contains(warnings, line => line.Contains(file.Name, StringComparison.Ordinal));
            Assert.Equal(damaged, files[file.Name + ".damaged-1"]);
            Assert.True(file.Read());
        }, game.Stage);

        files[file.Name] = sound;
        Assert.True(file.Read());
        file.Save();
        game.Step();
        // Reading the sound bytes and saving them again must give the same bytes, so this record
        // loses nothing on the way.
        Assert.Equal(sound, files[file.Name]);
        Assert.NotEmpty(taken);

        // Mutations equal to the sound file would prove nothing here and are skipped. The loop
        // uses only the file's name, because the delegates are bound to the theme that was loaded
        // before LeaveAndReturn.
        foreach (var damaged in taken.Where(bytes => !bytes.AsSpan().SequenceEqual(sound)).Take(PlayedCases))
        {
            files[file.Name] = damaged;
            game.LeaveAndReturn();
            game.Spin();
            game.RunUntil(() => game.Scene.IsIdle || game.Scene.OpenWindow is not null);
            Assert.Empty(game.Errors);
        }
    }

    /// <summary>A machine's file reached through its theme, and a record for it that is sound and far from fresh.</summary>
    private sealed record MachineFile(string Name, Func<bool> Read, Action Save, Func<IThemeRecord> Record, Action Fill)
    {
        /// <summary>
        /// Asks the delegate each time, because a read may put another record object in the theme.
        /// </summary>
        public IThemeRecord Data => Record();

        public static MachineFile Of(Theme theme) => theme switch
        {
            RedHatFunc redHat => new("RedHatData.txt", redHat.ReadRedHatData, redHat.SaveRedHatData, () => redHat.m_RedHatData, () =>
            {
                var data = redHat.m_RedHatData;
                (data.nStickyType, data.nCollectedNum, data.nCurFreeSpin, data.listStickyWildKey) = (1, 3, 9, [8, 20]);
                (data.nAllSpinNum, data.fAllSpinTotalBets) = (4, 20_000.5);
            }),
            AliceFunc alice => new("AliceData.txt", alice.ReadAliceData, alice.SaveAliceData, () => alice.m_AliceData, () =>
            {
                var data = alice.m_AliceData;
                (data.nFreeSpinType, data.listStickyAliceKey) = ((int)AliceFunc.enumFreeSpinType.AliceReelFeature, [5]);
            }),
            ThreePigsFunc pigs => new("ThreePigsData.txt", pigs.ReadThreePigsData, pigs.SaveThreePigsData, () => pigs.m_ThreePigsData, () =>
            {
                var data = pigs.m_ThreePigsData;
                (data.nCollectedNum, data.fJackpotValue, data.nFreeSpinType) = (7, 8_123.25, 1);
            }),
            LuckyVegasFunc vegas => new(
                "LuckyVegasJackPotData.txt", vegas.ReadLuckyVegasData, vegas.SaveLuckyVegasData, () => vegas.m_luckyVegasData, () =>
                {
                    var pools = vegas.m_luckyVegasData.fJackPotValues;
                    // The pools get distinct values, 1.5, 978.75, 1956 and so on, in quarters that
                    // a double holds exactly.
                    for (var symbol = 0; symbol < pools.Length; symbol++)
                        pools[symbol] = 1.5 + (symbol * 977.25);
                }),
            _ => throw new ArgumentException($"{theme.Key} keeps no file of its own."),
        };
    }
}
