namespace RustbowlRally.Game;

/// <summary>Brings the level's computer cars into the match, and keeps the list of all its cars.</summary>
public sealed class AICarsSetup : Component
{
    /// <summary>What a computer car drives in place of the player's own type, by that type - 1.</summary>
    static readonly int[] AITransferCar = [3, 1, 1, 5, 4, 5, 11, 7, 8, 13, 7, 14, 10, 12];

    static readonly Vector3 LifeBarPlace = new(0, -100, 0);

    /// <summary>The computer cars in the order of their spawning, and then, once it exists, the player's.</summary>
    public readonly List<SceneObject> allCars = [];

    public required DynamicObjectGenerator sceneWeaponGenerator;
    public required SettingsMenu settingMenu;
    public required SceneObject namesParent;

    bool finishInit;

    protected override void OnCreated()
    {
        var lineUp = LevelDataContainer.getAICars(GlobalManager.LevelNo);
        LevelTaskData.CrashSpecificCarType = lineUp[0].CarType;
        for (var i = 0; i < GlobalManager.getMaxAICarNumber(); i++)
            allCars.Add(Spawn(lineUp[i], i));
        var mode = Require<Mode>();
        mode.setPath(Scene.getScenePatrol(GlobalManager.VornSceneIndex, 0));
        allCars.ForEach(mode.addCar);
    }

    protected override void OnFrame()
    {
        if (finishInit || !settingMenu.selectedCar.Exists())
            return;
        finishInit = true;
        allCars.Add(settingMenu.selectedCar);
        foreach (var car in allCars)
            car.Require<GameCarFight>().setup(allCars);
    }

    SceneObject Spawn(LevelCar entry, int index)
    {
        var arena = GlobalManager.VornSceneIndex;
        var type = entry.CarType == GlobalManager.sPlayerCarSetupProperties.mCarType ? AITransferCar[entry.CarType - 1] : entry.CarType;
        var position = Scene.getCarPositions(arena)[index] + Space.Up * CarInfos.CarYAdjust[type - 1];
        var rotation = Scene.getCarRotation(arena)[index];
        var car = PrefabSources.GetCarPrefab(type)!.Create(position, rotation);
        car.Transform.SetParent(Transform);
        car.Get<SoundController>()?.DestroyNow();
        car.Get<AxisCarController>()?.DestroyNow();
        car.Get<MobileCarController>()?.DestroyNow();
        car.Require<GameCarFight>().carType = GameCarFight.CarType.AI;
        car.Require<CarDynamics>().SelectController<AICarController>();
        car.Require<CarDynamics>().skidmarksOn = false;
        MonoUtils.SetRendererCubemap(car);

        var fight = car.Require<GameCarFightData>();
        (fight.AICarType, fight.driverNo) = (type, index + 1);
        fight.setCarOriginalPR(position, rotation);
        fight.setMaxRealAttack(entry.AttackPercent * 0.01f);
        fight.SetAIMaxSpeed(entry.MaxSpeed);
        fight.setMaxRealLife(entry.MaxLife);
        car.Require<CarEffect>().setShadowState(!GlobalManager.LowDevice);
        car.Require<Weapons>().resetWeapon();
        car.Require<Weapons>().arm(Weapons.transfer(entry.Prop));
        CreateDriverInfoDisplay(car, fight.DriverName);
        return car;
    }

    void CreateDriverInfoDisplay(SceneObject car, string name)
    {
        var label = namesParent.AddWidget(PrefabSources.GetUIDriverName()!).Require<Label>();
        (label.Text, label.Depth) = (name, -1);
        label.Object.Add(new DriverInfoDisplay { mFollowingObject = car.Transform });
        if (GlobalManager.GameModeIndex != Mode.Mode_Death)
            return;
        var bar = label.Object.AddWidget(PrefabSources.GetUIDriverBlood()!);
        bar.Transform.LocalPosition = LifeBarPlace;
        bar.Add(new DriverBloodDisplay { mName = label }).SetCar(car);
    }
}
