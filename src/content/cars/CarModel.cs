namespace RustbowlRally.Content.Cars;

/// <summary>The meshes, materials and measures of one design, shared by every car of its type. Heights are from the ground.</summary>
public sealed class CarModel
{
    /// <summary>How far a dent may go.</summary>
    public const float MaxDeform = 0.3f;

    const float GroundClearance = 0.27f, BumperDepth = 0.04f;

    /// <summary>The collider stops short of the roof, which keeps its corners near the bonnet and the boot.</summary>
    const float RoofOverhang = 0.14f;

    public CarModel(CarDesign design)
    {
        var car = new Coachwork(design);
        design.Decorate(car);
        design.FitOut(car);
        (Body, Windscreen, Bonnet, var livery) = car.Finish();
        Paint = new(Shading.Glossy) { Texture = livery.Picture(scale: 1) };
        CoarsePaint = new(Shading.Glossy) { Texture = livery.Picture(scale: 0.5f) };

        Wheels = design.Wheels;
        (RightWheel, LeftWheel) = new WheelModel(Wheels).Build();
        Tyre = new(Shading.Glossy) { Texture = WheelPicture.Draw(Wheels) };

        var side = MathF.Max(car.Body.HalfWidth, Wheels.HalfTrack + Wheels.Width / 2);
        Hull = new(new(-side, GroundClearance, car.Body.Tail - BumperDepth),
            new(side, car.Extent.Max.Y - RoofOverhang, car.Body.Nose + BumperDepth));
        DeformRadius = MaxDeform + WidestGap();
    }

    public Mesh Body { get; }
    public Mesh Windscreen { get; }
    public Mesh Bonnet { get; }
    public Material Paint { get; }

    /// <summary>The same in a quarter of the memory.</summary>
    public Material CoarsePaint { get; }

    public WheelSet Wheels { get; }
    public Mesh RightWheel { get; }
    public Mesh LeftWheel { get; }
    public Material Tyre { get; }

    /// <summary>The collider's box.</summary>
    public Bounds Hull { get; }

    /// <summary>A hit hurts only if it moves a vertex, so this reaches one from anywhere on the hull, however dented the car is.</summary>
    public float DeformRadius { get; }

    /// <summary>Stamps the parts that wear <see cref="Paint"/>, for a car that is only scenery.</summary>
    public void AddPanels(MeshBuilder mesh)
    {
        foreach (var panel in (Mesh[])[Body, Windscreen, Bonnet])
            mesh.Add(panel);
    }

    /// <summary>Stamps the four wheels, which wear <see cref="Tyre"/>.</summary>
    public void AddWheels(MeshBuilder mesh)
    {
        foreach (var z in (float[])[Wheels.FrontZ, Wheels.RearZ])
            foreach (var side in (int[])[-1, 1])
                using (mesh.At(new(side * Wheels.HalfTrack, Wheels.Radius, z)))
                    mesh.Add(side > 0 ? RightWheel : LeftWheel);
    }

    /// <summary>The hull is farthest from the body along its edges; the margin covers what lies between the samples.</summary>
    float WidestGap()
    {
        const float Margin = 0.08f;
        var (min, max) = (Hull.Min, Hull.Max);
        var widest = 0f;
        foreach (var z in Evenly.Divided(min.Z, max.Z, 12))
            foreach (var sample in (Vector3[])[new(max.X, max.Y, z), new(max.X, min.Y, z), new(0, max.Y, z)])
            {
                var nearest = float.MaxValue;
                foreach (var vertex in Body.Positions)
                    nearest = MathF.Min(nearest, Vector3.DistanceSquared(vertex, sample));
                widest = MathF.Max(widest, nearest);
            }
        return MathF.Sqrt(widest) + Margin;
    }
}
