namespace RustbowlRally.Game;

/// <summary>The state of the garage's two tutorials, which the buttons' own processors move on.</summary>
public static partial class GuideController
{
    public const int FirstGameStep1SartButton = 1, FirstGameStep2SelectLevel = 2, FirstGameStep3Play = 3, FirstGameStep4StartBack = 4;
    public const int FirstGameStep5End = 5;
    public const int PurchaseStep1Garage = 1, PurchaseStep2NextCar = 2, PurchaseStep3Purchase = 3, PurchaseStep4PurchaseDialog = 4;
    public const int PurchaseStep5SpeedAdd = 5, PurchaseStep6SpeedAddDialog = 6, PurchaseStep7Back = 7, PurchaseStep8ContinuePlay = 8;

    /// <summary>The names of a tutorial's pointer and of its text.</summary>
    public const string Circle = "circle", Desc = "desc";

    /// <summary>
    /// A button's child of this name stands in for it when the pointer and the text are placed, and so gives them their size.
    /// </summary>
    public const string Aim = "aim";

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

    /// <summary>Lays the main screen's overlay, which both tutorials use, over its container.</summary>
    public static void SetFistGameStep1(SceneObject step1) =>
        (firstGameStep1 = firstGame.AddWidget(step1)).Require<Widget>().AnchorTo(firstGame);

    public static void SetPurchaseCarStep1(SceneObject step1) => SetFistGameStep1(step1);

    /// <summary>Makes the pointer swell and fade, over and over.</summary>
    public static void AddPointAnimation(SceneObject obj)
    {
        var (fade, swell) = (obj.Get<AlphaTween>() ?? obj.Add<AlphaTween>(), obj.Get<ScaleTween>() ?? obj.Add<ScaleTween>());
        (fade.From, fade.To, fade.Duration, fade.Repeat) = (1, 0, 1, Repeat.Loop);
        (swell.From, swell.To, swell.Duration, swell.Repeat) = (Vector3.One, new(3), 1, Repeat.Loop);
        fade.Restart();
        swell.Restart();
    }

    /// <summary>Anticlockwise from pointing to the right.</summary>
    public static void Turn(SceneObject pointer, float degrees) => pointer.Transform.LocalEulerAngles = new(0, 0, degrees);

    static void Attach(SceneObject piece, SceneObject button, int left, int bottom, int right, int top) =>
        piece.Require<Widget>().AnchorTo(button.Child(Aim) ?? button, left, bottom, right, top);

    /// <summary>Turns the pointer into a ring that spreads from the button.</summary>
    static void Ring(SceneObject pointer, SceneObject button, int left, int bottom, int right, int top)
    {
        pointer.Get<ExTweenAnchor>()?.Enabled = false;
        pointer.Require<Sprite>().SpriteName = UIUtils.Guide_Circle;
        AddPointAnimation(pointer);
        Attach(pointer, button, left, bottom, right, top);
    }

    /// <summary>It stays where it is on the screen, and joins the new parent's panel.</summary>
    static void Move(SceneObject piece, SceneObject? parent)
    {
        if (parent.Exists())
            piece.Transform.SetParent(parent.Transform);
    }
}
