/*
 * Builds the lobby's node tree and manages the scrolling row of cards. Create runs the
 * constructor, which makes the parts that the code refers to later, and Template then hangs them
 * in the tree with this component attached. DealCards fills the row from Config.LEVELS once the
 * scene starts, and FitRow, called there and on each Update, keeps the row's width and the arrows
 * in line with the window and the scroll position.
 */
namespace Brindlow;

// How the lobby is laid out.
public sealed partial class SceneLobby
{
    private const float RowMargin = 32;
    /// <summary>
    /// Measured from centre to centre: with cards 215 wide it leaves a gap of 35.
    /// </summary>
    private const float CardPitch = 250;
    private const float RowY = -4;
    private const float RowHeight = 420;
    private const float BottomBarY = -311;

    /// <summary>Cards that an arrow moves the row by.</summary>
    private const int CardsPerPage = 4;

    private readonly ScrollView _row = new("ScrollView", Axis.Horizontal, new(Stage.Width, RowHeight)) { Y = RowY };
    private readonly UIFullLoading m_fullLoading = new() { SortingOrder = Layers.MachineWindows };
    private readonly HourBonusView _hourBonus;
    /// <summary>
    /// Shown while logged out, in the same corner as m_fbLoginedContainer; ShowSocialButtons keeps
    /// just one of the two active.
    /// </summary>
    private readonly Node m_fbConnectGameObject;
    private readonly Node m_fbLoginedContainer;
    private readonly Button _earlier;
    private readonly Button _later;

    /// <summary>
    /// These parts are made here and not in field initializers because their click handlers need
    /// the instance.
    /// </summary>
    private SceneLobby()
    {
        _row.Content.Name = "LevelItems";
        _earlier = Arrow("Earlier", -1);
        _later = Arrow("Later", 1);
        _hourBonus = new HourBonusView(OnHourBonusBtnClicked);
        m_fbConnectGameObject = PictureButton("CONNECT", ButtonColor.Blue, "lobby/friends", OnFBLoginBtnClicked).At(-460, -3);
        m_fbLoginedContainer = new Node("Social", -440, 0)
        {
            Children =
            [
                IconButton("FRIENDS", "lobby/friends", OnFriendsBtnClicked).At(-125, 0),
                IconButton("INVITE", "lobby/invite", OnInviteBtnClicked),
                IconButton("INBOX", "lobby/inbox", OnInboxBtnClicked).At(125, 0),
            ],
        };
        // Found by name, and IconButton names each button after its caption, so a new caption for
        // the inbox must be changed here too.
        m_fbLoginedContainer.Get<Node>("INBOX").Add(UIInboxMessageCount.Create(40, 30));
    }

    public static Node Create() => new SceneLobby().Template();

    /// <summary>
    /// The label moves 34 to the right to make room for the picture on the left.
    /// </summary>
    private static Button PictureButton(string caption, ButtonColor color, string picture, Action onClick)
    {
        var button = Ui.Button(caption, color, new(260, 68), onClick);
        button.Get<Label>("Label").X = 34;
        button.Add(new Image(picture, -86, 10) { Motion = Motion.Sway(4, 2.6f) });
        return button;
    }

    private static Button IconButton(string caption, string picture, Action onClick) => new()
    {
        Name = caption,
        Size = new(112, 92),
        OnClick = onClick,
        Children =
        [
            new Image("ui/button-purple", 0, -13) { Size = new(116, 60) },
            new Image(picture, 0, 20) { Width = 68 },
            Ui.Text(caption, Ui.Caption(20), 0, -21, 96),
        ],
    };

    /// <summary>
    /// The empty node named WheelOfFun.CanvasName is the place where HourBonusFetchNetTimeCallback
    /// looks for the wheel's parent, so it must stay in the tree.
    /// </summary>
    private Node Template() => new(SceneNames.Lobby)
    {
        Children =
        [
            LobbyBackdrop.Create(subdued: true),
            new Image("app/logo", 0, 236) { Width = 400, Anchor = new(0, 0.5f), Motion = Motion.Gleam(7) },
            _row,
            _earlier,
            _later,
            new Node("BottomBar", 0, BottomBarY)
            {
                Anchor = new(0, -1),
                SortingOrder = Layers.Bars,
                Children =
                [
                    new Image("ui/bar-bottom") { SpansView = true },
                    m_fbConnectGameObject,
                    m_fbLoginedContainer,
                    _hourBonus,
                    PictureButton("SHOP", ButtonColor.Orange, "lobby/shop", OnShopBtnClicked).At(460, -3),
                ],
            },
            UITop.Create(inMachine: false).Node,
            new Node(WheelOfFun.CanvasName) { SortingOrder = Layers.MachineWindows },
            m_fullLoading,
            CoinFly.Create(),
        ],
        Components = [this],
    };

    /// <summary>
    /// The direction is -1 for left and 1 for right. It picks the window edge, mirrors the one
    /// picture through a negative scale, and turns both the nudge and the scrolling. A click moves
    /// the row by 4 * 250 = 1000.
    /// </summary>
    private Button Arrow(string name, int direction) => new("lobby/arrow", direction * 596, -220)
    {
        Name = name,
        Anchor = new(direction, 0),
        Scale = new(direction, 1),
        Motion = new Motion(1.4f).X(0, direction * 6, 0),
        OnClick = () =>
        {
            AudioManager.instance.PlayBtnSound();
            _row.ScrollBy(direction * CardsPerPage * CardPitch);
        },
    };

    /// <summary>
    /// Needs at least one entry in Config.LEVELS, since the length is taken from the first and last
    /// cards.
    /// </summary>
    private void DealCards()
    {
        foreach (var (place, key) in Config.LEVELS.Index())
        {
            // The centre of card 0 lies at 32 + 107.5 = 139.5, that of card 1 at 389.5.
            var card = _row.Content.Add(new MachineCard(key, place) { X = RowMargin + (CardFace.CardSize.X / 2) + (CardPitch * place) });
            card.OnClick = () => OnButtonSelected(card);
            _cards.Add(card);
        }

        // Adding the first centre to the last repeats the left margin on the right: two cards give
        // 389.5 + 139.5 = 529, which is 32 + 215 + 35 + 215 + 32.
        _row.ContentLength = _cards[^1].X + _cards[0].X;
        // Restored after the length is set, because the range of the scroll depends on it.
        _row.Offset = m_scrollPosition.Value;
        FitRow();
    }

    /// <summary>The row spans the window, and an arrow shows on each side that has more cards.</summary>
    private void FitRow()
    {
        var width = Stage.Current.View.X;
        if (_row.Size.X != width) _row.Size = new(width, RowHeight);
        // Within 32 of an end just the blank margin is out of view, so at an offset of 20 the left
        // arrow stays hidden.
        _earlier.Active = _row.Offset > RowMargin;
        _later.Active = _row.Offset < _row.MaxOffset - RowMargin;
    }
}
