/*
 * Walks the pit lane's row of cars and buys, chooses and upgrades them, then tries the keyboard,
 * the camera and a tester's button in the same scene. Tests reach a car by counting clicks on Next
 * from car 5, the one chosen at first, so their step counts rest on the order that the first test
 * pins down. CarOnShow tells which car stands there. Prices show in what is left of the coins and
 * gems given to OpenGarage, and a relaunch, often after a crash, shows what was saved.
 */
namespace RustbowlRally.Tests;

public sealed class ShowroomTests : GarageFixture
{
    [Fact]
    public void TheArrowsWalkTheTwelveCarsOneAtATimeAndLeavingBringsBackTheChosenOne()
    {
        game.OpenGarage().Visit(PitLane);
        Assert.False(game.IsShown(Previous));
        List<int> seen = [CarOnShow()];
        // The walk ends when the arrow hides at the last car. The count stops it if the arrow
        // stays, so that the list comparison fails instead of the test hanging.
        while (game.IsShown(Next) && seen.Count <= CarInfos.CarModeNumber)
        {
            game.Visit(Next);
            seen.Add(CarOnShow());
        }
        Assert.Equal([5, 6, 1, 4, 8, 7, 2, 10, 11, 12, 13, 14], seen);

        game.Visit(Previous);
        Assert.True(game.IsShown(Next));
        // One step back from the end stands car 13, which the player does not own, so it has no
        // upgrade for sale.
        Assert.False(game.IsShown("CarSpeedPurchase"));

        // Straight after the click, while the cars are still being changed.
        game.Click(Previous);
        game.Frames();
        Back();
        Assert.Equal(5, CarOnShow());
    }

    /// <summary>
    /// Car 6 takes 3000 of the 5000 coins, and car 4 takes 250 of the 300 gems. One and three steps
    /// from car 5 lead to them.
    /// </summary>
    [Theory]
    [InlineData(1, 6, "2000", "300", "buy_car_coin 6")]
    [InlineData(3, 4, "5000", "50", "buy_car_Diamond 4")]
    public void ABoughtCarIsChosenAndSurvivesACrash(int steps, int type, string coins, string gems, string analytics)
    {
        game.OpenGarage(gems: 300).Visit([PitLane, .. Enumerable.Repeat(Next, steps), "BuyCar", "Confirm"]);
        AssertReported(analytics);
        // With both buttons gone the bought car is already the chosen one, and no separate
        // selecting is needed.
        Assert.False(game.IsShown("BuyCar") || game.IsShown("SelectCar"));
        Assert.True(game.CanClick("CarSpeedPurchase"));

        Relaunch(crash: true);
        Assert.Equal((type, (coins, gems)), (CarOnShow(), Wallet));

        // The same number of steps back returns to car 5, whose choice must outlive a relaunch
        // just as the purchase did.
        game.Visit([PitLane, .. Enumerable.Repeat(Previous, steps), "SelectCar"]);
        Relaunch();
        Assert.Equal(5, CarOnShow());
    }

    [Fact]
    public void ALockedCarNamesItsLevelAndIsSoldForGemsOnly()
    {
        // Two steps lead to car 1. Level 7 is one short of the level it asks for, and the 80 gems
        // are exactly its price, so the coins must stay untouched.
        game.OpenGarage(coins: 99999, gems: 80, playerLevel: 7).Visit(PitLane, Next, Next);
        Assert.False(game.IsShown("BuyCar"));
        game.Visit("CarLock");
        Assert.Equal("You need level 8 to unlock.", game.Label("Reason"));

        game.Visit("OK", "BuyCarNow", "Confirm");
        Assert.Equal((1, ("99999", "0")), (Chosen.mCarType, Wallet));
    }

    [Theory]
    [InlineData(1, "NotEnoughCoin", "Coin1")]
    [InlineData(3, "NotEnoughGem", "Gem1")]
    public void APoorPlayerIsShownTheWayToTheRightTabOfTheShopAndBack(int steps, string dialog, string pack)
    {
        // Both purses are one short: 2999 of 3000 coins and 249 of 250 gems.
        game.OpenGarage(coins: 2999, gems: 249).Visit([PitLane, .. Enumerable.Repeat(Next, steps), "BuyCar"]);
        Assert.False(game.IsShown("Confirm"));
        game.Visit($"{dialog}/ToShop");
        Assert.True(game.CanClick(pack));
        Back();
        Assert.True(game.CanClick("BuyCar"));
        Assert.Equal(("2999", "249"), Wallet);
    }

    [Fact]
    public void ASpendThatFailsGrantsNothing()
    {
        game.OpenGarage().Visit(PitLane, Next, "BuyCar");
        // The coins shrink while the confirmation is already open, so the price was affordable
        // when the dialog came up and the spend itself has to fail.
        PersistenceHelper.SetInt(PersistenceHelper.CoinKeyName, 10);
        game.Visit("Confirm");
        Assert.True(game.IsShown("NotEnoughCoin"));
        Assert.False(CarInfos.ownCar(6));
    }

    [Theory]
    [InlineData("Speed", "car_up_speed 2")]
    [InlineData("Life", "car_up_hp 2")]
    [InlineData("Attack", "car_up_attack 2")]
    public void AnUpgradeIsBoughtOnceHoweverOftenItIsClickedAndSurvivesACrash(string stat, string analytics)
    {
        game.OpenGarage().Visit(PitLane, Next, "BuyCar", "Confirm", $"Car{stat}Purchase");
        // The centre is kept from before the first click, because the dialog may be gone by the
        // second. The later clicks then land on the same spot, whatever is there.
        var confirm = game.Widget("Confirm").RectOnScreen().Centre;
        for (var click = 0; click < 3; click++)
            game.ClickAt(confirm);
        AssertReported(analytics);
        Assert.False(game.IsShown($"Car{stat}Purchase"));

        Relaunch(crash: true);
        // Of 5000 coins the car took 3000 and one upgrade 800. A second upgrade would have left
        // 400.
        Assert.Equal("1200", game.Label("Coins"));
        Assert.Equal(["xiugai_5", "xiugai_5"], game.Widget(stat).Object.GetAllInChildren<Sprite>().Select(pip => pip.SpriteName));
    }

    [Fact]
    public void AnUpgradeThatWasCalledOffIsNotGrantedWithTheNextPurchase()
    {
        // Close calls the life upgrade off while it waits for confirmation, and the next Confirm
        // belongs to Prop21. From 9000 coins the car takes 3000 and the prop 1500, and the life
        // step stays at 1.
        game.OpenGarage(coins: 9000, playerLevel: 3).Visit(PitLane, Next, "BuyCar", "Confirm", "CarLifePurchase", "Close", "Prop21", "Confirm");
        Assert.Equal((1, "4500"), (CarInfos.getCarLifeStep(6), game.Label("Coins")));
    }

    [Fact]
    public void TheKeyboardCannotDriveTheCar()
    {
        game.OpenGarage();
        GlobalManager.GuideInGame = true;
        game.Hold(Control.Throttle);
        game.Hold(Control.Left);
        game.Seconds(3);
        // The comparison is exact, so even a slight push from throttle or steering over the three
        // seconds would show.
        Assert.Equal(CarSelection.Stand, Showroom.GetCurrentCar()!.Transform.Position);
    }

    [Fact]
    public void TheCameraTurnsUnderADragOnTheViewButNotOnADialogOrFromAList()
    {
        game.OpenGarage();
        var camera = Camera.Main!.Require<CarSelectSceneCameraCtl>();
        // Without the wandering, camera.x changes by dragging alone and can be compared exactly.
        camera.yWanderSpeed = 0;
        DragAcrossTheMiddle();
        // The drag has four moves of 50 pixels after the press, each worth 7, so x becomes 28.
        Assert.Equal(4 * 7, camera.x);

        game.Visit("OpenSettingDialog");
        DragAcrossTheMiddle();
        game.Visit("HideSetting", PitLane).Drag("Equipment", new(-100, 250));
        Assert.Equal(4 * 7, camera.x);

        camera.yWanderSpeed = 100;
        game.Frames(10);
        // The wandering sets in gently: ten frames after the last drag it has added at most 10,
        // though four more seconds carry x beyond 60.
        Assert.InRange(camera.x, 4 * 7, 4 * 7 + 10);
        game.Seconds(4);
        Assert.True(camera.x > 60);

        void DragAcrossTheMiddle()
        {
            for (var step = 0; step <= 4; step++)
            {
                // The pointer moves before it is pressed, so the drag begins at 500 and no jump
                // from an earlier position is counted.
                Input.Feed.Move(new(500 + 50 * step, 360));
                if (step == 0)
                    Input.Feed.Press(true);
                game.Frames();
            }
            game.Lift();
        }
    }

    [Fact]
    public void TheTestersButtonGrantsOneLevel()
    {
        game.OpenGarage(playerLevel: 4);
        // The component is added by hand and told which showroom to act on. The message then goes
        // straight to the bridge, with no button clicked.
        Showroom.Object.Add(new TestAddLevel { buttonType = ButtonType.TestAddLevel, mCarSelection = Showroom });
        UIMsgBridge.receiveMsg(null, ButtonType.TestAddLevel);
        Assert.Equal("5", game.Label("Player/Level"));
    }

    /// <summary>
    /// Fails unless exactly one active root is tagged as a car, so each use also checks that
    /// changing cars left neither two nor none.
    /// </summary>
    static int CarOnShow() =>
        Assert.Single(World.Current.Roots, root => root is { IsActive: true, Tag: "Car" }).Require<GameCarFightData>().AICarType;
}
