namespace RustbowlRally.Game;

/// <summary>How an impact moves the metal around it, in the mesh's own frame.</summary>
/// <param name="Push">The move at the point of impact. It falls to nothing at <paramref name="Radius"/>.</param>
/// <param name="Noise">The size of the random part of each move.</param>
/// <param name="Limit">How far the metal may end up from its rest shape.</param>
readonly record struct Dent(Vector3 Push, float Radius, float Noise, float Limit)
{
    /// <summary>Three crossing waves, in radians a metre: short enough to buckle a panel, and long enough to leave a lamp whole.</summary>
    static readonly Matrix4x4 Waves = new(3, 13, -11, 0, 12, -3, 9, 0, -9, 8, 4, 0, 0, 0, 0, 1);

    readonly Vector3 phase = Chance.Direction() * MathF.Tau;

    /// <summary>Random for each impact, but the same for all vertices that share a place at rest, so that no seam tears open.</summary>
    public Vector3 CrumpleAt(Vector3 rest) => Vector3.Sin(Vector3.Transform(rest, Waves) + phase) * Noise;

    /// <summary>How readily the paint scuffs at a place, from 0.3 to 1, so that a dent is blotchy.</summary>
    public static float ScuffAt(Vector3 rest) => 0.65f + 0.35f * MathF.Sin(Vector3.Transform(rest, Waves).X);
}

/// <summary>A mesh that takes dents, and remembers its rest shape.</summary>
sealed class SheetMetal(Mesh mesh)
{
    /// <summary>What is left of the paint where a dent is at its deepest: dark, and with no shine or glow.</summary>
    static readonly Colour Scuffed = new(0.3f, 0.26f, 0.24f, 0.2f);

    readonly Vector3[] permaVerts = [.. mesh.Positions];
    readonly Colour[] paint = [.. mesh.Colours];
    bool isDented;

    /// <summary>Dents the metal around each world point in turn, and tells whether any of it was in reach.</summary>
    public bool Strike(ReadOnlySpan<Vector3> points, Transform frame, in Dent dent)
    {
        var reached = false;
        foreach (var point in points)
            reached |= Push(frame.ToLocalPoint(point), dent);
        if (reached)
            mesh.Reshape();
        isDented |= reached;
        return reached;
    }

    public void Straighten()
    {
        if (!isDented)
            return;
        permaVerts.CopyTo(mesh.Positions, 0);
        paint.CopyTo(mesh.Colours, 0);
        mesh.Reshape();
        isDented = false;
    }

    bool Push(Vector3 point, in Dent dent)
    {
        var (vertices, reached) = (mesh.Positions, false);
        for (var i = 0; i < vertices.Length; i++)
        {
            var distanceSquared = Vector3.DistanceSquared(point, vertices[i]);
            if (distanceSquared >= dent.Radius * dent.Radius)
                continue;
            var move = dent.Push * (1 - MathF.Sqrt(distanceSquared) / dent.Radius) + dent.CrumpleAt(permaVerts[i]);
            var offset = vertices[i] + move - permaVerts[i];
            vertices[i] = permaVerts[i] + (offset.Length() > dent.Limit ? offset.Unit() * dent.Limit : offset);
            var wear = Maths.Fraction(0, dent.Limit, offset.Length()) * Dent.ScuffAt(permaVerts[i]);
            mesh.Colours[i] = paint[i] * Colour.Lerp(Colour.White, Scuffed, wear);
            reached = true;
        }
        return reached;
    }
}
