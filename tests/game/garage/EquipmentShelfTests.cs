/*
 * Buys, tries on, mounts and removes equipment in the pit lane, mostly by clicks and in some tests
 * by messages sent straight to UIMsgBridge. Results are read in two places that can differ: the
 * Weapon pieces on the current car, and the decoration type in the player's saved setup. A piece
 * that is only tried on shows up in the first alone.
 */
namespace RustbowlRally.Tests;

public sealed class EquipmentShelfTests : GarageFixture
{
    /// <summary>
    /// Counts pieces that are tried on as well as those that are mounted.
    /// </summary>
    static int PiecesOnTheCar => Showroom.GetCurrentCar()!.GetAllInChildren<Weapon>().Count;

    [Fact]
    public void EquipmentIsBoughtMountedSwappedAndTakenOff()
    {
        game.OpenGarage(coins: 6500, playerLevel: 7).Visit(PitLane);
        Assert.False(game.IsShown("Armed"));
        game.Visit("Prop21/Button", "Confirm", "Prop10", "Confirm");
        // Both purchases together use up the 6500 coins. The second piece replaces the first, so
        // one piece is left on the car.
        Assert.Equal((10, 1, "0"), (Chosen.mDecorationType, PiecesOnTheCar, game.Label("Coins")));
        Assert.False(game.IsShown("Prop10/Button"));

        // An owned piece is mounted by one click with no Confirm, and a click on the mounted piece
        // takes it off.
        game.Visit("Prop21");
        Relaunch();
        game.Visit(PitLane);
        Assert.Equal((21, 1, true), (Chosen.mDecorationType, PiecesOnTheCar, game.IsShown("Armed")));

        game.Visit("Prop21");
        Assert.Equal((0, false), (PiecesOnTheCar, game.IsShown("Armed")));
        Relaunch();
        // The saved type is -1 when nothing is mounted.
        Assert.Equal(-1, Chosen.mDecorationType);
    }

    [Fact]
    public void LockedEquipmentIsOnlyTriedOnUntilGemsAreSpentOnIt()
    {
        game.OpenGarage(coins: 99999, gems: 100).Visit(PitLane);
        Assert.Equal("Level 11 Unlock", game.Label("Prop14/UIPropName"));
        game.Visit("Prop14");
        Assert.Equal((1, -1, "Lv. 11"), (PiecesOnTheCar, Chosen.mDecorationType, game.Label("PropLock")));
        Assert.False(game.IsShown("Confirm"));

        game.Visit("Prop12");
        Assert.False(game.IsShown("Prop14/BuyPropNow"));
        // Leaving the pit lane takes the tried piece off again.
        Back();
        Assert.Equal(0, PiecesOnTheCar);

        game.Visit(PitLane, "Prop14", "BuyPropNow", "Confirm");
        AssertReported("buy_equip_Diamond 14");
        // Gems pay for the unlocking: all 100 go, the coins stay untouched, and the piece is
        // mounted at once.
        Assert.Equal((14, ("99999", "0")), (Chosen.mDecorationType, Wallet));
    }

    [Fact]
    public void TheLastIconCanBeDraggedIntoReach()
    {
        game.OpenGarage().Visit(PitLane);
        Assert.False(game.CanClick("Prop3"));
        for (var drag = 0; drag < 3; drag++)
            game.Drag("Equipment", new(-400, 0));
        // The shelf needs time to come to rest before the icon can be clicked.
        game.Seconds(1);
        game.Visit("Prop3");
        Assert.Equal(3, MainUIController.ShownPropType);
    }

    [Theory]
    [InlineData(4, 2, 0, "5566")]
    [InlineData(4, 2, 6, "443399")]
    [InlineData(5, 3, 1, "47788")]
    public void PipsTellTheCarsStepsFromItsEquipment(int all, int has, int equipment, string sprites)
    {
        var row = game.OpenGarage().Widget("Life").Require<PropertyDisplay>();
        row.SetProperty(all, has, equipment);
        // The last character of each sprite name tells the kinds of pip apart. For 5, 3, 1 the
        // first pip is within the equipment, the next two within the car's steps and the last two
        // beyond them. For 4, 2, 6 the row grows to six pips, the last pair lying beyond the car's
        // four.
        Assert.Equal(sprites, string.Concat(row.Object.GetAllInChildren<Sprite>().Select(pip => pip.SpriteName![^1])));
    }

    [Fact]
    public void ADirectPurchaseAnswersOnlyItsOwnPanelAndMountsNothing()
    {
        game.OpenGarage(coins: 1500, gems: 50, playerLevel: 10).Visit(PitLane);
        // Sent while 1500 coins are in hand, yet Prop12 stays unbought and the coins are left for
        // Prop21.
        UIMsgBridge.receiveMsg(game.Widget("Prop12/UIPropBuyNowCoin").Object, ButtonType.Prop_CoinPurchase);
        UIMsgBridge.receiveMsg(game.Widget("Prop21/UIPropBuyNowCoin").Object, ButtonType.Prop_CoinPurchase);
        UIMsgBridge.receiveMsg(game.Widget("Prop10/Button").Object, ButtonType.Prop_PearlPurchase);
        Assert.Equal([true, true, false], ((int[])[21, 10, 12]).Select(GlobalManager.getPropState));
        Assert.Equal((-1, ("0", "0")), (Chosen.mDecorationType, Wallet));
    }

    [Fact]
    public void OfTheFragmentDialogsButtonsOnlyTheCloseButtonDoesAnything()
    {
        var dialog = new SceneObject("Fragments");
        dialog.Add(new PropPurchaseFragment { buttonType = ButtonType.Prop_PurchaseFragment });
        dialog.Add(new PropWatchTV { buttonType = ButtonType.Prop_WatchTV });
        dialog.Add(new PropCloseDialog { buttonType = ButtonType.Prop_CloseDialog });
        UIMsgBridge.receiveMsg(dialog, ButtonType.Prop_PurchaseFragment);
        UIMsgBridge.receiveMsg(dialog, ButtonType.Prop_WatchTV);
        Assert.True(dialog.IsActive);
        UIMsgBridge.receiveMsg(dialog, ButtonType.Prop_CloseDialog);
        Assert.False(dialog.IsActive);
    }
}
