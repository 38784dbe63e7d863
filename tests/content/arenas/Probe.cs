namespace RustbowlRally.Tests;

/// <summary>Feels out the running arena with rays against its real colliders.</summary>
static class Probe
{
    /// <summary>The ground is looked for from this far above a point, which is under any bridge.</summary>
    const float Reach = 3;

    static int Ground => Layers.Mask(Layers.Named("Scene"));
    static int Walls => Layers.Mask(Layers.Named("Wall"));

    public static Vector3? GroundAt(Vector3 near) =>
        Physics.CastRay(near + Space.Up * Reach, -Space.Up, 100, out var hit, Ground) ? hit.Position : null;

    public static float Slope(Vector3 from, Vector3 to) => MathF.Atan2(to.Y - from.Y, (to - from).Plan().Length()) * Space.Degrees;

    public static float WallDistance(Vector3 from, Vector3 direction, float most = 100) =>
        Physics.CastRay(from, direction.Unit(), most, out var hit, Walls) ? hit.Distance : float.PositiveInfinity;

    public static bool WallBetween(Vector3 from, Vector3 to, float height) =>
        float.IsFinite(WallDistance(from + Space.Up * height, to - from, Vector3.Distance(from, to)));

    public static bool InSight(Vector3 from, Vector3 to) =>
        !Physics.CastRay(from, (to - from).Unit(), Vector3.Distance(from, to), out _, Ground | Walls);

    /// <summary>Whether a bus gets from one place to the other in a straight line, with room to spare and no steep slope.</summary>
    public static bool CanDrive(Vector3 from, Vector3 to)
    {
        const float HalfLane = 2.2f, Steepest = 20;
        var steps = Math.Max(1, (int)(to - from).Plan().Length());
        var (stride, aside) = ((to - from) with { Y = 0 } / steps, Vector3.Cross(Space.Up, to - from).Unit() * HalfLane);
        var at = GroundAt(from);
        for (var step = 0; step < steps; step++)
        {
            if (at is not { } here || (at = GroundAt(here + stride)) is not { } next || MathF.Abs(Slope(here, next)) >= Steepest)
                return false;
            if (WallBetween(here, next, 1) || WallBetween(next - aside, next + aside, 1))
                return false;
        }
        return MathF.Abs(at!.Value.Y - to.Y) < Reach;
    }
}
