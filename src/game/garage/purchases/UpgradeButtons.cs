/*
 * Each subclass supplies Terms and Complete, and the base class runs the sale. A click reads the
 * terms afresh and offers them through the PurchaseDialog; if the player confirms and the coins
 * are taken, the dialog calls Complete, which raises the stat and refreshes the car's display. The
 * dialog itself grants nothing for upgrades, so without the callback the player would pay and get
 * no step.
 */
using static RustbowlRally.Game.PurchaseDialog.PurchaseType;

namespace RustbowlRally.Game;

/// <summary>Sells the next step of one stat of the chosen car. The stat's row hides the button once there is none.</summary>
public abstract class CarUpgradePurchase : PurchaseButton
{
    public required CarSelection carSelection;

    protected static int CarType => GlobalManager.sPlayerCarSetupProperties.mCarType;
    protected static int Equipment => GlobalManager.sPlayerCarSetupProperties.mDecorationType;

    protected abstract (PurchaseDialog.PurchaseType Type, int Step, int Highest, int Cost) Terms { get; }

    public override void process() => TryOffer();

    /// <summary>
    /// True only if the dialog has opened. At step 5 of 5 it returns false without a word; at 3 of
    /// 5 with too few coins, Offer shows the shortage notice and it returns false too.
    /// </summary>
    protected bool TryOffer()
    {
        var (type, step, highest, cost) = Terms;
        if (step >= highest || !purchaseDialog.Offer(type, cost))
            return false;
        // Must follow Offer, which clears any earlier callback when it sets the cost.
        purchaseDialog.SetCallback(Complete);
        return true;
    }

    protected abstract void Complete();
}

/// <summary>Upgrades attack.</summary>
public sealed class CarAttackPurchase : CarUpgradePurchase
{
    protected override (PurchaseDialog.PurchaseType, int, int, int) Terms => (PurchaseCarAttackWithCoin,
        CarInfos.getCarAttackStep(CarType), CarInfos.getCarAttackTotalSteps(CarType), CarInfos.GetUpgradeCarAttackCost(CarType));

    protected override void Complete()
    {
        // The increment inside the argument is the upgrade itself, so this line is more than a
        // report. The display is updated after it, to show the new step.
        AndroidVornInteract.OnAnalytics(AnalyticsType.car_up_attack, CarInfos.incrementCarAttack(CarType));
        carSelection.updateCarAttack(CarType, Equipment);
    }
}

/// <summary>Upgrades life.</summary>
public sealed class CarLifePurchase : CarUpgradePurchase
{
    protected override (PurchaseDialog.PurchaseType, int, int, int) Terms => (PurchaseCarLifeWithCoin,
        CarInfos.getCarLifeStep(CarType), CarInfos.getCarLifeTotalSteps(CarType), CarInfos.GetUpgradeCarLifeCost(CarType));

    protected override void Complete()
    {
        AndroidVornInteract.OnAnalytics(AnalyticsType.car_up_hp, CarInfos.incrementCarLife(CarType));
        carSelection.updateCarLife(CarType, Equipment);
    }
}

/// <summary>Upgrades speed, which is also two steps of the buy-a-car tutorial.</summary>
public sealed class CarSpeedPurchase : CarUpgradePurchase
{
    protected override (PurchaseDialog.PurchaseType, int, int, int) Terms => (PurchaseCarSpeedWithCoin,
        CarInfos.getCarSpeedStep(CarType), CarInfos.getCarSpeedTotalSteps(CarType), CarInfos.GetUpgradeCarSpeedCost(CarType));

    public override void process()
    {
        // The tutorial moves on only if the dialog opened, as its next step points into that
        // dialog.
        if (TryOffer())
            GuideController.FinishPurchaseStep(GuideController.PurchaseStep5SpeedAdd, GuideController.ShowPurchaseCarSpeedWithCoinDialog);
    }

    protected override void Complete()
    {
        AndroidVornInteract.OnAnalytics(AnalyticsType.car_up_speed, CarInfos.incrementCarSpeedHasFactor(CarType));
        carSelection.updateCarSpeed(CarType);
        // Reached only after payment, so cancelling the dialog leaves this tutorial step open.
        GuideController.FinishPurchaseStep(GuideController.PurchaseStep6SpeedAddDialog, GuideController.ShowPurchaseBack);
    }
}
