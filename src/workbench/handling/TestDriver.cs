namespace RustbowlRally.Workbench;

/// <summary>Holds a car's controls wherever it is told to, and reads its instruments.</summary>
public sealed class TestDriver : VehicleController, IVehicleStats
{
    const float NitroSeconds = 0.1f;

    double nitroEnds;

    public float Throttle { get; set; }
    public float Brake { get; set; }
    public float Steer { get; set; }
    public float Handbrake { get; set; }
    public int maxGear { get; set; } = 3;

    public RigidBody Body => field ??= Require<RigidBody>();
    public float Kmh => Body.Velocity.Length() * 3.6f;
    public float ForwardSpeed => Vector3.Dot(Body.Velocity, Transform.Forward);
    public float Slide => MathF.Abs(carDynamics.Slide);

    /// <summary>The most that the car has tipped from upright, in degrees.</summary>
    public float WorstTilt { get; set; }

    /// <summary>A car of that type on its wheels at a point of the ground, with none of the game's rules on it.</summary>
    public static TestDriver InCar(int carType, Vector3 ground = default, Vector3 angles = default, float ratio = 3.35f)
    {
        using var scope = World.Building();
        var car = PrefabSources.GetCarPrefab(carType)!.Create();
        foreach (var part in car.Subtree().ToList())
            foreach (var rule in part.Components.Where(component => component.GetType().Assembly == typeof(CarInfos).Assembly).ToList())
                rule.DestroyNow();

        var wheel = car.Require<Axles>().frontAxle.leftWheel;
        var clearance = wheel.Radius - car.Transform.ToLocalPoint(wheel.Transform.Position).Y;
        car.Transform.EulerAngles = angles;
        car.Transform.Position = ground + car.Transform.Up * clearance;

        var driver = car.Require<CarDynamics>().SelectController<TestDriver>();
        (driver.drivetrain.stats, driver.drivetrain.gearRatios) = (driver, [-ratio, 0, ratio]);
        return driver;
    }

    public void BeginNitro() => nitroEnds = Clock.Time + NitroSeconds;

    public bool isN2O() => Clock.Time < nitroEnds;

    /// <summary>Sets the car going straight ahead at once.</summary>
    public void Launch(float kmh) => (Body.Velocity, drivetrain.gear) = (Transform.Forward * (kmh / 3.6f), Drivetrain.First);

    /// <summary>Steers by the bearing of a point, as the computer drivers do.</summary>
    public void SteerFor(Vector3 point) => Steer = Transform.ToLocalDirection((point - Transform.Position) with { Y = 0 }).Unit().X;

    protected override void GetInput(
        out float throttleInput, out float brakeInput, out float steerInput, out float handbrakeInput,
        out float clutchInput, out bool startEngineInput, out int targetGear)
    {
        (throttleInput, brakeInput, steerInput, handbrakeInput) = (Throttle, Brake, Steer, Handbrake);
        (clutchInput, startEngineInput, targetGear) = (0, true, drivetrain.gear);
        WorstTilt = MathF.Max(WorstTilt, Space.Angle(Transform.Up, Space.Up));
    }
}
