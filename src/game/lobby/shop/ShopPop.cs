/*
 * Fills the coin shop with current products and the player's VIP tier before each showing. A tap
 * on a row raises the loading cover and starts the purchase; the cover is lowered by either
 * purchase notification or by the closing of the shop. Once the closing animation has ended,
 * Closed passes the parent node on to PromotionPop, which may still decline to open.
 */
namespace Brindlow;

/// <summary>The coin shop: six packs, the largest first. The special offer follows whenever the player closes it.</summary>
public sealed class ShopPop : Pop<ShopPop>
{
    private const float RowPitch = 86;

    private readonly Node m_itemsContainer = new("Items", 156, 200);
    private readonly UIFullLoading m_loadingGameObject = new();
    private readonly Image _banner = new("shop/banner", 0, 178) { Motion = Motion.Pulse(1.05f, 1.3f) };
    private readonly Image _vipBadge = new("vip/0", -82, -186) { Size = new(70) };
    private readonly Label _vipTitle = Ui.Text("", Ui.Amount(26), 36, -170, 160);
    private readonly Label _vipBonus = Ui.Text("", Ui.Caption(19), 36, -201, 150);

    public static void CreateAndShow(Node parent)
    {
        // An open shop is left as it is: Fill would destroy its rows under the player's finger.
        if (active) return;
        var pop = Obtain(parent);
        pop.Fill();
        pop.Controller.Show();
    }

    public void OnItemClicked(string sku)
    {
        // Raised before the purchase starts, so that a notification posted during the call still
        // finds it up and lowers it.
        m_loadingGameObject.Active = true;
        IabScript.instance.Purchase(sku);
    }

    protected override void Created()
    {
        NotificationCenter.AddObserver(this, Notifications.OnPurchaseDoneNotifycation, EndWaiting);
        NotificationCenter.AddObserver(this, Notifications.OnPurchaseFailedNotifycation, EndWaiting);

        // A closed shop does not hear how its purchase ends.
        Controller.Closing += EndWaiting;
    }

    protected override void Closed() => PromotionPop.CreateAndShow(Node.Parent!);

    protected override Node Template() => PopWidgets.Window(
        "shop",
        new(1150, 630),
        Controller.OnCloseBtnClicked,
        PopWidgets.Marquee(
            "shop/window",
            PopWidgets.Prize("shop/chest", 250).At(0, -14),
            PopWidgets.CoinFountain(4, 330).At(0, 10),
            _banner,
            new Image("ui/panel-inner", 0, -186) { Size = new(248, 82) },
            _vipBadge,
            _vipTitle,
            _vipBonus).At(-378, -14),
        m_itemsContainer,
        m_loadingGameObject);

    private void EndWaiting() => m_loadingGameObject.Active = false;

    private void Fill()
    {
        // Comes before the rows are built, since they are made from the refreshed products.
        IabScript.instance.UpdateSkuCoins();
        m_itemsContainer.DestroyChildren();
        // Reversed, the last id gets place 0 at the top; the sixth row lies 430 units below it.
        foreach (var (place, sku) in IabScript.SHOP_SKUS.Reverse().Index())
        {
            var product = IabScript.instance.skuInfoMap[sku];
            m_itemsContainer.Add(new ShopRow(product, place) { Y = -place * RowPitch, OnClick = () => OnItemClicked(sku) });
        }

        var tier = VipHandler.instance.currentVipLevel;
        // Both cases are set, because the reused window may still carry the banner of a sale that
        // has ended.
        _banner.Sprite = Sprite.Named(DynamicConfig.instance.shopDiscountRatio > 1 ? "shop/banner-sale" : "shop/banner");
        _vipBadge.Sprite = VipHandler.instance.getVipSprite(tier.level);
        _vipTitle.Text = $"{tier.title} VIP";
        // The multiplier is named only above 1; a tier without a bonus gets the encouragement
        // instead.
        _vipBonus.Text = tier.shopBonuseMultiplier > 1 ? $"x{tier.shopBonuseMultiplier} coins included" : "Rise for bigger packs";
    }
}
