namespace Brindlow;

/// <summary>The picture on a machine's card, in layers that move. A machine that has no pictures yet gets a plain card.</summary>
public sealed class CardFace : Rig
{
    public static readonly Vector2 CardSize = new(215, 345);

    private const string Greeting = "greeting";
    private const float GreetingSeconds = 3;

    /// <summary>Neighbours greet one after another, in waves of so many.</summary>
    private const int Wave = 5;

    private static readonly Motion Breathing = new Motion(3.2f).Y(-3, 4, -3).Rotation(0, 1.4f, 0, -1.4f, 0);

    private static readonly Color Shade = new(0.6f, 0.56f, 0.7f);

    private readonly Node _art;
    private readonly Node _cover;
    private readonly Node _figure;
    private readonly Particles _glints = Ui.Glints(CardSize - new Vector2(30), 1.6f);

    public CardFace(string themeKey, int place = 0) : base("Face")
    {
        var back = Sprite.Find($"card/{themeKey}/back");
        _figure = Layer("figure", Sprite.Find($"card/{themeKey}/figure"));
        _figure.MotionOffset = place * 0.7f;
        _art = Add(new Node("Art") { Children = [Layer("back", back ?? Sprite.Named("lobby/card-blank")), _figure] });

        // Every card has an outline of its own, so only a dark copy of it covers it exactly.
        _cover = Add(_art.Copy().Named("lockGrayBG"));
        _cover.Color = Shade;
        _cover.Active = false;
        Add(Layer("logo", Sprite.Find($"card/{themeKey}/logo")));
        if (back is null) Add(Ui.Text(themeKey, Ui.Title(30), 0, -118, CardSize.X - 36));

        // Particles are seeded by their place, so this keeps the cards from glinting in step.
        Add(_glints).X = place * 0.01f;
        _glints.Active = false;
        Animations = [GreetingFrom(place % Wave * 0.1f)];
    }

    /// <summary>Whether the picture moves.</summary>
    public bool Alive
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            _glints.Active = value;
            _figure.Motion = value ? Breathing : null;
            Stop();
            Replay();
        }
    }

    /// <summary>Leaves that share of the picture dark, from the top down. The name stays lit.</summary>
    public void Cover(float share)
    {
        _art.Active = share < 1;
        _cover.Active = share > 0;
        foreach (var layer in _cover.Children.Cast<Image>()) layer.FillAmount = share;
    }

    /// <summary>A sweep of light, a hop of the figure and a swell of the name.</summary>
    public void Replay()
    {
        if (Alive) Play(Greeting);
    }

    private static Image Layer(string name, Sprite? sprite) => new(sprite) { Name = name, FillFrom = FillFrom.Top };

    private static RigAnimation GreetingFrom(float start) => new(Greeting, GreetingSeconds)
    {
        [""] = new Motion(GreetingSeconds).Keys(Channel.Shine, Ease.Linear, (start, 0), (start + 0.25f, 1)),
        ["Art/figure"] = new Motion(GreetingSeconds)
            .Keys(Channel.Scale, Ease.InOutSine, (start, 1), (start + 0.12f, 1.09f), (start + 0.26f, 0.98f), (start + 0.36f, 1))
            .Keys(Channel.Y, Ease.InOutSine, (start, 0), (start + 0.12f, 9), (start + 0.3f, 0)),
        ["logo"] = new Motion(GreetingSeconds)
            .Keys(Channel.Scale, Ease.InOutSine, (start + 0.15f, 1), (start + 0.27f, 1.05f), (start + 0.4f, 1)),
    };
}
