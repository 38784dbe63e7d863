namespace RustbowlRally.Game;

/// <summary>What the buttons that end a match share: nothing of it may be left for the next.</summary>
public abstract class LeaveButton : UIMsgProcessor
{
    protected static void ForgetMatch()
    {
        Clock.Scale = 1;
        Pools.clear();
        GameData.reset();
        LevelTaskData.Reset();
        CarControllInput.reset();
        AndroidVornInteract.hideFeatureView();
    }

    /// <param name="garageScreen">The screen on which the garage is to open.</param>
    protected static void LeaveFor(int garageScreen)
    {
        resetStaticParameters(garageScreen);
        SceneSwitcher.SwitchToGarage();
    }

    static void resetStaticParameters(int garageScreen)
    {
        ForgetMatch();
        CarView.reset();
        UIMsgBridge.reset();
        MainUIController.SetCurrentScreen(garageScreen);
    }
}
