namespace Brindlow;

/// <summary>What a gem of the pick game shows: nothing yet, or the jackpot that it marks. The values index the tallies.</summary>
public enum GemSelType
{
    enumGemSelType_Null = -1,
    enumGemSelType_Minor = 0,
    enumGemSelType_Major = 1,
    enumGemSelType_Grand = 2,
}

/// <summary>The prize of the pick game.</summary>
public enum ArabBonusType
{
    enumArabBonusType_Null = -1,
    enumArabBonusType_Minor = 1,
    enumArabBonusType_Major = 2,
    enumArabBonusType_Grand = 3,
}

/// <summary>
/// Sixteen gems in the treasury, face down. Each one opened marks a jackpot, and the first with three marks is won. The prize is
/// drawn as the game begins, and the gems are dealt so that it is the one to reach three, whichever gems the player opens.
/// </summary>
public sealed class ArabBonusGame : Node
{
    public const int GemCount = 16;
    public const int MarksToWin = 3;

    private const float MarkDelay = 0.75f;
    private const float RevealPitch = 0.1f;
    private const float CloseDelay = 5.0f;

    /// <summary>What the sixteen gems hold between them, by <see cref="GemSelType"/>.</summary>
    private static readonly int[] Treasury = [6, 5, 5];

    private readonly Action<ArabBonusType> ended;
    private readonly List<GemSelType> m_listResultDeck = [];
    private readonly int[] marks = new int[3];

    public ArabBonusGame(float centreY, Action<ArabBonusType> ended) : base("bonusgame")
    {
        this.ended = ended;
        Y = centreY;
        Active = false;
        m_listGemSelInfos = [.. Enumerable.Range(0, GemCount).Select(index => new GemSelInfo(index, () => OnButtonGemSel(index)))];
        m_listResultInfos = [.. Enumerable.Range(0, 3).Select(type => new ArabResultAreaInfo((GemSelType)type))];
        Children =
        [
            Ui.Dim(0.55f),
            new Image("pick/panel") { Motion = Motion.Gleam(7) },
            new Image("pick/title", -196, 222) { Motion = new Motion(2.4f).Scale(1, 1.04f, 1).Shine(0, 1, 1) },
            new Node("Gems", -196, -32) { Children = [.. m_listGemSelInfos] },
            new Node("Tallies", 372, -22) { Children = [.. m_listResultInfos] },
        ];
    }

    public ArabBonusType m_enumArabBonusType { get; private set; } = ArabBonusType.enumArabBonusType_Null;

    public IReadOnlyList<GemSelInfo> m_listGemSelInfos { get; }

    public IReadOnlyList<ArabResultAreaInfo> m_listResultInfos { get; }

    /// <summary>The order in which the gems give up their contents.</summary>
    public IReadOnlyList<GemSelType> ResultDeck => m_listResultDeck;

    public int m_nCurShowResultDeckIndex { get; private set; } = -1;

    /// <summary>A tally is full: the rest of the gems are being shown, and no more can be picked.</summary>
    public bool m_bShowAllGemsFlag { get; private set; }

    /// <summary>Draws the prize: the Grand in 2 games of 100, the Major in 38, and otherwise the Minor.</summary>
    public static ArabBonusType getBonusGameResult() => Rng.Range(0, 100) switch
    {
        <= 1 => ArabBonusType.enumArabBonusType_Grand,
        <= 39 => ArabBonusType.enumArabBonusType_Major,
        _ => ArabBonusType.enumArabBonusType_Minor,
    };

    /// <summary>Two of each jackpot and one more of the prize, in a random order: the prize is the first to be dealt three times.</summary>
    public static List<GemSelType> DealDeck(ArabBonusType prize)
    {
        List<GemSelType> deck =
        [
            GemSelType.enumGemSelType_Grand, GemSelType.enumGemSelType_Grand,
            GemSelType.enumGemSelType_Major, GemSelType.enumGemSelType_Major,
            GemSelType.enumGemSelType_Minor, GemSelType.enumGemSelType_Minor,
            TallyOf(prize),
        ];
        Rng.Shuffle(deck);
        return deck;
    }

    public static GemSelType TallyOf(ArabBonusType prize) => prize switch
    {
        ArabBonusType.enumArabBonusType_Grand => GemSelType.enumGemSelType_Grand,
        ArabBonusType.enumArabBonusType_Major => GemSelType.enumGemSelType_Major,
        _ => GemSelType.enumGemSelType_Minor,
    };

    /// <summary>Begins a game: draws its prize, closes every gem, clears the tallies and shows what each jackpot is worth.</summary>
    /// <param name="values">The Minor's, the Major's and the Grand's.</param>
    public void initBonusParams(IReadOnlyList<float> values)
    {
        this.CancelTweens();
        m_enumArabBonusType = getBonusGameResult();
        m_nCurShowResultDeckIndex = -1;
        m_bShowAllGemsFlag = false;
        Array.Clear(marks);
        foreach (var gem in m_listGemSelInfos)
            gem.reset();
        foreach (var (type, tally) in m_listResultInfos.Index())
        {
            tally.reset();
            tally.setBonusValue(values[type]);
        }

        m_listResultDeck.Clear();
        m_listResultDeck.AddRange(DealDeck(m_enumArabBonusType));
        Active = true;
    }

    /// <summary>Opens a gem with the next content of the deal. Open gems, and any pick once a tally is full, change nothing.</summary>
    public void OnButtonGemSel(int nIndex)
    {
        var gem = m_listGemSelInfos[nIndex];
        if (m_bShowAllGemsFlag || gem.m_enumGemSelType != GemSelType.enumGemSelType_Null
            || m_nCurShowResultDeckIndex + 1 >= m_listResultDeck.Count)
        {
            return;
        }

        AudioManager.instance.PlayBonusGamePickItem();
        var type = m_listResultDeck[++m_nCurShowResultDeckIndex];
        gem.setGemSelType(type, bAutoOpen: false);
        var count = ++marks[(int)type];
        Tween.After(this, MarkDelay, () => m_listResultInfos[(int)type].setSelectIndex(count));
        if (count == MarksToWin)
            ShowAllGemSels();
    }

    public int Marks(GemSelType type) => marks[(int)type];

    /// <summary>Opens the gems that are left, one after another, and closes the game five seconds later with its prize.</summary>
    private void ShowAllGemSels()
    {
        m_bShowAllGemsFlag = true;
        AudioManager.instance.PlayBonusGameEnd();
        var left = Treasury.Select((held, type) => held - marks[type]).ToArray();
        var opened = 0;
        foreach (var gem in m_listGemSelInfos.Where(gem => gem.m_enumGemSelType == GemSelType.enumGemSelType_Null))
        {
            GemSelType type;
            if (m_nCurShowResultDeckIndex + 1 < m_listResultDeck.Count)
                type = m_listResultDeck[++m_nCurShowResultDeckIndex];
            else if (left[(int)GemSelType.enumGemSelType_Grand] > 0)
                type = GemSelType.enumGemSelType_Grand;
            else if (left[(int)GemSelType.enumGemSelType_Major] > 0)
                type = GemSelType.enumGemSelType_Major;
            else if (left[(int)GemSelType.enumGemSelType_Minor] > 0)
                type = GemSelType.enumGemSelType_Minor;
            else
                continue;

            left[(int)type]--;
            Tween.After(this, ++opened * RevealPitch, () => gem.setGemSelType(type, bAutoOpen: true));
        }

        Tween.After(this, CloseDelay, Close);
    }

    private void Close()
    {
        var prize = m_enumArabBonusType;
        Hide();
        ended(prize);
    }

    public void Hide()
    {
        m_enumArabBonusType = ArabBonusType.enumArabBonusType_Null;
        Active = false;
    }
}
