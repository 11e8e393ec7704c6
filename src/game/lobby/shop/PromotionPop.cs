/*
 * Builds a row of one to three offer cards afresh for each showing. CreateAndShow decides whether
 * there is anything to offer, refreshes the coin amounts and lets InitOffer choose the products
 * and lay out the cards. A tap goes to OnItemClicked, which starts the video or the purchase and
 * closes the window without waiting for the outcome. The cards hang under one node, so they can be
 * replaced while the rest of the template stays.
 */
namespace Brindlow;

/// <summary>The special offer: a video for those who have never paid, the cheapest special pack, and the pack of the day.</summary>
public sealed class PromotionPop : Pop<PromotionPop>
{
    /// <summary>Stands for the rewarded video among the product ids.</summary>
    private const string Video = "";
    private const float CardPitch = 336;

    private readonly Node _cards = new("Offers", 0, -62);

    private static bool SaleIsOn => DynamicConfig.instance.shopDiscountRatio > 1;

    private static bool OffersVideo => !DBHandler.instance.iap && AdMediationManager.instance.rewardVideoLoaded;

    /// <summary>During a sale the special packs are withheld, so without a video there is nothing to show.</summary>
    public static void CreateAndShow(Node parent)
    {
        if (active || (SaleIsOn && !OffersVideo)) return;
        var pop = Obtain(parent);
        // Must precede InitOffer, because the cards print totalCoins as it stands when they are
        // built.
        IabScript.instance.UpdateSkuCoins();
        pop.InitOffer();
        pop.Controller.Show();
    }

    public void InitOffer()
    {
        var specials = IabScript.SPECIAL_SKUS;
        // The first special is offered on each day without a sale; only the others rotate. The
        // list therefore needs at least two ids, or the remainder below divides by zero.
        var days = specials.Count - 1;
        // Adding days keeps the result from 0 to days - 1 for a negative day too: with six days,
        // 20 gives 2 and -1 gives 5. The + 1 below skips the first special.
        var today = ((Util.GetDayNow() % days) + days) % days;
        List<string> m_skuList = OffersVideo ? [Video] : [];
        if (!SaleIsOn) m_skuList.AddRange(specials[0], specials[today + 1]);

        // Half the width of the row: 168 for one card, 336 for two, 504 for three.
        var reach = m_skuList.Count * CardPitch / 2;
        _cards.DestroyChildren();
        _cards.Add(PopWidgets.Heaps(reach - 10, -170));
        foreach (var (place, sku) in m_skuList.Index())
        {
            var face = sku == Video ? VideoCard() : PackCard(IabScript.instance.skuInfoMap[sku], ofTheDay: sku != specials[0]);
            _cards.Add(new Button
            {
                Name = $"{place}",
                X = (place - ((m_skuList.Count - 1) / 2f)) * CardPitch,
                Size = face.Size,
                Motion = PopWidgets.PopIn(0.15f + (place * 0.12f)),
                OnClick = () => OnItemClicked(sku),
                Children = [face],
            });
        }

        // Keeps the close button right of the cards: at 356 for one or two cards, at 524 for
        // three.
        Node.Get<Node>("Container/Close").X = MathF.Max(reach, CardPitch) + 20;
    }

    public void OnItemClicked(string sku)
    {
        // Hide below clears IsOpen at once, so a second tap during the closing cannot start
        // another purchase.
        if (!Controller.IsOpen) return;
        AudioManager.instance.PlayBtnCloseSound();
        if (sku == Video) AdMediationManager.instance.ShowRewardVideo();
        else IabScript.instance.Purchase(sku);
        Controller.Hide(false);
    }

    protected override Node Template() => new()
    {
        Children =
        [
            Ui.Dim(),
            new Node("Container")
            {
                Size = new(1160, 660),
                Children =
                [
                    Ui.Rays(800, Color.Hex("E050FF").WithAlpha(0.6f)),
                    PopWidgets.CoinFountain(9, 900).At(0, -120),
                    _cards,
                    PopWidgets.Headline("offer").At(0, 252),
                    new Button("ui/close", 0, 236) { Name = "Close", OnClick = Controller.OnCloseBtnClicked },
                ],
            },
        ],
    };

    private static Image VideoCard() => Card("video", "shop/video", Config.GetRewardVideoCoinCount(), "For Watching AD", "");

    private static Image PackCard(SkuInfo product, bool ofTheDay) => Card(
        ofTheDay ? "day" : "small",
        ofTheDay ? "shop/chest" : "shop/sack",
        product.totalCoins,
        $"For ${product.dollarPrice}",
        $"+{product.vipPoints} vip Pts.");

    private static Image Card(string kind, string picture, double coins, string price, string vipPoints)
    {
        var card = PopWidgets.Marquee(
            $"offer/card-{kind}",
            PopWidgets.Prize(picture, 226).At(0, 76),
            Ui.Text($"{coins:N0}", Ui.Amount(48), 0, -52, 226).Named("CoinValueText"),
            Ui.Text("COINS", Ui.Caption(22), 0, -90),
            Ui.Text(vipPoints, Ui.Caption(20) with { Fill = Ui.Sunshine }, 0, -117).Named("VipPointText"),
            PopWidgets.PriceTag(new Label(price, Ui.Caption(32)) { Name = "PriceText" }, new(230, 66)).At(0, -168));
        // Added to the card itself, as Marquee clips its content to the inside of the frame and
        // would cut the tag off.
        card.Add(new Image($"offer/tag-{kind}", 0, 208));
        return card;
    }
}
