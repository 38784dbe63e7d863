using static RustbowlRally.Game.MainUIController;
using static RustbowlRally.Game.PurchaseDialog.PurchaseType;

namespace RustbowlRally.Game;

/// <summary>A button that leads to the <see cref="PurchaseDialog"/>.</summary>
public abstract class PurchaseButton : UIMsgProcessor
{
    public required PurchaseDialog purchaseDialog;
}

/// <summary>Offers the car on show for coins.</summary>
public sealed class ShowPurchaseCarWithCoinDialog : PurchaseButton
{
    public override void process()
    {
        purchaseDialog.Offer(PurchaseCarWithCoin, CarInfos.getCarUnlockCoinNum(ShownCarType));
        GuideController.FinishPurchaseStep(GuideController.PurchaseStep3Purchase, GuideController.ShowPurchaseCarWithCoinDialog);
    }
}

/// <summary>Offers the car on show for gems.</summary>
public sealed class ShowPuchaseCarWithGemDialog : PurchaseButton
{
    public override void process() => purchaseDialog.Offer(PurchaseCarWithGem, CarInfos.getCarUnlockGemNum(ShownCarType));
}

/// <summary>Offers the equipment on show for coins.</summary>
public sealed class ShowPurchasePropWithCoinDialog : PurchaseButton
{
    public override void process() => purchaseDialog.Offer(PurchasePropWithCoin, PropInfo.getPropCoinPrice(ShownPropType));
}

/// <summary>Offers the equipment on show for gems.</summary>
public sealed class ShowPuchasePropWithGemDialog : PurchaseButton
{
    public override void process() => purchaseDialog.Offer(PurchasePropWithGem, PropInfo.getPropPearlPrice(ShownPropType));
}
