/*
 * Fills the arena with the level's computer cars and then ties them to the player's car. On
 * creation it spawns one car per line-up entry, swaps the player controls for an AI driver, adds a
 * name label and registers the cars with the game mode. The player's car may not exist yet at that
 * point, so the frame callback waits for it, appends it to the shared list and only then sets up
 * fighting on each car.
 */
namespace RustbowlRally.Game;

/// <summary>Brings the level's computer cars into the match, and keeps the list of all its cars.</summary>
public sealed partial class AICarsSetup : Component
{
    /// <summary>What a computer car drives in place of the player's own type, by that type - 1.</summary>
    static readonly int[] AITransferCar = [3, 1, 1, 5, 4, 5, 11, 7, 8, 13, 7, 14, 10, 12];

    static readonly Vector3 LifeBarPlace = new(0, -100, 0);

    /// <summary>The computer cars in the order of their spawning, and then, once it exists, the player's.</summary>
    public readonly List<SceneObject> allCars = [];

    public required DynamicObjectGenerator sceneWeaponGenerator;
    public required SettingsMenu settingMenu;
    public required SceneObject namesParent;

    /// <summary>The computer cars' name labels.</summary>
    readonly List<SceneObject> carsInfo = [];

    bool finishInit;

    public List<SceneObject> getAllAICars() => allCars;

    protected override void OnCreated() => setup();

    protected override void OnFrame()
    {
        // An empty list also keeps this waiting, so the fight setup below runs a single time, with
        // at least one computer car and the player's car present.
        if (finishInit || !settingMenu.selectedCar.Exists() || allCars.Count == 0)
            return;
        finishInit = true;
        allCars.Add(settingMenu.selectedCar);
        foreach (var car in allCars)
            car.Require<GameCarFight>().setup(allCars);
    }

    void setup()
    {
        var arena = GlobalManager.VornSceneIndex;
        // One graph serves all the drivers. Each plan sets its own start and end points on it
        // before searching, so a search must finish before another car's begins.
        var graph = AStar.Over(Scene.getSceneAStar(arena), Scene.getSceneAStarEdge(arena));
        var lineUp = LevelDataContainer.getAICars(GlobalManager.LevelNo);
        // This is the type as listed, before any swap in Spawn, and it matches what LineUpCarType
        // keeps on the car. The line-up needs at least one entry, and as many as the loop below
        // asks for.
        LevelTaskData.CrashSpecificCarType = lineUp[0].CarType;
        for (var i = 0; i < GlobalManager.getMaxAICarNumber(); i++)
        {
            var car = Spawn(lineUp[i], i);
            AddDriver(car, i, graph);
            allCars.Add(car);
            carsInfo.Add(CreateDriverInfoDisplay(car));
        }

        var mode = Require<Mode>();
        mode.setPath(Scene.getScenePatrol(arena, 0));
        allCars.ForEach(mode.addCar);
        if (GlobalManager.GuideInGame)
            ClearArenaForGuide();
    }

    SceneObject Spawn(LevelCar entry, int index)
    {
        var arena = GlobalManager.VornSceneIndex;
        // A computer car doesn't share the player's type: if both are 4, index 3 gives 5. The
        // table covers types 1 to 14, and no entry maps a type to itself.
        var type = entry.CarType == GlobalManager.sPlayerCarSetupProperties.mCarType ? AITransferCar[entry.CarType - 1] : entry.CarType;
        // The height correction goes by the swapped type, since that is the body being placed.
        var position = Scene.getCarPositions(arena)[index] + Space.Up * CarInfos.CarYAdjust[type - 1];
        var rotation = Scene.getCarRotation(arena)[index];
        var car = PrefabSources.GetCarPrefab(type)!.Create(position, rotation);
        car.Transform.SetParent(Transform);
        car.Require<GameCarFight>().carType = GameCarFight.CarType.AI;
        car.Require<CarDynamics>().skidmarksOn = false;

        var fight = car.Require<GameCarFightData>();
        (fight.AICarType, fight.LineUpCarType, fight.driverNo) = (type, entry.CarType, index + 1);
        // The starting pose is the first one to return to; race patrol replaces it at each point
        // reached.
        fight.setCarOriginalPR(position, rotation);
        // The line-up holds a percentage, so 80 becomes a factor of 0.8.
        fight.setMaxRealAttack(entry.AttackPercent * 0.01f);
        fight.SetAIMaxSpeed(entry.MaxSpeed);
        fight.setMaxRealLife(entry.MaxLife);
        car.Require<Weapons>().resetWeapon();
        car.Require<Weapons>().arm(Weapons.transfer(entry.Prop));
        car.Require<CarEffect>().setShadowState(!GlobalManager.LowDevice);
        MonoUtils.SetRendererCubemap(car);
        return car;
    }

    void AddDriver(SceneObject car, int index, AStar graph)
    {
        car.Get<SoundController>()?.DestroyNow();
        car.Get<AxisCarController>()?.DestroyNow();
        car.Get<MobileCarController>()?.DestroyNow();
        car.Add(new AISceneWeaponsController { mSceneWeapons = sceneWeaponGenerator.getContainer() });

        var (arena, driver) = (GlobalManager.VornSceneIndex, car.Require<CarDynamics>().SelectController<AICarController>());
        driver.setAStar(graph);
        driver.setPatrol(Scene.getScenePatrol(arena, index), Scene.getScenePatrolAngle(arena, index));
    }

    /// <summary>The name over a car, with its life bar in a duel.</summary>
    SceneObject CreateDriverInfoDisplay(SceneObject car)
    {
        var label = namesParent.AddWidget(PrefabSources.GetUIDriverName()!).Require<Label>();
        (label.Text, label.Depth) = (car.Require<GameCarFightData>().DriverName, -1);
        label.Object.Add(new DriverInfoDisplay { mFollowingObject = car.Transform });
        if (GlobalManager.GameModeIndex == Mode.Mode_Death)
        {
            var bar = label.Object.AddWidget(PrefabSources.GetUIDriverBlood()!);
            // The bar is a child of the label, so the offset is measured from the label and
            // follows it.
            bar.Transform.LocalPosition = LifeBarPlace;
            bar.Add(new DriverBloodDisplay { mName = label }).SetCar(car);
        }
        return label.Object;
    }
}
