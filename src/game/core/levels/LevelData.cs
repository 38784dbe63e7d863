namespace RustbowlRally.Game;

/// <summary>The player's progress through the levels. It is read from the save once, and every change is written back.</summary>
public static partial class LevelData
{
    public const char StringSeperator = '_';

    const int NeverRanked = 6, WorstPassingRank = 3, NoRaceTime = 3600;

    /// <summary>The highest level that may be started.</summary>
    public static int UnlockLevel = 1;

    static bool isLoaded;

    static int LevelCount => LevelDataContainer.getLevelNumber();

    // By level - 1.
    static int[] BestRank => field ??= LoadAchievements(column: 0, lowest: 1, highest: NeverRanked, _ => NeverRanked);
    static int[] BestPerformanceOfLevel => field ??= LoadAchievements(column: 1, lowest: 0, highest: int.MaxValue, NoPerformance);
    static bool[] FirstEnerLevel => field ??= LoadFlags(PersistenceHelper.GetFirstEnterLevel(), true);
    static bool[] FirstFailureLevel => field ??= LoadFlags(PersistenceHelper.GetFirstFailureLevel(), true);
    static bool[] LevelTaskCompleted => field ??= LoadFlags(PersistenceHelper.getLevelTaskCompleted(), false);

    /// <summary>Works out <see cref="UnlockLevel"/> from the save, once in a run.</summary>
    public static void Init()
    {
        if (!isLoaded)
            UpdateUnlockLevel();
        isLoaded = true;
    }

    public static int GetRank(int levelNo) => BestRank[levelNo - 1];
    public static bool IsPassed(int levelNo) => IsPassingRank(GetRank(levelNo));

    /// <summary>A rank that wins the level, and so opens the next.</summary>
    public static bool IsPassingRank(int rank) => rank >= 1 && rank <= WorstPassingRank;
    public static int GetBestPerformance(int levelNo) => BestPerformanceOfLevel[levelNo - 1];
    public static bool GetLevelTaskState(int levelNo) => LevelTaskCompleted[levelNo - 1];
    public static int GetLevelBasicCoinReward(int levelNo) => LevelDataContainer.GetLevelBasicCoinReward(levelNo);
    public static int GetLevelBasicEXPReward(int levelNo) => LevelDataContainer.GetLevelBasicEXPReward(levelNo);

    /// <summary>The mode's result is whole seconds, the fewer the better, and not a score.</summary>
    public static bool IsTimeFormat(int modeIndex) => modeIndex == Mode.Mode_Race;

    /// <summary>Keeps the better rank and the better result, each on its own.</summary>
    /// <param name="result">None for a match that has no result to keep, such as a race not finished.</param>
    public static void RecordBestPerformance(int levelNo, int rank, int? result)
    {
        BestRank[levelNo - 1] = Math.Min(GetRank(levelNo), rank);
        var best = GetBestPerformance(levelNo);
        if (result is { } kept)
            BestPerformanceOfLevel[levelNo - 1] = IsTimed(levelNo) ? Math.Min(best, kept) : Math.Max(best, kept);
        PersistenceHelper.saveLevelAchievement(Compose(BestRank.SelectMany((rank, i) => new[] { rank, BestPerformanceOfLevel[i] })));
        UpdateUnlockLevel();
    }

    /// <returns>Whether this was the first time.</returns>
    public static bool RecordFirstEnterLevel(int levelNo) => Clear(FirstEnerLevel, levelNo, PersistenceHelper.SaveFirstEnterLevel);

    /// <returns>Whether this was the first time.</returns>
    public static bool RecordFirstFailureLevel(int levelNo) => Clear(FirstFailureLevel, levelNo, PersistenceHelper.SaveFirstFailureLevel);

    /// <summary>Judges the level's task by the match that has just ended.</summary>
    /// <returns>Whether it is now completed for the first time.</returns>
    public static bool RecordLevelTask(int levelNo) => IsTaskMet(levelNo) && RecordLevelTask(levelNo, true);

    /// <summary>Sets the task's flag. Taking a completion back is not saved.</summary>
    /// <returns>Whether the task was still open.</returns>
    public static bool RecordLevelTask(int levelNo, bool completed)
    {
        var wasOpen = !GetLevelTaskState(levelNo);
        LevelTaskCompleted[levelNo - 1] = completed;
        if (wasOpen)
            PersistenceHelper.saveLevelTaskCompleted(Compose(LevelTaskCompleted));
        return wasOpen;
    }

    /// <summary>A level opens when every level before it has been finished in the top three.</summary>
    public static void UpdateUnlockLevel() =>
        UnlockLevel = Array.FindIndex(BestRank, rank => rank > WorstPassingRank) is var index and >= 0 ? index + 1 : LevelCount;

    static bool IsTimed(int levelNo) => IsTimeFormat(LevelDataContainer.getModeIndex(levelNo));

    static int NoPerformance(int levelNo) => IsTimed(levelNo) ? NoRaceTime : 0;

    static bool IsTaskMet(int levelNo)
    {
        var task = LevelDataContainer.GetLevelTaskType(levelNo);
        var (done, asked) = (LevelTaskData.GetTaskNumberDone(task), LevelDataContainer.GetLevelTaskNumber(levelNo));
        return task switch
        {
            < 0 => false,
            LevelTaskData.TaskIDDeath => done <= asked,
            LevelTaskData.TaskIDGameTime => done <= asked && LevelTaskData.PlayerFinishRace,
            _ => done >= asked,
        };
    }

    /// <summary>Clears a level's flag, saves the list if that changed it, and tells whether it did.</summary>
    static bool Clear(bool[] flags, int levelNo, Action<string> save)
    {
        if (!flags[levelNo - 1])
            return false;
        flags[levelNo - 1] = false;
        save(Compose(flags));
        return true;
    }

    static string Compose<T>(IEnumerable<T> elements) => string.Join(StringSeperator, elements);

    static bool[] LoadFlags(string list, bool unset)
    {
        var saved = list.Split(StringSeperator);
        return [.. Enumerable.Range(0, LevelCount).Select(i => bool.TryParse(saved.ElementAtOrDefault(i), out var flag) ? flag : unset)];
    }

    /// <summary>The list holds two columns for each level: its rank, then its result.</summary>
    static int[] LoadAchievements(int column, int lowest, int highest, Func<int, int> unset)
    {
        var saved = PersistenceHelper.getLevelAchivement().Split(StringSeperator);
        return [.. Enumerable.Range(0, LevelCount).Select(Read)];

        int Read(int i) =>
            int.TryParse(saved.ElementAtOrDefault(2 * i + column), out var value) && value >= lowest && value <= highest
                ? value
                : unset(i + 1);
    }
}
