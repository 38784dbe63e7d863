/*
 * Lays out the fair round a big wheel, and a row of campers along the lap. Model draws what stands
 * still, including the wheel's stand, and SetGoing adds the wheel itself as a rotor on the same
 * footing. BigWheel joins both into one motionless mesh for callers that need no movement. Model
 * also records clearings on the land, which must happen before the woods are planted.
 */
using static RustbowlRally.Content.Arenas.Paints;

namespace RustbowlRally.Content.Arenas;

/// <summary>The fair and the camp site in the western infield.</summary>
static class Fairground
{
    const float WheelHub = 24, WheelHalfWidth = 1.5f, WheelSeconds = 50;

    static readonly Vector2 Middle = new(-72, 45);

    /// <summary>
    /// Shared by the stand in Model and the rotor in SetGoing, which is given no land. The height
    /// therefore comes from the static SpeedwayLand.On.
    /// </summary>
    static Footing WheelFooting => new(SpeedwayLand.On(new(-52, 52)), Yaw: 125);

    static Mesh Wheel => field ??= MeshBuilder.Make(ModelWheel);

    public static void Model(Site site, SpeedwayLand land)
    {
        var scatter = new Scatter(12);
        WheelStand(site.Scenery, WheelFooting);
        Marquee.Pitch(site.Scenery, land.At(-88, 58), 13, Red);
        Marquee.Pitch(site.Scenery, land.At(-44, 6), 8, Blue);
        HelterSkelter(site.Scenery, land.At(-84, 18));
        // Only the plan position counts in a clearing, hence the height of 0. This circle takes in
        // the wheel, the larger marquee and the helter-skelter, which is farthest at about 29.5
        // from Middle. The marquee at (-44, 6) is about 48 away and needs the next one.
        land.Clear(Middle.AtHeight(0), 36);
        land.Clear(new(-44, 0, 6), 13);
        site.Stain(canvas => canvas.Blot(Middle, 34, new(0.72f, 0.54f, 0.7f, 0.6f)));
        site.Lamps.Add(new(Middle.AtHeight(0), 55, new(1, 0.7f, 0.45f)));

        // The campers park where they can see the race.
        foreach (var metres in Evenly.Spaced(246, 466, 11))
        {
            // A negative offset is the left of the lap. Beside gives a footing at the road, and
            // Under then brings it to the ground's height before it is turned.
            var pitch = land.Under(Speedway.Lap.Beside(metres, -scatter.Range(19, 24))).Turned(scatter.Range(50, 130));
            if (scatter.Odds(0.6f))
                Lorry.Camper(site.Fittings, pitch, Bright(scatter.Index(7)));
            else
                Marquee.Pitch(site.Decoration, pitch, 3.2f, Bright(scatter.Index(7)));
            land.Clear(pitch.Position, 6);
        }
    }

    public static void SetGoing(SceneObject scenery) =>
        scenery.AddRotor("BigWheel", WheelFooting.Moved(0, WheelHub, 0), Wheel, WheelSeconds);

    /// <summary>The big wheel at rest. Its axle lies along the footing's z axis.</summary>
    public static void BigWheel(MeshBuilder mesh, Footing at)
    {
        WheelStand(mesh, at);
        using (at.Moved(0, WheelHub, 0).On(mesh))
            ModelWheel(mesh);
    }

    static void WheelStand(MeshBuilder mesh, Footing at)
    {
        using var placement = at.On(mesh);
        // Mirror supplies the legs on the other side of x = 0. The legs stand at z = 6 and -6 and
        // lean in to 2.1 and -2.1 at the hub, outside the wheel's rims at 1.5 but within the
        // axle's ends at 2.6.
        foreach (var z in (float[])[-WheelHalfWidth, WheelHalfWidth])
            mesh.Mirror(() => mesh.Beam(new(10, -1, 4 * z), new(0, WheelHub, 1.4f * z), 0.9f, 0.9f, Blue));
    }

    /// <summary>The cabins are drums, which look the same whichever way up they are carried.</summary>
    static void ModelWheel(MeshBuilder mesh)
    {
        const int Spokes = 16;
        const float Radius = 20;
        // Share runs from 0 at the hub to 1 at the rim. Spoke 16 is a full 360 degrees and so
        // falls on spoke 0, which lets the rings below close with spoke + 1 and no wrapping.
        static Vector3 Rim(int spoke, float share, float z) => new(Outline.Spoke(360f * spoke / Spokes) * Radius * share, z);

        mesh.Cylinder(new(0, 0, -2.6f), new(0, 0, 2.6f), 1.7f, Yellow with { A = 0.5f }, sides: 10);
        foreach (var z in (float[])[-WheelHalfWidth, WheelHalfWidth])
            for (var spoke = 0; spoke < Spokes; spoke++)
            {
                mesh.Strut(Rim(spoke, 0, z), Rim(spoke, 1, z), 0.18f, Cream with { A = 0.5f });
                mesh.Strut(Rim(spoke, 1, z), Rim(spoke + 1, 1, z), 0.36f, Red with { A = 0.5f });
                mesh.Strut(Rim(spoke, 0.66f, z), Rim(spoke + 1, 0.66f, z), 0.24f, Yellow with { A = 0.3f });
            }
        // Rows 0 and 3 of this profile are the flat ends, which glow as windows; rows 1 and 2 are
        // the coloured sides. The quarter turn about x lays each drum's axis along the axle.
        Vector2[] drum = [new(0, -1.9f), new(1, -1.9f), new(1.8f, 0), new(1, 1.9f), new(0, 1.9f)];
        for (var spoke = 0; spoke < Spokes; spoke++)
            using (mesh.At(Rim(spoke, 1, 0), new(90, 0, 0)))
                mesh.Lathe(drum, (row, _) => row is 0 or 3 ? WindowGlow : Bright(spoke), sides: 7);
    }

    static void HelterSkelter(MeshBuilder mesh, Footing at)
    {
        const float Height = 17;
        const int Steps = 30;
        using var placement = at.On(mesh);
        Vector2[] profile =
            [new(3.6f, -1), new(2, Height), new(2.6f, Height), new(2.6f, Height + 2.2f), new(3.1f, Height + 2.2f), new(0, Height + 6)];
        // Row 2 is the upright wall between the two points at radius 2.6, the lookout's window.
        // The rest is striped, which needs an even number of sides to close properly.
        mesh.Lathe(profile, (row, side) => row == 2 ? WindowGlow : side % 2 == 0 ? Teal : Cream, sides: 12, Smoothing.Facets);
        // Thirty steps of 36 degrees make three full turns from the ground up. The radius shrinks
        // as the tower tapers: step 15 is at 3.55 out and 8.5 up. The cast is needed because step
        // / Steps alone would divide as integers and give 0 until the last step.
        Vector3 Slide(int step) => (Outline.Spoke(36 * step) * float.Lerp(4.4f, 2.7f, (float)step / Steps)).AtHeight(Height * step / Steps);
        mesh.Tube([.. Enumerable.Range(0, Steps + 1).Select(Slide)], 0.75f, Yellow, sides: 4);
    }
}
