using Jitter2.LinearMath;

namespace RustbowlRally.Engine;

public sealed partial class RigidBody
{
    /// <summary>In radians a second. Faster than this, a corner could swing through a wall within a step.</summary>
    const float FastestSpin = 9;

    /// <summary>The share of its spin that a body loses each second.</summary>
    const float SpinDrag = 0.3f;

    const float SmallestSize = 0.2f;

    Vector3 inertia = Vector3.One, position, previousPosition;
    Quaternion rotation = Quaternion.Identity, previousRotation;
    (Vector3 Position, Quaternion Rotation) shown;
    bool hasStepped;

    /// <summary>The pose after the last step, which the transform trails between steps. Setting it teleports the body.</summary>
    public Vector3 Position
    {
        get => IsMoved ? Transform.Position : position;
        set => PlaceAt(value, Rotation);
    }

    /// <inheritdoc cref="Position"/>
    public Quaternion Rotation
    {
        get => IsMoved ? Transform.Rotation : rotation;
        set => PlaceAt(Position, value);
    }

    internal Vector3 WorldCentre => Position + Rotation.Rotate(CentreOfMass);

    /// <summary>Its running colliders, triggers aside.</summary>
    internal List<Collider> Solids { get; } = [];

    internal bool IsReshaped { get; set; } = true;
    internal Jitter2.Dynamics.RigidBody Solved { get; private set; } = null!;

    /// <summary>Someone other than the simulation has written the transform.</summary>
    bool IsMoved => !IsRunning || shown != (Transform.LocalPosition, Transform.LocalRotation);

    protected override void OnEnabled()
    {
        (Solved, IsReshaped, hasStepped) = (World.Service<Simulation>().Add(this), true, false);
        PlaceAt(Transform.Position, Transform.Rotation);
        Collider.Reassign(Transform);
    }

    protected override void OnDisabled()
    {
        velocity = angularVelocity = pendingForce = pendingTorque = default;
        World.Service<Simulation>().Remove(this);
        Collider.Reassign(Transform);
    }

    /// <summary>Takes over what was written to the transform, or else puts the transform where the body really is.</summary>
    internal void Align(ColliderSet colliders)
    {
        if (IsMoved)
        {
            var (target, turn) = (Transform.Position, Transform.Rotation);
            if (IsSwept && hasStepped)
            {
                Show(position, turn);
                target = position + colliders.FreeTravel(this, target - position);
            }
            PlaceAt(target, turn);
        }
        else if (!IsAsleep)
            Show(position, rotation);
        if (IsReshaped)
            Reshape();
    }

    internal void BeginSolving(float seconds)
    {
        velocity += (pendingForce / Mass - Space.Up * (HasGravity ? Physics.Gravity : 0)) * seconds;
        angularVelocity = (angularVelocity + SpinFrom(pendingTorque * seconds)) * (1 - SpinDrag * seconds);
        angularVelocity *= FastestSpin / MathF.Max(FastestSpin, angularVelocity.Length());
        pendingForce = pendingTorque = default;
        (Solved.Position, Solved.Orientation) = (WorldCentre, rotation);
        (Solved.Velocity, Solved.AngularVelocity) = (velocity, angularVelocity);
    }

    internal void EndSolving(ColliderSet colliders)
    {
        var (from, to) = (WorldCentre, (Vector3)Solved.Position);
        (velocity, angularVelocity) = (Solved.Velocity, Solved.AngularVelocity);

        // Contacts were foreseen from the velocity before the solve. A body that was flung within it must not cross a wall either.
        if (colliders.Blocks(this, from, to, out var wall))
        {
            to = from;
            velocity -= wall * MathF.Min(0, Vector3.Dot(velocity, wall));
        }
        (previousPosition, previousRotation, hasStepped) = (position, rotation, true);
        rotation = Quaternion.Normalize(Solved.Orientation);
        position = to - rotation.Rotate(CentreOfMass);
        Show(position, rotation);
        CountStillness();
    }

    internal void ShowBetweenSteps(float fraction)
    {
        if (!IsMoved && !IsAsleep)
            Show(Vector3.Lerp(previousPosition, position, fraction), Quaternion.Lerp(previousRotation, rotation, fraction));
    }

    void PlaceAt(Vector3 place, Quaternion turn)
    {
        (position, previousPosition, rotation, previousRotation) = (Finite(place), place, turn, turn);
        stillSteps = 0;
        Show(place, turn);
    }

    void Show(Vector3 place, Quaternion turn)
    {
        (Transform.Position, Transform.Rotation) = (place, turn);
        shown = (Transform.LocalPosition, Transform.LocalRotation);
    }

    void Reshape()
    {
        var toLocal = Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        Vector3 min = CentreOfMass, max = CentreOfMass;
        foreach (var collider in Solids)
        {
            var bounds = collider.LocalBounds.Transformed(collider.Transform.Matrix * toLocal);
            (min, max) = (Vector3.Min(min, bounds.Min), Vector3.Max(max, bounds.Max));
        }
        var size = Vector3.Max(max - min, new(SmallestSize));
        inertia = (new Vector3(size.LengthSquared()) - size * size) * InertiaScale * (Mass / 12);
        Solved.SetMassInertia(new JSymmetricMatrix { M11 = inertia.X, M22 = inertia.Y, M33 = inertia.Z }, Mass);
        IsReshaped = false;
    }
}
