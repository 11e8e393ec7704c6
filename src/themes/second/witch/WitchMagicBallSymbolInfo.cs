namespace Brindlow;

/// <summary>The value on a magic ball's object, and the socket that the ball sits in while it is held.</summary>
public sealed class WitchMagicBallSymbolInfo : Component
{
    /// <summary>The name of the part of a ball's rig that shows its value.</summary>
    public const string ValuePart = "MagicBallInfo";

    private static readonly TextStyle Figures = Ui.Amount(44) with { Outline = Ui.Ink };
    private static readonly Motion Locking = Motion.Once(0.7f).Glow(1, 0.3f, 0);

    /// <summary>By <see cref="enumWitchBallBonusType"/>, negated. A coin ball has none.</summary>
    private readonly Sprite?[] badges = [null, Sprite.Named("ball/mini"), Sprite.Named("ball/minor"), Sprite.Named("ball/major")];
    private readonly Label m_textCoinValue;
    private readonly Image badge = new() { Name = "Badge", Active = false, Motion = Motion.Gleam(1.6f) };
    private readonly Image socket;

    /// <param name="ball">The ball's pictures, which gain the value and the socket.</param>
    /// <param name="cells">The side of the ball, in cells.</param>
    public WitchMagicBallSymbolInfo(Node ball, Vector2 cell, int cells, Vector2 centre)
    {
        var scale = cells > 1 ? 2.4f : 1;
        m_textCoinValue = Ui.Text("", Figures with { Size = Figures.Size * scale }, width: 112 * scale);
        badge.Size = new(156 * scale);
        socket = ball.Add(new Image("ball/socket") { Position = centre, Size = cell * cells, Active = false, Motion = Locking });
        socket.SendToBack();
        ball.Add(new Node(ValuePart) { Position = centre, Children = [badge, m_textCoinValue] });
    }

    public WitchMagicBallData m_MagicBallData { get; private set; }

    public void ShowMagicBallInfo(WitchMagicBallData ball, bool held = false)
    {
        m_MagicBallData = ball;
        m_textCoinValue.Active = ball.m_nCoinValue > 0;
        if (m_textCoinValue.Active)
            m_textCoinValue.Text = Util.CoinsToString(ball.m_nCoinValue);
        badge.Active = ball.IsJackpot;
        badge.Sprite = badges[-(int)ball.m_enumBallBonusType];
        socket.Active = held;
    }

    public void resetMagicBallInfo() => ShowMagicBallInfo(default);
}
