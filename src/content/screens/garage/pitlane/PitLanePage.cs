/*
 * Builds the upgrade screen in two steps. The constructor lays out the whole widget tree, hidden,
 * and keeps through Out the pieces that are needed later. Wire then adds the equipment shelf and
 * the click handlers, which depend on the car selection. The three stat upgrades and the car and
 * equipment purchases share the one confirmation dialog in Dialogs. GarageGuides reaches in
 * through the public fields to lay its tutorial over the screen.
 */
using static RustbowlRally.Content.Screens.GaragePieces;
using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Content.Screens;

/// <summary>The upgrade screen: the car on the left, its stats and its price on the right, and the equipment along the foot.</summary>
sealed class PitLanePage
{
    /// <summary>The column of stats and prices.</summary>
    public const float SideWidth = 250;

    /// <summary>The middle of the room that this column leaves to the car.</summary>
    public const float CarX = -(SideWidth + Margin) / 2;

    /// <summary>
    /// Both arrows are measured from CarX, at the name plate's height. An arrow's click box is 100
    /// wide, so it covers 82 to 182 units from the car's middle, which leaves 164 between the two
    /// boxes for the plate.
    /// </summary>
    const float ArrowsY = -92, ArrowSpread = 132;

    public readonly Widget Screen, Middle, Next, Previous;
    /// <summary>
    /// Made empty here and filled by GarageGuides.DressPitLane. It lies one above DialogDepth, so
    /// that the pointer can show over an open purchase dialog.
    /// </summary>
    public readonly Panel Guide;
    public readonly Sprite Back;
    public readonly PlayerInfo Player;
    public readonly StatRows Stats = new(upgradable: true);
    public readonly CarTerms Terms = new();
    public readonly PurchaseDialogs Dialogs = new();

    readonly Panel video = VideoPieces.ResultDialog();

    public PitLanePage(Wallets wallets)
    {
        Screen = Sheet("PropScreen",
            Shade(),
            BackButton(ButtonType.GotoMainScreen).Out(out Back),
            PlayerBadge(out Player).Pin(Spot.TopLeft, Margin + TopRow + Gap),
            TopRight(VideoPieces.Button(), wallets.InRow()),
            Sheet("Middle",
                CarNamePlate.Make().At(CarX, ArrowsY),
                Arrow(Icons.Left, ButtonType.MainPreCar).At(CarX - ArrowSpread, ArrowsY).Out(out Previous),
                Arrow(Icons.Right, ButtonType.MainNextCar).At(CarX + ArrowSpread, ArrowsY).Out(out Next),
                Column(Gap, Image(Plates.Glass, SideWidth, 146).Shielding().With(Stats.Rows), Terms.Area)
                    .Pin(Spot.Right, y: 36)).Out(out Middle),
            Layer("PurchaseWrapper", DialogDepth + 1).Out(out Guide),
            Dialogs.Screen, video).Hidden();
    }

    /// <summary>
    /// Call it once, after construction: a second call would add another shelf and a second set of
    /// handlers. The ! on each row's purchase relies on Stats being made upgradable.
    /// </summary>
    public void Wire(CarSelection showroom)
    {
        var purchase = Dialogs.Confirm;
        Middle.With(EquipmentShelf.Make(showroom));
        Stats.Speed.purchase!.Add(
            new CarSpeedPurchase { buttonType = ButtonType.CarSpeedPurchase, purchaseDialog = purchase, carSelection = showroom });
        Stats.Life.purchase!.Add(
            new CarLifePurchase { buttonType = ButtonType.CarLifePurchase, purchaseDialog = purchase, carSelection = showroom });
        Stats.Attack.purchase!.Add(
            new CarAttackPurchase { buttonType = ButtonType.CarAttackPurchase, purchaseDialog = purchase, carSelection = showroom });
        // Both screen components get the same five dialogs, here as a list and below by name, so a
        // dialog added to one usually belongs in the other too.
        Screen.Having(
            new TarvoScreen
            {
                resetHide = [video.Object, purchase.Object, purchase.notEnoughCoin, purchase.notEnoughGem, Dialogs.Lock.dialog],
            },
            new PropScreen
            {
                videoReward = video.Object,
                purchaseDialog = purchase.Object,
                notEnoughCoinDialog = purchase.notEnoughCoin,
                notEnoughGemDialog = purchase.notEnoughGem,
                unlockLevelDialog = Dialogs.Lock.dialog,
            },
            new ShowPurchaseCarWithCoinDialog { buttonType = ButtonType.ShowPurchaseCarWithCoinDialog, purchaseDialog = purchase },
            new ShowPuchaseCarWithGemDialog { buttonType = ButtonType.ShowPurchaseCarWithGemDialog, purchaseDialog = purchase },
            new ShowPurchasePropWithCoinDialog { buttonType = ButtonType.ShowPurchasePropWithCoinDialog, purchaseDialog = purchase },
            new ShowPuchasePropWithGemDialog { buttonType = ButtonType.ShowPurchasePropWithGemDialog, purchaseDialog = purchase });
    }

    /// <summary>It takes clicks well beyond its face, and the tutorial sizes its pointer by that room.</summary>
    static Widget Arrow(string icon, ButtonType type) =>
        Group(100, 100, Image(Faces.Steel, 52, 46).With(Icon(icon, 28).At(0, 1.5f)).Out(out var face))
            .Named(type.ToString()).Sends(type).Having(new ButtonLook { Face = face });
}
