/*
 * Follows daily tasks through matches, restarts and changes of day. A task is written as type and
 * level, such as "5_0"; GiveTasks stores three of them, settlement reports each finished match,
 * and DailyTask's arrays show the progress. Restart makes the state be read again from the store,
 * so setDailyTask has to follow it.
 */
namespace RustbowlRally.Tests;

public class DailyTaskTests : CoreFixture
{
    const int Combat = 0, Race = 2, Duel = 3;

    [Fact]
    public void ATaskPaysOnceAndGoesOnCounting()
    {
        GiveTasks("5_0", "4_1", "6_2");
        DailyTask.settlement(Combat, crashCar: 3, crashSelf: 1, rank: 1);
        Assert.Empty(Messages);
        DailyTask.settlement(Duel, crashCar: 2, crashSelf: 0, rank: 4);
        Assert.Equal([new Message(Message.Msg_UpdateCoin, value1: 6000)], Messages);

        Restart();
        DailyTask.setDailyTask();
        DailyTask.settlement(Race, crashCar: 4, crashSelf: 2, rank: 2);
        // The first task counts wrecked cars over all three matches, 3 + 2 + 4 = 9. It goes on
        // past its goal, yet the balance stays at 6000.
        Assert.Equal([9, 1, 3], DailyTask.GainTaskValue);
        Assert.Equal([true, false, false], DailyTask.CompletedState);
        Assert.Equal((6000, 0), (GlobalManager.Coin, PersistenceHelper.getTaskValue(DailyTask.DailyTaskType_TopOne)));
        Assert.Equal(["dailytask 1"], Events);
    }

    [Fact]
    public void HarderTasksPayGemsAndExperience()
    {
        GiveTasks("7_2", "3_2", "1_1");
        for (var match = 0; match < 8; match++)
        {
            // True before each of the eight matches and false afterwards, so the last task is
            // completed by exactly the eighth.
            Assert.True(DailyTask.HasTaskUncompleted());
            DailyTask.settlement(Combat, 0, 0, rank: 1);
        }

        Assert.False(DailyTask.HasTaskUncompleted());
        Assert.Equal((60, 8, 60), (GlobalManager.Gem, GlobalManager.PlayerLevel, GlobalManager.EXP));
        Assert.Equal("Finish         \t6 times", DailyTask.getTaskDesc(new(), DailyTask.TaskType[1], DailyTask.Requirements[1]));
    }

    [Fact]
    public void OnlyARestartOnALaterDayDrawsNewTasks()
    {
        GiveTasks("1_2", "2_2", "3_2");
        // Neither midnight during a run nor a restart with the clock set back replaces the tasks.
        game.Calendar.Now += TimeSpan.FromDays(1);
        DailyTask.setDailyTask();
        DailyTask.settlement(Race, 0, 0, rank: 5);
        Restart(daysLater: -5);
        DailyTask.setDailyTask();
        Assert.Equal([1, 1, 0], DailyTask.GainTaskValue);

        // One day on, five back and four on again lead to the day of the first draw, so the loop
        // starts with the next.
        Restart(daysLater: 4);
        HashSet<int> seen = [];
        for (var day = 0; day < 12; day++)
        {
            Restart(daysLater: 1);
            DailyTask.setDailyTask();
            Assert.Equal([0, 0, 0], DailyTask.GainTaskValue);
            Assert.Equal([false, false, false], DailyTask.CompletedState);
            Assert.Distinct(DailyTask.TaskType);
            seen.UnionWith(DailyTask.TaskType);
            // Leaves progress behind, so that the zeros of the next day prove a reset.
            DailyTask.settlement(Combat, crashCar: 20, crashSelf: 8, rank: 1);
        }
        Assert.Equal(7, seen.Count);
    }

    static void GiveTasks(params string[] tasks)
    {
        // The result is not needed; asking, storing and then loading keeps the order in which new
        // tasks are made.
        PersistenceHelper.canCreateNewTask();
        PersistenceHelper.createNewTask(tasks);
        DailyTask.setDailyTask();
    }
}
