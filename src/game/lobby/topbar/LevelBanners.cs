/*
 * Announces a new level under the top bar, and after it a machine which that level unlocks.
 * LevelUp fills in the texts, remembers the unlocked machine's key, schedules the coin flight and
 * drops the first banner. When that banner has left, ThemeUnlocked uses the key to drop the second
 * one, then clears it. Both banners are built once by Banner, stay inactive between showings and
 * share the movement in Drop.
 */
namespace Brindlow;

/// <summary>The two banners that drop from behind the top bar: a level gained, and then a machine unlocked by it.</summary>
public sealed class LevelBanners : Node
{
    private const float RestY = -98;
    /// <summary>
    /// This is 102, which is 200 above the resting place and so behind the bar.
    /// </summary>
    private const float HiddenY = RestY + 200;
    private const float SlideSeconds = 0.5f;
    private const float CoinsFlyAt = 1;
    /// <summary>
    /// Leaving times are passed to Drop as the delay of the rising move, which is created together
    /// with the falling one. They therefore include the half second of sliding down.
    /// </summary>
    private const float LevelUpLeavesAt = 4.5f;
    private const float UnlockLeavesAt = 3;

    private readonly Label _levelText = Ui.Text("", Ui.Caption(38) with { Outline = Color.Hex("6A2E02") }, 0, -5, 62);
    private readonly Label m_levelUpBonusText = new("", Ui.Amount(27), -2, -22) { Name = "Bonus", Size = new(128, 0), Align = Align.Left };
    private readonly Label m_levelUpVipPointText = new("", Ui.Caption(25), 152, -22) { Name = "VipPoints" };
    private readonly Image m_levelUpCoinImage = new("ui/coin", -88, -22) { Width = 38 };
    private readonly Image m_unlockedThemeIconImage = new() { Name = "Icon", Size = new(92), Motion = Motion.Pulse(1.08f, 0.9f) };
    private readonly Node m_levelUpContainer;
    private readonly Node m_themeUnlockedContainer;

    /// <summary>Kept until it is shown, so that a quick next level cannot swallow the news.</summary>
    private string? _unlockedKey;

    public LevelBanners() : base("Banners", 300, 0)
    {
        m_levelUpContainer = Add(Banner(
            "LevelUp",
            new Image("ui/star") { Width = 112, Motion = Motion.Sway(7, 1.2f), Children = [_levelText] },
            new Image("top/level-up", 44, 25) { Motion = Motion.Gleam(1.5f) },
            m_levelUpCoinImage,
            m_levelUpBonusText,
            new Image("top/vip-points", 106, -22),
            m_levelUpVipPointText));
        m_themeUnlockedContainer = Add(Banner(
            "ThemeUnlocked",
            m_unlockedThemeIconImage,
            new Image("top/unlocked", 44, 20) { Motion = Motion.Gleam(1.5f) },
            Ui.Text("A new machine awaits in the lobby", Ui.Caption(19), 44, -25, 280)));
    }

    /// <summary>
    /// Only shows the news: the coins and VIP points themselves are granted by UITop.PayForLevels.
    /// The bonus shown is that of the given level alone, even if several were gained at once.
    /// </summary>
    public void LevelUp(int level)
    {
        AudioManager.instance.PlayLevelup();
        _levelText.SetNumber(level, "0");
        m_levelUpBonusText.SetNumber(Config.GetLevelUpBonus(level), prefix: "$");
        m_levelUpVipPointText.SetNumber(Config.LEVELUP_VIPPOINTS);
        // A level that unlocks nothing yields null here, and the key still waiting from an earlier
        // level is then kept.
        _unlockedKey = Util.ThemeKeyUnlockedForLevel(level) ?? _unlockedKey;

        Tween.After(this, CoinsFlyAt, () =>
            CoinFly.instance.fly(m_levelUpCoinImage.WorldPosition, RamData.coinCollectionEndPos, CoinFlyCount.middle));
        // The second banner is chained to the end of the first, so the two do not overlap within
        // one level-up.
        Drop(m_levelUpContainer, LevelUpLeavesAt).Then(ThemeUnlocked);
    }

    private static Node Banner(string name, Node emblem, params Node[] content) => new(name)
    {
        Active = false,
        Children =
        [
            new Image("top/banner"),
            Ui.Rays(210, Ui.Sunshine).At(-172, 0),
            emblem.At(-172, 0),
            .. content,
            Ui.Glints(new(440, 110), 9),
        ],
    };

    /// <summary>Lowers a banner and raises it again. Answers the tween of its leaving.</summary>
    private static Tween Drop(Node banner, float leavesAt)
    {
        // A banner may be dropped again while it is still out. Its old tweens must go first, or
        // the earlier rise would pull it up and deactivate it in the middle of the new showing.
        banner.CancelTweens();
        banner.Active = true;
        banner.Y = HiddenY;
        banner.MoveToY(RestY, SlideSeconds).Ease(Ease.OutBack);
        return banner.MoveToY(HiddenY, SlideSeconds).Ease(Ease.InBack).Delay(leavesAt).Then(() => banner.Active = false);
    }

    private void ThemeUnlocked()
    {
        // A machine without an icon gets no banner, and its key is cleared all the same, so it is
        // not tried again after the next level.
        if (_unlockedKey is not null && ResourcesManager.instance.GetThemeIcon(_unlockedKey) is { } icon)
        {
            m_unlockedThemeIconImage.Sprite = icon;
            Drop(m_themeUnlockedContainer, UnlockLeavesAt);
        }

        _unlockedKey = null;
    }
}
