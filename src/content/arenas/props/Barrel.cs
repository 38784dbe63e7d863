/*
 * Lathes each drum from one profile, then weathers and shades it. Cluster calls Stand for each
 * place on a spiral around its centre.
 */
namespace RustbowlRally.Content.Arenas;

/// <summary>Oil drums.</summary>
public static class Barrel
{
    const float Radius = 0.42f, Height = 1.2f;

    static readonly Vector2[] Profile =
        [new(Radius, 0), new(Radius, 0.42f), new(Radius, 0.78f), new(Radius, Height), new(0, Height - 0.04f)];

    public static void Stand(MeshBuilder mesh, Vector3 foot, Colour paint, Scatter scatter)
    {
        var band = scatter.Odds(0.5f) ? Paints.Cream : paint * 0.7f;
        // Marks where this drum's vertices begin, so that the rust and the ground shading leave
        // alone what the mesh already held.
        var first = mesh.VertexCount;
        using (mesh.At(foot, scatter.Turn(3)))
            mesh.Lathe(Profile, (row, _) => row == 1 ? band : paint, sides: 8);
        mesh.Weather(first, Paints.Rust, 0.6f, 0.5f);
        mesh.Ground(first, foot.Y, Height / 2);
    }

    /// <summary>A huddle of drums, mostly of one colour.</summary>
    public static void Cluster(MeshBuilder mesh, Vector3 centre, int count, Scatter scatter)
    {
        const float GoldenAngle = 137.5f;
        var (paint, turn) = (scatter.Index(5), scatter.Range(0, 360));
        for (var i = 0; i < count; i++)
        {
            // The root keeps the spiral evenly dense: the first two drums stand 0.43 m and 0.75 m
            // from the centre, 1.1 m apart, and each is 0.84 m wide.
            var offset = Outline.Spoke(turn + GoldenAngle * i) * 1.45f * Radius * MathF.Sqrt(i + 0.5f);
            Stand(mesh, centre + offset.AtHeight(0), scatter.Vary(Paints.Bright(scatter.Odds(0.75f) ? paint : paint + i)), scatter);
        }
    }
}
