namespace RustbowlRally.Engine;

/// <summary>Makes its object fall, collide and answer to forces, with every collider at or below it that has no nearer body.</summary>
public sealed partial class RigidBody : Component
{
    Vector3 velocity, angularVelocity, pendingForce, pendingTorque;

    /// <summary>In kilograms.</summary>
    public float Mass { get; set => (field, IsReshaped) = (value, true); } = 1;

    /// <summary>In the object's own axes, in metres.</summary>
    public Vector3 CentreOfMass { get; set => (field, IsReshaped) = (value, IsReshaped || field != value); }

    /// <summary>Scales the resistance to turning about each of the object's axes, which is otherwise that of a solid box.</summary>
    public Vector3 InertiaScale { get; set => (field, IsReshaped) = (value, true); } = Vector3.One;

    public bool HasGravity { get; set; } = true;
    public float Friction { get; set; } = 0.6f;

    /// <summary>The share of the closing speed with which it comes back from an impact.</summary>
    public float Bounce { get; set; } = 0.2f;

    /// <summary>A vehicle's hull: its sides are slippery, and blows on them shove and spin it far more than they tip it.</summary>
    public bool IsHull { get; set; }

    /// <summary>For a projectile that is moved by its transform: it stops at the first thing on the way instead of jumping past.</summary>
    public bool IsSwept { get; set; }

    /// <summary>A body that this one does not collide with: the car that fired it, or that it fell off.</summary>
    public RigidBody? PassesThrough { get; set; }

    /// <summary>Of the centre of mass, in metres a second.</summary>
    public Vector3 Velocity { get => velocity; set => (velocity, stillSteps) = (Finite(value), 0); }

    /// <summary>In radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get => angularVelocity; set => (angularVelocity, stillSteps) = (Finite(value), 0); }

    public Vector3 VelocityAt(Vector3 point) => velocity + Vector3.Cross(angularVelocity, point - WorldCentre);

    /// <summary>A force in newtons that lasts for the next step.</summary>
    public void ApplyForce(Vector3 force) => (pendingForce, stillSteps) = (pendingForce + Finite(force), 0);

    /// <inheritdoc cref="ApplyForce(Vector3)"/>
    public void ApplyForce(Vector3 force, Vector3 point)
    {
        ApplyForce(force);
        pendingTorque += Finite(Vector3.Cross(point - Transform.Position - Transform.ToWorldDirection(CentreOfMass), force));
    }

    /// <summary>Changes the velocity at once.</summary>
    public void ApplyImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <inheritdoc cref="ApplyImpulse(Vector3)"/>
    public void ApplyImpulse(Vector3 impulse, Vector3 point)
    {
        ApplyImpulse(impulse);
        AngularVelocity += SpinFrom(Vector3.Cross(point - WorldCentre, impulse));
    }

    /// <summary>An explosion's force, for the next step. It falls to nothing at the radius, measured to the nearest collider's surface.</summary>
    public void ApplyBlast(float force, Vector3 centre, float radius)
    {
        var (nearest, distance) = (WorldCentre, Vector3.Distance(WorldCentre, centre));
        foreach (var collider in Solids)
        {
            collider.Refresh();
            var point = collider.Shape.NearestTo(centre);
            if (Vector3.Distance(point, centre) < distance)
                (nearest, distance) = (point, Vector3.Distance(point, centre));
        }
        var away = (WorldCentre - centre).Unit();
        ApplyForce((away == Vector3.Zero ? Space.Up : away) * force * Maths.Fraction(radius, 0, distance), nearest);
    }

    Vector3 SpinFrom(Vector3 angularImpulse) => Rotation.Rotate(Quaternion.Conjugate(Rotation).Rotate(angularImpulse) / inertia);

    /// <summary>One bad number would spread to every body that this one touches.</summary>
    static Vector3 Finite(Vector3 value) =>
        float.IsFinite(value.LengthSquared()) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "Not a finite vector.");
}
