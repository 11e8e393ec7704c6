using Marrowick.Tool;

namespace Marrowick.Tests;

/// <summary>The tests of one machine: each runs in a fresh game that has entered it, and ends with nothing logged as an error.</summary>
public abstract class MachineTests<TTheme>(string key) : IDisposable
    where TTheme : Theme
{
    protected readonly HeadlessGame game = HeadlessGame.In(key);

    protected SlotsGame Machine => game.Machine;

    protected TTheme Theme => (TTheme)Machine.Theme;

    protected GameResult Result => Machine.gameResult;

    public void Dispose()
    {
        Assert.Empty(game.Errors);
        game.Dispose();
        GC.SuppressFinalize(this);
    }
}
