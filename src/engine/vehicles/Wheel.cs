namespace RustbowlRally.Engine;

/// <summary>
/// A wheel on a spring and damper, which feels for static ground with a ray. Its object stays where the hub is on a car
/// at rest; only its <see cref="Model"/> moves.
/// </summary>
public sealed class Wheel : Component
{
    /// <summary>How far the car's own weight presses the spring in, in metres. The wheel hangs this far when it is in the air.</summary>
    const float Sag = 0.12f;

    /// <summary>How far the wheel rises from rest before the bump stop takes over.</summary>
    const float Travel = 0.12f;

    /// <summary>As shares of the critical damping.</summary>
    const float BumpDamping = 0.4f, ReboundDamping = 0.6f;

    /// <summary>Against the spring's own stiffness.</summary>
    const float AntiRoll = 0.12f, BumpStop = 3;

    /// <summary>The ray starts this far above the hub, so that it finds the ground even when the car has bottomed out.</summary>
    const float RayStart = 0.35f;

    /// <summary>The cosine of the steepest ground, against the car's own up, on which a wheel stands.</summary>
    const float Steepest = 0.5f;

    /// <summary>The share of its spin that a free wheel loses each second.</summary>
    const float SpinDown = 0.6f;

    (Vector3 Position, Quaternion Rotation) modelAtRest;
    RayHit ground;
    float rise, previousRise, rolled;

    /// <summary>In metres.</summary>
    public required float Radius { get; init; }

    /// <summary>What is seen of the wheel: a child that it spins, steers and lifts.</summary>
    public Transform? Model { get; init; }

    public bool IsOnGround => IsRunning && ground.Collider is not null;

    /// <summary>Where it stands, while it <see cref="IsOnGround"/>.</summary>
    public RayHit Ground => ground;

    /// <summary>How hard the tyre is scrubbing over the ground, 0 to 1.</summary>
    public float Skid { get; internal set; }

    /// <summary>In degrees, positive to the right.</summary>
    public float SteerAngle { get; internal set; }

    /// <summary>The speed of the tread, in metres a second.</summary>
    public float RollingSpeed { get; internal set; }

    /// <summary>In the car's own axes.</summary>
    internal Vector3 Hub { get; set; }

    /// <summary>The last mark that it left, while the same skid goes on.</summary>
    internal Skidmarks.Edge? Mark { get; set; }

    public void ResetToRest() => (ground, Skid, RollingSpeed, rise, previousRise, Mark) = (default, 0, 0, 0, 0, null);

    protected override void OnCreated() => modelAtRest = (Model?.LocalPosition ?? default, Model?.LocalRotation ?? default);

    protected override void OnFrame()
    {
        if (Model is null)
            return;
        rolled = Space.Wrap(rolled + RollingSpeed / Radius * Space.Degrees * Clock.Delta);
        Model.LocalPosition = modelAtRest.Position + Space.Up * MathF.Min(float.Lerp(previousRise, rise, Clock.StepFraction), Travel);
        Model.LocalRotation = Space.Euler(rolled, SteerAngle, 0) * modelAtRest.Rotation;
    }

    internal void FindGround(RigidBody car, float seconds)
    {
        var up = car.Transform.Up;
        var start = car.Position + car.Rotation.Rotate(Hub) + up * RayStart;
        var isFound = IsRunning
            && World.Service<Simulation>().Colliders.CastRay(start, -up, RayStart + Radius + Sag, Layers.All, staticOnly: true, out ground)
            && Vector3.Dot(ground.Normal, up) > Steepest;
        (previousRise, rise) = (rise, isFound ? RayStart + Radius - ground.Distance : -Sag);
        if (!isFound)
            (ground, Skid, RollingSpeed) = (default, 0, RollingSpeed * (1 - SpinDown * seconds));
    }

    /// <summary>Holds its corner of the car up, and tells how hard: 1 is the load at rest.</summary>
    internal float Carry(RigidBody car, float mass, Wheel opposite)
    {
        var sinking = -Vector3.Dot(car.VelocityAt(ground.Position), ground.Normal);
        var critical = 2 / MathF.Sqrt(Physics.Gravity * Sag);
        var spring = (Sag + rise + (rise - opposite.rise) * AntiRoll + MathF.Max(0, rise - Travel) * BumpStop) / Sag;
        var load = MathF.Max(0, spring + sinking * critical * (sinking > 0 ? BumpDamping : ReboundDamping));
        car.ApplyForce(ground.Normal * (load * mass * Physics.Gravity), ground.Position);
        return load;
    }
}
