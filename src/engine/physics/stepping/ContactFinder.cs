using Jitter2.Collision;
using Jitter2.LinearMath;

namespace RustbowlRally.Engine;

/// <summary>Finds what each body touches, or is going to within the step, and hands those contacts to the solver.</summary>
sealed class ContactFinder(Jitter2.World solver, ColliderSet colliders, Touches touches)
{
    /// <summary>
    /// A meeting is judged this many metres past the first touch. By then a joint between two walls, or a ledge lower than this,
    /// is most easily left sideways: the body slides over it instead of stopping dead.
    /// </summary>
    const float LookAhead = 0.15f;

    /// <summary>A fast impact nearer than this happens now. If it waited for the gap to close, its bounce would be lost.</summary>
    const float ImpactGap = 0.25f;

    const float ImpactSpeed = 3;
    const float TouchGap = 0.01f;

    /// <summary>A hull is struck on its side when the push has less than this of its length upwards or downwards.</summary>
    const float SideBlow = 0.7f;

    const float HullSideFriction = 0.04f;

    /// <summary>How far a blow on a hull's side is moved to the height of its centre of mass.</summary>
    const float Levelling = 0.88f;

    /// <summary>The corners of a face take part in a contact when they are within this many metres of touching.</summary>
    const float CornerReach = 0.6f;

    ulong lastKey;

    public void Find(RigidBody body, float seconds)
    {
        foreach (var own in body.Solids)
        {
            var reach = own.Reach.Swept(body.Velocity * seconds);
            foreach (var other in colliders.Solids)
            {
                // Of two moving bodies, the older looks for the younger.
                var mover = Mover(other);
                if (mover is null ? !other.Reach.Overlaps(reach) : mover.Order < body.Order)
                    continue;
                var travel = (body.Velocity - (mover?.Velocity ?? default)) * seconds;
                if (!other.Reach.Overlaps(own.Reach.Swept(travel)) || !colliders.Meet(own, other))
                    continue;
                foreach (var piece in colliders.PiecesOf(other, own.Reach.Swept(travel)))
                    if (!piece.IsClearOf(own.Shape, travel, TouchGap))
                        Find(own, other, piece, travel, seconds);
            }
        }
    }

    void Find(Collider own, Collider other, in Convex piece, Vector3 travel, float seconds)
    {
        var shape = own.Shape;
        var offset = piece.Centre - shape.Centre;
        var share = 0f;
        if (!shape.Overlaps(piece) && !shape.Reaches(piece, travel, out share))
            return;

        var ahead = travel * share + travel.Unit() * MathF.Min(MathF.Min(LookAhead, shape.InnerRadius / 2), travel.Length());
        if (!NarrowPhase.MprEpa(shape, piece, JQuaternion.Identity, offset - ahead, out var onOwn, out _, out var inwards, out var depth))
        {
            ahead = default;
            if (!NarrowPhase.MprEpa(shape, piece, JQuaternion.Identity, offset, out onOwn, out _, out inwards, out depth))
                return;
        }

        var push = -(Vector3)inwards;
        var pair = Open(own, other, piece.IsSeamPush(push, shape.Centre, out var face) ? face : push);
        var toTouch = ahead + pair.Push * depth;
        var gap = -Vector3.Dot(toTouch, pair.Push);
        if (!AddCorners(ref pair, shape, piece, toTouch, gap, seconds))
            Add(ref pair, shape.Centre + (Vector3)onOwn, gap, seconds);
        if (pair.Touching > 0)
            touches.Add(own, other, pair.PointSum / pair.Touching, pair.Push, travel * share);
    }

    /// <summary>
    /// Adds the corners of the patch where a box faces the other shape, and tells whether one of them is the very point of contact.
    /// With that point alone, a car that met a wall nearly square would be spun round its first corner.
    /// </summary>
    /// <param name="toTouch">The move after which the two would just touch.</param>
    bool AddCorners(ref Pair pair, in Convex shape, in Convex piece, Vector3 toTouch, float gap, float seconds)
    {
        if (shape.IsSphere || piece.IsSphere)
            return false;
        var isCovered = false;
        for (var corner = 0; corner < 4; corner++)
        {
            var onOther = piece.NearestTo(shape.FaceCorner(-pair.Push, corner) + toTouch) - toTouch;
            var onOwn = shape.NearestTo(onOther);
            var apart = Vector3.Dot(onOwn - onOther, pair.Push);
            if (apart > CornerReach || Vector3.Distance(onOwn, onOther) > 1.5f * apart + TouchGap)
                continue;
            Add(ref pair, onOwn, gap + apart, seconds);
            isCovered |= apart < TouchGap;
        }
        return isCovered;
    }

    static RigidBody? Mover(Collider collider) => collider.Body is { IsAsleep: false } body ? body : null;

    static Pair Open(Collider own, Collider other, Vector3 push)
    {
        var (body, otherBody) = (own.Body!, Mover(other));
        var isSideBlow = (body.IsHull || otherBody is { IsHull: true }) && MathF.Abs(push.Y) < SideBlow;

        // Two hulls shove each other along the ground, so that neither climbs the other.
        if (isSideBlow && body.IsHull && otherBody is { IsHull: true })
            push = (push with { Y = 0 }).Unit();

        return new() { Body = body, OtherBody = otherBody, Push = push, IsSideBlow = isSideBlow };
    }

    void Add(ref Pair pair, Vector3 point, float gap, float seconds)
    {
        var closing = Vector3.Dot((pair.OtherBody?.VelocityAt(point) ?? default) - pair.Body.VelocityAt(point), pair.Push);
        if (gap <= MathF.Max(0, closing * seconds) + TouchGap)
        {
            (pair.Touching, pair.PointSum) = (pair.Touching + 1, pair.PointSum + point);
            if (closing > ImpactSpeed && gap < ImpactGap)
                gap = MathF.Min(gap, 0);
        }

        var (onOwn, onOther) = (point, point - pair.Push * gap);
        if (pair.IsSideBlow)
        {
            onOwn += Level(pair.Body, onOwn, pair.Push);
            onOther += Level(pair.OtherBody, onOther, pair.Push);
        }
        Register(pair, onOwn, onOther);
    }

    /// <summary>Each point goes under a key of its own: a solver that keeps no contacts between steps holds only the last one of a key.</summary>
    void Register(in Pair pair, Vector3 onOwn, Vector3 onOther)
    {
        var (body, otherBody) = (pair.Body, pair.OtherBody);
        lastKey += 2;
        solver.GetOrCreateArbiter(lastKey, lastKey + 1, body.Solved, otherBody?.Solved ?? solver.NullBody, out var arbiter);
        ref var data = ref arbiter.Handle.Data;
        data.Friction = pair.IsSideBlow ? HullSideFriction : MathF.Min(body.Friction, otherBody?.Friction ?? body.Friction);
        data.Restitution = body.IsHull && !pair.IsSideBlow ? 0 : MathF.Max(body.Bounce, otherBody?.Bounce ?? 0);
        solver.RegisterContact(arbiter, onOwn, onOther, -pair.Push);
    }

    /// <summary>The shift of a contact point towards the height of a hull's centre of mass. It leaves the gap as it is.</summary>
    static Vector3 Level(RigidBody? body, Vector3 point, Vector3 push)
    {
        var shift = body is { IsHull: true } ? Space.Up * ((body.WorldCentre.Y - point.Y) * Levelling) : default;
        return shift - push * Vector3.Dot(shift, push);
    }

    /// <summary>Two shapes in contact. The push is the direction in which the body is pushed.</summary>
    struct Pair
    {
        public RigidBody Body;
        public RigidBody? OtherBody;
        public Vector3 Push, PointSum;
        public int Touching;
        public bool IsSideBlow;
    }
}
