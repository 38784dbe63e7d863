namespace RustbowlRally.Workbench;

/// <summary>How far the player came with the level's task in one match.</summary>
/// <param name="Id">One of the task ids of <see cref="LevelTaskData"/>.</param>
/// <param name="Count">What the level asks for: at least so many, or for deaths and race seconds at most so many.</param>
/// <param name="Number">What the match came to, by the count that the task is judged by.</param>
/// <param name="Met">The result recorded the task as done.</param>
public sealed record TaskReport(int Id, int Count, int Number, bool Met)
{
    /// <summary>Read once the match has come to its result, before it is left. A level without a task has none.</summary>
    /// <remarks>Only a match played on a save where the task was still open tells by its flag whether it was met.</remarks>
    public static TaskReport? Of(int level) => LevelDataContainer.GetLevelTaskType(level) is var id and > 0
        ? new(id, LevelDataContainer.GetLevelTaskNumber(level), LevelTaskData.GetTaskNumberDone(id), LevelData.GetLevelTaskState(level))
        : null;
}
