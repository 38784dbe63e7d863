/*
 * Furnishes a freight yard on a bare floor, lets its crates settle, then drives a car into them
 * and counts how many were displaced.
 */
using RustbowlRally.Content.Arenas;

namespace RustbowlRally.Tests;

public sealed class CrateTests
{
    [Fact]
    public void TheYardsCratesStandStillUntilACarScattersThemWithoutBeingStopped()
    {
        using var game = new GameRun();
        ProvingGround.Floor();
        var yard = new SceneObject("Yard");
        using (World.Building())
            new FreightYard().Furnish(yard);
        var crates = yard.Child("scene3Boxes")!.Transform.Children;
        var places = crates.Select(crate => crate.Position).ToArray();
        // Counts the crates farther than this from where they first stood.
        int Moved(float metres) => crates.Where((crate, i) => Vector3.Distance(crate.Position, places[i]) > metres).Count();

        game.Seconds(10);
        Assert.Equal(0, Moved(0.1f));

        // Starts 12 m behind the second crate, at floor height and turned the same way, so that it
        // drives straight into it.
        var car = TestDriver.InCar(5, (places[1] - crates[1].Forward * 12) with { Y = 0 }, crates[1].EulerAngles);
        car.Throttle = 1;
        car.Launch(70);
        game.Seconds(1.5f);
        // The upper bound matters too: the car should scatter the crates in its path, not the
        // whole yard.
        Assert.InRange(Moved(2), 4, 6);
        Assert.True(car.Kmh > 55, $"The crates slowed the car to {car.Kmh} km/h.");
    }
}
