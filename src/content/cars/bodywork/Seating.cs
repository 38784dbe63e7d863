namespace RustbowlRally.Content.Cars;

/// <summary>How far the car stands out towards one view, over a small area: what lamps and plates are seated on.</summary>
public sealed class Seating
{
    const float Margin = 0.05f;

    readonly List<(Vector3 A, Vector3 B, Vector3 C)> triangles = [];

    public Seating(View view, Vector2 centre, Vector2 size, params MeshBuilder[] meshes)
    {
        Vector3 Seen(Vector3 point) => new(view.Flatten(point), view.DepthOf(point));
        var (min, max) = (centre - size / 2 - new Vector2(Margin), centre + size / 2 + new Vector2(Margin));
        foreach (var mesh in meshes)
            for (var i = 0; i < mesh.TriangleCount; i++)
            {
                var (a, b, c) = mesh.Corners(i);
                if (view.DepthOf(Vector3.Cross(b - a, c - a)) <= 1e-7f)
                    continue;
                (a, b, c) = (Seen(a), Seen(b), Seen(c));
                var (low, high) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
                if (low.X <= max.X && low.Y <= max.Y && high.X >= min.X && high.Y >= min.Y)
                    triangles.Add((a, b, c));
            }
    }

    /// <summary>The depth of the outermost surface at that point, or null where the car is not in the way.</summary>
    public float? DepthAt(Vector2 at)
    {
        const float OnEdge = -1e-4f;
        float? depth = null;
        foreach (var (a, b, c) in triangles)
        {
            var (u, v, p) = ((b - a).AsVector2(), (c - a).AsVector2(), at - a.AsVector2());
            var area = Vector2.Cross(u, v);
            var (s, t) = (Vector2.Cross(p, v) / area, Vector2.Cross(u, p) / area);
            if (s >= OnEdge && t >= OnEdge && 1 - s - t >= OnEdge)
                depth = MathF.Max(depth ?? float.MinValue, a.Z + s * (b.Z - a.Z) + t * (c.Z - a.Z));
        }
        return depth;
    }
}
