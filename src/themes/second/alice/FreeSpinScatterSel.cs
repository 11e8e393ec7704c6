using static Brindlow.enumEffectType;

namespace Brindlow;

/// <summary>
/// The pick of Alice's free spins: the player taps one of the three rabbits that won it, and its card is turned up with the two
/// others beside it. The kind is drawn at the tap, so leaving before it wins nothing.
/// </summary>
public sealed class FreeSpinScatterSel : Component, IUpdatable
{
    private const int Choices = 3;
    private const float ResultSeconds = 2;
    private const float GrowSeconds = 0.5f;
    private const float HintGap = 74;

    private static readonly Color Darkened = Color.Hex("5A5470");

    private readonly AliceFunc theme;
    private readonly AliceLevelUI view;
    private readonly Button[] m_goTopPicks;
    private readonly Button[] m_goBottomPicks;
    private readonly Node[] m_goFreeSpinTips;
    private readonly Dictionary<int, EffectObj> m_mapScatterKeyClickDownEffect = [];
    private readonly Node heading = new Image("title/pick") { Width = 470, Motion = Motion.Pulse(1.05f, 1.4f) }.SlamsIn();
    private int m_nSelScatterIndex = -1;
    private bool m_bHasSelScatter;

    internal FreeSpinScatterSel(AliceFunc theme, AliceLevelUI view)
    {
        this.theme = theme;
        this.view = view;
        m_goTopPicks = [.. Enumerable.Range(0, Choices).Select(i => Target(i, hintAbove: true))];
        m_goBottomPicks = [.. Enumerable.Range(0, Choices).Select(i => Target(i, hintAbove: false))];
        m_goFreeSpinTips = [.. Enumerable.Range(0, Choices).Select(type => AliceEffects.TypeCard((AliceFunc.enumFreeSpinType)type))];
    }

    /// <summary>From the rabbits' dance until the free spins' window is due: no spin may start meanwhile.</summary>
    public bool IsPending { get; internal set; }

    private SlotsGame Game => theme.Game;

    private IReadOnlyList<Node> Parts => [.. m_goTopPicks, .. m_goBottomPicks, .. m_goFreeSpinTips];

    /// <summary>Puts a target over each rabbit and waits for the player.</summary>
    public void Open()
    {
        Node.Active = true;
        foreach (Node part in Parts)
            part.Active = false;

        // The heading keeps clear of the rabbits: over the board, or under it when one stands high.
        bool high = theme.m_listDeckScatterKey.Exists(key => Game.RowOf(key) >= AliceFunc.Rows - 2);
        heading.Position = Node.ToLocal(Game.CellPosition(2, high ? 0 : AliceFunc.Rows - 1));
        foreach ((int i, int key) in theme.m_listDeckScatterKey.Index())
        {
            Button target = Game.RowOf(key) <= 1 ? m_goTopPicks[i] : m_goBottomPicks[i];
            target.Position = Node.ToLocal(CellOf(key));
            target.Active = true;
        }
    }

    /// <summary>Any release lets go of the rabbit that was pressed, wherever it happens.</summary>
    public void Update()
    {
        if (!Input.Released)
            return;

        LetGo();
        m_nSelScatterIndex = -1;
    }

    protected override void Created()
    {
        Node.Add(Ui.Dim(0.5f).FadesIn());
        Node.Add(heading);
        foreach (Node part in Parts)
            Node.Add(part).Active = false;
    }

    private Button Target(int index, bool hintAbove)
    {
        var hint = new Image("pick/tap", 0, hintAbove ? HintGap : -HintGap) { Width = 96, Motion = Motion.Bob(6, 0.8f) };
        var rabbit = theme.DrawActor(theme.Game.GetSymbolByType(SymbolType.Scatter)!);
        rabbit.Play(SpineEffect.ACTIVEANIMATION_NAME, loop: true);
        return new Button("pick/target")
        {
            Name = $"Rabbit{index}",
            Size = theme.CellSize * 1.2f,
            Motion = new Motion(1.1f).Scale(1, 1.06f, 1).Glow(0, 0.4f, 0),
            OnPress = () => Press(index),
            OnClick = () => Release(index),
            Children = [rabbit, hint],
        };
    }

    private void Press(int index)
    {
        int key = theme.m_listDeckScatterKey[index];
        if (m_bHasSelScatter || m_mapScatterKeyClickDownEffect.ContainsKey(key))
            return;

        if (EffectObj.CreateAndShow(CellOf(key), EnumEffectType_ScatterClickDown) is { } effect)
            m_mapScatterKeyClickDownEffect[key] = effect;
        m_nSelScatterIndex = index;
    }

    /// <summary>A press and a release on the same rabbit choose it; the kind of free spins is drawn now.</summary>
    private void Release(int index)
    {
        LetGo();
        if (m_bHasSelScatter || index != m_nSelScatterIndex)
            return;

        AudioManager.instance.PlayFreeGamePopupPickSound();
        m_bHasSelScatter = true;
        int type = Rng.Range(0, Choices);
        theme.freeSpinBegin(type);
        SlotsGame.CountLifetimeFreeSpins(AliceFunc.getFreeSpinNum(type));
        showResult(index, type);
        Tween.After(Node, ResultSeconds, Hide);
    }

    /// <summary>The tapped rabbit shows the kind drawn, and the others the two left, in turn.</summary>
    private void showResult(int nScatterIndex, int nFreeSpinType)
    {
        foreach (Button target in m_goTopPicks.Concat(m_goBottomPicks))
            target.Active = false;

        for (int i = 0; i < Choices && i < theme.m_listDeckScatterKey.Count; i++)
        {
            int at = theme.m_listDeckScatterKey[(nScatterIndex + i) % Choices];
            Node card = m_goFreeSpinTips[(nFreeSpinType + i) % Choices];
            card.Position = Node.ToLocal(CellOf(at));
            card.Scale = Vector2.Zero;
            card.Color = i == 0 ? Color.White : Darkened;
            card.Active = true;
            card.ScaleTo(1, GrowSeconds);
        }

        int chosen = theme.m_listDeckScatterKey[nScatterIndex];
        EffectObj.CreateAndShow(CellOf(chosen), EnumEffectType_ScatterClickUp)?.delayRemoveEffect(ResultSeconds);
    }

    /// <summary>Closes the pick and hands over to the window of the free spins.</summary>
    public void Hide()
    {
        view.HideScatterEffect();
        Node.Active = false;
        m_bHasSelScatter = false;
        foreach (Node part in Parts)
        {
            part.Active = false;
            part.Color = Color.White;
        }

        Game.SplashCount[SplashType.FreeSpin] = 1;
        Game.SplashActive = (int)SplashType.FreeSpin;
        Game.InResult = true;
        IsPending = false;
        SceneSlotGame.m_bUIState = false;
        Game.InSplashShow = false;
    }

    private void LetGo()
    {
        foreach (EffectObj effect in m_mapScatterKeyClickDownEffect.Values)
            effect.reuseCacheEffect();
        m_mapScatterKeyClickDownEffect.Clear();
    }

    private Vector2 CellOf(int key) => Game.CellPosition(Game.ReelOf(key), Game.RowOf(key));
}
