/*
 * Shows that the player's record and a machine's own file are saved together, even when the
 * process dies without warning. The test starts a child process on a shared folder, kills it after
 * a short random delay, then reopens the folder and compares the three counters. The child raises
 * each by one per frame, so they must agree. All rounds use one folder, so every child carries on
 * from what the last one left.
 */
using System.Diagnostics;

namespace Marrowick.Tests;

/// <summary>A real process books a coin in three places every frame, and is killed at a moment it cannot choose.</summary>
public sealed class KilledProcessTests
{
    private const int Kills = 12;
    /// <summary>
    /// The balance of a fresh record; what lies above it is the number of frames booked.
    /// </summary>
    private const double StartingCoins = 2_000_000;

    [Fact]
    public void TheRecordAndTheThemeFileAlwaysReopenAtTheSameWholeFrame()
    {
        using var folder = new TempFolder();
        var random = new Random(1);
        for (var kill = 0; kill < Kills; kill++)
        {
            var lastReported = RunAndKill(folder.Root, TimeSpan.FromMilliseconds(random.NextDouble() * 40));

            // Both are disposed at the end of the round, the game before its store, which frees
            // the folder for the next child.
            using var store = new SqlitePreferences(folder.Root);
            using var game = new RecordStage(store);
            var file = new ThemeRecordFile<SampleRecord>("Sample");
            Assert.True(file.Read());
            Assert.Equal(RecordRecovery.None, game.Record.Recovery);
            var frames = game.Record.GetCoin() - StartingCoins;
            Assert.Equal((frames, frames), (game.Record.fPlayerEXP, file.Data.Pool));
            // The child may die after saving a frame but before printing it, so more frames than
            // reported are fine and fewer are a loss.
            Assert.True(frames >= lastReported, $"Frame {lastReported} was saved, but the game reopened at {frames}.");
        }
    }

    /// <summary>The child process. It prints each frame's number once that is saved, and stops if its parent dies.</summary>
    internal static void SaveForEver(string folder)
    {
        // The read ends when the parent's end of the pipe closes, which also happens when the
        // parent dies.
        var orphaned = Task.Run(Console.In.ReadToEnd);
        using var game = new RecordStage(new SqlitePreferences(folder));
        var file = new ThemeRecordFile<SampleRecord>("Sample");
        file.Read();
        while (!orphaned.IsCompleted)
        {
            game.Record.AddCoin(1);
            file.Data.Pool++;
            file.Save();
            game.Record.fPlayerEXP++;
            game.Step();
            // Printing has to follow Step, because the parent takes a printed number as proof that
            // the frame is saved.
            Console.WriteLine(file.Data.Pool);
        }
    }

    private static int RunAndKill(string folder, TimeSpan delay)
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        using var child = Process.Start(new ProcessStartInfo(host, [typeof(Program).Assembly.Location, folder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        // Waits for the first saved frame, so the kill cannot come before there is anything to
        // reopen; null means that the child ended early.
        var first = child.StandardOutput.ReadLine();
        Assert.NotNull(first);
        // The child is still running here, so a second opening of its folder must be refused.
        Assert.Throws<DataFolderInUseException>(() => new SqlitePreferences(folder));
        Thread.Sleep(delay);
        child.Kill();
        child.WaitForExit();
        // The piece after the last line break is empty or a number cut short by the kill, so it is
        // dropped: "5\n6\n7" yields 6. The first number was already read and is put back, so Max
        // has at least one value.
        return child.StandardOutput.ReadToEnd().Split('\n').SkipLast(1).Prepend(first).Max(int.Parse);
    }
}
