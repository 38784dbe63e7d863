namespace RustbowlRally.Game;

public static partial class PersistenceHelper
{
    const string LevelAchivement = "LevelAchivement", LevelTaskCompleted = "LevelTaskCompleted";
    const string FirstEnterLevel = "FirstEnterLevel", FirstFailureLevel = "FirstFailureLevel";
    const string TaskDate = "TaskDate";

    // By the daily task's slot.
    static readonly string[] Tasks = ["Task1", "Task2", "Task3"];
    static readonly string[] TaskCompleted = ["Task1Completed", "Task2Completed", "Task3Completed"];

    /// <summary>The progress counters, by daily task type - 1.</summary>
    static readonly string[] TaskTypes =
    [
        "DailyTaskType_AnyGame", "DailyTaskType_Race", "DailyTaskType_DeadFight", "DailyTaskType_KingCup",
        "DailyTaskType_CrashCar", "DailyTaskType_CrashSelf", "DailyTaskType_TopOne",
    ];

    // The per-level lists, as LevelData composes them.
    public static string getLevelAchivement() => Store.GetText(LevelAchivement);
    public static string GetFirstEnterLevel() => Store.GetText(FirstEnterLevel);
    public static string GetFirstFailureLevel() => Store.GetText(FirstFailureLevel);
    public static string getLevelTaskCompleted() => Store.GetText(LevelTaskCompleted);
    public static void saveLevelAchievement(string list) => Store.Set(LevelAchivement, list);
    public static void SaveFirstEnterLevel(string list) => Store.Set(FirstEnterLevel, list);
    public static void SaveFirstFailureLevel(string list) => Store.Set(FirstFailureLevel, list);
    public static void saveLevelTaskCompleted(string list) => Store.Set(LevelTaskCompleted, list);

    /// <summary>True once on each new day, which it records. A clock set back brings no new day.</summary>
    public static bool canCreateNewTask()
    {
        if (App.Now.Date <= SavedDate.Parse(Store.GetText(TaskDate)))
            return false;
        Store.Set(TaskDate, SavedDate.Today);
        return true;
    }

    /// <summary>Saves the day's tasks, slot by slot, with no progress made.</summary>
    public static void createNewTask(params string[] tasks)
    {
        resetDailyTask();
        foreach (var (slot, task) in tasks.Index())
        {
            Store.Set(Tasks[slot], task);
            SaveDailyTaskCompleted(slot, false);
        }
    }

    public static string getTask(int index) => Store.GetText(Tasks[index]);
    public static bool GetTaskCompleted(int index) => getBoolState(TaskCompleted[index], false);
    public static void SaveDailyTaskCompleted(int index, bool state) => saveBoolState(TaskCompleted[index], state);

    public static string getTaskName(int taskType) => TaskTypes[taskType - 1];

    /// <summary>The progress to show. Only <see cref="addTaskValue"/>, which leads to a reward, tests its check value.</summary>
    public static int getTaskValue(int taskType) => Math.Max(0, Store.GetInt(getTaskName(taskType)));

    /// <returns>The new progress.</returns>
    public static int addTaskValue(int taskType, int increment) => Add(getTaskName(taskType), increment);

    static void resetDailyTask()
    {
        foreach (var counter in TaskTypes)
            SetInt(counter, 0);
    }
}
