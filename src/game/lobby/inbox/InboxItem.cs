/*
 * Builds the four kinds of inbox row on a shared frame. The private constructor sets the plate,
 * the type and the two buttons, and the factories Gift, Request, FreeCoins and Video add the
 * pictures and words of their kind. The buttons come without click handlers, which InBoxPop
 * attaches when it adds the row. Amounts in the text are worked out when the row is built and do
 * not change afterwards.
 */
namespace Brindlow;

/// <summary>One row of the inbox, with its action button "Button" and its "removeBtn".</summary>
public sealed class InboxItem : Image
{
    /// <summary>
    /// Also the spacing that InBoxPop gives its list.
    /// </summary>
    public const float Pitch = 112;

    /// <summary>
    /// N0 rounds to whole coins and groups the thousands, so 12500 reads 12,500. The tags need a
    /// label with Rich set, as Words makes it.
    /// </summary>
    private const string GiftText = "Sent you Free Coins\n<size=20>x{0} MULTIPLIER <color=yellow>${1:N0}</color></size>";
    private const string RequestText = "Request Free Coins";
    private const string FreeCoinText =
        "FREE COINS!\n<size=20>x{0} MULTIPLIER</size> <color=yellow>${1:N0}</color>\n<color=yellow>play more get more!</color>";

    private const string VideoText = "Watch AD to get \n<color=yellow>${0:N0}</color> coins!";
    /// <summary>
    /// The columns are centred on these positions: words 350 wide at -108 run from -283 to 67, and
    /// the action button, 168 wide at 256, from 172 to 340.
    /// </summary>
    private const float PictureX = -344;
    private const float TextX = -108;
    private const float TextWidth = 350;
    private const float CoinX = 112;

    /// <summary>
    /// Runs before the factories' initializers, so both buttons are in the row before Children is
    /// set.
    /// </summary>
    private InboxItem(ItemType kind, string plate, string action, ButtonColor color) : base($"inbox/{plate}")
    {
        (type, Name) = (kind, kind.ToString());
        ActButton = Add(Ui.Button(action, color, new(168, 62)).Named("Button").At(256, 0));
        ActButton.Motion = Motion.Gleam(3.5f);
        RemoveButton = Add(new Button("inbox/remove", 372, 0) { Name = "removeBtn" });
    }

    /// <summary>
    /// InBoxPop.OnActBtnClicked switches on this. A kind without a case there would just be removed
    /// when its button is clicked.
    /// </summary>
    public enum ItemType { FbFriendFreeCoinGift = 0, FbFriendFreeCoinRequest = 1, FreeCoinFromGame = 2, RewardVideo = 4 }

    public ItemType type { get; }

    /// <summary>The request behind a friend's row.</summary>
    public string? fbMessageId { get; private init; }

    /// <summary>
    /// The friend's id, null on rows that no friend sent. It addresses the coins sent in answer to
    /// a request, so Request must set it, and it matches late avatars to their rows.
    /// </summary>
    public string? fbFrom { get; private init; }

    public Button ActButton { get; }

    public Button RemoveButton { get; }

    /// <summary>
    /// Looked up on each use, so a new row shows the multiplier of the level held at that moment.
    /// </summary>
    private static VipLevel Vip => VipHandler.instance.currentVipLevel;

    public static InboxItem Gift(FBMessage message) => new(ItemType.FbFriendFreeCoinGift, "gift", "COLLECT", ButtonColor.Green)
    {
        fbMessageId = message.messageId,
        fbFrom = message.from,
        Children =
        [
            .. Sender(message, 27),
            Words(21, GiftText, Vip.friendsGiftMultiplier, Config.GetFriendsCoinGift()).At(TextX, -15),
            CoinImage(),
        ],
    };

    public static InboxItem Request(FBMessage message) => new(ItemType.FbFriendFreeCoinRequest, "request", "SEND", ButtonColor.Blue)
    {
        fbMessageId = message.messageId,
        fbFrom = message.from,
        Children = [.. Sender(message, 17), Words(21, RequestText).At(TextX, -16), Emblem("inbox/heart", CoinX, 70)],
    };

    public static InboxItem FreeCoins() => new(ItemType.FreeCoinFromGame, "free", "COLLECT", ButtonColor.Green)
    {
        Children =
        [
            Emblem("lobby/inbox", PictureX, 92),
            Words(24, FreeCoinText, Vip.freeCoinGiftMultiplier, Config.GetFreeCoinCount()),
            CoinImage(),
        ],
    };

    public static InboxItem Video() => new(ItemType.RewardVideo, "video", "WATCH", ButtonColor.Orange)
    {
        Children =
        [
            Emblem("shop/video", PictureX, 112),
            Words(28, VideoText, Config.GetRewardVideoCoinCount()),
            Emblem("shop/pack-1", CoinX, 108),
        ],
    };

    /// <summary>
    /// Returns the two nodes for the caller to spread into its Children. A gift sets the name
    /// higher, at 27 against 17, because its text below has two lines.
    /// </summary>
    private static Node[] Sender(FBMessage message, float nameY) =>
    [
        FriendWidgets.Portrait(message.from, 76).At(PictureX, 0),
        FriendWidgets.NameLabel(message.fromName, 26, TextWidth).Named("Sender").At(TextX, nameY),
    ];

    /// <summary>
    /// The invariant culture keeps the comma grouping the same on devices of any language. A format
    /// without placeholders, such as RequestText, needs no values.
    /// </summary>
    private static Label Words(float size, string format, params object[] values) =>
        new(string.Format(System.Globalization.CultureInfo.InvariantCulture, format, values), Ui.Caption(size), TextX, 0)
        {
            Name = "Name",
            Size = new(TextWidth, 0),
            Align = Align.Left,
            Rich = true,
        };

    /// <summary>
    /// InBoxPop.Pay looks this name up to start the flying coins, so each kind of row that is paid
    /// there must contain it: Gift and FreeCoins do.
    /// </summary>
    private static Image CoinImage() => Emblem("shop/pack-0", CoinX, 108).Named("CoinImage");

    private static Image Emblem(string picture, float x, float width) =>
        new(picture, x, 2) { Width = width, Motion = Motion.Pulse(1.06f, 1.8f) };
}
