namespace Brindlow;

/// <summary>Marks an object as the collect symbol, and shows the extra bonus spins that it carries.</summary>
public sealed class RedHatCollectSymbolInfo : Component
{
    private readonly Label m_textExtraFreeSpins = Ui.Text("", Ui.Caption(30), 0, 6);

    public RedHatCollectSymbolInfo() =>
        m_goExtraFreeSpins = new Image("collect/extra", 46, 40) { Active = false, Children = [m_textExtraFreeSpins] };

    public Node m_goExtraFreeSpins { get; }

    public int m_nExtraFreeSpins
    {
        get;
        set
        {
            field = value;
            m_goExtraFreeSpins.Active = value > 0;
            if (value > 0)
                m_textExtraFreeSpins.SetNumber(value, "0", prefix: "+");
        }
    }

    /// <summary>Symbols that only pass by carry extra spins ten times as often as those that land.</summary>
    public static int DrawExtraSpins(bool bResultDeck) => Rng.Range(0, bResultDeck ? 100f : 10f) switch
    {
        < 0.5f => 3,
        < 1.5f => 2,
        < 3 => 1,
        _ => 0,
    };
}
