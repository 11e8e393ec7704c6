namespace Brindlow;

/// <summary>
/// Opens and closes one pop-up, and keeps the stack of the open ones. The pop-up's node has a child "Container", which scales
/// in and out, and may have the veils "GrayBG" and "FullBG".
/// </summary>
public sealed class PopController : Component, IUpdatable
{
    public const float DimAlpha = 0.9f;

    private const float Seconds = Config.POP_ANIMATION_SECOND;
    private const float LingerSeconds = 0.05f;

    private static readonly StageLocal<List<PopController>> m_popStack = new(() => []);
    private static readonly StageLocal<long> BackTakenInFrame = new(() => -1);

    /// <summary>Covers the container while it opens and closes, so that the second half of a double click reaches nothing.</summary>
    private readonly Node _shield = new("Shield") { BlocksPointer = true };

    private Node m_containerRectTransform = null!;
    private Node? m_grayBG;
    private Node? m_fullBG;
    private bool m_canShow = true;
    private bool m_canHide;

    /// <summary>Raised when the pop-up begins to close, for whatever reason.</summary>
    public event Action? Closing;

    /// <summary>Raised when the closing animation has ended; not when the pop-up goes with its scene.</summary>
    public event Action? Closed;

    public int m_sortingOrder { get; private set; } = Layers.PopUps + 1;

    /// <summary>The opening animation has ended and the closing one has not begun.</summary>
    public bool IsOpen => m_canHide;

    public static bool HasPopInUI() => m_popStack.Value.Count > 0;

    /// <summary>Gives this frame's Back key to the topmost pop-up, once. Answers whether a pop-up has taken it.</summary>
    public static bool TakeBackKey()
    {
        if (Input.BackPressed && HasPopInUI() && BackTakenInFrame.Value != Clock.Frame)
        {
            BackTakenInFrame.Value = Clock.Frame;
            m_popStack.Value[^1].Hide(false);
        }

        return BackTakenInFrame.Value == Clock.Frame;
    }

    public void Show(Action? showDoneAction = null)
    {
        if (!m_canShow) return;
        m_canShow = false;

        var stack = m_popStack.Value;
        if (stack.Count > 0) m_sortingOrder = stack[^1].m_sortingOrder + 1;
        stack.Add(this);
        Node.SortingOrder = m_sortingOrder;
        Node.BringToFront();
        if (_shield.Parent is null) FindParts();
        RaiseShield();
        Node.Active = true;

        m_containerRectTransform.Scale = Vector2.Zero;
        m_containerRectTransform.ScaleTo(1, Seconds).Ease(Ease.OutBack);
        Fade(m_grayBG, DimAlpha);
        Fade(m_fullBG, 1);
        Tween.After(Node, Seconds, () =>
        {
            m_canHide = true;
            _shield.Active = false;
            showDoneAction?.Invoke();
        });
    }

    public void Hide(bool fast = false)
    {
        if (!m_canHide) return;
        m_canHide = false;
        m_popStack.Value.Remove(this);

        RaiseShield();
        m_containerRectTransform.ScaleTo(0, fast ? Seconds / 2 : Seconds).Ease(fast ? Ease.Linear : Ease.InBack);
        Fade(m_grayBG, 0);
        Fade(m_fullBG, 0);
        Tween.After(Node, Seconds + LingerSeconds, () =>
        {
            Node.Active = false;
            m_canShow = true;
            Closed?.Invoke();
        });
        Closing?.Invoke();
    }

    public void OnCloseBtnClicked()
    {
        AudioManager.instance.PlayBtnCloseSound();
        Hide(false);
    }

    public void Update()
    {
        if (Input.BackPressed) TakeBackKey();
    }

    protected override void Destroyed() => m_popStack.Value.Remove(this);

    /// <summary>A veil that is on its way out no longer keeps the pointer from the game.</summary>
    private static void Fade(Node? veil, float alpha)
    {
        veil?.BlocksPointer = alpha > 0;
        veil?.FadeTo(alpha, Seconds);
    }

    private void RaiseShield()
    {
        _shield.Active = true;
        _shield.Size = m_containerRectTransform.Size;
        _shield.BringToFront();
    }

    private void FindParts()
    {
        m_containerRectTransform = Node.Get<Node>("Container");
        m_containerRectTransform.Add(_shield);
        m_grayBG = Node.Find("GrayBG");
        m_fullBG = Node.Find("FullBG");
        m_grayBG?.Alpha = 0;
        m_fullBG?.Alpha = 0;
    }
}
