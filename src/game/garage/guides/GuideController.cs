namespace RustbowlRally.Game;

/// <summary>The state of the garage's two tutorials, which the buttons' own processors move on.</summary>
public static class GuideController
{
    public const int FirstGameStep1SartButton = 1, FirstGameStep2SelectLevel = 2, FirstGameStep3Play = 3, FirstGameStep4StartBack = 4;
    public const int PurchaseStep1Garage = 1, PurchaseStep2NextCar = 2, PurchaseStep3Purchase = 3, PurchaseStep4PurchaseDialog = 4;
    public const int PurchaseStep5SpeedAdd = 5, PurchaseStep6SpeedAddDialog = 6, PurchaseStep7Back = 7, PurchaseStep8ContinuePlay = 8;

    /// <summary>The depths of the play button's panel: under the tutorial's backdrop, and over it.</summary>
    public const int PlayPanelDepth = 4, RaisedPlayPanelDepth = 6;

    public static int PurchaseStep = PurchaseStep1Garage;

    // Handed over at every start of the garage.
    public static SceneObject root = null!, firstGame = null!, firstGameStartViewBack = null!, playButton = null!, purchaseMiddle = null!;
    public static SceneObject purchaseNextCarButton = null!, purchaseCarWithCoin = null!, purchaseCarWithCoinDialog = null!;
    public static SceneObject purchaseAddSpeed = null!, purchaseBack = null!;
    public static Panel playButtonPanel = null!, purchaseDialogWrapper = null!;

    // These are destroyed when their tutorial ends.
    public static SceneObject? firstGameStep1, firstGameStep2, firstGameStep2Parent, firstGameStep3, purchaseWrapper;

    /// <summary>Either tutorial is running or still to come.</summary>
    public static bool IsGuiding => GlobalManager.GuideFirstGame || GlobalManager.GuidePurchaseCar;

    public static bool IsAtFirstGameStep(int step) => GlobalManager.GuideFirstGame && GlobalManager.GuideFirstGameStep == step;

    /// <summary>While the buy-a-car tutorial runs, reports the step that a button has finished and shows the next.</summary>
    public static void FinishPurchaseStep(int step, Action showNext)
    {
        if (!GlobalManager.GuidePurchaseCar)
            return;
        AndroidVornInteract.OnAnalytics(AnalyticsType.guideStep2, step);
        showNext();
    }

    public static void ShowFirstGameStep3() => firstGameStep3.Show();

    public static void ShowFirstGameStep4()
    {
        firstGameStep3.Show();
        playButtonPanel.Depth = RaisedPlayPanelDepth;
    }

    public static void ShowPurchaseNextCar() => PurchaseStep = PurchaseStep2NextCar;
    public static void ShowPurchaseCarWithCoin() => PurchaseStep = PurchaseStep3Purchase;
    public static void ShowPurchaseCarWithCoinDialog() => PurchaseStep = PurchaseStep4PurchaseDialog;
    public static void ShowPurchaseAddSpeed() => PurchaseStep = PurchaseStep5SpeedAdd;
    public static void ShowPurchaseCarSpeedWithCoinDialog() => PurchaseStep = PurchaseStep6SpeedAddDialog;
    public static void ShowPurchaseBack() => PurchaseStep = PurchaseStep7Back;

    public static void CloseGuideFirstGame()
    {
        firstGameStep1?.DestroyNow();
        firstGameStep2?.DestroyNow();
        firstGameStep3?.DestroyNow();
        firstGameStep1 = firstGameStep2 = firstGameStep2Parent = firstGameStep3 = null;
        firstGameStartViewBack.Hide();
        playButtonPanel.Depth = PlayPanelDepth;
    }

    public static void CloseGuidePurchaseCar()
    {
        purchaseWrapper.Hide();
        purchaseWrapper?.Destroy();
        purchaseWrapper = null;
    }
}
