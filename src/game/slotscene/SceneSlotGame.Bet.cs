namespace Brindlow;

// The bet ladder. It grows with the player's level, so a saved bet need not be one of its steps.
public sealed partial class SceneSlotGame
{
    private const float MaxBetTipSeconds = 3.5f;

    private Tween? maxBetTipEnd;

    /// <summary>The stake of one spin, in coins.</summary>
    public int m_nTotalBet
    {
        get;
        set
        {
            field = value;
            Bottom.textTotalBet.SetNumber(value);
            Bottom.m_textFreeSpinTotalBetInfo.SetNumber(value);
        }
    }

    private bool IsMaxBet => Config.isMaxBet(m_nTotalBet, LevelType);

    public void OnButtonSubBet()
    {
        var steps = Config.getTotalBetList(LevelType);
        var below = steps.FindLastIndex(step => step < m_nTotalBet);
        if (TryBet(below < 0 ? steps[^1] : steps[below]))
            AudioManager.instance.PlayDescBetSound(below < 0);
    }

    public void OnButtonAddBet()
    {
        var steps = Config.getTotalBetList(LevelType);
        var above = steps.FindIndex(step => step > m_nTotalBet);
        var index = Math.Max(above, 0);
        if (TryBet(steps[index]))
            AudioManager.instance.PlayAscBetSound(index, above == steps.Count - 1);
    }

    public void OnButtonMaxBet()
    {
        var steps = Config.getTotalBetList(LevelType);
        if (TryBet(steps[^1]))
            AudioManager.instance.PlayAscBetSound(steps.Count - 1, true);
    }

    /// <summary>At the highest bet the lamp is lit and the button is off. Free spins keep it and the lobby button off too.</summary>
    public void CheckMaxBetBtnStatus()
    {
        var atMaximum = IsMaxBet;
        Bottom.MaxBetLampLit = atMaximum;
        if (atMaximum || Result.HasFreeSpin())
            btnMaxBet.Interactable = false;
        if (Result.HasFreeSpin())
            btnLobby.Interactable = false;
    }

    /// <summary>The player has gained a level, which may have opened a higher bet.</summary>
    public void OnLevelUp()
    {
        Bottom.MaxBetLampLit = IsMaxBet;
        if (IsMaxBet)
            return;

        var tip = Bottom.m_goMaxBetUpgradeTip;
        tip.Active = true;
        maxBetTipEnd?.Cancel();
        maxBetTipEnd = Tween.After(tip, MaxBetTipSeconds, () => tip.Active = false);
    }

    private bool TryBet(int bet)
    {
        if (IsBetLocked)
            return false;

        m_nTotalBet = bet;
        record.SaveCurTotalBet(LevelType, bet);
        Level.ShowMeters();
        Theme.OnBetChanged();
        UpdateUI();
        EnableBetButtons(true);
        return true;
    }
}
