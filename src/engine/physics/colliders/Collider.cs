namespace RustbowlRally.Engine;

/// <summary>A shape that things bump into, or that only notices them. It belongs to the nearest body at or above it, or is static.</summary>
public abstract class Collider : Component
{
    const int Stale = -1;

    int version = Stale;

    /// <summary>Stops nothing, and reports the solid colliders of bodies as they come and go.</summary>
    public bool IsTrigger { get; init; }

    public RigidBody? Body { get; private set; }

    /// <summary>The box along the world's axes that holds it now.</summary>
    public Bounds Bounds
    {
        get
        {
            Refresh();
            return Reach;
        }
    }

    internal abstract Bounds LocalBounds { get; }

    /// <summary><see cref="Bounds"/> as of the last <see cref="Refresh"/>.</summary>
    internal Bounds Reach { get; private set; }

    /// <summary>Its shape in the world as of the last <see cref="Refresh"/>.</summary>
    internal Convex Shape { get; private set; }

    /// <summary>Whether this trigger had any of the body's colliders in it at the last step.</summary>
    public bool Holds(RigidBody body) => World.Service<Simulation>().Triggers.Holds(this, body);

    /// <summary>A body has come or gone at that transform.</summary>
    internal static void Reassign(Transform top)
    {
        for (var i = 0; i < top.Object.Components.Count; i++)
            if (top.Object.Components[i] is Collider { IsRunning: true } collider)
                collider.FindBody();
        foreach (var child in top.ChildList)
            Reassign(child);
    }

    internal void Refresh()
    {
        if (version == Transform.Version)
            return;
        version = Transform.Version;
        Shape = Place();
        Reach = Shape.Bounds;
    }

    /// <summary>Appends its convex pieces that may reach into the box.</summary>
    internal virtual void AddPieces(Bounds box, List<Convex> into) => into.Add(Shape);

    internal virtual bool CastRay(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal) =>
        Shape.CastRay(origin, direction, out distance, out normal) && distance <= length;

    internal override void OnReparented() => FindBody();

    protected override void OnEnabled()
    {
        World.Service<Simulation>().Colliders.Add(this);
        FindBody();
    }

    protected override void OnDisabled()
    {
        var simulation = World.Service<Simulation>();
        simulation.Colliders.Remove(this);
        simulation.WakeAround(Reach);
        Join(null);
    }

    private protected virtual Convex Place() => Convex.Box(LocalBounds, Transform.Matrix);

    private protected void Resize<T>(ref T measure, T value)
    {
        (measure, version) = (value, Stale);
        Body?.IsReshaped = true;
    }

    void FindBody()
    {
        var holder = Object;
        while (holder is not null && holder.Get<RigidBody>() is not { IsRunning: true })
            holder = holder.Parent;
        Join(holder?.Get<RigidBody>());
    }

    void Join(RigidBody? body)
    {
        if (!IsTrigger && body != Body)
        {
            Body?.Solids.Remove(this);
            Body?.IsReshaped = true;
            body?.Solids.Add(this);
        }
        Body = body;
        Body?.IsReshaped = true;
    }
}
