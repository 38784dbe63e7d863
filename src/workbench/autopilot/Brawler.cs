/*
 * Picks a driving goal each frame: a pick-up, a rival to hit, or open ground when no rival is
 * alive. Choose prices the living rivals in seconds and hands the cheapest to Ram, which other
 * tactics also call with a rival of their own. The victim, the retreat and its end time carry over
 * between frames, so the same instance has to be kept.
 */
namespace RustbowlRally.Workbench;

/// <summary>Fights: rams the handiest car at full speed, best in the flank, takes a new run-up, and fetches pick-ups on the way.</summary>
sealed class Brawler(Cockpit cockpit, Gunner gunner) : ITactic
{
    /// <summary>A blow needs this many metres from a standing start. Nearer than the second, a car is only being shoved.</summary>
    const float RunUp = 22, ShovingDistance = 8;

    const float ShovingSpeed = 4, LongestRunUpSeconds = 3, PickUpSeconds = 2.5f;

    /// <summary>What counts for and against a victim, in seconds of driving.</summary>
    const float TooCloseCost = 3, FleeingCost = 1.5f, HeadOnCost = 1, FullLifeCost = 1, LoyaltyBonus = 0.5f;

    readonly Vector2[] openGround = Scene.getSceneAStar(GlobalManager.VornSceneIndex);

    /// <summary>
    /// Still holds the previous choice while HandiestRival runs, which is how CostOf knows whom to
    /// give the loyalty bonus.
    /// </summary>
    GameCarFightData? victim;
    Vector2 retreat;
    double runUpEnds;

    public Goal Choose()
    {
        if (!gunner.IsArmed && cockpit.PickUpWithin(PickUpSeconds) is { } pickUp)
            return new(pickUp);
        victim = HandiestRival();
        return victim is null ? new(openGround[0]) : Ram(victim);
    }

    public Goal Ram(GameCarFightData rival)
    {
        // Getting more than 22 m away ends a retreat early. Until then it runs for up to 3 seconds
        // without being chosen anew, so the goal stays put.
        var place = Cockpit.PlaceOf(rival);
        if (cockpit.DistanceTo(place) > RunUp)
            runUpEnds = 0;
        else if (Clock.Time >= runUpEnds && IsShoving(rival))
            (retreat, runUpEnds) = (OpenGroundAwayFrom(place), Clock.Time + LongestRunUpSeconds);
        return new(Clock.Time < runUpEnds ? retreat : cockpit.Intercept(rival));
    }

    bool IsShoving(GameCarFightData rival)
    {
        var way = Cockpit.PlaceOf(rival) - cockpit.Place;
        // Chasing at 10 m/s a car that flees at 7 closes at only 3, which within 8 m counts as
        // shoving.
        var closing = Vector2.Dot(Cockpit.VelocityOf(cockpit.Car) - Cockpit.VelocityOf(rival), way.Unit());
        return way.Length() < ShovingDistance && closing < ShovingSpeed;
    }

    GameCarFightData? HandiestRival()
    {
        (GameCarFightData? best, var least) = (null, float.MaxValue);
        foreach (var rival in cockpit.Rivals)
            if (rival.IsAlive && CostOf(rival) is var cost && cost < least)
                (best, least) = (rival, cost);
        return best;
    }

    float CostOf(GameCarFightData rival)
    {
        var way = (Cockpit.PlaceOf(rival) - cockpit.Place).Unit();
        var fleeing = Vector2.Dot(Cockpit.VelocityOf(rival), way) / cockpit.TopSpeed;
        // Near 1 when the rival's nose points at us, 0 side-on, and negative from behind, which
        // the clamp below turns into no cost.
        var facing = -Vector2.Dot(rival.Transform.Forward.Plan(), way);
        return cockpit.SecondsTo(cockpit.Intercept(rival))
            + (IsShoving(rival) ? TooCloseCost : 0)
            + FleeingCost * MathF.Max(0, fleeing)
            + HeadOnCost * MathF.Max(0, facing) * rival.mCarBasicProperties.maxAttack
            + FullLifeCost * rival.mLife / rival.mFullLife
            - (rival == victim ? LoyaltyBonus : 0);
    }

    Vector2 OpenGroundAwayFrom(Vector2 rival)
    {
        // The first place is the fallback when none lies beyond the run-up distance from the
        // rival.
        var (best, least) = (openGround[0], float.MaxValue);
        foreach (var place in openGround)
            if (Vector2.Distance(place, rival) > RunUp && cockpit.SecondsTo(place) is var seconds && seconds < least)
                (best, least) = (place, seconds);
        return best;
    }
}
