/*
 * Builds the pieces that share one area under the car's stats: the plate for the car in use, the
 * choose button, the buy button, and the lock with its two ways to pay. The plate shows and hides
 * itself; the others are exposed for the code that switches them. CarUnlockInfo gets the labels
 * and the icon that change from car to car.
 */
using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Content.Screens;

/// <summary>The three things that can stand under the stats: the button that chooses the car, its price, or its lock.</summary>
sealed class CarTerms
{
    /// <summary>
    /// Locked fills the whole height: a lock of 40, a gap of 6 and a gem button of 46 make 92.
    /// Change them together.
    /// </summary>
    const float Width = PitLanePage.SideWidth, Height = 92, ButtonHeight = 54;

    public readonly Widget Area, Locked, ForSale;
    public readonly Sprite Choose, Buy;
    public readonly CarUnlockInfo Info;

    public CarTerms()
    {
        Choose = MainButton("DRIVE THIS", ButtonType.SelectCar, Icons.Tick, Width, ButtonHeight).Pin(Spot.Top, y: 0);
        Buy = FaceButton(Faces.Main, Width, ButtonHeight, ButtonType.ShowPurchaseCarWithCoinDialog,
            Row(
                Heading("BUY", 22),
                Icon(Icons.Coin, 32).Out(out var currency),
                Heading("", 24, 96, Align.Left).Named("CarPrice").Out(out var price)));
        // The group is what gets switched as ForSale, while Buy stays reachable for its own
        // ButtonClickMsg.
        ForSale = Group(Width, ButtonHeight, Buy.Named("BuyCar")).Pin(Spot.Top, y: 0);
        Locked = Column(6,
            Pressable(Image(Faces.Unavailable, Width, 40), ButtonType.UnlockLevel).Named("CarLock").Having(new UnlockLevelSender()).With(
                Icon(Icons.Lock, 24).Pin(Spot.Left, 11, 2),
                Text("LEVEL", 15).Pin(Spot.Left, 41, 1),
                Heading("", 18, 34, Align.Left).Named("CarLevel").Pin(Spot.Left, 92, 2).Out(out var level),
                Price(Icons.Coin, "", out var coins, 16, 68).Pin(Spot.Right, 12, 2)),
            FaceButton(Faces.Cyan, Width, 46, ButtonType.ShowPurchaseCarWithGemDialog,
                Row(12, Heading("BUY NOW", 18), Price(Icons.Gem, "", out var gems, 20, 56))).Named("BuyCarNow"));
        // Compares car types, not showroom places, after every frame, so the plate follows both
        // browsing and choosing.
        var driven = Image(Plates.Glass, Width, 40).Pin(Spot.Top, y: 0).With(Row(Icon(Icons.Tick, 22), Heading("YOUR CAR", 17)))
            .Having(new ShownWhile(() => MainUIController.ShownCarType == GlobalManager.sPlayerCarSetupProperties.mCarType));
        Area = Group(Width, Height, driven, Choose, ForSale, Locked).Named("Terms");
        Info = Area.Object.Add(new CarUnlockInfo
        {
            unlockButton = Buy.Require<ButtonClickMsg>(),
            unlockPurchaseType = currency,
            unlockCoinNumberUILabel = price,
            lockLevelUILabel = level,
            lockCoinNumberUILabel = coins,
            lockbuynowGemUILabel = gems,
        });
    }
}
