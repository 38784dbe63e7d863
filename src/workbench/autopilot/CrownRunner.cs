namespace RustbowlRally.Workbench;

/// <summary>Plays Kingdom: races for the crown, carries it home, rams whoever else has it, and brawls while there is none.</summary>
sealed class CrownRunner(Cockpit cockpit, Brawler brawler) : ITactic
{
    /// <summary>A crown that is yet to appear is crept up to, within so many metres, at so many metres a second.</summary>
    const float WaitingDistance = 12, WaitingSpeed = 3;

    public Goal Choose()
    {
        if (KingCup.INSTANCE is not { } crown)
            return brawler.Choose();
        if (crown.owner == cockpit.Car.Object)
            return new(crown.getKingCupInfo().mDestination.Plan());
        if (crown.owner is { } carrier)
            return brawler.Ram(carrier.Require<GameCarFightData>());

        var place = crown.GetTriggerTransform().Position.Plan();
        return !crown.trigger.IsActive && cockpit.DistanceTo(place) < WaitingDistance ? new(place, WaitingSpeed) : new(place);
    }
}
