namespace RustbowlRally.Content;

/// <summary>What lies behind each pixel when meshes are seen from one place: pictures of models, made without the renderer.</summary>
sealed class MeshView
{
    const int BandRows = 32;

    readonly (Mesh Mesh, Material Material)[] parts;
    readonly Quaternion turn;
    readonly int width, height;
    readonly List<Facet> facets = [];
    readonly float[] nearness;
    readonly int[] nearest;

    /// <param name="spread">The tangent of half the vertical field of view.</param>
    public MeshView((Mesh Mesh, Material Material)[] parts, Vector3 from, Vector3 at, float spread, int width, int height)
    {
        PixelsPerUnit = height / (2 * spread);
        (this.parts, this.width, this.height, turn) = (parts, width, height, Space.Facing(at - from));
        (nearness, nearest) = (new float[width * height], new int[width * height]);
        for (var part = 0; part < parts.Length; part++)
        {
            var mesh = parts[part].Mesh;
            var points = Array.ConvertAll(mesh.Positions, point => ToPixels(Quaternion.Conjugate(turn).Rotate(point - from)));
            for (var i = 0; i < mesh.Indices.Length; i += 3)
                Gather(part, i, points[mesh.Indices[i]], points[mesh.Indices[i + 1]], points[mesh.Indices[i + 2]]);
        }
        Parallel.For(0, (height + BandRows - 1) / BandRows, band => Fill(band * BandRows, (band + 1) * BandRows - 1));
    }

    float PixelsPerUnit { get; }

    public Vector3 Direction(int x, int y) => turn.Rotate(new Vector3(x - width / 2f, height / 2f - y, PixelsPerUnit).Unit());

    /// <summary>Nothing, where the sky shows.</summary>
    public Hit? Seen(int x, int y)
    {
        if (nearness[y * width + x] == 0)
            return null;
        var (facet, depth) = (facets[nearest[y * width + x]], 1 / nearness[y * width + x]);
        var (mesh, material) = parts[facet.Part];
        var (a, b, c) = (mesh.Indices[facet.First], mesh.Indices[facet.First + 1], mesh.Indices[facet.First + 2]);
        var share = facet.Weights(x, y) * depth;
        var colour = Colour.From(mesh.Colours[a].Vector * share.X + mesh.Colours[b].Vector * share.Y + mesh.Colours[c].Vector * share.Z);
        if (material.Texture is { } texture)
            colour *= Texel(texture, mesh.Uvs[a] * share.X + mesh.Uvs[b] * share.Y + mesh.Uvs[c] * share.Z) with { A = 1 };
        Vector3 Blend(Vector3[] values) => values[a] * share.X + values[b] * share.Y + values[c] * share.Z;
        return new(Blend(mesh.Positions), Blend(mesh.Normals), colour, depth, material.Shading);
    }

    static Colour Texel(Texture texture, Vector2 uv) => texture.ColourAt(uv - new Vector2(MathF.Floor(uv.X), MathF.Floor(uv.Y)));

    /// <summary>
    /// The pixel times the depth, and the depth. Left undivided, it needs no clipping where a triangle reaches behind the eye.
    /// </summary>
    Vector3 ToPixels(Vector3 seen) =>
        new(seen.Z * width / 2 + seen.X * PixelsPerUnit, seen.Z * height / 2 - seen.Y * PixelsPerUnit, seen.Z);

    void Gather(int part, int first, Vector3 a, Vector3 b, Vector3 c)
    {
        var volume = Vector3.Dot(a, Vector3.Cross(b - a, c - a));
        var (least, most) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        if (volume <= 0 || most.Z <= 0)
            return;
        var (min, max) = (Vector2.Zero, new Vector2(width - 1, height - 1));
        if (least.Z > 0)
        {
            var corners = Bounds.Of([a / a.Z, b / b.Z, c / c.Z]);
            (min, max) = (Vector2.Max(min, corners.Min.AsVector2()), Vector2.Min(max, corners.Max.AsVector2()));
        }
        var (facingA, facingB, facingC) =
            (Vector3.Cross(b, c - b) / volume, Vector3.Cross(c, a - c) / volume, Vector3.Cross(a, b - a) / volume);
        if (min.X <= max.X && min.Y <= max.Y)
            facets.Add(new(part, first, min, max, facingA, facingB, facingC));
    }

    void Fill(int firstRow, int lastRow)
    {
        for (var i = 0; i < facets.Count; i++)
        {
            var facet = facets[i];
            for (var y = Math.Max(firstRow, (int)facet.Min.Y); y <= lastRow && y <= facet.Max.Y; y++)
            {
                var (left, right) = facet.Span(y);
                var plane = facet.A + facet.B + facet.C;
                for (var x = left; x <= right; x++)
                    if (plane.X * x + plane.Y * y + plane.Z is var near && near > nearness[y * width + x])
                        (nearness[y * width + x], nearest[y * width + x]) = (near, i);
            }
        }
    }

    /// <param name="Colour">Its alpha is the vertices', whose meaning depends on the shading.</param>
    public readonly record struct Hit(Vector3 Position, Vector3 Normal, Colour Colour, float Depth, Shading Shading);

    /// <summary>
    /// A triangle that faces the eye, with the pixels that it may cover and the plane through the eye opposite each corner.
    /// </summary>
    sealed record Facet(int Part, int First, Vector2 Min, Vector2 Max, Vector3 A, Vector3 B, Vector3 C)
    {
        /// <summary>Each corner's share of a pixel, over the depth there.</summary>
        public Vector3 Weights(int x, int y) => new(A.X * x + A.Y * y + A.Z, B.X * x + B.Y * y + B.Z, C.X * x + C.Y * y + C.Z);

        /// <summary>The pixels of a row in which no share is negative, and a hair more so that no crack shows between triangles.</summary>
        public (int Left, int Right) Span(int y)
        {
            const float Hair = 0.02f;
            var (left, right) = (Min.X, Max.X);
            foreach (var plane in (ReadOnlySpan<Vector3>)[A, B, C])
            {
                var edge = -(plane.Y * y + plane.Z) / plane.X;
                if (float.IsNegative(plane.X))
                    right = float.MinNumber(right, edge);
                else
                    left = float.MaxNumber(left, edge);
            }
            return ((int)MathF.Ceiling(left - Hair), (int)MathF.Floor(right + Hair));
        }
    }
}
