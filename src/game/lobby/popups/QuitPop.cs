/*
 * Asks one question for two ways out, told apart by the QuitType that CreateAndShow stores. The
 * window is reused, so type and text are set together before it is shown. Yes acts on the stored
 * type, while No and the close button only hide the window.
 */
namespace Brindlow;

public enum QuitType { QUITGAME, QUITFORLOBBY }

/// <summary>Asks before the Back key closes the game or leaves a machine.</summary>
public sealed class QuitPop : Pop<QuitPop>
{
    private static readonly Vector2 ButtonSize = new(200, 68);

    private readonly Label m_descriptionText = Ui.Paragraph("", 29, new(330, 140)).Named("Description").At(85, 28);

    private QuitType m_type;

    public static void CreateAndShow(Node parent, QuitType type)
    {
        var pop = Obtain(parent);
        pop.m_type = type;
        pop.m_descriptionText.Text = type == QuitType.QUITFORLOBBY
            ? "Do you want to leave the game and return to lobby?"
            : "Do you want to leave the game and close it?";
        pop.Controller.Show();
    }

    public void OnYesBtnClicked()
    {
        AudioManager.instance.PlayBtnSound();
        // Picks the way out as a method and lets Leave have it. Anything but QUITFORLOBBY quits,
        // matching the fallback text above.
        SceneLoading.Leave(m_type == QuitType.QUITFORLOBBY ? SceneLoading.GoToLobby : Stage.Current.Quit);
    }

    public void OnNoBtnClicked()
    {
        AudioManager.instance.PlayBtnSound();
        Controller.Hide(false);
    }

    protected override Node Template() => Ui.Window(
        "LEAVING?",
        new(660, 380),
        Controller.OnCloseBtnClicked,
        Ui.Glow(280, Ui.Sunshine.WithAlpha(0.5f)).At(-190, 28),
        new Image("lobby/farewell", -190, 28) { Motion = Motion.Sway(12, 1.1f) },
        m_descriptionText,
        Ui.Button("YES", ButtonColor.Red, ButtonSize, OnYesBtnClicked).At(-120, -110),
        Ui.Button("NO", ButtonColor.Green, ButtonSize, OnNoBtnClicked).At(120, -110));
}
