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

    protected void AssertReported(string analytics) => Assert.Contains(analytics, Events);
}
