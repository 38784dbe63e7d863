namespace RustbowlRally.Game;

/// <summary>The day's three tasks. They are fixed once in a run, so a run that passes midnight goes on with the old ones.</summary>
public static partial class DailyTask
{
    const int Slots = 3, Difficulties = 3;

    // By slot.
    public static readonly int[] TaskType = new int[Slots];
    public static readonly int[] Requirements = new int[Slots];
    public static readonly int[] GainTaskValue = new int[Slots];
    public static readonly bool[] CompletedState = new bool[Slots];

    static bool firstInit = true;

    /// <summary>Restores today's tasks, or draws new ones on a new day or when the saved ones are unreadable.</summary>
    public static void setDailyTask()
    {
        if (!firstInit)
            return;
        firstInit = false;
        var tasks = PersistenceHelper.canCreateNewTask() ? Draw() : Restore() ?? Draw();
        foreach (var (slot, (type, difficulty)) in tasks.Index())
        {
            TaskType[slot] = type;
            Requirements[slot] = TaskInfo[type - 1].Goals[difficulty].Requirement;
            GainTaskValue[slot] = PersistenceHelper.getTaskValue(type);
            CompletedState[slot] = PersistenceHelper.GetTaskCompleted(slot);
        }
    }

    public static bool HasTaskUncompleted() => CompletedState.Contains(false);

    /// <summary>Counts a finished match, and pays each task that it completes.</summary>
    /// <returns>The tasks that it completed, in the order in which they were counted.</returns>
    public static DailyTaskDone[] settlement(int mode, int crashCar, int crashSelf, int rank)
    {
        List<DailyTaskDone> done = [];
        Count(DailyTaskType_AnyGame, 1);
        Count(TypeOfMode(mode), 1);
        Count(DailyTaskType_CrashCar, crashCar);
        Count(DailyTaskType_CrashSelf, crashSelf);
        if (rank == 1)
            Count(DailyTaskType_TopOne, 1);
        return [.. done];

        void Count(int type, int increment)
        {
            if (Progress(type, increment) is { } task)
                done.Add(task);
        }
    }

    /// <summary>Adds progress, and pays the task when that completes it.</summary>
    /// <returns>Whether one of today's tasks is of that type.</returns>
    public static bool addTaskValue(int type, int increment)
    {
        if (!TaskType.Contains(type))
            return false;
        Progress(type, increment);
        return true;
    }

    /// <returns>The task, if this completed it.</returns>
    static DailyTaskDone? Progress(int type, int increment)
    {
        var slot = Array.IndexOf(TaskType, type);
        if (slot < 0)
            return null;
        GainTaskValue[slot] = PersistenceHelper.addTaskValue(type, increment);
        if (GainTaskValue[slot] < Requirements[slot] || CompletedState[slot])
            return null;
        PersistenceHelper.SaveDailyTaskCompleted(slot, CompletedState[slot] = true);
        AndroidVornInteract.OnAnalytics(AnalyticsType.dailytask, 1);
        var goal = GoalOf(type, Requirements[slot]);
        GlobalManager.PayReward(goal.Kind, goal.Amount);
        return new(type, Requirements[slot], goal.Kind, goal.Amount);
    }

    public static void printTasks()
    {
        Log.Info(nameof(printTasks));
        Print(nameof(TaskType), TaskType);
        Print(nameof(Requirements), Requirements);
        Print(nameof(GainTaskValue), GainTaskValue);

        static void Print(string name, int[] values)
        {
            Log.Info(name);
            Log.Info(string.Concat(values.Select(value => $"{value}  ")));
        }
    }

    static int TypeOfMode(int mode) => mode switch
    {
        Mode.Mode_Combat => DailyTaskType_DeadFight,
        Mode.Mode_Race => DailyTaskType_Race,
        _ => DailyTaskType_KingCup,
    };

    static Choice[] Draw()
    {
        int[] types = [.. Enumerable.Range(1, TaskInfo.Length)];
        TarvoMath.random(types, Slots);
        Choice[] drawn = [.. types.Take(Slots).Select(type => new Choice(type, TarvoMath.random(0, Difficulties)))];
        PersistenceHelper.createNewTask([.. drawn.Select(task => $"{task.Type}_{task.Difficulty}")]);
        return drawn;
    }

    static Choice[]? Restore()
    {
        Choice[] saved = [.. Enumerable.Range(0, Slots).Select(PersistenceHelper.getTask).Select(Parse).OfType<Choice>()];
        return saved.DistinctBy(task => task.Type).Count() == Slots ? saved : null;
    }

    static Choice? Parse(string text) =>
        text.Split('_') is [var first, var second, ..]
        && int.TryParse(first, out var type) && type >= 1 && type <= TaskInfo.Length
        && int.TryParse(second, out var difficulty) && difficulty is >= 0 and < Difficulties
            ? new(type, difficulty)
            : null;

    sealed record Choice(int Type, int Difficulty);
}
