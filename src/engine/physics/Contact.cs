namespace RustbowlRally.Engine;

/// <summary>Where two colliders meet. The normal points at the one that is told.</summary>
public readonly record struct ContactPoint(Vector3 Position, Vector3 Normal, Collider Own, Collider Other);

/// <summary>The report that two bodies have begun to touch. The engine reuses it, so keep nothing but copies of its values.</summary>
public sealed class Contact
{
    internal Contact() { }

    /// <summary>Never empty. The point that took the hardest blow comes first.</summary>
    public List<ContactPoint> Points { get; } = [];

    /// <summary>The other's velocity minus mine, before the impact.</summary>
    public Vector3 RelativeVelocity { get; internal set; }

    /// <summary>Null when the other side is static.</summary>
    public RigidBody? OtherBody { get; internal set; }

    public Collider OtherCollider => Points[0].Other;

    /// <summary>The other body's object, or the static collider's.</summary>
    public SceneObject OtherObject => OtherBody?.Object ?? OtherCollider.Object;
}
