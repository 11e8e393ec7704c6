namespace Brindlow;

/// <summary>The gems and the coins that a wild's object shows: three looks, of which one is lit, and a coin plaque.</summary>
public sealed class ArabGemWildSymbolInfo : Component
{
    /// <summary>The names of the looks among the wild's layers, from the single stone to the hoard.</summary>
    public static readonly string[] Looks = ["gem1", "gem2", "gem3"];

    public const string CoinPart = "Coins";

    private static readonly Color Collected = new(0.8f, 0.8f, 0.8f, 0.5f);
    private static readonly TextStyle Figures = Ui.Amount(26) with { Outline = Color.Hex("2A0A3A") };

    private readonly Node[] looks;
    private readonly Label m_textCoinValue = Ui.Text("", Figures, 8, 1, 84);
    private readonly Node m_goCoinValue;

    /// <param name="wild">The wild's rig, whose look layers this switches, and which gains the coin plaque.</param>
    public ArabGemWildSymbolInfo(Node wild, float plaqueY)
    {
        looks = [.. Looks.Select(name => wild.Find(name) ?? new Node(name))];
        m_goCoinValue = wild.Add(new Image("gem/plaque", 0, plaqueY)
        {
            Name = CoinPart,
            Active = false,
            Motion = Motion.Gleam(2.2f),
            Children = [m_textCoinValue],
        });
        resetGemInfo();
    }

    public ArabGemData m_gemData { get; private set; } = ArabGemData.Plain;

    public void ShowGemInfo(ArabGemData gems)
    {
        m_gemData = gems;
        for (var look = 0; look < looks.Length; look++)
        {
            looks[look].Active = look == gems.m_nLook - 1;
            looks[look].Color = Color.White;
        }

        m_goCoinValue.Active = gems.m_nCoinValue > 0;
        m_textCoinValue.Text = gems.m_nCoinValue > 0 ? Util.CoinsToString(gems.m_nCoinValue) : "";
    }

    public void resetGemInfo() => ShowGemInfo(ArabGemData.Plain);

    /// <summary>The gems have flown to the bar; the stones stay behind, faded.</summary>
    public void setSemitransparentGem()
    {
        foreach (var look in looks)
            look.Color = Collected;
    }
}
