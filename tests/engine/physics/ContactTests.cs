/*
 * Checks what is reported when bodies touch, and what stops them or lets them pass. A Witness
 * added to an object collects its contacts, each with the other object, the velocity of the
 * meeting and the points touched. Tests set bodies moving, advance steps of 0.02 seconds until
 * something is recorded, then often run on to see that no further report comes.
 */
namespace RustbowlRally.Tests;

public sealed class ContactTests() : RunFixture(new() { FrameSeconds = 0.02f })
{
    // At about 50 metres a second the car covers a metre in each step, so the three distances make
    // it meet the wall at different points within a step.
    [Theory]
    [InlineData(20.0f)]
    [InlineData(20.3f)]
    [InlineData(20.7f)]
    public void ACarAtNitroSpeedStopsAtAWallAndReportsThatSpeed(float wallAt)
    {
        ProvingGround.Floor();
        ProvingGround.Wall(new(-20, wallAt), new(20, wallAt));
        var car = TestDriver.InCar(5, ratio: 1);
        var (witness, hull) = (car.Object.Add<Witness>(), car.Object.Child("Collider")!.Require<Collider>());
        game.Until(() =>
        {
            // Nitro is begun anew in each frame up to the hit, so the car arrives at full speed.
            if (witness.Contacts.Count == 0)
                car.BeginNitro();
            return witness.Contacts.Count > 0;
        });
        var (_, velocity, points) = witness.Contacts[0];
        // The report must hold the speed before the wall took it away.
        Assert.InRange(-velocity.Z, 50.4f, 50.8f);
        // The normal points from the wall back towards the car.
        Near.Equal(-Space.Forward, points[0].Normal);
        Assert.InRange(points[0].Position.Z, wallAt - 0.7f, wallAt);

        game.Seconds(1);
        // One blow may give only one report, even if the car stays by the wall for the next
        // second.
        Assert.Single(witness.Contacts, contact => contact.Other.Name == "Wall");
        Assert.True(hull.Bounds.Max.Z < wallAt);
        Assert.InRange(car.WorstTilt, 0, 25);
    }

    [Fact]
    public void CarsMeetingHeadOnGetOneReportEachWithTheClosingSpeed()
    {
        ProvingGround.Floor();
        // The cars face each other 12 apart and 0.3 off centre, so the hit isn't perfectly even.
        TestDriver[] cars = [TestDriver.InCar(5, new(0, 0, -6)), TestDriver.InCar(13, new(0.3f, 0, 6), new(0, 180, 0))];
        var witnesses = cars.Select(car => car.Object.Add<Witness>()).ToList();
        foreach (var car in cars)
        {
            car.Throttle = 1;
            car.Launch(61);
        }
        game.Until(() => witnesses[0].Contacts.Count > 0);
        // Neither car goes on driving into the other, so a second report in the next second would
        // be a false one.
        cars[0].Throttle = cars[1].Throttle = 0;
        game.Seconds(1);

        foreach (var (i, witness) in witnesses.Index())
        {
            var (other, velocity, points) = Assert.Single(witness.Contacts);
            // Seen from each car, the other comes against its own heading: backwards for the
            // first, forwards for the second. Two cars at 61 km/h close at 122, which is divided
            // by 3.6 for metres a second.
            var backwards = Space.Forward * (i == 0 ? -1 : 1);
            Assert.Same(cars[1 - i].Object, other);
            Near.Equal(backwards * 122 / 3.6f, velocity, 0.5f);
            Near.Equal(backwards, points[0].Normal, 0.05f);
            // Own must be the collider on the witness's side, not the one it hit.
            Assert.Same(cars[i].Body, points[0].Own.Body);
            Assert.InRange(cars[i].WorstTilt, 0, 15);
        }
    }

    [Fact]
    public void AllOfABodysCollidersAreInOneReportAndASecondBlowGetsAnother()
    {
        ProvingGround.Wall(new(-20, 3), new(20, 3));
        var crate = Witness.Crate(new(0, 5, 0), new(0, 0, 10));
        // The three colliders stand side by side, level with the wall, so they reach it together.
        crate.Object.AddChild("Left", new(-1, 0, 0)).Add<BoxCollider>();
        crate.Object.AddChild("Right", new(1, 0, 0)).Add<SphereCollider>();
        var witness = crate.Object.Add<Witness>();
        game.Seconds(1);
        Assert.Equal(["Crate", "Left", "Right"], Assert.Single(witness.Contacts).Points.Select(point => point.Own.Object.Name).Order());

        // Sent at the wall again, the crate must get a new report; the first contact may not
        // swallow it.
        crate.Velocity = new(0, 0, 10);
        game.Until(() => witness.Contacts.Count == 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AProjectileDoesNotCrossTheGround(bool isMovedByItsTransform)
    {
        ProvingGround.Floor();
        var rocket = new SceneObject("Rocket");
        rocket.Transform.Position = new(0, 9, 0);
        rocket.Add(new SphereCollider { Radius = 0.1f });
        // The rocket is moved either by its velocity or by its Transform with the velocity at
        // zero. Only the second way asks for the sweep.
        var body = rocket.Add(new RigidBody { HasGravity = false, IsSwept = isMovedByItsTransform });
        // It drops 2 metres a step with a radius of 0.1, so checking only where each step ends
        // could miss the ground.
        var (witness, velocity) = (rocket.Add<Witness>(), new Vector3(0, -100, 100));
        body.Velocity = isMovedByItsTransform ? default : velocity;
        for (var frame = 0; frame < 10 && witness.Contacts.Count == 0; frame++)
        {
            rocket.Transform.Position += isMovedByItsTransform ? velocity * game.FrameSeconds : default;
            game.Frames();
        }
        // From a height of 9 at equal speeds down and forward it lands 9 ahead. The tolerance of
        // 0.5 is less than a step's travel, so the point must lie on the path.
        Near.Equal(new(0, 0, 9), Assert.Single(witness.Contacts).Points[0].Position, 0.5f);
        Assert.True(body.Position.Y > 0);
    }

    [Fact]
    public void BodiesPassThroughLayersAndBodiesThatTheyAreToldToIgnore()
    {
        var (car, dead) = (Layers.Named("Car"), Layers.Named("DeadCar"));
        // The wreck is passed because of this pair of layers, the owner because the mover names it
        // in PassesThrough.
        Physics.SetLayersCollide(dead, car, false);
        var (mover, wreck, owner, solid) =
            (Witness.Crate(default, new(10, 0, 0)), Witness.Crate(new(2, 0, 0)), Witness.Crate(new(4, 0, 0)), Witness.Crate(new(6, 0, 0)));
        (mover.Object.Layer, wreck.Object.Layer, mover.PassesThrough) = (car, dead, owner);
        var witness = mover.Object.Add<Witness>();
        game.Seconds(1);
        // The third crate in line has neither exemption, so it alone may be reported.
        Assert.Same(solid.Object, Assert.Single(witness.Contacts).Other);
        // The crates weigh the same, so their velocities after the hit add up to the mover's 10,
        // which shows that it lost nothing to the two it passed.
        Near.Equal(new(10, 0, 0), mover.Velocity + solid.Velocity);
    }
}
