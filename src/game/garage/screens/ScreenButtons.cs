namespace RustbowlRally.Game;

/// <summary>A button that leads to one of the screens. These all sit beside the <see cref="ScreenManager"/>.</summary>
public abstract class GotoScreen : UIMsgProcessor
{
    public required CarSelectSceneCameraCtl carSelectSceneCameraCtl;

    protected ScreenManager Screens => Require<ScreenManager>();

    protected void Arrive(int screenIndex)
    {
        carSelectSceneCameraCtl.Enabled = screenIndex != MainUIController.ShopScreen;
        MainUIController.SetCurrentScreen(screenIndex);
    }
}

/// <summary>Goes to the main screen, and puts the chosen car back on show.</summary>
public sealed class GotoMainScreen : GotoScreen
{
    public required CarSelection carSelection;

    public override void process()
    {
        Screens.showMainScreen();
        Arrive(MainUIController.MainScreen);
        if (Screens.lastScreen == Screens.propScreen)
        {
            carSelectSceneCameraCtl.switchToMain();
            if (GlobalManager.GuidePurchaseCar)
                Require<UIInit>().UpdateGuide();
        }
        if (!carSelection.setCarToSelected())
            carSelection.updateDisplayUI();
    }
}

/// <summary>Goes to the pit lane: at a click, or at once when a lost match has sent the player there.</summary>
public sealed class GotoPropScreen : GotoScreen
{
    public required CarSelection carSelection;

    public override void process()
    {
        Screens.showPropScreen();
        Arrive(MainUIController.PropScreen);
        if (Screens.lastScreen == Screens.mainScreen)
            carSelectSceneCameraCtl.switchToProp();
        carSelection.updateDisplayUI();
        if (GlobalManager.GuidePurchaseCar)
            GuideController.FinishPurchaseStep(GuideController.PurchaseStep1Garage, GuideController.ShowPurchaseNextCar);
        else
            GuideController.CloseGuidePurchaseCar();
    }

    protected override void OnFirstFrame()
    {
        if (MainUIController.ScreenIndex == MainUIController.PropScreen)
            process();
    }
}

/// <summary>Opens the shop on the tab that the clicked button asks for.</summary>
public sealed class GotoShopScreen : GotoScreen
{
    public override void process()
    {
        // Hiding the level list would end its building for good.
        if (MainUIController.ScreenIndex == MainUIController.StartScreen && !StartLevelSelection.CreateLevelFinish)
            return;
        Screens.showShopScreen(sender?.Get<ShopSender>()?.shopType ?? ShopSender.ShopType.Coin);
        Arrive(MainUIController.ShopScreen);
        AndroidVornInteract.hideFeatureView();
    }
}

/// <summary>Leaves the shop for wherever it was opened from.</summary>
public sealed class ShopBack : UIMsgProcessor
{
    public override void process()
    {
        switch (MainUIController.PreScreenIndex)
        {
            case MainUIController.MainScreen:
                Require<GotoMainScreen>().process();
                break;
            case MainUIController.PropScreen:
                Require<GotoPropScreen>().process();
                break;
            case MainUIController.StartScreen:
                Require<GotoMainScreen>().process();
                UIMsgBridge.receiveMsg(Object, ButtonType.StartDialog);
                break;
        }
    }
}
