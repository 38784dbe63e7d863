/*
 * Passes a click on to the dialog that owns the reward, and on first showing squeezes the cells
 * towards the middle one.
 */
namespace RustbowlRally.Game;

/// <summary>Answers the collect button, and draws the seven cells together on a very narrow screen.</summary>
public sealed class DailyRewardCollection : UIMsgProcessor
{
    const int NarrowScreen = 480, MiddleDay = 3;

    public required Widget[] SevenDays;
    public DailyRewardDialog? dailyRewardDialog;

    public override void process() => dailyRewardDialog?.collect();

    protected override void OnFirstFrame()
    {
        var pixels = GlobalManager.GetScreenWidth();
        if (pixels > NarrowScreen)
            return;
        // Integer arithmetic: 480 pixels give 50 - 40 = 10. The first cell then moves 30 right and
        // loses 10 on either side, so its offsets change by +40 and +20.
        var trim = 50 - pixels * 50 / 600;
        foreach (var (index, cell) in SevenDays.Index())
        {
            var shift = trim * (MiddleDay - index);
            cell.Left.Offset += shift + trim;
            cell.Right.Offset += shift - trim;
        }
    }
}
