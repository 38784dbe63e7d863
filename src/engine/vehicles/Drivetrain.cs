namespace RustbowlRally.Engine;

/// <summary>Engine, automatic gearbox and brakes. It works in accelerations, so that a car pulls and stops alike at any mass.</summary>
public sealed class Drivetrain : Component
{
    public const int Reverse = 0, Neutral = 1, First = 2;
    public const float IdleRpm = 900, TopRpm = 6500;

    /// <summary>In metres a second.</summary>
    public const float NitroSpeed = 50.6f;

    /// <summary>The top speed in a gear of ratio 1, in metres a second.</summary>
    const float DirectSpeed = 205 / 3.6f;

    const float ReverseSpeedShare = 0.7f;

    /// <summary>Up to this speed a pedal picks the direction, and beyond it the opposite pedal brakes.</summary>
    const float Standstill = 0.5f;

    /// <summary>The pull from rest in m/s², and what each m/s of top speed adds to it: a faster car has more engine too.</summary>
    const float Pull = 7.4f, PullPerTopSpeed = 0.1f;

    /// <summary>In m/s².</summary>
    const float FullBraking = 13, EngineBraking = 1.8f;

    /// <summary>Over its top speed a car loses this share of the excess each second, and this many m/s besides.</summary>
    const float ExcessDrag = 0.58f, LeastDrag = 1.5f;

    const float ShiftUpAt = 0.9f, ShiftDownAt = 0.7f;

    /// <summary>How quickly the engine's speed follows the road's, per second.</summary>
    const float RevResponse = 7;

    /// <summary>Reverse, neutral, and the forward gears. The top speed in a gear is 205 km/h divided by its ratio.</summary>
    public float[] gearRatios = [-3.35f, 0, 3.35f];

    public IVehicleStats? stats;

    public int gear { get; set => field = Math.Clamp(value, 0, gearRatios.Length - 1); } = Neutral;
    public float rpm { get; private set; }

    /// <summary>The driver. The car's dynamics obey the same one.</summary>
    public VehicleController? carController { get; set; }

    /// <summary>How far the engine is opened up, by whichever pedal drives in this gear.</summary>
    public float Throttle { get; private set; }

    /// <summary>In the present forward gear, or else the first, in metres a second.</summary>
    public float TopSpeed => TopSpeedIn(Math.Max(gear, First));

    /// <summary>What the wheels are to do in this step, in m/s²: drive, negative in reverse, and brake.</summary>
    internal (float Drive, float Braking) Effort { get; private set; }

    /// <summary>Hard enough to lock the wheels of a car without ABS.</summary>
    internal bool IsBrakingHard => Effort.Braking >= FullBraking;

    internal bool IsBoosting => stats?.isN2O() ?? false;

    /// <summary>Stops the engine and takes all load off the wheels.</summary>
    public void ResetToRest() => (gear, rpm, Throttle, Effort) = (Reverse, 0, 0, default);

    internal void Step(in DriverInput input, float forwardSpeed, bool isOnGround, float seconds)
    {
        Shift(input, forwardSpeed);
        var (throttle, brake, direction) = gear == Reverse ? (input.Brake, input.Throttle, -1) : (input.Throttle, input.Brake, 1);
        var topSpeed = gear == Reverse ? TopSpeedIn(Reverse) * ReverseSpeedShare : TopSpeed;
        var pace = Maths.Clamp01(forwardSpeed * direction / topSpeed);
        var engaged = gear == Neutral ? 0 : (1 - input.Clutch) * (1 - input.Handbrake);

        Throttle = throttle;
        Effort = (
            direction * throttle * engaged * (Pull + PullPerTopSpeed * TopSpeed) * (1 - pace * pace * pace),
            brake * FullBraking + (throttle > 0 ? 0 : EngineBraking));

        var revs = isOnGround && engaged > 0 ? float.Lerp(pace, throttle, 0.15f) : throttle;
        rpm = float.Lerp(rpm, float.Lerp(IdleRpm, TopRpm, revs), RevResponse * seconds);
    }

    /// <summary>The deceleration that brings a boosted or blasted car back to its top speed.</summary>
    internal float DragAt(float speed) => speed > TopSpeed ? (speed - TopSpeed) * ExcessDrag + MathF.Min(speed - TopSpeed, LeastDrag) : 0;

    float TopSpeedIn(int index) => DirectSpeed / MathF.Abs(gearRatios[index]);

    void Shift(in DriverInput input, float forwardSpeed)
    {
        if (gear < First && input.Throttle > 0 && forwardSpeed >= -Standstill)
            gear = First;
        else if (input.Brake > 0 && input.Throttle == 0 && forwardSpeed <= Standstill)
            gear = Reverse;
        else if (gear >= First && gear + 1 < (stats?.maxGear ?? gearRatios.Length) && forwardSpeed > TopSpeed * ShiftUpAt)
            gear++;
        else if (gear > First && forwardSpeed < TopSpeedIn(gear - 1) * ShiftDownAt)
            gear--;
    }
}
