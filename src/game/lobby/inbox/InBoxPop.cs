/*
 * Fills the inbox window with rows and settles each one when its button is clicked. CreateAndShow
 * resets the window and lets its controller call InitContent, which adds friends' messages first,
 * then the free coins, then the video. A click on a row's action pays, sends or plays, and then,
 * like the remove button, goes through RemoveItem, which updates the stored state, drops the row
 * and tells the badge. A short lock after each removal holds back further clicks.
 */
using static Brindlow.InboxItem;

namespace Brindlow;

/// <summary>What waits to be collected or answered: friends' gifts and requests, the day's free coins, and a video.</summary>
public sealed class InBoxPop : Pop<InBoxPop>
{
    private const float LockSeconds = 0.5f;

    private readonly RowList _list =
        new(new(860, 506), Pitch, "inbox/empty", "ALL COLLECTED!", "Free coins arrive every day, and gifts whenever friends send them.");

    /// <summary>
    /// Holds the same rows as _list, with their types and senders. AddInboxItem and RemoveItem
    /// change both together, and any new code that adds or drops rows must do so too.
    /// </summary>
    private readonly List<InboxItem> m_itemList = [];
    private bool m_remvoeAnimation;

    /// <summary>The server's date when the list was built. Its free coins belong to that day, whatever the time is later.</summary>
    private string _day = "";

    public static void CreateAndShow(Node parent)
    {
        if (active) return;
        var pop = Obtain(parent);
        // Rows and lock are reset before showing, so nothing from an earlier showing remains.
        pop._list.Clear();
        pop.m_itemList.Clear();
        pop.m_remvoeAnimation = false;
        pop.Controller.Show(pop.InitContent);
    }

    public void InitContent()
    {
        foreach (var message in FBHandler.instance.messages.Values)
        {
            // The key in the message's data marks a request; a message without it counts as a
            // gift.
            AddInboxItem(message.data.Contains(Config.FB_ASKCOIN_KEY) ? Request(message) : Gift(message));
        }

        if (NetHandler.instance.netTime is { } now) _day = TimeText.WriteDay(now);
        // One row for each claim left: 2 left gives two rows, 0 gives none.
        for (var left = Util.GetRemainFreeCoinTimes(); left > 0; left--) AddInboxItem(FreeCoins());
        AddRewardVideoItem();
        _list.Loaded();
    }

    public void OnActBtnClicked(InboxItem item)
    {
        if (m_remvoeAnimation) return;
        switch (item.type)
        {
            case ItemType.FbFriendFreeCoinGift:
                Pay(item, Config.GetFriendsCoinGift());
                break;
            case ItemType.FbFriendFreeCoinRequest:
                FBHandler.instance.SendFreeCoin(item.fbFrom!);
                break;

            // A server copy adopted while the list is up may hold the day's claims already.
            case ItemType.FreeCoinFromGame when HasClaimLeft():
                // When no claim is left the guard fails, no case matches, and the row goes away
                // unpaid.
                Pay(item, Config.GetFreeCoinCount());
                break;
            case ItemType.RewardVideo:
                AdMediationManager.instance.ShowRewardVideo();
                break;
        }

        // Must follow the payment. With a limit of 3 and 2 claims taken, the guard above sees 2 <
        // 3 and pays before the third is recorded here; the other way round it would see 3 and
        // refuse. The coins also start from the row's own picture.
        RemoveItem(item);
    }

    public void OnRemoveBtnClicked(InboxItem item)
    {
        if (m_remvoeAnimation) return;
        // Notes the time of a dismissal; a click on WATCH does not set it.
        if (item.type == ItemType.RewardVideo) RamData.rewardVideoRemoveTimeInbox = Clock.Now;
        RemoveItem(item);
    }

    protected override void Created()
    {
        NotificationCenter.AddObserver(this, Notifications.OnAvatarNotifictation, OnAvatarNotifictation);
        NotificationCenter.AddObserver(this, Notifications.OnRewardVideoLoadedNotifictation, () =>
        {
            // While the list is loading, InitContent has yet to add the video itself, as the last
            // row.
            if (!_list.IsLoading) AddRewardVideoItem();
        });
    }

    protected override Node Template() => PopWidgets.Window("inbox", new(960, 620), Controller.OnCloseBtnClicked, _list.At(0, -11));

    private static void Pay(InboxItem item, double coins)
    {
        DBHandler.instance.Grant(coins);
        CoinFly.instance.fly(item.Get<Node>("CoinImage").WorldPosition, RamData.coinCollectionEndPos, CoinFlyCount.Few);
    }

    private bool HasClaimLeft() => DBHandler.instance.GetClainFreeCoinTimes(_day) < Config.FREECOINTIMES_PERDAY;

    private void AddInboxItem(InboxItem item)
    {
        item.ActButton.OnClick = () => OnActBtnClicked(item);
        item.RemoveButton.OnClick = () => OnRemoveBtnClicked(item);
        m_itemList.Add(_list.Append(item));
    }

    private void AddRewardVideoItem()
    {
        // The check for an existing row matters because each loaded video calls this again.
        if (Util.IsRewardVideoAvailableInbox() && !m_itemList.Exists(item => item.type == ItemType.RewardVideo)) AddInboxItem(Video());
    }

    private void RemoveItem(InboxItem item)
    {
        // This runs for the remove button too, so dismissing a free-coins row uses up its claim
        // without paying.
        if (item.type == ItemType.FreeCoinFromGame && HasClaimLeft()) DBHandler.instance.ClainFreeCoin(_day);
        if (item.fbMessageId is { } request) FBHandler.instance.DeleteMessage(request);
        m_itemList.Remove(item);
        _list.Remove(item);
        // The lock stops a quick second tap from hitting the row that moves into the gap.
        m_remvoeAnimation = true;
        Tween.After(Node, LockSeconds, () => m_remvoeAnimation = false);
        // Posted last, because the badge counts messages and claims afresh and must find both
        // already updated.
        NotificationCenter.Post(Notifications.OnInboxMessageChangedNotifycation);
    }

    private void OnAvatarNotifictation(object? data)
    {
        if (data.TextMember("id") is not { } id) return;
        // One friend may have several rows, and each gets the picture. Rows without a sender have
        // a null fbFrom and do not match.
        foreach (var item in m_itemList.Where(item => item.fbFrom == id))
        {
            item.Get<Image>("FrameMask/Avatar").Sprite = FBHandler.instance.avatars.GetValueOrDefault(id);
        }
    }
}
