/*
 * Builds one model of each solid shape and checks it through its signed volume and its normals,
 * then checks how a builder's triangles are shared out among chunks. Solids holds a modelling
 * action and the volume worked out by hand for each name; the theory is handed only the name and
 * looks both up again.
 */
namespace RustbowlRally.Tests;

public class MeshBuilderTests
{
    static readonly Colour Grey = Colour.Hex(0x808080);
    /// <summary>
    /// An L of area 2 × 1 + 1 × 1 = 3, so an extrusion 2 deep has a volume of 6, whichever way
    /// round the outline runs.
    /// </summary>
    static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// Volumes come from the plain formulas: the cone is π · 1² · 3 / 3 = π, the ellipsoid 4/3 · π
    /// · 1 · 1 · 3 = 4π, and the mirrored unit box counts twice.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Model, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(new(3, 1, 2), new(1, 2, 3), Grey), 6),
        ["bevelled box"] = (m => m.Box(default, new(1, 2, 3), Grey, 0.05f), 6),
        ["beam"] = (m => m.Beam(default, new(0, 4, 0), 1, 0.5f, Grey), 2),
        ["concave extrusion"] = (m => m.Extrude(Ell, 2, Grey, 0.02f), 6),
        ["clockwise extrusion"] = (m => m.Extrude([.. Enumerable.Reverse(Ell)], 2, Grey, 0.02f), 6),
        ["cone"] = (m => m.Cylinder(default, new(3, 0, 0), 1, Grey, 48, endRadius: 0), MathF.PI),
        ["lathe"] = (m => m.Lathe([new(0, 0), new(1, 0), new(1, 2), new(0, 2)], Grey, 48), MathF.Tau),
        ["tube"] = (m => m.Tube([default, new(0, 1, 0), new(0, 2, 0)], 1, Grey, 48), MathF.Tau),
        ["ellipsoid"] = (m => m.Ellipsoid(default, new(1, 1, 3), Grey, 48), 4 * MathF.PI),
        ["mirrored stamp"] = (m => m.Mirror(() => m.Add(MeshBuilder.Make(part => part.Box(new(2, 0, 0), Vector3.One, Grey)))), 2),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory, MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var mesh = MeshBuilder.Make(Solids[name].Model);

        // Measured from a point outside, the signed volume is wrong if a face is missing or reversed.
        var volume = 0f;
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            var points = Array.ConvertAll(corners, corner => mesh.Positions[corner] + new Vector3(5, 7, 9));
            var facing = Vector3.Cross(points[1] - points[0], points[2] - points[0]);
            // Each triangle spans a tetrahedron with the origin, whose signed volume is a sixth of
            // this product; over a closed surface the parts outside the solid cancel.
            volume += Vector3.Dot(points[0], facing) / 6;
            Assert.True(Vector3.Dot(facing, mesh.Normals[corners[0]]) > 0);
        }
        // Two percent leaves room for bevels and for facets: a circle of 48 sides has about 0.3%
        // less area than a true one.
        Assert.Equal(Solids[name].Volume, volume, Solids[name].Volume * 0.02f);
    }

    [Fact]
    public void ChunksShareOutEveryTriangle()
    {
        var builder = new MeshBuilder();
        builder.Around(4, _ => builder.Box(new(0, 0, 100), Vector3.One, Grey));

        var chunks = builder.BuildChunks(50, within: new(-500, -500, 1000, 1000));

        // A box has 12 triangles, so four equal chunks, each as wide as a single box, mean that
        // none was split, lost or merged.
        Assert.Equal([12, 12, 12, 12], chunks.Select(chunk => chunk.TriangleCount));
        Assert.All(chunks, chunk => Assert.Equal(1, chunk.Bounds.Size.X, 0.01f));
    }
}
