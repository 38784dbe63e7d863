/*
 * Builds the hidden panel of daily tasks and the DailyTaskDialog that opens it. Each row carries
 * its own DailyTaskRewardUnit over labels and icons that start empty, and the opener collects
 * these units from top to bottom. HomePage attaches the opener to a widget outside the panel.
 */
using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Content.Screens;

/// <summary>The day's three tasks.</summary>
static class TaskDialog
{
    const float Width = 480, FontSize = 19, Indent = 58;

    /// <summary>The middle of the gap that a mode's task leaves in its sentence, in font sizes.</summary>
    const float IconGap = 4.4f;

    public static Panel Make(SceneObject hint, out DailyTaskDialog opener)
    {
        Sprite[] rows = [TaskRow(), TaskRow(), TaskRow()];
        var dialog = Dialog("DAILY TASKS",
            Column(10, Column(rows), Caption("Rewards are paid at the end of a match. New tasks come every day.")),
            CloseButton(ButtonType.HideDailyTask)).Named("DailyTasks").Hidden();
        // The backdrop is found by its name, so the panel must keep a part called Backdrop. The
        // hint is the dot on the main screen's tasks button, not a part of this panel.
        opener = new()
        {
            buttonType = ButtonType.OpenDailyTaskDialog,
            taskContainer = dialog.Object,
            back = dialog.Object.Part("Backdrop"),
            Hint = hint,
            allTaskReward = [.. rows.Select(row => row.Require<DailyTaskRewardUnit>())],
        };
        return dialog;
    }

    /// <summary>
    /// The mode's icon is centred in the sentence's gap: 58 + 4.4 * 19 - 19 puts its left edge at
    /// 122.6, and half its width of 38 brings its middle to 141.6. A new FontSize moves it along.
    /// </summary>
    static Sprite TaskRow() => Image(Plates.Card, Width, 62).Named("Task")
        .With(
            Image(Plates.Well, 32, 32).Pin(Spot.Left, 14).With(Icon(Icons.Tick, 38).Named("Completed").At(3, 3).Out(out var completed)),
            Text("", FontSize, 230, Align.Left).Named("Describe").Pin(Spot.Left, Indent).Out(out var describe),
            Icon(null, 38).Named("Mode").Pin(Spot.Left, Indent + IconGap * FontSize - 19).Out(out var mode),
            Heading("", 19, 64).Tinted(Palette.Yellow).Named("Progress").Pin(Spot.Right, 130).Out(out var progress),
            Image(Plates.Well, 110, 42).Pin(Spot.Right, 11).With(
                Icon(null, 32).Pin(Spot.Left, 7).Out(out var logo),
                Heading("", 19, 62).At(18, 0).Out(out var reward)))
        .Having(new DailyTaskRewardUnit
        {
            describe = describe,
            gainAndRequire = progress,
            rewards = reward,
            logo = logo,
            gameType = mode,
            completed = completed.Object,
        });
}
