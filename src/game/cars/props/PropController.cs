namespace RustbowlRally.Game;

/// <summary>A one-shot prop that a car has picked up. It lies on its own object under the car, and <see cref="begin"/> fires it.</summary>
public abstract class PropController : Component
{
    /// <summary>The fight state of the car that holds the prop.</summary>
    protected GameCarFightData Owner => field ??= Object.GetInParents<GameCarFightData>()!;

    protected RigidBody OwnerBody => field ??= Owner.Require<RigidBody>();

    /// <summary>A computer driver sees a chance to use the prop.</summary>
    public virtual void Ready(Transform? car, Transform? target) { }

    public virtual bool isReady() => false;

    public virtual bool finish() => false;

    public virtual void begin() { }

    /// <summary>The prop is being taken from the car.</summary>
    public virtual void end() { }
}
