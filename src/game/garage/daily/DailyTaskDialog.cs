/*
 * Opens the panel of daily tasks and fills its rows from the parallel arrays in DailyTask, where
 * one slot describes one task. Enabling the object prepares the tasks before the hint is worked
 * out from them.
 */
namespace RustbowlRally.Game;

/// <summary>Shows the day's three tasks, and a hint on their button while one is open.</summary>
public sealed class DailyTaskDialog : UIMsgProcessor
{
    public required SceneObject taskContainer, back, Hint;
    public required DailyTaskRewardUnit[] allTaskReward;
    public SceneObject[] closeOthers = [];

    bool first = true;

    public void SynHint() => Hint.Show(DailyTask.HasTaskUncompleted());

    public override void process()
    {
        // The back button is hidden with the rest and shown again below, so this has to come
        // first.
        closeOthers.Append(back).HideAll();
        taskContainer.Show();
        back.Show();
        foreach (var (slot, row) in allTaskReward.Index())
        {
            var (type, requirement, progress) = (DailyTask.TaskType[slot], DailyTask.Requirements[slot], DailyTask.GainTaskValue[slot]);
            // Picture, sentence and reward are set at the first opening only; later ones refresh
            // just the progress.
            if (first)
                row.initData(type, requirement, progress);
            else
                row.update(type, requirement, progress);
        }
        first = false;
        AndroidVornInteract.showFeatureView(AndroidVornInteract.FeatureViewPosType.MIDDLE);
    }

    protected override void OnEnabled()
    {
        DailyTask.setDailyTask();
        SynHint();
    }
}
