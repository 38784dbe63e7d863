/*
 * Puts a single car on a test floor, works its controls and checks how it moves, slides, lands,
 * marks the ground and sounds. Nearly every test gets its car from Cruising, which starts the
 * world afresh and leaves the car on full throttle, heading along +Z from X near 0, so X is the
 * sideways distance and the Y angle the turn. The tests then set controls or aids, let the shared
 * game run for frames or seconds, and compare ranges. A wait with a time limit often serves as the
 * check itself.
 */
namespace RustbowlRally.Tests;

public sealed class DrivingTests : RunFixture
{
    const int Saloon = 5, Bus = CarInfos.CarTypeBus2;

    [Fact]
    public void TheBrakeStopsTheCarThenReversesItAndTheThrottleDoesTheOpposite()
    {
        var car = Cruising(Saloon, 40);
        (car.Throttle, car.Brake) = (0, 1);
        game.Seconds(2.5f);
        Assert.Equal(Drivetrain.Reverse, car.drivetrain.gear);
        Assert.True(car.ForwardSpeed < -8);
        (car.Throttle, car.Brake) = (1, 0);
        game.Seconds(2);
        Assert.Equal(Drivetrain.First, car.drivetrain.gear);
        Assert.True(car.ForwardSpeed > 5);
    }

    /// <summary>
    /// The sign of steer picks the side, and the check multiplies by it, so one condition covers
    /// left and right.
    /// </summary>
    [Theory]
    [InlineData(Saloon, -1)]
    [InlineData(Bus, 1)]
    public void ACarThatHasRunSquareIntoAWallCanBeSteeredOffIt(int carType, float steer)
    {
        var car = Cruising(carType, 0);
        ProvingGround.Wall(new(-100, 5), new(100, 5));
        // The car starts from rest, so it must first be seen moving; otherwise the wait for less
        // than 2 km/h would end before it reached the wall.
        game.Until(() => car.Kmh > 5);
        game.Until(() => car.Kmh < 2);
        car.Steer = steer;
        // A sideways share of 0.9 means the nose has turned about 64 degrees from the wall's
        // square.
        game.Until(() => car.Transform.Forward.X * steer > 0.9f, seconds: 2.5f);
    }

    /// <summary>
    /// Top speed is about 205 / ratio. With a count of 3 the last usable ratio is gearRatios[2] =
    /// 4, which gives 51 km/h; with 4 it is 2.5, which gives 82.
    /// </summary>
    [Theory]
    [InlineData(3, 51)]
    [InlineData(4, 82)]
    public void TheGearboxShiftsUpOnlyBelowTheTopGearCount(int maxGear, float kmh)
    {
        var car = Cruising(Saloon, 0);
        (car.maxGear, car.drivetrain.gearRatios) = (maxGear, [-4, 0, 4, 2.5f]);
        game.Seconds(8);
        Assert.InRange(car.Kmh, kmh - 1, kmh + 1);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    public void OnTheHandbrakeItStandsStillOnASlope(float heading)
    {
        ProvingGround.Floor(slope: 15);
        // The heading is applied within the slope's tilt, so the car lies flat on the floor
        // whether it faces along the slope or across it.
        var car = TestDriver.InCar(Saloon, angles: (Space.Euler(-15, 0, 0) * Space.Euler(0, heading, 0)).ToEuler());
        car.Handbrake = 1;
        // The car settles first, so that only creep after that counts against the 2 cm or so
        // allowed.
        game.Seconds(2);
        var parked = car.Body.Position;
        game.Seconds(10);
        Near.Equal(parked, car.Body.Position, 0.02f);
    }

    [Theory]
    [InlineData(Saloon)]
    [InlineData(Bus)]
    public void HandbrakeAndLockSwingTheTailAndTheSlideCanBeCaught(int carType)
    {
        // The aids are switched off because they would work against the slide that this test
        // needs.
        var car = Cruising(carType, 50);
        (car.steerAssistance, car.ESP, car.ABS) = (false, false, false);
        (car.Steer, car.Handbrake) = (1, 1);
        game.Until(() => car.Slide > 30, seconds: 1);
        (car.Steer, car.Handbrake) = (-1, 0);
        game.Until(() => car.Slide < 10, seconds: 0.8f);
        car.Steer = 0;
        game.Seconds(1);
        // Catching the slide may cost at most 5 of the 50 km/h, so a spin or a near stop fails.
        Assert.True(car.Slide < 1 && car.Kmh > 45, $"{car.Slide} degrees at {car.Kmh} km/h");
    }

    [Theory]
    [InlineData(Saloon, true)]
    [InlineData(Saloon, false)]
    [InlineData(Bus, true)]
    public void AfterATapOfTheKeyItRunsStraightWithoutWeaving(int carType, bool withAids)
    {
        // A ratio of 1.76 tops out near 116 km/h, so the car is tested at its full speed.
        var car = Cruising(carType, 116, ratio: 1.76f);
        (car.steerAssistance, car.ESP, car.Steer) = (withAids, withAids, 1);
        game.Seconds(0.3f);
        car.Steer = 0;
        game.Seconds(1);
        var heading = car.Transform.EulerAngles.Y;
        // The tap must have turned the car, and a heading of 3 to 30 also keeps the comparison
        // below clear of the jump between 360 and 0.
        Assert.InRange(heading, 3, 30);
        game.Seconds(2);
        Assert.InRange(car.Transform.EulerAngles.Y, heading - 0.5f, heading + 0.5f);
    }

    [Theory]
    [InlineData(Saloon)]
    [InlineData(Bus)]
    public void SteeredByBearingItSettlesOnItsLine(int carType)
    {
        var (car, overshoot) = (Cruising(carType, 99, ratio: 2.07f), 0f);
        for (var frame = 0; frame < 240; frame++)
        {
            // The aim is moved on each frame to 12 ahead of the car on the line X = 5, so the car
            // has to join the line and not merely reach a point.
            car.SteerFor(new(5, 0, car.Transform.Position.Z + 12));
            game.Frames();
            overshoot = MathF.Max(overshoot, car.Transform.Position.X - 5);
        }
        Assert.InRange(overshoot, 0, 2);
        Assert.InRange(car.Transform.Position.X, 4.8f, 5.2f);
    }

    [Fact]
    public void WithAbsItStillSteersUnderBraking()
    {
        // Each call of Swerve starts a new world, so the two runs share nothing but their
        // settings. Both brake fully at full lock, and the sideways distance after 0.8 s shows how
        // much steering was left.
        Assert.True(Swerve(abs: true) > 4 * Swerve(abs: false));

        float Swerve(bool abs)
        {
            var car = Cruising(Saloon, 60);
            (car.ABS, car.Throttle, car.Brake, car.Steer) = (abs, 0, 1, 1);
            game.Seconds(0.8f);
            return MathF.Abs(car.Transform.Position.X);
        }
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void EspAndSteeringAssistanceEachTameAKnockOnTheTail(bool esp, bool assistance)
    {
        // The same knock without aids is the measure: each aid alone must take at least a tenth
        // off the swing.
        Assert.InRange(Swing(esp, assistance) / Swing(false, false), 0, 0.9f);

        float Swing(bool esp, bool assistance)
        {
            var car = Cruising(Saloon, 60);
            (car.ESP, car.steerAssistance, car.Body.AngularVelocity) = (esp, assistance, new(0, 4, 0));
            game.Seconds(2);
            // The difference from 0 is taken as a signed angle, so that a heading of 350 counts as
            // a swing of 10.
            return MathF.Abs(Space.DeltaAngle(0, car.Transform.EulerAngles.Y));
        }
    }

    [Theory]
    [InlineData(Saloon, 0)]
    [InlineData(Saloon, 35)]
    [InlineData(Bus, 35)]
    public void ItLandsADropAndDrivesOn(int carType, float tilt)
    {
        var car = Cruising(carType, 60);
        // The height is taken before the car is lifted, as the level to which it must return.
        var restHeight = car.Body.Position.Y;
        (car.Transform.Position, car.Transform.EulerAngles) = (car.Body.Position + Space.Up * 3, new(tilt / 2, 0, tilt));
        // The car has to be off the ground before the landing is awaited, or that wait would end
        // at once.
        game.Frames(2);
        Assert.False(car.carDynamics.IsAnyWheelOnGround);
        game.Until(() => car.carDynamics.IsAnyWheelOnGround);
        // The first blow is left out of the band; after it the body may neither sink nor bounce
        // far for 60 frames.
        game.Seconds(0.2f);
        for (var frame = 0; frame < 60; frame++)
        {
            game.Frames();
            Assert.InRange(car.Body.Position.Y - restHeight, -0.35f, 0.3f);
        }
        Assert.True(car.Kmh > 55 && car.Transform.Up.Y > 0.99f);
    }

    [Theory]
    [InlineData(false, 0.3f)]
    [InlineData(true, 1)]
    public void ItSlidesAlongAWallAndOverItsJoints(bool isMesh, float steer)
    {
        var car = Cruising(Saloon, 60);
        // The mesh barrier bends towards the car: point 0 is at X = 3, and point 39 at 3 - 15.21 =
        // -12.21, Z = 117. The wall runs straight at X = 3.
        if (isMesh)
            ProvingGround.Barrier(Enumerable.Range(0, 40).Select(i => new Vector2(3 - i * i * 0.01f, 3 * i)));
        else
            ProvingGround.Wall(new(3, 0), new(3, 120), lengths: 30);
        car.Steer = steer;
        for (var frame = 0; frame < 300; frame++)
        {
            game.Frames();
            // Speed is checked in each frame, so that a brief snag on a joint can't hide behind a
            // good final speed.
            Assert.InRange(car.Kmh, 40, 62);
        }
        Assert.True(car.Transform.Position is { X: < 3, Z: > 65 });
    }

    [Fact]
    public void WithoutWheelsItGrindsEvenlyToAHaltOverTheSeams()
    {
        var car = Cruising(Saloon, 99, ratio: 2.07f);
        foreach (var wheel in car.Require<Axles>().allWheels)
            wheel.Object.SetActive(false);
        // Without wheels the body first drops to the floor; the frames counted below are pure
        // grinding.
        game.Seconds(0.5f);
        Assert.False(car.carDynamics.IsAnyWheelOnGround);
        for (var frame = 0; frame < 300; frame++)
        {
            var before = car.Kmh;
            game.Frames();
            // A catch on a seam would show as a loss of more than 2 km/h in one frame.
            Assert.InRange(before - car.Kmh, -1, 2);
        }
        Assert.InRange(car.Kmh, 0, 0.5f);
    }

    [Fact]
    public void NitroPushesOnlyWithAWheelOnTheGround()
    {
        var car = Cruising(Saloon, 20);
        car.Transform.Position += Space.Up * 2;
        car.BeginNitro();
        game.Seconds(2);
        // 61 km/h is what the engine alone reaches at the default ratio, so the nitro begun in the
        // air added nothing. By now the car is down again, and the next one works.
        Assert.InRange(car.Kmh, 20, 61);
        car.BeginNitro();
        game.Frames(3);
        Assert.InRange(car.ForwardSpeed, 50.5f, 50.7f);
    }

    [Fact]
    public void ACarThrownUpAtNitroSpeedLosesItInTheAirToo()
    {
        var car = Cruising(Saloon, 0);
        car.Body.Velocity = new Vector3(0, 1, 1).Unit() * Drivetrain.NitroSpeed;
        // The upward speed turns negative at the top of the flight, so the height read next is the
        // peak.
        game.Until(() => car.Body.Velocity.Y < 0);
        Assert.InRange(car.Body.Position.Y, 20, 45);
    }

    [Theory]
    [InlineData("Scene", 1, true)]
    [InlineData("Scene", 0, false)]
    [InlineData("Wall", 1, false)]
    public void SkidsMarkTheChosenLayersOnly(string layer, float handbrake, bool isMarked)
    {
        var car = Cruising(Saloon, 60);
        // The mask decides which ground takes marks. The plain takes them under Scene and not
        // under Wall, though the handbrake is on in both cases.
        var marks = car.carDynamics.skidmarks = new SceneObject("Marks").Add(new Skidmarks { LayerMask = Layers.Mask(Layers.Named(layer)) });
        car.Handbrake = handbrake;
        game.Seconds(1);
        Assert.Equal(isMarked, marks.Count > 0);
    }

    [Fact]
    public void TheCarIsHeardUntilItsSoundsAreClosed()
    {
        var car = Cruising(Saloon, 10);
        AudioClip engine = new(1, () => []), scrape = new(1, () => []), crash = new(1, () => []);
        // A controller that the car already has would add voices of its own and spoil the count of
        // one below.
        car.Get<SoundController>()?.DestroyNow();
        var sounds = car.Object.Add(new SoundController { EngineClip = engine, ScrapeClip = scrape, CrashClip = crash });
        // The wall crosses the car's path at X = 0, Z = 30, about 27 degrees off its heading, so
        // the car strikes it and then scrapes along.
        ProvingGround.Wall(new(-10, 10), new(30, 90));
        game.Frames(5);
        // Before the wall the engine is the only voice; its pitch is kept to show later that it
        // rose with speed.
        var pitch = Assert.Single(Voice.All).Pitch;
        game.Until(() => IsHeard(crash));
        game.Until(() => IsHeard(scrape), seconds: 0.2f);
        Assert.True(Voice.All.Single(voice => voice.Clip == engine).Pitch > pitch + 0.4f);

        sounds.CloseAllSound();
        game.Frames(5);
        Assert.Empty(Voice.All);
        sounds.PlayAllSound();
        game.Until(() => IsHeard(engine), seconds: 0.1f);

        static bool IsHeard(AudioClip clip) => Voice.All.Any(voice => voice.Clip == clip);
    }

    /// <summary>A car alone on the plain, on full throttle at that speed.</summary>
    TestDriver Cruising(int carType, float kmh, float ratio = 3.35f)
    {
        // Restarting first lets a test call this more than once, each time with an empty world.
        game.Restart();
        ProvingGround.Floor();
        // The ratio sets the speed the car can hold: 205 / 3.35 is about 61 km/h, and 205 / 2.07
        // about 99. Tests that launch faster cars pass a matching ratio.
        var car = TestDriver.InCar(carType, ratio: ratio);
        car.Throttle = 1;
        game.Frames(2);
        car.Launch(kmh);
        return car;
    }
}
