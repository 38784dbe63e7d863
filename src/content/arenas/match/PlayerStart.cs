namespace RustbowlRally.Content.Arenas;

/// <summary>The two objects that put the player into an arena: the chase camera, and the spawner of the car.</summary>
public static class PlayerStart
{
    public static StartGame Build(Mode mode)
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        camera.Add<Camera>();
        camera.Add<CameraBoom.Release>();
        var chase = camera.Add<CarCameras>();
        camera.Add(new CameraBoom { chase = chase, mode = mode });
        camera.Add<CarCameraShake>();

        // Already looking the way that the car will face, so that the match does not open with a swing.
        camera.Transform.Rotation = Scene.getPlayerCarRotation(GlobalManager.VornSceneIndex);

        var cars = new SceneObject(PlayerCar.Spawner);
        cars.Add<SettingsMenu>();
        return cars.Add(new StartGame { mode = mode, carCamerasController = camera.Add<CarCamerasController>() });
    }
}
