namespace RustbowlRally.Workbench;

/// <summary>Picks a way to a place between hostile cars, by playing out the next moments for a fan of bearings.</summary>
sealed class Dodger(Cockpit cockpit)
{
    const float WidestBearing = 120, BearingStep = 15;
    const float StepSeconds = 0.1f, Acceleration = 6;
    const int Steps = 16;

    /// <summary>Cars whose middles pass within the first distance are taken to touch, and beyond the second to miss.</summary>
    const float Touching = 4, Clear = 8;

    /// <summary>The degrees of detour that it is worth to avoid a blow of one metre a second.</summary>
    const float Caution = 12;

    /// <summary>A way that ends farther than this from the middle of the bowl is too near its wall.</summary>
    const float OpenRadius = 58, WallCost = 10;

    public Goal Towards(Vector2 place)
    {
        var wanted = cockpit.BearingOf(place);
        var (best, least) = (wanted, CostOf(wanted));
        for (var bearing = -WidestBearing; bearing <= WidestBearing && least > 0; bearing += BearingStep)
            if (CostOf(bearing) + MathF.Abs(bearing - wanted) is var cost && cost < least)
                (best, least) = (bearing, cost);
        return best == wanted ? new(place) : new(cockpit.Towards(best, cockpit.TopSpeed), KeepsPace: true);
    }

    float CostOf(float bearing)
    {
        var (way, cost) = (Cockpit.Turned(cockpit.Heading, bearing), 0f);
        Span<Ghost> own = stackalloc Ghost[Steps];
        var ghost = Ghost.Of(cockpit.Car);
        for (var step = 0; step < Steps; step++)
            own[step] = ghost = ghost.SteeredAlong(way);
        foreach (var rival in cockpit.Rivals)
            cost += rival.IsAlive ? Caution * WorstBlow(own, Ghost.Of(rival)) : 0;
        return cost + WallCost * MathF.Max(0, ghost.Place.Length() - OpenRadius);
    }

    /// <summary>The hardest that a car which gives chase would strike, in metres a second; less for a near miss, or a late one.</summary>
    static float WorstBlow(ReadOnlySpan<Ghost> own, Ghost rival)
    {
        var worst = 0f;
        for (var step = 0; step < own.Length; step++)
        {
            rival = rival.SteeredAlong(own[step].Place - rival.Place);
            var nearness = Maths.Fraction(Clear, Touching, Vector2.Distance(own[step].Place, rival.Place));
            var speed = Vector2.Distance(own[step].Heading * own[step].Speed, rival.Heading * rival.Speed);
            worst = MathF.Max(worst, nearness * speed * (1 - 0.5f * step / Steps));
        }
        return worst;
    }

    /// <summary>A car as it is imagined a moment from now, driven flat out.</summary>
    readonly record struct Ghost(Vector2 Place, Vector2 Heading, float Speed, float TopSpeed)
    {
        public static Ghost Of(GameCarFightData car) =>
            new(Cockpit.PlaceOf(car), car.Transform.Forward.Plan().Unit(), Cockpit.VelocityOf(car).Length(), car.Require<Drivetrain>().TopSpeed);

        public Ghost SteeredAlong(Vector2 way)
        {
            var mostTurn = Wheelman.Cornering / MathF.Max(Speed, Wheelman.SlowestTurn) * Space.Degrees * StepSeconds;
            var heading = Cockpit.Turned(Heading, Math.Clamp(Cockpit.Bearing(Heading, way), -mostTurn, mostTurn));
            return new(Place + heading * Speed * StepSeconds, heading, MathF.Min(Speed + Acceleration * StepSeconds, TopSpeed), TopSpeed);
        }
    }
}
