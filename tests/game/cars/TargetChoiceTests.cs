/*
 * Checks whom a computer-style driver hunts, by placing cars, setting their life to zero and
 * asking GameCarFight again. The steps build on each other, because a chosen target is remembered.
 */
namespace RustbowlRally.Tests;

public class TargetChoiceTests
{
    [Fact]
    public void ACarPicksAmongTheNearCarsAheadThenTheFarThenAny()
    {
        using var fight = new Fight();
        var hunter = fight.Player.Require<GameCarFight>();
        GameCarFightData[] near = [fight.Rival(-5, 10), fight.Rival(0, 10), fight.Rival(5, 10)];
        var (far, behind) = (fight.Rival(0, 50), fight.Rival(0, -8));

        // Forty picks collected in a set show that the choice varies between the first two cars
        // and leaves out the third.
        Assert.Equal([near[0].Transform, near[1].Transform], Enumerable.Range(0, 40).Select(_ => hunter.findTarget()).ToHashSet());
        Array.ForEach(near, car => car.mLife = 0);
        Assert.Same(far.Transform, hunter.findTarget());
        far.mLife = 0;
        // The far car is dead but still returned as the current target; only after retreat does
        // the choice fall on the car behind.
        Assert.Same(far.Transform, hunter.findTargetAnyway());
        hunter.retreat();
        Assert.Null(hunter.findTarget());
        Assert.Same(behind.Transform, hunter.findTargetAnyway());
    }

    [Fact]
    public void InADuelAllButTheSecondComputerCarHuntThePlayer()
    {
        using var fight = new Fight(mode: Mode.Mode_Death);
        GameCarFightData[] rivals = [fight.Rival(0, 30), fight.Rival(0, 20), fight.Rival(10, 10)];
        // Evaluated anew at each use, so the second assertion sees the player's death.
        IEnumerable<Transform?> Targets() => rivals.Select(car => car.Require<GameCarFight>().findTarget());

        Assert.Equal([fight.Player.Transform, rivals[0].Transform, fight.Player.Transform], Targets());
        fight.Player.mLife = 0;
        Assert.Equal([null, rivals[0].Transform, null], Targets());
    }
}
