/*
 * One processor serves several close buttons, told apart by buttonType and by which optional
 * fields are set. Leaving the level list has its own work in LeaveLevelSelection, which can veto
 * the whole close; otherwise the main screen becomes current again, the dialog goes and the hidden
 * objects and property rows return. The tutorials are brought up to date last.
 */
namespace RustbowlRally.Game;

/// <summary>Closes one of the main screen's dialogs, and brings back what it had hidden.</summary>
public sealed class CloseDialog : UIMsgProcessor
{
    public required MainScreen mainScreen;
    public SceneObject? dialog, closeOther;
    public SceneObject[] showOther = [];
    public PropertyDisplay[] propertyDisplays = [];

    /// <summary>With it, closing moves the tutorials on.</summary>
    public UIInit? uiInit;

    public override void process()
    {
        // The veto comes before anything is hidden, because hiding a half-built level list would
        // stop its building for good.
        if (buttonType == ButtonType.HideStart && !LeaveLevelSelection())
            return;
        MainUIController.SetCurrentScreen(MainUIController.MainScreen);
        AndroidVornInteract.hideFeatureView();
        dialog.Hide();
        closeOther.Hide();
        showOther.ShowAll();
        Require<DailyTaskDialog>().SynHint();
        foreach (var row in propertyDisplays)
        {
            row.Object.Show();
            row.recovery();
        }
        // Closing the level list at this step is what completes the first-game tutorial.
        if (GlobalManager.GuideFirstGameStep == GuideController.FirstGameStep4StartBack)
        {
            GlobalManager.GuideFirstGame = false;
            GuideController.CloseGuideFirstGame();
            AndroidVornInteract.OnAnalytics(AnalyticsType.guideStep1, GuideController.FirstGameStep4StartBack);
        }
        uiInit?.UpdateGuide();
    }

    /// <returns>False while the list is still being built.</returns>
    bool LeaveLevelSelection()
    {
        if (!GuideController.IsGuiding)
            mainScreen.ShowLimitedTimeOfferButton();
        if (!StartLevelSelection.CreateLevelFinish)
            return false;
        mainScreen.GetDailyRewardButton().Show();
        Require<DailyRewardDialog>().SynHint();
        mainScreen.Show();
        return true;
    }
}
