/*
 * Paints a box marker and checks its outline by casting rays. MarkerPainter fills a DrawList with
 * quads, Covers aims from the eye at a point, and Meets tests the ray against each half of each
 * quad.
 */
using RustbowlRally.Desktop;

namespace RustbowlRally.Tests;

public class MarkerPainterTests
{
    static readonly Vector3 Centre = new(3, 2, 5), Eye = Centre - Space.Forward * 10;

    /// <summary>Whether the eye, looking at that point, sees some painted quad on its way there.</summary>
    static bool Covers(DrawList list, Vector3 aim)
    {
        // Four vertices in a row form a quad, split into the triangles 0-1-2 and 0-2-3.
        var vertices = list.Vertices;
        for (var i = 0; i < vertices.Length; i += 4)
            foreach (var (b, c) in (ReadOnlySpan<(int, int)>)[(1, 2), (2, 3)])
                if (Meets(Eye, aim - Eye, vertices[i].Position, vertices[i + b].Position, vertices[i + c].Position))
                    return true;
        return false;
    }

    static bool Meets(Vector3 from, Vector3 way, Vector3 a, Vector3 b, Vector3 c)
    {
        // This is the Möller–Trumbore test: u and v place the hit within the triangle, and t is
        // its distance along the ray, with 1 at the aimed point.
        var (ab, ac) = (b - a, c - a);
        var across = Vector3.Cross(way, ac);
        var determinant = Vector3.Dot(ab, across);
        // A ray parallel to the triangle has no single hit, and dividing by this value would give
        // huge or undefined numbers.
        if (MathF.Abs(determinant) < 1e-9f)
            return false;
        var toFrom = from - a;
        var u = Vector3.Dot(toFrom, across) / determinant;
        var v = Vector3.Dot(way, Vector3.Cross(toFrom, ab)) / determinant;
        var t = Vector3.Dot(ac, Vector3.Cross(toFrom, ab)) / determinant;
        // Hits beyond the aimed point count too; only those behind the eye are dropped.
        return u >= 0 && v >= 0 && u + v <= 1 && t > 0;
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 0.85f, true)]
    [InlineData(0.45f, -0.85f, true)]
    [InlineData(0, 0.95f, false)]
    [InlineData(0.55f, 0, false)]
    public void APointMarkerIsASolidBoxAsHighAsACar(float right, float up, bool covered)
    {
        var list = new DrawList();

        // The box reaches 0.5 sideways and 0.9 up. Its near face is 9.5 from the eye instead of
        // 10, so at the centre's depth it seems to reach 0.526 and 0.947, just short of the 0.55
        // and 0.95 that must miss.
        new MarkerPainter(list, Eye).Paint([new(MarkerShape.Box, Centre, new(1, 1.8f, 1), Palette.Red)]);

        Assert.Equal(covered, Covers(list, Centre + new Vector3(right, up, 0)));
    }
}
