/*
 * Answers the play button: it reports the start, closes a running tutorial, and leaves for the
 * arena through LeaveForMatch, which resets the match state before switching scene.
 */
namespace RustbowlRally.Game;

/// <summary>Starts the match of the chosen level.</summary>
public sealed class Play : UIMsgProcessor
{
    public override void process()
    {
        // During the tutorial a click does nothing until the level tiles have been created.
        if (GlobalManager.GuideFirstGame && !StartLevelSelection.CreateLevelFinish)
            return;
        GlobalManager.GuideFirstGameStep++;
        if (GlobalManager.GuideFirstGame)
            FinishGuide();
        ReportStart(GlobalManager.LevelNo);
        LeaveForMatch();
        AndroidVornInteract.hideFeatureView();
    }

    /// <summary>Clears what the last match left, and sets off for the chosen level's arena.</summary>
    public static void LeaveForMatch()
    {
        Clock.Scale = 1;
        GameData.reset();
        LevelTaskData.Reset();
        Pools.clear();
        SceneSwitcher.SwitchToGame();
        MainUIController.SetCurrentScreen(MainUIController.GameScreen);
    }

    protected override void OnFirstFrame() => DailyTask.setDailyTask();

    static void FinishGuide()
    {
        // Both tutorials end here, because the car tutorial's last step also sets GuideFirstGame;
        // this flag tells which one is ending.
        if (GlobalManager.GuidePurchaseCarBegin)
            AndroidVornInteract.OnAnalytics(AnalyticsType.guideStep2, GuideController.PurchaseStep8ContinuePlay);
        else
            AndroidVornInteract.OnAnalytics(AnalyticsType.guideStep1, GuideController.FirstGameStep3Play);
        PersistenceHelper.SaveGuideFirstGameState(false);
    }

    static void ReportStart(int level)
    {
        // The device kind is reported only along with a level's first entry, the play count at
        // each start.
        if (LevelData.RecordFirstEnterLevel(level))
        {
            var device = GlobalManager.LowDevice ? AnalyticsType.stage_stage_poorDevice : AnalyticsType.stage_stage_goodDevice;
            AndroidVornInteract.OnAnalytics(AnalyticsType.stage_stage, level);
            AndroidVornInteract.OnAnalytics(device, level);
        }
        AndroidVornInteract.OnAnalytics(AnalyticsType.stage_playtimes, level);
    }
}
