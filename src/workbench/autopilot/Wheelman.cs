namespace RustbowlRally.Workbench;

/// <summary>Works the pedals and the wheel to reach a goal: round obstacles, clear of the water, and backwards when stuck.</summary>
sealed class Wheelman(Cockpit cockpit)
{
    /// <summary>What the tyres are trusted with in a turn, in m/s².</summary>
    public const float Cornering = 15;

    /// <summary>No turn is worth braking below this many metres a second.</summary>
    public const float SlowestTurn = 8;

    const float FullLockBearing = 22;
    const float StandingSpeed = 1.5f, StuckSeconds = 0.6f, ReversingSeconds = 1.1f;

    /// <summary>The way is looked at this many metres ahead, and this many seconds beyond that.</summary>
    const float LookMetres = 7, LookSeconds = 0.8f;

    const float DetourStep = 15, HalfWidth = 1.4f, BumperHeight = 0.8f, ShoreMargin = 0.5f;

    readonly int ground = Layers.Mask(GlobalManager.getSceneLayer()), walls = Layers.Mask(GlobalManager.getWallLayer());
    readonly float waterLevel = SceneObject.Find(Content.Arenas.Island.WaterName)?.Transform.Position.Y + PoisonedWater.Reach ?? float.MinValue;

    float stood, reversingLeft;

    public void DriveTo(Goal goal)
    {
        var distance = cockpit.DistanceTo(goal.Place);
        var bearing = ClearBearing(cockpit.BearingOf(goal.Place), distance);
        var steer = Math.Clamp(bearing / FullLockBearing, -1, 1);
        if (IsBackingOut())
        {
            Press(throttle: 0, brake: 1, -steer);
            return;
        }

        // The circle that leaves along the car's heading and passes through the goal.
        var radius = MathF.Min(distance, LookAhead * 2) / (2 * MathF.Sin(MathF.Min(MathF.Abs(bearing), 90) * Space.Radians));
        var turningSpeed = goal.KeepsPace ? float.MaxValue : MathF.Max(SlowestTurn, MathF.Sqrt(Cornering * radius));
        var excess = cockpit.Speed - MathF.Min(goal.SpeedLimit, turningSpeed);
        Press(throttle: excess < 0 ? 1 : 0, brake: excess > 1 ? 1 : 0, steer);
    }

    public void LetGo()
    {
        (stood, reversingLeft) = (0, 0);
        Press(0, 0, 0);
    }

    float LookAhead => LookMetres + LookSeconds * MathF.Abs(cockpit.Speed);

    static void Press(float throttle, float brake, float steer)
    {
        Input.Feed.Set(Control.Throttle, throttle);
        Input.Feed.Set(Control.Brake, brake);
        Input.Feed.Set(Control.Right, MathF.Max(0, steer));
        Input.Feed.Set(Control.Left, MathF.Max(0, -steer));
    }

    bool IsBackingOut()
    {
        reversingLeft -= Clock.Delta;
        stood = reversingLeft <= 0 && MathF.Abs(cockpit.Speed) < StandingSpeed ? stood + Clock.Delta : 0;
        if (stood > StuckSeconds)
            reversingLeft = ReversingSeconds;
        return reversingLeft > 0;
    }

    /// <summary>The free bearing nearest to the wanted one, trying the side of the car's nose first.</summary>
    float ClearBearing(float wanted, float distance)
    {
        var (reach, side) = (MathF.Min(distance, LookAhead), wanted > 0 ? -1 : 1);
        for (var detour = 0f; detour < 180; detour += DetourStep)
        {
            if (IsClear(wanted + side * detour, reach))
                return wanted + side * detour;
            if (detour > 0 && IsClear(wanted - side * detour, reach))
                return wanted - side * detour;
        }
        return wanted;
    }

    bool IsClear(float bearing, float metres)
    {
        var from = cockpit.Car.Transform.Position + Space.Up * BumperHeight;

        // From no higher than a hill could have risen, so as not to take a bridge overhead for the road.
        var above = cockpit.Towards(bearing, metres).AtHeight(from.Y + 1 + metres / 5);
        if (!Physics.CastRay(above, -Space.Up, metres + 10, out var landing, ground))
            return false;
        if (landing.Position.Y < waterLevel + ShoreMargin)
            return false;
        var way = landing.Position + Space.Up * BumperHeight - from;
        var aside = Vector3.Cross(Space.Up, way).Unit() * HalfWidth;
        return !Physics.CastRay(from, way.Unit(), metres, out _, walls)
            && !Physics.CastRay(from + aside, way.Unit(), metres, out _, walls)
            && !Physics.CastRay(from - aside, way.Unit(), metres, out _, walls);
    }
}
