namespace RustbowlRally.Game;

/// <summary>What a match came to, and what it pays.</summary>
/// <param name="success">It was a duel, and was won.</param>
/// <param name="levelTaskReward">Gems, if the level's task was completed for the first time.</param>
/// <param name="raceTime">The whole seconds in which the player finished a race; none for a race not finished, or another mode.</param>
/// <param name="dailyTasks">The day's tasks that the match completed, each paid already.</param>
/// <param name="experienceBefore">The player's level and experience before the match paid anything.</param>
public readonly record struct Settlement(
    bool success, int rank, int score, int killCount, int levelTaskReward, int totalCoin, int totalEXP,
    int? raceTime, DailyTaskDone[] dailyTasks, (int Level, int EXP) experienceBefore)
{
    /// <summary>The experience that the match's daily tasks paid.</summary>
    public int DailyEXP => dailyTasks.Where(task => task.Kind == DailyReward.REWARD_TYPE_EXPERINCE).Sum(task => task.Amount);
}
