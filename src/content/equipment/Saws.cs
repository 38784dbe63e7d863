/*
 * Builds four saw weapons from the same steps. Rig makes the piece solid and hangs a tagged
 * trigger box on it, the still parts of a wing are drawn into one mesh, and AddBlade hangs a
 * spinning disc where that mesh has its axle or motor. Two of the saws have a single wing, while
 * the other two pass a build function to AddWings, which runs it for the left and for the right.
 */
using static RustbowlRally.Content.Equipment.Metalwork;

namespace RustbowlRally.Content.Equipment;

/// <summary>The four saws. Their boxes and wings get their sizes and places from the mount table.</summary>
static class Saws
{
    /// <summary>Slow enough that the teeth are seen to move forwards at sixty frames a second.</summary>
    const float SecondsPerTurn = 0.75f;

    /// <summary>
    /// At 0.75 s a turn, one frame in sixty a second moves the blade 8 degrees, and 16 teeth are
    /// 22.5 degrees apart. A step beyond half that spacing would look like turning backwards, which
    /// happens from 23 teeth upwards. Disc also uses this number for its painted sides.
    /// </summary>
    const int Teeth = 16;

    public static void Small(SceneObject piece)
    {
        var wing = Rig(piece, CarEquipData.SawTrigger).AddChild(CarEquipData.SawWing).Show(mesh =>
        {
            mesh.Brackets(0.2f, -0.02f, bumperZ: -0.11f, reachZ: -0.05f);
            mesh.StripedPlate(new(0, -0.01f, -0.05f), new(0.8f, 0.24f, 0.1f), 5);
            mesh.Mirror(() => mesh.Beam(new(0.08f, 0, -0.05f), new(0.06f, 0.12f, 0.4f), 0.04f, 0.13f, Yellow, 0.01f));
            mesh.Cylinder(new(-0.1f, 0.12f, 0.38f), new(0.14f, 0.12f, 0.38f), 0.06f, Black);
            mesh.Cylinder(new(0.1f, 0.09f, 0.18f), new(0.34f, 0.09f, 0.18f), 0.1f, Red, 10);
            // The second arc runs back from 190 to 95 degrees, so that the two close into one
            // band. It reaches from 0.3 to 0.44 and so covers the rim of the blade, whose radius
            // is 0.4; the turn stands it in the plane of the blade.
            using (mesh.At(new(0, 0.12f, 0.38f), new(0, -90, 0)))
                mesh.Extrude([.. Outline.Arc(default, 0.44f, 95, 190, 5), .. Outline.Arc(default, 0.3f, 190, 95, 5)], 0.09f, Red, 0.01f);
        });
        // The roll tips the flat disc upright, with its axle along x. The place must match the
        // axle and the guard drawn above.
        AddBlade(wing, new(0, 0.12f, 0.38f), 0.4f, roll: -90);
    }

    public static void Big(SceneObject piece)
    {
        var wing = Rig(piece, CarEquipData.SawTrigger).AddChild(CarEquipData.SawWing).Show(mesh =>
        {
            mesh.Brackets(0.4f, 0.13f, bumperZ: -0.12f, reachZ: -0.05f);
            mesh.StripedPlate(new(0, 0.14f, -0.04f), new(1.4f, 0.26f, 0.16f), 9);
            mesh.Mirror(() => mesh.Beam(new(0.45f, 0.22f, 0), new(0, 0.2f, 0.36f), 0.1f, 0.06f, Yellow, 0.012f));
            mesh.Cylinder(new(0, 0.05f, 0.34f), new(0, 0.33f, 0.34f), 0.13f, Red, 10);
            mesh.Cylinder(new(0, 0.33f, 0.34f), new(0, 0.37f, 0.34f), 0.09f, Black, 10);
        });
        AddBlade(wing, new(0, 0.11f, 0.34f), 0.64f);
    }

    public static void TwinWings(SceneObject piece) => AddWings(piece, wing =>
    {
        wing.Show(mesh =>
        {
            using (mesh.At(new(-0.06f, 0, 0), new(0, -90, 0)))
                mesh.StripedPlate(default, new(1.15f, 0.2f, 0.2f), 7);
            foreach (var z in (float[])[-0.37f, 0.37f])
            {
                mesh.Beam(new(0, 0.07f, z * 0.7f), new(-0.32f, 0.07f, z), 0.12f, 0.05f, Yellow, 0.01f);
                mesh.Cylinder(new(-0.3f, -0.04f, z), new(-0.3f, 0.17f, z), 0.08f, Red, 10);
            }
        });
        // The two centres are 0.74 apart and the radii add up to 0.72, which leaves 0.02 between
        // the blades. The heights differ by 0.03 as well.
        AddBlade(wing, new(-0.3f, 0.01f, 0.37f), 0.36f);
        AddBlade(wing, new(-0.3f, -0.02f, -0.37f), 0.36f);
    });

    public static void SingleWings(SceneObject piece) => AddWings(piece, wing =>
    {
        // The tables put one wing a little behind the other; this far back on both, they come out level.
        const float Back = -0.045f;
        wing.Show(mesh =>
        {
            using (mesh.At(new(0.04f, 0, Back), new(0, -90, 0)))
                mesh.StripedPlate(default, new(0.95f, 0.22f, 0.16f), 5);
            foreach (var z in (float[])[-0.36f, 0.36f])
                mesh.Beam(new(0, 0.07f, Back + z), new(-0.38f, 0.07f, Back), 0.07f, 0.05f, Yellow, 0.01f);
            mesh.Cylinder(new(-0.38f, -0.04f, Back), new(-0.38f, 0.19f, Back), 0.09f, Red, 10);
        });
        AddBlade(wing, new(-0.38f, 0, Back), 0.42f);
    });

    /// <summary>
    /// Returns the piece and not the trigger, so the caller's wing hangs beside the trigger box
    /// instead of inside it.
    /// </summary>
    static SceneObject Rig(SceneObject piece, string triggerName)
    {
        var trigger = piece.Solid().AddChild(triggerName);
        trigger.Tag = CarBasicProperties.WeaponTag;
        trigger.Add(new BoxCollider { IsTrigger = true });
        return piece;
    }

    /// <summary>Both are modelled for the left side; the table turns one of them round.</summary>
    static void AddWings(SceneObject piece, Action<SceneObject> build)
    {
        Rig(piece, CarEquipData.DoubleWingSaw2DoubleWingTrigger);
        // The function runs once for each wing, so it must make its own mesh and blades on the
        // object it is given.
        build(piece.AddChild(CarEquipData.DoubleWingSaw2LeftWing));
        build(piece.AddChild(CarEquipData.DoubleWingSaw2RightWing));
    }

    static void AddBlade(SceneObject wing, Vector3 at, float radius, float roll = 0)
    {
        // The arbor holds the roll and the size, and the child below it does the turning. On one
        // object, the animated angles would overwrite the roll.
        var arbor = wing.AddChild("arbor", at);
        (arbor.Transform.LocalEulerAngles, arbor.Transform.LocalScale) = (new(0, 0, roll), new(radius));
        // The last key, 360 degrees, is the same pose as the first, so the loop shows no jump.
        arbor.AddChild("blade").Show(Disc)
            .Add(new Animation { Keys = [new(0), new(SecondsPerTurn, Angles: new(0, 360, 0))], Loops = true });
    }

    /// <summary>A blade of radius 1, lying flat, with painted sectors that show it turning.</summary>
    static void Disc(MeshBuilder mesh)
    {
        using (mesh.At(default, new(-90, 0, 0)))
            mesh.Extrude(Outline.Teeth(0.8f, 1, Teeth, rake: 0.95f), 0.035f, Bright);
        Vector2[] profile = [new(0, -0.07f), new(0.3f, -0.05f), new(0.5f, -0.035f), new(0.72f, -0.02f),
            new(0.72f, 0.02f), new(0.5f, 0.035f), new(0.3f, 0.05f), new(0, 0.07f)];
        // Eight points make bands 0 to 6, mirrored about the middle one so that both faces look
        // alike. Pairs of sides alternate in yellow and black, and sides 0, 1, 8 and 9 are
        // brighter steel; the patterns come out even because 16 is a multiple of 8.
        mesh.Lathe(profile, (band, side) => band switch
        {
            0 or 6 => Black,
            1 or 5 => side / 2 % 2 == 0 ? Yellow : Black,
            _ => Plate * (side % 8 < 2 ? 1.35f : 1),
        }, Teeth, Smoothing.Facets);
    }
}
