namespace RustbowlRally.Game;

/// <summary>The one dialog through which coins and gems are spent on cars, equipment and upgrades.</summary>
public sealed class PurchaseDialog : UIMsgProcessor
{
    public required Sprite currencyType;
    public required Label price;
    public required SceneObject notEnoughCoin, notEnoughGem;

    int cost;
    PurchaseCompleted? mPurchaseCompleted;

    public delegate void PurchaseCompleted();

    public enum PurchaseType
    {
        PurchaseCarWithGem,
        PurchaseCarWithCoin,
        PurchasePropWithGem,
        PurchasePropWithCoin,
        PurchaseCarLifeWithCoin,
        PurchaseCarSpeedWithCoin,
        PurchaseCarAttackWithCoin,
    }

    public PurchaseType mPurchaseType { get; private set; }

    /// <summary>What it sells and for how much have been set; until then it must not be shown.</summary>
    public bool HasTerms { get; private set; }

    /// <summary>Asks the player to confirm, or tells them that they cannot afford it.</summary>
    /// <returns>Whether they can.</returns>
    public bool Offer(PurchaseType type, int amount)
    {
        if ((CostsGems(type) ? GlobalManager.Gem : GlobalManager.Coin) < amount)
        {
            Refuse(type);
            return false;
        }
        SetCost(type, amount);
        Object.Show();
        return true;
    }

    public void SetCost(PurchaseType type, int amount)
    {
        (mPurchaseType, cost, mPurchaseCompleted, HasTerms) = (type, amount, null, true);
        (currencyType.SpriteName, price.Text) = (UIUtils.CurrencySprite(CostsGems(type)), StringUtils.GetCachedString(amount));
    }

    public void SetCallback(PurchaseCompleted callback) => mPurchaseCompleted = callback;

    public override void process()
    {
        if (!Enum.IsDefined(mPurchaseType))
            return;
        var gems = CostsGems(mPurchaseType);
        if (!(gems ? PersistenceHelper.costGem(cost) : PersistenceHelper.costCoin(cost)))
        {
            Object.Hide();
            Refuse(mPurchaseType);
            return;
        }
        var news = Grant(gems);
        GlobalManager.AnnounceBalance(gems);
        news?.Send();
        if (mPurchaseType == PurchaseType.PurchaseCarWithCoin)
            GuideController.FinishPurchaseStep(GuideController.PurchaseStep4PurchaseDialog, GuideController.ShowPurchaseAddSpeed);
        Object.Hide();

        // Written last, so that the save never holds the payment without what it bought.
        mPurchaseCompleted?.Invoke();
        PersistenceHelper.Flush();
    }

    static bool CostsGems(PurchaseType type) => type is PurchaseType.PurchaseCarWithGem or PurchaseType.PurchasePropWithGem;

    void Refuse(PurchaseType type) => (CostsGems(type) ? notEnoughGem : notEnoughCoin).Show();

    /// <returns>The message that tells of it. An upgrade has none, and is granted by the callback.</returns>
    Message? Grant(bool gems)
    {
        var (car, prop) = (MainUIController.ShownCarType, MainUIController.ShownPropType);
        switch (mPurchaseType)
        {
            case PurchaseType.PurchaseCarWithGem or PurchaseType.PurchaseCarWithCoin:
                CarInfos.saveCar(car, true);
                AndroidVornInteract.OnAnalytics(gems ? AnalyticsType.buy_car_Diamond : AnalyticsType.buy_car_coin, car);
                return new(Message.Msg_UnlockCar);
            case PurchaseType.PurchasePropWithGem or PurchaseType.PurchasePropWithCoin:
                GlobalManager.savePropState(prop, true);
                PersistenceHelper.SavePropType(prop);
                AndroidVornInteract.OnAnalytics(gems ? AnalyticsType.buy_equip_Diamond : AnalyticsType.buy_equip_coin, prop);
                return new(Message.Msg_UpdateUnlockProp, value1: prop);
            default:
                return null;
        }
    }
}
