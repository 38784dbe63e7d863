namespace RustbowlRally.Game;

/// <summary>Where the player is in the menus. It outlives the garage scene, so that a match can say where to come back to.</summary>
public static class MainUIController
{
    public const int MainScreen = 1, PropScreen = 2, ShopScreen = 3, StartScreen = 4, GameScreen = 5;

    /// <summary>The level - 1 at which the level list opens.</summary>
    public static int Start_LevelTransIndex;

    /// <summary>The showroom place - 1 of the car on show.</summary>
    public static int Start_CarIndex;

    /// <summary>The prop type - 1 of the equipment on show; below 0 for none.</summary>
    public static int Start_PropIndex = -1;

    public static int ScreenIndex { get; private set; } = MainScreen;
    public static int PreScreenIndex { get; private set; } = MainScreen;

    public static int ShownCarType => CarInfos.TransformDisplayOrderToCarType(Start_CarIndex + 1);
    public static int ShownPropType => Start_PropIndex + 1;

    public static void SetCurrentScreen(int currentScreenIndex) => (PreScreenIndex, ScreenIndex) = (ScreenIndex, currentScreenIndex);
}
