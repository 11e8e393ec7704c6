namespace Brindlow;

public enum enumMardigrasWheelType
{
    enumWheelType_NULL = -1,
    enumWheelType_YELLOW = 0,
    enumWheelType_RED = 1,
    enumWheelType_GREEN = 2,
}

/// <summary>The wheel marker that a symbol's object may carry: its reel's colour, yellow, red or green from the left.</summary>
public sealed class SymbolInfo : Component
{
    private static readonly Motion Landing = Motion.Once(0.5f).Track(Channel.Scale, Ease.OutBack, 0.2f, 1);
    private static readonly Motion Turning = Motion.Spin(-6);

    private readonly Node?[] markers;

    /// <param name="symbol">The symbol's pictures, which gain the three markers.</param>
    /// <param name="corner">Where a marker sits on the symbol.</param>
    public SymbolInfo(Node symbol, Vector2 corner, float size)
    {
        markers = [.. new[] { "yellow", "red", "green" }.Select(colour => symbol.Add(new Node($"Marker-{colour}")
        {
            Active = false,
            Position = corner,
            Motion = Landing,
            Children = [
                Ui.Glow(size * 1.8f, MardigrasLevelUI.MarkerLight((enumMardigrasWheelType)Array.IndexOf(["yellow", "red", "green"], colour))),
                new Image($"prop/marker-{colour}") { Width = size, Motion = Turning },
            ],
        }))];
    }

    public enumMardigrasWheelType m_enumWheelType { get; private set; } = enumMardigrasWheelType.enumWheelType_NULL;

    public bool ShowsMarker => m_enumWheelType != enumMardigrasWheelType.enumWheelType_NULL;

    /// <summary>Shows the one marker of a colour; nothing if one of the markers is missing.</summary>
    public void setWheelType(enumMardigrasWheelType type)
    {
        if (!resetWheelStatus())
            return;

        m_enumWheelType = type;
        markers[(int)type]!.Active = true;
    }

    /// <summary>Hides every marker; false if one is missing.</summary>
    public bool resetWheelStatus()
    {
        m_enumWheelType = enumMardigrasWheelType.enumWheelType_NULL;
        foreach (int colour in (int[])[1, 2, 0])
        {
            if (markers[colour] is not { } marker)
                return false;
            marker.Active = false;
        }
        return true;
    }
}
