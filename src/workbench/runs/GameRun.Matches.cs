using RustbowlRally.Content.Screens;

namespace RustbowlRally.Workbench;

public sealed partial class GameRun
{
    /// <summary>The player's car in the running match.</summary>
    public GameCarFightData Player => PlayerCar.Find()!.Require<GameCarFightData>();

    /// <summary>The computer cars of the running match, by driver number - 1.</summary>
    public GameCarFightData[] Rivals =>
        [.. Mode.INSTANCE!.mAllCars.Select(car => car.Object.Require<GameCarFightData>()).Where(car => !car.isPlayer())];

    /// <summary>"won" or "lost", by the result panel that is up; null while there is none.</summary>
    public static string? ResultShown =>
        SceneObject.Find("UISettlement(Clone)") is not null ? "won" : SceneObject.Find("UILossSettlement(Clone)") is not null ? "lost" : null;

    /// <summary>Does what the garage does on the way to the loading scene, for a player who has been through the tutorials.</summary>
    /// <param name="equipment">A prop type, or -1 for none.</param>
    public GameRun Play(int level, int carType = 5, int equipment = -1)
    {
        if (!AndroidVornInteract.instance.Exists())
            AddBridgeAndStore();
        // As the garage would have: the save is mended before anything is written to it, or a fresh one would read as damaged.
        PersistenceHelper.RecoverDamage();
        FinishTutorials();
        GlobalManager.init();
        LevelData.Init();
        DailyTask.setDailyTask();
        GlobalManager.setLevelNo(level);
        (GlobalManager.sPlayerCarSetupProperties.mCarType, GlobalManager.sPlayerCarSetupProperties.mDecorationType) = (carType, equipment);
        Game.Play.LeaveForMatch();
        Frames();
        return this;
    }

    /// <summary><see cref="Play"/>, and on to the start countdown's first frame.</summary>
    public GameRun StartMatch(int level, int carType = 5, int equipment = -1) => Play(level, carType, equipment).AwaitArena();

    /// <summary>From the loading scene to the arena's first frame.</summary>
    public GameRun AwaitArena()
    {
        Until(() => Scenes.Current != Scene.LoadingSceneIndex);
        Frames();
        return this;
    }

    /// <summary>The same for a player who has been through the earlier modes' tutorials, but not this level's.</summary>
    public GameRun StartTutorial(int level)
    {
        Play(level);
        var mode = GlobalManager.GameModeIndex;
        (GlobalManager.GuideKillCar, GlobalManager.GuideKingCup) = (mode <= Mode.Mode_Combat, mode <= Mode.Mode_Cup);
        (GlobalManager.GuideRace, GlobalManager.GuideDeath) = (mode <= Mode.Mode_Race, true);
        GlobalManager.setLevelNo(level);
        return AwaitArena();
    }

    public GameRun AwaitGo()
    {
        Until(GameTime.IsGameBeginCountDownFinished);
        return this;
    }

    /// <summary>The objects that the garage would have made and kept.</summary>
    public static void AddBridgeAndStore()
    {
        new SceneObject("Bridge").Add<AndroidVornInteract>();
        new SceneObject("Store").Add<BillingManager>();
        NoticeContent.AddBoard();
    }

    static void FinishTutorials()
    {
        PersistenceHelper.SaveGuideFirstGameState(GlobalManager.GuideFirstGame = false);
        PersistenceHelper.SaveGuidePurchaseCar(false);
        PersistenceHelper.SaveGuideKillCar(false);
        PersistenceHelper.SaveGuideKingCup(false);
        PersistenceHelper.SaveGuideRace(false);
        PersistenceHelper.SaveGuideDeath(false);
    }
}
