using Marrowick.Sandbox;

namespace Marrowick.Tests;

/// <summary>A fresh player at one machine, in the real slot scene but without content. It fails on any error that is logged.</summary>
public sealed class MachineStage : IThemeCatalog, IDisposable
{
    private const int PatienceFrames = 6000;

    private readonly Func<Theme> createTheme;
    private readonly List<string> errors = [];
    private bool evaluated;

    public MachineStage(Func<Theme> createTheme, int seed = 1, PlayOverrides? overrides = null)
    {
        this.createTheme = createTheme;
        Overrides = overrides ?? new PlayOverrides();
        Stage = new Stage(seed) { LogSink = Note };
        new MemoryPreferences().Attach();
        StandIns.InstallInMemory();
        Singleton<PlayOverrides>.Set(Overrides);
        Singleton<IThemeCatalog>.Set(this);
        Stage.Root.Add(new Node("Root") { Components = [new DontDestoryScript()] });
        Scenes.Register(SceneNames.SlotGame, SceneSlotGame.Create);
        RamData.strLevelName = createTheme().Key;
        Enter();
    }

    public Stage Stage { get; }

    public PlayOverrides Overrides { get; }

    public SceneSlotGame Scene => SceneSlotGame.instance;

    public SlotsGame Game => Scene.m_slotsGame;

    /// <summary>Leaves the machine at once, if it is open, and comes back to it.</summary>
    public void Enter()
    {
        Scenes.Load(SceneNames.SlotGame);
        Stage.Step();
    }

    /// <summary>A deck from its rows as they are seen, the top one first, each as symbol names with spaces between.</summary>
    public List<int> Deck(params string[] rows) => Tool.HeadlessGame.Deck(Game, rows);

    /// <summary>Plays the next spin, paid or not, up to its evaluation. Without a deck it draws its own.</summary>
    public GameResult Spin(List<int>? deck = null, float step = Stage.StepSeconds)
    {
        StartSpin(deck, step);
        return FinishSpin(step);
    }

    /// <summary>Closes the windows that open, until the next spin has started by itself or by a tap.</summary>
    public void StartSpin(List<int>? deck = null, float step = Stage.StepSeconds)
    {
        if (deck is not null)
            Overrides.Decks.Enqueue(deck);

        StepUntil(step: step, done: () =>
        {
            Scene.OpenWindow?.Hide();
            if (Scene.IsIdle)
                Scene.btnSpin.OnClick!();
            return Game.InSpin;
        });
        evaluated = false;
        Game.SpinEndCallback -= NoteEvaluation;
        Game.SpinEndCallback += NoteEvaluation;
    }

    public GameResult FinishSpin(float step = Stage.StepSeconds)
    {
        StepUntil(() => evaluated, step);
        return Game.gameResult;
    }

    public void StepUntil(Func<bool> done, float step = Stage.StepSeconds)
    {
        for (int frame = 0; !done(); frame++)
        {
            Assert.True(frame < PatienceFrames, "The machine is stuck.");
            Stage.Step(step);
        }
    }

    /// <summary>The errors logged so far, which are thereby expected.</summary>
    public List<string> TakeErrors()
    {
        List<string> taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        Stage.Dispose();
        Assert.Empty(errors);
    }

    bool IThemeCatalog.IsBuilt(enumLEVELTYPE level) => true;

    Theme IThemeCatalog.Create(enumLEVELTYPE level) => createTheme();

    private void NoteEvaluation() => evaluated = true;

    private void Note(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            errors.Add(message);
    }
}
