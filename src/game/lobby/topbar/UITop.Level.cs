namespace Brindlow;

// The player's level, and the rewards for gaining one.
public sealed partial class UITop
{
    private const int LevelsPerReport = 5;

    private int m_nUserLevel;

    /// <summary>The level up to which the rewards have been paid.</summary>
    private int m_nPreUserLevel;

    /// <summary>The experience that the next spin adds to.</summary>
    public double m_fPlayerEXP { get; set; }

    public int getUserLevel() => m_nUserLevel;

    /// <summary>Shows the experience that a spin has just added to the record, and pays for every level that it gained.</summary>
    public void refreshUserLevel()
    {
        var progress = ReadLevel();
        DBHandler.instance.nPlayerLevel = m_nUserLevel;
        DBHandler.instance.fLevelPercent = progress;
        if (m_nPreUserLevel >= m_nUserLevel)
        {
            m_levelBar.Advance(progress);
            return;
        }

        m_levelBar.RollOver(progress);
        _banners.LevelUp(m_nUserLevel);
        PayForLevels();
        if (Singleton<SceneSlotGame>.OrNull is not { } scene) return;
        scene.OnLevelUp();
        if (m_nUserLevel % LevelsPerReport == 0) scene.SendPlayEvent($"levelUP_{m_nUserLevel:D4}");
    }

    /// <summary>Takes the experience and the level from the record, and answers the progress within that level.</summary>
    private float ReadLevel()
    {
        m_fPlayerEXP = DBHandler.instance.fPlayerEXP;
        m_nUserLevel = PlayerLevelEXP.getUserLevelByExp(m_fPlayerEXP, out var progress);
        m_levelBar.ShowLevel(m_nUserLevel);
        return progress;
    }

    private void PayForLevels()
    {
        var gained = m_nUserLevel - m_nPreUserLevel;
        DBHandler.instance.Grant(Enumerable.Range(m_nPreUserLevel + 1, gained).Sum(Config.GetLevelUpBonus));
        DBHandler.instance.AddVipPoint(Config.LEVELUP_VIPPOINTS * gained);
        m_nPreUserLevel = m_nUserLevel;
    }
}
