namespace RustbowlRally.Game;

/// <summary>Leaves the match for the garage's main screen.</summary>
public sealed class Home : LeaveButton
{
    public override void process()
    {
        GlobalManager.GuideFirstGame = false;
        LeaveFor(MainUIController.MainScreen);
        AndroidVornInteract.OnAnalytics(AnalyticsType.stage_home, GlobalManager.LevelNo);
    }
}
