namespace RustbowlRally.Content;

/// <summary>Pictures of models on a clear ground, for sprites.</summary>
static class Portraits
{
    /// <summary>Seen from far off through a narrow lens, the models keep their proportions.</summary>
    const float Distance = 12;

    static readonly Vector3 ToLight = new Vector3(-0.2f, 0.8f, 0.55f).Unit();

    public static Texture Take((Mesh Mesh, Material Material)[] parts, Vector3 toEye, int width, int height)
    {
        const int Samples = 3;
        const float Margin = 1.06f;
        toEye = toEye.Unit();
        var turn = Space.Facing(-toEye);
        var seen = Bounds.Of([.. parts.SelectMany(part => part.Mesh.Positions).Select(point => Quaternion.Conjugate(turn).Rotate(point))]);
        var (centre, spread) = (turn.Rotate(seen.Centre), Margin * MathF.Max(seen.Extents.Y, seen.Extents.X * height / width) / Distance);
        var view = new MeshView(parts, centre + toEye * Distance, centre, spread, Samples * width, Samples * height);
        return Pictures.Compute(width, height, uv =>
        {
            var (sum, hits) = (Colour.Black, 0);
            for (var i = 0; i < Samples * Samples; i++)
                if (view.Seen(Samples * (int)(uv.X * width) + i % Samples, Samples * (int)(uv.Y * height) + i / Samples) is { } hit)
                    (sum, hits) = (sum + Lit(hit.Colour, hit.Normal.Unit(), toEye), hits + 1);
            return (sum * (1f / Math.Max(1, hits))) with { A = (float)hits / (Samples * Samples) };
        });
    }

    /// <summary>Bright, with a cool edge, since the icons stand on dark plates.</summary>
    static Colour Lit(Colour paint, Vector3 normal, Vector3 toEye) =>
        paint * (0.68f + 0.7f * MathF.Max(0, Vector3.Dot(normal, ToLight)))
        + Colour.Hex(0x9DB8E8) * (0.06f + 0.3f * MathF.Pow(1 - MathF.Abs(Vector3.Dot(normal, toEye)), 3));
}
