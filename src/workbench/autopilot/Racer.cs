namespace RustbowlRally.Workbench;

/// <summary>Races: follows the path as fast as its bends allow, pulls out to pass, and takes the pick-ups that lie in its way.</summary>
sealed class Racer(Cockpit cockpit, Gunner gunner) : ITactic
{
    /// <summary>The car aims this many metres up the path, and this many seconds beyond that.</summary>
    const float AimMetres = 8, AimSeconds = 0.6f;

    /// <summary>In m/s².</summary>
    const float Braking = 10;

    /// <summary>Farther than this from its point, the car has been put back or thrown, and finds the path anew.</summary>
    const float LostDistance = 30;

    const float PassingDistance = 16, PassingWidth = 3.5f, PickUpSeconds = 1.8f, PickUpBearing = 14;
    const int PointsInSight = 8;

    readonly Vector3[] path = Scene.getScenePatrol(GlobalManager.VornSceneIndex, 0);

    /// <summary>The path's point nearest to the car.</summary>
    int nearest = -1;

    public Goal Choose()
    {
        FindPlaceOnPath();
        var aim = (gunner.IsArmed ? null : cockpit.PickUpWithin(PickUpSeconds, PickUpBearing)) ?? AroundTraffic(Aim());
        return new(aim, SpeedForBends());
    }

    Vector2 Point(int ahead) => path[(nearest + ahead) % path.Length].Plan();

    float DistanceToPoint(int index) => Vector3.Distance(path[index % path.Length], cockpit.Car.Transform.Position);

    void FindPlaceOnPath()
    {
        if (nearest < 0 || DistanceToPoint(nearest) > LostDistance)
            nearest = Enumerable.Range(0, path.Length).MinBy(DistanceToPoint);
        if (DistanceToPoint(nearest + 1) < DistanceToPoint(nearest))
            nearest = (nearest + 1) % path.Length;
    }

    Vector2 Aim()
    {
        var (reach, ahead) = (AimMetres + AimSeconds * MathF.Max(0, cockpit.Speed), 1);
        while (ahead < PointsInSight && cockpit.DistanceTo(Point(ahead)) < reach)
            ahead++;
        var (from, to) = (Point(ahead - 1), Point(ahead));
        return Vector2.Lerp(from, to, Maths.Fraction(cockpit.DistanceTo(from), cockpit.DistanceTo(to), reach));
    }

    Vector2 AroundTraffic(Vector2 aim)
    {
        var forward = (aim - cockpit.Place).Unit();
        var right = new Vector2(forward.Y, -forward.X);
        foreach (var rival in cockpit.Rivals)
        {
            var way = Cockpit.PlaceOf(rival) - cockpit.Place;
            var (ahead, aside) = (Vector2.Dot(way, forward), Vector2.Dot(way, right));
            if (rival.IsAlive && ahead is > 0 and < PassingDistance && MathF.Abs(aside) < PassingWidth)
                return aim + right * (aside - MathF.CopySign(PassingWidth, aside)) * cockpit.DistanceTo(aim) / MathF.Max(ahead, AimMetres);
        }
        return aim;
    }

    /// <summary>The speed from which every bend in sight can still be braked for.</summary>
    float SpeedForBends()
    {
        var limitSqr = float.MaxValue;
        for (var i = 0; i < PointsInSight; i++)
        {
            var (before, after) = (Point(i + 1) - Point(i), Point(i + 2) - Point(i + 1));
            var radius = (before.Length() + after.Length()) / 2 / (Space.Angle(before.AtHeight(0), after.AtHeight(0)) * Space.Radians);
            limitSqr = MathF.Min(limitSqr, Wheelman.Cornering * radius + 2 * Braking * cockpit.DistanceTo(Point(i + 1)));
        }
        return MathF.Sqrt(limitSqr);
    }
}
