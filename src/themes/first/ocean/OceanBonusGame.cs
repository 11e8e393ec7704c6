using static Brindlow.OceanBonusType;

namespace Brindlow;

/// <summary>
/// The bottle game: fifteen bottles over the board, each holding one of the four jackpots. The prize is drawn when the game
/// starts and the bottles are dealt from a shuffled deck, so the drawn jackpot is always the first to be found three times.
/// </summary>
public sealed class OceanBonusGame : Component, IUpdatable
{
    public const int BottleCount = 15;
    public const int MarksToWin = 3;

    private const float RevealPause = 0.3f;
    private const float CloseAfter = 4.2f;

    /// <summary>How many of each prize the fifteen bottles hold, Mini first.</summary>
    private static readonly int[] BottlesOf = [4, 4, 4, 3];

    private readonly OceanFunc theme;
    private readonly List<OceanBonusType> m_listResultDeck = [];
    private readonly int[] marks = new int[BottlesOf.Length];
    private int m_nCurShowResultDeckIndex = -1;

    public OceanBonusGame(OceanFunc theme, IReadOnlyList<OceanBottle> bottles, IReadOnlyList<OceanTally> tallies)
    {
        this.theme = theme;
        Bottles = bottles;
        Tallies = tallies;
        for (int index = 0; index < bottles.Count; index++)
        {
            int picked = index;
            OceanBottle bottle = bottles[index];
            bottle.Button.OnClick = () => OnButtonBottle(picked);
            bottle.Button.OnPress = () =>
            {
                if (!bottle.IsOpen && !m_bShowAllBottlesFlag)
                    bottle.Ripple();
            };
        }
    }

    public IReadOnlyList<OceanBottle> Bottles { get; }

    /// <summary>The marks of each prize, Mini first.</summary>
    public IReadOnlyList<OceanTally> Tallies { get; }

    /// <summary>The prize of the game being played, or of the last one.</summary>
    public OceanBonusType m_enumOceanBonusType { get; private set; } = enumOceanBonusType_Null;

    /// <summary>A prize has been found three times, and the rest of the bottles are being shown. No more are picked.</summary>
    public bool m_bShowAllBottlesFlag { get; private set; }

    /// <summary>Two in every hundred games win the Grand, nine the Major, forty the Minor and the rest the Mini.</summary>
    public static OceanBonusType getBonusGameResult()
    {
        int roll = Rng.Range(0, 100);
        return roll <= 1 ? enumOceanBonusType_Grand
            : roll <= 10 ? enumOceanBonusType_Major
            : roll <= 50 ? enumOceanBonusType_Minor
            : enumOceanBonusType_Mini;
    }

    /// <summary>Starts a game with every bottle closed and every tally empty.</summary>
    public void initBonusParams()
    {
        m_enumOceanBonusType = getBonusGameResult();
        m_nCurShowResultDeckIndex = -1;
        m_bShowAllBottlesFlag = false;
        Array.Clear(marks);
        foreach (OceanBottle bottle in Bottles)
            bottle.reset();
        foreach (OceanTally tally in Tallies)
            tally.reset();
        initResultDeck();
        Node.Active = true;
    }

    /// <summary>The player opens a bottle. An open one, or any once a prize has been found, does nothing.</summary>
    public void OnButtonBottle(int nIndex)
    {
        OceanBottle bottle = Bottles[nIndex];
        if (bottle.IsOpen || m_bShowAllBottlesFlag || m_nCurShowResultDeckIndex + 1 >= m_listResultDeck.Count)
            return;

        AudioManager.instance.PlayBonusGamePickItem();
        OceanBonusType found = m_listResultDeck[++m_nCurShowResultDeckIndex];
        bottle.setBottleType(found, darkened: false);
        Tallies[(int)found].setSelectIndex(++marks[(int)found]);
    }

    public void Update()
    {
        if (!m_bShowAllBottlesFlag && Array.Exists(marks, count => count >= MarksToWin))
        {
            m_bShowAllBottlesFlag = true;
            StartRoutine(ShowAllBottles());
        }
    }

    /// <summary>Two of each prize and a third of the drawn one, in a random order.</summary>
    private void initResultDeck()
    {
        m_listResultDeck.Clear();
        for (var type = enumOceanBonusType_Grand; type >= enumOceanBonusType_Mini; type--)
            m_listResultDeck.AddRange([type, type]);
        m_listResultDeck.Add(m_enumOceanBonusType);
        Rng.Shuffle(m_listResultDeck);
    }

    private IEnumerator<Wait> ShowAllBottles()
    {
        AudioManager.instance.PlayBonusGameEnd();
        int[] left = [.. BottlesOf.Select((count, type) => count - marks[type])];
        int shown = 0;
        foreach (OceanBottle bottle in Bottles.Where(bottle => !bottle.IsOpen))
        {
            if (NextHidden(left) is not { } content)
                break;

            left[(int)content]--;
            theme.Game.After(++shown * RevealPause, () => bottle.setBottleType(content, darkened: true));
        }

        yield return Wait.Seconds(CloseAfter);
        theme.OnOceanBonusGameEnd(m_enumOceanBonusType);
        Node.Active = false;
    }

    /// <summary>What the next closed bottle held: the rest of the deck first, then the largest prize that is left.</summary>
    private OceanBonusType? NextHidden(int[] left)
    {
        if (m_nCurShowResultDeckIndex + 1 < m_listResultDeck.Count)
            return m_listResultDeck[++m_nCurShowResultDeckIndex];

        int largest = Array.FindLastIndex(left, count => count > 0);
        return largest < 0 ? null : (OceanBonusType)largest;
    }
}
