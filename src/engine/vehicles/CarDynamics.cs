namespace RustbowlRally.Engine;

/// <summary>Drives a body as a car: each step it turns the driver's input into the forces of four wheels. <see cref="CarRig"/> fits it.</summary>
public sealed class CarDynamics : Component
{
    /// <summary>In g. The rear holds better, so that a car at its limit runs wide rather than spins.</summary>
    const float FrontGrip = 2.15f, RearGrip = 2.45f;

    /// <summary>How much of a change in a wheel's load shows in its grip.</summary>
    const float LoadSensitivity = 0.4f;

    /// <summary>
    /// The tyres act this far below the centre of mass, as shares of the track and of the wheelbase, and not at the ground.
    /// That is what lets every car, however tall, lean and dive plainly on this much grip and never trip over.
    /// </summary>
    const float LeanLever = 0.19f, DiveLever = 0.17f;

    /// <summary>The cosines of the slopes between which tyres lose their hold: no car drives up a wall.</summary>
    const float SlipperySlope = 0.55f, FirmSlope = 0.8f;

    /// <summary>Below this speed, in m/s, the handbrake holds all four wheels.</summary>
    const float ParkingSpeed = 3;

    /// <summary>The hull's friction: it glides over what the springs let it touch, and grinds to a halt once the wheels are off.</summary>
    const float GlidingFriction = 0.05f, GrindingFriction = 0.7f;

    readonly Steering steering = new();
    readonly Wheelspin wheelspin = new();
    RigidBody body = null!;
    Axles axles = null!;

    /// <summary>Where the car's skid marks go; without it, or with <see cref="skidmarksOn"/> off, it leaves none.</summary>
    public Skidmarks? skidmarks;

    public bool skidmarksOn = true;

    /// <summary>A marker among the car's children.</summary>
    public required Transform centreOfMass { get; init; }

    public Drivetrain drivetrain => field ??= Require<Drivetrain>();

    /// <summary>The driver that the car obeys.</summary>
    public VehicleController? carController { get => drivetrain.carController; set => drivetrain.carController = value; }

    /// <summary>In metres a second, as of the last step.</summary>
    public float speed { get; set; }

    public bool IsAnyWheelOnGround => WheelsOnGround > 0;

    /// <summary>Degrees from where the car points to where its rear axle goes, positive to the right. It stays near 0 in any clean turn.</summary>
    public float Slide
    {
        get
        {
            var tail = Transform.ToLocalDirection(body.VelocityAt(body.Position + body.Rotation.Rotate(axles.rearAxle.Middle)));
            return MathF.Atan2(tail.X, tail.Z) * Space.Degrees;
        }
    }

    int WheelsOnGround
    {
        get
        {
            var count = 0;
            foreach (var wheel in axles.allWheels)
                count += wheel.IsOnGround ? 1 : 0;
            return count;
        }
    }

    /// <summary>Finds or adds a controller of that kind, hands it the car and disables the others.</summary>
    public T SelectController<T>() where T : VehicleController, new()
    {
        var chosen = Get<T>() ?? Object.Add<T>();
        foreach (var controller in Object.GetAll<VehicleController>())
            controller.Enabled = controller == chosen;
        carController = chosen;
        return chosen;
    }

    protected override void OnCreated() => (body, axles) = (Require<RigidBody>(), Require<Axles>());

    protected override void OnPhysicsStep()
    {
        var (input, seconds) = (DriverInput.From(carController), Clock.Delta);
        foreach (var wheel in axles.allWheels)
            wheel.FindGround(body, seconds);
        body.Friction = IsAnyWheelOnGround ? GlidingFriction : GrindingFriction;

        var isPushed = drivetrain.IsBoosting && IsAnyWheelOnGround;
        if (isPushed)
            body.Velocity = Transform.Forward * Drivetrain.NitroSpeed;
        var velocity = Transform.ToLocalDirection(body.Velocity);
        var slide = velocity.Z > ParkingSpeed ? Slide * Space.Radians : 0;
        speed = velocity.Length();

        drivetrain.Step(input, velocity.Z, IsAnyWheelOnGround, seconds);
        wheelspin.Step(drivetrain.Effort.Drive, velocity.Z, seconds);
        steering.Step(input, axles.Wheelbase, velocity.Plan().Length(), slide, seconds);
        axles.frontAxle.leftWheel.SteerAngle = axles.frontAxle.rightWheel.SteerAngle = steering.Angle * Space.Degrees;
        Run(axles.frontAxle, input, FrontGrip, speed < ParkingSpeed ? input.Handbrake : 0);
        Run(axles.rearAxle, input, RearGrip, input.Handbrake);

        // In the air as well, or nitro on a ramp would throw the car out of the arena. Only falling is free.
        var rush = IsAnyWheelOnGround ? body.Velocity : body.Velocity with { Y = MathF.Max(0, body.Velocity.Y) };
        if (!isPushed)
            body.ApplyForce(-rush.Unit() * drivetrain.DragAt(rush.Length()) * body.Mass);
        body.AngularVelocity += Steadying(input, velocity.Z, slide) * seconds;
        if (skidmarksOn && skidmarks.Exists())
            foreach (var wheel in axles.allWheels)
                skidmarks.Trace(wheel, body.Velocity);
    }

    void Run(Axle axle, in DriverInput input, float grip, float handbrake)
    {
        Run(axle.leftWheel, axle.rightWheel, axle.Track, input, grip, handbrake);
        Run(axle.rightWheel, axle.leftWheel, axle.Track, input, grip, handbrake);
    }

    void Run(Wheel wheel, Wheel opposite, float track, in DriverInput input, float grip, float handbrake)
    {
        if (!wheel.IsOnGround)
            return;
        var (mass, normal) = (body.Mass / axles.allWheels.Length, wheel.Ground.Normal);
        var load = float.Lerp(1, MathF.Min(wheel.Carry(body, mass, opposite), 2.5f), LoadSensitivity);
        var (drive, braking) = drivetrain.Effort;
        var isLocked = !input.ABS && drivetrain.IsBrakingHard;
        var demand = new TyreDemand(
            grip * Physics.Gravity * load * Maths.Fraction(SlipperySlope, FirmSlope, normal.Y), drive, braking, isLocked ? 1 : handbrake);

        var heading = Transform.ToWorldDirection(Space.Euler(0, wheel.SteerAngle, 0).Rotate(Space.Forward));
        var across = Vector3.Cross(normal, heading).Unit();
        var along = Vector3.Cross(across, normal);
        var level = body.Position + body.Rotation.Rotate(wheel.Hub with { Y = body.CentreOfMass.Y });

        // With the coming step's gravity counted in, a held tyre does not creep down a slope.
        var motion = body.VelocityAt(level) - Space.Up * (Physics.Gravity * Clock.Delta);
        var velocity = new Vector2(Vector3.Dot(motion, across), Vector3.Dot(motion, along));
        var force = Tyre.Acceleration(velocity, demand, Clock.Delta) * mass;
        body.ApplyForce(across * force.X * wheelspin.SidewaysGrip, level - Transform.Up * (track * LeanLever));
        body.ApplyForce(along * force.Y, level - Transform.Up * (axles.Wheelbase * DiveLever));
        wheel.Skid = MathF.Max(Tyre.Skid(velocity, demand), wheelspin.Amount);
        wheel.RollingSpeed = float.Lerp(velocity.Y * (1 - demand.Lock), drivetrain.TopSpeed, wheelspin.Amount);
    }

    Vector3 Steadying(in DriverInput input, float forwardSpeed, float slide)
    {
        var (up, spin, grounded) = (Transform.Up, body.AngularVelocity, WheelsOnGround);
        if (grounded < 3)
        {
            var ground = Vector3.Zero;
            foreach (var wheel in axles.allWheels)
                ground += wheel.IsOnGround ? wheel.Ground.Normal : default;
            return Stability.Level(up, grounded > 0 ? ground.Unit() : Space.Up, spin);
        }
        var turnRate = Vector3.Dot(spin, up);
        var help = Stability.Cushion(turnRate, slide) + wheelspin.Slew(turnRate, input.Steer);
        var pace = Maths.Fraction(ParkingSpeed, 3 * ParkingSpeed, forwardSpeed);
        if (input.Handbrake > 0)
            help += Stability.Flick(turnRate, input.Steer, slide) * input.Handbrake * pace;
        else if (input.ESP)
            help += Stability.Esp(turnRate, steering.Curvature * forwardSpeed) * (1 - wheelspin.Amount);
        return up * help;
    }
}
