namespace Brindlow;

/// <summary>Keeps its image showing the badge of the player's VIP tier.</summary>
public sealed class UIVipIcon : Component
{
    protected override void Activated()
    {
        ShowTier();
        NotificationCenter.AddObserver(this, Notifications.OnVipPointChangedNotifycation, ShowTier);

        // An adopted server copy brings its own points, and posts no change of them.
        NotificationCenter.AddObserver(this, Notifications.OnSynDataNotifictation, ShowTier);
    }

    private void ShowTier() => ((Image)Node).Sprite = VipHandler.instance.getVipSprite(VipHandler.instance.currentVipLevel.level);
}
