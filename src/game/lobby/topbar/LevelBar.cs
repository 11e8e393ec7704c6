/*
 * Shows the level number and animates the progress within the level, given as a fraction from 0 to
 * 1. Show sets the bar at once, Advance slides it forward, and RollOver plays the passage into a
 * new level. Both animations run through Move, which keeps a single routine alive, and every
 * displayed value ends up in Fill.
 */
namespace Brindlow;

/// <summary>The star with the player's level, and the bar that fills toward the next.</summary>
public sealed class LevelBar : Node
{
    private const float BarWidth = 183;
    private const float AdvanceSeconds = 0.6f;

    private static readonly Motion Flash = Motion.Once(AdvanceSeconds).Track(Channel.Glow, Ease.Linear, 0, 0.8f, 0);
    private static readonly Motion Cheer = Motion.Once(1.2f).Scale(1, 1.45f, 1, 1.2f, 1).Rotation(0, 14, -12, 6, 0);

    private readonly Image m_lvProgressRtf = new("ui/progress-fill") { Size = new(BarWidth, 26), FillAmount = 0 };
    private readonly Label m_levelPercentText = new("", Ui.Caption(20)) { Name = "Percent" };
    private readonly Label m_levelNumText = Ui.Text("", Ui.Caption(23) with { Outline = Color.Hex("6A2E02") }, 0, -3, 38);
    private readonly Image _star;

    /// <summary>
    /// Holds the target of the latest movement, not what the bar shows at the moment. A movement
    /// that interrupts another therefore starts from the earlier one's target.
    /// </summary>
    private float m_lastLevelProgress;
    private Routine? _movement;

    public LevelBar() : base("Level")
    {
        Add(new Image("ui/well", -10, 0) { Size = new(BarWidth + 38, 44) });
        Add(m_lvProgressRtf);
        Add(m_levelPercentText);
        _star = Add(new Image("ui/star", -BarWidth / 2 - 26, 0) { Width = 66, Children = [m_levelNumText] });
    }

    public void ShowLevel(int level) => m_levelNumText.SetNumber(level, "0");

    public void Show(float progress)
    {
        // A running slide would overwrite the new value on its next frame.
        _movement?.Stop();
        m_lastLevelProgress = progress;
        Fill(progress, rounded: false);
    }

    /// <summary>Moves on within the level.</summary>
    public void Advance(float progress)
    {
        m_lvProgressRtf.Motion = Flash;
        Move(Slide(m_lastLevelProgress, progress, AdvanceSeconds), progress);
    }

    /// <summary>Fills up, drains, and starts on the new level.</summary>
    public void RollOver(float progress)
    {
        // The star's motion lasts 1.2 seconds, as long as the three slides of FillDrainAndStart
        // together.
        _star.Motion = Cheer;
        Move(FillDrainAndStart(m_lastLevelProgress, progress), progress);
    }

    /// <summary>
    /// The steps received their starting value when the caller created them, so overwriting
    /// m_lastLevelProgress here does not disturb them.
    /// </summary>
    private void Move(IEnumerator<Wait> steps, float progress)
    {
        _movement?.Stop();
        _movement = StartRoutine(steps);
        m_lastLevelProgress = progress;
    }

    private IEnumerator<Wait> FillDrainAndStart(float from, float to)
    {
        yield return Wait.For(Slide(from, 1, 0.2f));
        yield return Wait.For(Slide(1, 0, 0.8f));
        yield return Wait.For(Slide(0, to, 0.2f, rounded: true));
    }

    private IEnumerator<Wait> Slide(float from, float to, float seconds, bool rounded = false)
    {
        for (var passed = 0f; passed < seconds; passed += Clock.DeltaTime)
        {
            Fill(float.Lerp(from, to, passed / seconds), rounded);
            yield return Wait.Frame;
        }

        // The loop ends before the fraction reaches 1, so the exact target is set here. With zero
        // seconds the loop is skipped and this is the whole effect.
        Fill(to, rounded);
    }

    private void Fill(float progress, bool rounded)
    {
        m_lvProgressRtf.FillAmount = progress;
        // Unrounded values are cut to a tenth of a percent, so 0.9996 reads 99.9% and not 100.0%
        // before the level is really complete.
        m_levelPercentText.SetNumber(rounded ? progress * 100 : (int)(progress * 1000) / 10.0, "0.0", suffix: "%");
    }
}
