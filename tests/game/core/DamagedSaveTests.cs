/*
 * Puts damaged or edited values into the saved state and checks that the game reads defaults in
 * their place. Each test writes first and then reads, mostly after a Restart, so that nothing
 * comes from values already in memory. Some write through PersistenceHelper, others straight into
 * App.Preferences as an edit from outside would.
 */
namespace RustbowlRally.Tests;

public class DamagedSaveTests : CoreFixture
{
    /// <summary>
    /// Functions and not values, so that each is read only after the restart.
    /// </summary>
    static readonly Dictionary<string, Func<int>> Readers = new()
    {
        ["PlayerLevel"] = () => GlobalManager.PlayerLevel,
        ["Experience"] = () => GlobalManager.EXP,
        ["CarType"] = PersistenceHelper.GetCarType,
        ["PropType"] = PersistenceHelper.GetPropType,
        ["PlayerCarHasSpeed4"] = () => CarInfos.getCarSpeedStep(4),
    };

    [Theory]
    [InlineData("PlayerLevel", 0, 1)]
    [InlineData("PlayerLevel", 51, 1)]
    [InlineData("Experience", -5, 0)]
    [InlineData("CarType", 15, 5)]
    [InlineData("CarType", 9, 5)] // not in the showroom
    [InlineData("PropType", 22, -1)]
    [InlineData("PropType", 8, -1)] // a pick-up
    [InlineData("PlayerCarHasSpeed4", 0, 4)]
    [InlineData("PlayerCarHasSpeed4", 6, 4)]
    public void ANumberOutsideItsTableReadsAsItsDefault(string key, int saved, int expected)
    {
        PersistenceHelper.SetInt(key, saved);
        Restart();

        Assert.Equal(expected, Readers[key]());
    }

    [Fact]
    public void EditedCoinsAreLostButTheBalanceShownCanBeSpent()
    {
        App.Preferences.Set("Coin", 999999);
        Restart();
        // The edited amount gives way to 5000, to which 10 is added. Spending all of it shows that
        // the stored balance agrees with the one displayed.
        GlobalManager.addCoin(10);

        Assert.Equal(5010, GlobalManager.Coin);
        Assert.True(PersistenceHelper.costCoin(5010));
    }

    /// <summary>
    /// Values come in pairs of rank and performance for each level. In the first row "x" becomes
    /// rank 6 while its 700 is kept, "y" becomes 0, and level 4, which is missing, gets 6/3600.
    /// Negative and overflowing numbers also fall back, and empty fields still hold their place.
    /// </summary>
    [Theory]
    [InlineData("1_500_x_700_2_y", "1/500 6/700 2/0 6/3600")]
    [InlineData("0_-3_7_99999999999_3", "6/0 6/0 3/0 6/3600")]
    [InlineData("______1_80", "6/0 6/0 6/0 1/80")]
    public void AListKeepsWhatIsReadable(string saved, string expected)
    {
        App.Preferences.Set("LevelAchivement", saved);
        // Only "maybe" is unreadable and counts as not completed; upper case is accepted, and the
        // list may be longer than the 57 levels.
        App.Preferences.Set("LevelTaskCompleted", "True_maybe_" + string.Join('_', Enumerable.Repeat("TRUE", 99)));
        Restart();

        var results = Enumerable.Range(1, 4).Select(level => $"{LevelData.GetRank(level)}/{LevelData.GetBestPerformance(level)}");
        Assert.Equal(expected, string.Join(' ', results));
        Assert.Equal([2], Enumerable.Range(1, 57).Where(level => !LevelData.GetLevelTaskState(level)));
    }

    [Theory]
    [InlineData("yesterday")]
    [InlineData("13/45/2026")]
    [InlineData("12/31/9999 23:59:59")]
    public void AnUnreadableDateCountsAsAbsent(string date)
    {
        foreach (var key in new[] { "TaskDate", "VideoDate", "LimitedTimeOfferDate", "LoginBonusDate" })
            App.Preferences.Set(key, date);
        App.Preferences.Set("VideoCourage", 3);

        Assert.True(PersistenceHelper.canCreateNewTask());
        // The stored count of 3 is ignored, because it belongs to a date that cannot be read.
        Assert.Equal(0, GlobalManager.GetVideoAdAlreadyRewardedCount());
        Assert.Equal("03/10/2026 12:00:00", PersistenceHelper.GetLimitedTimeOfferDate());
        Assert.Equal(0, AndroidVornInteract.GetDailyBonusLoginsDay());
    }

    [Theory]
    [InlineData("")]
    [InlineData("8_0")]
    [InlineData("3_3")]
    [InlineData("3")]
    [InlineData("1_2")] // the same type as another slot
    public void UnreadableDailyTasksAreDrawnAnew(string task)
    {
        PersistenceHelper.canCreateNewTask();
        PersistenceHelper.createNewTask("1_0", task, "5_2");
        DailyTask.setDailyTask();
        // A copy, so that the comparison after the restart is not between an array and itself.
        int[] drawn = [.. DailyTask.TaskType];
        Restart();
        DailyTask.setDailyTask();

        // Intersect returns distinct values, so a count of 3 means three different types from 1 to
        // 7.
        Assert.Equal(3, drawn.Intersect(Enumerable.Range(1, 7)).Count());
        Assert.Equal(drawn, DailyTask.TaskType);
    }
}
