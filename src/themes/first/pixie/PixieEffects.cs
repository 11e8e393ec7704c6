namespace Brindlow;

/// <summary>The Pixie machine's set pieces: the fairy's flight over the board and the cards of the wild pick.</summary>
public static class PixieEffects
{
    private const float FlightSeconds = 3.2f;
    private const float CardPitch = 124;
    private static readonly Vector2 CardSize = new(112, 284);

    // The fairy starts just right of the last reel and passes each reel a little before it turns.
    private static readonly Motion Flight = Motion.Once(FlightSeconds)
        .Track(Channel.X, Ease.Linear, 380, -480)
        .Y(-60, 90, -30, 120, 10, 60)
        .Alpha(0, 1, 1, 1, 1, 1, 0);

    private static readonly Motion Fluttering = new Motion(0.5f).Rotation(-6, 6, -6).ScaleY(1, 0.94f, 1);
    private static readonly Motion Beckoning = new Motion(2.4f).Y(0, 8, 0).Glow(0, 0.25f, 0);

    /// <summary>The fairy who sweeps across the board from the right, shedding sparkles.</summary>
    public static Node WildFly(float reelHeight) => new("WildFly")
    {
        Children = [
            Ui.Glints(new(820, reelHeight * 0.8f), 18),
            new Node("Fairy")
            {
                Motion = Flight,
                Children = [Effects.Comet(new Image("prop/fairy") { Width = 150, Motion = Fluttering }, PixieFunc.FairyLight)],
            },
        ],
    };

    /// <summary>One tall symbol on a card to press; the cards stand side by side in the order of their choices.</summary>
    public static Node PickCard(SplashView view, int choice, Node symbol)
    {
        var card = new Button("prop/card")
        {
            Name = $"Pick{choice}",
            Size = CardSize,
            Motion = Beckoning,
            MotionOffset = choice * 0.6f,
            OnClick = () => view.Pick(choice),
            Children = [
                Ui.Glow(CardSize.X * 1.6f, PixieFunc.FairyLight.WithAlpha(0.45f)),
                Arrange.Row([symbol], CardSize - new Vector2(18, 22)),
            ],
        };
        return card.At((choice - 1.5f) * CardPitch, 0).PopsIn(0.1f * choice);
    }
}
