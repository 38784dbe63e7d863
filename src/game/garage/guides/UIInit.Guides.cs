namespace RustbowlRally.Game;

public sealed partial class UIInit
{
    // What the two tutorials point at, and the layers into which they lift it.
    public required SceneObject firstGame, firstGameStep2, firstGameStep3, firstGameStartViewBack, playButton, startButton;
    public required SceneObject purchaseButton, purchaseNextCarButton, purchaseCarWithCoinButton, purchaseCarWithCoinDialog;
    public required SceneObject purchaseMiddle, purchaseBack, purchaseAddSpeed, purchaseWrapper, UIRootWidget;
    public required Panel playButtonPanel, purchaseDialogWrapper;

    /// <summary>Starts or continues whichever tutorial is due on the main screen, and tells whether one was.</summary>
    public bool UpdateGuide()
    {
        if (GlobalManager.GuideFirstGame && GlobalManager.GuideFirstGameStep == 0)
        {
            GlobalManager.GuideFirstGameStep = GuideController.FirstGameStep1SartButton;
            return true;
        }
        playButtonPanel.Get<HitBox>()?.DestroyNow();
        if (!GlobalManager.GuidePurchaseCar)
        {
            GlobalManager.GuidePurchaseCarBegin = false;
            GuideController.CloseGuidePurchaseCar();
            GuideController.CloseGuideFirstGame();
            return false;
        }
        PersistenceHelper.SaveGuidePurchaseCar(false);
        if (GlobalManager.GuidePurchaseCarBegin)
        {
            // The start button ends both tutorials when it finds this flag set.
            GlobalManager.GuideFirstGame = true;
            AndroidVornInteract.OnAnalytics(AnalyticsType.guideStep2, GuideController.PurchaseStep7Back);
        }
        GlobalManager.GuidePurchaseCarBegin = true;
        return true;
    }

    void HandOverGuideObjects()
    {
        GuideController.root = UIRootWidget;
        GuideController.firstGame = firstGame;
        GuideController.firstGameStep2 = firstGameStep2;
        GuideController.firstGameStep2Parent = firstGameStep2.Parent;
        GuideController.firstGameStep3 = firstGameStep3;
        GuideController.firstGameStartViewBack = firstGameStartViewBack;
        GuideController.playButton = playButton;
        GuideController.playButtonPanel = playButtonPanel;
        GuideController.purchaseWrapper = purchaseWrapper;
        GuideController.purchaseDialogWrapper = purchaseDialogWrapper;
        GuideController.purchaseMiddle = purchaseMiddle;
        GuideController.purchaseNextCarButton = purchaseNextCarButton;
        GuideController.purchaseCarWithCoin = purchaseCarWithCoinButton;
        GuideController.purchaseCarWithCoinDialog = purchaseCarWithCoinDialog;
        GuideController.purchaseAddSpeed = purchaseAddSpeed;
        GuideController.purchaseBack = purchaseBack;
    }
}
