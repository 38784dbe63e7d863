namespace RustbowlRally.Game;

/// <summary>How an impact moves the metal around it, in the mesh's own frame.</summary>
/// <param name="Push">The move at the point of impact. It falls to nothing at <paramref name="Radius"/>.</param>
/// <param name="Noise">The length of the random part of each move.</param>
/// <param name="Limit">How far the metal may end up from its rest shape.</param>
readonly record struct Dent(Vector3 Push, float Radius, float Noise, float Limit);

/// <summary>A mesh that takes dents. Vertices that lie on one spot move as one, so that its hard edges never tear open.</summary>
sealed class SheetMetal
{
    readonly Mesh mesh;
    readonly int[] spotOfVertex;
    readonly Vector3[] rest, spots;
    bool isDented;

    public SheetMetal(Mesh mesh)
    {
        this.mesh = mesh;
        rest = [.. mesh.Positions.Distinct()];
        spots = [.. rest];
        var spotAt = rest.Index().ToDictionary(spot => spot.Item, spot => spot.Index);
        spotOfVertex = Array.ConvertAll(mesh.Positions, position => spotAt[position]);
    }

    /// <summary>Dents the metal around each world point in turn, and tells whether any of it was in reach.</summary>
    public bool Strike(ReadOnlySpan<Vector3> points, Transform frame, in Dent dent)
    {
        var reached = false;
        foreach (var point in points)
            reached |= Push(frame.ToLocalPoint(point), dent);
        if (reached)
            Show();
        isDented |= reached;
        return reached;
    }

    public void Straighten()
    {
        if (!isDented)
            return;
        rest.CopyTo(spots, 0);
        Show();
        isDented = false;
    }

    bool Push(Vector3 point, in Dent dent)
    {
        var reached = false;
        for (var i = 0; i < spots.Length; i++)
        {
            var distanceSquared = Vector3.DistanceSquared(point, spots[i]);
            if (distanceSquared >= dent.Radius * dent.Radius)
                continue;
            var move = dent.Push * (1 - MathF.Sqrt(distanceSquared) / dent.Radius) + Chance.Direction() * dent.Noise;
            var offset = spots[i] + move - rest[i];
            spots[i] = rest[i] + (offset.Length() > dent.Limit ? offset.Unit() * dent.Limit : offset);
            reached = true;
        }
        return reached;
    }

    void Show()
    {
        for (var i = 0; i < spotOfVertex.Length; i++)
            mesh.Positions[i] = spots[spotOfVertex[i]];
        mesh.Reshape();
    }
}
