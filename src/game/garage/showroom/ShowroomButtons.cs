namespace RustbowlRally.Game;

/// <summary>The arrow to the next car. Like the other two buttons, it sits beside the <see cref="CarSelection"/>.</summary>
public sealed class MainNextCar : UIMsgProcessor
{
    public override void process()
    {
        Require<CarSelection>().Next();
        GuideController.FinishPurchaseStep(GuideController.PurchaseStep2NextCar, GuideController.ShowPurchaseCarWithCoin);
    }
}

/// <summary>The arrow to the car before.</summary>
public sealed class MainPreCar : UIMsgProcessor
{
    public override void process() => Require<CarSelection>().Previous();
}

/// <summary>Chooses the car on show.</summary>
public sealed class CarSelect : UIMsgProcessor
{
    public override void process()
    {
        var showroom = Require<CarSelection>();

        // The button of the car before lingers for the frame in which the cars are changed.
        if (!CarInfos.ownCar(showroom.getCurrentCarType()))
            return;
        showroom.ChooseCurrentCar();
        showroom.updateAfterSelection();
    }
}
