/*
 * Builds the node tree of the top bar for both the lobby and a machine. Create makes the
 * component, shows or hides the Lobby button, and attaches the component to the tree from
 * Template. The labels and images kept in fields are the ones the other parts of UITop update
 * later. Only the coin's position and the width of its well differ between the two places.
 */
namespace Brindlow;

// How the bar is laid out.
public sealed partial class UITop
{
    private const float BarY = 330;

    /// <summary>The height of the controls within the bar, clear of its gold edge.</summary>
    private const float RowY = 2;

    /// <summary>
    /// The right edge of the coin well stays here, while its left edge follows the coin.
    /// </summary>
    private const float CoinWellRight = -142;

    private readonly Label m_coinText = new("", Ui.Caption(27)) { Name = "CoinText", X = 10 };
    private readonly Image m_coinCollectionEndTF = new("ui/coin") { Width = 50, Motion = Motion.Gleam(5) };
    private readonly Particles _coinGlints = Ui.Glints(new(46), 12);
    private readonly LevelBar m_levelBar = new();
    private readonly LevelBanners _banners = new();

    /// <summary>
    /// The button is made here because its handler is an instance method, which a field initializer
    /// cannot refer to.
    /// </summary>
    private UITop()
    {
        btnLobby = Ui.Button("LOBBY", ButtonColor.Purple, new(128, 48), OnButtonLobby).At(-564, RowY);
    }

    /// <summary>Shown only in a machine.</summary>
    public Button btnLobby { get; }

    /// <summary>Builds a bar. Add its <see cref="Component.Node"/> to the node under which the scene's pop-ups open.</summary>
    public static UITop Create(bool inMachine)
    {
        var top = new UITop();
        top.btnLobby.Active = inMachine;
        // The coin moves right in a machine to make room for the Lobby button. The well is then
        // 310 wide around X -297, against 454 around -369 in the lobby.
        return top.Template(coinX: inMachine ? -452 : -596).Attach(top);
    }

    /// <summary>
    /// The banners come first among the children so that the bar's image covers them while they are
    /// raised.
    /// </summary>
    private Node Template(float coinX) => new("Top", 0, BarY)
    {
        Anchor = new(0, 1),
        SortingOrder = Layers.Bars,
        Children =
        [
            _banners,
            new Image("ui/bar-top") { SpansView = true },
            btnLobby,
            Ui.Well(m_coinText, new(CoinWellRight - coinX, 44)).Named("Coins").At((CoinWellRight + coinX) / 2, RowY),
            m_coinCollectionEndTF.At(coinX, RowY),
            _coinGlints.At(coinX, RowY),
            ShopButton(),
            m_levelBar.At(305, RowY),
            new Button("vip/0", 500, RowY) { Name = "Vip", Width = 58, OnClick = OnVipInfoBtnClicked, Components = [new UIVipIcon()] },
            new Button("top/menu", 594, RowY) { Name = "Menu", OnClick = OnMenuBtnClicked, Children = [UIInboxMessageCount.Create(-26, -12)] },
        ],
    };

    private Button ShopButton()
    {
        var button = Ui.Button("BUY COINS", ButtonColor.Green, new(232, 58), OnShopBtnClicked).At(0, -1);
        button.Motion = Motion.Gleam(4);
        return button;
    }
}
