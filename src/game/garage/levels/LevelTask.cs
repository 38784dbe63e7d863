/*
 * Builds the chosen level's task sentence from a prefix, a number and a suffix that depend on the
 * task's type.
 */
namespace RustbowlRally.Game;

/// <summary>The line that tells a level's task.</summary>
public sealed class LevelTask : Component
{
    const int NarrowScreen = 480, NarrowScreenBoost = 8;

    public required Label taskDesc;

    public void Show(int levelNo)
    {
        // A negative type means no task: the line is shown but blank.
        var type = LevelDataContainer.GetLevelTaskType(levelNo);
        taskDesc.Text = type < 0 ? "" : StringUtils.GetLevelTask(
            LevelData.GetLevelTaskDescPrefix(type), type != LevelTaskData.TaskIDDeath, LevelDataContainer.GetLevelTaskNumber(levelNo),
            LevelData.GetLevelTaskDescSuffix(type));
        Object.Show();
    }

    public void Hide() => Object.Hide();

    protected override void OnFirstFrame()
    {
        // Added on the first frame only, as repeating it would enlarge the text again.
        if (GlobalManager.GetScreenWidth() < NarrowScreen)
            taskDesc.FontSize += NarrowScreenBoost;
    }
}
