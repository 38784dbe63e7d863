using RustbowlRally.Content.Cars;
using RustbowlRally.Content.Screens;

namespace RustbowlRally.Content.Arenas;

/// <summary>Turns an empty arena into a match: the rules, the cars, the hazards and the screen.</summary>
public static class MatchScene
{
    /// <summary>Starts making the level's cars and the sounds on other threads, so that the match never waits for them.</summary>
    public static Task Prepare(ContentLibrary library)
    {
        var cars = LevelDataContainer.getAICars(GlobalManager.LevelNo).Select(car => car.CarType)
            .Append(GlobalManager.sPlayerCarSetupProperties.mCarType);
        var sounds = library.Paths.Where(path => path.StartsWith("Sound/", StringComparison.Ordinal));
        return Task.WhenAll([.. cars.Select(CarContent.Prepare), .. sounds.Select(path => Task.Run(() => library.Load(path)))]);
    }

    /// <param name="scenery">The object that the arena stands under.</param>
    public static void Build(SceneObject scenery)
    {
        var field = new SceneObject("AICars");
        var mode = field.Add<Mode>();
        var player = PlayerStart.Build(mode);
        var camera = player.carCamerasController!.Require<CarCameras>();
        camera.Object.Add<ViewSwitch>();
        var generator = new SceneObject("PickUps").Add<DynamicObjectGenerator>();
        var cars = field.Add(new AICarsSetup
        {
            sceneWeaponGenerator = generator,
            settingMenu = player.Require<SettingsMenu>(),
            namesParent = DriverLabels.Holder(),
        });
        scenery.Child(RaceArena.FinishLine)?.Add(new FinalLine { mode = mode });
        scenery.Child(Island.WaterName)?.Add(new PoisonedWater { carsSetup = cars, carCameras = camera });
        MatchScreen.Build(mode, generator, cars, scenery);
    }
}
