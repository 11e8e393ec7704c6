/*
 * Shows the player's tier, the points toward the next one, and a table of multipliers by tier.
 * Template builds the window and one table row per tier, while the parts that depend on the player
 * are left blank for Fill. CreateAndShow obtains the pop-up, fills it from the VIP handler and the
 * record, and passes InitContent to the controller to bounce the rows. Headings and rows are both
 * generated from Columns, so they line up.
 */
namespace Brindlow;

/// <summary>The player's VIP tier, the way to the next, and a table of what every tier multiplies.</summary>
public sealed class VipInfoPop : Pop<VipInfoPop>
{
    /// <summary>
    /// The distance from one row to the next, going down.
    /// </summary>
    private const float RowPitch = 56;
    private const float TableX = 156;
    private const float BounceSeconds = 0.12f;
    private const float BounceStagger = 0.08f;

    /// <summary>
    /// The order here is the order from left to right. A new entry adds a heading and a cell in
    /// each row, 130 further right, so the window's width has to allow for it.
    /// </summary>
    private static readonly IReadOnlyList<Column> Columns =
    [
        new("WheelofFunText", "WHEEL\nOF FUN", "lobby/little-wheel", tier => tier.wheelofFunMultiplier),
        new("DailyBonusText", "DAILY\nBONUS", "vip-table/calendar", tier => tier.dailyBonusMultiplier),
        new("FriendsGiftText", "FRIENDS\nGIFT", "lobby/inbox", tier => tier.friendsGiftMultiplier),
        new("FreeCoinText", "FREE\nCOINS", "ui/coin", tier => tier.freeCoinGiftMultiplier),
    ];

    /// <summary>
    /// Holds nothing but tier rows: InitContent and Fill go through its children and rely on that.
    /// </summary>
    private readonly Node m_vipInfoTableContent = new("Table", TableX, 146);
    private readonly Image m_currentVipImage = new("vip-table/badge-0", 0, 92) { Width = 184, Motion = Motion.Gleam(3).Y(0, 6, 0) };
    private readonly Label m_currentVipTitle = Ui.Text("", Ui.Title(38), 0, -18, 250).Named("CurrentTitle");
    private readonly Image m_nextVipImage = new("vip/0", -82, 0) { Size = new(70) };
    private readonly Label m_nextVipTitle = Ui.Text("", Ui.Amount(30), 36, -13, 160).Named("NextTitle");
    private readonly Image m_vipProgressImage = new("ui/progress-fill") { Name = "Progress", Size = new(230, 26) };
    private readonly Label m_vipPointText = new("", Ui.Caption(24)) { Name = "Points" };
    private readonly Label m_vipNextPointText = Ui.Text("", Ui.Caption(19), 0, -124).Named("NextPoints");
    /// <summary>
    /// This node and _atTheTop occupy the same place, and Fill activates exactly one of them.
    /// </summary>
    private readonly Node m_nextVipContainer = new("Next", 0, -186);
    private readonly Label _atTheTop = Ui.Text("YOU HAVE REACHED\nTHE TOP TIER!", Ui.Amount(25), 0, -186, 230);

    private static VipHandler Vip => VipHandler.instance;

    /// <summary>
    /// Fill comes before Show so that the window does not open with blank texts or another tier's
    /// marking.
    /// </summary>
    public static void CreateAndShow(Node parent)
    {
        var pop = Obtain(parent);
        pop.Fill(Vip.currentVipLevel, DBHandler.instance.nVipPoint);
        pop.Controller.Show(pop.InitContent);
    }

    public void InitContent()
    {
        // The rows bounce one after another from the top, the first after 0.08 seconds and the
        // second after 0.16. The scaling applies to the inner node, so the row's background keeps
        // its shape.
        foreach (var (i, row) in m_vipInfoTableContent.Children.Index())
        {
            row.Get<Node>("ItemContent").ScaleTo(new Vector2(1, 2), BounceSeconds).Delay(BounceStagger * (i + 1)).PingPong(1);
        }
    }

    protected override Node Template()
    {
        // The tier list runs from lowest to highest, and reversing it puts the top tier at Y 0,
        // the next at -56 and so on downward.
        foreach (var (place, tier) in Vip.vipLevelList.Reverse().Index()) m_vipInfoTableContent.Add(Row(tier).At(0, -place * RowPitch));
        m_nextVipContainer.Add(m_nextVipImage);
        m_nextVipContainer.Add(Ui.Text("NEXT TIER", Ui.Caption(18) with { Fill = Ui.Lilac }, 36, 18));
        m_nextVipContainer.Add(m_nextVipTitle);
        return PopWidgets.Window(
            "vip",
            new(1150, 630),
            Controller.OnCloseBtnClicked,
            PopWidgets.Marquee(
                "vip-table/window",
                Ui.Rays(400, Ui.Sunshine.WithAlpha(0.7f)).At(0, 96),
                Ui.Text("YOUR TIER", Ui.Caption(24), 0, 208),
                m_currentVipImage,
                Ui.Glints(new(200, 170), 4).At(0, 96),
                m_currentVipTitle,
                Ui.Text("VIP POINTS", Ui.Caption(17) with { Fill = Ui.Lilac }, 0, -58),
                new Image("ui/well", 0, -90) { Size = new(246, 42), Children = [m_vipProgressImage, m_vipPointText] },
                m_vipNextPointText,
                new Image("ui/panel-inner", 0, -186) { Size = new(248, 82) },
                m_nextVipContainer,
                _atTheTop).At(-378, -14),
            new Node("Headings", TableX, 208) { Children = [Ui.Text("TIER", Ui.Amount(28), -250, -6), .. Columns.Select(Heading)] },
            m_vipInfoTableContent);
    }

    /// <summary>
    /// Gives -92, 38, 168 and 298 for the four columns. Headings and table are both placed at
    /// TableX, so the same offset serves for a heading and the cells below it.
    /// </summary>
    private static float ColumnX(int column) => -92 + (column * 130);

    private static Node Heading(Column column, int index) => new(column.Name, ColumnX(index), -4)
    {
        Children =
        [
            new Image(column.Icon, -36, 0) { Width = 44 },
            new Label(column.Heading, Ui.Caption(17) with { LineHeight = 1.05f }, -10, 0) { Align = Align.Left },
        ],
    };

    /// <summary>
    /// The row is named after the tier's title, by which Fill finds the current one, so titles must
    /// differ between tiers. The cells read their multipliers once, when the row is built.
    /// </summary>
    private static Image Row(VipLevel tier) => new("vip-table/row")
    {
        Name = tier.title,
        Children =
        [
            new Node("ItemContent")
            {
                Children =
                [
                    new Image(Vip.getVipSprite(tier.level)) { Name = "LevelImage", X = -328, Size = new(56) },
                    new Label(tier.title, Ui.Caption(27), -288, 0) { Name = "TitleText", Align = Align.Left },
                    .. Columns.Select((column, i) => Ui.Text($"x{column.Multiplier(tier)}", Ui.Amount(30), ColumnX(i)).Named(column.Name)),
                ],
            },
        ],
    };

    /// <summary>
    /// Sets both the ordinary and the top-tier state in full, so that nothing remains from an
    /// earlier filling.
    /// </summary>
    private void Fill(VipLevel current, int points)
    {
        m_currentVipImage.Sprite = Sprite.Named($"vip-table/badge-{current.level}");
        m_currentVipTitle.Text = current.title;
        m_vipPointText.Text = $"{points}";
        m_vipNextPointText.Text = current.isMax ? "" : $"..of {current.nextLevelPoint}";
        // The bar measures from zero points, not from the start of the current tier: 300 points of
        // 1,200 fill a quarter. The cast keeps the division from being done in integers, which
        // would give 0 until the goal is reached.
        m_vipProgressImage.FillAmount = current.isMax ? 1 : points / (float)current.nextLevelPoint;
        m_nextVipContainer.Active = !current.isMax;
        _atTheTop.Active = current.isMax;
        foreach (var row in m_vipInfoTableContent.Children.Cast<Image>())
        {
            // Rows that are not current are reset as well, which removes the highlight from the
            // former tier after a promotion.
            var isCurrent = row.Name == current.title;
            row.Sprite = Sprite.Named(isCurrent ? "vip-table/row-current" : "vip-table/row");
            row.Motion = isCurrent ? Motion.Gleam(2.5f) : null;
        }

        // The top tier has no successor, and the lookup below would run past the end of the list.
        if (current.isMax) return;
        m_nextVipImage.Sprite = Vip.getVipSprite(current.level + 1);
        // A tier's level serves as its index in the list, so the list must be ordered by level and
        // start at 0.
        m_nextVipTitle.Text = Vip.vipLevelList[current.level + 1].title;
    }

    /// <summary>
    /// Name labels both the heading node and the cells of the column. Multiplier picks the column's
    /// figure out of a given tier, which lets Row treat the columns alike.
    /// </summary>
    private sealed record Column(string Name, string Heading, string Icon, Func<VipLevel, double> Multiplier);
}
