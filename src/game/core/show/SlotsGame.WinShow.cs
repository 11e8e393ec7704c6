namespace Brindlow;

// The show of the wins: all of them at once, then one after the other, for as long as the pop-up walk stands at Line.
public sealed partial class SlotsGame
{
    /// <summary>The most line wins that are shown, at once or in turn.</summary>
    public const int MostLinesShown = 28;

    /// <summary>The value of <see cref="WinOffset"/> during the turn of the cells that pay by themselves.</summary>
    public const int CellWinsTurn = -1;

    private const float AllLinesPeriods = 1.35f;
    private const float LineThickness = 22;
    private const float BackgroundLineAlpha = 0.22f;

    /// <summary>The index of the win whose turn it is.</summary>
    public int WinOffset;

    /// <summary>The seconds spent in the current turn.</summary>
    public float WinShowAge;

    /// <summary>All wins are on show together; set after every evaluation.</summary>
    public bool m_bInSplashShowAllWinLines;

    private Polyline[] m_allWinLines = [];
    private Polyline? m_CurWinLine;

    /// <summary>The cells of the current turn have had their effects; the turn's other frames only wait.</summary>
    private bool turnBegun;

    /// <summary>The middle of a cell, on the stage.</summary>
    public Vector2 CellPosition(int reel, int row) => Node.ToWorld(CellOnBoard(reel, row));

    private Vector2 CellOnBoard(int reel, int row) => getReelBGPosByReelID(reel) + Reels[reel].SlotPosition(row);

    private void InitWinLines()
    {
        if (!Theme.HighlightsWins) return;
        var folder = Node.Add(new Node("allWinLines") { SortingOrder = Layers.WinShow });
        m_allWinLines = [.. Enumerable.Range(0, Math.Min(Lines.Count, MostLinesShown)).Select(_ => NewLine())];
        m_CurWinLine = NewLine();

        Polyline NewLine() => folder.Add(new Polyline { Sprite = Sprite.Named("LineTexture"), Thickness = LineThickness, Active = false });
    }

    /// <summary>One frame of the show. True while all lines are shown together, when the machine does nothing else.</summary>
    private bool StepWinShow()
    {
        if (!InSplashShow || SplashActive != (int)SplashType.Line) return false;
        if (Theme.PaysWays)
        {
            if (m_bInSplashShowAllWinLines) DisplayAllMatchWaysInfo();
            if (!m_bInSplashShowAllWinLines) DisplayMatchWaysInfo();
            return false;
        }

        if (m_bInSplashShowAllWinLines)
        {
            ShowAllMatchLines();
            return true;
        }

        DisplayMatchLinesInfo();
        return false;
    }

    private void ShowAllMatchLines()
    {
        if (BeginTurn())
        {
            for (var i = 0; i < Math.Min(gameResult.Wins.Count, MostLinesShown); i++)
            {
                ShowLine(gameResult.Wins[i], i < m_allWinLines.Length ? m_allWinLines[i] : null);
            }

            ShowCellWins();
        }

        if (EndTurnAfter(AllLinesPeriods * Theme.m_fWinShowPeriod)) (WinShowAge, m_bInSplashShowAllWinLines) = (0, false);
    }

    private void DisplayMatchLinesInfo()
    {
        var wins = Math.Min(gameResult.Wins.Count, MostLinesShown);
        if (WinOffset >= wins)
        {
            if (Theme.ShowsCellWins && gameResult.m_fNonLineBonusWin > 0) WinOffset = CellWinsTurn;
            return;
        }

        if (BeginTurn())
        {
            // The other lines stay faintly, so that the one whose turn it is stands out.
            foreach (var line in m_allWinLines) line.Alpha = BackgroundLineAlpha;
            if (WinOffset == CellWinsTurn) ShowCellWins();
            else ShowLine(gameResult.Wins[WinOffset], m_CurWinLine);
            checkNeedReusedHitLineEffect();
        }

        if (!EndTurnAfter(Theme.m_fWinShowPeriod)) return;
        var wasLastLine = WinOffset != CellWinsTurn && WinOffset + 1 >= wins;
        WinOffset = !wasLastLine ? WinOffset + 1 : Theme.ShowsCellWins ? CellWinsTurn : 0;
    }

    private void DisplayAllMatchWaysInfo()
    {
        if (BeginTurn())
        {
            foreach (var win in gameResult.m_listWinItemNoPayLines) ShowWays(win);
        }

        if (EndTurnAfter(Theme.m_fWinShowPeriod)) m_bInSplashShowAllWinLines = false;
    }

    private void DisplayMatchWaysInfo()
    {
        var wins = gameResult.m_listWinItemNoPayLines;
        if (WinOffset >= wins.Count) return;
        if (BeginTurn())
        {
            ShowWays(wins[WinOffset]);
            checkNeedReusedHitLineEffect();
        }

        if (EndTurnAfter(Theme.m_fWinShowPeriod)) WinOffset = (WinOffset + 1) % wins.Count;
    }

    /// <summary>True in the first frame of a turn.</summary>
    private bool BeginTurn()
    {
        if (turnBegun) return false;
        m_listCurHitLineEffectKeys.Clear();
        return turnBegun = true;
    }

    /// <summary>Counts the frame. True if it was the turn's last.</summary>
    private bool EndTurnAfter(float seconds)
    {
        WinShowAge += Clock.DeltaTime;
        if (WinShowAge <= seconds) return false;
        WinShowAge -= seconds;
        turnBegun = false;
        StopHighlights();
        return true;
    }

    private void ShowLine(WinItem win, Polyline? polyline)
    {
        var line = Lines[win.m_nLineID];

        // A symbol that pays anywhere on the line is lit wherever it lies, not only in a run from the left.
        var paid = Symbols[win.SymbolIdx];
        var paysAnywhere = Theme.PaysAnywhereOnLine(paid);
        if (polyline is not null && (paysAnywhere || win.Matches >= 2)) DrawLine(polyline, line);
        foreach (var reel in Reels)
        {
            var row = line.Slots[reel.ID];
            if (paysAnywhere ? reel.SymbolAt(row).type != paid.type : reel.ID > win.nMaxMatchReelID) continue;
            if (Theme.HighlightsWins) Highlight(reel, row);
            else Celebrate(reel, row);
        }
    }

    private void ShowWays(WinItemNoPayLine win)
    {
        for (var key = 0; key < KeyOf(win.nMatches, 0); key++)
        {
            if (isSamekindSymbol(win.nSymbolIdx, Deck[key])) Celebrate(Reels[ReelOf(key)], RowOf(key));
        }
    }

    private void ShowCellWins()
    {
        for (var key = 0; Theme.ShowsCellWins && key < Deck.Count; key++)
        {
            if (Theme.PaysByItself(Reels[ReelOf(key)], RowOf(key))) Celebrate(Reels[ReelOf(key)], RowOf(key));
        }
    }

    private void DrawLine(Polyline polyline, Line line)
    {
        Span<Vector2> points = stackalloc Vector2[Reels.Count + 2];
        for (var reel = 0; reel < Reels.Count; reel++) points[reel + 1] = CellOnBoard(reel, line.Slots[reel]);
        var overhang = new Vector2(Theme.WinLineOverhang, 0);
        (points[0], points[^1]) = (points[1] - overhang, points[^2] + overhang);
        polyline.SetPoints(points);
        (polyline.Color, polyline.Active) = (line.color, true);
    }
}
