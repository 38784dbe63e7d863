using RustbowlRally.Content.Arenas;

namespace RustbowlRally.Workbench;

/// <summary>Cars with all their fighting gear but no match around them, for staging crashes and shots by hand.</summary>
public static class Sparring
{
    /// <summary>An empty arena. At the default level it has all that later levels add to it.</summary>
    public static SceneObject OpenArena(int arena, int look, int level = 50)
    {
        (GlobalManager.VornSceneIndex, GlobalManager.DisplaySceneIndex, GlobalManager.LevelNo) = (arena, look, level);
        using var scope = World.Building();
        return ArenaScene.Build(ArenaContent.All[arena]);
    }

    /// <summary>The player's car as an arena starts it, camera and all, with the start countdown already over.</summary>
    public static GameCarFightData Player(GameRun run, int carType, WeaponType equipment = WeaponType.None)
    {
        var choice = GlobalManager.sPlayerCarSetupProperties;
        (choice.mCarType, choice.mDecorationType) = (carType, Weapons.transfer(equipment));
        StartGame start;
        using (World.Building())
            start = PlayerStart.Build(new SceneObject("Mode").Add<Mode>());
        GameTime.Update(60);
        run.Frames();
        return start.selectedCar.Require<GameCarFightData>();
    }

    /// <summary>A computer car with a <see cref="TestDriver"/> at the wheel, whom the other cars know of.</summary>
    public static GameCarFightData Rival(int carType, Vector3 ground, float yaw = 0, WeaponType equipment = WeaponType.None)
    {
        var car = PrefabSources.GetCarPrefab(carType)!.Create().Require<GameCarFightData>();
        List<SceneObject> cars = [.. World.Current.Roots.Where(root => root.Tag == CarBasicProperties.CarTag)];
        (car.AICarType, car.driverNo) = (carType, cars.Max(other => other.Require<GameCarFightData>().driverNo) + 1);
        car.Get<SoundController>()?.DestroyNow();
        car.Require<CarDynamics>().SelectController<TestDriver>();
        car.SetAIMaxSpeed(60);
        car.Require<Weapons>().arm(equipment);
        car.Require<CarEffect>().setShadowState(!GlobalManager.LowDevice);
        foreach (var each in cars)
            each.Require<GameCarFight>().setup(cars);
        return car.StandAt(ground, yaw);
    }

    /// <summary>Puts the car at rest on a point of the ground, which becomes its respawn pose too.</summary>
    public static GameCarFightData StandAt(this GameCarFightData car, Vector3 ground, float yaw = 0)
    {
        car.setCarOriginalPR(ground, Space.Euler(0, yaw, 0));
        car.setPRToOriginalPR();
        car.StopCarImmediately();
        return car;
    }

    /// <summary>Sets the car rolling straight ahead at once, or backwards at a negative speed.</summary>
    public static void Launch(this GameCarFightData car, float kmh) => car.Require<RigidBody>().Velocity = car.Transform.Forward * (kmh / 3.6f);

    public static void PickUp(this GameCarFightData car, WeaponType prop) => car.Require<Weapons>().arm(prop, pickup: true);

    /// <summary>Picks a prop up and presses the weapon button.</summary>
    public static void Fire(this GameCarFightData player, WeaponType prop)
    {
        player.PickUp(prop);
        player.Require<UseProp>().process();
    }
}
