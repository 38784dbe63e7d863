/*
 * Checks what stands on the level when a match or tutorial starts, and when it may move. Each test
 * starts a level through the inherited game fixture, looks at the rivals while they wait, and some
 * then pass the go signal and measure speeds. The expected values come from the level's own data,
 * so the rivals must keep the order of its list.
 */
namespace RustbowlRally.Tests;

public sealed class SpawnTests : MatchFixture
{
    [Fact]
    public void TheLineUpStandsOnItsHandbrakesUntilTheGoSignal()
    {
        // The level lists types 10, 5, 4, 3 and 2, and the player drives the first of them.
        const int Level = 6;
        game.StartMatch(Level, carType: 10).Seconds(2);
        var rivals = game.Rivals;
        // The player has taken type 10, the first on the list, and the rival in that place is of
        // type 13 instead. The others keep their listed types.
        Assert.Equal([13, 5, 4, 3, 2], rivals.Select(car => car.AICarType));
        Assert.Equal(10, LevelTaskData.CrashSpecificCarType);
        Assert.Equal([.. rivals.Select(car => car.Object), game.Player.Object], Mode.INSTANCE!.Require<AICarsSetup>().getAllAICars());
        foreach (var (i, car) in rivals.Index())
        {
            var (entry, stats) = (LevelDataContainer.getAICars(Level)[i], car.mCarBasicProperties);
            Assert.Equal((i + 1, entry.MaxLife, entry.MaxSpeed), (car.driverNo, stats.maxLife, (int)stats.maxSpeed));
            Assert.Equal(entry.Prop > 0, car.Object.GetInChildren<Weapon>() is not null);
            // With five rivals, each has five opponents: the other four and the player.
            Assert.Equal(rivals.Length, car.Require<GameCarFight>().otherCars.Count);
            Assert.Same(Scene.getScenePatrol(Scene.Scene2Index, i), car.Require<AICarController>().path);
            Assert.True(Vector2.Distance(Scene.getCarPositions(Scene.Scene2Index)[i].Plan(), car.Transform.Position.Plan()) < 0.3f);
            Assert.Null(car.Get<SoundController>());
        }

        game.AwaitGo().Seconds(1.5f);
        Assert.All(rivals, car => Assert.True(car.Require<CarDynamics>().speed > 3));
    }

    [Theory]
    [InlineData(Combat, 1)]
    [InlineData(Island, 0)]
    [InlineData(Speedway, 2)]
    public void ATutorialHidesTheCarsThatItDoesNotNeedAndHoldsTheRestStill(int level, int shown)
    {
        game.StartTutorial(level).Seconds(5);
        // With shown = 1 just the first rival may be active; with shown = 0 both sides must be
        // empty.
        Assert.Equal(game.Rivals[..shown], game.Rivals.Where(car => car.Object.IsActive));
        Assert.All(game.Rivals[..shown], car => Assert.True(car.Require<CarDynamics>().speed < 0.5f));

        new Message(Message.Msg_GuideKillCarFinish).Send();
        game.AwaitGo().Seconds(1.5f);
        // The cars that were hidden are included here, so they must have appeared and driven off
        // as well.
        Assert.All(game.Rivals, car => Assert.True(car.Require<CarDynamics>().speed > 1));
    }

    [Fact]
    public void TheNextMatchHasOnlyItsOwnDriversOnTheRegister()
    {
        game.StartMatch(Combat).StartMatch(Duel);
        List<AICarController> drivers = [];
        AICarManager.getInstance().getAllEntity(drivers);
        // The identifiers are sorted first, so the register may return its drivers in any order.
        Assert.Equal([5, 6, 7], drivers.Select(driver => driver.getID()).Order());
    }
}
