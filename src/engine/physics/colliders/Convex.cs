using Jitter2.Collision;
using Jitter2.LinearMath;

namespace RustbowlRally.Engine;

[Flags]
enum Edges { None = 0, BC = 1, CA = 2, AB = 4 }

/// <summary>A box, ball or triangle as it lies in the world. Its support points are given from its centre.</summary>
readonly struct Convex : ISupportMappable
{
    readonly Form form;
    readonly Edges seams;

    /// <summary>A box's three half edges, a triangle's corners from its centre, or a ball's radius along each axis.</summary>
    readonly Vector3 a, b, c;

    Convex(Form form, Vector3 centre, Vector3 a, Vector3 b, Vector3 c, Edges seams = Edges.None) =>
        (this.form, Centre, this.a, this.b, this.c, this.seams) = (form, centre, a, b, c, seams);

    enum Form { Box, Sphere, Triangle }

    public Vector3 Centre { get; }
    public bool IsSphere => form == Form.Sphere;

    /// <summary>Of a box or ball.</summary>
    public Bounds Bounds => Bounds.Around(Centre, 2 * (Vector3.Abs(a) + Vector3.Abs(b) + Vector3.Abs(c)));

    /// <summary>The least distance from the centre of a box or ball to its surface.</summary>
    public float InnerRadius => MathF.Sqrt(MathF.Min(a.LengthSquared(), MathF.Min(b.LengthSquared(), c.LengthSquared())));

    public static Convex Box(Bounds local, in Matrix4x4 toWorld)
    {
        var half = local.Extents;
        var centre = Vector3.Transform(local.Centre, toWorld);
        return new(Form.Box, centre, toWorld.X.AsVector3() * half.X, toWorld.Y.AsVector3() * half.Y, toWorld.Z.AsVector3() * half.Z);
    }

    public static Convex Sphere(Vector3 centre, float radius) =>
        new(Form.Sphere, centre, Space.Right * radius, Space.Up * radius, Space.Forward * radius);

    /// <param name="seams">The edges at which the surface goes on smoothly into another triangle.</param>
    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c, Edges seams)
    {
        var centre = (a + b + c) / 3;
        return new(Form.Triangle, centre, a - centre, b - centre, c - centre, seams);
    }

    public void GetCenter(out JVector point) => point = default;

    public void SupportMap(in JVector direction, out JVector result) => result = Support(direction);

    public bool Overlaps(in Convex other) => NarrowPhase.Overlap(this, other, JQuaternion.Identity, other.Centre - Centre);

    /// <summary>Whether this shape meets the other along a move, and after what share of it.</summary>
    public bool Reaches(in Convex other, Vector3 travel, out float share) =>
        NarrowPhase.Sweep(this, other, JQuaternion.Identity, other.Centre - Centre, -travel, out _, out _, out _, out share) && share <= 1;

    /// <summary>A quick test that this triangle's plane is out of the reach of a shape that moves by <paramref name="travel"/>.</summary>
    public bool IsClearOf(in Convex mover, Vector3 travel, float margin)
    {
        if (form != Form.Triangle)
            return false;
        var face = FaceTowards(mover.Centre);
        return Vector3.Dot(mover.Centre + mover.Support(-face) - Centre, face) + MathF.Min(0, Vector3.Dot(travel, face)) > margin;
    }

    /// <summary>Whether a push leans over a seam of this triangle, which is no real edge to catch on: there the face pushes.</summary>
    public bool IsSeamPush(Vector3 push, Vector3 moverCentre, out Vector3 face)
    {
        face = default;
        if (seams == Edges.None)
            return false;
        face = FaceTowards(moverCentre);
        var (overBC, overCA, overAB) = (Lean(b, c), Lean(c, a), Lean(a, b));
        var edge = overBC > overCA && overBC > overAB ? Edges.BC : overCA > overAB ? Edges.CA : Edges.AB;
        return (seams & edge) != 0 && Vector3.Dot(push, face) < 0.9999f;

        float Lean(Vector3 from, Vector3 to)
        {
            var along = (to - from).Unit();
            return Vector3.Dot(push, (from - along * Vector3.Dot(from, along)).Unit());
        }
    }

    /// <summary>One of the four corners of the face of a box that looks most nearly in a direction.</summary>
    public Vector3 FaceCorner(Vector3 direction, int corner)
    {
        var (alongA, alongB, alongC) = (Facing(a), Facing(b), Facing(c));
        var (outwards, u, v) = alongA > alongB && alongA > alongC ? (a, b, c) : alongB > alongC ? (b, c, a) : (c, a, b);
        return Centre + (Vector3.Dot(outwards, direction) < 0 ? -outwards : outwards) + (corner < 2 ? u : -u) + (corner % 2 == 0 ? v : -v);

        float Facing(Vector3 half) => MathF.Abs(Vector3.Dot(half.Unit(), direction));
    }

    /// <summary>The point itself when it is inside.</summary>
    public Vector3 NearestTo(Vector3 point)
    {
        var offset = point - Centre;
        if (form == Form.Triangle)
            return Centre + (Vector3)new JTriangle(a, b, c).ClosestPoint(offset);
        return Centre + (form == Form.Sphere ? offset.Unit() * MathF.Min(offset.Length(), a.X) : Along(a) + Along(b) + Along(c));

        Vector3 Along(Vector3 half) => half.Unit() * Math.Clamp(Vector3.Dot(offset, half.Unit()), -half.Length(), half.Length());
    }

    public bool CastRay(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var isHit = NarrowPhase.RayCast(this, origin - Centre, direction, out distance, out var hitNormal);
        normal = hitNormal;
        return isHit && distance > 0;
    }

    Vector3 FaceTowards(Vector3 point)
    {
        var face = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        return Vector3.Dot(point - Centre, face) < 0 ? -face : face;
    }

    Vector3 Support(Vector3 direction)
    {
        if (form == Form.Sphere)
            return Vector3.Normalize(direction) * a.X;
        var (alongA, alongB, alongC) = (Vector3.Dot(a, direction), Vector3.Dot(b, direction), Vector3.Dot(c, direction));
        if (form == Form.Box)
            return (alongA < 0 ? -a : a) + (alongB < 0 ? -b : b) + (alongC < 0 ? -c : c);
        return alongA > alongB && alongA > alongC ? a : alongB > alongC ? b : c;
    }
}
