/*
 * Checks how results become lasting progress: ranks open levels, bests are kept for each level,
 * and tasks complete from counters. The tests set static game state, call a Record method of
 * LevelData, and judge its return value or the saved text. A Restart between writing and reading
 * shows that the progress was stored.
 */
namespace RustbowlRally.Tests;

public class LevelProgressTests : CoreFixture
{
    [Fact]
    public void APlaceInTheTopThreeOpensTheNextLevel()
    {
        // Rank 4 is the nearest miss and rank 3 is just enough.
        LevelData.RecordBestPerformance(1, rank: 4, 100);
        Assert.Equal(1, LevelData.UnlockLevel);
        LevelData.RecordBestPerformance(1, rank: 3, 100);
        Assert.Equal(2, LevelData.UnlockLevel);

        // A win on level 57 opens no 58th, and Init finds the same limit again after the restart.
        for (var level = 2; level <= 57; level++)
            LevelData.RecordBestPerformance(level, rank: 1, 100);
        Restart();
        LevelData.Init();
        Assert.Equal(57, LevelData.UnlockLevel);
    }

    [Fact]
    public void RankAndResultAreSeparateBests()
    {
        LevelData.RecordBestPerformance(2, rank: 2, 3000);
        LevelData.RecordBestPerformance(2, rank: 5, 3500);
        LevelData.RecordBestPerformance(4, rank: 3, 95);
        LevelData.RecordBestPerformance(4, rank: 1, 120);

        // The text holds a rank and a result for each level in turn, so 57 levels give 114 fields.
        // Level 2 keeps rank 2 from its first run and 3500 from its second. Level 4 is timed, so
        // 95 stays although 120 came with the better rank.
        var saved = App.Preferences.GetText("LevelAchivement");
        Assert.StartsWith("6_0_2_3500_6_0_1_95_6_0_6_0_6_0_6_3600_", saved);
        Assert.Equal(114, saved.Split('_').Length);
    }

    [Fact]
    public void AFirstEntryAndAFirstLossEachCountOnce()
    {
        Assert.True(LevelData.RecordFirstEnterLevel(2));
        Restart();

        // False in second place marks level 2 as entered; its first loss is noted separately and
        // still counts.
        Assert.StartsWith("True_False_True_", App.Preferences.GetText("FirstEnterLevel"));
        Assert.False(LevelData.RecordFirstEnterLevel(2));
        Assert.True(LevelData.RecordFirstFailureLevel(2));
        Assert.False(LevelData.RecordFirstFailureLevel(2));
    }

    [Theory]
    [InlineData(1, nameof(LevelTaskData.CrashAnyCarNum), 2)]
    [InlineData(3, nameof(LevelTaskData.CrashKingCupOwerTimes), 3)]
    [InlineData(6, nameof(LevelTaskData.CrashSpecificCarNum), 2)]
    [InlineData(9, nameof(LevelTaskData.SeizeKingCupTimes), 5)]
    [InlineData(13, nameof(LevelTaskData.CompleteKingCupTimes), 2)]
    [InlineData(16, nameof(LevelTaskData.CrashCarNumViaHighSpeed), 2)]
    [InlineData(19, nameof(LevelTaskData.CrashCarViaExplosionSelf), 2)]
    [InlineData(30, nameof(LevelTaskData.CrashSpecificCarNumViaRocket), 1)]
    [InlineData(40, nameof(LevelTaskData.CrashSpecificCarNumViaExplosionSelf), 1)]
    [InlineData(43, nameof(LevelTaskData.CrashCarNumViaProps), 2)]
    [InlineData(48, nameof(LevelTaskData.CrashCarNumViaRocket), 1)]
    public void ACountingTaskIsCompletedOnceByItsOwnCounter(int level, string name, int needed)
    {
        var counter = typeof(LevelTaskData).GetField(name)!;
        counter.SetValue(null, needed);
        // The counter already stands at its goal, so the False that follows shows that Reset
        // clears this field.
        LevelTaskData.Reset();
        Assert.False(LevelData.RecordLevelTask(level));
        counter.SetValue(null, needed - 1);
        Assert.False(LevelData.RecordLevelTask(level));
        counter.SetValue(null, needed);
        Assert.True(LevelData.RecordLevelTask(level));

        Restart();
        counter.SetValue(null, needed);
        Assert.False(LevelData.RecordLevelTask(level));
        Assert.True(LevelData.GetLevelTaskState(level));
    }

    /// <summary>
    /// Limits are met exactly, then missed by one. Level 4 also needs a finish, so 80 seconds
    /// without one fail.
    /// </summary>
    [Theory]
    [InlineData(25, 0, 0, 0, false, true)]
    [InlineData(25, 1, 0, 0, false, false)]
    [InlineData(2, 0, 3000, 0, false, true)]
    [InlineData(2, 0, 2999, 0, false, false)]
    [InlineData(4, 0, 0, 100, true, true)]
    [InlineData(4, 0, 0, 101, true, false)]
    [InlineData(4, 0, 0, 80, false, false)]
    [InlineData(7, 0, 9000, 0, true, false)] // a duel has no task
    public void TasksOfSurvivalScoreAndTime(int level, int deaths, int score, int seconds, bool finished, bool completes)
    {
        (GameData.DeadCount, GameData.sAllScore["You"]) = (deaths, score);
        (LevelTaskData.GameTime, LevelTaskData.PlayerFinishRace) = (seconds, finished);

        Assert.Equal(completes, LevelData.RecordLevelTask(level));
    }

    [Fact]
    public void EveryLevelUsesAnArenaThatSuitsItsModeAndEquipmentThatExists()
    {
        foreach (var level in Enumerable.Range(1, LevelDataContainer.getLevelNumber()))
        {
            GlobalManager.setLevelNo(level);
            var cars = LevelDataContainer.getAICars(level);

            // Holds both ways: mode 2 uses only scenes 1 and 3, and no other mode uses them.
            Assert.Equal(GlobalManager.GameModeIndex == 2, GlobalManager.VornSceneIndex is 1 or 3);
            Assert.InRange(cars.Count, 2, 5);
            Assert.All(cars, car => Assert.True(car.Prop == -1 || PropInfo.IsBuyable(car.Prop)));
            // A task text that speaks of buses relies on the first opponent being one, so the
            // order of a level's cars matters.
            if (LevelDataContainer.GetLevelTaskType(level) is > 0 and var task && LevelData.GetLevelTaskDescSuffix(task).Contains("buses"))
                Assert.Equal(CarInfos.CarTypeBus1, cars[0].CarType);
        }
    }
}
