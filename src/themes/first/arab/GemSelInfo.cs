namespace Brindlow;

/// <summary>One gem of the pick game: a clouded stone until it is opened, then the jewel of the jackpot that it marks.</summary>
public sealed class GemSelInfo : Button
{
    public static readonly Vector2 Pitch = new(148, 106);

    private const float DarkenDelay = 1.2f;

    private static readonly Color Darkened = new(0.45f, 0.42f, 0.5f);
    private static readonly Motion Opening = Motion.Once(0.5f).Track(Channel.Scale, Ease.OutBack, 0.3f, 1.15f, 1).Glow(1, 0);
    private static readonly Motion Waiting = new Motion(2.6f).Scale(1, 1.04f, 1).Shine(0, 0, 1);

    private readonly Image m_goEffect0 = new("pick/closed") { Motion = Waiting };
    private readonly Image[] looks = [.. Names.Select(name => new Image($"pick/{name}") { Active = false, Motion = Opening })];
    private readonly Node burst = Effects.Burst(150, ArabFunc.Gold);
    private readonly Image pressGlow = new("pick/press") { Active = false, Additive = true };

    public GemSelInfo(int index, Action picked) : base("pick/socket")
    {
        m_nGemIndex = index;
        Name = $"Gem{index}";
        Position = new((index % 4 - 1.5f) * Pitch.X, (1.5f - index / 4) * Pitch.Y);
        MotionOffset = index * 0.37f;
        burst.Active = false;
        Children = [pressGlow, m_goEffect0, .. looks, burst];
        GreysWhenDisabled = false;
        OnClick = picked;
        Attach(new PressGlow(this, pressGlow));
    }

    private static IEnumerable<string> Names => ["minor", "major", "grand"];

    public int m_nGemIndex { get; }

    public GemSelType m_enumGemSelType { get; private set; } = GemSelType.enumGemSelType_Null;

    /// <summary>Shown at the end of a game, and dimmed, so that the picks stand out.</summary>
    public bool IsDarkened { get; private set; }

    public void reset()
    {
        this.CancelTweens();
        IsDarkened = false;
        foreach (var look in looks)
            look.Color = Color.White;
        setGemSelType(GemSelType.enumGemSelType_Null, bAutoOpen: false);
    }

    /// <summary>Opens the gem on a jackpot, or closes it. A gem opened at the end is darkened a moment later.</summary>
    public void setGemSelType(GemSelType type, bool bAutoOpen)
    {
        m_enumGemSelType = type;
        Interactable = type == GemSelType.enumGemSelType_Null;
        m_goEffect0.Active = type == GemSelType.enumGemSelType_Null;
        for (var look = 0; look < looks.Length; look++)
            looks[look].Active = look == (int)type;
        if (type == GemSelType.enumGemSelType_Null)
            return;

        burst.Active = false;
        burst.Active = !bAutoOpen;
        if (bAutoOpen)
            Tween.After(this, DarkenDelay, Darken);
    }

    /// <summary>Glows under a closed gem for as long as the pointer is held down on it.</summary>
    private sealed class PressGlow(GemSelInfo gem, Node glow) : Component, IUpdatable
    {
        public void Update() => glow.Active = gem.IsPressed && gem.m_enumGemSelType == GemSelType.enumGemSelType_Null;
    }

    private void Darken()
    {
        IsDarkened = true;
        looks[(int)m_enumGemSelType].TintTo(Darkened, 0.3f);
    }
}
