/*
 * Turns a theme's symbols, mixed pays, features and lines into a list of titled pages. Of decides
 * which pages exist and in what order, while each page holds a function that builds its nodes
 * later. Pay tables pass through PayPages, which filters, sorts and shares out the entries, and
 * then through PaySheet and PayCard, which lay them out. Share and Needed do the page and row
 * arithmetic for the pays and the lines alike, and Sheet, Card and Prose give the pages their
 * common look.
 */
namespace Brindlow;

/// <summary>A page of the pay table, which is drawn when it is turned to.</summary>
internal sealed record PayTablePage(string Title, Func<Node> Draw);

/// <summary>Makes the pages of a machine's pay table from its own tables, so that the two cannot disagree.</summary>
internal static partial class PayTablePages
{
    private const int CardColumns = 4;
    private const float CardGap = 8;

    /// <summary>Cards with more pays than this stand in two rows instead of three.</summary>
    private const int PaysOnShortCard = 4;

    /// <summary>The room above a page's footnote.</summary>
    private static readonly Vector2 Area = new(1130, 456);

    /// <summary>Symbol pays first, then the features, then the lines or ways.</summary>
    public static List<PayTablePage> Of(Theme theme)
    {
        List<PayTablePage> pages = [.. PayPages(theme, "SYMBOL PAYS", symbol => symbol.reward)];
        if (theme.PayTableSymbols.Any(PaysOtherwiseInFreeSpins))
        {
            pages.AddRange(PayPages(theme, "FREE SPIN PAYS", symbol => symbol.m_freeSpinRewards));
        }

        // A page's pictures go with it when it is turned, so each drawing asks for new ones.
        for (var first = 0; first < theme.DescribeFeatures().Count(); first += 2)
        {
            // The drawing function runs after the loop has ended, so it needs its own copy of the
            // counter. With three features the pages skip 0 and 2; sharing the loop variable, both
            // would skip 4 and come out empty.
            var skipped = first;
            pages.Add(new("FEATURES", () => Features([.. theme.DescribeFeatures().Skip(skipped).Take(2)])));
        }

        pages.AddRange(theme.PaysWays ? [WaysPage(theme)] : LinePages(theme.Game));
        return pages;
    }

    /// <summary>
    /// A table without a positive pay does not count as different, so such a symbol alone adds no
    /// free spin pages.
    /// </summary>
    private static bool PaysOtherwiseInFreeSpins(Symbol symbol) =>
        symbol.m_freeSpinRewards.Max() > 0 && !symbol.m_freeSpinRewards.SequenceEqual(symbol.reward);

    private static IEnumerable<PayTablePage> PayPages(Theme theme, string title, Func<Symbol, int[]> tableOf)
    {
        var game = theme.Game;
        // A symbol may count as several in a run. With 5 reels and a largest weight of 2 the
        // longest run is 10, and table entries beyond it are not listed.
        var longestRun = game.Reels.Count * game.Symbols.Max(symbol => symbol.MatchWeight);
        var singles = theme.PayTableSymbols.Select(symbol => new PayEntry([symbol], Pays(tableOf(symbol), longestRun)));
        var mixes = theme.MixedPays.Select(mix =>
            new PayEntry([.. game.Symbols.Where(symbol => symbol.m_strKindTag == mix.Tag && symbol.Art != "")], Pays(mix.Pays, longestRun)));
        // Entries without pays must go first, since the sort reads Pays[0], the pay of the longest
        // run. Equal pays keep their order, with single symbols before mixes.
        var entries = singles.Concat(mixes).Where(entry => entry.Pays.Length > 0).OrderByDescending(entry => entry.Pays[0].Pay).ToList();
        // One entry with five or more pays puts the whole set on two rows, 8 cards to a page
        // instead of 12.
        var rows = entries.Exists(entry => entry.Pays.Length > PaysOnShortCard) ? 2 : 3;
        // 13 entries at 12 to a page need two pages, which get 7 and 6 cards rather than 12 and 1.
        // No entries give no pages.
        return Share(entries, rows * CardColumns).Select(share => new PayTablePage(title, () => PaySheet(theme, share)));
    }

    /// <summary>
    /// Place 0 in the table is the pay for one symbol. The table 0, 0, 5, 20, 100 becomes 5 for
    /// 100, 4 for 20 and 3 for 5.
    /// </summary>
    private static (int Count, int Pay)[] Pays(int[] table, int longestRun) =>
        [.. table.Take(longestRun).Select((pay, i) => (Count: i + 1, Pay: pay)).Where(entry => entry.Pay > 0).Reverse()];

    /// <summary>Spreads things evenly over as few pages as will hold them.</summary>
    private static IEnumerable<T[]> Share<T>(IReadOnlyList<T> items, int mostOnPage) =>
        items.Chunk(Math.Max(1, Needed(items.Count, Math.Max(1, Needed(items.Count, mostOnPage)))));

    /// <summary>
    /// Division rounded up: 13 items at 12 each need (13 + 11) / 12 = 2. The divisor must be above
    /// zero.
    /// </summary>
    private static int Needed(int items, int each) => (items + each - 1) / each;

    private static Node PaySheet(Theme theme, PayEntry[] entries)
    {
        // Seven cards make 2 rows of up to 4, nine make 3 rows of 3. Three cards still take 2
        // rows, in 2 columns, but are spaced as for 3 columns so that they do not grow too wide.
        var rows = Math.Max(2, Needed(entries.Length, CardColumns));
        var columns = Needed(entries.Length, rows);
        var pitch = Area / new Vector2(Math.Max(3, columns), rows);
        // Read when the page is drawn, so the footnote quotes the bet of that moment.
        var bet = SceneSlotGame.instance.m_nTotalBet;
        var footnote = theme.PaysWays
            ? $"Each way pays the number shown times <b>{bet / 100.0:N0}</b>, a hundredth of your bet."
            : $"Each line pays the number shown times your line bet, now <b>{(double)bet / theme.Game.Lines.Count:N0}</b>.";
        Node[] cards = [.. entries.Select(entry => PayCard(theme, entry, pitch - new Vector2(CardGap)))];
        return Sheet(Arrange.Grid(cards, columns, pitch), footnote);
    }

    private static Node PayCard(Theme theme, PayEntry entry, Vector2 size)
    {
        var card = Card(size);
        var room = new Vector2(size.X * 0.5f, size.Y - 10);
        // The portrait is centred in the left half of the card, 6 units further in from the edge;
        // the pays fill the right half.
        card.Add(Portrait(theme, entry.Symbols, room)).X = 6 + ((room.X - size.X) / 2);

        // Lines stand 34 apart until they no longer fit. On a card 220 high, five pays keep 34,
        // while eight are squeezed to 202 / 8 = 25.25.
        var pitch = MathF.Min(34, (size.Y - 18) / entry.Pays.Length);
        var fontSize = MathF.Floor(pitch * 0.84f);
        foreach (var (line, (count, pay)) in entry.Pays.Index())
        {
            // The lines are centred on the card with the longest run on top: three pays at a pitch
            // of 34 stand at 34, 0 and -34.
            var y = pitch * (((entry.Pays.Length - 1) / 2f) - line);
            var width = MathF.Min(100, (size.X / 2) - 60);
            card.Add(Ui.Text($"{count}×", Ui.Amount(MathF.Floor(fontSize * 0.8f)), 24, y));
            card.Add(new Label($"{pay:N0}", Ui.Caption(fontSize), 48 + (width / 2), y) { Size = new(width, 0), Align = Align.Right });
        }

        return card;
    }

    /// <summary>A symbol, or the symbols of a mix in small under the words that say so.</summary>
    private static Node Portrait(Theme theme, Symbol[] symbols, Vector2 room)
    {
        if (symbols.Length == 1) return Arrange.Row([theme.DrawSymbol(symbols[0])], room);
        var columns = symbols.Length > 4 ? 3 : 2;
        // 36 units of height are kept free for the words above the grid. Five symbols take 3
        // columns and 2 rows.
        var pitch = (room - new Vector2(0, 36)) / new Vector2(columns, Needed(symbols.Length, columns));
        var members = Arrange.Grid([.. symbols.Select(symbol => Arrange.Row([theme.DrawSymbol(symbol)], pitch))], columns, pitch);
        return new Node("Mix") { Children = [members.At(0, -14), Ui.Text("ANY MIX", Ui.Amount(22), 0, (room.Y / 2) - 18, room.X)] };
    }

    private static Node Features(PayTableFeature[] features)
    {
        var pitch = new Vector2(features.Length == 1 ? 860 : Area.X / 2, Area.Y + 36);
        return Arrange.Grid([.. features.Select(feature => FeatureCard(feature, pitch - new Vector2(CardGap)))], features.Length, pitch);
    }

    private static Image FeatureCard(PayTableFeature feature, Vector2 size)
    {
        var card = Card(size);
        var width = size.X - 56;
        card.Add(Ui.Text(feature.Title, ThemedWindows.Headline(42), 0, 200, width));
        card.Add(Arrange.Row(feature.Pictures, new(width, 168)).At(0, 80));
        var textHeight = feature.Pictures.Length > 0 ? 212 : 380;
        // The lower edge of the text stays at -226 whatever its height. With pictures the box
        // reaches up to -14, just under them; without, up to 154.
        card.Add(Prose(feature.Text, 27, new(width, textHeight))).Y = (textHeight / 2) - 226;
        return card;
    }

    private static Node Sheet(Node content, string footnote) =>
        new("Sheet") { Children = [content.At(0, 18), Prose(footnote, 20, new(Area.X, 30)).At(0, -230)] };

    private static Image Card(Vector2 size) => new("paytable/card") { Size = size };

    /// <summary>
    /// Only the exact tags &lt;b&gt; and &lt;/b&gt; are turned into gold; other markup reaches the
    /// label unchanged.
    /// </summary>
    private static Label Prose(string text, float fontSize, Vector2 box) =>
        new(text.Trim().Replace("<b>", "<color=#FFD45A>").Replace("</b>", "</color>"), Ui.Body(fontSize) with { Outline = Ui.Ink })
        {
            Size = box,
            Wraps = true,
            Rich = true,
        };

    /// <summary>One card: a symbol or a mix of several, and its pays from the longest run down.</summary>
    private sealed record PayEntry(Symbol[] Symbols, (int Count, int Pay)[] Pays);
}
