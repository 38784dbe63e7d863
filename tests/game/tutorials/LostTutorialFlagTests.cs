/*
 * Saves a garage state with the purchase tutorial's flag on, relaunches, and reads from whether
 * StartDialog can be clicked if the tutorial has taken over.
 */
namespace RustbowlRally.Tests;

/// <summary>A damaged save can bring the buy-a-car tutorial back to a player who is long past it.</summary>
public sealed class LostTutorialFlagTests : GarageFixture
{
    /// <summary>
    /// With car type 5, 3800 coins are just enough to be taught; one coin less, or car type 6 or
    /// 14, leaves the garage free.
    /// </summary>
    [Theory]
    [InlineData(5000, 5, true)]
    [InlineData(3800, 5, true)]
    [InlineData(3799, 5, false)]
    [InlineData(5000, 6, false)]
    [InlineData(5000, 14, false)]
    public void BuyingACarIsTaughtOnlyToAPlayerWhoCanFollowEveryStep(int coins, int carType, bool isTaught)
    {
        game.OpenGarage(coins);
        CarInfos.saveCar(carType, true);
        PersistenceHelper.SaveCarType(carType);
        PersistenceHelper.SaveGuidePurchaseCar(true);
        Relaunch();
        game.Seconds(1);
        Assert.Equal(!isTaught, game.CanClick("StartDialog"));

        if (isTaught)
            game.Visit(PitLane, Next, "BuyCar", "Confirm", "CarSpeedPurchase", "Confirm", "GotoMainScreen");
        game.Visit("StartDialog");
        Assert.False(GuideController.IsGuiding);
    }
}
