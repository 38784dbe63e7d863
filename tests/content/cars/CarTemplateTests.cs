/*
 * Creates every type of car, alone or in a Fight, and checks the parts, tags and measures that
 * other code relies on: its collider, resting height, dents and invincibility shell. The tests
 * compare vertices with the collider's box in the car's own frame, so where the car stands or has
 * been pushed to drops out. HullOf gives that box, and Vertices those of the tagged renderers,
 * which are the units that take damage.
 */
using RustbowlRally.Content.Cars;

namespace RustbowlRally.Tests;

/// <summary>What the rules take for granted about every car.</summary>
public class CarTemplateTests
{
    [Theory, MemberData(nameof(Fight.CarTypes), MemberType = typeof(Fight))]
    public void ACarHasThePartsAndMeasuresThatTheRulesCountOn(int type)
    {
        using var run = new GameRun();
        var car = PrefabSources.GetCarPrefab(type)!.Create();

        Assert.Equal(("Car", GlobalManager.getCarLayer(), 800), (car.Tag, car.Layer, car.Require<RigidBody>().Mass));
        // There may be only one collider, even counting inactive objects, and it must sit on the
        // child that HullOf looks up by name.
        var collider = Assert.IsType<BoxCollider>(Assert.Single(car.GetAllInChildren<Collider>(includeInactive: true)));
        Assert.Same(car.Child("Collider"), collider.Object);
        Assert.Equal(["CarBody", "GlassF", "CoverF"], Units(car).Select(unit => unit.Object.Tag));
        Assert.Equal("CarBody", car.Child("Body")!.Tag);
        Assert.Equal(7, car.GetAllInChildren<MeshRenderer>().Count);
        Assert.All(car.GetAll<CarController>(), controller => Assert.False(controller.Enabled));

        var (hull, nose) = (HullOf(car), Vertices(car).Max(vertex => vertex.Z));
        // The foremost vertex may lie at most 6 cm behind the collider's front and 10 cm before
        // it, and must stay 5 cm behind the place of a bomb, so that the bomb is not buried in the
        // bodywork.
        Assert.InRange(nose, hull.Max.Z - 0.06f, MathF.Min(hull.Max.Z + 0.1f, PropData.getBombLocalZ(type) - 0.05f));
        Assert.InRange(hull.Max.Z - car.Require<CarDamage>().damageBackZ, 0.2f, 0.7f);
    }

    [Theory, MemberData(nameof(Fight.CarTypes), MemberType = typeof(Fight))]
    public void ACarComesToRestLevelWithItsOriginAtItsSpawnHeight(int type)
    {
        using var fight = new Fight(type);
        // Gives the suspension time to settle before height and tilt are read.
        fight.Run.Seconds(2);

        // Car types count from 1, the table from 0.
        Assert.Equal(CarInfos.CarYAdjust[type - 1], fight.Player.Transform.Position.Y, 0.02f);
        Assert.InRange(Space.Angle(Space.Up, fight.Player.Transform.Up), 0, 0.5f);
    }

    [Theory, MemberData(nameof(Fight.CarTypes), MemberType = typeof(Fight))]
    public void EveryPointOfTheColliderReachesAVertexHoweverDentedTheCarIs(int type)
    {
        using var run = new GameRun();
        var car = PrefabSources.GetCarPrefab(type)!.Create();
        var (damage, vertices) = (car.Require<CarDamage>(), Vertices(car));

        // The largest distance from any sampled point of the collider's surface to the vertex
        // nearest to it.
        var widestGap = SurfaceOf(HullOf(car)).Max(point => Nearest(vertices, point));

        // A dent can carry that nearest vertex away by up to maxDeform, so a hit has to reach over
        // both distances. With a gap of 0.3 and a maxDeform of 0.4, say, the radius must exceed
        // 0.7, or a hit there could move nothing.
        Assert.True(damage.deformRadius > damage.maxDeform + widestGap, $"{damage.deformRadius} does not cover a gap of {widestGap}.");
        Assert.InRange(damage.deformRadius, 0, 1.5f);
    }

    [Theory, MemberData(nameof(Fight.CarTypes), MemberType = typeof(Fight))]
    public void ARamAtSixtyLeavesADeepInwardDentAndOpensNoSeam(int type)
    {
        using var fight = new Fight(type);
        // Must be read before the ram, as the rest positions from which the dents are measured.
        var before = Vertices(fight.Player.Object);

        fight.Ram(fight.Rival(0.6f, 8, yaw: 180), kmh: 60);

        var moves = before.Zip(Vertices(fight.Player.Object), (rest, now) => (From: rest, By: now - rest)).ToList();
        // The front is hit, so inward is towards negative Z: the deepest move must be at least 12
        // cm, yet within the limit on deformation.
        Assert.InRange(moves.Min(move => move.By.Z), -CarModel.MaxDeform - 0.001f, -0.12f);
        // Metal may bulge forwards by no more than 6 cm.
        Assert.InRange(moves.Max(move => move.By.Z), 0, 0.06f);
        // Vertices that share a rest position belong to adjoining faces, and unless they move
        // together a gap opens between them.
        Assert.DoesNotContain(moves.GroupBy(move => move.From), spot => spot.Any(move => Vector3.Distance(move.By, spot.First().By) > 0.001f));
    }

    [Theory, MemberData(nameof(Fight.CarTypes), MemberType = typeof(Fight))]
    public void TheInvincibilityShellHugsItsCar(int type)
    {
        using var fight = new Fight(type);

        fight.Player.Require<CarEffect>().startInvincible();

        var shell = fight.Player.Require<CarEffect>().effectContainer.Object.GetInChildren<MeshRenderer>()!.Bounds;
        var hull = fight.Player.Object.Child("Collider")!.Require<BoxCollider>().Bounds;
        // All six sides of the shell must stand 5 to 60 cm outside the collider: closer and the
        // bodywork could show through, farther and it would not fit the car.
        foreach (var margin in (Vector3[])[shell.Max - hull.Max, hull.Min - shell.Min])
            Assert.All([margin.X, margin.Y, margin.Z], metres => Assert.InRange(metres, 0.05f, 0.6f));
    }

    /// <summary>The collider's box in the car's own frame.</summary>
    internal static Bounds HullOf(SceneObject car)
    {
        var box = car.Child("Collider")!.Require<BoxCollider>();
        return Bounds.Around(box.Centre, box.Size);
    }

    /// <summary>Those of all damage units, in the car's own frame.</summary>
    static Vector3[] Vertices(SceneObject car) =>
        [.. Units(car).SelectMany(unit => unit.Mesh.Positions.Select(unit.Transform.ToWorldPoint)).Select(car.Transform.ToLocalPoint)];

    /// <summary>
    /// Renderers without a tag are left out, as they are not damage units.
    /// </summary>
    static IEnumerable<MeshRenderer> Units(SceneObject car) => car.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Object.Tag != "");

    /// <summary>
    /// Samples a 9 × 7 × 23 lattice over the box and keeps only the points on its six faces, with
    /// the most steps along Z.
    /// </summary>
    static IEnumerable<Vector3> SurfaceOf(Bounds box) =>
        from x in Evenly.Divided(0, 1, 9)
        from y in Evenly.Divided(0, 1, 7)
        from z in Evenly.Divided(0, 1, 23)
        where x is 0 or 1 || y is 0 or 1 || z is 0 or 1
        select box.Min + box.Size * new Vector3(x, y, z);

    /// <summary>
    /// Compares squared distances and takes a single root at the end, since this runs for every
    /// sample against every vertex.
    /// </summary>
    static float Nearest(Vector3[] vertices, Vector3 point)
    {
        var nearest = float.MaxValue;
        foreach (var vertex in vertices)
            nearest = MathF.Min(nearest, Vector3.DistanceSquared(vertex, point));
        return MathF.Sqrt(nearest);
    }
}
