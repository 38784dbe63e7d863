namespace RustbowlRally.Game;

/// <summary>
/// Answers the tiles' clicks, and keeps the frame, the task line and the scroll bar in step. Its object is the bar's track.
/// </summary>
public sealed class SelectLevel : UIMsgProcessor
{
    /// <summary>The bar is this much shorter than its track, and moves this far from the first level to the last.</summary>
    public const int BarTravel = 364;

    const int FrameDepth = 2;

    public required LevelTask levelTask;
    public required Widget scrollBar;
    public StartLevelSelection startLevelSelection = null!;

    bool first = true;

    public override void process()
    {
        if (sender?.Get<LevelSelection>() is { } tile && tile.isUnlocked())
        {
            GlobalManager.setLevelNo(tile.levelNo);
            AdjustUI(tile);
            if (GlobalManager.GuideFirstGame && tile.levelNo == 1)
                MoveGuideOn();
        }
        sender = null;
    }

    public void AdjustUI(LevelSelection tile)
    {
        if (!StartLevelSelection.CreateLevelFinish || StartLevelSelection.selectedTransform?.Object is not { } frame)
            return;
        UpdateCurrentLevel(tile);
        frame.Show();
        tile.CheckDeathModeAnimation(startLevelSelection.GetAllSelection(), frame);
        frame.Require<Widget>().Depth = FrameDepth;
        UpdateLevelTask();
    }

    /// <summary>Puts the frame on the tile that now stands for the chosen level.</summary>
    public void UpdateCurrentLevel(LevelSelection tile) =>
        StartLevelSelection.selectedTransform?.SetParent(tile.Transform, keepWorldPose: false);

    /// <param name="along">How far the list has come from its first level to its last, from 0 to 1.</param>
    public void UpdateScrollBar(float along)
    {
        var left = BarTravel * along;
        scrollBar.AnchorTo(Object, left, bottom: 0, right: left - BarTravel, top: -2);
    }

    public void UpdateLevelTask() => levelTask.Show(GlobalManager.LevelNo);

    protected override void OnFirstFrame()
    {
        MainUIController.Start_LevelTransIndex = LevelData.UnlockLevel - 1;
        GlobalManager.setLevelNo(LevelData.UnlockLevel);
    }

    protected override void OnFrame()
    {
        if (!first || !StartLevelSelection.CreateLevelFinish)
            return;
        first = false;
        UpdateLevelTask();
    }

    static void MoveGuideOn()
    {
        GuideController.firstGameStep2.Hide();
        GuideController.playButtonPanel.Depth = GuideController.RaisedPlayPanelDepth;
        if (GuideController.firstGameStep3.Exists())
            GuideController.ShowFirstGameStep3();
        GlobalManager.GuideFirstGameStep++;
        AndroidVornInteract.OnAnalytics(AnalyticsType.guideStep1, GuideController.FirstGameStep2SelectLevel);
    }
}
