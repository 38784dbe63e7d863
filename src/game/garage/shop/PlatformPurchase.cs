namespace RustbowlRally.Game;

/// <summary>Starts the store's purchase of one pack, or of the offer, at a click on its own object.</summary>
public sealed class PlatformPurchase : UIMsgProcessor
{
    public GoodsType goodsType;

    /// <summary>In the order of the store's goods numbers.</summary>
    public enum GoodsType { Gem1, Gem2, Gem3, Gem4, Gem5, Gem6, Coin1, Coin2, Coin3, Coin4, Coin5, Coin6, LTO }

    public override void process()
    {
        if (sender != Object)
            return;
        if (goodsType == GoodsType.LTO)
            AndroidVornInteract.OnAnalytics(AnalyticsType.LTO_buy, 1);
        BillingManager.instance?.callBilling((int)(Enum.IsDefined(goodsType) ? goodsType : GoodsType.Gem1));
    }
}
