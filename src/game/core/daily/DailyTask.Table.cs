using System.Text;

namespace RustbowlRally.Game;

public static partial class DailyTask
{
    public const int DailyTaskType_AnyGame = 1;
    public const int DailyTaskType_Race = 2;
    public const int DailyTaskType_DeadFight = 3; // Combat matches
    public const int DailyTaskType_KingCup = 4; // Kingdom matches, and duels too
    public const int DailyTaskType_CrashCar = 5;
    public const int DailyTaskType_CrashSelf = 6;
    public const int DailyTaskType_TopOne = 7;

    const int Coins = DailyReward.REWARD_TYPE_COIN, Gems = DailyReward.REWARD_TYPE_GEM, Experience = DailyReward.REWARD_TYPE_EXPERINCE;

    /// <summary>The blanks and the tab leave room for the mode's icon.</summary>
    const string FinishMode = "Finish         \t";

    /// <summary>By task type - 1: the sentence round the number, and three goals from easy to hard.</summary>
    static readonly TaskRow[] TaskInfo =
    [
        new("Finish ",        " game",   [new(3, 1000, Coins), new( 5, 10, Gems), new(10, 500, Experience)]),
        new(FinishMode,       " times",  [new(2, 1000, Coins), new( 4, 10, Gems), new( 6, 500, Experience)]),
        new(FinishMode,       " times",  [new(2, 1000, Coins), new( 4, 10, Gems), new( 6, 500, Experience)]),
        new(FinishMode,       " times",  [new(2, 1000, Coins), new( 4, 10, Gems), new( 6, 500, Experience)]),
        new("Destroy ",       " cars",   [new(5, 1000, Coins), new(10, 10, Gems), new(20,  50, Gems)]),
        new("Destroyed ",     " times",  [new(2, 1000, Coins), new( 5, 10, Gems), new( 8, 500, Experience)]),
        new("Get the first ", " times",  [new(2, 1000, Coins), new( 5, 10, Gems), new( 8,  50, Gems)]),
    ];

    public static string getTaskDesc(StringBuilder builder, int type, int requirement) =>
        builder.Clear().Append(TaskInfo[type - 1].DescPrefix).Append(requirement).Append(TaskInfo[type - 1].DescSuffix).ToString();

    /// <summary>The task's sentence on one line, without the room that the task dialog leaves for a mode's icon.</summary>
    public static string getTaskSentence(int type, int requirement) =>
        string.Join(' ', getTaskDesc(new(), type, requirement).Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries));

    /// <summary>One of <see cref="DailyReward"/>'s kinds.</summary>
    public static int getRewardType(int type, int requirement) => GoalOf(type, requirement).Kind;

    public static int getRewardNumber(int type, int requirement) => GoalOf(type, requirement).Amount;

    static Goal GoalOf(int type, int requirement)
    {
        var goals = TaskInfo[type - 1].Goals;
        return Array.Find(goals, goal => goal.Requirement == requirement) ?? goals[0];
    }

    sealed record TaskRow(string DescPrefix, string DescSuffix, Goal[] Goals);

    sealed record Goal(int Requirement, int Amount, int Kind);
}

/// <summary>A daily task that a match completed, and what it paid.</summary>
/// <param name="Kind">One of <see cref="DailyReward"/>'s kinds.</param>
public sealed record DailyTaskDone(int Type, int Requirement, int Kind, int Amount);
