namespace RustbowlRally.Engine;

/// <summary>Where a ray met a collider. The normal faces the ray.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Position, Vector3 Normal, float Distance);

/// <summary>Questions about the colliders as they stand now, and the rules of which layers meet.</summary>
public static class Physics
{
    /// <summary>In metres a second squared, downwards.</summary>
    public const float Gravity = 9.81f;

    static Simulation Simulation => World.Service<Simulation>();

    /// <summary>All layers meet one another, as solids and as triggers, until they are told otherwise.</summary>
    public static void SetLayersCollide(int first, int second, bool collide) => Simulation.Colliders.SetLayersCollide(first, second, collide);

    /// <summary>The nearest solid collider along a ray. A box or sphere in which the ray starts is not met.</summary>
    public static bool CastRay(Vector3 origin, Vector3 direction, float length, out RayHit hit, int layerMask = Layers.All)
    {
        Simulation.Colliders.Refresh();
        return Simulation.Colliders.CastRay(origin, direction.Unit(), length, layerMask, staticOnly: false, out hit);
    }

    /// <summary>Every collider that reaches into a sphere, triggers too. A list that is given is emptied and filled.</summary>
    public static List<Collider> Overlapping(Vector3 centre, float radius, List<Collider>? into = null, int layerMask = Layers.All)
    {
        into ??= [];
        into.Clear();
        Simulation.Colliders.Refresh();
        Simulation.Colliders.FindOverlapping(Convex.Sphere(centre, radius), layerMask, into);
        return into;
    }
}
