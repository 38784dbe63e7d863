namespace RustbowlRally.Engine;

/// <summary>A car's driver. While it is the car's <see cref="CarDynamics.carController"/> it is asked for its input once a frame.</summary>
public abstract class VehicleController : Component
{
    /// <summary>The last input taken: the steering from -1, left, to 1, the others from 0 to 1.</summary>
    public float steerInput, brakeInput, throttleInput, handbrakeInput, clutchInput;

    public bool startEngineInput;

    /// <summary>Keeps the lock to what the tyres can use at speed, and steers into a slide.</summary>
    public bool steerAssistance = true;

    /// <summary>Keeps the car turning as fast as it is steered, and no faster.</summary>
    public bool ESP = true;

    /// <summary>Keeps braked wheels turning, so that they still steer.</summary>
    public bool ABS = true;

    public Drivetrain drivetrain => field ??= Require<Drivetrain>();
    public CarDynamics carDynamics => field ??= Require<CarDynamics>();

    /// <summary>A driver who may not drive is not asked, and the car stands on its handbrake.</summary>
    protected virtual bool MayDrive => true;

    protected abstract void GetInput(
        out float throttleInput, out float brakeInput, out float steerInput, out float handbrakeInput,
        out float clutchInput, out bool startEngineInput, out int targetGear);

    protected override void OnFrame()
    {
        if (carDynamics.carController != this)
            return;
        var targetGear = Drivetrain.Reverse;
        if (MayDrive)
            GetInput(out throttleInput, out brakeInput, out steerInput, out handbrakeInput, out clutchInput, out startEngineInput, out targetGear);
        else
            (throttleInput, brakeInput, steerInput, handbrakeInput, clutchInput) = (0, 0, 0, 1, 0);
        drivetrain.gear = targetGear;
    }
}

/// <summary>What the driver asks of the car for one step. With no driver, the car stands on its handbrake.</summary>
readonly record struct DriverInput(float Throttle, float Brake, float Steer, float Handbrake, float Clutch, bool Assisted, bool ESP, bool ABS)
{
    public static DriverInput From(VehicleController? driver) => driver is { IsRunning: true }
        ? new(Maths.Clamp01(driver.throttleInput), Maths.Clamp01(driver.brakeInput),
            float.IsNaN(driver.steerInput) ? 0 : Math.Clamp(driver.steerInput, -1, 1),
            Maths.Clamp01(driver.handbrakeInput), Maths.Clamp01(driver.clutchInput), driver.steerAssistance, driver.ESP, driver.ABS)
        : new() { Handbrake = 1 };
}
