namespace RustbowlRally.Game;

/// <summary>Leaves a lost match for the upgrade screen, unless the tutorial on buying a car is still to come.</summary>
public sealed class LossGuide : LeaveButton
{
    public override void process()
    {
        if (GlobalManager.GuidePurchaseCar)
            return;
        GlobalManager.GuideFirstGame = false;
        LeaveFor(MainUIController.PropScreen);
    }
}
