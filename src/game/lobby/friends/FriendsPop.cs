/*
 * Lists the friends that FBHandler holds and keeps a count-down on each row until the next gift
 * may be sent. InitContent fills the list, both as the callback passed to Show and whenever
 * friends have been fetched, so it must cope with running again. It records each row in
 * m_friendDict by the friend's id, and the CountDown routine walks that dictionary once a second
 * to update the send buttons. The buttons hand their requests to FBHandler.
 */
namespace Brindlow;

/// <summary>The player's friends: send each a gift once an hour, ask them for one, or invite more.</summary>
public sealed class FriendsPop : Pop<FriendsPop>
{
    private static readonly TimeSpan GiftInterval = TimeSpan.FromSeconds(Config.FRIEND_FREECOIN_SECOND_INTERVAL);

    private readonly RowList _list =
        new(new(860, 436), 94, "friends/empty", "NO FRIENDS HERE YET", "Invite your friends, and swap free coins every hour.");

    private readonly Dictionary<string, Node> m_friendDict = [];
    /// <summary>
    /// Kept so that a refill can stop the loop that is already running.
    /// </summary>
    private Routine? _countDown;

    public static void CreateAndShow(Node parent)
    {
        // A window that is already open keeps its rows; going on would empty the list in front of
        // the player.
        if (active) return;
        var pop = Obtain(parent);
        // Drops the rows of an earlier showing, which could otherwise be seen until InitContent
        // runs.
        pop.Clear();
        pop.Controller.Show(pop.InitContent);
    }

    public static void OnSendBtnClicked(string friendId)
    {
        // Checked again on the click, because the button's state is refreshed just once a second
        // and the record may have changed since.
        if (TimeToNextGift(friendId) <= TimeSpan.Zero) FBHandler.instance.SendFreeCoin(friendId);
    }

    public static void OnRequestBtnClicked(string friendId) => FBHandler.instance.AskForFreeCoin([friendId]);

    public static void OnInviteBtnClicked() => FBHandler.instance.InviteFriends();

    public void InitContent()
    {
        // Without fetched friends the list is left alone; the notification observed in Created
        // calls this again when they arrive.
        if (!FBHandler.instance.hasFetchFriends) return;
        // A repeated call would otherwise append every friend a second time.
        Clear();
        foreach (var (id, friend) in FBHandler.instance.friends) m_friendDict[id] = _list.Append(Row(id, friend.name));
        _list.Loaded();
        // Otherwise each refill would leave one more loop updating the same rows.
        _countDown?.Stop();
        _countDown = StartRoutine(CountDown());
    }

    protected override void Created() => NotificationCenter.AddObserver(this, Notifications.OnFetchFriendsNotifictation, () =>
    {
        Log.Info(Notifications.OnFetchFriendsNotifictation);
        InitContent();
    });

    protected override Node Template()
    {
        var invite = Ui.Button("INVITE FRIENDS", ButtonColor.Orange, new(330, 68), OnInviteBtnClicked).At(0, -238);
        invite.Motion = Motion.Gleam(3);
        invite.Add(new Image("lobby/invite", -176, 4) { Motion = Motion.Sway(6, 2.2f) });
        return PopWidgets.Window("friends", new(960, 620), Controller.OnCloseBtnClicked, _list.At(0, 24), invite);
    }

    /// <summary>
    /// Zero or less means that a gift may be sent. With an interval of 3600 seconds, a gift sent at
    /// 10:00 leaves 40 minutes at 10:20.
    /// </summary>
    private static TimeSpan TimeToNextGift(string friendId) =>
        TimeText.Stored(DBHandler.instance.GetLastSendFreeCoinLocalTimeStr(friendId)) + GiftInterval - Clock.Now;

    /// <summary>
    /// CountDown finds the button and its labels by the names and nesting given here, so a change
    /// to either must be made in both places.
    /// </summary>
    private static Image Row(string id, string name)
    {
        var send = Ui.Button("SEND GIFT", ButtonColor.Green, new(190, 58), () => OnSendBtnClicked(id)).Named("SendBtn").At(150, 0);
        send.Add(Ui.Text("", Ui.Caption(27), 0, 1).Named("CountDown"));
        send.Add(new Image("lobby/inbox", -100, 4) { Width = 58 });
        return new Image("friends/row")
        {
            Name = "Friend",
            Children =
            [
                FriendWidgets.Portrait(id, 62).At(-350, 0),
                FriendWidgets.NameLabel(name, 27, 310).Named("Name").At(-143, 0),
                send,
                Ui.Button("ASK", ButtonColor.Blue, new(136, 58), () => OnRequestBtnClicked(id)).Named("RequestBtn").At(322, 0),
            ],
        };
    }

    private IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            // The loop does not yield inside this walk, so Clear cannot change the dictionary in
            // the middle of it.
            foreach (var (id, row) in m_friendDict)
            {
                var (left, send, countDown) = (TimeToNextGift(id), row.Get<Button>("SendBtn"), row.Get<Label>("SendBtn/CountDown"));
                countDown.Active = left > TimeSpan.Zero;
                // The caption and the count-down share the button's face, so one shows when the
                // other is hidden, and the button can be clicked just while the caption shows.
                send.Get<Label>("Label").Active = send.Interactable = !countDown.Active;
                if (countDown.Active) countDown.Text = $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
            }

            yield return YieldCache.Wait(1);
        }
    }

    private void Clear()
    {
        // List and dictionary are emptied together, or CountDown would go on updating rows that
        // are no longer in the list.
        _list.Clear();
        m_friendDict.Clear();
    }
}
