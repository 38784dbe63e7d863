namespace RustbowlRally.Workbench;

/// <summary>The measurements of one car at one gear ratio. Each is made in a fresh run.</summary>
public sealed class RoadTest(int carType, float ratio)
{
    const float OnItsSide = 60;

    /// <summary>In any of the measurements so far.</summary>
    public bool RolledOver { get; private set; }

    public float TopKmh() => Drive((run, car) =>
    {
        car.Throttle = 1;
        run.Seconds(9);
        return car.Kmh;
    });

    /// <summary>From rest, on the throttle, or on the brake when the speed is negative.</summary>
    public float SecondsToReach(float kmh, float slope = 0) => Drive(slope: slope, measure: (run, car) =>
    {
        (car.Throttle, car.Brake) = kmh > 0 ? (1, 0) : (0, 1);
        return Time(run, () => car.ForwardSpeed * 3.6f / kmh >= 1);
    });

    /// <summary>From 60 km/h.</summary>
    public float BrakeMetres() => Drive((run, car) =>
    {
        var start = car.Body.Position;
        car.Launch(60);
        car.Brake = 1;
        run.Until(() => car.ForwardSpeed <= 0);
        return Vector3.Distance(start, car.Body.Position);
    });

    /// <summary>Of the car's middle, on full lock at 20 km/h.</summary>
    public float TurnRadius() => Circle(20).Radius;

    /// <summary>On full lock, as fast as the car will go round.</summary>
    public float LateralG()
    {
        var (speed, radius) = Circle(float.PositiveInfinity);
        return speed * speed / radius / Physics.Gravity;
    }

    /// <summary>The most that the body leans, in degrees, when it is thrown from lock to lock at full speed in many rhythms.</summary>
    public float SlalomLean() => Drive((run, car) =>
    {
        car.Launch(car.drivetrain.TopSpeed * 3.6f);
        (car.Throttle, car.Steer) = (1, 1);
        for (var beat = 0.2f; beat < 1.3f; beat += 0.1f)
        {
            run.Seconds(beat);
            car.Steer = -car.Steer;
        }
        return car.WorstTilt;
    });

    /// <summary>From the nitro's push until nine tenths of the extra speed are gone.</summary>
    public float NitroSeconds() => Drive((run, car) =>
    {
        car.Throttle = 1;
        car.BeginNitro();
        run.Seconds(0.1f);
        return Time(run, () => car.ForwardSpeed < float.Lerp(car.drivetrain.TopSpeed, Drivetrain.NitroSpeed, 0.1f));
    });

    static float Time(GameRun run, Func<bool> done)
    {
        var start = Clock.Time;
        run.Until(done, seconds: 20);
        return (float)(Clock.Time - start);
    }

    (float Speed, float Radius) Circle(float kmh) => Drive((run, car) =>
    {
        const int Settling = 300, Measured = 120;
        var (metres, radians) = (0f, 0f);
        car.Steer = 1;
        for (var frame = 0; frame < Settling + Measured; frame++)
        {
            var before = car.Body.Velocity;
            car.Throttle = Math.Clamp(0.2f + (kmh - car.Kmh) / 2, 0.01f, 1);
            run.Frames();
            if (frame < Settling)
                continue;
            metres += before.Length() * run.FrameSeconds;
            radians += Space.Angle(before, car.Body.Velocity) * Space.Radians;
        }
        return (metres / (Measured * run.FrameSeconds), metres / radians);
    });

    T Drive<T>(Func<GameRun, TestDriver, T> measure, float slope = 0)
    {
        using var run = new GameRun();
        ProvingGround.Floor(slope);
        var car = TestDriver.InCar(carType, angles: new(-slope, 0, 0), ratio: ratio);
        car.Handbrake = 1;
        run.Seconds(0.5f);
        car.Handbrake = 0;
        var result = measure(run, car);
        RolledOver |= car.WorstTilt > OnItsSide;
        return result;
    }
}
