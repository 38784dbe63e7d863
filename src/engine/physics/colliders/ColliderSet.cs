namespace RustbowlRally.Engine;

/// <summary>The running colliders, and which layers meet. Its searches see the colliders as of the last <see cref="Refresh"/>.</summary>
sealed class ColliderSet
{
    /// <summary>How deep a swept body is left in what stopped it, so that the step finds the two touching.</summary>
    const float SweepDepth = 0.02f;

    readonly int[] ignoredLayers = new int[32];
    readonly List<Convex> pieces = [];

    public List<Collider> Solids { get; } = [];
    public List<Collider> Triggers { get; } = [];

    public void Add(Collider collider) => (collider.IsTrigger ? Triggers : Solids).Add(collider);

    public void Remove(Collider collider) => (collider.IsTrigger ? Triggers : Solids).Remove(collider);

    public void Refresh()
    {
        foreach (var collider in Solids)
            collider.Refresh();
        foreach (var collider in Triggers)
            collider.Refresh();
    }

    public void SetLayersCollide(int first, int second, bool collide)
    {
        ignoredLayers[first] = collide ? ignoredLayers[first] & ~(1 << second) : ignoredLayers[first] | 1 << second;
        ignoredLayers[second] = collide ? ignoredLayers[second] & ~(1 << first) : ignoredLayers[second] | 1 << first;
    }

    /// <summary>Whether a body's collider takes any notice of another collider.</summary>
    public bool Meet(Collider own, Collider other) =>
        !Layers.Includes(ignoredLayers[own.Object.Layer], other.Object.Layer)
        && (other.Body is not { } body || (body != own.Body && body != own.Body!.PassesThrough && body.PassesThrough != own.Body));

    /// <summary>The collider's pieces that may reach into the box. The list is reused by the next call.</summary>
    public List<Convex> PiecesOf(Collider collider, Bounds box)
    {
        pieces.Clear();
        if (collider.Reach.Overlaps(box))
            collider.AddPieces(box, pieces);
        return pieces;
    }

    public bool CastRay(Vector3 origin, Vector3 direction, float length, int layerMask, bool staticOnly, out RayHit hit)
    {
        hit = default;
        var box = new Bounds(origin, origin).Swept(direction * MathF.Min(length, float.MaxValue));
        foreach (var collider in Solids)
            if (collider.Reach.Overlaps(box) && !(staticOnly && collider.Body is not null) && Layers.Includes(layerMask, collider.Object.Layer)
                && collider.CastRay(origin, direction, length, out var distance, out var normal))
                (hit, length) = (new(collider, origin + direction * distance, normal, distance), distance);
        return hit.Collider is not null;
    }

    public void FindOverlapping(in Convex shape, int layerMask, List<Collider> into)
    {
        foreach (var group in (ReadOnlySpan<List<Collider>>)[Solids, Triggers])
            foreach (var collider in group)
                if (Layers.Includes(layerMask, collider.Object.Layer) && Overlap(shape, collider))
                    into.Add(collider);
    }

    public bool Overlap(in Convex shape, Collider collider)
    {
        foreach (var piece in PiecesOf(collider, shape.Bounds))
            if (shape.Overlaps(piece))
                return true;
        return false;
    }

    /// <summary>Whether something static, which the body collides with, lies between two points.</summary>
    public bool Blocks(RigidBody body, Vector3 from, Vector3 to, out Vector3 normal)
    {
        normal = default;
        if (body.Solids is not [var first, ..] || !CastRay(
            from, (to - from).Unit(), Vector3.Distance(from, to), ~ignoredLayers[first.Object.Layer], staticOnly: true, out var hit))
            return false;
        normal = hit.Normal;
        return true;
    }

    /// <summary>As much of the travel as the body makes before it is in something solid.</summary>
    public Vector3 FreeTravel(RigidBody body, Vector3 travel)
    {
        Refresh();
        var share = 1f;
        foreach (var own in body.Solids)
            foreach (var other in Solids)
                if (Meet(own, other))
                    foreach (var piece in PiecesOf(other, own.Reach.Swept(travel)))
                        if (own.Shape.Reaches(piece, travel, out var at))
                            share = MathF.Min(share, at);
        return share < 1 ? travel * share + travel.Unit() * SweepDepth : travel;
    }
}
