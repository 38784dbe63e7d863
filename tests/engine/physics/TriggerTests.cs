/*
 * Checks who hears of a trigger being entered and left. The constructor puts a trigger three
 * metres wide and a car at the same spot, with the car's body on the parent and its collider on
 * the child, so that reports to both can be told apart.
 */
namespace RustbowlRally.Tests;

public sealed class TriggerTests : RunFixture
{
    readonly SceneObject gate, car, hull;
    readonly Witness atGate, atCar;

    public TriggerTests()
    {
        (gate, car) = (new("Gate"), new("Car"));
        gate.Add(new BoxCollider { IsTrigger = true, Size = new(3) });
        car.Add(new RigidBody { HasGravity = false });
        hull = car.AddChild("Hull");
        hull.Add<BoxCollider>();
        (atGate, atCar) = (gate.Add<Witness>(), car.Add<Witness>());
    }

    [Fact]
    public void ABodyPassesThroughAndEveryoneIsToldOnce()
    {
        var atHull = hull.Add<Witness>();
        (car.Transform.Position, car.Require<RigidBody>().Velocity) = (new(-5, 0, 0), new(10, 0, 0));
        // The hull overlaps the gate from x -2 to 2, that is from 0.3 to 0.7 seconds, so both
        // reports fall within this second.
        game.Seconds(1);
        Assert.Equal(["+Hull", "-Hull"], atGate.Visits);
        Assert.Equal(["+Gate", "-Gate"], atCar.Visits);
        Assert.Equal(["+Gate", "-Gate"], atHull.Visits);
        Near.Equal(new(10, 0, 0), car.Require<RigidBody>().Velocity);
    }

    [Theory]
    [InlineData("teleport")]
    [InlineData("layer")]
    [InlineData("hull off")]
    [InlineData("trigger off")]
    [InlineData("hull destroyed")]
    public void LeavingIsReportedHoweverItHappens(string how)
    {
        // Matters only to the "layer" case: the hull starts on a layer that meets the gate's, and
        // moving it to this one must count as leaving.
        Physics.SetLayersCollide(0, Layers.Named("DeadCar"), false);
        game.Frames(3);
        switch (how)
        {
            case "teleport": car.Transform.Position = new(0, 50, 0); break;
            case "layer": hull.Layer = Layers.Named("DeadCar"); break;
            case "hull off": hull.SetActive(false); break;
            case "trigger off": gate.Require<Collider>().Enabled = false; break;
            case "hull destroyed": hull.Destroy(); break;
        }
        game.Frames(3);
        Assert.Equal(["+Hull", "-Hull"], atGate.Visits);
        Assert.Equal(["+Gate", "-Gate"], atCar.Visits);
    }
}
