namespace RustbowlRally.Workbench;

/// <summary>What the player can see from the driving seat. Places are on the plan, and bearings in degrees, positive to the right.</summary>
sealed class Cockpit
{
    readonly List<Transform> pickUps = Mode.INSTANCE!.Require<AICarsSetup>().sceneWeaponGenerator.getContainer();

    public GameCarFightData Car { get; } = PlayerCar.Find()!.Require<GameCarFightData>();
    public List<GameCarFightData> Rivals => Car.Require<GameCarFight>().otherCarsGameFightData;
    public Vector2 Place => PlaceOf(Car);
    public Vector2 Heading => Car.Transform.Forward.Plan().Unit();

    /// <summary>In metres a second; negative in reverse.</summary>
    public float Speed => Vector2.Dot(VelocityOf(Car), Heading);

    public float TopSpeed => Car.Require<Drivetrain>().TopSpeed;

    public static Vector2 PlaceOf(GameCarFightData car) => car.Transform.Position.Plan();

    public static Vector2 VelocityOf(GameCarFightData car) => car.Require<RigidBody>().Velocity.Plan();

    public static float Bearing(Vector2 heading, Vector2 way) =>
        MathF.Atan2(heading.Y * way.X - heading.X * way.Y, Vector2.Dot(heading, way)) * Space.Degrees;

    public static Vector2 Turned(Vector2 heading, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Space.Radians);
        return new(heading.X * cos + heading.Y * sin, heading.Y * cos - heading.X * sin);
    }

    public float DistanceTo(Vector2 place) => Vector2.Distance(Place, place);

    public float BearingOf(Vector2 place) => Bearing(Heading, place - Place);

    /// <summary>The place so many metres off on a bearing.</summary>
    public Vector2 Towards(float bearing, float metres) => Place + Turned(Heading, bearing) * metres;

    /// <summary>Roughly how long it takes to turn and get there.</summary>
    public float SecondsTo(Vector2 place)
    {
        const float DegreesASecond = 90;
        return DistanceTo(place) / TopSpeed + MathF.Abs(BearingOf(place)) / DegreesASecond;
    }

    /// <summary>Where to aim to meet a car that keeps its course.</summary>
    public Vector2 Intercept(GameCarFightData rival)
    {
        const float LongestLead = 1.2f;
        var (place, velocity) = (PlaceOf(rival), VelocityOf(rival));
        var closing = MathF.Max(Speed, TopSpeed / 2) - Vector2.Dot(velocity, (place - Place).Unit());
        return place + velocity * MathF.Min(DistanceTo(place) / MathF.Max(closing, 1), LongestLead);
    }

    /// <summary>The pick-up that is soonest reached, if any is within so many seconds and degrees, and on this level of the road.</summary>
    public Vector2? PickUpWithin(float seconds, float degrees = 180)
    {
        const float SteepestClimb = 0.2f, CarHeight = 2;
        Vector2? best = null;
        foreach (var pickUp in pickUps)
        {
            var place = pickUp.Position.Plan();
            var isLevel = MathF.Abs(pickUp.Position.Y - Car.Transform.Position.Y) < CarHeight + DistanceTo(place) * SteepestClimb;
            if (pickUp.Object.IsActive && isLevel && SecondsTo(place) < seconds && MathF.Abs(BearingOf(place)) <= degrees)
                (best, seconds) = (place, SecondsTo(place));
        }
        return best;
    }
}
