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
    const float Levelling = 0.8f;

    CollisionManifold manifold;
    ulong lastKey;

    public void Find(RigidBody body, float seconds)
    {
        foreach (var own in body.Solids)
        {
            var reach = own.Reach.Swept(body.Velocity * seconds);
            foreach (var other in colliders.Solids)
            {
                // Of two bodies, the older looks for the younger.
                if ((other.Body is null ? !other.Reach.Overlaps(reach) : other.Body.Order < body.Order) || !colliders.Meet(own, other))
                    continue;
                var travel = (body.Velocity - (other.Body?.Velocity ?? default)) * seconds;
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
        if (!shape.Overlaps(piece)
            && !(NarrowPhase.Sweep(shape, piece, JQuaternion.Identity, offset, -travel, out _, out _, out _, out share) && share <= 1))
            return;

        var ahead = travel * share + travel.Unit() * MathF.Min(MathF.Min(LookAhead, shape.InnerRadius / 2), travel.Length());
        if (!NarrowPhase.MprEpa(shape, piece, JQuaternion.Identity, offset - ahead, out var onOwn, out var onOther, out var inwards, out var depth))
        {
            ahead = default;
            if (!NarrowPhase.MprEpa(shape, piece, JQuaternion.Identity, offset, out onOwn, out onOther, out inwards, out depth))
                return;
        }

        var push = -(Vector3)inwards;
        var isSeam = piece.IsSeamPush(push, shape.Centre, out var face);
        var pair = Open(own, other, isSeam ? face : push);
        var undone = Vector3.Dot(ahead, pair.Push);
        if (isSeam)
            Add(ref pair, shape.Centre + (Vector3)onOwn, -depth - undone, seconds);
        else
        {
            manifold.BuildManifold(shape, piece, JQuaternion.Identity, JQuaternion.Identity, JVector.Zero, offset - ahead, onOwn, onOther, inwards);
            for (var i = 0; i < manifold.Count; i++)
            {
                var gap = Vector3.Dot(manifold.ManifoldA[i] - manifold.ManifoldB[i], push) - undone;
                Add(ref pair, shape.Centre + (Vector3)manifold.ManifoldA[i], gap, seconds);
            }
        }
        if (pair.Touching > 0)
            touches.Add(own, other, pair.PointSum / pair.Touching, pair.Push, travel * share);
    }

    Pair Open(Collider own, Collider other, Vector3 push)
    {
        var (body, otherBody) = (own.Body!, other.Body);
        var isSideBlow = (body.IsHull || otherBody is { IsHull: true }) && MathF.Abs(push.Y) < SideBlow;

        // Two hulls shove each other along the ground, so that neither climbs the other.
        if (isSideBlow && body.IsHull && otherBody is { IsHull: true })
            push = (push with { Y = 0 }).Unit();

        lastKey += 2;
        solver.GetOrCreateArbiter(lastKey, lastKey + 1, body.Solved, otherBody?.Solved ?? solver.NullBody, out var arbiter);
        ref var data = ref arbiter.Handle.Data;
        data.Friction = isSideBlow ? HullSideFriction : MathF.Min(body.Friction, otherBody?.Friction ?? body.Friction);
        data.Restitution = body.IsHull && !isSideBlow ? 0 : MathF.Max(body.Bounce, otherBody?.Bounce ?? 0);
        return new() { Arbiter = arbiter, Body = body, OtherBody = otherBody, Push = push, IsSideBlow = isSideBlow };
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
        solver.RegisterContact(pair.Arbiter, onOwn, onOther, -pair.Push);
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
        public Jitter2.Dynamics.Arbiter Arbiter;
        public RigidBody Body;
        public RigidBody? OtherBody;
        public Vector3 Push, PointSum;
        public int Touching;
        public bool IsSideBlow;
    }
}
