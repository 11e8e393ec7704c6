namespace Brindlow;

/// <summary>What the player sees between scenes: the town by night, the name of the game or of the machine, and the bar.</summary>
public sealed class LoadingScreen : Node
{
    private const float BarWidth = 560;

    private readonly Image m_progressBar = new("ui/progress-fill") { Size = new(BarWidth, 30) };
    private readonly Label m_progressText = new("", Ui.Caption(22));

    /// <param name="themeKey">The machine being entered; empty on the way to the lobby.</param>
    public LoadingScreen(string themeKey) : base("LoadingScreen")
    {
        Add(LobbyBackdrop.Create(subdued: themeKey != ""));
        Add(Sprite.Find($"card/{themeKey}/back") is null ? Wordmark() : Poster(themeKey));
        Add(new Node("Progress", 0, -285)
        {
            Children =
            [
                new Image("ui/well") { Size = new(BarWidth + 16, 46) },
                m_progressBar,
                m_progressText,
                new Label("LOADING", Ui.Amount(26), 0, 44) { Components = [new SceneIntro()] },
                new Flipbook(ResourcesManager.instance.coinFlipSprites, 18) { X = -BarWidth / 2 - 12 },
            ],
        });
        Progress = 0;
    }

    public float Progress
    {
        get => m_progressBar.FillAmount;
        set
        {
            m_progressBar.FillAmount = value;
            m_progressText.SetNumber(value * 100, "0", suffix: "%");
        }
    }

    private static Image Wordmark() => new("app/logo", 0, 268) { Width = 540, Motion = Motion.Gleam(2.5f) };

    private static Node Poster(string themeKey) => new("Poster", 0, 50)
    {
        Scale = new(1.2f),
        Children = [Ui.Rays(560, Ui.Sunshine), new CardFace(themeKey) { Alive = true }],
    };
}
