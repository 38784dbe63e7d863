namespace RustbowlRally.Tests;

/// <summary>A run that each test takes into the real garage.</summary>
public abstract class GarageFixture : RunFixture
{
    protected const string PitLane = "GotoPropScreen", Next = "MainNextCar", Previous = "MainPreCar";

    protected static CarSelection Showroom => SceneObject.Find("Showroom")!.Require<CarSelection>();
    protected static PlayerCarSetupProperties Chosen => GlobalManager.sPlayerCarSetupProperties;

    protected (string Coins, string Gems) Wallet => (game.Label("Coins"), game.Label("Gems"));

    protected void Back()
    {
        game.Press(Control.Back);
        game.Seconds(0.4f);
    }

    protected void Relaunch(double hoursLater = 0, bool crash = false)
    {
        game.Calendar.Now += TimeSpan.FromHours(hoursLater);
        game.Restart(crash).Launch();
    }

    /// <summary>Two starts that save: the backup holds 100000 coins and 30 gems, the save 123456 and 40.</summary>
    protected void SaveTwice()
    {
        game.OpenGarage(coins: 100000, gems: 30);
        Relaunch();
        GlobalManager.addCoin(23456);
        GlobalManager.addGem(10);
        Relaunch();
    }

    protected void AssertReported(string analytics) => Assert.Contains(analytics, Events);
}
