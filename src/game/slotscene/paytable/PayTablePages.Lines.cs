/*
 * Draws the last pages of the pay table: either small diagrams of the machine's lines, or one page
 * that explains ways. Both build on Board, which lays out a reel window cell by cell and asks a
 * callback for the node of each reel and row. The page makers return titles with drawing
 * functions, so the nodes are built only when a page is turned to.
 */
namespace Brindlow;

// The diagrams of the lines and the ways.
internal static partial class PayTablePages
{
    private const int MostLinesOnPage = 40;
    private const float NumberWidth = 30;

    /// <summary>The rows of the first reels that match in the example of a ways win.</summary>
    private static readonly int[][] WaysExample = [[1], [0, 2], [0, 1, 2]];

    /// <summary>
    /// Index pairs each line with its place in the game's list before the lines are shared out, so
    /// numbering runs on across pages. With 50 lines, two pages of 25 are made.
    /// </summary>
    private static IEnumerable<PayTablePage> LinePages(SlotsGame game) =>
        Share([.. game.Lines.Index()], MostLinesOnPage).Select(lines => new PayTablePage($"{game.Lines.Count} LINES", () =>
        {
            var columns = lines.Length switch { <= 25 => 5, <= 30 => 6, _ => 8 };
            // 25 lines take 5 columns and 5 rows, a pitch of 226 by 91.2. Fewer than three rows
            // are spaced as three, so that a short list does not get overly tall cards.
            var pitch = Area / new Vector2(columns, Math.Max(3, Needed(lines.Length, columns)));
            return Sheet(
                Arrange.Grid([.. lines.Select(line => LineCard(game, line.Index, pitch - new Vector2(CardGap / 2)))], columns, pitch),
                "Every line is always in play. Wins run from the <b>leftmost reel</b>, on reels next to each other.");
        }));

    private static Image LineCard(SlotsGame game, int index, Vector2 size)
    {
        var line = game.Lines[index];
        var shape = new Vector2(game.Reels.Count, game.RowCount);
        var cell = (size - new Vector2(NumberWidth + 20, 16)) / shape;
        // A cell is at most 1.6 times as wide as it is high.
        cell.X = MathF.Min(cell.X, cell.Y * 1.6f);
        var diagram = Board(game, cell, (reel, row) => new Box
        {
            Size = cell - new Vector2(2),
            Color = line.Slots[reel] == row ? Color.Lerp(line.color, Color.White, 0.2f) : Color.White.WithAlpha(0.13f),
        });
        var card = Card(size);
        card.Add(diagram).X = NumberWidth / 2;
        card.Add(Ui.Text($"{index + 1}", Ui.Amount(22), (-cell.X * shape.X / 2) - 3, 0, NumberWidth - 4));
        return card;
    }

    /// <summary>
    /// The count is rows to the power of reels: 3 rows on 5 reels give 243.
    /// </summary>
    private static PayTablePage WaysPage(Theme theme) => new($"{Math.Pow(theme.Game.RowCount, theme.Game.Reels.Count):N0} WAYS", () =>
    {
        var game = theme.Game;
        var cell = theme.CellSize * MathF.Min(620 / game.m_fAllReelsWidth, 400 / game.m_fReelHeight);
        // The example uses the plain symbol with the highest single pay, so the machine must have
        // at least one plain symbol.
        var star = game.Symbols.Where(symbol => symbol.IsPlain).MaxBy(symbol => symbol.reward.Max())!;
        // Reels past the third have no entry in WaysExample and get plain boxes. The 1 × 2 × 3 in
        // the text below counts the rows listed there, so the two must change together.
        var example = Board(game, cell, (reel, row) => WaysExample.ElementAtOrDefault(reel)?.Contains(row) == true
            ? new Node { Children = [Arrange.Row([theme.DrawActor(star)], cell), Effects.Frame(cell, theme.EffectLight)] }
            : new Box { Size = cell - new Vector2(6), Radius = 8, Color = Color.White.WithAlpha(0.1f) });
        var words = Prose(
            "There are no lines. Matching symbols win <b>anywhere</b> on reels next to each other, starting from the leftmost."
            + "<br><br>Every path through them is a way, and every way pays. Here, <b>1 × 2 × 3 = 6 ways</b> pay for three of a kind.",
            26,
            new(400, 420));
        var card = Card(Area + new Vector2(0, 28));
        card.Add(example).X = -220;
        card.Add(words).X = 330;
        return card;
    });

    /// <summary>
    /// Rows are handed over from the highest to row 0, and within a row by reel, to match the order
    /// in which the grid is filled.
    /// </summary>
    private static Node Board(SlotsGame game, Vector2 cell, Func<int, int, Node> draw) => Arrange.Grid(
        [.. Enumerable.Range(0, game.RowCount).Reverse().SelectMany(row => game.Reels.Select(reel => draw(reel.ID, row)))],
        game.Reels.Count,
        cell);
}
