namespace Brindlow;

// Building the board, and where things stand on it.
public sealed partial class SlotsGame
{
    /// <summary>How far symbols may reach out of the board to the left and right.</summary>
    private const float SideOverhang = 60;

    public float m_fCentBoardX { get; private init; }

    public float m_fCentBoardY { get; private init; }

    public float m_fAllReelsWidth { get; private init; }

    public float m_fReelHeight { get; private init; }

    public float m_fSymbolWidth => m_fAllReelsWidth / Tables.Reels;

    public float m_fSymbolHeight => m_fReelHeight / RowCount;

    /// <summary>The parent of the held symbols' objects, in front of the reels and clipped like them.</summary>
    public Node m_goStickySymbolsDir { get; } = new("StickySymbols") { SortingOrder = Layers.HeldSymbols };

    /// <summary>
    /// Builds a board whose visible cells fill a rectangle, and makes it the theme's and the current machine.
    /// It comes up, with the sequences of the player record, once its node is in the scene.
    /// </summary>
    public static SlotsGame Build(Theme theme, MachineTables tables, Vector2 centre, Vector2 size)
    {
        var game = new SlotsGame(theme, tables)
        {
            m_fCentBoardX = centre.X,
            m_fCentBoardY = centre.Y,
            m_fAllReelsWidth = size.X,
            m_fReelHeight = size.Y,
        };
        game.MakeCurrent();
        game.Pool.CreateStartupPools(tables.Symbols);
        game.Reels.AddRange(Enumerable.Range(0, tables.Reels).Select(id => new SlotsReel(game, id)));
        ChoiceCommonFunc.CreateChoice(enumReturnRateTYPE.enumReturnType_Normal);

        _ = new Node("LevelData")
        {
            Components = [game],
            Children =
            [
                new Node("Window")
                {
                    Clip = Clip.Rectangle(size + new Vector2(2 * SideOverhang, 0), centre),
                    SortingOrder = Layers.Symbols,
                    Children = [.. game.Reels.Select(reel => reel.tr), game.m_goStickySymbolsDir],
                },
            ],
        };
        return game;
    }

    /// <summary>Makes this the board that its theme plays. A simulation that needs two boards goes back and forth between them.</summary>
    public void MakeCurrent()
    {
        Singleton<SlotsGame>.Set(this);
        Theme.Game = this;
    }

    /// <summary>The centre of a reel at rest.</summary>
    public Vector2 getReelBGPosByReelID(int nReelIndex) =>
        new(m_fCentBoardX + m_fSymbolWidth * (nReelIndex - (Tables.Reels - 1) / 2f), m_fCentBoardY);

    /// <summary>The depth of a symbol where they overlap by their place: further left and higher is further back.</summary>
    public float getSymbolOrderZ(int nReelID, int nRowIndex) => ((Tables.Reels - nReelID) * RowCount + nRowIndex) * 20 - 1500;
}
