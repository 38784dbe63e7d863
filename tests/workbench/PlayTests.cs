/*
 * Checks the tools that play and observe matches: MatchPlay's report of a whole match,
 * TaskReport's count for a level's task, and CarLog's sorting of what befalls a car. The match
 * tests read a finished report, while the log has to be fed frame by frame.
 */
namespace RustbowlRally.Tests;

public sealed class PlayTests : MatchFixture
{
    [Theory]
    [InlineData(Combat)]
    [InlineData(Kingdom)]
    [InlineData(Speedway)]
    [InlineData(Duel)]
    public void TheAutopilotWinsAnEarlyLevelOfEachModeAgainstCarsThatKeepMoving(int level)
    {
        var report = new MatchPlay(level).Run(Assert.Fail);
        Assert.True(report.Settled);
        Assert.InRange(report.Rank, 1, level == Speedway ? 1 : 3);
        Assert.Equal(0, report.Falls);
        Assert.True(report.LeastMetres > (level == Duel ? 20 : 150));
    }

    [Fact]
    public void AgainstAParkedPlayerTheComputerCarsFinishTheRaceAndDeliverTheCrown()
    {
        var race = new MatchPlay(Speedway, IsParked: true).Run(Assert.Fail);
        // Both computer cars finish, which leaves the parked player third.
        Assert.Equal((2, 3), (race.Finishers, race.Rank));
        var kingdom = new MatchPlay(Kingdom, IsParked: true).Run(Assert.Fail);
        Assert.True(kingdom is { Deliveries: > 2, Rank: >= GameScreen.LosingRank });
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void TheReportCountsTheBusesDestroyedInTheBus(int kills, bool met)
    {
        // Level 24 asks for two buses; in the bus the player meets their stand-in.
        PersistenceHelper.Rate();
        var bus = game.StartMatch(24, carType: 10).ParkRivals().Rivals[0];
        for (var kill = 0; kill < kills; kill++)
        {
            // A kill needs a living car, so the second waits for the respawn.
            game.Until(() => bus.IsAlive);
            bus.Wreck(by: game.Player);
        }
        // Another rival's wreck must not count: with one bus destroyed the report still says 1.
        game.Rivals[1].Wreck(by: game.Player);
        game.RunClockDown();
        game.Frames();

        Assert.Equal(new TaskReport(LevelTaskData.TaskIDCrashSpecificCar, 2, kills, met), TaskReport.Of(24));
    }

    [Fact]
    public void TheLogTellsRescuesFallsAndRespawnsApart()
    {
        Start(Combat);
        var car = game.Rivals[0];
        var log = new CarLog(car);
        // Steps the game and shows the log each frame as it passes. The lambda-like capture of
        // `log` means that a log assigned later is the one watched.
        void Watch(float seconds)
        {
            for (var end = Clock.Time + seconds; Clock.Time < end; log.Watch())
                game.Frames();
        }

        car.Require<AICarController>().ResetCarPosition();
        Watch(2);
        Assert.Equal((1, 0), (log.Rescues, log.Falls));

        // Outside the stadium there is no ground.
        car.MoveTo(new(2000, 1, 0));
        // A fresh log starts its counts at zero and takes the car's new place as its beginning.
        log = new(car);
        Watch(2);
        Assert.Equal((0, 1), (log.Rescues, log.Falls));

        car.MoveTo(Space.Up);
        log = new(car);
        car.Wreck();
        Watch(4);
        // A wreck costs the whole life, and the respawn after it counts as neither rescue nor
        // fall.
        Assert.Equal((0, 0, car.mFullLife), (log.Rescues, log.Falls, log.LifeLost));
    }
}
