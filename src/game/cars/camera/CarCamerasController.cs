namespace RustbowlRally.Game;

/// <summary>Binds the chase camera to a car, at a distance that suits the car's size.</summary>
public sealed class CarCamerasController : Component
{
    const float DistancePerSize = 1.5f, Nearest = 4, Farthest = 10;

    /// <summary>Metres added to the car's measured size.</summary>
    public float externalSizex, externalSizey, externalSizez;

    CarCameras carCameras => Require<CarCameras>();

    /// <param name="index">The view. The chase view, 0, is the only one.</param>
    public void SetCamera(int index, Transform? target, bool newTarget)
    {
        if (index != 0 || target is null)
            return;
        var camera = carCameras;
        camera.mycamera = CarCameras.Cameras.SmoothLookAt;
        camera.setTarget(target);
        (camera.rotationDamping, camera.heightDamping) = (3, 100);
        camera.distance = Math.Clamp(DistancePerSize * SizeOf(target.Object), Nearest, Farthest);
        camera.height = camera.distance / 3;
        (camera.pitchAngle, camera.yawAngle) = (camera.height / -1.5f, 0);
        camera.changeView();
    }

    protected override void OnFirstFrame() => SetCamera(0, carCameras.target, newTarget: false);

    float SizeOf(SceneObject car)
    {
        var size = new Vector3(externalSizex, externalSizey, externalSizez);
        foreach (var collider in car.GetAllInChildren<Collider>())
            if (collider.Object.Name == CarBasicProperties.HullName)
                size += collider.Bounds.Size;
        return MathF.Max(size.X, MathF.Max(size.Y, size.Z));
    }
}
