namespace Brindlow;

/// <summary>The red badge that counts what waits in the inbox. It shows only while something does.</summary>
public sealed class UIInboxMessageCount : Component
{
    private static readonly IReadOnlyList<string> Occasions =
    [
        Notifications.OnInboxMessageChangedNotifycation, Notifications.OnFetchNetTimeNotifictation,
        Notifications.OnRewardVideoLoadedNotifictation, Notifications.OnMessageNotifictation,

        // Logging out drops the friends' rows, a purchase the video, and an adopted server copy may have used up the free coins.
        Notifications.OnFBConnectChangedNotifictation, Notifications.OnPurchaseDoneNotifycation, Notifications.OnSynDataNotifictation,
    ];

    private readonly Label _count = Ui.Text("", Ui.Caption(19), 0, 1, 21).Named("Count");

    public static Node Create(float x, float y)
    {
        var badge = new UIInboxMessageCount();
        return new Node("Badge", x, y)
        {
            Children = [new Image("ui/badge") { Motion = new Motion(2.4f).Scale(1, 1.18f, 1, 1, 1), Children = [badge._count] }],
            Components = [badge],
        };
    }

    public void SetMessageCount()
    {
        var count = FBHandler.instance.messages.Count + Util.GetRemainFreeCoinTimes() + (Util.IsRewardVideoAvailableInbox() ? 1 : 0);
        _count.SetNumber(count, "0");
        _count.Parent!.Active = count > 0;
    }

    protected override void Created()
    {
        foreach (var occasion in Occasions) NotificationCenter.AddObserver(this, occasion, SetMessageCount);
    }

    protected override void Activated() => SetMessageCount();
}
