/*
 * Drives the player's car through simulated controls and time, and checks its top speed, pedals,
 * screen buttons, drifting, driving aids and the two ways in which it is rescued. Most tests build
 * a Fight, hold or touch a control, let frames or seconds pass and then read the controller or the
 * rigid body. Input shows only after the run has advanced, so the waits between steps are part of
 * each test. The drift test needs no run, because it calls a DriftController directly.
 */
namespace RustbowlRally.Tests;

public class PlayerDrivingTests
{
    static CarController DriverOf(Fight fight) => (CarController)fight.Player.Require<CarDynamics>().carController!;

    /// <summary>
    /// Velocity is in metres per second, and 3.6 turns it into kilometres per hour.
    /// </summary>
    static float Kmh(Fight fight) => fight.Player.Require<RigidBody>().Velocity.Length() * 3.6f;

    [Theory]
    [InlineData(2, 100)]
    [InlineData(0, 80)]
    public void ThePlayersCarStartsWithItsCatalogueStatsAndIsSlowerInRoughCountry(int arena, float kmh)
    {
        using var run = new GameRun();
        GlobalManager.VornSceneIndex = arena;
        // The search has a side effect: asking for a type's upgraded speed buys all its steps. The
        // type found is therefore already fully upgraded when Sparring.Player builds the car from
        // it.
        var carType = Enumerable.Range(1, CarInfos.CarModeNumber).Last(type => UpgradedSpeed(type) == 100);
        var car = Sparring.Player(run, carType);

        // The tolerance is five percent, so 95 to 105 in the first case and 76 to 84 in the
        // second.
        Assert.Equal(kmh, car.Require<Drivetrain>().TopSpeed * 3.6f, kmh * 0.05);
        Assert.Equal((CarInfos.getCarLife(carType), CarInfos.getCarArmor(carType)), (car.mLife, car.mCarBasicProperties.armor));
        Assert.True(Vector3.Distance(Scene.getPlayerCarPosition(arena, carType), car.Transform.Position) < 0.1f);

        static int UpgradedSpeed(int type)
        {
            // Ends only because each increment brings the step nearer to the total.
            while (CarInfos.getCarSpeedStep(type) < CarInfos.getCarSpeedTotalSteps(type))
                CarInfos.incrementCarSpeedHasFactor(type);
            return CarInfos.getCarSpeed(type);
        }
    }

    [Fact]
    public void TheCarWaitsForTheStartUnlessATutorialLetsItCreep()
    {
        using var fight = new Fight();
        GameTime.StartGameBeginCountDown(3);
        GlobalManager.GuideInGame = false;
        fight.Run.Hold(Control.Throttle);
        fight.Run.Hold(Control.Brake);
        fight.Run.Seconds(1);
        Assert.InRange(Kmh(fight), 0, 0.5f);

        (GlobalManager.GuideInGame, MobileCarController.ControllCarSpeed) = (true, true);
        // Both pedals are still held from before. Only the two flags have changed, and they turn
        // standing still into a slow crawl.
        fight.Run.Seconds(3);
        Assert.InRange(Kmh(fight), 9, 13);

        // This flag stops the car again within a second, although the pedals stay down and the
        // other two flags stay set.
        MobileCarController.GuideController = true;
        fight.Run.Seconds(1);
        Assert.InRange(Kmh(fight), 0, 0.5f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheScreenButtonsDriveAndAFingerMaySlideBetweenThem(bool isTouchDevice)
    {
        using var fight = new Fight(device: host => host with { IsTouchDevice = isTouchDevice });
        AddButtons(fight);
        var driver = DriverOf(fight);
        // The kind of controller follows the device, yet the same buttons must work with either.
        Assert.Equal(isTouchDevice, driver is MobileCarController);

        fight.Run.Touch("Up", finger: 0);
        fight.Run.Touch("Left", finger: 1);
        fight.Run.Frames(2);
        Assert.Equal((1, -1), (driver.throttleInput, driver.steerInput));
        // Finger 1 moves from Left to Right without being lifted, so steering flips from -1 to 1
        // while finger 0 keeps the throttle at 1.
        fight.Run.Hover("Right", finger: 1);
        fight.Run.Frames(3);
        Assert.Equal((1, 1), (driver.throttleInput, driver.steerInput));
        // A button under a finger is shrunk to 0.85 of its size.
        Assert.Equal(0.85f, fight.Run.Widget("Right").Transform.LocalScale.X);
        fight.Run.Lift(finger: 1);
        fight.Run.Frames(2);
        Assert.Equal((1, 0), (driver.throttleInput, driver.steerInput));
    }

    [Fact]
    public void ADriftNeedsSpeedAndFreshThrottleAndLastsASecondAndAHalf()
    {
        var drift = new DriftController();
        // Dividing by 12.96, which is 3.6 squared, gives the squared speed in metres per second:
        // 25 km/h becomes about 48.2. Ten calls of 0.25 seconds cover 2.5 seconds, and the count
        // tells in how many of them the car drifted.
        int Frames(float kmh, float steer, float brake = 1, float throttle = 0) =>
            Enumerable.Range(0, 10).Count(_ => drift.ShouldDrift(kmh * kmh / 12.96f, 0.25f, steer, brake, throttle));

        // One controller serves all the calls, so their order matters. Braking without earlier
        // throttle gives nothing; the throttle in the second call prepares a drift, which the
        // attempt at 19 km/h does not use up; the fourth then drifts for 6 steps of 0.25, or 1.5
        // seconds. Steering the other way gives nothing until the throttle has been pressed anew.
        Assert.Equal(0, Frames(25, steer: -1));
        Assert.Equal(0, Frames(25, steer: -1, brake: 0, throttle: 1));
        Assert.Equal(0, Frames(19, steer: -1));
        Assert.Equal(6, Frames(25, steer: -1));
        Assert.Equal(0, Frames(25, steer: 1));
        Frames(25, steer: 0, brake: 0, throttle: 1);
        Assert.Equal(6, Frames(25, steer: 1));
    }

    [Fact]
    public void TheHandbrakeSuspendsTheDrivingAids()
    {
        using var fight = new Fight();
        var driver = DriverOf(fight);
        fight.Run.Seconds(2.5f);
        fight.Run.Hold(Control.Handbrake);
        fight.Run.Seconds(0.5f);
        Assert.Equal((false, false, false), (driver.ABS, driver.ESP, driver.steerAssistance));
        fight.Run.Hold(Control.Handbrake, false);
        // ABS is back within a tenth of a second after the release, but ESP and steering
        // assistance are still off then and return during the next two seconds.
        fight.Run.Seconds(0.1f);
        Assert.Equal((true, false, false), (driver.ABS, driver.ESP, driver.steerAssistance));
        fight.Run.Seconds(2);
        Assert.Equal((true, true, true), (driver.ABS, driver.ESP, driver.steerAssistance));
    }

    [Fact]
    public void ACarOnItsRoofLosesItsShadowAndIsSetBackOnItsWheels()
    {
        using var fight = new Fight();
        (fight.Player.Transform.Position, fight.Player.Transform.EulerAngles) = (new(0, 1.2f, 0), new(0, 70, 90));
        fight.Run.Seconds(0.25f);
        Assert.Null(SceneObject.Find("ShadowProjector(Clone)"));
        (fight.Player.Transform.Position, fight.Player.Transform.EulerAngles) = (new(0, 1.7f, 0), new(0, 70, 180));
        // After two seconds on its roof the car must still lie there, and after three more it must
        // stand upright, with its heading of 70 degrees kept to within 3.
        fight.Run.Seconds(2);
        Assert.True(fight.Player.Transform.Up.Y < -0.9f);
        fight.Run.Seconds(3);
        Assert.True(fight.Player.Transform.Up.Y > 0.99f);
        Assert.Equal(70, fight.Player.Transform.EulerAngles.Y, 3.0);
    }

    [Theory]
    [InlineData(Mode.Mode_Combat)]
    [InlineData(Mode.Mode_Race)]
    public void WorkingThePedalsOfAStuckCarLiftsItAndThenPutsItBack(int mode)
    {
        using var fight = new Fight(mode: mode);
        var (car, route) = (fight.Player, Scene.getScenePatrol(GlobalManager.VornSceneIndex, 0));
        // With the physics off, only the rescue can move the car, so positions can be compared
        // exactly.
        car.Require<RigidBody>().Enabled = car.Require<CarDynamics>().Enabled = false;
        var stuck = car.Transform.Position = route[5] + Space.Right;
        // A press of twelve frames and a release, so that each call counts as separate work on a
        // pedal.
        void Pump(Control pedal)
        {
            fight.Run.Hold(pedal);
            fight.Run.Frames(12);
            fight.Run.Hold(pedal, false);
        }

        fight.Run.Seconds(5);
        // One pedal is not enough. Only when the other follows does the car rise by 3.
        Pump(Control.Throttle);
        Assert.Equal(stuck, car.Transform.Position);
        Pump(Control.Brake);
        Assert.Equal(stuck + Space.Up * 3, car.Transform.Position);
        fight.Run.Seconds(3);
        Pump(Control.Throttle);
        // A race puts the car on the route point beside which it got stuck, facing the next point;
        // a combat puts it at the origin, facing forward.
        Assert.Equal(mode == Mode.Mode_Race ? route[5] : Vector3.Zero, car.Transform.Position);
        Assert.True(Space.Angle(car.Transform.Forward, mode == Mode.Mode_Race ? route[6] - route[5] : Space.Forward) < 0.1f);
    }

    static void AddButtons(Fight fight)
    {
        var screen = ScreenRoot.Create("UI", 0).Object;
        foreach (var direction in Enum.GetValues<CarControllInput.Direction>())
        {
            // Directions whose values differ by one lie 100 apart. With buttons 80 wide, a gap of
            // 20 keeps neighbours from overlapping.
            var button = screen.AddChild(direction.ToString(), Space.Right * (100 * (int)direction - 150));
            button.Add(new Sprite { SpriteName = Plates.Blank, Width = 80, Height = 80 });
            button.Add(new CarControllInput { direction = direction });
        }
        fight.Run.Frames(2);
    }
}
