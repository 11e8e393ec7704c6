/*
 * Builds a row for each different free spin award when constructed, then only recolours and
 * animates those rows. Light takes the total of pots landed so far, not an increase, and may be
 * called again with a lower one.
 */
namespace Brindlow;

/// <summary>The signpost in the right margin: the free spins that each number of honey pots wins, lit as the pots land.</summary>
public sealed class AnimalPotLadder : Node
{
    private const float RowPitch = 46;

    private static readonly Motion Ringing = new Motion(0.5f).Scale(1, 1.12f, 1).Glow(0.2f, 0.6f, 0.2f);

    private readonly List<(int Pots, Node Row)> rows = [];
    private readonly Label count = Ui.Text("0", Ui.Amount(40), 28, 168, 70);

    public AnimalPotLadder(AnimalFunc theme) : base("PotLadder")
    {
        Add(Ui.Glow(280, AnimalFunc.Honey.WithAlpha(0.35f)));
        Add(new Image("prop/signpost"));
        Add(new Image("symbol/Scatter/figure", -38, 168) { Width = 70, Motion = Motion.Sway(6, 2.6f) });
        Add(count);

        // TableLength is how many pot counts are tried, not the last of them. DistinctBy keeps the
        // first count for an award: if 5 pots won 10 spins and 6 or more won 15, the rows would be
        // 5 and 6+.
        var awards = Enumerable.Range(theme.FewestScatters, Symbol.TableLength)
            .Select(pots => (Pots: pots, Spins: theme.getNewFreeSpinCount(pots, theme.Game.gameResult)))
            .DistinctBy(award => award.Spins)
            .ToList();
        foreach (var (index, (pots, spins)) in awards.Index())
        {
            var top = index == awards.Count - 1;
            // Rows step by 46 from 100: 100, 54, 8 and so on.
            var row = Add(new Node($"Pots{pots}", 0, 100 - (index * RowPitch))
            {
                Children = [
                    new Image("prop/plank") { Width = 168 },
                    Ui.Text(top ? $"{pots}+" : $"{pots}", ThemedWindows.Lettering(30), -50, 2, 60),
                    Ui.Text($"{spins} SPINS", ThemedWindows.Headline(26), 26, 2, 100),
                ],
            });
            rows.Add((pots, row));
        }
    }

    /// <summary>Shows how many pots have landed, and lights the award that they reach.</summary>
    public void Light(int pots)
    {
        count.SetNumber(pots, "0");
        // Relies on the rows rising in pots. With rows 5 and 6, 7 pots reach index 1, while 4 give
        // -1, which leaves the rows white and still.
        var reached = rows.FindLastIndex(row => pots >= row.Pots);
        foreach (var (index, (_, row)) in rows.Index())
        {
            row.Motion = index == reached ? Ringing : null;
            row.Color = index == reached || reached < 0 ? Color.White : Color.Hex("9A9A9A");
        }
    }
}
