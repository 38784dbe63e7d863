/*
 * Creation makes the two balance updaters and writes the fixed pack labels; each enabling then
 * writes the current balances. The back key is polled every frame and passed on as a ShopBack
 * message, except while a tutorial is guiding. The updaters are removed together with the screen
 * whose labels they were given.
 */
namespace RustbowlRally.Game;

/// <summary>The shop's labels and its back key.</summary>
public sealed class ShopScreen : Component
{
    static readonly string[] moneycost = ["$1.99", "$4.99", "$9.99", "$19.99", "$49.99", "$99.99"];

    // The packs' prices and amounts, in pack order.
    public required Label[] gemTagMoneyCost, gemTagPurchase, coinTagGemCost, coinTagPurchase;

    public required Label coinLabel, gemLabel;

    UpdateCoin mUpdateCoin = null!;
    UpdatePearl mUpdatePearl = null!;

    protected override void OnCreated()
    {
        (mUpdateCoin, mUpdatePearl) = (new(coinLabel), new(gemLabel));
        // The six prices drive the loop, so each label array and both amount tables need at least
        // six entries in the same order.
        foreach (var (pack, price) in moneycost.Index())
        {
            gemTagMoneyCost[pack].Text = coinTagGemCost[pack].Text = price;
            gemTagPurchase[pack].Text = $"GEM {PlayerCareer.ShopPurchaseGem[pack]}";
            coinTagPurchase[pack].Text = $"COIN {PlayerCareer.ShopPurchaseCoin[pack]}";
        }
    }

    protected override void OnEnabled()
    {
        mUpdateCoin.Show(GlobalManager.Coin);
        mUpdatePearl.Show(GlobalManager.Gem);
    }

    protected override void OnFrame()
    {
        if (!PlatformMgr.IsKeyBackDown() || GuideController.IsGuiding)
            return;

        // The screen that this uncovers must not answer the same press.
        Input.Swallow(Control.Back);
        UIMsgBridge.receiveMsg(Object, ButtonType.ShopBack);
    }

    protected override void OnDestroyed()
    {
        mUpdateCoin.remove();
        mUpdatePearl.remove();
    }
}
