namespace RustbowlRally.Game;

/// <summary>The game-wide state. Writing a field saves nothing; the operations that save say so.</summary>
public static partial class GlobalManager
{
    const int LowDeviceBelowMB = 500, HighDeviceFromMB = 900;
    const int MostAICars = 5, MostAICarsOnLowDevice = 2;

    public static readonly PlayerCarSetupProperties sPlayerCarSetupProperties = new();

    public static bool LowDevice, HighDevice;
    public static bool SettingSoundState, SettingMusicState, SettingNotificationState;

    public static int LevelNo = 7;

    /// <summary>One of <see cref="Mode"/>'s four modes.</summary>
    public static int GameModeIndex;

    /// <summary>The level's scene code: its arena times ten, plus its look.</summary>
    public static int GameSceneIndex = 10;

    /// <summary>The arena, 0 to 4.</summary>
    public static int VornSceneIndex = 2;

    /// <summary>The arena's look, 0 to 2.</summary>
    public static int DisplaySceneIndex = 2;

    /// <summary>Reads the saved state and selects the first level, at every start of the garage.</summary>
    public static void init()
    {
        LowDevice = App.Host.MemoryMB < LowDeviceBelowMB;
        HighDevice = App.Host.MemoryMB >= HighDeviceFromMB;
        PersistenceHelper.RecoverDamage();
        LoadGuides();
        Coin = PersistenceHelper.getCoin();
        Gem = PersistenceHelper.getGem();
        EXP = PersistenceHelper.getPlayerExperience();
        PlayerLevel = PersistenceHelper.getPlayerLevel();
        SettingSoundState = PersistenceHelper.getSettingSoundState();
        SettingMusicState = PersistenceHelper.getSettingMusicState();
        SettingNotificationState = PersistenceHelper.getSettingNotificationState();
        setLevelNo(1);
    }

    public static void setLevelNo(int levelNo)
    {
        LevelNo = levelNo;
        GameSceneIndex = LevelDataContainer.getSceneIndex(levelNo);
        (VornSceneIndex, DisplaySceneIndex) = (Scene.TransforVornScene(GameSceneIndex), Scene.SceneDisplayIndex(GameSceneIndex));
        GameModeIndex = LevelDataContainer.getModeIndex(levelNo);
        GuideInGame = IsGuidePending(GameModeIndex);
    }

    /// <summary>How many computer cars the selected level has on this device.</summary>
    public static int getMaxAICarNumber() =>
        Math.Min(LevelDataContainer.getAICars(LevelNo).Count, LowDevice ? MostAICarsOnLowDevice : MostAICars);

    public static int GetScreenWidth() => App.ScreenSize.Width;
    public static bool isSmallScreenDevice() => LowDevice;
    public static bool isHighScreenDevice() => HighDevice;

    // A switch that the player turns is saved at once.
    public static void setSettingSoundState(bool state)
    {
        PersistenceHelper.saveSettingSoundState(SettingSoundState = state);
        PersistenceHelper.Flush();
    }

    public static void setSettingMusicState(bool state)
    {
        PersistenceHelper.saveSettingMusicState(SettingMusicState = state);
        PersistenceHelper.Flush();
    }

    public static void setSettingNotificationState(bool state)
    {
        PersistenceHelper.saveSettingNotificationState(SettingNotificationState = state);
        PersistenceHelper.Flush();
    }

    public static int getSceneLayer() => Layers.Named("Scene");
    public static int getWallLayer() => Layers.Named("Wall");
    public static int getCarLayer() => Layers.Named("Car");
    public static int getDeadCarLayer() => Layers.Named("DeadCar");
    public static int GetRocketLayer() => Layers.Named("Rocket");
    public static int GetFinishLineLayer() => Layers.Named("FinishLine");
}
