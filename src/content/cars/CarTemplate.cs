namespace RustbowlRally.Content.Cars;

/// <summary>Puts a car together: its three damage units, its collider, its wheels and running gear, and the game's components.</summary>
public static class CarTemplate
{
    public static Template Of(int type, CarModel model) => new($"car{type}", car =>
    {
        (car.Tag, car.Layer) = (CarBasicProperties.CarTag, GlobalManager.getCarLayer());
        var ground = GroundUnder(type);
        var paint = CarContent.IsSeenCoarsely(type) ? model.CoarsePaint : model.Paint;

        // The three share one frame, so that a dent moves them alike and the seams between them stay shut.
        SceneObject Panel(SceneObject unit, string tag, Mesh mesh)
        {
            unit.Tag = tag;
            return unit.Add(new MeshRenderer(mesh, paint)).Object;
        }

        Wheel AddWheel(string name, float side, float z)
        {
            var hub = car.AddChild(name, ground + new Vector3(side * model.Wheels.HalfTrack, model.Wheels.Radius, z));
            var look = hub.AddChild("Model").Add(new MeshRenderer(side > 0 ? model.RightWheel : model.LeftWheel, model.Tyre));
            return hub.Add(new Wheel { Radius = model.Wheels.Radius, Model = look.Transform });
        }

        // When the body is blown off, the other two go with it rather than hang in the air.
        var body = Panel(car.AddChild(CarBasicProperties.BodyName, ground), GameCarFightData.CarBody, model.Body);
        Panel(body.AddChild("Windscreen"), GameCarFightData.GlassF, model.Windscreen);
        Panel(body.AddChild("Bonnet"), GameCarFightData.CoverF, model.Bonnet);
        car.AddChild(CarBasicProperties.HullName).Add(new BoxCollider { Centre = ground + model.Hull.Centre, Size = model.Hull.Size });

        var (front, rear) = (model.Wheels.FrontZ, model.Wheels.RearZ);
        CarRig.Fit(car, AddWheel("WheelFL", -1, front), AddWheel("WheelFR", 1, front),
            AddWheel("WheelRL", -1, rear), AddWheel("WheelRR", 1, rear));
        car.Add(new SoundController
        {
            EngineClip = PrefabSources.GetSoundEngineUp(),
            ScrapeClip = PrefabSources.GetSoundScratch(),
            CrashClip = PrefabSources.GetSoundCarCrash(),
        });
        CarComponents.Add(car, model);
        car.Add(new Charring(car.Require<GameCarFightData>(), [.. body.GetAllInChildren<MeshRenderer>(includeInactive: true)]));
    });

    /// <summary>The ground between the wheels, in the car's own frame.</summary>
    public static Vector3 GroundUnder(int type) => new(0, -CarInfos.CarYAdjust[type - 1], 0);

    /// <summary>The collider of the car that an object hangs under, if it does.</summary>
    public static BoxCollider? HullAbove(SceneObject part) =>
        part.GetInParents<RigidBody>()?.Object.Child(CarBasicProperties.HullName)?.Get<BoxCollider>();
}
