/*
 * Plays a full match in which a crown appears, and follows the states of the rivals as it is
 * taken, lost and delivered. One test forces each change through Taken or a dispatched telegram
 * and reads all the states at once. The other leaves a single car to go through the whole cycle by
 * its own driving.
 */
namespace RustbowlRally.Tests;

public sealed class CrownDriverTests : MatchFixture
{
    const int DesertKingdom = 13;

    /// <summary>
    /// Shortens type names for comparison: StateKingCupOnRoad becomes "OnRoad", while
    /// StateAttackOnRoad would stay apart as "AttackOnRoad".
    /// </summary>
    string[] States => [.. game.Rivals.Select(rival => StateOf(rival).GetType().Name.Replace("State", "").Replace("KingCup", ""))];

    static CarState StateOf(GameCarFightData car) => car.Require<AICarController>().currentStateMachine.mCurrentState!;

    static void Tell(MessageType type, float delay = 0, int receiver = AICarMessageDispatcher.ALLENTITY) =>
        AICarMessageDispatcher.getInstance().dispatchMessage(delay, -1, receiver, type, KingCup.INSTANCE);

    [Fact]
    public void TheCrownsTelegramsSendTheCarrierHomeAndEveryoneElseAfterIt()
    {
        game.StartMatch(DesertKingdom);
        var rivals = game.Rivals;
        rivals[0].Wreck();
        game.Until(() => rivals[0].IsAlive);
        // Before there is a crown, a respawn leads to the patrol; the same event at the end of the
        // test leads to the chase.
        Assert.IsType<StatePatrol>(StateOf(rivals[0]));

        game.Until(() => KingCup.KingCupExits, 15);
        Assert.All(rivals, rival => Assert.IsType<StateKingCupOnRoad>(StateOf(rival)));

        KingCup.INSTANCE!.Taken(rivals[0].Object);
        Assert.Equal(["Destination", "OnRoad", "OnRoad", "OnRoad", "OnRoad"], States);
        // A new carrier also sends the former one back to the chase, so there is just one
        // "Destination" at a time.
        KingCup.INSTANCE.Taken(rivals[1].Object);
        Assert.Equal(["OnRoad", "Destination", "OnRoad", "OnRoad", "OnRoad"], States);
        KingCup.INSTANCE.Taken(game.Player.Object);
        Assert.Equal(["OnRoad", "OnRoad", "OnRoad", "OnRoad", "OnRoad"], States);

        Tell(MessageType.KingCup_Disappear);
        // Number 3 is the third rival, so after the general recall only that one takes up the
        // chase again.
        Tell(MessageType.KingCup_Generation, receiver: 3);
        Assert.Equal(["BackToPatrol", "BackToPatrol", "OnRoad", "BackToPatrol", "BackToPatrol"], States);

        // A delayed telegram never comes, and a car that respawns goes straight after the crown.
        Tell(MessageType.KingCup_Generation, delay: 0.1f);
        rivals[4].Wreck();
        game.Until(() => rivals[4].IsAlive);
        Assert.IsType<StateKingCupOnRoad>(StateOf(rivals[4]));
        Assert.DoesNotContain(States[0], (string[])["OnRoad", "Pickup"]);
    }

    [Fact]
    public void ALoneCarFetchesTheCrownAndDeliversIt()
    {
        game.StartMatch(DesertKingdom);
        // With the other rivals switched off, none of them can take the crown from the car being
        // followed.
        Array.ForEach(game.Rivals[1..], rival => rival.Object.SetActive(false));
        var car = game.Rivals[0];
        game.Until(() => StateOf(car) is StateKingCupOnRoad, 15);
        game.Until(() => StateOf(car) is StateKingCupPickup, 40);
        game.Until(() => StateOf(car) is StateKingCupDestination, 20);
        game.Until(() => StateOf(car) is StateKingCupDrop, 40);
        // Being on the road again after the drop shows that the cycle starts over.
        game.Until(() => StateOf(car) is StateKingCupOnRoad, 20);
        Assert.True(GameData.getScoreNumber(car.DriverName) >= DocumentData.KingCupScore);
    }
}
