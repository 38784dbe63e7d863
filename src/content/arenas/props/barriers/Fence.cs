namespace RustbowlRally.Content.Arenas;

/// <summary>Wire mesh on posts.</summary>
public static class Fence
{
    const float TileMetres = 1.1f;

    static Material Wire => field ??= new(Shading.Matte)
    {
        Blend = Blend.Alpha,
        DoubleSided = true,
        Texture = Pictures.Compute(128, 128, Weave, repeats: true),
    };

    /// <summary>A post at each point.</summary>
    /// <param name="lean">How far the top bends over to the right of the line, as a catch fence does towards its track.</param>
    public static void Along(Site site, IReadOnlyList<Vector3> line, float height, float lean = 0)
    {
        const float Knee = 0.78f;
        Vector3[] Row(float share, float over) => [.. line.Select((foot, i) => foot + Space.Up * height * share + line.RightAt(i) * over)];
        Vector3[][] rows = [Row(0, 0), Row(Knee, 0), Row(1, lean)];
        for (var i = 0; i < line.Count; i++)
            site.Scenery.Tube([rows[0][i], rows[1][i], rows[2][i]], 0.09f, Paints.Steel * 0.8f, sides: 3);

        var mesh = site.Surface(Wire);
        var first = mesh.VertexCount;
        var tilesPerBay = MathF.Round(Vector3.Distance(line[0], line[1]) / TileMetres);
        mesh.Skin(rows, (_, _) => Paints.Steel);
        mesh.MapRows(first, line.Count, (_, post, at) => new(post * tilesPerBay, (at.Y - line[post].Y) / TileMetres));
    }

    /// <summary>Diamonds, with a straining wire across each tile.</summary>
    static Colour Weave(Vector2 uv)
    {
        static float Strand(float across, float width) => Maths.Smooth(width, width / 2, MathF.Abs(across - MathF.Round(across)));
        var diamonds = MathF.Max(Strand(4 * (uv.X + uv.Y), 0.07f), Strand(4 * (uv.X - uv.Y), 0.07f));
        return Colour.White with { A = MathF.Max(0.75f * diamonds, Strand(uv.Y - 0.5f, 0.03f)) };
    }
}
