namespace Brindlow;

/// <summary>Confirms a purchase or a watched video. The coins are in the record already; closing flies them to the counter.</summary>
public sealed class CoinAddInfoPop : Pop<CoinAddInfoPop>
{
    private readonly Label m_descriptionText =
        new("", Ui.Amount(38) with { LineHeight = 1.12f }, 0, -96) { Name = "Description", Size = new(540, 0), Rich = true };

    private readonly Node m_coinImage = PopWidgets.Prize("shop/chest", 280).At(0, 96);

    /// <param name="sku">The product; null or empty for a video.</param>
    /// <param name="coins">What was granted. The product's amount may have changed since, with the VIP tier that it bought.</param>
    public static void CreateAndShow(string? sku, double coins)
    {
        var pop = Obtain(RamData.popParent!);
        var product = string.IsNullOrEmpty(sku) ? null : IabScript.instance.skuInfoMap[sku];
        pop.Node.Get<Label>("Container/Ribbon/Label").Text = product is null ? "Watching AD Is Done" : "Purchase Is Done";
        pop.m_descriptionText.Text = product is null
            ? $"You Got: {coins:N0} Coins"
            : $"You Got: {coins:N0} Coins \n <size=25>+{product.vipPoints:N0} VIP Pts.</size>";
        pop.Controller.Show();
    }

    public void OnOKBtnClicked()
    {
        AudioManager.instance.PlayBtnSound();
        Controller.Hide(false);
    }

    /// <summary>The Back key sends the coins too, or the counter would go on showing the old balance.</summary>
    protected override void Created() =>
        Controller.Closing += () => CoinFly.instance.fly(m_coinImage.WorldPosition, RamData.coinCollectionEndPos, CoinFlyCount.Few);

    protected override Node Template()
    {
        var ok = Ui.Button("OK", ButtonColor.Green, new(250, 74), OnOKBtnClicked).At(0, -202);
        ok.Motion = Motion.Gleam(2);
        return Ui.Window(
            "",
            new(720, 570),
            null,
            PopWidgets.Heaps(170, 24),
            m_coinImage,
            PopWidgets.CoinFountain(14, 520).At(0, 110),
            new Image("ui/well", 0, -94) { Size = new(600, 116) },
            m_descriptionText,
            ok);
    }
}
