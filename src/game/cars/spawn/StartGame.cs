/*
 * Works in two stages. OnCreated sets the physics up, creates the car of the chosen type and
 * registers it with the mode; ChangeCar, run on the first frame, then switches it on, points the
 * camera at it and loads its stats. ChangeCar relies on the car made in the first stage, and the
 * stats rely on the car type stored there.
 */
namespace RustbowlRally.Game;

/// <summary>Puts the player's car into the arena, with its stats, its controller and the camera behind it.</summary>
public sealed class StartGame : Component
{
    public required Mode mode;

    /// <summary>The main camera's, unless the scene names another.</summary>
    public CarCamerasController? carCamerasController;

    public float fixedTimeStep = 0.02f;

    public SceneObject selectedCar { get; private set; } = null!;

    /// <summary>Readies the spawned car for the match.</summary>
    public SceneObject ChangeCar()
    {
        // This comes first because the steps below work on a car that is switched on and has its
        // controller.
        EnableObject(selectedCar);
        if (carCamerasController is { } camera)
        {
            camera.externalSizex = camera.externalSizey = camera.externalSizez = 0;
            camera.SetCamera(0, selectedCar.Transform, newTarget: true);
        }
        LoadStats(selectedCar.Require<GameCarFightData>());
        selectedCar.Require<CarEffect>().setShadowState(!GlobalManager.LowDevice);
        return selectedCar;
    }

    public void EnableObject(SceneObject car)
    {
        car.SetActive(true);
        car.Require<Weapons>().resetWeapon();
        // The controller has to be selected before SettingsMenu.ChangeCar, which reads it from
        // CarDynamics and keeps it for the handbrake aids and for righting the car.
        car.Require<CarDynamics>().SelectController(App.Host.IsTouchDevice ? ControllerKinds.Mobile : ControllerKinds.Axis);
        Get<SettingsMenu>()?.ChangeCar(car);
    }

    protected override void OnCreated()
    {
        // Wrecks and living cars pass through each other from here on.
        Physics.SetLayersCollide(GlobalManager.getDeadCarLayer(), GlobalManager.getCarLayer(), false);
        Clock.PhysicsStep = fixedTimeStep;
        carCamerasController ??= SceneObject.FindWithTag(Camera.MainTag)?.Get<CarCamerasController>();

        var (arena, carType) = (GlobalManager.VornSceneIndex, GlobalManager.sPlayerCarSetupProperties.mCarType);
        // The position depends on the arena and the car type, the rotation on the arena alone.
        // SettingsMenu.ChangeCar asks for the same pair and stores it as the car's original place.
        var (position, rotation) = (Scene.getPlayerCarPosition(arena, carType), Scene.getPlayerCarRotation(arena));
        selectedCar = PrefabSources.GetCarPrefab(carType)!.Create(position, rotation);
        MonoUtils.SetRendererCubemap(selectedCar);
        // LoadStats, SettingsMenu.ChangeCar and the launchers' nose offset all read this type, so
        // it must be set before any of them runs.
        selectedCar.Require<GameCarFightData>().AICarType = carType;
        selectedCar.Require<RigidBody>().Mass = DocumentData.PlayerCarMass;
        mode.addCar(selectedCar);

        var dynamics = selectedCar.Require<CarDynamics>();
        dynamics.skidmarksOn = !GlobalManager.LowDevice;
        // Skidmarks that the car already has are kept, and without a prefab the field stays null.
        if (dynamics.skidmarksOn)
            dynamics.skidmarks ??= PrefabSources.GetEffectSkidSmokeSimple()?.Create().Require<Skidmarks>();
    }

    protected override void OnFirstFrame() => ChangeCar();

    static void LoadStats(GameCarFightData car)
    {
        var carType = car.AICarType;
        var speed = CarInfos.getCarSpeed(carType);

        // The two arenas of rough country are driven at four fifths of the car's speed.
        if (GlobalManager.VornSceneIndex is Scene.Scene0Index or Scene.Scene4Index)
            speed = speed * 4 / 5;
        // Turns the speed into a level that starts at 1: a speed at or below BaseSpeed gives 1,
        // and one that is three DeltaSpeed above it gives 4.
        car.setMaxSpeed(Math.Max(0, speed - DocumentData.BaseSpeed) / DocumentData.DeltaSpeed + 1);
        car.setMaxRealLife(CarInfos.getCarLife(carType));
        // The table holds hundredths, so an attack of 150 becomes a factor of 1.5.
        car.setMaxRealAttack(CarInfos.getCarAttack(carType) * 0.01f);
        car.mCarBasicProperties.armor = CarInfos.getCarArmor(carType);
        // This value is shared, not kept on the car: Weapon.suffer multiplies by it for whichever
        // driver it awards.
        DocumentData.Score_DamageFactor = CarInfos.GetCarScore(carType);
    }
}
