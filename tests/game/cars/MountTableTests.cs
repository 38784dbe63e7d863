/*
 * Checks the tables that say where equipment is mounted on each car model, from three sides: which
 * type numbers share one table, where mounted pieces end up against the car's own shape, and how a
 * table prints as source text. Every test opens a GameRun before it asks CarEquipDataContainer for
 * anything. Car types count from 1, while the per-car arrays count from 0.
 */
using RustbowlRally.Content.Cars;

namespace RustbowlRally.Tests;

public class MountTableTests
{
    [Fact]
    public void ModelsWithOneBodyShareOneTableAndOtherNumbersHaveNone()
    {
        using var run = new GameRun();

        // The numbers run from -1 to 15. GroupBy accepts a null key, so numbers without a table
        // form a group of their own, and models with a table to themselves drop out as groups of
        // one.
        var groups = Enumerable.Range(-1, 17).GroupBy(CarEquipDataContainer.GetCarEquipData).Where(types => types.Count() > 1);

        Assert.Equal([[-1, 0, 15], [1, 3], [7, 11], [12, 14]], groups.Select(types => types.ToArray()));
        // The group of -1, 0 and 15 would look the same if they shared a real table, so this shows
        // that their common key is null.
        Assert.Null(CarEquipDataContainer.GetCarEquipData(0));
    }

    [Theory, MemberData(nameof(Fight.CarTypes), MemberType = typeof(Fight))]
    public void EveryPieceSitsOnItsCarAndReachesPastItsCollider(int type)
    {
        using var run = new GameRun();
        var car = PrefabSources.GetCarPrefab(type)!.Create();
        car.Require<GameCarFightData>().AICarType = type;
        var (hull, ground, design) = (CarTemplateTests.HullOf(car), -CarInfos.CarYAdjust[type - 1], CarContent.Designs[type - 1]);

        Assert.All(Fight.Equipment, kind =>
        {
            var piece = CarEquipDataContainer.Equip(car.Transform, car.Require<Weapons>().weaponObjectsContainer, kind);
            var (box, place) = (piece.Require<BoxCollider>().Bounds, piece.Transform.Position);
            // Taken from the mesh vertices in world space, so it follows the visible shape,
            // whereas the box above is the collider.
            var look = Bounds.Of(
                [.. piece.GetAllInChildren<MeshRenderer>().SelectMany(part => part.Mesh.Positions.Select(part.Transform.ToWorldPoint))]);
            Assert.InRange(box.Min.Y - ground, 0.15f, 3);
            Assert.InRange(look.Min.Y - ground, 0.08f, 3);

            if (kind == WeaponType.FalloutBall)
                Assert.Equal(design.Cabin.Top[place.Z], place.Y - ground, 0.03f);
            else if (kind is WeaponType.DoubleWingSaw or WeaponType.DoubleWingSaw2)
            {
                Assert.InRange(MathF.Min(box.Max.X, -box.Min.X) - hull.Max.X, 0.2f, 1);
                // The first child is left out; the smallest X among the others is the left edge,
                // negated to compare with a half width.
                Assert.Equal(design.Body.HalfWidth, -piece.Transform.Children.Skip(1).Min(wing => wing.Position.X), 0.1f);
            }
            else
            {
                // The collider must reach past the hull's front, while the rearmost vertex stays
                // behind that front, so the piece neither hides inside the car nor floats ahead of
                // it.
                Assert.InRange(box.Max.Z - hull.Max.Z, 0.15f, 1.1f);
                Assert.InRange(hull.Max.Z - look.Min.Z, 0.1f, 0.4f);
            }
        });
    }

    [Theory]
    [InlineData(1, "compactData")]
    [InlineData(3, "compactData")]
    [InlineData(11, "sportData")]
    [InlineData(12, "offroadData")]
    [InlineData(10, "bus1Data")]
    [InlineData(13, "bus2Data")]
    public void TheWorkbenchPrintsBackTheTableThatTheModelIsEquippedBy(int type, string name)
    {
        using var run = new GameRun();
        var (printed, table) = (MountTables.Print(run, type), CarEquipDataContainer.GetCarEquipData(type)!);

        Assert.StartsWith($"if ({name} == null) {{", printed);
        Assert.Equal(13, printed.Split('\n').Count(line => line.StartsWith($"{name}.")));
        (string Field, Matrix3x3 Pose)[] poses =
        [
            ("spike =", table.spike), ("fall =", table.fall), ("bounceForward =", table.bounceForward), ("thickNail =", table.thickNail),
            ("thickBumper =", table.thickBumper), ("shovelBumper =", table.shovelBumper), ("bounceUp =", table.bounceUp),
            // This one has a second blank.
            ("bounceForward2 = ", table.bounceForward2), ("bumper2 =", table.bumper2),
        ];
        // The line breaks around the text make each pose match a whole printed line.
        Assert.All(poses, pose => Assert.Contains($"\n{name}.{pose.Field} new {pose.Pose};\n", printed));
        Assert.Contains($"{name}.bigSaw = new NormalSaw(\nnew {table.bigSaw.parentTransform},\nnew {table.bigSaw.parentBoxCollider},", printed);
    }
}
