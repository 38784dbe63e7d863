namespace RustbowlRally.Engine;

/// <summary>What one wheel is asked to do in a step. Drive and braking are in m/s², and the grip is the most that the tyre can give.</summary>
readonly record struct TyreDemand(float Grip, float Drive, float Braking, float Lock);

/// <summary>The tyre model. Velocities and accelerations are in the ground's plane: x across the tread, y along it.</summary>
static class Tyre
{
    /// <summary>The tangent of the slip angle at which a tyre gives seven tenths of its grip. From there it lets go by degrees.</summary>
    const float Bite = 0.045f;

    /// <summary>The tangents of the slip angles between which gripping becomes sliding.</summary>
    const float SlideBegins = 0.17f, FullSlide = 0.5f;

    /// <summary>The share of its grip that is left to a tyre that slides sideways.</summary>
    const float SlidingGrip = 0.9f;

    /// <summary>Driving and braking take less from the sideways grip than on a real tyre: a car is driven flat out through every corner.</summary>
    const float Sharing = 0.45f;

    /// <summary>Speeds over the ground between which a sliding tyre begins to mark it.</summary>
    const float FaintSkid = 1.5f, FullSkid = 5;

    /// <summary>The shares that are left to a locked one. Little across it, so that the handbrake swings the tail smartly.</summary>
    static readonly Vector2 LockedGrip = new(0.2f, 0.36f);

    public static Vector2 Acceleration(Vector2 velocity, in TyreDemand demand, float seconds)
    {
        // No friction may do more than stop the wheel within the step, or a standing car would shiver.
        var toStop = -velocity / seconds;
        var along = Math.Clamp(demand.Drive + Limit(toStop.Y, demand.Braking), -demand.Grip, demand.Grip);
        var slip = Slip(velocity);
        var used = Sharing * along / MathF.Max(demand.Grip, 0.01f);
        var curve = slip / float.Hypot(slip, Bite) * float.Lerp(1, SlidingGrip, Maths.Smooth(SlideBegins, FullSlide, slip));
        var rolling = new Vector2(Limit(toStop.X, demand.Grip * curve * MathF.Sqrt(1 - used * used)), along);
        var locked = Vector2.MinMagnitude(toStop, toStop.Unit() * LockedGrip * demand.Grip);
        return Vector2.Lerp(rolling, locked, demand.Lock);
    }

    /// <inheritdoc cref="Wheel.Skid"/>
    public static float Skid(Vector2 velocity, in TyreDemand demand)
    {
        var sideways = Maths.Fraction(Bite * 1.5f, SlideBegins * 1.5f, Slip(velocity))
            * Maths.Fraction(FaintSkid / 2, FullSkid / 2, MathF.Abs(velocity.X));
        var braking = MathF.Max(demand.Lock, 0.6f * Maths.Fraction(0.4f, 0.8f, demand.Braking / MathF.Max(demand.Grip, 0.01f)));
        return MathF.Max(sideways, braking * Maths.Fraction(FaintSkid, FullSkid, velocity.Length()));
    }

    static float Slip(Vector2 velocity) => MathF.Abs(velocity.X) / MathF.Max(MathF.Abs(velocity.Y), 0.05f);

    static float Limit(float value, float most) => Math.Clamp(value, -most, most);
}
