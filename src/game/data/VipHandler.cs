namespace Brindlow;

/// <summary>Says which VIP tier the player's points have earned.</summary>
public sealed class VipHandler : Component
{
    public static VipHandler instance => Singleton<VipHandler>.Instance;

    public IReadOnlyList<VipLevel> vipLevelList => Config.VIPINFOS;

    public VipLevel currentVipLevel
    {
        get
        {
            var points = DBHandler.instance.nVipPoint;
            var level = 0;
            while (!vipLevelList[level].isMax && vipLevelList[level].nextLevelPoint <= points)
            {
                level++;
            }

            return vipLevelList[level];
        }
    }

    public Sprite? getVipSprite(int level) => ResourcesManager.instance.vipSprites.ElementAtOrDefault(level);

    protected override void Created() => Singleton<VipHandler>.TrySet(this);
}
