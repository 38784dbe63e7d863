namespace RustbowlRally.Content.Arenas;

/// <summary>
/// Keeps the player's car in sight: it slides the chase camera along walls and hills instead of through them, and lifts it over rivals.
/// The chase camera gets its own pose back before it next moves, so it follows the car just as it would in the open.
/// </summary>
public sealed class CameraBoom : Component
{
    /// <summary>In metres: the room kept from a wall, and over a rival's roof.</summary>
    const float WallGap = 0.6f, RoofGap = 0.9f;

    /// <summary>Anything thinner, such as a tree's trunk, is past before the camera could get round it.</summary>
    const float Slender = 1.6f;

    /// <summary>A rival begins to count at this many metres from the line of sight.</summary>
    const float RivalReach = 1.8f, HighestLift = 3.2f;

    /// <summary>The camera gets out of a wall's way at once, in metres a second. Its other moves are eased, at these rates.</summary>
    const float DodgeSpeed = 24, LiftRate = 8, ReturnRate = 3;

    /// <summary>For each metre that it is pushed towards the car the camera rises, looks further ahead and widens its view.</summary>
    const float RisePerMetre = 0.36f, AheadPerMetre = 0.62f, DegreesPerMetre = 4, MostDegrees = 20;

    public required CarCameras chase;
    public required Mode mode;

    readonly List<MeshRenderer> bodies = [];
    (Vector3 Position, Quaternion Rotation)? trailing;
    Vector3 push;
    float lift, fieldOfView;
    int scenery;

    bool IsFollowing => chase.Enabled && !chase.mFixed;

    protected override void OnFirstFrame() =>
        (fieldOfView, scenery) = (Require<Camera>().FieldOfView, Layers.Mask(GlobalManager.getSceneLayer(), GlobalManager.getWallLayer()));

    protected override void OnAfterFrame()
    {
        if (!IsFollowing || chase.target is not { } car)
            return;
        var (eye, aim) = (Transform.Position, car.Position + Space.Up * (chase.height + chase.pitchAngle));
        trailing = (eye, Transform.Rotation);

        // Twice, for a corner.
        var needed = ClearOfScenery(aim, ClearOfScenery(aim, eye)) - eye;
        push = needed.Length() > push.Length()
            ? push + (needed - push).Unit() * MathF.Min(Vector3.Distance(needed, push), DodgeSpeed * Clock.Delta)
            : Vector3.Lerp(push, needed, Eased(ReturnRate));
        var ahead = ((aim - eye) with { Y = 0 }).Unit();
        var closer = MathF.Max(0, Vector3.Dot(push, ahead));
        eye += push + Space.Up * (closer * RisePerMetre);

        var wanted = LiftOverRivals(car, aim, eye);
        lift = float.Lerp(lift, wanted, Eased(wanted > lift ? LiftRate : ReturnRate));
        Transform.Position = eye + Space.Up * lift;
        Transform.LookAt(aim + ahead * (closer * AheadPerMetre) + Space.Up * (lift / 3));
        Require<Camera>().FieldOfView = fieldOfView + MathF.Min(closer * DegreesPerMetre, MostDegrees);
    }

    static float Eased(float rate) => 1 - MathF.Exp(-rate * Clock.Delta);

    /// <summary>The nearest place to the eye on the car's side of whatever stands between them.</summary>
    Vector3 ClearOfScenery(Vector3 aim, Vector3 eye)
    {
        var (back, length) = ((eye - aim).Unit(), Vector3.Distance(eye, aim) + WallGap);
        if (!Physics.CastRay(aim, back, length, out var front, scenery))
            return eye;
        var isSlender = Physics.CastRay(front.Position + back * Slender, -back, Slender - 0.1f, out var rear, scenery)
            && rear.Collider.Object.Layer == GlobalManager.getWallLayer();
        return isSlender ? eye : eye + front.Normal * MathF.Max(0, Vector3.Dot(front.Position - eye, front.Normal) + WallGap);
    }

    float LiftOverRivals(Transform player, Vector3 aim, Vector3 eye)
    {
        while (bodies.Count < mode.mAllCars.Count)
            bodies.Add(mode.mAllCars[bodies.Count].Object.Child(CarBasicProperties.BodyName)!.Require<MeshRenderer>());
        var most = 0f;
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            if (mode.mAllCars[i] == player || !body.Object.IsActive
                || Vector3.Distance(body.Transform.Position, eye) > 2 * chase.distance)
                continue;
            foreach (var along in (ReadOnlySpan<float>)[0.6f, 0.8f, 1])
            {
                var sight = Vector3.Lerp(aim, eye, along);
                var local = body.Transform.ToLocalPoint(sight);
                var nearness = Maths.Smooth(RivalReach, 0.4f, Vector3.Distance(body.Mesh.Bounds.NearestTo(local), local));
                most = MathF.Max(most, nearness * MathF.Min((body.Bounds.Max.Y + RoofGap - sight.Y) / along, HighestLift));
            }
        }
        return most;
    }

    /// <summary>Hands the chase camera its own pose back. It must be added before that, and the boom after.</summary>
    public sealed class Release : Component
    {
        protected override void OnAfterFrame()
        {
            if (Require<CameraBoom>() is { IsFollowing: true, trailing: { } pose })
                (Transform.Position, Transform.Rotation) = pose;
        }
    }
}
