/*
 * Checks how a RigidBody answers forces, blasts, teleports, stacking and changes to its parts. The
 * fixture runs frames of 0.02 seconds, so unless a test changes that, one frame is one physics
 * step. Witness.Crate supplies a crate of mass 10, and expected speeds follow from that mass and
 * the step length.
 */
namespace RustbowlRally.Tests;

public sealed class BodyTests() : RunFixture(new() { FrameSeconds = 0.02f })
{
    [Fact]
    public void AForceLastsForOneStepAndAnImpulseActsAtOnce()
    {
        var crate = Witness.Crate(default);
        // A force waits for the step: 1000 * 0.02 / 10 gives a speed of 2. Five more frames leave
        // it there, so the force is spent.
        crate.ApplyForce(new(1000, 0, 0));
        Assert.Equal(default, crate.Velocity);
        game.Frames();
        Near.Equal(new(2, 0, 0), crate.Velocity);
        game.Frames(5);
        // An impulse needs no step: 30 / 10 adds 3 at once.
        crate.ApplyImpulse(new(0, 0, 30));
        Near.Equal(new(2, 0, 3), crate.Velocity);
    }

    [Fact]
    public void ItTurnsAboutItsCentreOfMass()
    {
        var crate = Witness.Crate(default);
        crate.CentreOfMass = new(0, 0, 0.4f);
        // The force acts right at the shifted centre of mass, so it must not turn the crate.
        crate.ApplyForce(new(500, 0, 0), new(0, 0, 0.4f));
        game.Frames();
        Near.Equal(default, crate.AngularVelocity);

        (crate.Velocity, crate.AngularVelocity) = (default, new(0, 3, 0));
        var centre = crate.Position + new Vector3(0, 0, 0.4f);
        // Half a second at 3 radians a second is about 86 degrees; the range allows for some loss
        // of spin. The centre of mass stays put while the crate's own position swings round it.
        game.Frames(25);
        Near.Equal(centre, crate.Position + crate.Rotation.Rotate(crate.CentreOfMass));
        Assert.InRange(crate.Rotation.ToEuler().Y, 70, 90);
    }

    [Theory]
    [InlineData(0.25f, 2)]
    [InlineData(2.5f, 1)]
    [InlineData(4.6f, 0)]
    public void ABlastFallsOffFromTheNearestSurface(float distance, float speed)
    {
        var crate = Witness.Crate(new(distance, 0, 0));
        // A full blast gives 1000 * 0.02 / 10 = 2. At 2.5 the crate's near face is 2 away, half
        // the radius, so half of that is left; at 4.6 the face is 4.1 away, out of reach.
        crate.ApplyBlast(1000, default, radius: 4);
        game.Frames();
        Near.Equal(new(speed, 0, 0), crate.Velocity);
    }

    [Fact]
    public void ATeleportKeepsTheVelocityAndDeactivationClearsIt()
    {
        var crate = Witness.Crate(default, new(5, 0, 0));
        game.Frames(3);
        crate.Transform.Position = new(0, 40, 0);
        game.Frames();
        // After the teleport one step at speed 5 adds 0.1, so the velocity has survived.
        Near.Equal(new(0.1f, 40, 0), crate.Position);
        crate.Object.SetActive(false);
        crate.Object.SetActive(true);
        Assert.Equal(default, crate.Velocity);
    }

    [Fact]
    public void FiftyStepsUnderSixtyFramesAreDrawnEvenly()
    {
        // Frames are now shorter than the physics steps, so some frames contain no step. The drawn
        // position must still advance by 30 / 60 = 0.5 in each.
        game.FrameSeconds = 1 / 60f;
        var crate = Witness.Crate(default, new(30, 0, 0));
        game.Frames(3);
        for (var frame = 0; frame < 30; frame++)
        {
            var before = crate.Transform.Position;
            game.Frames();
            Near.Equal(new(0.5f, 0, 0), crate.Transform.Position - before);
        }
    }

    [Fact]
    public void ATumblingCrateComesToRestOnTheGround()
    {
        ProvingGround.Floor();
        var crate = Witness.Crate(new(-3, 4, 0), new(4, 0, 0));
        (crate.HasGravity, crate.AngularVelocity) = (true, new(2, 1, 3));
        game.Seconds(6);
        // The crate rests with its centre half its height above the ground, less a little sinking.
        Assert.InRange(crate.Position.Y, 0.47f, 0.52f);
        Near.Equal(default, crate.Velocity, 0.05f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStackStandsDeadStillUntilItsBaseIsRammedOrTakenAway(bool isRammed)
    {
        ProvingGround.Floor();
        // Each crate is set 0.05 further to the side than the one below, so the top one stands at
        // 0.15.
        var stack = Enumerable.Range(0, 4).Select(level => Witness.Crate(new(0.05f * level, 0.5f + level, 30))).ToList();
        stack.ForEach(crate => crate.HasGravity = true);
        game.Seconds(3);
        var top = stack[^1].Position;
        Near.Equal(new(0.15f, 3.5f, 30), top, 0.1f);
        game.Seconds(20);
        // Exact equality is meant: once settled, the stack may not creep at all in twenty seconds.
        Assert.Equal(top, stack[^1].Position);

        var car = TestDriver.InCar(5);
        car.Throttle = isRammed ? 1 : 0;
        // Either the car rams the base, or the base is taken away while the car stands still.
        // Without its base the top drops from 3.5 to about 2.5, hence the limit of 2.6.
        stack[0].Object.SetActive(isRammed);
        game.Seconds(4);
        Assert.InRange(stack[^1].Position.Y, 0.4f, 2.6f);
        // The speed confirms that the car really drove in the one case and stood in the other.
        Assert.Equal(isRammed, car.Kmh > 55);
    }

    [Fact]
    public void APartKnockedOffAndPutBackLeavesTheBodyAsItWas()
    {
        var crate = Witness.Crate(default);
        // The part sits 2 ahead of the centre, so its collider makes the crate harder to turn.
        var part = crate.Object.AddChild("Part", new(0, 0, 2));
        var collider = part.Add<BoxCollider>();
        var spinBefore = SpinFromAKick();

        part.Transform.SetParent(null);
        Assert.Null(collider.Body);
        var loose = part.Add<RigidBody>();
        Assert.Same(loose, collider.Body);
        // Without the part the same kick must turn the crate more than twice as fast.
        Assert.True(SpinFromAKick() > 2 * spinBefore);
        // The frames run inside the kick also let the loose part fall under its own body.
        Assert.True(part.Transform.Position.Y < 0);

        // The part's own body has to go first, so that the collider can belong to the crate again.
        loose.DestroyNow();
        part.Transform.SetParent(crate.Transform);
        part.Transform.LocalPosition = new(0, 0, 2);
        Assert.Same(crate, collider.Body);
        Assert.Equal(spinBefore, SpinFromAKick(), 4);
        Assert.Equal(10, crate.Mass);

        float SpinFromAKick()
        {
            game.Frames(3);
            crate.ApplyImpulse(Space.Right, Space.Forward);
            var spin = crate.AngularVelocity.Y;
            // Both velocities are cleared before another frame runs, so each kick finds the crate
            // at rest in the same place.
            crate.Velocity = crate.AngularVelocity = default;
            return spin;
        }
    }
}
