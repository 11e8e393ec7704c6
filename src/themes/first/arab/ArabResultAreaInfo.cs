/*
 * Draws one jackpot's tally: its plate, three settings, a jewel over each and a glow behind them
 * all. setSelectIndex lights the jewels one number at a time, and the last also lights the glow
 * for a while. The state lives in the nodes' Active flags, which ShownMarks and IsWinning read
 * back. reset puts out jewels and glow but leaves the coin figure, which only setBonusValue
 * changes.
 */
namespace Brindlow;

/// <summary>A jackpot's tally in the pick game: its worth, and three settings that take a jewel for each gem that marks it.</summary>
public sealed class ArabResultAreaInfo : Node
{
    public const float Pitch = 150;

    private const float WinEffectSeconds = 3.5f;

    private static readonly Motion Setting = Motion.Once(0.45f).Track(Channel.Scale, Ease.OutBack, 1.8f, 1).Glow(1, 0);

    private readonly Label m_textBonusValue = Ui.Text("", Ui.Amount(34), 0, 3, 250);
    private readonly Node[] m_goShow;
    private readonly Node m_goEffectWin;

    public ArabResultAreaInfo(GemSelType type) : base($"Tally{(int)type}")
    {
        var name = type.ToString()["enumGemSelType_".Length..].ToLowerInvariant();
        // The type's number sets the height, one Pitch apart: 0 gives -150, 1 gives 0 and 2 gives
        // 150.
        Y = (1 - (int)type) * -Pitch;
        m_goShow = [.. Enumerable.Range(0, 3).Select(mark => new Image($"pick/mark-{name}", (mark - 1) * 56, -38) { Width = 46, Motion = Setting })];
        m_goEffectWin = new Node("Win")
        {
            Children =
            [
                new Image("pick/tally-glow") { Additive = true, Motion = new Motion(0.8f).Alpha(0.5f, 1, 0.5f).Scale(1, 1.04f, 1) },
                Effects.Burst(300, ArabFunc.Gold),
            ],
        };
        Children =
        [
            m_goEffectWin,
            new Image($"pick/tally-{name}"),
            .. Enumerable.Range(0, 3).Select(mark => new Image("pick/setting", (mark - 1) * 56, -38) { Width = 44 }),
            .. m_goShow,
            m_textBonusValue,
        ];
        reset();
    }

    public int ShownMarks => m_goShow.Count(mark => mark.Active);

    /// <summary>
    /// Turns false again when the glow goes out after 3.5 seconds, so it is no lasting record of a
    /// win.
    /// </summary>
    public bool IsWinning => m_goEffectWin.Active;

    public double? Value => m_textBonusValue.Number;

    public void reset()
    {
        // Drops a switch-off still pending from an earlier win, which could otherwise put out the
        // next glow too soon.
        this.CancelTweens();
        foreach (var mark in m_goShow)
            mark.Active = false;
        m_goEffectWin.Active = false;
    }

    /// <summary>Sets the jewel of the nth mark; the third lights the tally for a while.</summary>
    public void setSelectIndex(int n)
    {
        if (n is < 1 or > ArabBonusGame.MarksToWin)
            return;

        // Marks count from 1, so n = 2 lights only the middle jewel; the first stays as it was.
        m_goShow[n - 1].Active = true;
        if (n < ArabBonusGame.MarksToWin)
            return;

        m_goEffectWin.Active = true;
        Tween.After(this, WinEffectSeconds, () => m_goEffectWin.Active = false);
    }

    public void setBonusValue(float coins) => m_textBonusValue.SetNumber(coins, "N0");
}
