/*
 * Casts one square shadow over four slopes and checks the painted vertices: which surface they lie
 * on, how much of it they cover and how the texture is laid over them. The slopes differ in
 * shading and height, so that only the first may take the shadow.
 */
namespace RustbowlRally.Tests;

public sealed class ProjectorTests : RuntimeFixture
{
    [Fact]
    public void AShadowCoversExactlyItsSquareOfASlopeAndSparesCarsAndWhatIsOutOfReach()
    {
        Slope(Shading.Ground, height: 0);
        // This ground lies too far below, and the next slope lies above the projector. The glossy
        // one is within reach and must be spared for its shading.
        Slope(Shading.Ground, height: -20);
        Slope(Shading.Matte, height: 6);
        Slope(Shading.Glossy, height: 0.2f);
        var shadow = new SceneObject("Shadow").Add(new Projector { Texture = new(1, 1), OrthographicSize = 2 });
        (shadow.Transform.Position, shadow.Transform.EulerAngles) = (new(0.3f, 0.5f, 0), new(90, 25, 0));
        var list = new DrawList();

        shadow.Paint(list, new SceneObject("Camera").Add<Camera>());

        var vertices = list.Vertices.ToArray();
        // Height equals a quarter of X only on the first slope, so a vertex on another one would
        // fail here.
        Assert.All(vertices, vertex => Assert.Equal(vertex.Position.X / 4, vertex.Position.Y, 1e-3));
        // A size of 2 is half the side, so the square is 4 by 4 seen from above. A total of 16
        // also rules out gaps and overlaps between cells.
        Assert.Equal(16, vertices.Chunk(4).Sum(PlanArea), 1e-2);
        // Local Y of 2 maps to 0 and -2 to 1, so the texture fits the square exactly.
        Assert.All(vertices, vertex => Assert.Equal(0.5f - shadow.Transform.ToLocalPoint(vertex.Position).Y / 4, vertex.Uv.Y, 1e-3));
    }

    /// <summary>
    /// Half the cross product of the diagonals is a quad's area; its Y part is the area seen from
    /// above, whatever the tilt.
    /// </summary>
    static float PlanArea(QuadVertex[] quad) =>
        MathF.Abs(Vector3.Cross(quad[2].Position - quad[0].Position, quad[3].Position - quad[1].Position).Y) / 2;

    static void Slope(Shading shading, float height)
    {
        // The 21 lines stand 1.5 apart, so the turned square cuts through cells and its edges have
        // to be clipped.
        float[] lines = [.. Enumerable.Range(-10, 21).Select(line => line * 1.5f)];
        Vector3[][] rows = [.. lines.Select(z => Array.ConvertAll(lines, x => new Vector3(x, x / 4, z)))];
        var mesh = MeshBuilder.Make(mesh => mesh.Skin(rows, (_, _) => default));
        new SceneObject("Slope").Add(new MeshRenderer(mesh, new(shading))).Transform.Position = new(0, height, 5);
    }
}
