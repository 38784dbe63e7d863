namespace RustbowlRally.Workbench;

/// <summary>
/// Plays Duel, where there is only one life. Against stronger opponents it keeps out of their way and lives on pick-ups,
/// and it brawls once it is the stronger, or invincible, or running out of time.
/// </summary>
sealed class Duellist(Cockpit cockpit, Gunner gunner, Brawler brawler) : ITactic
{
    /// <summary>It brawls when the others together are no stronger than this share of itself.</summary>
    const float SafeOdds = 0.5f;

    const float LastSeconds = 45, PickUpSeconds = 20;

    /// <summary>With nothing to fetch it circles the middle of the bowl, this far out and this many degrees at a time.</summary>
    const float CircleRadius = 35, CircleStep = 50;

    readonly Dodger dodger = new(cockpit);

    public Goal Choose()
    {
        if (gunner.IsShielded || IsStronger() || Mode.INSTANCE!.countdown < LastSeconds)
            return brawler.Choose();
        return dodger.Towards(cockpit.PickUpWithin(PickUpSeconds) ?? RoundTheBowl());
    }

    static float StrengthOf(GameCarFightData car) => car.mLife * car.mCarBasicProperties.maxAttack;

    bool IsStronger()
    {
        var against = 0f;
        foreach (var rival in cockpit.Rivals)
            against += StrengthOf(rival);
        return against < StrengthOf(cockpit.Car) * SafeOdds;
    }

    Vector2 RoundTheBowl()
    {
        var (outwards, heading) = (cockpit.Place.Unit(), cockpit.Heading);
        return Cockpit.Turned(outwards, MathF.CopySign(CircleStep, Cockpit.Bearing(outwards, heading))) * CircleRadius;
    }
}
