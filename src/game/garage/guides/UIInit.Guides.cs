namespace RustbowlRally.Game;

public sealed partial class UIInit
{
    /// <summary>Lifts a button of the main screen over the overlay's backdrop.</summary>
    const int GuideLift = 10;

    /// <summary>In units: where the pointer hangs over the big buttons, and how far it dips.</summary>
    const float PointerY = -104, PointerDip = 20;

    // What the two tutorials point at, and the layers into which they lift it.
    public required SceneObject firstGame, firstGameStep2, firstGameStep3, firstGameStartViewBack, playButton, startButton;
    public required SceneObject purchaseButton, purchaseNextCarButton, purchaseCarWithCoinButton, purchaseCarWithCoinDialog;
    public required SceneObject purchaseMiddle, purchaseBack, purchaseAddSpeed, purchaseWrapper, UIRootWidget;
    public required Panel playButtonPanel, purchaseDialogWrapper;

    /// <summary>Starts or continues whichever tutorial is due on the main screen, and tells whether one was.</summary>
    public bool UpdateGuide()
    {
        if (GuideController.IsAtFirstGameStep(0))
        {
            PointAtStartButton();
            GlobalManager.GuideFirstGameStep = GuideController.FirstGameStep1SartButton;
            return true;
        }
        playButtonPanel.Get<HitBox>()?.DestroyNow();
        if (GlobalManager.GuidePurchaseCar)
        {
            PersistenceHelper.SaveGuidePurchaseCar(false);
            GlobalManager.GuidePurchaseCar = GlobalManager.GuidePurchaseCarBegin || CanBuyTheSecondCar();
        }
        if (!GlobalManager.GuidePurchaseCar)
        {
            GlobalManager.GuidePurchaseCarBegin = false;
            GuideController.CloseGuidePurchaseCar();
            GuideController.CloseGuideFirstGame();
            return false;
        }
        if (GlobalManager.GuidePurchaseCarBegin)
        {
            Lift(purchaseButton, -GuideLift);
            PointAtStartButton();
            AndroidVornInteract.OnAnalytics(AnalyticsType.guideStep2, GuideController.PurchaseStep7Back);
        }
        else
        {
            GlobalManager.GuidePurchaseCarBegin = true;
            GuideController.SetPurchaseCarStep1(PrefabSources.GetUIGuidePurchaseCarPrefab()!.Create());
            PointDown(new(0, PointerY, 0), GuideController.Purchase_Garage);
            Lift(purchaseButton, GuideLift);
        }
        return true;
    }

    /// <summary>A new player always can. One whose save has lost the tutorial's flag may not, and would be stuck at that step.</summary>
    static bool CanBuyTheSecondCar()
    {
        var (first, second) = (CarInfos.TransformDisplayOrderToCarType(1), CarInfos.TransformDisplayOrderToCarType(2));
        var cost = CarInfos.getCarUnlockCoinNum(second) + CarInfos.GetUpgradeCarSpeedCost(second);
        return PersistenceHelper.GetCarType() == first && !CarInfos.ownCar(second) && GlobalManager.Coin >= cost
            && CarInfos.getCarSpeedStep(second) < CarInfos.getCarSpeedTotalSteps(second);
    }

    static void Lift(SceneObject button, int depth)
    {
        foreach (var widget in button.GetAllInChildren<Widget>(includeInactive: true))
            widget.Depth += depth;
    }

    /// <summary>Makes the overlay's pointer bob at that place, under its text.</summary>
    /// <param name="text">Null keeps the overlay's own.</param>
    static void PointDown(Vector3 place, string? text = null)
    {
        var overlay = GuideController.firstGameStep1!;
        var (circle, desc) = (overlay.Part(GuideController.Circle), overlay.Part(GuideController.Desc).Require<Label>());
        var bob = circle.Get<PositionTween>() ?? circle.Add<PositionTween>();
        (bob.From, bob.To, bob.Duration, bob.Repeat) = (place, place - Space.Up * PointerDip, 0.8f, Repeat.Loop);
        bob.Restart();
        GuideController.Turn(circle, -90);
        desc.Transform.Position = circle.Transform.Position + Space.Up * 0.2f;
        desc.Text = text ?? desc.Text;
    }

    /// <summary>The first step of the first game, and the last of buying a car, where the start button ends both tutorials.</summary>
    void PointAtStartButton()
    {
        GlobalManager.GuideFirstGame = true;
        firstGame.Show();
        if (GuideController.firstGameStep1.Exists())
        {
            var overButton = startButton.Transform.Position + new Vector3(0.04f, 0.3f, 0);
            PointDown(GuideController.firstGameStep1.Transform.ToLocalPoint(overButton), GuideController.Purchase_ContinueGame);
        }
        else
        {
            GuideController.SetFistGameStep1(PrefabSources.GetUIGuideFirstGame1Prefab()!.Create());
            PointDown(new(100 + Math.Clamp(App.ScreenSize.Width * 100 / 800, 0, 100), PointerY, 0));
        }
        Lift(startButton, GuideLift);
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
