/*
 * Walks the player through buying a car and upgrading its speed, one method per step, with
 * PurchaseStep holding the step reached. A step moves its button or dialog into purchaseWrapper,
 * sends the previous piece, if there is one, back to a parent, and places the shared pointer and
 * text. The steps must run in order, because each relies on the parents noted and the pointer
 * state left by those before it. CloseGuidePurchaseCar returns the back button and destroys the
 * wrapper.
 */
namespace RustbowlRally.Game;

// The buy-a-car tutorial's steps in the pit lane. Each lifts one button, or the dialog, into the tutorial's panel.
public static partial class GuideController
{
    public const string Purchase_Garage = "Move to pit lane", Purchase_ChooseCar = "Choose a car", Purchase_BuyCar = "Buy this car";
    public const string Purchase_Upgrade = "Upgrade car", Purchase_ContinueGame = "Continue the game";

    /// <summary>
    /// Each is read before its piece is lifted, since lifting changes Parent, and is used later to
    /// put the piece back. While one is null, Move leaves the piece where it is.
    /// </summary>
    static SceneObject? purchaseCarWithCoinParent, purchaseAddSpeedParent, purchaseBackParent;

    static SceneObject purchaseCircle => purchaseWrapper!.Part(Circle);
    static SceneObject purchaseDesc => purchaseWrapper!.Part(Desc);

    /// <summary>Lifts one piece into the panel, and puts the one before it back.</summary>
    /// <returns>
    /// False, and nothing moves, when it is a purchase dialog whose terms were never set, as after a refusal for want of
    /// coins: it would sell for nothing.
    /// </returns>
    public static bool ShowPurchase(SceneObject show, SceneObject hide, SceneObject? hideParent)
    {
        if (show.Get<PurchaseDialog>() is { HasTerms: false })
            return false;
        Move(hide, hideParent);
        Move(show, purchaseWrapper);
        show.Show();
        purchaseCircle.Transform.Position = show.Transform.Position;
        return true;
    }

    public static void ShowPurchaseNextCar()
    {
        PurchaseStep = PurchaseStep2NextCar;
        Move(purchaseNextCarButton, purchaseWrapper);
        Turn(purchaseCircle, -90);
        // Bottom goes from 84 to 54 and top from 16 to -14, both down 30, while left and right
        // hold: the pointer slides down, the way -90 degrees points, and keeps its size.
        Poke(purchaseNextCarButton, left: (34, 34), bottom: (84, 54), right: (-34, -34), top: (16, -14), seconds: 1);
        Say(Purchase_ChooseCar, purchaseNextCarButton, left: 97, bottom: 8, right: 141, top: -72);
    }

    public static void ShowPurchaseCarWithCoin()
    {
        (PurchaseStep, purchaseCarWithCoinParent) = (PurchaseStep3Purchase, purchaseCarWithCoin.Parent);
        // The next-car button goes back to purchaseMiddle, as ShowPurchaseNextCar noted no parent
        // for it.
        ShowPurchase(purchaseCarWithCoin, purchaseNextCarButton, purchaseMiddle);
        Turn(purchaseCircle, 0);
        Poke(purchaseCarWithCoin, left: (-10, 10), bottom: (34, 34), right: (-78, -58), top: (-34, -34), seconds: 0.8f);
        Say(Purchase_BuyCar, purchaseCarWithCoin, left: 108, bottom: -18, right: 152, top: -98);
    }

    public static void ShowPurchaseCarWithCoinDialog()
    {
        PurchaseStep = PurchaseStep4PurchaseDialog;
        // This angle outlasts the dialog: ShowPurchaseAddSpeed sets none of its own, and its
        // pointer moves up, as 90 degrees points.
        Turn(purchaseCircle, 90);
        ShowDialog(purchaseCarWithCoin, purchaseCarWithCoinParent);
    }

    public static void ShowPurchaseAddSpeed()
    {
        (PurchaseStep, purchaseAddSpeedParent) = (PurchaseStep5SpeedAdd, purchaseAddSpeed.Parent);
        ShowPurchase(purchaseAddSpeed, purchaseCarWithCoinDialog, purchaseMiddle);
        var pointer = purchaseCircle.Require<Sprite>();
        // Undoes what Ring did for the dialog. The tweens stop first, or they would overwrite the
        // colour and scale reset below, which they may have left half faded and up to three times
        // the size.
        pointer.Require<AlphaTween>().Enabled = pointer.Require<ScaleTween>().Enabled = false;
        (pointer.SpriteName, pointer.Colour, pointer.Transform.LocalScale) = (UIUtils.Guide_Triangle, Colour.White, Vector3.One);
        Poke(purchaseAddSpeed, left: (-15, -15), bottom: (-80, -60), right: (15, 15), top: (-48, -28), seconds: 0.8f);
        Say(Purchase_Upgrade, purchaseAddSpeed, left: -385, bottom: -10, right: -243, top: 10);
    }

    /// <summary>
    /// The upgrade is confirmed in the same dialog object as the purchase, lifted a second time.
    /// </summary>
    public static void ShowPurchaseCarSpeedWithCoinDialog()
    {
        PurchaseStep = PurchaseStep6SpeedAddDialog;
        ShowDialog(purchaseAddSpeed, purchaseAddSpeedParent);
    }

    public static void ShowPurchaseBack()
    {
        (PurchaseStep, purchaseBackParent) = (PurchaseStep7Back, purchaseBack.Parent);
        ShowPurchase(purchaseBack, purchaseCarWithCoinDialog, purchaseDialogWrapper.Object);
        Turn(purchaseCircle, -180);
        Ring(purchaseCircle, purchaseBack, left: -2, bottom: 34, right: 32, top: -34);
    }

    public static void CloseGuidePurchaseCar()
    {
        // The button has to leave the wrapper before the wrapper is destroyed, or it would go with
        // it.
        Move(purchaseBack, purchaseBackParent);
        purchaseWrapper.Hide();
        purchaseWrapper?.Destroy();
        purchaseWrapper = purchaseBackParent = null;
    }

    static void ShowDialog(SceneObject button, SceneObject? buttonParent)
    {
        // On a refusal the button stays lifted and its text stays up.
        if (!ShowPurchase(purchaseCarWithCoinDialog, button, buttonParent))
            return;
        Ring(purchaseCircle, purchaseCarWithCoinDialog, left: 134, bottom: 90, right: -134, top: -78);
        purchaseDesc.Hide();
    }

    /// <summary>Moves the pointer towards the button, over and over.</summary>
    static void Poke(
        SceneObject button, (int From, int To) left, (int From, int To) bottom, (int From, int To) right,
        (int From, int To) top, float seconds)
    {
        Attach(purchaseCircle, button, left.From, bottom.From, right.From, top.From);
        var tween = purchaseCircle.Get<ExTweenAnchor>() ?? purchaseCircle.Add<ExTweenAnchor>();
        // Set takes right before left and bottom before top, unlike this method's own parameters.
        tween.Set(right.From, right.To, left.From, left.To, bottom.From, bottom.To, top.From, top.To);
        (tween.Enabled, tween.loop, tween.mDuration) = (true, true, seconds);
        tween.Begin();
    }

    /// <summary>Puts the words beside the button, where they cover none of what the player is to read.</summary>
    static void Say(string text, SceneObject button, int left, int bottom, int right, int top)
    {
        // ShowDialog hides the text, so a step with words must show it again.
        purchaseDesc.Show();
        purchaseDesc.Require<Label>().Text = text;
        Attach(purchaseDesc, button, left, bottom, right, top);
    }
}
