/*
 * Measures flat polygons and cuts them into triangles. Triangulate takes the normal from Area once
 * and passes it to IsEar, which judges each turn against it, so either winding works and triangles
 * keep the corners' order. Nothing checks that the corners lie in one plane.
 */
namespace RustbowlRally.Content;

/// <summary>Geometry of flat polygons in space.</summary>
static class Polygon
{
    public static Vector3 Centre(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        foreach (var corner in corners)
            sum += corner;
        return sum / corners.Length;
    }

    /// <summary>The polygon's normal, as long as its area is large.</summary>
    public static Vector3 Area(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        // Fans out from corner 0; triangles that turn the other way subtract, so concave outlines
        // work. A unit square sums two cross products of length 1, halved to 1.
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum / 2;
    }

    /// <summary>Cuts off one ear after another.</summary>
    public static List<(int A, int B, int C)> Triangulate(ReadOnlySpan<Vector3> corners)
    {
        var normal = Area(corners);
        var left = Enumerable.Range(0, corners.Length).ToList();
        // Fewer than two corners throw here, since a capacity can't be negative.
        var triangles = new List<(int, int, int)>(corners.Length - 2);
        for (int at = 0, refused = 0; left.Count >= 3;)
        {
            at %= left.Count;
            var (a, b, c) = (left[at], left[(at + 1) % left.Count], left[(at + 2) % left.Count]);
            // A polygon that crosses itself has no ear; after a whole round of refusals any corner will do.
            if (refused++ < left.Count && !IsEar(corners, left, a, b, c, normal))
            {
                at++;
                continue;
            }
            triangles.Add((a, b, c));
            left.Remove(b);
            refused = 0;
        }
        return triangles;
    }

    static bool IsEar(ReadOnlySpan<Vector3> corners, List<int> left, int a, int b, int c, Vector3 normal)
    {
        float Side(Vector3 from, Vector3 to, Vector3 point) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal);
        var (pa, pb, pc) = (corners[a], corners[b], corners[c]);
        if (Side(pa, pb, pc) <= 0)
            return false;
        foreach (var other in left)
        {
            var point = corners[other];
            // A corner at the same place as a, b or c is ignored, but one on an edge blocks the
            // ear.
            if (point != pa && point != pb && point != pc && Side(pa, pb, point) >= 0
                && Side(pb, pc, point) >= 0 && Side(pc, pa, point) >= 0)
                return false;
        }
        return true;
    }
}
