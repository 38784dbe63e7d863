namespace RustbowlRally.Game;

/// <summary>Starts the garage: reads the save, begins the music, fills in the balances and opens a tutorial or the offer.</summary>
public sealed partial class UIInit : Component
{
    /// <summary>The run's first advertisement is still waiting for the launch screen to go.</summary>
    static bool FirstLoading = true;

    public required Label[] initCoin, initPearl;
    public required MainScreen mainScreen;

    UpdateCoin? mUpdateCoin;
    UpdatePearl? mUpdatePearl;

    public static void ShowFullScreenAd()
    {
        if (MainUIController.ScreenIndex == MainUIController.MainScreen)
            AndroidVornInteract.showFullScreenSmall();
    }

    protected override void OnCreated()
    {
        HandOverGuideObjects();
        GlobalManager.init();
        BackgroundMusics.Play();
        (mUpdateCoin, mUpdatePearl) = (new(initCoin), new(initPearl));
        if (MainUIController.ScreenIndex == MainUIController.MainScreen && !UpdateGuide())
            mainScreen.ShowLimitedTimeOffer();
    }

    protected override void OnFirstFrame()
    {
        if (!FirstLoading)
            ShowFullScreenAd();
    }

    protected override void OnFrame()
    {
        if (!FirstLoading || AndroidVornInteract.isWaittingLaunch)
            return;
        FirstLoading = false;
        ShowFullScreenAd();
    }

    protected override void OnDestroyed()
    {
        mUpdateCoin?.remove();
        mUpdatePearl?.remove();
    }
}
