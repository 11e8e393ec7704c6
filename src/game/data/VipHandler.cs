namespace Brindlow;

/// <summary>Says which VIP tier the player's points have earned.</summary>
public sealed class VipHandler : Component
{
    private readonly List<VipLevel> m_vipLevelList = [];

    public static VipHandler instance => Singleton<VipHandler>.Instance;

    /// <summary>The tiers, lowest first; a tier's <see cref="VipLevel.level"/> is its place here.</summary>
    public IReadOnlyList<VipLevel> vipLevelList => m_vipLevelList;

    /// <summary>The first tier that the points have not yet left; the last one once they have left all others.</summary>
    public VipLevel currentVipLevel
    {
        get
        {
            var points = DBHandler.instance.nVipPoint;
            return m_vipLevelList.Find(tier => tier.nextLevelPoint > points) ?? m_vipLevelList[^1];
        }
    }

    public Sprite? getVipSprite(int level) => ResourcesManager.instance.vipSprites.ElementAtOrDefault(level);

    protected override void Created()
    {
        if (Singleton<VipHandler>.TrySet(this))
        {
            m_vipLevelList.AddRange(Read(Config.VIPINFOS));
        }
    }

    private static IEnumerable<VipLevel> Read(string json)
    {
        var tiers = Json.ParseList(json)?.Cast<Dictionary<string, object?>>().ToList()
            ?? throw new InvalidDataException("The VIP tiers are not a JSON list.");
        return tiers.Select((tier, level) => new VipLevel(
            level,
            (string)tier["title"]!,
            (int)(double)tier["nextLevel"]!,
            (double)tier["wheelofFun"]!,
            (double)tier["friendsGift"]!,
            (double)tier["freeCoinGift"]!,
            (double)tier["dailyBonus"]!,
            (double)tier["shopBonus"]!,
            isMax: level == tiers.Count - 1));
    }
}
