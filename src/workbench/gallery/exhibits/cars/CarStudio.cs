namespace RustbowlRally.Workbench;

/// <summary>Stands cars in the studio to have their pictures taken.</summary>
static class CarStudio
{
    const float FieldOfView = 24;

    public static void Light(float sunYaw = 262)
    {
        Studio.Floor();
        Studio.Daylight(sunYaw);
    }

    /// <summary>A car that stays exactly as it was modelled, over its shadow.</summary>
    public static SceneObject Park(GameRun run, int type, Vector3 at = default)
    {
        var car = PrefabSources.GetCarPrefab(type)!.Create(at + Space.Up * CarInfos.CarYAdjust[type - 1], Quaternion.Identity);
        car.Require<RigidBody>().Enabled = car.Require<CarDynamics>().Enabled = false;
        car.Require<GameCarFightData>().AICarType = type;
        run.Frames();
        car.Require<CarEffect>().setShadowState(true);
        return car;
    }

    /// <summary>Looks at a car from an angle off its nose. At a fill of 1 its length about fills the picture's height.</summary>
    public static void Frame(SceneObject car, float yaw, float pitch, float fill, Vector3 shift = default)
    {
        var body = car.Child("Body")!;
        var box = body.Require<MeshRenderer>().Mesh.Bounds;
        var middle = body.Transform.ToWorldPoint(box.Centre - Space.Up * 0.12f) + shift;
        Studio.Look(middle + Space.Euler(-pitch, yaw, 0).Rotate(Space.Forward) * box.Size.Length() * 1.75f / fill, middle, FieldOfView);
    }
}
