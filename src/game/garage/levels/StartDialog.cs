/*
 * Hides the current car and the other panels and shows the level list, whether a button message or
 * OnFirstFrame calls process. While the first-game tutorial runs, process hands over to
 * MoveGuideOn, which advances or ends that tutorial by its saved step. Otherwise process clears
 * the tutorial's leftovers and asks for the platform's feature view.
 */
using static RustbowlRally.Game.GuideController;

namespace RustbowlRally.Game;

/// <summary>Opens level selection: at the start button, or at once when the player continues from a match.</summary>
public sealed class StartDialog : UIMsgProcessor
{
    public required SceneObject start;
    public required CarSelection carSelection;
    public SceneObject[] closeOthers = [];

    /// <summary>Buttons that are made at run time, and hidden with the others.</summary>
    public SceneObject? dailyReward, limitedTimeOffer;

    public override void process()
    {
        carSelection.GetCurrentCar().Hide();
        MainUIController.SetCurrentScreen(MainUIController.StartScreen);
        LevelData.Init();
        start.Show();
        Showing.HideAll([.. closeOthers, dailyReward, limitedTimeOffer, firstGameStep1, firstGameStep2]);
        if (GlobalManager.GuideFirstGame)
        {
            MoveGuideOn();
            // Returning here keeps the feature view away and leaves the play button panel's HitBox
            // in place while the tutorial runs.
            return;
        }
        firstGameStep3.Hide();
        playButtonPanel.Get<HitBox>()?.DestroyNow();
        AndroidVornInteract.showFeatureView(AndroidVornInteract.FeatureViewPosType.Bottom_Left_Short);
    }

    protected override void OnFirstFrame()
    {
        if (MainUIController.ScreenIndex == MainUIController.StartScreen)
            process();
    }

    static void MoveGuideOn()
    {
        // Once the car-buying tutorial has begun, both tutorials' flags are cleared together,
        // whatever step was saved.
        if (GlobalManager.GuidePurchaseCarBegin)
        {
            GlobalManager.GuideFirstGame = GlobalManager.GuidePurchaseCar = false;
            firstGameStep3.Hide();
        }
        else if (GlobalManager.GuideFirstGameStep == FirstGameStep4StartBack)
        {
            ShowFirstGameStep4();
        }
        else if (GlobalManager.GuideFirstGameStep == FirstGameStep1SartButton)
        {
            firstGameStep3.Hide();
            GlobalManager.GuideFirstGameStep = FirstGameStep2SelectLevel;
            AndroidVornInteract.OnAnalytics(AnalyticsType.guideStep1, FirstGameStep1SartButton);
        }
    }
}
