namespace RustbowlRally.Game;

/// <summary>
/// Answers the tiles' clicks, and keeps the frame, the task line and the scroll bar in step. Its object is the bar's track.
/// </summary>
public sealed class SelectLevel : UIMsgProcessor
{
    /// <summary>The bar moves this far for each level, and is this much shorter than its track.</summary>
    public const int BarDeltaX = 7, BarTravel = 352;

    const int LastLevels = 10, FrameDepth = 2;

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

    /// <param name="realIndex">The least level - 1 that a tile stands for.</param>
    public void UpdateScrollBar(int realIndex)
    {
        var levels = LevelDataContainer.getLevelNumber();
        var steps = Math.Min(realIndex, levels - StartLevelSelection.LevelInScreen);
        if (steps > levels - LastLevels)
            steps++;
        var left = BarDeltaX * Math.Clamp(steps, 0, levels);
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
