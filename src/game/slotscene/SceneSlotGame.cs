namespace Brindlow;

/// <summary>The scene that hosts one machine: it takes the bet, starts and books the spins, and shows what follows them.</summary>
public sealed partial class SceneSlotGame : Component, IUpdatable
{
    private static readonly StageLocal<bool> PopUpLock = new();

    private readonly Node gameUI;
    private readonly SpinButton spinButton;
    private readonly DBHandler record = DBHandler.instance;

    private SceneSlotGame(Theme theme)
    {
        Theme = theme;
        theme.Scene = this;
        Level = new LevelView(theme.CreateLayout());
        m_uiTop = UITop.Create(inMachine: true);
        spinButton = Bottom.btnSpin.Attach(new SpinButton(this, Bottom));
        gameUI = new Node("GameUI") { SortingOrder = Layers.Bars, Children = [Bottom, m_uiTop.Node] };
        winCounter.AddUIText(Bottom.textTotalWin);
        winCounter.SetTimeEndFlag(true);
        BindBar();
    }

    /// <summary>The open slot scene. Outside one, <c>Singleton&lt;SceneSlotGame&gt;.OrNull</c> is null.</summary>
    public static SceneSlotGame instance => Singleton<SceneSlotGame>.Instance;

    /// <summary>The pop-up lock: a window, the pay table or a pick is open, and no spin may start.</summary>
    public static bool m_bUIState { get => PopUpLock.Value; set => PopUpLock.Value = value; }

    public Theme Theme { get; }

    public LevelView Level { get; }

    public BottomBar Bottom { get; } = new();

    public UITop m_uiTop { get; }

    /// <summary>The board being played; <see cref="SwitchBoard"/> replaces it.</summary>
    public SlotsGame m_slotsGame { get; private set; } = null!;

    /// <summary>Nothing runs and nothing is due: a tap on the spin button starts a paid spin.</summary>
    public bool IsIdle =>
        SpinStatus == enumSpinButtonStatus.SpinButtonStatus_SpinEnable && btnSpin.Interactable && spinButton.m_bEnableSpinFlag
        && !IsBetLocked && !Theme.HoldsResult && !Bottom.m_goAutoSpinNum.Active && !leaving && m_slotsGame.Spinable();

    private GameResult Result => m_slotsGame.gameResult;

    private enumLEVELTYPE LevelType => Theme.LevelType;

    private enumSpinButtonStatus SpinStatus { get => spinButton.m_enumSpinStatus; set => spinButton.m_enumSpinStatus = value; }

    /// <summary>The scene of the machine that <see cref="RamData.strLevelName"/> names.</summary>
    public static Node Create()
    {
        var level = Config.LEVELID_LEVELNAMES.First(machine => machine.Value == RamData.strLevelName).Key;
        var scene = new SceneSlotGame(Singleton<IThemeCatalog>.Instance.Create(level));
        return new Node(SceneNames.SlotGame)
        {
            Components = [scene],
            Children = [scene.Level, new Node("UICanvas") { Children = [scene.gameUI, scene.popPanel] }, CoinFly.Create()],
        };
    }

    public void Update()
    {
        winCounter.Update();
        Level.AdvanceMeters();
        Theme.OnFrame();
        HoldBarForPendingPopUps();
        if (leaving)
            LeaveOnceBooked();
        else
            StartNextSpinIfDue();
    }

    /// <summary>Replaces the machine by another board of the same theme, which then takes up its sequence from the record.</summary>
    public void SwitchBoard(BoardLayout board, string tablesFile)
    {
        HideScatterBonusEffect();
        m_slotsGame.MatchLineHide(true);
        m_slotsGame.resetStickySymbols();
        m_slotsGame.Node.Destroy();
        BuildMachine(board, tablesFile);
    }

    /// <summary>Takes both bars off the screen for the rest of the visit. They stay alive, so that the Back key still leads out.</summary>
    public void HideBars()
    {
        Bottom.Y -= 2 * Stage.Height;
        m_uiTop.Node.Y += 2 * Stage.Height;
    }

    /// <summary>The answer of a prompt to quit: 0 quits the game, which books the running spin first; anything else stays.</summary>
    public void MessageQuitResult(int value)
    {
        if (value == 0)
            Stage.Current.Quit();
    }

    /// <summary>Reports an event of play on this machine to the attribution and analytics services.</summary>
    public void SendPlayEvent(string name) => Analytics.ReportPlay(name, m_fTotalSpinNum, LevelType);

    protected override void Created()
    {
        Singleton<SceneSlotGame>.Set(this);
        m_bUIState = false;
        m_fTotalSpinNum = record.fTotalSpinNum;
        m_n50RateSpin = record.get50RateSpin(LevelType);
        m_n140RateSpin = record.get140RateSpin(LevelType);
        m_n20RateSpin = record.get20RateSpin(LevelType);
        m_n300RateSpin = record.get300RateSpin(LevelType);
        BuildMachine(Level.Board, Theme.TablesFile);
        initPopPanelGameObj();
        SendPlayEvent($"{Theme.Key}_start");
    }

    protected override void Started()
    {
        RamData.popParent = gameUI;
        EffectCache.instance.createEffectCache();
        m_slotsGame.TotalBetSet();
        Level.AddMeters(Theme.Meters);
        Theme.OnSceneStarted();
        Level.ShowMeters();
        UpdateUI();
        CheckMaxBetBtnStatus();
    }

    protected override void Destroyed() => Stage.Current.ScreenMaySleep = true;

    private void BuildMachine(BoardLayout board, string tablesFile)
    {
        m_slotsGame = SlotsGame.Build(Theme, Theme.LoadTables(tablesFile), board.Centre, board.Size);
        Level.Mount(m_slotsGame, board);
        ReserveLights();
        m_slotsGame.StartPopUpWalk();
        initCallBackListener();
    }

    private void initCallBackListener()
    {
        m_slotsGame.m_SpinSwitchStopCallback += OnSpinToStop;
        m_slotsGame.SpinEndCallback += OnSpinEnd;
        m_slotsGame.ReelStopCallback.AddListener(OnReelStop);
        m_slotsGame.SplashShowCallback.AddListener(kind => OnSplashShow((SplashType)kind));
    }
}
