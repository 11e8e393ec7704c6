/*
 * Holds the pay table window and moves through its pages. Create builds the closed window once and
 * registers it, and the static Show finds it there, asks PayTablePages for a new list and turns to
 * the first page. The arrows go through Leaf to TurnTo, which replaces the drawn page, the heading
 * and the dots together. Hide undoes what Show did to the scene's UI flag and destroys the drawn
 * page.
 */
namespace Brindlow;

/// <summary>The machine's help window, leafed through page by page. No spin can start while it is open.</summary>
public sealed class UIPayTable : Component
{
    private const float DotPitch = 26;

    private static readonly Vector2 PanelSize = new(1250, 664);
    private static readonly Motion PageTurn = Motion.Once(0.22f).Alpha(0, 1).Track(Channel.Scale, Ease.OutQuad, 0.96f, 1);

    private readonly Theme theme;
    private readonly Node sheet = new("Page", 0, 14);
    private readonly Node dots = new("Dots", 0, -254);
    private readonly Label heading;
    private List<PayTablePage> m_goPages = [];

    private UIPayTable(Theme theme, Label heading) => (this.theme, this.heading) = (theme, heading);

    /// <summary>The pay table of the current scene, if its machine has one.</summary>
    public static UIPayTable? instance => Singleton<UIPayTable>.OrNull;

    public int m_nCurPageIndex { get; private set; }

    /// <summary>Known while the table is open.</summary>
    public int m_nTotalPages => m_goPages.Count;

    /// <summary>The closed pay table of a machine, or null if it has none.</summary>
    public static Node? Create(Theme theme)
    {
        if (!theme.HasPayTable) return null;
        var banner = ThemedWindows.Banner("", 520).At(0, 306);
        // The banner is made without words; its label is kept as the heading, which TurnTo fills
        // with the title of each page.
        var table = new UIPayTable(theme, banner.Get<Label>("Label"));
        Singleton<UIPayTable>.Set(table);
        var panel = new Image("window")
        {
            Y = -6,
            Size = PanelSize,
            Children =
            [
                table.sheet,
                table.dots,
                banner,
                Arrow("Previous", side: -1, table.OnButtonPrev),
                Ui.Button("BACK TO GAME", ButtonColor.Green, new(270, 62), table.OnButtonBackToGame).At(0, -310),
                Arrow("Next", side: 1, table.OnButtonNext),
            ],
        };
        return new Node("PayTable")
        {
            Active = false,
            SortingOrder = Layers.MachineWindows,
            Components = [table],
            Children = [Ui.Dim(0.8f).FadesIn(), panel.Moving(PageTurn)],
        };
    }

    /// <summary>Opens at the first page. The pages are drawn afresh, since the board and the bet may have changed.</summary>
    public static void Show()
    {
        // The pattern fails both when the machine has no table and when the table is already open,
        // so a repeated call does not throw the player back to the first page.
        if (instance is not { Node.Active: false } table) return;
        // The list must be filled before TurnTo, which indexes it.
        table.m_goPages = PayTablePages.Of(table.theme);
        table.Node.Active = true;
        SceneSlotGame.m_bUIState = true;
        table.TurnTo(0);
    }

    public void OnButtonNext() => Leaf(1);

    /// <summary>
    /// One page back is taken as all but one forward, because % would give a negative index below
    /// zero. With 5 pages, page 0 goes to (0 + 4) % 5 = 4.
    /// </summary>
    public void OnButtonPrev() => Leaf(m_nTotalPages - 1);

    public void OnButtonBackToGame()
    {
        AudioManager.instance.PlayBtnCloseSound();
        Hide();
    }

    public void Hide()
    {
        // The splash windows raise the same UI flag. Without this check, hiding a closed table
        // would clear the flag under another window.
        if (!Node.Active) return;
        Node.Active = false;
        SceneSlotGame.m_bUIState = false;
        m_nCurPageIndex = 0;
        sheet.DestroyChildren();
    }

    /// <summary>
    /// The back input takes the same way out as the button, with its sound.
    /// </summary>
    protected override void Created() => Input.CaptureBack(Node, OnButtonBackToGame);

    /// <summary>
    /// The side, -1 or 1, both places the button left or right of the middle and mirrors the arrow
    /// picture.
    /// </summary>
    private static Button Arrow(string name, int side, Action onClick) => new("ui/button-purple", 205 * side, -310)
    {
        Name = name,
        Size = new(110, 62),
        OnClick = onClick,
        Children = [new Image("paytable/arrow") { Scale = new(side, 1) }],
    };

    private void Leaf(int pages)
    {
        AudioManager.instance.PlayBtnSound();
        TurnTo((m_nCurPageIndex + pages) % m_nTotalPages);
    }

    private void TurnTo(int index)
    {
        m_nCurPageIndex = index;
        heading.Text = m_goPages[index].Title;
        // The old page goes before the new one is drawn, so that only one hangs under the sheet.
        // Turning back to a page draws it anew.
        sheet.DestroyChildren();
        var page = sheet.Add(m_goPages[index].Draw()).Moving(PageTurn);
        // The rigs, at whatever depth in the page, are set to loop their active animation here.
        foreach (var rig in page.Tree().OfType<Rig>()) rig.Play(SpineEffect.ACTIVEANIMATION_NAME, loop: true);

        dots.DestroyChildren();
        // One dot per page, made again at each turn, with the current page's lit.
        Node[] marks = [.. m_goPages.Select((_, i) => new Image(i == index ? "paytable/dot-lit" : "paytable/dot"))];
        dots.Add(Arrange.Grid(marks, marks.Length, new(DotPitch)));
    }
}
