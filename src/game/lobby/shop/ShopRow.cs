/*
 * Draws one product of the shop as a button with a pack picture, coin amount, VIP points and
 * price. The constructor builds the children, starts the pop-in and calls ShowSale when the
 * configured ratio is above 1. ShowSale adds the sale amount and a percentage sticker, then lets
 * Reveal move them and _coinCount together from one value between 0 and 1.
 */
namespace Brindlow;

/// <summary>One product of the shop. It pops in, and a second later shows the sale if one is on.</summary>
internal sealed class ShopRow : Button
{
    private const float Stagger = 0.1f;
    private const float AmountX = -104;
    private const float AmountY = -1;
    private const float AmountWidth = 246;

    /// <summary>How far the old and the new amount each move apart in a sale.</summary>
    private const float Parting = 13;
    private const float OldAmountScale = 0.56f;
    private const float StrokeHeight = 3;

    private readonly Label _coinCount;

    /// <param name="place">Counted from the top, where the largest pack is.</param>
    public ShopRow(SkuInfo product, int place) : base(place == 0 ? "shop/row-best" : "shop/row")
    {
        // Pack pictures are numbered the other way round from places: with six products, place 0
        // shows pack-5 and place 5 shows pack-0.
        var pack = IabScript.SHOP_SKUS.Count - 1 - place;
        (Name, Scale) = ($"{place}", Vector2.Zero);
        _coinCount = Amount(product.totalCoins).Named("CoinCount");
        Children =
        [
            new Image($"shop/pack-{pack}", -298, 2) { Width = 116, Motion = Motion.Gleam(4), MotionOffset = -place * 0.15f },
            _coinCount,
            new Image("shop/vip", 146, 13),
            Ui.Text($"+{product.vipPoints:N0} VIP Pts.", Ui.Caption(18), 146, -21, 112).Named("VipPoint"),
            PopWidgets.PriceTag(new Label($"${product.dollarPrice}", Ui.Caption(32)) { Name = "Price" }, new(148, 62)).At(286, 0),
        ];
        // The row starts at scale zero, overshoots to 1.05 and settles at 1. Place 3 begins 0.3
        // seconds after place 0.
        this.ScaleTo(1.05f, 0.3f).Ease(Ease.OutQuad).Delay(place * Stagger).Then(() => this.ScaleTo(1, 0.08f));
        if (DynamicConfig.instance.shopDiscountRatio is var ratio and > 1) ShowSale(product, ratio);
    }

    private static Label Amount(double coins) => Ui.Text($"{coins:N0}", Ui.Amount(40), AmountX, AmountY, AmountWidth);

    /// <summary>
    /// A ratio of 1.5 puts "+50%" on the sticker.
    /// </summary>
    private void ShowSale(SkuInfo product, double ratio)
    {
        var discounted = Add(Amount(product.totalCoinsWithDiscount).Named("CoinCountDiscount"));
        var sticker = Add(new Image("shop/sticker", 56, 1)
        {
            Rotation = 10,
            Children = [Ui.Text($"+{(ratio - 1) * 100:0.##}%", Ui.Caption(21), 0, 1, 54).Named("DiscountRatio")],
        });
        // Sets the hidden state at once, since the tween waits a second and the sale amount would
        // otherwise cover the old one meanwhile.
        Reveal(0);
        // The stroke is a child of the old amount, so it takes on that label's reduced scale.
        Tween.Value(this, 0, 1, 0.3f, Reveal).Delay(1).Then(() => _coinCount.Add(new Box("StrokeLine")
        {
            Size = new(_coinCount.LineWidth, StrokeHeight),
            Color = Color.White,
        }));

        // At 0 the sale parts are transparent and the sticker is four times its size. At 1 the new
        // amount is at Y 12, and the old one at -20.5 with scale 0.56.
        void Reveal(float v)
        {
            discounted.Alpha = sticker.Alpha = v;
            discounted.Y = AmountY + (Parting * v);
            _coinCount.Y = AmountY - (Parting * 1.5f * v);
            _coinCount.Scale = new(float.Lerp(1, OldAmountScale, v));
            sticker.Scale = new(4 - (3 * v));
        }
    }
}
